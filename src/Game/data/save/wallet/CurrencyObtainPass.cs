namespace Rubblefoot.Game.Data;

/// <summary>Where a change of currency came from. Analytics receives these values, so they must not move.</summary>
public enum CurrencyObtainPass
{
    /// <summary>The GM console.</summary>
    GM = 0,

    /// <summary>Idle rewards.</summary>
    挂机 = 1,

    /// <summary>Kills.</summary>
    击杀怪物 = 2,

    /// <summary>Dungeons and the daily refill of their keys.</summary>
    副本 = 3,

    /// <summary>The lucky wheel.</summary>
    转盘 = 4,

    /// <summary>Daily tasks.</summary>
    每日任务 = 5,

    /// <summary>Main tasks.</summary>
    主线任务 = 6,

    /// <summary>The amounts of a first start.</summary>
    初始值 = 7,

    /// <summary>The summon shop.</summary>
    商店 = 8,

    /// <summary>Attribute upgrades.</summary>
    主屏成长 = 9,

    /// <summary>Mail.</summary>
    邮件 = 10,

    /// <summary>Research.</summary>
    研究系统 = 11,

    /// <summary>The mine.</summary>
    挖矿 = 12,

    /// <summary>The seven-day check-in.</summary>
    七日签到 = 13,
}
