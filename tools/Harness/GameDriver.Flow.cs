using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Harness;

// The way from a cold start into the game.
public sealed partial class GameDriver
{
    public bool IsInLevel => GameControl.GetCurrentStateId() == GAME_STATE_LEVEL;

    /// <summary>The tables are in and the player's records are read, from the login screen on.</summary>
    public bool IsLoaded => GameControl.GetCurrentStateId() is GAME_STATE_LOGIN or GAME_STATE_CEREMONY or GAME_STATE_LEVEL;

    public IEnumerable<string> RegisteredViews => UIManager.GetInstance().m_allUIViewsDic.Keys;

    public bool IsOpen(string view) => UIManager.GetInstance().PanelIsOpen(view);

    /// <summary>Opens a screen by name, as a press that asks for it would, for one that no tap leads to or to skip the way there.</summary>
    public void OpenView(string view, UIModel? model = null)
    {
        UIManager.GetInstance().Open(view, model, asked: true);
        if (!IsOpen(view))
            throw Failure($"\"{view}\" did not open.");
        Step();
    }

    /// <summary>
    /// Runs until the tables are in and the systems are up, which is when the login screen shows. Past that it does nothing.
    /// </summary>
    public void RunToLogin() => RunUntil(() => IsLoaded, what: "the login screen");

    /// <summary>
    /// Goes on to the first frame of the level, past a document opened from the consent popup, the popup itself, a first check-in and the
    /// intro where they show.
    /// </summary>
    public void EnterGame()
    {
        RunToLogin();
        if (IsOpen(UIViewDefine.UIDocumentView))
            Tap("UIDocumentView/btn_Close");
        if (IsOpen(UIViewDefine.UIAgreementView))
            Tap("UIAgreementView/btn_Accept");
        if (IsOpen(UIViewDefine.UICheckInView))
            Tap("UICheckInView/btn_OK");
        if (IsOpen(UIViewDefine.UILoginView))
            Tap("UILoginView/btn_Enter");
        RunUntil(() => !IsOpen(UIViewDefine.UILoginView), what: "the way in");
        if (IsOpen(UIViewDefine.UIVideoView))
        {
            Tap("UIVideoView/VideoPlayer");
            Run(0.15);
            Tap("UIVideoView/VideoPlayer");
        }
        RunUntil(() => IsInLevel, what: "the level");
    }

    /// <param name="code">"en", "ja" or "tc".</param>
    public void SetLanguage(string code)
    {
        if (!Enum.TryParse(code, ignoreCase: true, out LanguageType language))
            throw Failure($"There is no language \"{code}\".");
        RunToLogin();
        Localization.GetInstance().SetLanguage(language);
        SettingProxy.GetInstance().SettingLanguage = LocalizationHelper.LanguageTypeFormat(language);
        Step();
    }
}
