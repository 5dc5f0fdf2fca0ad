using Thawstead.Engine.Input;
using Thawstead.Engine.Ui.Layout;

namespace Thawstead.Engine.Ui.Controls;

/// <summary>Makes its box something to tap.</summary>
public sealed class Button : Component, IPressTarget
{
    public event Action? Clicked;

    public event Action? Pressed;

    /// <summary>The finger was lifted or slid off, with or without a click.</summary>
    public event Action? Released;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether the button and every group above it let it work.</summary>
    public bool IsUsable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<OpacityGroup>() is { Interactable: false })
                    return false;
            }
            return IsRunning && Interactable;
        }
    }

    public Vector2 ScreenCenter => Node.Require<Box>().ScreenRect.Center;

    /// <summary>Whether a tap at <see cref="ScreenCenter"/> would click it: it is usable, on screen and not covered.</summary>
    public bool IsReachable =>
        IsUsable
        && new Rect(Vector2.Zero, World.ScreenSize).Contains(ScreenCenter)
        && World.Ui.Hit(ScreenCenter)?.FindAbove<Button>() == this;

    void IPressTarget.Press() => Raise(Pressed);

    void IPressTarget.Release() => Released?.Invoke();

    void IPressTarget.Tap() => Raise(Clicked);

    protected override void OnCreate() => Node.Require<Box>().Solid = true;

    private void Raise(Action? happening)
    {
        if (IsUsable)
            happening?.Invoke();
    }
}
