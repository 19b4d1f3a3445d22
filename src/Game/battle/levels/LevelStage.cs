using Tallow.HFSM;
using static Rubblefoot.Game.Data.GameConstants;

namespace Rubblefoot.Game.Battle;

/// <summary>A stage of an area. It only reports its entry, ticks and exit; the area's entity gives them their meaning.</summary>
public abstract class LevelStage(int id) : State<LevelEntity>(id)
{
    public override void Entry(LevelEntity obj, object? content)
    {
        base.Entry(obj, content);
        obj.ReportMessage(this, StateID, LEVEL_ARE_STAGE_CONDITION_ENTRY);
    }

    public override void Update(LevelEntity obj)
    {
        base.Update(obj);
        obj.ReportMessage(this, StateID, LEVEL_ARE_STAGE_CONDITION_UPDATE);
    }

    public override void Exit(LevelEntity obj, object? content)
    {
        base.Exit(obj, content);
        obj.ReportMessage(this, StateID, LEVEL_ARE_STAGE_CONDITION_EXIT);
    }
}

/// <summary>The team walks in.</summary>
public sealed class LevelPrepare() : LevelStage(LEVEL_ARE_STAGE_PREPARE);

/// <summary>The fight.</summary>
public sealed class LevelCommences() : LevelStage(LEVEL_ARE_STAGE_COMMENCES);

/// <summary>Passed through in the tick that ends the fight.</summary>
public sealed class LevelFinish() : LevelStage(LEVEL_ARE_STAGE_FINISH);

/// <summary>At rest, until a loop comes round again.</summary>
public sealed class LevelDormancy() : LevelStage(LEVEL_ARE_STAGE_DORMANCY);
