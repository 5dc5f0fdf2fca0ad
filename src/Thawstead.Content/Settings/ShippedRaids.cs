using Thawstead.Game.Characters.Raids;
using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Foundation.Triggers;

namespace Thawstead.Content.Settings;

/// <summary>The four waves of the dead, and what a raid does to the fire.</summary>
public static class ShippedRaids
{
    private const int Shambler = 0;
    private const int Brute = 1;
    private const int Runner = 2;

    /// <summary>The dead wake at the end of the wolves' scene, whose end also starts the countdown.</summary>
    public static GameTrigger FirstWaveTrigger => ShippedTriggers.Current.WolvesDriven;

    public static RaidsSettings Create()
    {
        var triggers = ShippedTriggers.Current;
        return new()
        {
            RaidCountdown = 300,
            RaidExtededCountdown = 420,
            ExtentionTrigger = triggers.Built(ShippedEstates.FireTower4),
            SpawnRadius = 48,
            BattleStartRadius = 15,
            // The summer and autumn of a raid, as diameters; the dead wait for the autumn to close before they march.
            OfflineCampfire = new HeatAreaData(8, 14, 3, 6) { PassiveUpgradeAffected = false },
            CampfireRestoreTime = 10,
            Raids =
            [
                new(FirstWaveTrigger, [Shambler, Shambler, Runner]),
                new(triggers.Built(ShippedEstates.FireTower3), [Shambler, Shambler, Shambler, Runner, Runner, Brute]),
                new(
                    triggers.Built(ShippedEstates.FireTower4),
                    [Shambler, Shambler, Shambler, Shambler, Runner, Runner, Runner, Brute, Brute]
                ),
                new(
                    triggers.Built(ShippedEstates.Flamethrower2),
                    [.. Enumerable.Repeat(Shambler, 6), .. Enumerable.Repeat(Runner, 5), .. Enumerable.Repeat(Brute, 3)]
                ),
            ],
        };
    }
}
