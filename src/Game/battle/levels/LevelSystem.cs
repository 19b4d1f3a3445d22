using Construction.Fracture2D;
using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.Battle;

/// <summary>Owns the running level and the player's progress, and decides what follows a win or a defeat.</summary>
public sealed partial class LevelSystem
{
    /// <summary>In place of a level id: wherever the player stands on the main line.</summary>
    public const int MainLine = -1;

    private const int ShowTimeMilliseconds = 3000;

    private readonly Subscriptions listeners = new();
    private readonly LevelReminder _levelReminder = new();
    private readonly Node? _ground = CreateGround();
    private LevelData? _levelData;
    private Episode? _episode;
    private int _totalWasKilledEnemies;
    private int _totalWasKilledBuildings;
    /// <summary>
    /// The gold held as the running level began, less what was spent since: the wallet less this is what the level brought in, which
    /// the upgrades bought meanwhile do not take back.
    /// </summary>
    private OperationData _preGolds;
    private int _sid;

    public LevelSystem()
    {
        listeners.Add<int, int, int>(MSG_LEVEL_JUDGE, OnLevelJudgeUpdate);
        listeners.Add<int, int>(MSG_LEVEL_STAGE_UPDATE, OnLevelStageUpdate);
        listeners.Add<int>(MSG_LEVEL_GOTO_EPISODE, OnGotoEpisode);
        listeners.Add(MSG_LEVEL_TRY_EXIT, OnTryExitEpisode);
        listeners.Add<int>(MSG_SPRITE_ENTER_DYING, OnSpriteDying);
        listeners.Add<int, int>(MSG_EPISODE_UPDATE, OnEpisodeUpdate);
        if (IsDebugging)
            listeners.Add<string, string, string>(MSG_LEVEL_DEBUG, OnRequiredDebugMSG);
        CoinProxy.GetInstance().GoldSpent += OnGoldSpent;
    }

    private static GameNotifycation Bus => GameNotifycation.GetInstance();
    private static LevelTableDataCenter Levels => LevelTableDataCenter.GetInstance();
    private static Area? CurrentArea => GameServer.GetInstance().LevelHelper?.AreaData;

    public void LoadArchive()
    {
        _levelData = LevelDataAssistant.LoadArchive(InitializationLevelData, ARCHIVE_NAME_LEVELDATA);
        RecoverFromUnknownLevel();
        _levelReminder.LoadArchive();
        var helper = GameServer.GetInstance().LevelHelper = new LevelHelper(_levelData);
        helper.SetReminderProxy(_levelReminder);
    }

    /// <summary>
    /// What the first frame of the game would otherwise build, in steps small enough for a frame of the title screen each: the template
    /// of the street that the save stands on, the street itself, hidden, and the looks of the hero and of the partners in the team.
    /// </summary>
    public static IReadOnlyList<Action> EntryPreparations { get; } =
    [
        () => Field.LoadTemplate(SavedLevel()),
        () => Field.Prepare(SavedLevel()),
        () =>
        {
            GraphicManager.LoadTemplate(SPRITE_TABLEID_ROLE_MAIN);
            foreach (var partner in SystemsManager.GetInstance().Partner.GetPresentPartners())
            {
                if (partner is not null)
                    GraphicManager.LoadTemplate(partner.tableId);
            }
        },
    ];

    /// <summary>Where the save stands on the main line. Entering the game reads it again, and a street prepared for another is let go.</summary>
    private static int SavedLevel() =>
        LevelDataAssistant.LoadArchiveFromPersistence<LevelData>(ARCHIVE_NAME_LEVELDATA)?.CurrentEpisodeIDOfMainType
            ?? Levels.GetFirstLevelWithLevelType(LEVEL_TYPE_MAIN)?.levelID ?? MainLine;

    public void Launch()
    {
        if (_levelData is not null)
            InitEpisode(_levelData.CurrentEpisodeIDOfMainType);
    }

    public void Update() => _episode?.Update();

    /// <summary>Goes to a level, or to the <see cref="MainLine"/>, as the screen starts to fade.</summary>
    public void SwitchLevel(int levelID)
    {
        // Here and not at the end of the show time, which entering a dungeon cuts short.
        UIManager.GetInstance().Close("UILevelSettlementView");
        CameraControl.GetInstance().SplashScreen(
            LEVEL_SWITCH_SPLASHSCREEN_TIME_IN, LEVEL_SWITCH_SPLASHSCREEN_TIME_WAIT, LEVEL_SWITCH_SPLASHSCREEN_TIME_OUT);
        ReleaseEpisode();
        Assets.UnloadUnused();
        if (levelID == MainLine)
            Launch();
        else
            InitEpisode(levelID);
        Logger.Log($"LevelSystem has switched level [{levelID}]");
    }

    /// <summary>Goes to a level without the fade.</summary>
    public void InsertEpisode(int insertLevelID) => InitEpisode(insertLevelID);

    public void Release()
    {
        _ground?.Destroy();
        listeners.Clear();
        CoinProxy.GetInstance().GoldSpent -= OnGoldSpent;
        ReleaseEpisode();
        GameServer.GetInstance().LevelHelper = null;
        _levelData = null;
    }

    private static Node? CreateGround()
    {
        var ground = ResourceManager.GetInstance().LoadAssets<Template>("Square")?.Instantiate(new Vector3(0, -1.4f, 0));
        ground?.LocalScale = new(10000, 1, 1);
        ground?.Layer = BuildingElement.GroundLayer;
        return ground;
    }

    private static LevelData? InitializationLevelData()
    {
        if (Levels.GetFirstLevelWithLevelType(LEVEL_TYPE_MAIN) is { } head)
            return new() { CurrentEpisodeIDOfMainType = head.levelID, MAXEpisodeIDOfMainType = head.levelID };
        Log.Error("策划配置引起LevelSystem崩溃 InitializationLevelData\n[The table has no main-line level.]");
        return null;
    }

    private static bool IsMainLine(int levelID) => Levels.GetLevelTableData(levelID)?.levelType == LEVEL_TYPE_MAIN;

    private static LevelTableData? LevelAfter(int levelID) =>
        Levels.GetLevelTableDataByOperation(levelID, LevelTableDataCenter.OperationType.Next);

    private void RecoverFromUnknownLevel()
    {
        if (_levelData is null || Levels.GetLevelTableData(_levelData.CurrentEpisodeIDOfMainType) is not null)
            return;
        Log.Error($"The saved level {_levelData.CurrentEpisodeIDOfMainType} does not exist; the main line starts over.");
        if (InitializationLevelData() is not { } head)
            return;
        _levelData.CurrentEpisodeIDOfMainType = head.CurrentEpisodeIDOfMainType;
        if (!IsMainLine(_levelData.MAXEpisodeIDOfMainType))
            _levelData.MAXEpisodeIDOfMainType = head.MAXEpisodeIDOfMainType;
    }

    private void InitEpisode(int levelID)
    {
        ReleaseEpisode();
        _levelData?.CurrentEpisodeID = levelID;
        _episode = new Episode();
        _episode.SetEpisodeUpdateListener(OnEpisodeUpdate);
        _episode.Init(levelID);
        _episode.Launch();
    }

    private void ReleaseEpisode()
    {
        Scheduler.GetInstance().Unschedule(_sid);
        _episode?.Release();
        _episode = null;
    }

    private void OnEpisodeUpdate(int levelID, int judge, int judgement, bool finality)
    {
        if (judge == LEVEL_ARE_JUDGE_FAIL)
            Lose(levelID);
        else if (judge == LEVEL_ARE_JUDGE_SUCCESS && finality)
            Win(levelID);
    }

    private void Win(int levelID)
    {
        _episode?.Pause = true;
        _levelReminder.AddExperience(levelID);
        _levelReminder.SaveArchive();
        var next = AdvancePast(levelID);

        EffectManager.GetInstance().AddToWorld("ef_victory_01", CameraControl.GetInstance().mainCamera.ViewportToWorld(new Vector3(0.5f)));

        // Spending rounds the wallet and the base apart at float precision, which must not show as a loss.
        var gained = CoinProxy.GetInstance().gold - _preGolds;
        if (gained <= OperationData.Zero)
            gained = OperationData.Zero;
        UIManager.GetInstance().Open(
            UIViewDefine.UILevelSettlementView, new UILevelSettelmentModel(_totalWasKilledEnemies, _totalWasKilledBuildings, gained));

        StartShowTime(next);
        Bus.Notify(MSG_EPISODE_JUDGE, levelID, LEVEL_ARE_JUDGE_SUCCESS);
        Bus.Notify(MSG_SYSTEM_EVENT, SystemConditionType.LEVEL_COMPLETE, new SMValue { value1 = levelID });
        Bus.Notify(MSG_TUTORIAL_TRIGGER, Trigger.LEVEL_SUCCEED, levelID, 0);
    }

    private void Lose(int levelID)
    {
        _episode?.Pause = true;
        UICommonTools.ShowCommonTips(Localization.GetInstance().Format("Fail"));
        StartShowTime(next: null);
        Bus.Notify(MSG_EPISODE_JUDGE, levelID, LEVEL_ARE_JUDGE_FAIL);
        Bus.Notify(MSG_TUTORIAL_TRIGGER, Trigger.LEVEL_FAILD, CurrentArea?.type ?? 0, 0);
    }

    /// <summary>Saves the main line's step to the level after this one.</summary>
    /// <returns>That level, if there is one.</returns>
    private LevelTableData? AdvancePast(int levelID)
    {
        var next = LevelAfter(levelID);
        if (next is not null && IsMainLine(levelID) && _levelData is not null)
        {
            if (Levels.GetLevelTableData(levelID) < next)
                _levelData.MAXEpisodeIDOfMainType = next.levelID;
            _levelData.CurrentEpisodeIDOfMainType = next.levelID;
            _levelData.Save();
        }
        return next;
    }

    private void StartShowTime(LevelTableData? next) =>
        _sid = Scheduler.GetInstance().Schedule(ShowTimeMilliseconds, OnLevelShowTimeOver, next, TimeType.LocalTimeConsiderPause);

    private void OnLevelShowTimeOver(object? obj)
    {
        _episode?.Pause = false;
        SwitchLevel((obj as LevelTableData)?.levelID ?? MainLine);
    }

    private void OnLevelJudgeUpdate(int levelID, int judge, int judgement)
    {
        if (judge == LEVEL_ARE_JUDGE_FAIL && IsMainLine(levelID))
            _levelData?.CurrentEpisodeMode = LEVEL_MODEL_LOOP;
    }

    private void OnLevelStageUpdate(int levelID, int levelStage)
    {
        if (levelStage == LEVEL_ARE_STAGE_PREPARE && IsMainLine(levelID) && CurrentArea?.Kind == AreaTypeEnum.Boss)
            _levelData?.CurrentEpisodeMode = LEVEL_MODEL_SEQUENCE;
        _levelReminder.TryToGenerateExperience(levelID);
    }

    private void OnGotoEpisode(int levelID)
    {
        Logger.Log($"LevelSystem OnGotoEpisode [{levelID}]");
        SwitchLevel(levelID);
    }

    private void OnTryExitEpisode()
    {
        Logger.Log("LevelSystem OnTryExitEpisode");
        if (_levelData is null || Levels.GetLevelTableData(_levelData.CurrentEpisodeID) is not { levelType: not LEVEL_TYPE_MAIN })
            return;

        var home = Levels.GetLevelTableData(_levelData.CurrentEpisodeIDOfMainType);
        if (home is null)
            Log.Error($"Error! OnTryExitEpisode CurrentEpisodeIDOfMainType[{_levelData.CurrentEpisodeIDOfMainType}]");
        if ((home ?? Levels.GetFirstLevelWithLevelType(LEVEL_TYPE_MAIN)) is { } level)
            Bus.Notify(MSG_LEVEL_GOTO_EPISODE, level.levelID);
    }

    private void OnSpriteDying(int spriteID)
    {
        var sprite = GameServer.GetInstance().SpriteHelper?.GetSprite(spriteID);
        if (sprite is null || !SET_CAMP_ENEMY_GROUP.Contains(sprite.SpriteType))
            return;
        _totalWasKilledEnemies++;
        if (sprite.SpriteType == SPRITE_TYPE_BUILDING_NORMAL)
            _totalWasKilledBuildings++;
    }

    private void OnEpisodeUpdate(int levelID, int stage) => _preGolds = CoinProxy.GetInstance().gold;

    private void OnGoldSpent(OperationData amount) => _preGolds -= amount;
}
