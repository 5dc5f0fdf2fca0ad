/*
 * Moves the atmosphere's blizzard value to 1 when a raid starts and back to 0 when it finishes.
 */
using Thawstead.Engine.Tweens;
using Thawstead.Game.Characters.Raids;

namespace Thawstead.Game.Presentation.Overlays;

/// <summary>Turns the light blue and drives the snow sideways while a raid runs.</summary>
public sealed class RaidWeather : Component
{
    private const float ClosingSeconds = 2.5f;
    private const float ClearingSeconds = 4;

    public void Construct(Raids raids)
    {
        raids.Started += () => Turn(1, ClosingSeconds);
        raids.Finished += () => Turn(0, ClearingSeconds);
    }

    private void Turn(float blizzard, float seconds)
    {
        var atmosphere = World.Graphics.Atmosphere;
        // Both turns write the same value, so the earlier tween has to go first. The new one sets
        // out from the value reached, so a raid cut short clears without a jump.
        Tween.KillAll(this);
        Tween
            .To(() => atmosphere.Blizzard, value => atmosphere.Blizzard = value, blizzard, seconds)
            .Eased(Ease.InOutSine)
            .For(this);
    }
}
