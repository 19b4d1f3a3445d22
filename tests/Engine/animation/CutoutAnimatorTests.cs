/*
 * Tests a CutoutAnimator by drawing it and looking at the draw list. Spawn writes the rig and its
 * shared clips to a temporary folder, reads them through RigReader and puts the animator on a
 * node. Time passes either by Advance on the animator alone or by Run, which steps the whole
 * engine.
 */
namespace Rubblefoot.Tests.Engine.Animation;

public sealed class CutoutAnimatorTests : EngineTest
{
    /// <summary>
    /// Places are those of the whole puppet at rest, so the hand lies 10 from the arm's joint, not
    /// 20. The hand is listed before its parent, which makes it the first part drawn.
    /// </summary>
    private const string Puppet = """
        part hand on arm at 20 0
        part arm at 10 0
        use common
        clip walk
          arm x 0:4
        clip attack 1
          arm turn 50:90:linear
        """;

    /// <summary>
    /// Keys are percentages of the clip's length: 25 in the walk of 2 seconds is at 0.5 seconds.
    /// The rig has no tail, and a shared clip may name such a part, while a rig's own clip may not.
    /// </summary>
    private const string Common = """
        clip idle 1 loop
          tail turn wave 5
        clip walk 2 loop
          arm y 25:10:linear 75:30:linear
        """;

    private readonly TempFolder folder = new();
    private readonly DrawList list = new();

    public override void Dispose()
    {
        // The folder goes first, because the base class throws when an error line was left over.
        folder.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// In the last case 4 seconds are two whole rounds, so the time is 0, halfway from the key at
    /// 75 back to the one at 25, and y is halfway between 30 and 10.
    /// </summary>
    [Theory]
    [InlineData("idle", 0.3f, 20, 0)]
    [InlineData("attack", 0.5f, 10, 10)] // the hand swings about the arm's joint
    [InlineData("walk", 0.5f, 24, 10)] // the rig's own track adds to the shared one
    [InlineData("walk", 4f, 24, 20)] // a loop runs from its last key round to its first
    public void A_part_goes_where_its_parents_and_the_clip_put_it(string clip, float seconds, float x, float y)
    {
        var animator = Spawn();
        animator.Clip = clip;
        animator.Advance(seconds);

        Assert.InRange(Vector2.Distance(new Vector2(x, y), Hand(animator)), 0, 0.01);
    }

    [Fact]
    public void A_blow_is_not_restarted_waits_while_frozen_and_gives_way_to_idle()
    {
        var animator = Spawn();
        animator.Clip = "attack";
        Run(0.9);
        // Setting the same clip again must not rewind it: 0.1 seconds are left, so the 0.2 seconds
        // run after the freeze pass its end. A restarted blow would still be going on then.
        animator.Clip = "attack";
        animator.TimeScale = 0;
        Run(1);
        Assert.Equal("attack", animator.Clip);

        animator.TimeScale = 1;
        Run(0.2);
        Assert.Equal("idle", animator.Clip);
    }

    [Fact]
    public void An_unknown_clip_is_logged_and_the_old_one_goes_on_also_in_a_copy()
    {
        var animator = Spawn();
        animator.Clip = "walk";
        animator.Clip = "dance";

        Assert.Contains("dance", Assert.Single(TakeErrors()));
        Assert.Equal("walk", animator.CloneWithNode().Clip);
    }

    [Fact]
    public void A_new_clip_starts_from_the_pose_that_was_showing()
    {
        var animator = Spawn();
        animator.Clip = "attack";
        animator.Advance(0.5f);
        var before = Hand(animator);
        // Two changes with no time between them must still start from the attack's pose, with the
        // hand at (10, 10), and not from that of idle.
        animator.Clip = "idle";
        animator.Clip = "walk";

        Assert.InRange(Vector2.Distance(before, Hand(animator)), 0, 0.01);
    }

    [Fact]
    public void A_flash_covers_each_part_before_the_next_is_drawn_and_allocates_nothing()
    {
        var animator = Spawn();
        animator.FillPhase = 0.25f;
        Hand(animator);
        Assert.Equal(
            [(DrawMode.Normal, 1), (DrawMode.Silhouette, 0.25f), (DrawMode.Normal, 1), (DrawMode.Silhouette, 0.25f)],
            list.Commands.ToArray().Select(command => (command.Mode, command.Color.A)));

        // One more draw before measuring keeps allocations that happen only once out of the count.
        Hand(animator);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Hand(animator);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Lines count from 1, and a ring of parents is reported by part instead of by line. For the
    /// missing clip file only the line is checked.
    /// </summary>
    [Theory]
    [InlineData("part ghost", "line 1: There is no picture \"puppet_ghost\"")]
    [InlineData("part arm\nclip idle 1\n leg turn 50:5", "line 3: There is no part \"leg\"")]
    [InlineData("part arm\nclip idle 1\n arm turn 50:5 40:0", "line 3: A track needs keys, in rising order")]
    [InlineData("clip idle 0", "line 1: A length must be above 0")]
    [InlineData("use nothing", "line 1: ")]
    [InlineData("part arm on hand\npart hand on arm", "\"arm\" do not lead to the root")]
    public void A_faulty_rig_says_where(string source, string fault) =>
        Assert.Contains(fault, Assert.Throws<InvalidDataException>(() => Read(source)).Message);

    private Rig Read(string source)
    {
        string file = folder["puppet.rig"];
        File.WriteAllText(file, source);
        File.WriteAllText(folder["common.clips"], Common);
        // A picture's name is the rig's file name, an underscore and the part's name. The lookup
        // knows every name but one, so that a missing picture can be tested.
        return RigReader.Read(file, name => name == "puppet_ghost" ? null : new Sprite { Name = name, Sheet = "", Bounds = Rect.Unit });
    }

    private CutoutAnimator Spawn() => new Node("puppet").Add(new CutoutAnimator { Rig = Read(Puppet) });

    /// <summary>Draws, and gives the place of the hand in picture units.</summary>
    private Vector2 Hand(CutoutAnimator animator)
    {
        list.Clear();
        // The scale undoes the animator's change to world units, so the tests can compare with the
        // numbers in the rig.
        animator.Draw(list, Matrix3x2.CreateScale(Sprite.UnitsPerWorldUnit));
        return list.Commands[0].ToScreen.Translation;
    }
}
