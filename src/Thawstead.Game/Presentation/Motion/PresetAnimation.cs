/*
 * Runs one tween with a preset's duration, ease and delay. Init lets Prepare record the resting
 * state before anything plays. Play starts the tween that Begin returns and hands back a task for
 * its end, while Stop completes it early.
 */
using Thawstead.Engine.Tweens;
using Thawstead.Engine.Ui;

namespace Thawstead.Game.Presentation.Motion;

/// <summary>An animation that is one tween with the timing of a preset.</summary>
public abstract class PresetAnimation(AnimationPreset data) : AnimatableObject
{
    private Tween? tween;
    private bool isInit;

    protected virtual float Delay => data.Delay;

    /// <summary>The opacity of the node's group, or without one of its image.</summary>
    protected float Opacity
    {
        get => Node.Get<OpacityGroup>()?.Alpha ?? Node.Require<Image>().Alpha;
        set
        {
            if (Node.Get<OpacityGroup>() is { } group)
                group.Alpha = value;
            else
                Node.Require<Image>().Alpha = value;
        }
    }

    public sealed override void Init()
    {
        // Prepare must run only once: run again on a FadeIn that is still hidden, it would record
        // 0 as the opacity to return to.
        if (!isInit)
            Prepare();
        isInit = true;
    }

    /// <summary>
    /// Begin runs before the field changes, so a Stop called inside it reaches the previous tween,
    /// not the new one.
    /// </summary>
    public sealed override Task Play() =>
        (tween = Begin(data.Duration).Eased(data.Ease).Delayed(Delay).For(this)).Ended;

    public sealed override void Stop()
    {
        if (tween is { IsActive: true })
            tween.Complete();
    }

    protected virtual void Prepare() { }

    protected abstract Tween Begin(float seconds);

    protected Tween FadeTo(float opacity, float seconds) =>
        Tween.To(() => Opacity, value => Opacity = value, opacity, seconds).InRealTime();
}
