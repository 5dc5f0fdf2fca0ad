using Thawstead.Content.Animations.Dead;
using Thawstead.Content.Effects;
using Thawstead.Content.Models.Dead;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Particles;
using Thawstead.Engine.Tweens;

namespace Thawstead.Workbench.Scenes;

/// <summary>
/// Fire on each kind of the dead, a row each, on snow: struck with a torch, caught in a flamethrower's jet, and
/// standing in the warmth, with the bursts timed as the fights and the heat time them.
/// </summary>
public sealed class DeadFireScene : IWorkbenchScene
{
    private const float TorchSeconds = 0.8f;
    private const float JetSeconds = 0.4f;
    private const float HeatSeconds = 0.3f;

    public string Name => "dead-fire";

    public void Build(SceneStage stage)
    {
        stage.AddGround();
        List<Node> actors = [];
        foreach (var kind in Enum.GetValues<DeadKind>())
        {
            var clips = DeadClips.Of(kind);
            actors.Add(Under(kind, clips.Idle[0], FireEffects.TorchImpact, 1.5f, TorchSeconds));
            actors.Add(Under(kind, clips.Run[0], DeadEffects.Scorch, 1.5f, JetSeconds, withJet: true));
            actors.Add(Under(kind, clips.Walk[0], DeadEffects.Scorch, 0, HeatSeconds));
        }
        stage.Lineup(actors, spacing: 6, columns: 3, yaw: 150);
    }

    /// <summary>A body that plays its clip while bursts go off on it, so high above its feet, every so often.</summary>
    private static Node Under(
        DeadKind kind,
        ClipTransition clip,
        Func<ParticleEffect> burst,
        float height,
        float every,
        bool withJet = false
    )
    {
        var spot = new Node(kind.ToString());
        var body = spot.AddChild(DeadBodies.Build(kind));
        body.Add(new ClipPlayer()).Play(clip);
        if (withJet)
        {
            var jet = FireEffects.Flamethrower();
            (jet.LocalPosition, jet.LocalEuler) = (new(3.5f, 1.5f, 0.5f), new(0, -90, 0));
            spot.AddChild(jet);
        }
        Again();
        return spot;

        void Again()
        {
            var effect = burst();
            spot.AddChild(effect.Node).LocalPosition = new(0, height, 0);
            effect.Node.Add(new DestroyWhenSpent());
            Tween.After(every, Again);
        }
    }
}
