/*
 * Tests text lookup and formatting against small English and Japanese tables loaded in the
 * constructor. Init makes the tables usable, so a test chooses whether to call it before or after
 * setting a language.
 */
using Rubblefoot.Tests.Engine;

namespace Rubblefoot.Tests.Game.Core;

public sealed class LocalizationTests : EngineTest
{
    public LocalizationTests()
    {
        TableDatas.LoadCsv("text_settinglanguage", "ID,Language,Abbreviation,Form\n1,English,EN,text_localization_en\n2,日本語,JA,ja");
        TableDatas.LoadCsv("text_localization_en", "ID,TextKey,TextValue\n1,of,{0} of {1}\n2,转盘按钮倒计时,{0} min\n3,转盘按钮倒计时102,{0} sec");
        TableDatas.LoadCsv("ja", "ID,TextKey,TextValue\n1,of,{1}の{0}");
    }

    private static Localization Texts => Localization.GetInstance();

    [Fact]
    public void TheLanguageIsSetAndAnnouncedOnlyOnceTheTablesAreIn()
    {
        List<string> shown = [];
        GameNotifycation.GetInstance().AddEventListener(ENUM_MSG_TYPE.MSG_LOCALIZATION_LANGUAGE, () => shown.Add(Texts.Format("of", 3, 5)));
        Texts.SetLanguage("JA");
        Assert.Equal("of", Texts.Format("of", 3, 5));

        Texts.Init();
        // Each call announces the language, even when the tag repeats. CN isn't in the settings
        // table and ends up as English.
        foreach (var tag in new[] { "JA", "JA", "CN" })
            Texts.SetLanguage(tag);
        Assert.Equal(["5の3", "5の3", "3 of 5"], shown);
    }

    [Fact]
    public void WhatCannotBeFormattedShowsAsItIs()
    {
        Texts.Init();
        // A number picks the row by ID, here "of". As a float, 0.15 * 100 lands slightly above 15,
        // yet it must print as 15.
        Assert.Equal("15 of 2", Texts.Format(1, 0.15f * 100, 2));
        Assert.Equal(["", "unknown", "42"], [Texts.Format(null), Texts.Format("unknown"), Texts.Format(42)]);
        // The template needs two arguments and gets one, so it is shown raw and logs the test's
        // only error.
        Assert.Equal("{0} of {1}", Texts.Format("of", 3));
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void CountdownsTurnToSecondsForTheLastThirty()
    {
        Texts.Init();
        // Minutes are cut off but never fall below 1: 119 gives 1, and so does 31.
        Assert.Equal(["2 min", "1 min", "1 min", "30 sec"], new[] { 120, 119, 31, 30 }.Select(TimeHelper.FormatTime_Min_Sec));
    }
}
