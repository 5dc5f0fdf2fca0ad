using Thawstead.Content.Animations.Dead;
using Thawstead.Content.Effects;
using Thawstead.Content.Models.Dead;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Tweens;

namespace Thawstead.Workbench.Scenes;

/// <summary>
/// The three kinds of the dead side by side, one row each, acting every role of theirs over and over:
/// idle, walk, run, both blows, a scare, a shake, and the death in which the body burns away.
/// </summary>
public abstract class DeadScene(Season season) : IWorkbenchScene
{
    private const float Pause = 0.8f;

    public abstract string Name { get; }

    public void Build(SceneStage stage)
    {
        stage.AddGround(season);
        var actors = Enum.GetValues<DeadKind>().SelectMany(Row).ToList();
        stage.Lineup(actors.Select(actor => actor.Body), spacing: 4.4f, columns: actors.Count / 3, yaw: 125);
        foreach (var actor in actors)
            actor.Act();
    }

    private static IEnumerable<Actor> Row(DeadKind kind)
    {
        var clips = DeadClips.Of(kind);
        yield return new(kind, clips.Idle[^1]);
        yield return new(kind, clips.Walk[0]);
        yield return new(kind, clips.Run[0]);
        yield return new(kind, clips.Attack[0]);
        yield return new(kind, clips.Attack[^1]);
        yield return new(kind, clips.Scare[0]);
        yield return new(kind, clips.Shake);
        yield return new(kind, clips.Die[0], Burns: true);
    }

    /// <summary>One body playing one clip: a loop for ever, a one-shot again after a pause.</summary>
    private sealed record Actor(DeadKind Kind, ClipTransition Clip, bool Burns = false)
    {
        public Node Body { get; } = DeadBodies.Build(Kind);

        public void Act()
        {
            var player = Body.Add(new ClipPlayer());
            var burnout = DeadEffects.Burnout(stays: true);
            if (Burns)
                Body.AddChild(burnout);
            Again();

            void Again()
            {
                burnout.Active = false;
                burnout.Active = Burns;
                player.PlayFrom(Clip);
                if (!Clip.Clip.Loops)
                    Tween.After(Clip.Length + (Burns ? 2 : Pause), Again);
            }
        }
    }
}

/// <summary>The dead on snow.</summary>
public sealed class DeadWinterScene() : DeadScene(Season.Winter)
{
    public override string Name => "dead";
}

/// <summary>The dead in the summer ring.</summary>
public sealed class DeadSummerScene() : DeadScene(Season.Summer)
{
    public override string Name => "dead-summer";
}
