using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Presentation.Hud;
using Thawstead.Game.Presentation.Motion;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Content.Screens;

/// <summary>The tutorial's arrows.</summary>
public static class Pointers
{
    /// <summary>A hidden arrow that points down at the top of its parent, under a few words.</summary>
    /// <param name="side">Where the words hang, from 0 for a parent at the screen's left to 1 at its right.</param>
    public static TutorialPointer Worded(float side) =>
        Layer("Pointer", Arrow(), Words(side, out var label)).Hidden().Add(new TutorialPointer(label));

    /// <summary>A hidden arrow that points left at the right side of its parent, its words beyond it.</summary>
    /// <remarks>For the column of buttons at the screen's edge, where words above one would lie on the next.</remarks>
    /// <param name="clearing">
    /// For a parent on the bottom row: a big button of that row, and how far over the parent's foot the words
    /// begin while that button stands where they would run under it, as on a narrow screen.
    /// </param>
    public static TutorialPointer Aside((Node Button, float Height)? clearing = null)
    {
        var words = Stack(new() { Vertical = true, Padding = new(16, 12) }, Caption("", 20).Wide().Out(out Label label))
            .On(Plates.Smoke with { Radius = 18 });
        Lifter.Place(words, lifted: null);
        var pointer = Layer("Pointer", Group(0, 0, Arrow()).At(Anchors.Right).Rolled(-90), words).Hidden();
        if (clearing is var (button, height))
            pointer.Add(new Lifter(words, button.Box, height));
        return pointer.Add(new TutorialPointer(label));
    }

    /// <summary>Lifts an arrow's words over the big buttons of its row while one of them is in their way.</summary>
    private sealed class Lifter(Node words, Box button, float height) : Component, ILateUpdatable
    {
        private const float Gap = 80;

        // Narrow enough to end short of the big buttons on a phone held upright.
        private const float Width = 236;

        private bool lifted;

        public void LateUpdate()
        {
            var parent = Node.Box;
            var scale = parent.ScreenRect.Width / MathF.Max(parent.Extent.X, 1);
            var end = parent.ScreenRect.Max.X + (Gap + Width) * scale;
            // A button that is not yet offered stands in its place, unseen.
            var seen = button.Node.ActiveInTree && button.Node.Get<OpacityGroup>() is not { Alpha: <= 0 };
            var lift = seen && button.ScreenRect.Min.X < end;
            if (lift != lifted)
                Place(words, (lifted = lift) ? height : null);
        }

        /// <summary>Beside the arrow, or from a height over the parent's foot, just clear of the parent's side.</summary>
        public static void Place(Node words, float? lifted)
        {
            if (lifted is { } foot)
                words.Sized(Width, 0).At(Anchors.BottomRight, 12, foot).Box.Pivot = Vector2.Zero;
            else
                words.Sized(Width, 0).At(Anchors.Right, Gap, 0).Box.Pivot = new(0, 0.5f);
            words.Box.Hugs = Axes.Height;
        }
    }

    /// <summary>A hidden arrow that points down at a spot of the world, under a few words.</summary>
    public static TutorialPointer InWorld() =>
        Group(0, 0, Arrow(), Words(0.5f, out var label))
            .Named("World pointer")
            .Hidden()
            .Add(new TutorialPointer(label));

    /// <summary>A hidden arrow with its words beside it, for use inside a list.</summary>
    public static TutorialPointer Compact() =>
        Layer("Pointer", Beside(), Caption().At(Anchors.Top, 0, 28).Out(out Label label))
            .Hidden()
            .Add(new TutorialPointer(label));

    /// <summary>An arrow that points at the left side of its parent.</summary>
    /// <remarks>Small and still, so that it leaves the end of the words before the button readable.</remarks>
    public static Node Beside() => Group(0, 0, Arrow(44, 6)).At(Anchors.Left).Rolled(90);

    private static Node Words(float side, out Label label)
    {
        // Dark, so that the words' highlight stands out as much over the snow as over the grass.
        var words = Stack(new() { Vertical = true, Padding = new(16, 12) }, Caption("", 20).Wide().Out(out label))
            .On(Plates.Smoke with { Radius = 18 });
        words.Sized(260, 0).At(Anchors.At(side, 1), 0, 84).Box.Hugs = Axes.Height;
        words.Box.Pivot = new(side, 0);
        return words;
    }

    private static Node Arrow(float size = 58, float reach = 14) =>
        Sign(Symbols.Up, size)
            .Tinted(Plates.Gold)
            .Rolled(180)
            .CenteredAt(Anchors.Top, 0, size / 2 + 3)
            .With(new Bobbing(new(0, reach)));
}
