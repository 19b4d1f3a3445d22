namespace UITest;

/// <summary>The console's commands. These names are what the tester sees, and part of the keys under which parameters are stored.</summary>
public enum CommandType
{
    无敌, // enemies die at a touch
    输出玩家ID, // print the device id
    操作代币, // add or take currency
    变更属性, // set an attribute
    关卡操作, // skip, judge or jump to a level
    新手引导开关, // switch the tutorial
    输出_系统提供属性参数列表, // print what each system adds to an attribute
    输出_场内角色属性值列表, // print a fighter's attributes
    打开广告测试界面, // open the ad test view
    打开多语言测试界面, // open the localization tool
    增加道具, // add props
}

/// <param name="paramDesc">The hint in the empty parameter field.</param>
public sealed record ConsoleCommand(CommandType type, string name, string paramDesc, int parameterMaxCount, int parameterMinCount);
