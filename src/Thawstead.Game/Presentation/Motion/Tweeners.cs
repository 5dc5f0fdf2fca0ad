/*
 * Treats a group of animations as one: Play starts them together, and its task ends only when the
 * slowest member has ended.
 */
using Thawstead.Engine.Tweens;

namespace Thawstead.Game.Presentation.Motion;

/// <summary>Plays several animations at once.</summary>
public class Tweeners(params AnimatableObject[] tweeners) : AnimatableObject
{
    public override void Init() => Array.ForEach(tweeners, member => member.Init());

    public override Task Play() => Task.WhenAll(Array.ConvertAll(tweeners, member => member.Play()));

    public override void Stop() => Array.ForEach(tweeners, member => Tween.KillAll(member, complete: true));
}
