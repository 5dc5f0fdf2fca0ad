/*
 * Checks how effects end: those made by the factory go back for reuse, by themselves or on
 * release, and a stopped one fades before it leaves the graphics' sprite sources.
 */
using Thawstead.Content.Effects;
using Thawstead.Engine.Graphics;
using Thawstead.Game.Foundation.Feedback;
using Thawstead.Game.Presentation.Effects;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Presentation.Effects;

public sealed class VFXFactoryTests
{
    [Fact]
    public void ABurstComesBackByItselfThoughNobodyDrawsAndALoopOnlyWhenReleased()
    {
        using var test = new TestWorld();
        var factory = new VFXFactory(test.World, EffectTable.Create());
        var burst = factory.Create(VFXType.TorchImpact, Vector3.One, Quaternion.Identity, autoUtilise: true);
        var heal = factory.Create(VFXType.Heal, Vector3.One, Quaternion.Identity, autoUtilise: false);
        // Time is stepped with no Collect call, so the burst must end by time alone.
        test.Run(5);

        Assert.Equal((false, true), (burst.Node.Active, heal.IsPlaying));
        // The finished burst is handed out again instead of a new one.
        Assert.Same(burst, factory.Create(VFXType.TorchImpact, Vector3.Zero, Quaternion.Identity, autoUtilise: true));
        factory.Release(VFXType.Heal, heal);
        // A second release is refused, as it would offer one instance for use twice.
        Assert.Throws<InvalidOperationException>(() => factory.Release(VFXType.Heal, heal));
    }

    [Fact]
    public void AStoppedEffectLetsItsParticlesDieAndThenSleeps()
    {
        using var test = new TestWorld();
        var heal = test.World.Spawn(MagicEffects.Heal());
        test.Run(2);
        heal.Stop();
        test.Run(0.3f);
        var batch = new SpriteBatch();
        // Collected by hand 0.3 seconds after the stop, when particles already in the air must
        // still be drawn.
        heal.Collect(batch);
        Assert.False(batch.Sprites.IsEmpty);

        test.Run(1.5f);
        heal.Collect(batch);
        Assert.False(test.World.Graphics.SpriteSources.Contains(heal));
    }
}
