/*
 * Builds a rating popup with two pages laid over each other: star buttons above a rate button, and
 * a hidden page of feedback rows above a send button. Create first makes the nodes and collects
 * their parts into arrays that share one index order, then hands the pages and arrays to a
 * RateUsWindow. The send and close actions are wired last, because they are methods of that
 * window. The stars and the rate button get no click handler here; the window receives references
 * to them instead.
 */
using Thawstead.Content.Models.Icons;
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Services.RateUs;
using static Thawstead.Content.Screens.Skin.Controls;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Content.Screens;

/// <summary>The rating window: a row of stars over the camp's fire, and behind it five boxes of what could be better.</summary>
public static class RateUsScreen
{
    /// <summary>
    /// Sets the number of stars and of feedback rows alike. Feed derives a localization key from
    /// each index, so a sixth row would also need the key rate_feed_6.
    /// </summary>
    private const int Count = 5;
    private const float StarSize = 84;
    /// <summary>
    /// Leaves room for the star row, which takes 5 stars of 84 and 4 gaps of 6, or 444.
    /// </summary>
    private const float PageWidth = 480;

    public static RateUsWindow Create()
    {
        var stars = new Node[Count];
        var backs = new Node[Count];
        var starRow = Row(
            6,
            [
                .. Enumerable
                    .Range(0, Count)
                    .Select(index =>
                        Pressable(
                                StarSize,
                                StarSize,
                                Group(
                                    StarSize,
                                    StarSize,
                                    Sign(Symbols.Star, StarSize * 0.86f)
                                        .Tinted(Plates.Dull)
                                        .Out(out Image _)
                                        .CenteredAt(Anchors.Center)
                                        .Named("Back"),
                                    Icon(HudIcons.Star, StarSize).CenteredAt(Anchors.Center).Named("Star")
                                )
                            )
                            .Named($"Star {index + 1}")
                    ),
            ]
        );
        for (var index = 0; index < Count; index++)
        {
            // Follows the tree that Pressable builds: the row's child is the button, the button's
            // child is the face, and the face holds Back and then Star. Swapping those two in the
            // group above would swap the arrays without an error.
            var face = starRow.Children[index].Children[0];
            backs[index] = face.Children[0];
            stars[index] = face.Children[1];
        }
        var rate = TextButton(Plates.Green, "rate_button", 280, 76).With(new OpacityGroup());
        // The empty group of no height is a strut: the column hugs its children and the wide
        // heading brings no width of its own, so the strut holds the page at 480.
        var starsPage = Column(
            18,
            Group(PageWidth, 0),
            Icon(EstateIcons.Of("FIER_TOWER_3"), 190),
            Heading("rate_question", 28).Localized().Wide(),
            starRow,
            Group(0, 6),
            rate
        );

        var toggles = new Toggle[Count];
        var labels = new Label[Count];
        var rows = new Image[Count];
        // Select is lazy; ToArray makes Feed run once for each index, which fills the three arrays
        // through its out parameters.
        var feedRows = Enumerable
            .Range(0, Count)
            .Select(index => Feed(index, out toggles[index], out labels[index], out rows[index]))
            .ToArray();
        var send = TextButton(Plates.Blue, "rate_send", 280, 76);
        var feedbackPage = Column(
                10,
                [
                    Group(PageWidth, 0),
                    Heading("rate_feedback_question", 27).Localized().Wide(),
                    .. feedRows,
                    Group(0, 4),
                    send,
                ]
            )
            .Hidden();

        var window = new RateUsWindow
        {
            IsPopup = true,
            Stars = stars,
            StarsBacks = backs,
            rateButton = rate.Require<Button>(),
            StarsGo = starsPage,
            Feedback = feedbackPage,
            feeds = toggles,
            FeedLabels = labels,
            FeedRows = rows,
            TickedRow = Plates.Green.Top,
        };
        send.OnClick(window.Feed);
        return window.Framed(
            "rate_title",
            620,
            [Layer("Pages", starsPage.CenteredAt(Anchors.Center), feedbackPage.CenteredAt(Anchors.Center))],
            close: window.Close
        );
    }

    private static Node Feed(int index, out Toggle toggle, out Label label, out Image row)
    {
        var mark = Sign(Symbols.Check, 30).Tinted(Plates.Green.Top);
        // The row's plate has a lip of 4 at its foot, so the tick box is raised by 2 and the text
        // stays 4 clear of the bottom, which centres both on the face. The text starts at 72: 16
        // of margin, 40 of box and 16 of gap.
        var face = Panel(
            Plates.Row,
            Panel(Plates.Well with { Radius = 10 }, 40, 40, mark.CenteredAt(Anchors.Center)).At(Anchors.Left, 16, 2),
            Heading($"rate_feed_{index + 1}", 24).Localized().Inset(72, 0, 16, 4).LeftAligned().Out(out label)
        );
        row = face.Require<Image>();
        // The zero size is only a start: Wide stretches the button across the column at a height
        // of 66, and the face fills it.
        var node = Pressable(0, 0, face).Wide(66);
        toggle = node.Add(new Toggle(mark));
        return node.Named($"Feed {index + 1}");
    }
}
