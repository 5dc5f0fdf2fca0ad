/*
 * Keeps a boolean state and shows it through a knob, a track fill and two nodes of which one is
 * active. Init places everything at once, while a click flips the state, raises the event and then
 * animates. Both take their targets from State, so it must change first.
 */
using Thawstead.Engine.Tweens;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Engine.Ui.Layout;

namespace Thawstead.Game.Presentation.Widgets;

/// <summary>An on and off switch with a sliding knob.</summary>
public sealed class AnimatedToggle : Component
{
    private const float Seconds = 0.4f;

    public event Action<bool>? OnStateChange;

    public required Box Slider { get; init; }
    public required Image Bg { get; init; }
    public required Button Button { get; init; }
    public required Node ParentOn { get; init; }
    public required Node ParentOff { get; init; }
    public float SliderOffset { get; init; } = 38;
    public float BgOffset { get; init; } = 0.21f;

    public bool State { get; private set; }

    private Vector2 KnobPlace => Slider.Offset with { X = State ? SliderOffset : -SliderOffset };

    /// <summary>
    /// With the default offset of 0.21, the track fills to 0.79 when on and 0.21 when off.
    /// </summary>
    private float TrackFill => State ? 1 - BgOffset : BgOffset;

    /// <summary>Sets the switch with no animation and no event.</summary>
    public void Init(bool defaultState)
    {
        State = defaultState;
        Settle();
        (Slider.Offset, Bg.Fill) = (KnobPlace, TrackFill);
    }

    protected override void OnEnable() => Button.Clicked += Flip;

    protected override void OnDisable() => Button.Clicked -= Flip;

    private void Flip()
    {
        State = !State;
        OnStateChange?.Invoke(State);
        Settle();
        Slider.SlideTo(KnobPlace, Seconds);
        Bg.FillTo(TrackFill, Seconds);
    }

    /// <summary>
    /// Stops earlier slides and fills, which would otherwise go on moving the knob and track
    /// towards the old state.
    /// </summary>
    private void Settle()
    {
        Tween.KillAll(Slider);
        Tween.KillAll(Bg);
        (ParentOn.Active, ParentOff.Active) = (State, !State);
    }
}
