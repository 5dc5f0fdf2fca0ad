namespace Thawstead.Game.Services.Ads;

/// <summary>One interlude of the built-in ad source, from its start until it closes.</summary>
public sealed class AdInterludePlay(AdFormat format, string placement)
{
    public AdFormat Format => format;

    public string Placement => placement;

    /// <summary>Seconds of real time on screen, which a faster game does not shorten.</summary>
    public float Elapsed { get; internal set; }

    public float Remaining => MathF.Max(0, BuiltInAdSource.InterludeSeconds - Elapsed);

    /// <summary>Watched to its end; a rewarded interlude has then paid.</summary>
    public bool IsComplete => Elapsed >= BuiltInAdSource.InterludeSeconds;

    public bool IsClosing { get; private set; }

    /// <summary>Closes the interlude; one closed early earns nothing.</summary>
    public void Close() => IsClosing = true;
}
