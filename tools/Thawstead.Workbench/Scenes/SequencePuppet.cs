using Thawstead.Content.Animations;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Geometry;
using Thawstead.Engine.Ui;

namespace Thawstead.Workbench.Scenes;

/// <summary>Shows what a sequence test's machine is doing: a hero who stands, walks or swings his torch, and its name.</summary>
public sealed class SequencePuppet(SequenceTest test, ClipPlayer clips, Label caption) : Component, IUpdatable
{
    private const float WalkSpeed = 1.4f;
    private const float Fade = 0.2f;
    private object? shown;
    private int walks;

    public void Update()
    {
        var state = test.Machine.Current;
        if (state == test.Moving)
            Node.Position += Node.Forward * WalkSpeed * Clock.Delta;
        if (state == shown)
            return;
        shown = state;
        // Each walk goes back the way the last one came, so that he stays in the picture.
        if (state == test.Moving && walks++ > 0)
            Node.Rotation *= Rotations.Euler(0, 180, 0);
        var (clip, name) =
            state == test.Moving ? (HeroClips.TorchWalk, "Moving to a point")
            : state == test.Attacking ? (FightClips.TorchSwing, "Attacking")
            : (HeroClips.TorchIdle, "Idle");
        clips.Play(new ClipTransition(clip, Fade: Fade));
        caption.Text = name;
    }
}
