using System.Text;
using Rows = System.Collections.Generic.OrderedDictionary<int, Rubblefoot.Game.Debugging.UITestLocalizationTextTableData>;

namespace Rubblefoot.Game.Debugging;

/// <summary>Looks texts up, and keeps a file per language of the characters that a font for it must have.</summary>
public sealed class UITestLocalizationTextPresenter : UIBasePresenter<UITestLocalizationTextView>
{
    public const string FileSuffix = "_all_characters.txt";
    public const string FailureText = "出现异常！";

    /// <summary>Stands for <see cref="CurrentLanguageType"/> wherever a language is asked for.</summary>
    public const LanguageType Chosen = (LanguageType)(-1);

    private static readonly PerRun<string> charactersFilePath = new(() => "Assets/SubAssets/Kol/Font/AllCharactersFiles/");

    private readonly Rows _data = [];
    private List<string>? languageOpetionsList;

    /// <summary>The files' folder with its closing slash, from the working directory.</summary>
    public static ref string CharactersFilePath => ref charactersFilePath.Value;

    public UITestLocalizationTextModel m_model { get; } = new();
    public List<UITestLocalizationTextItemView> ItemViews { get; } = [];
    public List<string> LanguageOpetionsList => languageOpetionsList ??= [.. Languages.Select(row => row.language)];
    public List<string> OutputOpetionsList { get; } = ["更新当前语言", "更新全部语言"];
    public LanguageType CurrentLanguageType { get; private set; } = LanguageType.CN;

    /// <summary>A position in <see cref="OutputOpetionsList"/>.</summary>
    public int CurrentOutputType { get; private set; }

    private List<UISettingTableData_Language> Languages => m_model.SettingModel_language.TableDatasList;

    public void OnDropdownValueChanged(int index) => CurrentLanguageType = TypeOf(Languages[index]);

    public void OnDropdownValueChanged_output(int index) => CurrentOutputType = index;

    public Rows GetDatasDic(int from) => GetDatasDic(from, from);

    /// <summary>The chosen language's rows between two ids, inclusive. The map is reused by the next call.</summary>
    public Rows GetDatasDic(int from, int to)
    {
        _data.Clear();
        foreach (var row in m_model.RowsOf(CurrentLanguageType).Values.Where(row => row.id >= from && row.id <= to))
            _data.Add(row.id, row);
        return _data;
    }

    public string HandData_Output() => CurrentOutputType switch
    {
        0 => IncrementalUpdateFile(CurrentLanguageType),
        1 => IncrementalUpdateAllFiles(),
        _ => FailureText,
    };

    public string GetCharactersFilePath(LanguageType type = Chosen) =>
        CharactersFilePath + Resolve(type).ToString().ToLowerInvariant() + FileSuffix;

    /// <summary>In order of first use, without the blank.</summary>
    public List<char> GetAllUsedCharacters(LanguageType type = Chosen)
    {
        var rows = m_model.RowsOf(Resolve(type)).Values;
        HashSet<char> taken = [' '];
        List<char> used = [];
        foreach (var (index, row) in rows.Index())
        {
            m_view.SetTips($"处理中：{index + 1}/{rows.Count}");
            used.AddRange(row.GetCharArray().Where(taken.Add));
        }
        return used;
    }

    /// <summary>Appends what the language's file lacks, and never takes anything out.</summary>
    /// <returns>The file's text, marked up for the screen.</returns>
    public string IncrementalUpdateFile(LanguageType type = Chosen)
    {
        type = Resolve(type);
        string path = GetCharactersFilePath(type);
        if (!File.Exists(path))
        {
            Log.Error(path + " 文件不存在");
            WriteFile("", type);
        }

        string old = File.ReadAllText(path);
        string text = old + string.Concat(
            GetAllUsedCharacters(type).Concat(m_model.GetLanguageCharArray(type)).Order().Where(character => !old.Contains(character)));
        if (text != old)
            WriteFile(text, type);
        return $"<Color=#FFCD36>{type}</Color>--->>>---<Color=#27B0BC>{text}</Color>";
    }

    public string IncrementalUpdateAllFiles() => string.Concat(Languages.Select(row => IncrementalUpdateFile(TypeOf(row)) + "\n"));

    /// <summary>Goes through a draft, so that a failure leaves the old file whole.</summary>
    public void WriteFile(string newContent, LanguageType type = Chosen)
    {
        string path = GetCharactersFilePath(type), draft = path + ".tmp";
        Directory.CreateDirectory(CharactersFilePath);
        File.WriteAllBytes(draft, Encoding.UTF8.GetBytes(newContent));
        File.Move(draft, path, overwrite: true);
    }

    private static LanguageType TypeOf(UISettingTableData_Language row) => LocalizationHelper.Convert2LanguageType(row.abbreviation);

    private LanguageType Resolve(LanguageType type) => type == Chosen ? CurrentLanguageType : type;
}
