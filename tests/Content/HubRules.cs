/*
 * Checks the tables behind the play screen's locks and the hero's attribute list. The first test
 * gathers the system ids and looks each one up in system_open. The second walks the attributes in
 * the order the growth table gives them, so its outcome depends on that order.
 */
namespace Rubblefoot.Tests.Content;

/// <summary>What the play screen takes for granted in the tables.</summary>
public sealed class HubRules : ContentCheck
{
    [Fact]
    public void EveryLockOnThePlayScreenHasAHint()
    {
        int[] systems = [.. Enumerable.Range(101, 7), .. Enumerable.Range(1001, 5), .. UICastleItemHelper.data.Select(entry => entry.SystemID)];
        foreach (int system in systems)
            Row("system_open", system).ExpectTextKeys("Key");
        foreach (var site in new[] { Row("system_open", 10041), Row("system_open", 10042) })
            site.Expect(site.Int("ConditionOpen0") == 0, "there is no feature behind it, so nothing may open it");
    }

    [Fact]
    public void EveryLockedAttributeWaitsForOneThatCanBeBought()
    {
        var growth = new AttributeGrowthTableDatas();
        growth.Init();
        // Starts with 0 because an Unlock of 0 waits for nothing. An id joins only after its own
        // check, so an attribute that names itself or a later one fails.
        HashSet<int> reachable = [0];
        foreach (int attribute in growth.GetAttributeIDs())
        {
            var row = Row("attribute_key", attribute);
            row.Expect(attribute is > 100 and < 200, "the list shows the hero's attributes only");
            row.Expect(reachable.Contains(row.Int("Unlock")), "Unlock must name a row above this one in the list");
            reachable.Add(attribute);
        }
    }
}
