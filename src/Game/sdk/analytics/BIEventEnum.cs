namespace Rubblefoot.Game.Sdk;

/// <summary>The result codes of the ad events.</summary>
public static class BIEventEnum
{
    public enum eClickAdEntranceResult { StartPlayAd = 1, SendAwardWithAdFree, AdNotLoaded }

    public enum ePlayAdResult { PlayCompleted = 1, NotComplete_PlayerActivelyExit, AdFree, NotPlay }
}
