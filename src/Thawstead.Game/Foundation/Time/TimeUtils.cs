namespace Thawstead.Game.Foundation.Time;

/// <summary>Readings of the wall clock.</summary>
public static class TimeUtils
{
    public static int GetCurrentUnixTimestamp() => (int)World.Current.WallClock.GetUtcNow().ToUnixTimeSeconds();
}
