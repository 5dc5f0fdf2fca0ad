using Thawstead.Engine.Tweens;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;

namespace Thawstead.Game.Presentation.Motion;

/// <summary>Slides its box to a point beside its resting place, at once and in game time.</summary>
public sealed class LocalMoveTweener(Vector2 relativePosition, AnimationPreset data) : PresetAnimation(data)
{
    private Vector2 startPos;

    protected override float Delay => 0;

    protected override void Prepare() => startPos = Node.Require<Box>().Offset;

    protected override Tween Begin(float seconds) => Node.Require<Box>().SlideTo(startPos + relativePosition, seconds);
}
