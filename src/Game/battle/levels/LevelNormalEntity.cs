/*
 * Judges and runs one area's fight, driven by the stage reports that arrive in MessageCenter.
 * Entering the prepare stage starts the listeners and the time limit and spawns the scene;
 * entering the fight wakes the sprites. Deaths, the timeout or a teleport lead to JudgeCheck,
 * which announces the verdict and sets the flag that lets the fight stage end. Leaving that stage
 * stops the listeners and clears the enemies. The set of living enemies and the breeder together
 * tell when the area is wiped out.
 */
using SpawnRuntime;
using static Rubblefoot.Game.Core.ENUM_MSG_TYPE;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.Battle;

/// <summary>Runs the fight of one area: brings everyone in, counts the living enemies, judges the outcome and clears the street.</summary>
public sealed partial class LevelNormalEntity : LevelEntity
{
    private readonly SpawnManager _spawnManager = new();
    private readonly Breeder _breeder = new();

    /// <summary>The ids of the living enemies, buildings among them.</summary>
    private readonly HashSet<int> _enemies = [];

    /// <summary>
    /// The area's time limit itself, not an id; it is stopped by a verdict, by the end of the fight
    /// and by Reset.
    /// </summary>
    private readonly BattleTimeLimit _scheduleID;

    /// <summary>
    /// Set by JudgeCheck and polled by CommencesStatusFinishCondition, so a verdict ends the fight
    /// only at the next poll.
    /// </summary>
    private bool _canLevelFinish;
    private long _prepareEntryMillisecond;

    public LevelNormalEntity(Area area)
        : base(area)
    {
        _scheduleID = new BattleTimeLimit(OnLimitTimeout);
        _breeder.Init(area);
        _breeder.SetBirthingCB(OnSpawning);
    }

    public int Judge { get; set; } = LEVEL_ARE_JUDGE_NONE;

    public override long? TimeLimitLeft => _scheduleID.Left;

    private static GameServer Server => GameServer.GetInstance();
    private static GameNotifycation Bus => GameNotifycation.GetInstance();
    private static ISpriteHelper Sprites => Server.SpriteHelper!;
    private static int LevelID => Server.LevelHelper?.CurrentEpisodeID ?? -1;
    private static long Now => TimeHelper.GetTimeStamp(toMilliseconds: true);

    public override void JudgeCheck(int judgement)
    {
        // An area that was left can still lose the level, when the hero dies with its last enemy. But it cannot win: that would be
        // taken for a win of the area that is now current.
        var won = SET_LEVEL_ARE_JUDGE_SUCCESS.Contains(judgement);
        // Once the level is decided, a later verdict is dropped whole: no message, no change of
        // Judge, no stopped clock.
        if (Server.LevelHelper is { IsDecided: true } || (won && !EnableRM))
            return;

        if (ReasonMessage(judgement) is { } reason)
            Bus.Notify(reason);
        // A judgement found in neither set leaves Judge as it was, though the fight still ends.
        Judge = won ? LEVEL_ARE_JUDGE_SUCCESS : SET_LEVEL_ARE_JUDGE_FAIL.Contains(judgement) ? LEVEL_ARE_JUDGE_FAIL : Judge;
        _scheduleID.Stop();
        Bus.Notify(MSG_LEVEL_JUDGE, LevelID, Judge, judgement);
        _canLevelFinish = true;
    }

    public override void HoldTimeLimit(bool hold) => _scheduleID.Hold(hold);

    public override void Reset()
    {
        base.Reset();
        // Listening stops before the set is cleared, so no late message can fill it again.
        StopWatching();
        RemoveWind();
        (_canLevelFinish, Judge) = (false, LEVEL_ARE_JUDGE_NONE);
        _breeder.Reset();
        _enemies.Clear();
    }

    public override void Release()
    {
        base.Release();
        _breeder.Release();
        _spawnManager.Clear();
    }

    protected override bool PrepareStatusFinishCondition() => Now - _prepareEntryMillisecond >= LEVEL_ARE_PREPARE_TIME;

    protected override bool CommencesStatusFinishCondition() => _canLevelFinish;

    protected override void MessageCenter(int levelStatus, int stageCondition)
    {
        switch (levelStatus, stageCondition)
        {
            case (LEVEL_ARE_STAGE_PREPARE, LEVEL_ARE_STAGE_CONDITION_ENTRY):
                Prepare();
                break;
            case (LEVEL_ARE_STAGE_COMMENCES, LEVEL_ARE_STAGE_CONDITION_ENTRY):
                BeginBattle();
                break;
            // A teleport has nothing to fight for, so it is won at the first tick of its fight.
            case (LEVEL_ARE_STAGE_COMMENCES, LEVEL_ARE_STAGE_CONDITION_UPDATE) when AreaData.Kind == AreaTypeEnum.Teleport:
                JudgeCheck(LEVEL_ARE_JUDGE_SUCCESS_REASON_TELEPORT);
                break;
            case (LEVEL_ARE_STAGE_COMMENCES, LEVEL_ARE_STAGE_CONDITION_EXIT):
                EndBattle();
                break;
            case (LEVEL_ARE_STAGE_FINISH, LEVEL_ARE_STAGE_CONDITION_EXIT):
                // The enemies were removed as the fight stage ended, so this reaches the sprites
                // that remain, such as the hero.
                foreach (var sprite in Sprites.GetAllSprites())
                    sprite.OnLevelExit();
                break;
        }
    }

    /// <summary>
    /// Null means that the reason has no message of its own and is told by MSG_LEVEL_JUDGE alone,
    /// as with a teleport.
    /// </summary>
    private static ENUM_MSG_TYPE? ReasonMessage(int judgement) => judgement switch
    {
        LEVEL_ARE_JUDGE_SUCCESS_REASON_WIPEDOUT => MSG_LEVEL_ENEMIES_WIPEDOUT,
        LEVEL_ARE_JUDGE_FAIL_REASON_ROLE_KILLED => MSG_LEVEL_ROLE_DEAD,
        LEVEL_ARE_JUDGE_FAIL_REASON_TIMEOUT => MSG_LEVEL_CHALLENGE_TIMEOUT,
        _ => null,
    };

    private void Prepare()
    {
        (_canLevelFinish, Judge) = (false, LEVEL_ARE_JUDGE_NONE);
        // This must come before the spawning: an enemy enters the count only through
        // MSG_SPRITE_CREATED, and one made earlier would be missed, so the area could be won while
        // it lives.
        StartWatching();
        // A failure is logged and the stage goes on with whatever was spawned, instead of stopping
        // the game's update.
        try
        {
            Bus.Notify(MSG_LEVEL_STAGE_UPDATE, LevelID, LEVEL_ARE_STAGE_PREPARE);
            SpawnInitialization();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            Log.Error($"策划配置有重大错误 error \n [{failure.Message}] ");
        }
        // Taken after the spawning, so the time spent on loading does not shorten the walk.
        _prepareEntryMillisecond = Now;
    }

    private void BeginBattle()
    {
        CameraControl.GetInstance().LookAt(baseSprite: null);
        // Caught here so that a failing listener does not keep the sprites from beginning the
        // battle.
        try
        {
            Bus.Notify(MSG_LEVEL_STAGE_UPDATE, LevelID, LEVEL_ARE_STAGE_COMMENCES);
        }
        catch (Exception failure)
        {
            Log.Error($"关卡表或关卡编辑器数据 error \n [{failure}] ");
        }

        foreach (var sprite in Sprites.GetAllSprites())
            sprite.OnBattleBegin();
        _breeder.Launch();
    }

    private void EndBattle()
    {
        // The breeder stops first, so that nothing is born into a street being cleared.
        _breeder.Reset();
        _breeder.SetSpawnEnable(false);
        // From here on deaths are no longer judged; the civilians dying below cannot bring a
        // second verdict.
        StopWatching();

        foreach (var id in Sprites.GetSpriteIDs(SPRITE_TYPE_BIOLOGY_CIVILIAN))
            Sprites.GetSprite(id)?.Dying();
        foreach (var sprite in Sprites.GetAllSprites())
            sprite.OnBattleEnd();
        // Enemies go last, so that they too are told of the battle's end.
        foreach (var id in Sprites.GetSpriteIDs(SPRITE_TYPE_CAMP_ENEMY))
            Sprites.RemoveSprite(id);
    }

    private void StartWatching()
    {
        Bus.AddEventListener<int, int>(MSG_SPRITE_CREATED, OnSpriteCreated);
        Bus.AddEventListener<int>(MSG_SPRITE_ENTER_DYING, OnSpriteDying);
        // The limit is multiplied before the cast, which keeps fractions: 1.5 becomes 1500
        // milliseconds. The pause is passed along because the battle may already be paused as the
        // area prepares.
        if (AreaData.isTimeLimit)
            _scheduleID.Start((long)(AreaData.limitTime * 1000), Server.LevelHelper?.BattlePaused ?? false);
    }

    /// <summary>
    /// Both EndBattle and Reset call this, so it may run when nothing is being watched.
    /// </summary>
    private void StopWatching()
    {
        Bus.RemoveEventListener<int, int>(MSG_SPRITE_CREATED, OnSpriteCreated);
        Bus.RemoveEventListener<int>(MSG_SPRITE_ENTER_DYING, OnSpriteDying);
        _scheduleID.Stop();
    }

    private void OnSpriteCreated(int spriteID, int spriteType)
    {
        Logger.Log($"[{spriteID}] has been created");
        if (SET_CAMP_ENEMY_GROUP.Contains(spriteType))
            _enemies.Add(spriteID);
    }

    private void OnSpriteDying(int spriteID)
    {
        // Remove is false for a sprite that was not counted or was already struck off, so a
        // repeated report cannot win twice. With enemies 7 and 9, the death of 7 leaves one and
        // nothing happens; the death of 9 wins only if the breeder has finished, otherwise more
        // are to come.
        if (_enemies.Remove(spriteID) && _enemies.Count == 0 && _breeder.HasFinished())
            JudgeCheck(LEVEL_ARE_JUDGE_SUCCESS_REASON_WIPEDOUT);
        if (spriteID == Server.Protagonist?.SpriteID)
            JudgeCheck(LEVEL_ARE_JUDGE_FAIL_REASON_ROLE_KILLED);
    }

    /// <summary>
    /// Called back by the breeder for each birth; a table id that yields no sprite is passed over.
    /// </summary>
    private static void OnSpawning(Vector3 begin, Vector3 end, int tableID) => Sprites.GenerateSprite(tableID)?.OnCreated(begin, end);

    private void OnLimitTimeout() => JudgeCheck(LEVEL_ARE_JUDGE_FAIL_REASON_TIMEOUT);
}
