namespace Rubblefoot.Game.UI;

/// <summary>The rules and texts of the research tree.</summary>
public static class UIResearchHelper
{
    public static IStudyCacheData Studies => GameServer.GetInstance().TableCache.StCacheData;

    private static ResearchProxy Saved => ResearchProxy.GetInstance();

    public static bool IsItemLock(int id) => Studies.GetParentOfID(id) is { } parents && !parents.All(Saved.IsMaxLevel);

    public static int GetNextSubID(int id) => Studies.GetSubIDByLevel(id, Saved.GetLevel(id) + 1);

    public static int GetCurSubID(int id) => Studies.GetSubIDByLevel(id, Saved.GetLevel(id));

    /// <summary>What the first levels of a research add up to.</summary>
    public static float GetValue(int id, int level) => Studies.GetSubIDs(id).Take(level).Aggregate(0f, (sum, subID) => sum + Growth(subID));

    /// <summary>The seconds that a research's next level takes at the present research speed.</summary>
    public static long GetNextDuration(int id)
    {
        var speed = Player.GetInstance().NonRoleProperty[GameConstants.NON_COMBAT_ATTRIBUTE_MINE_RESEARCH_SPEED];
        return (long)(Subset(GetNextSubID(id)).Int("StudyCD") * 60 / speed.ToDouble());
    }

    public static string GetName(int id) => Localization.GetInstance().Format(Study(id).Text("NameKey"));

    public static Sprite? GetIcon(int id) => ResourceManager.GetInstance().LoadSpriteImage("Jd", Study(id).Text("StudyIcon"));

    /// <summary>The ore that starts a research's next level.</summary>
    public static int GetNextCost(int id) => Subset(GetNextSubID(id)).Int("StudyCost");

    public static bool CanAffordNext(int id) => CoinProxy.GetInstance().Ore >= GetNextCost(id);

    /// <summary>The diamonds that finish the running research at once.</summary>
    public static int GetFinishPrice() => Subset(GetNextSubID(Saved.GetResearchingID())).Int("Diamond");

    /// <summary>The seconds left of the running research.</summary>
    public static long GetLeftTime()
    {
        if (Saved.IsResearching())
            return Saved.GetResearchingTimeStamp() + GetNextDuration(Saved.GetResearchingID()) - TimeHelper.GetTimeStamp(false);
        Log.Error("没在研究,却尝试获取剩余研究时间");
        return -1;
    }

    /// <param name="onlyCurLevel">Gives what that one level adds rather than the sum up to it.</param>
    public static string GetDesc(int id, int level, bool onlyCurLevel, bool colorValue)
    {
        var study = Study(id);
        float value = onlyCurLevel ? Growth(Studies.GetSubIDByLevel(id, level)) : GetValue(id, level);
        string amount = study.Int("ValueType") == 1 ? MathF.Round(value).ToText("0") : MathF.Round(value * 100).ToText("0") + "%";
        return Localization.GetInstance().Format(study.Text("DescKey")) + (colorValue ? $"<color=#00ff0c>{amount}</color>" : amount);
    }

    private static TableRow Study(int id) => new(ResearchTableDatas.StudyTableName, id);

    private static TableRow Subset(int subID) => new(ResearchTableDatas.TableName, subID);

    private static float Growth(int subID) => Subset(subID).Float("AttributeGrowth");
}
