namespace Rubblefoot.Content;

/// <summary>The ad's moving picture: the giant walks up to a house, takes it apart in three blows and roars.</summary>
public sealed class HouseAdFilm : Component
{
    private const float WalkSeconds = 1.2f;
    private const float BlowSeconds = 1;
    private const float StrikeSeconds = 0.4f;
    private const float FlightSeconds = 1.6f;

    private static readonly Vector3 Gravity = new(0, -15, 0);

    public Node clouds = null!, party = null!, hero = null!;

    /// <summary>What each blow sends flying, in the order of the blows: rooms, and the loot that hides behind them.</summary>
    public Node[] storeys = [];

    protected override void OnStart()
    {
        clouds.TweenLocalX(clouds.LocalPosition.X - 1.2f, 8).Eased(Ease.Linear);
        StartTask(Play());
    }

    // Fixed fans rather than random ones, so that watching an ad does not use up the game's random numbers.
    private static void Scatter(Node storey)
    {
        for (var i = 0; i < storey.Children.Count; i++)
        {
            var piece = storey.Children[i];
            var from = piece.LocalPosition;
            var velocity = new Vector3(i * 0.618f % 1 * 6 - 3, 4 + i * 0.382f % 1 * 4, 0);
            piece.Active = true;
            Tween.Value(0, FlightSeconds, FlightSeconds, t => piece.LocalPosition = from + velocity * t + Gravity * (t * t / 2))
                .Eased(Ease.Linear).For(piece);
            piece.TweenLocalRotation(velocity.X * -110, FlightSeconds).Eased(Ease.Linear);
        }
    }

    private static void Act(Node actor, string clip)
    {
        actor.GetBelow<CutoutAnimator>()!.Clip = clip;
    }

    private IEnumerator<Wait> Play()
    {
        PlayAll("walk");
        party.TweenLocalX(0, WalkSeconds).Eased(Ease.OutSine);
        yield return Wait.Seconds(WalkSeconds);

        for (var blow = 0; blow < storeys.Length; blow++)
        {
            PlayAll("attack");
            Act(hero, blow % 2 == 0 ? "skill4" : "skill5");
            yield return Wait.Seconds(StrikeSeconds);
            Scatter(storeys[blow]);
            Node.TweenLocalY(Node.LocalPosition.Y - 14, 0.06f).Looped(4, LoopMode.Yoyo);
            yield return Wait.Seconds(BlowSeconds - StrikeSeconds);
        }

        PlayAll("idle");
        Act(hero, "skill6");
        yield return Wait.Seconds(BlowSeconds);
        PlayAll("idle");
    }

    private void PlayAll(string clip)
    {
        foreach (var actor in party.Children)
            Act(actor, clip);
    }
}
