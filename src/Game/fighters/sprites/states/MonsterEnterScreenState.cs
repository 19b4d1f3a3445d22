/*
 * Gives a spawned monster its walk inward from where it begins. Entry decides once whether the
 * monster walks and fixes the end point, Update moves it there step by step, and ShouldToPlaying
 * opens the way out when the walk is done or was never needed. The distance and speed come from
 * one configuration row that all instances share.
 */
namespace Rubblefoot.Game.Fighters;

/// <summary>A spawned monster's walk onto the screen. Nothing interrupts it: a monster killed on the way dies on arrival.</summary>
public sealed class MonsterEnterScreenState() : SpriteState(SpriteStateConstants.StateID_MonsterEnter)
{
    private static readonly TableRow entrance = TableRow.BaseConfig(9);

    private readonly float detal = entrance.Float("Parameter1");
    private readonly float speed = entrance.Float("Parameter2");
    private Vector3 aim;
    private bool needMove;
    private bool hasArrived;

    /// <summary>
    /// A monster whose row lacks BornMove passes at once, whatever hasArrived still holds from an
    /// earlier entry.
    /// </summary>
    public bool ShouldToPlaying() => !needMove || hasArrived;

    public override void Entry(BaseSprite owner, object? parameter)
    {
        base.Entry(owner, parameter);
        var monster = (MonsterSprite)owner;
        needMove = monster.Row.Flag("BornMove");
        if (!needMove)
            return;
        hasArrived = false;
        // The middle of the area tells which side the monster comes from. With edges at 10 and 30
        // it is 20, so a monster beginning at 25 is aimed from the right, and one at exactly 20
        // from the left. Without area data the middle is 0.
        float middle = GameServer.GetInstance().LevelHelper?.AreaData is { } area ? (area.left + area.right) / 2 : 0;
        // Only X changes; height and depth stay as they are on entry.
        aim = owner.SpriteTransform.Position with { X = monster.Begin.X > middle ? AimFromRight(monster) : AimFromLeft(monster) };
    }

    public override void Update(BaseSprite owner)
    {
        base.Update(owner);
        if (needMove && !hasArrived)
            hasArrived = SpriteMoveHelper.Move(owner, aim, speed, Time.Delta, false);
    }

    private float AimFromRight(MonsterSprite monster)
    {
        float x = monster.Begin.X - detal;
        // If an enabled border has a point beyond x on the side the monster came from, the aim is
        // worked out from the border, not from the pivot alone.
        bool sticksOut = monster.Border.IsEnable && BorderHelper.HasPointAtRightToPos(monster, x);
        return sticksOut ? BorderHelper.GetPivotXByAlignRight(x, monster) : x;
    }

    private float AimFromLeft(MonsterSprite monster)
    {
        float x = monster.Begin.X + detal;
        bool sticksOut = monster.Border.IsEnable && BorderHelper.HasPointAtLeftToPos(monster, x);
        return sticksOut ? BorderHelper.GetPivotXByAlignLeft(x, monster) : x;
    }
}
