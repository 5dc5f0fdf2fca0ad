using Thawstead.Engine.Input;
using Thawstead.Engine.Ui.Layout;

namespace Thawstead.Engine.Ui.Controls;

/// <summary>One line of text that takes the keyboard from a tap on it until Enter, Escape or a tap elsewhere.</summary>
public sealed class TextField(Label label) : Component, IPressTarget, IUpdatable
{
    private bool focused;

    /// <summary>Raised when the field lets go of the keyboard.</summary>
    public event Action<string>? Edited;

    public int MostLetters { get; init; } = 12;

    public string Text
    {
        get;
        set => label.Text = field = value;
    } = "";

    public void Update()
    {
        if (!focused)
            return;
        var input = World.Input;
        var typed = (input.WasStruck(Key.Backspace) && Text != "" ? Text[..^1] : Text) + input.TypedText;
        Text = typed[..Math.Min(typed.Length, Math.Max(MostLetters, Text.Length))];
        label.Text = Text + (Clock.RealTime % 1 < 0.6 ? "|" : " ");
        input.IsTyping = true;

        var tappedElsewhere = input.WasPointerPressed && World.Ui.Hit(input.PointerPosition)?.IsWithin(Node) != true;
        if (tappedElsewhere || input.WasStruck(Key.Enter) || input.WasStruck(Key.Escape))
            LoseFocus();
    }

    void IPressTarget.Tap() => focused = true;

    protected override void OnCreate() => Node.Require<Box>().Solid = true;

    protected override void OnDisable() => LoseFocus();

    private void LoseFocus()
    {
        if (!focused)
            return;
        World.Input.IsTyping = focused = false;
        label.Text = Text;
        Edited?.Invoke(Text);
    }
}
