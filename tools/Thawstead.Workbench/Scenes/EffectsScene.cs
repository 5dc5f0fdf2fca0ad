/*
 * Lines up the particle effects and restarts the short-lived ones on a timer. The bursts are held
 * in an array of their own because they are used twice: their nodes join the lineup, and Replay
 * plays them by reference.
 */
using Thawstead.Content.Effects;
using Thawstead.Engine.Particles;
using Thawstead.Engine.Tweens;

namespace Thawstead.Workbench.Scenes;

/// <summary>Every particle effect, on grass and on snow; those that end are played again and again.</summary>
public sealed class EffectsScene : IWorkbenchScene
{
    private const float ReplaySeconds = 2.5f;

    public string Name => "effects";

    public void Build(SceneStage stage)
    {
        stage.AddGround();
        stage.World.Spawn(Engine.Graphics.HeatCircleView.Fixed(new Vector3(-40, 0, 0), 37, 41));
        var jet = FireEffects.Flamethrower();
        (jet.LocalPosition, jet.LocalEuler) = (new(-2.5f, 1.5f, 0), new(0, 90, 0));
        ParticleEffect[] bursts =
        [
            WorkEffects.WoodChips(),
            WorkEffects.StoneChips(),
            WorkEffects.IronSparks(),
            WorkEffects.Leaves(),
            WorkEffects.SnowPuff(),
            FireEffects.TorchImpact(),
            FireEffects.Embers(),
            DeadEffects.Scorch(),
            WorkEffects.BuildingComplete(2),
            MagicEffects.IceShatter(),
        ];
        // Effects listed here directly are not in bursts, so Replay leaves them alone.
        Node[] effects =
        [
            FireEffects.Fire(3),
            FireEffects.Fire(1.5f),
            FireEffects.Torch(),
            jet,
            FireEffects.Fire(2.2f),
            MagicEffects.Heal().Node,
            MagicEffects.GemSparkle().Node,
            WorkEffects.BuildingDust(2).Node,
            FireEffects.Chimney(),
            .. bursts.Select(burst => burst.Node),
        ];
        // Each effect hangs under a fresh node, so the lineup can place that node while the effect
        // keeps its own offset, such as the jet's height and turn.
        stage.Lineup(effects.Select(effect => new Node().With(effect)), spacing: 7);
        Replay(bursts);
    }

    /// <summary>
    /// Plays the whole set at once, then books itself again with the same array: at 0, 2.5, 5
    /// seconds and so on, with no end condition.
    /// </summary>
    private static void Replay(ParticleEffect[] bursts)
    {
        foreach (var burst in bursts)
            burst.Play();
        Tween.After(ReplaySeconds, () => Replay(bursts));
    }
}
