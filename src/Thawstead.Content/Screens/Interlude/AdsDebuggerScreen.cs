/*
 * Builds the window through which a developer looks into the built-in ad source. Create makes a
 * column of rows, takes the labels and toggles out of them through out parameters, and hands those
 * with the source to an AdsDebugger component, which is then framed and set on a canvas of its
 * own. Nothing here reads the source or fills the labels; that is left to the component. The
 * private helpers make the two kinds of row and set how a label's text is aligned.
 */
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Presentation.Widgets;
using Thawstead.Game.Services.Ads;
using static Thawstead.Content.Screens.Skin.Controls;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Content.Screens.Interlude;

/// <summary>The ad source's screen for developers, over the interlude, so that a broken ad can be looked into.</summary>
public static class AdsDebuggerScreen
{
    /// <summary>
    /// Counted from the interlude's own order, so that the window stays above it if that number
    /// changes.
    /// </summary>
    public const int CanvasOrder = AdInterludeScreen.CanvasOrder + 10;

    public static Node Create(BuiltInAdSource source)
    {
        // Kept in a variable because it is needed twice: as the last row, and for the Button that
        // the component holds.
        var play = TextButton(Plates.Green, "ads_debugger_play", 300, 72);
        var rows = Column(
            10,
            State("ads_debugger_service", out var service),
            State("ads_debugger_rewarded", out var rewarded),
            Choice("ads_debugger_fill", out var fill),
            Choice("ads_debugger_display", out var display),
            Panel(Plates.Well, Text("", 18).Inset(18, 10, 18, 10).Out(out Label notes)).Wide(180),
            play
        );
        var window = new AdsDebugger
        {
            Source = source,
            ServiceState = service,
            RewardedState = rewarded,
            Notes = notes.Top(),
            Fill = fill,
            Display = display,
            Play = play.Require<Button>(),
        };
        var framed = window.Framed("ads_debugger_title", 680, [rows.Inset()], Plates.Blue);
        // Awake from the start, so that it hears the developer's key; it hides itself at once.
        framed.Node.Active = true;
        return Layer("Ads debugger", framed.Node).With(new Canvas { Order = CanvasOrder });
    }

    /// <summary>
    /// The name ends 240 short of the right side and the state begins 260 from the left, so in a
    /// row wider than 500 the two boxes overlap, and their opposite alignment keeps the words
    /// apart. The tint needs Plates.Green to have a Bottom colour; without one, Value throws.
    /// </summary>
    private static Node State(string key, out Label state) =>
        Panel(
                Plates.Row,
                Heading(key, 24).Localized().Inset(22, 0, 240, 4).LeftAligned(),
                Heading("", 24).Tinted(Plates.Green.Bottom!.Value).Inset(260, 0, 22, 4).Right().Out(out state)
            )
            .Wide(62);

    private static Node Choice(string key, out AnimatedToggle toggle) =>
        Panel(
                Plates.Row,
                Heading(key, 24).Localized().Inset(22, 0, 140, 4).LeftAligned(),
                Switch(out toggle).At(Anchors.Right, -18, 2)
            )
            .Wide(70);

    private static Label Top(this Label label)
    {
        label.Align = new(0, 1);
        return label;
    }

    private static Node Right(this Node node)
    {
        node.Require<Label>().Align = new(1, 0.5f);
        return node;
    }
}
