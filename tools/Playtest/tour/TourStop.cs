namespace Rubblefoot.Playtest;

/// <summary>A group of stops. Every class that implements this is found and joins the tour.</summary>
internal interface ITourLeg
{
    IEnumerable<TourStop> Stops { get; }
}

/// <summary>One picture of the tour, taken in a fresh game. A registered view without a stop is opened by name, with no model.</summary>
/// <param name="Name">The view's name, or for a further state of it such as "UIMailView.empty".</param>
/// <param name="Reach">Gets there from the hub, by taps where any lead there.</param>
internal sealed record TourStop(string Name, Action<GameDriver> Reach)
{
    /// <summary>One of <see cref="SampleSaves.Names"/>.</summary>
    public string Save { get; init; } = "mid";

    public bool Debug { get; init; }

    public bool Tutorial { get; init; }

    /// <summary>For the screens before the hub: <see cref="Reach"/> then gets the game before its first frame.</summary>
    public bool FromColdStart { get; init; }

    /// <summary>How long opening clips get before the picture is taken.</summary>
    public double SettleSeconds { get; init; } = 0.8;

    public string View => Name.Split('.')[0];
}
