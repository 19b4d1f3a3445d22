using System.Collections.Immutable;
using System.Text;
using Extend.Asset.Runtime;

namespace Rubblefoot.Game.Data;

/// <summary>
/// Reads the tables and the behaviour trees at start-up, one file after another and spread over frames. A file that cannot be read is
/// simply missing afterwards.
/// </summary>
public sealed class ConfigLoad : Component, IChangeUser
{
    public delegate void configLoadOverHandle();

    public static readonly ImmutableArray<string> TableNames =
    [
        "baseconfig", "text_settinglanguage", "text_localization_en", "text_localization_ja", "text_localization_tc", "task", "attribute",
        "attribute_key", "sprite_property", "sprite_skill", "sprite", "level", "level_type", "equipment", "quality", "equipment_level",
        "behaviortree_key", "shop_drawcard", "shop_drawcard_level", "monster", "encyclopaedia", "partner", "item", "item_level", "buff",
        "skill", "turntable", "currency", "level_defeat", "dailyquest", "system_open", "tutorial_triggers", "tutorial_controls",
        "tutorial_steps", "study", "study_subset", "email", "drop", "advertisement_android", "advertisement_vip", "lead", "checkin",
        "drop_true",
    ];

    private const int AsText = 0, AsBytes = 1;

    private readonly StringBuilder _sb = new();
    private List<string> configList = [];
    private List<string> behaviorCfgList = [];
    private int totleConfigNum;
    private string title = "";
    private string textContent = "";
    private byte[] byteData = [];
    private double _startTime;

    /// <summary>Returns at once; <paramref name="handler"/> is called when everything can be asked for.</summary>
    public void Load(configLoadOverHandle? handler)
    {
        DataCenter.Init();
        RegisterConfigs();
        GameServer.GetInstance().LoadFraConfiguration();
        StartTask(LoadConfig(handler));
    }

    public void ChangeUser() => Logger.Log("ConfigLoad(Table) ChangeUser");

    private void RegisterConfigs()
    {
        configList = [.. TableNames.Select(name => $"{name}.csv")];
        behaviorCfgList = ["behavior_tree_config.bytes"];
        totleConfigNum = configList.Count + behaviorCfgList.Count;
    }

    private IEnumerator<Wait> LoadConfig(configLoadOverHandle? handler)
    {
        Logger.Log("开始加载配置文件");
        foreach (var name in configList)
        {
            yield return Wait.For(LoadData("CSVAssets", name, AsText));
            TableDatas.LoadCsv(title, textContent);
        }
        foreach (var name in behaviorCfgList)
        {
            yield return Wait.For(LoadData("Bina", name, AsBytes));
            DataCenter.behaviorData.LoadData(byteData);
        }

        GameServer.GetInstance().BTTableCache = new BTTableDataCache();
        GameServer.GetInstance().TableCache = new TableCache();
        Logger.Log("配置文件加载完成");
        handler?.Invoke();
        Logger.Log($"{_sb}\r\n TotleNum={totleConfigNum}");
    }

    private IEnumerator<Wait> LoadData(string directory, string name, int type)
    {
        _startTime = Time.Elapsed;
        var read = new ReadFileTask(ReadFileTask.CacheStrategy.Streaming, url: "", name, directory, hash: "");
        yield return Wait.For(read.Execude());

        title = Path.GetFileNameWithoutExtension(name);
        if (type == AsText)
            textContent = read.text;
        else
            byteData = read.data;
        yield return Wait.Frame;

        if (GameConstants.DEBUG_MODEL)
            _sb.AppendLine($"Loading FileName:{name}        DiffTime:{((float)(Time.Elapsed - _startTime)).ToText()}");
    }
}
