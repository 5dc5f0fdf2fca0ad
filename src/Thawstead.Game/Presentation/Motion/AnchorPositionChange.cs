using Thawstead.Engine.Tweens;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;

namespace Thawstead.Game.Presentation.Motion;

/// <summary>Slides its box from one offset to another, in game time.</summary>
public sealed class AnchorPositionChange(Vector2 startPosition, Vector2 targetPosition, AnimationPreset data)
    : PresetAnimation(data)
{
    protected override Tween Begin(float seconds)
    {
        Stop();
        var box = Node.Require<Box>();
        box.Offset = startPosition;
        return box.SlideTo(targetPosition, seconds);
    }
}
