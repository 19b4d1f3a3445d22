/*
 * Turns each row of the table "skill" into one shared SkillData, which GetSkillData finds only
 * after LoadConfig has run; GetCsv reads the table itself.
 */
namespace Rubblefoot.Game.Fighters;

/// <summary>Every skill's record, by id.</summary>
public static class SkillConfig
{
    public const string __FILE_NAME__ = "skill";

    private static readonly PerRun<Dictionary<string, SkillData>> skillDatas = new(() => []);

    public static void LoadConfig()
    {
        // Add throws on an id already present, so a reload needs an empty dictionary.
        skillDatas.Value.Clear();
        foreach (string id in TableDatas.GetIds(__FILE_NAME__) ?? [])
        {
            var data = new SkillData();
            data.LoadCsv(id);
            skillDatas.Value.Add(id, data);
        }
    }

    public static SkillData? GetSkillData(string id) => skillDatas.Value.GetValueOrDefault(id);

    public static string? GetCsv(string id, string field) => TableDatas.GetData(__FILE_NAME__, id, field);
}
