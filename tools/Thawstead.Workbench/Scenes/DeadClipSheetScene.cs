using Thawstead.Content.Animations.Dead;
using Thawstead.Content.Models.Dead;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Graphics;

namespace Thawstead.Workbench.Scenes;

/// <summary>A contact sheet of every clip of one kind of the dead, on snow.</summary>
public abstract class DeadClipSheetScene(DeadKind kind) : ClipSheetScene
{
    public override string Name => $"{kind.ToString().ToLowerInvariant()}-clips";

    protected override Season Ground => Season.Winter;

    // In profile, where a hunch, a stride and a blow show best.
    protected override float Yaw => 90;

    protected override int StripsPerRow => 1;

    protected override (Clip Clip, Mesh? Tool)[] Strips
    {
        get
        {
            var clips = DeadClips.Of(kind);
            IEnumerable<ClipTransition> all =
            [
                .. clips.Idle,
                .. clips.Walk,
                .. clips.Run,
                .. clips.Attack,
                .. clips.Scare,
                clips.Shake,
                .. clips.Die,
            ];
            return [.. all.Select(transition => transition.Clip).Distinct().Select(clip => (clip, (Mesh?)null))];
        }
    }

    protected override Node Body(Mesh? tool) => DeadBodies.Build(kind);
}

/// <summary>The clips of the common dead.</summary>
public sealed class ShamblerClipsScene() : DeadClipSheetScene(DeadKind.Shambler);

/// <summary>The clips of the big dead.</summary>
public sealed class BruteClipsScene() : DeadClipSheetScene(DeadKind.Brute);

/// <summary>The clips of the fast dead.</summary>
public sealed class RunnerClipsScene() : DeadClipSheetScene(DeadKind.Runner);
