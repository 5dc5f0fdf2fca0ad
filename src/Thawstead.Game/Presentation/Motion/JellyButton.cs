using Thawstead.Engine.Tweens;
using Thawstead.Engine.Ui.Controls;

namespace Thawstead.Game.Presentation.Motion;

/// <summary>Squashes a node while the button on its own node is held, and lets it spring back.</summary>
public sealed class JellyButton(Node target, AnimationPresetCurveBased preset) : Component
{
    private Tween? tween;
    private bool isPointerDown;

    protected override void OnCreate()
    {
        var button = Node.Require<Button>();
        button.Pressed += Press;
        button.Released += Release;
    }

    private void Press()
    {
        isPointerDown = true;
        tween?.Kill();
        tween = Tween.Over(preset.Duration, Show).Eased(Ease.Linear).For(this);
    }

    private void Show(float share)
    {
        var held = isPointerDown && share >= preset.StopPos;
        target.LocalScale = new(preset.ScaleCurve.At(held ? preset.StopPos : share));
        tween?.IsPaused = held;
    }

    private void Release()
    {
        isPointerDown = false;
        tween?.IsPaused = false;

        // One very long frame can end the tween while the button is still held.
        if (tween is { IsActive: false })
            target.LocalScale = Vector3.One;
    }
}
