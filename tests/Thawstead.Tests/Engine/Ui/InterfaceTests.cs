/*
 * Checks the interface through its input, layout and drawing, without opening a window. Show puts
 * content on a canvas in the test world; a test then feeds pointer, wheel or key input and steps
 * the world, which is when the input takes effect. The gestures that the interface leaves over are
 * collected in two lists. Text tests skip the world, draw a Label into a DrawList and measure the
 * quads. The class is itself the source of rows for the scrolling list.
 */
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Input;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Engine.Ui.Drawing;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Engine.Ui.Text;
using Thawstead.Tests.Support;
using static Thawstead.Content.Screens.Skin.Controls;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Tests.Engine.Ui;

/// <summary>Layout, text and the finger, with no window.</summary>
public sealed class InterfaceTests : IDisposable, IListSource
{
    private readonly TestWorld test = new();
    private readonly List<PanGesture> pans = [];
    private readonly List<PinchGesture> pinches = [];
    /// <summary>
    /// Grows when a row is built and not when one is reused; it also serves as the new row's name.
    /// </summary>
    private int rowsMade;

    public InterfaceTests()
    {
        // Subscribed before any test body runs, so an empty list proves that no gesture got past
        // the interface.
        Input.Panned += pans.Add;
        Input.Pinched += pinches.Add;
    }

    private InputSystem Input => test.World.Input;

    public void Dispose() => test.Dispose();

    [Fact]
    public void AClickWithinOneFrameCountsUnlessItSlidesOffOrIsDisabled()
    {
        var clicks = 0;
        var group = Show(PushButton(Plates.Green, 200, 80).OnClick(() => clicks++).Out(out Button button))
            .Add(new OpacityGroup());
        Input.Tap(button.ScreenCenter);
        test.Step();
        Assert.Equal(1, clicks);

        // Pressed on the button but released off it. This and the tap on the disabled group are
        // judged together by the count, which must still be 1.
        Input.Press(button.ScreenCenter);
        Input.Release(new(5, 5));
        test.Step();
        group.Interactable = false;
        Input.Tap(button.ScreenCenter);
        test.Step();

        Assert.Equal(1, clicks);
        Assert.Empty(pans);
    }

    [Fact]
    public void BesideTheInterfaceADragPansAndTheWheelPinches()
    {
        // Press, movement and release all arrive before the first frame, yet the pan must still go
        // through its three states in order.
        Input.Press(new(100, 100));
        Input.Release(new(200, 100));
        Input.TurnWheel(1);
        test.Run(1);

        Assert.Equal([GestureState.Began, GestureState.Executing, GestureState.Ended], pans.Select(pan => pan.State));
        Assert.Equal((GestureState.Began, GestureState.Ended), (pinches[0].State, pinches[^1].State));
        Assert.True(pinches.Sum(pinch => pinch.Spread) > 0);
    }

    [Fact]
    public void TheWheelScrollsAListWhichReusesItsRowsAndKeepsItsPlaceWhenRefilled()
    {
        // The list is 310 high, of which 300 show rows, as the expected end position below
        // implies.
        Show(ScrollList(out var list).At(Anchors.Center).Sized(400, 310));
        list.Source = this;
        list.Reload();
        // The wheel acts where the pointer is, so the pointer must be over the list first. The
        // turn is far larger than needed, to reach the very end.
        Input.MovePointer(test.World.ScreenSize / 2);
        Input.TurnWheel(-100);
        test.Run(2);
        var last = list.ViewAt(49);
        list.Refill();

        // 50 rows of 100 are 5000 high; less the 300 in view, the furthest position is 4700.
        Assert.Equal(50 * 100 - 300, list.Position, 1);
        Assert.NotNull(last);
        Assert.Same(last, list.ViewAt(49));
        // Three rows fill the view and a fourth may be needed while rows are partly visible. More
        // would mean that rows are not reused.
        Assert.InRange(rowsMade, 3, 4);
        Assert.Empty(pinches);
    }

    [Fact]
    public void ARowClosesUpAroundAHiddenChild()
    {
        var (middle, last) = (Group(50, 10), Group(100, 10));
        var row = Row(10, Group(100, 10), middle, last).At(Anchors.Left);
        Show(row);
        // 100 + 10 + 50 + 10 + 100 = 270.
        Assert.Equal(270, row.Box.Extent.X);

        middle.Active = false;
        // The hidden child gives up its gap as well as its width, so the last one starts at 100 +
        // 10 = 110. The factor 0.8 turns canvas units into screen units.
        Assert.Equal(110 * 0.8f, last.Box.ScreenRect.Min.X, 2);
    }

    [Fact]
    public void TextWrapsShrinksAndIgnoresItsTags()
    {
        var (plain, tagged, wrapped) = (
            Text("warm fire"),
            Text("warm <color=#FF0000>fire</color>"),
            Text("warm fire").Wide()
        );
        // Both words are too wide for their boxes at full size. Shrinking saves the first, while
        // the second box is too narrow even for that, and Fits must say so.
        var (tight, hopeless) = (Text("Lagerfeuer", 40).Sized(110, 50), Text("Lagerfeuer").Sized(40, 50));
        Show(Layer("", plain, tagged, Group(60, 200, wrapped), tight, hopeless));

        Assert.Equal(plain.Box.Extent, tagged.Box.Extent);
        Assert.Equal(2 * plain.Box.Extent.Y, wrapped.Box.Extent.Y);
        Assert.True(tight.Require<Label>().Fits);
        Assert.False(hopeless.Require<Label>().Fits);
    }

    /// <summary>The rims of two words keep a rim's width of plate between them, and the blank grows no more for it.</summary>
    [Theory]
    [InlineData("Camp Bonuses", 34)]
    [InlineData("Spiel bewerten", 30)]
    [InlineData("Calificar el juego", 24)]
    [InlineData("Оценить игру", 40)]
    [InlineData("Hey you, lay off the fire", 20)]
    public void OutlinedWordsStandAsFarApartAsPlainOnesUnlessTheirRimsWouldMeet(string text, float size)
    {
        var plain = WordGaps(text, size, Color.Clear);
        var outlined = WordGaps(text, size, Color.Hex(0x3A2418));
        Assert.Equal(plain.Length, outlined.Length);
        Assert.All(
            plain.Zip(outlined),
            gaps =>
            {
                // The plain label has no rim, so its second value is dropped. With a rim of 2, a
                // plain gap of 5 must grow to 6, three rims, while a gap of 8 may stay as it is.
                var ((ink, _), (wider, rim)) = gaps;
                Assert.True(wider - 2 * rim >= rim - 0.01f, $"the rims meet across {gaps}");
                Assert.True(wider <= MathF.Max(ink, 3 * rim) + 0.01f, $"the blank is wider than it need be: {gaps}");
            }
        );
    }

    /// <summary>A tip's words, at the width of a tip: the last line takes a second word in as many lines, where one fits.</summary>
    [Theory]
    [InlineData("Build a Wood Store to keep more logs", 2)]
    [InlineData("Spend apples on Skills: everyone gets better", 3)]
    [InlineData("Wait for 8 apples here. They are picked while nothing is built", 3)]
    [InlineData("Tippe auf Bauen und entzünde das Lagerfeuer", 3)]
    [InlineData("Постройте Дровяной склад, чтобы хранить больше брёвен", 4)]
    [InlineData("Tap Build and light the campfire\nthen wait", 3)]
    public void ATipEndsOnMoreThanOneWord(string text, int lines)
    {
        var drawn = LinesOf(text, 228);
        Assert.Equal(lines, drawn.Length);
        // Quads are drawn for letters and not for blanks, so a last line with more quads than the
        // last word has letters must hold part of another word.
        Assert.True(drawn[^1].Length > text.Split(' ', '\n')[^1].Length, $"{text} ends on one word");
        Assert.All(drawn.SelectMany(line => line), letter => Assert.InRange(letter.Area.Max.X, 0, 228.5f));
    }

    [Theory]
    [InlineData("Unbreakablelongword tail", 2)]
    [InlineData("Unbreakablelongword Unbreakablelongword tail", 3)]
    public void ATipThatCannotTakeASecondWordDownKeepsItsLines(string text, int lines)
    {
        // The width is the ink of the long word plus 6, enough for that word but not for another
        // beside it. "tail" must then stand alone, with no extra line made.
        var word = LinesOf("Unbreakablelongword", 1000).Single();
        Assert.Equal(lines, LinesOf(text, word[^1].Area.Max.X - word[0].Area.Min.X + 6).Length);
    }

    /// <summary>A dash keeps to the word before it, though the words after it then stand alone.</summary>
    [Fact]
    public void NoLineOfATipBeginsWithADash()
    {
        var drawn = LinesOf("Нажмите Рывок: все работают вдвое быстрее — бесплатно!", 228);
        Assert.Equal(4, drawn.Length);
        // Lines hold quads and not characters, so the dash is recognised by its glyph's picture.
        Assert.DoesNotContain(drawn, line => line[0].Picture == Typeface.Heavy['—'].Shape);
    }

    /// <summary>The letters of a plain tip as drawn at this width, line by line from the top.</summary>
    private static Quad[][] LinesOf(string text, float width)
    {
        var list = new DrawList();
        // Drawn without an outline, so each quad is a letter and no rims have to be sorted out.
        new Label(text) { Size = 20, Face = Typeface.Heavy }.Draw(list, new Rect(Vector2.Zero, new(width, 400)));
        var lines = new List<List<Quad>>();
        // Letters differ in height, so their centres differ within a line. A letter less than 12
        // from the centre of the line's first letter belongs to that line; this relies on quads
        // coming in reading order.
        foreach (var letter in list.Quads.ToArray())
            if (lines.Count > 0 && MathF.Abs(lines[^1][0].Area.Center.Y - letter.Area.Center.Y) < 12)
                lines[^1].Add(letter);
            else
                lines.Add([letter]);
        return [.. lines.Select(line => line.ToArray())];
    }

    /// <summary>How far apart the ink of the words is drawn, and the width of their rims.</summary>
    private static (float Ink, float Rim)[] WordGaps(string text, float size, Color outline)
    {
        var list = new DrawList();
        // The box is 2000 wide so that the text stays on one line, as gaps are measured along X.
        new Label(text) { Size = size, Outline = outline }.Draw(list, new Rect(Vector2.Zero, new(2000, 200)));
        // The letters themselves are drawn last, after their rims.
        var letters = list.Quads.ToArray()[^text.Count(letter => letter != ' ')..];
        // The last word has no gap after it. For "Camp Bonuses" this leaves [4], so the gap lies
        // between letters 3 and 4, the "p" and the "B".
        var firsts = text.Split(' ').Select(word => word.Length).ToArray()[..^1];
        var (gaps, at) = (new List<(float, float)>(), 0);
        foreach (var length in firsts)
        {
            at += length;
            var (before, after) = (letters[at - 1], letters[at]);
            gaps.Add((after.Area.Min.X - before.Area.Max.X, outline.A > 0 ? before.Radius : 0));
        }
        return [.. gaps];
    }

    [Fact]
    public void AFieldKeepsTheKeyboardToItselfUntilEnter()
    {
        Show(Field(200, out var field));
        Input.Tap(test.World.ScreenSize / 2);
        test.Step();
        // The text and the key press stand for the same typing. The field takes the text, and the
        // game must not see the key as a shortcut.
        Input.Type("42");
        Input.PressKey(Key.Digit4);
        test.Step();
        Assert.False(Input.WasPressed(Key.Digit4));

        // Enter ends the typing and leaves the text as it was, with no character added.
        Input.PressKey(Key.Enter);
        test.Step();
        Assert.Equal(("42", false), (field.Text, Input.IsTyping));
    }

    int IListSource.GetNumberOfCells(RecyclingList list) => 50;

    float IListSource.GetCellViewSize(RecyclingList list, int dataIndex) => 100;

    /// <summary>
    /// TakeView calls the factory when it has no row to hand back, so rowsMade counts rows really
    /// built.
    /// </summary>
    Component IListSource.GetCellView(RecyclingList list, int dataIndex, int cellIndex) =>
        list.TakeView(() => Group(0, 100).Named($"{rowsMade++}").Box);

    private Node Show(Node content) => test.World.Spawn(Layer("Canvas", content).With(new Canvas()));
}
