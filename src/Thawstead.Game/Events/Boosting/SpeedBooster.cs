/*
 * Activate fixes the end time and starts Run, which raises the global speed, waits and sets it
 * back to 1. Both read Duration, which depends on timesUsed, so the count may rise only after they
 * have read it.
 */
using Thawstead.Game.Foundation.Feedback;
using Thawstead.Game.Foundation.Time;

namespace Thawstead.Game.Events.Boosting;

/// <summary>Doubles the camp's work speed for a while, a little longer with every use in a launch.</summary>
public sealed class SpeedBooster(
    World world,
    IAccelerationService accelerationService,
    ISoundService soundService,
    BoosterSettings settings
) : IBooster
{
    private const float BoostedSpeed = 2;

    private double endTime;
    private int timesUsed;

    public bool IsPlaying { get; private set; }

    public int Duration => settings.SpeedUpSettings.GetDuration(timesUsed);

    public float TimeRemain => (float)Math.Max(0, endTime - world.Clock.Time);

    public void Activate()
    {
        endTime = world.Clock.Time + Duration;
        // Run reads Duration before its first wait, so it still sees the old count. With the
        // default settings the first use lasts 120 seconds, and Duration then answers 132 for the
        // next.
        Run().Forget();
        timesUsed++;
    }

    private async Task Run()
    {
        IsPlaying = true;
        soundService.Play(SoundType.SpeedUp);
        accelerationService.GlobalSpeed = BoostedSpeed;
        await world.Frames.Delay(Duration);
        accelerationService.GlobalSpeed = 1;
        IsPlaying = false;
        soundService.Play(SoundType.SpeedUpOver);
    }
}
