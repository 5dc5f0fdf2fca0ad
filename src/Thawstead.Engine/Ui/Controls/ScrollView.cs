using Thawstead.Engine.Input;
using Thawstead.Engine.Tweens;
using Thawstead.Engine.Ui.Layout;

namespace Thawstead.Engine.Ui.Controls;

/// <summary>Scrolls a box that hangs from the top of this one, by drag, fling and wheel.</summary>
public class ScrollView(Box content) : Component, IDragTarget, IUpdatable
{
    private const float UnitsPerNotch = 110;
    private const float Friction = 6;

    private float speed;
    private bool dragged;

    public Box Content => content;

    public float ViewHeight => Node.Require<Box>().Extent.Y;

    public float LastPosition => MathF.Max(0, content.Extent.Y - ViewHeight);

    /// <summary>How much of the content lies above the view; it stops at both ends.</summary>
    public float Position
    {
        get => content.Offset.Y;
        set
        {
            content.Offset = content.Offset with { Y = Math.Clamp(value, 0, LastPosition) };
            OnScrolled();
        }
    }

    public virtual void Update()
    {
        if (dragged || MathF.Abs(speed) < 5)
            return;
        var kept = MathF.Exp(-Friction * Clock.RealDelta);
        Position += speed * (1 - kept) / Friction;
        speed *= kept;
    }

    /// <summary>Ends a fling or a scripted scroll.</summary>
    public void StopGliding()
    {
        speed = 0;
        Tween.KillAll(this);
    }

    void IDragTarget.Drag(Vector2 pixels)
    {
        Tween.KillAll(this);
        dragged = true;
        var units = pixels.Y / MathF.Max(0.01f, Node.Scale.Y);
        speed = Maths.Lerp(speed, units / MathF.Max(1e-3f, Clock.RealDelta), 0.4f);
        Position += units;
    }

    void IDragTarget.Drop() => dragged = false;

    void IDragTarget.Roll(float notches)
    {
        Tween.KillAll(this);
        speed -= notches * UnitsPerNotch * Friction;
    }

    protected override void OnCreate() => Node.Require<Box>().Solid = true;

    protected override void OnDisable() => (speed, dragged) = (0, false);

    protected virtual void OnScrolled() { }
}
