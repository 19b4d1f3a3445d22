using System.Collections.Immutable;
using System.Text;
using Extend.Asset.Runtime;

namespace Rubblefoot.Game.Data;

/// <summary>
/// Reads the tables and the behaviour trees at start-up, all files at once, and fills the tables from them in their order, spread over
/// frames. A file that cannot be read is simply missing afterwards.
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

    /// <summary>
    /// Once a frame has parsed this much, in characters of tables or bytes of trees, the next file waits for the next frame: about a
    /// tenth of everything, so that the loading screen keeps moving without a frame for every file.
    /// </summary>
    private const int ParsedPerFrame = 64 * 1024;

    private readonly StringBuilder _sb = new();
    private List<string> configList = [];
    private List<string> behaviorCfgList = [];
    private int totleConfigNum;
    private string title = "";
    private string textContent = "";
    private byte[] byteData = [];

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

        // Every read starts now, so that the files come off the disk side by side and only the parsing takes frames.
        var tables = configList.Select(name => new FileLoad(this, "CSVAssets", name, AsText)).ToList();
        var packs = behaviorCfgList.Select(name => new FileLoad(this, "Bina", name, AsBytes)).ToList();
        var parsedThisFrame = 0;
        foreach (var file in tables.Concat(packs))
        {
            if (parsedThisFrame >= ParsedPerFrame || file.Task is { IsRunning: true })
            {
                yield return Wait.For(file.Task);
                parsedThisFrame = 0;
            }
            title = file.Title;
            if (file.Type == AsText)
            {
                textContent = file.Text;
                TableDatas.LoadCsv(title, textContent);
                parsedThisFrame += textContent.Length;
            }
            else
            {
                byteData = file.Bytes;
                DataCenter.behaviorData.LoadData(byteData);
                parsedThisFrame += byteData.Length;
            }
            if (GameConstants.DEBUG_MODEL)
                _sb.AppendLine($"Loading FileName:{file.Name}        DiffTime:{file.Seconds.ToText()}");
        }

        GameServer.GetInstance().BTTableCache = new BTTableDataCache();
        GameServer.GetInstance().TableCache = new TableCache();
        Logger.Log("配置文件加载完成");
        handler?.Invoke();
        Logger.Log($"{_sb}\r\n TotleNum={totleConfigNum}");
    }

    /// <summary>One file on its way in, read by a task of its own.</summary>
    private sealed class FileLoad
    {
        private readonly double startTime = Time.Elapsed;

        public FileLoad(ConfigLoad owner, string directory, string name, int type)
        {
            (Name, Title, Type) = (name, Path.GetFileNameWithoutExtension(name), type);
            Task = owner.StartTask(Read(directory));
        }

        public string Name { get; }
        public string Title { get; }
        public int Type { get; }
        public FrameTask? Task { get; }
        public string Text { get; private set; } = "";
        public byte[] Bytes { get; private set; } = [];

        /// <summary>From the start of the read to its end, in frame time.</summary>
        public float Seconds { get; private set; }

        private IEnumerator<Wait> Read(string directory)
        {
            var read = new ReadFileTask(ReadFileTask.CacheStrategy.Streaming, url: "", Name, directory, hash: "");
            yield return Wait.For(read.Execude());
            if (Type == AsText)
                Text = read.text;
            else
                Bytes = read.data;
            Seconds = (float)(Time.Elapsed - startTime);
        }
    }
}
