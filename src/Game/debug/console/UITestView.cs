/*
 * Ties the console's widgets to the command list and the dispatcher. Offer fills the dropdown,
 * SelectCommand loads the chosen command's hint and last parameters, and Run hands the typed text
 * to the dispatcher and prints the answer. Preferences carry the choice times and parameters from
 * one session to the next. Print also receives the reports that the dispatcher sends as messages.
 */
namespace UITest;

/// <summary>The testers' console. It remembers when each command was last chosen, and with what it was last run.</summary>
public sealed class UITestView : UIBaseView
{
    public const string PLAYER_PREFS_PREFIX = "console_command_";
    public const string PLAYER_PREFS_PARAMS = "console_command_params_";

    private readonly ConsoleConfig config = new();
    private readonly ConsoleCommandDispatcher dispatcher = new();
    private Node console = null!;
    private TextField searchInput = null!;
    private Dropdown dropdown = null!;
    private TextField consoleInput = null!;
    private ScrollView scroll = null!;
    private Label description = null!;

    /// <summary>Null while a search has left the dropdown empty.</summary>
    private ConsoleCommand? Chosen => config.GetCommand(dropdown.SelectedText);

    public void Print(string text)
    {
        description.Text += text + "\n";
        // The layout is brought up to date before scrolling, so that the position applies to
        // content that already includes the new text.
        Layout.Flush();
        scroll.VerticalPosition = 0;
    }

    protected override void OnCtorFunction() => UIPanelLayer = UIPanelLayer.Debug;

    protected override void OnLoadedFunction(Node go)
    {
        base.OnLoadedFunction(go);
        console = go.Find("Panel/Console")!;
        searchInput = Widget<TextField>("SearchInput");
        dropdown = Widget<Dropdown>("Dropdown");
        consoleInput = Widget<TextField>("ConsoleInput");
        scroll = Widget<ScrollView>("Scroll View");
        description = Widget<Label>("Scroll View/Viewport/Description");
        Widget<Button>("SearchButton").Clicked += Search;
        Widget<Button>("ClearButton_Search").Clicked += ClearSearch;
        Widget<Button>("Button").Clicked += Run;
        Widget<Button>("Clear").Clicked += () => description.Text = "";
        Widget<Button>("Help").Clicked += Help;
        Widget<Button>("Close").Clicked += Hide;
        dropdown.Changed += _ => SelectCommand();

        // Comes after the widget lookups, because Offer writes to the dropdown and the parameter
        // field.
        Offer(config.commonds);
        GameNotifycation.GetInstance().AddEventListener<string>(ENUM_MSG_TYPE.MSG_UI_GM_SHOW_TEXT, Print);

        T Widget<T>(string path) where T : class => console.Find(path)!.Require<T>();
    }

    private void Offer(IEnumerable<ConsoleCommand> commands)
    {
        // Latest choice first; commands with equal stamps fall back to the order of the enum.
        dropdown.Options =
        [
            .. from command in commands
               orderby Preferences.GetInt(PLAYER_PREFS_PREFIX + command.name) descending, command.type
               select command.name,
        ];
        // Called directly, so the parameter field follows the new list without depending on the
        // dropdown's Changed event.
        SelectCommand();
    }

    private void SelectCommand()
    {
        if (Chosen is not { } command)
            return;
        consoleInput.Placeholder!.Text = command.paramDesc;
        consoleInput.Text = Preferences.GetString(PLAYER_PREFS_PARAMS + command.name);
        // Being selected is enough to count as chosen, even without a run. The order on screen
        // stays as it is until the next Offer. The stamp is in seconds because it is stored as an
        // int.
        Preferences.SetInt(PLAYER_PREFS_PREFIX + command.name, (int)TimeHelper.GetTimeStamp(toMilliseconds: false));
    }

    private void Search()
    {
        // Matches names that contain any one of the typed characters, not the whole text: "打属"
        // finds the 打开 commands as well as 变更属性. Empty input leaves the list alone.
        if (searchInput.Text.Length > 0)
            Offer(config.commonds.Where(command => command.name.AsSpan().ContainsAny(searchInput.Text)));
    }

    private void ClearSearch()
    {
        searchInput.Text = "";
        Offer(config.commonds);
    }

    private void Run()
    {
        // A null result prints and stores nothing. A complaint about the number of parameters is a
        // result like any other, so that input is remembered too.
        if (Chosen is not { } command || dispatcher.Dispatch(command, consoleInput.Text) is not { } result)
            return;
        Print(result);
        Preferences.SetString(PLAYER_PREFS_PARAMS + command.name, consoleInput.Text);
    }

    private void Help()
    {
        if (Chosen is { } command)
            Print(config.helps.GetValueOrDefault(command.type) ?? $"{command.name} : {command.paramDesc}");
    }

    private void Hide()
    {
        // Only the console node is switched off; the preferences set while it was open are saved
        // at this point.
        console.Active = false;
        Preferences.Save();
    }
}
