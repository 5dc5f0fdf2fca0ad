namespace Thawstead.Game.Services;

/// <summary>Whether the device says it can reach the internet, per world.</summary>
/// <remarks>The desktop's ad and analytics services live on the machine, so there it counts as reachable.</remarks>
public static class Reachability
{
    public static bool IsInternetReachable
    {
        get => !World.Current.Shared<State>().IsOffline;
        set => World.Current.Shared<State>().IsOffline = !value;
    }

    private sealed class State
    {
        public bool IsOffline { get; set; }
    }
}
