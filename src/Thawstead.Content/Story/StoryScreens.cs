using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Events.Cutscenes;
using Thawstead.Game.Presentation.Pinning;
using Thawstead.Game.Presentation.Windows;
using static Thawstead.Content.Screens.Skin.Controls;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Content.Story;

/// <summary>What the story shows in the interface: a survivor's words, and the window at the end.</summary>
public static class StoryScreens
{
    /// <summary>The bubble in which the story's people speak, pinned over the speaker's head.</summary>
    /// <remarks>Narrow enough to leave the speaker's neighbours in sight; a longer line takes a second row.</remarks>
    public static Node Bubble()
    {
        const float radius = 26;
        var card = Stack(new() { Vertical = true, Padding = new(22, 14) }, Heading("", 26).Wide().Out(out Label words))
            .On(Plates.Board with { Radius = radius, Lip = 0 });
        card.Sized(380, 0).At(Anchors.Bottom, 0, 16).Box.Hugs = Axes.Height;
        card.Box.Pivot = new(0.5f, 0);
        var tail = Sign(Symbols.Tail, 26).Tinted(Palette.Cream).At(Anchors.Bottom, 0, -2);
        var bubble = Group(0, 0, tail, card).Named("Speech bubble");
        bubble.Active = false;
        var pin = bubble.Add(new ToWorldAttacher());
        var speech = new SpeechBubble(pin, words, "story_calling_mira", card.Box, tail.Box, radius);
        return Layer("Story words", bubble.With(speech));
    }

    public static FinalWindow Final()
    {
        var rate = TextButton(Plates.Amber, "final_rate", 250, 80);
        var window = new FinalWindow { RateUsButton = rate.Require<Button>() };
        rate.OnClick(window.Rate);
        var words = Column(
            10,
            Heading("final_home", 30).Localized(),
            Text("final_summer", 24).Localized(),
            Group(0, 14),
            Row(16, rate, TextButton(Plates.Green, "final_continue", 250, 80).OnClick(window.Continue))
        );
        // As low as its words and buttons with a margin like the frame's own, so that no bare card is left under them.
        return window.Framed("final_title", 320, [words.Inset()], Plates.Green, window.Continue, closable: false);
    }
}
