namespace Thawstead.Game.Presentation.Sound;

/// <summary>The world's vibration motor, which rests between patterns. On a desktop nothing listens to it.</summary>
public sealed class Haptics
{
    private const float RestSeconds = 0.1f;

    private double lastVibroTime;

    public event Action<HapticType>? Played;

    internal void Play(HapticType type, double now)
    {
        if (now < lastVibroTime + RestSeconds)
            return;
        lastVibroTime = now;
        Guard.Run((Played, type), static call => call.Played?.Invoke(call.type));
    }
}
