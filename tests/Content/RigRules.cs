/*
 * Checks the fighters' rigs from two sides. The first test starts from the rig assets and looks at
 * the clips and hit box they share; the second starts from the sprite table and follows each
 * fighter through sprite_skill and skill to the clips its skills name.
 */
namespace Rubblefoot.Tests.Content;

public sealed class RigRules : ContentCheck
{
    [Fact]
    public void Every_rig_has_the_common_clips_and_can_be_hit_at_its_centre()
    {
        foreach (string name in Runtime.Assets.Names<Rig>())
        {
            var clips = Assets.Require<Rig>(name).Clips;
            // A missing clip gives null, which equals neither true nor false, so it fails whether
            // the clip should loop or end.
            foreach (var (clip, loops) in new[] { ("idle", true), ("walk", true), ("attack", false) })
                Expect(clips.GetValueOrDefault(clip)?.Loops == loops, name, $"\"{clip}\" must exist and {(loops ? "loop" : "end")}");

            var fighter = Assets.Require<Template>(name).Instantiate();
            // The template must have a child named "center"; without one the test stops with an
            // exception instead of a message.
            Expect(fighter.Require<BoxShape>().Contains(fighter.Find("center")!.Position.XY), name, "\"center\" lies outside the box");
        }
    }

    [Fact]
    public void Every_fighter_has_a_rig_with_the_clips_of_its_skills()
    {
        foreach (var sprite in Rows("sprite").Where(row => row.Int("GraphicType") == (int)GraphicType.Rig))
        {
            string name = sprite.Text("ResourcesName");
            if (Assets.Load<Rig>(name) is not { } rig)
            {
                sprite.Expect(false, $"there is no rig \"{name}\"");
                // Without a rig there are no clips to compare, so the check moves on to the next
                // sprite.
                continue;
            }
            foreach (int skill in Row("sprite_skill", sprite.Id).Ints("SkillManifest"))
            {
                string clip = Row("skill", skill).Text("AnimationName");
                // A skill with an empty AnimationName needs no clip and passes.
                sprite.Expect(clip == "" || rig.Clips.ContainsKey(clip), $"\"{name}\" lacks the clip \"{clip}\" of skill {skill}");
            }
        }
    }
}
