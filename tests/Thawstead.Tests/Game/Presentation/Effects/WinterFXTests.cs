/*
 * Drives one running game through camera moves and raids, and checks after every step which winter
 * particle effects are active. Look moves the camera between the fire and the cold, the raid
 * cheats start and stop raids, and Shown reads the effect nodes back as a pair of flags. The steps
 * of the long test build on one another: each changes either the camera or the raid and inherits
 * the other from the step before, so they cannot be reordered freely.
 */
using Thawstead.Engine.Particles;
using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Presentation.Cameras;
using Thawstead.Game.Presentation.Effects;
using Thawstead.Game.Presentation.Sound;

namespace Thawstead.Tests.Game.Presentation.Effects;

public sealed class WinterFXTests : IDisposable
{
    private const float Frame = 0.1f;

    private readonly TestGame game = new();

    public WinterFXTests() => game.SkipTutorial();

    public void Dispose() => game.Dispose();

    private WinterFX Weather => game.World.Scenes.FindAll<WinterFX>().Single();

    private Thawstead.Game.Characters.Raids.Raids Raids => game.Get<Thawstead.Game.Characters.Raids.Raids>();

    /// <summary>Which of the shipped effects are on: the ordinary snow (each of its effects alike) and the blizzard.</summary>
    private (bool Ordinary, bool Blizzard) Shown()
    {
        // Effects that are off sit on inactive nodes, so without includeInactive they would drop
        // out of the list and the lookups below would throw.
        var effects = Weather.Node.FindAll<ParticleEffect>(includeInactive: true);
        var ordinary = effects.Where(effect => effect.Node.Name != "Blizzard").Select(effect => effect.Node.Active);
        // Distinct followed by Single throws if the ordinary effects disagree, so every call also
        // checks that they switch together.
        return (ordinary.Distinct().Single(), effects.Single(effect => effect.Node.Name == "Blizzard").Node.Active);
    }

    private void Look(bool atTheFire)
    {
        var fire = game.Get<Campfire>().Node.Position;
        game.Get<CameraService>().SetDefaultCameraLookAt(atTheFire ? fire : fire + new Vector3(0, 0, 40), 0.2f);
        game.Run(1, Frame);
        // Guards the set-up: the listener must agree that the camera has reached the summer or the
        // cold, or the later assertions would prove nothing.
        Assert.Equal(atTheFire, game.World.Scenes.FindAll<PhysicalAudioListener>().Single().IsSummer);
    }

    [Fact]
    public void TheOrdinarySnowShowsOnlyOutInTheColdAndTheBlizzardOnlyInARaidWhereverTheCameraIs()
    {
        (string Step, Action Act, bool Ordinary, bool Blizzard)[] steps =
        [
            ("out in the cold", () => Look(atTheFire: false), true, false),
            ("over the fire", () => Look(atTheFire: true), false, false),
            ("a raid over the fire", Raids.StartRaidCheat, false, true),
            ("the raid out in the cold", () => Look(atTheFire: false), false, true),
            ("the raid ends in the cold", Raids.StopRaidCheat, true, false),
            ("another raid in the cold", Raids.StartRaidCheat, false, true),
            ("back over the fire", () => Look(atTheFire: true), false, true),
            ("the raid ends over the fire", Raids.StopRaidCheat, false, false),
            ("out again", () => Look(atTheFire: false), true, false),
        ];
        foreach (var (step, act, ordinary, blizzard) in steps)
        {
            act();
            Assert.True((ordinary, blizzard) == Shown(), $"After {step}: {Shown()}");
            Assert.Equal(Weather.IsRaid, blizzard);
        }
    }

    [Fact]
    public void TheRaidWinterCanBeSetByHand()
    {
        Look(atTheFire: true);
        Weather.SetRaidWinter(true);
        Assert.Equal((false, true), Shown());
        // Over the fire a raid's end leaves both effects off, but switching by hand brings the
        // ordinary snow back even here, without regard to the camera.
        Weather.SetRaidWinter(false);
        Assert.Equal((true, false), Shown());
    }
}
