/*
 * Sends key presses and releases to a world's InputSystem between steps, and checks what each
 * frame then sees. Presses and releases gather until the next Step, so several of them can fall
 * into one frame. A key that was down at some time in a frame counts as held for that whole frame,
 * and its release shows one frame later.
 */
using Thawstead.Engine.Input;

namespace Thawstead.Tests.Engine.Input;

/// <summary>Keys as a frame sees them, also when they come and go faster than a frame.</summary>
public sealed class KeyTests : IDisposable
{
    private readonly TestWorld test = new();

    private InputSystem Input => test.World.Input;

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AModifierLetGoInTheFrameOfItsKeyStillHoldsForIt(bool downAFrameEarlier)
    {
        Input.PressKey(Key.Shift);
        if (downAFrameEarlier)
            test.Step();
        Input.PressKey(Key.Q);
        // Both keys are up again before the frame is seen, yet Shift+Q must still be readable in
        // it.
        Input.ReleaseKey(Key.Q);
        Input.ReleaseKey(Key.Shift);
        test.Step();
        Assert.Equal((true, true), (Input.IsHeld(Key.Shift), Input.WasPressed(Key.Q)));

        test.Step();
        Assert.Equal((false, false), (Input.IsHeld(Key.Shift), Input.WasPressed(Key.Q)));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void AKeyLetGoIsGoneAFrameLater_UnlessItWentDownAgain(bool pressedAgain, bool heldAfter)
    {
        Input.PressKey(Key.J);
        test.Step();
        Input.ReleaseKey(Key.J);
        // Pressing again before the step must cancel the release, or the key would seem let go
        // while it is down.
        if (pressedAgain)
            Input.PressKey(Key.J);
        test.Step();
        // Held in both cases: this is the frame in which the release arrived, and only the next
        // one tells them apart.
        Assert.True(Input.IsHeld(Key.J));
        test.Step();
        Assert.Equal(heldAfter, Input.IsHeld(Key.J));
    }
}
