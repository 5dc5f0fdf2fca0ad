/*
 * Supplies the layer of cheering bubbles and the two builders its factory uses, one with a
 * changeable icon and one with a fixed happy face. Both go through Bubble, which also yields the
 * attacher that pins the bubble to a place in the world.
 */
using Thawstead.Content.Models.Icons;
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Engine.Ui.Pictures;
using Thawstead.Game.Presentation.Emoji;
using Thawstead.Game.Presentation.Pinning;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Content.Screens;

/// <summary>The bubbles with which heroes cheer.</summary>
public static class Bubbles
{
    public static Node Create()
    {
        var layer = Layer("Bubbles");
        return layer.With(
            new EmojiFactory(layer, WithIcon, Plain),
            new HiddenDuringScenes(layer) { KeepsRunning = true }
        );
    }

    private static UpgradeEmoji WithIcon() =>
        Bubble(Icon(null, 52).Out(out Image icon), out var pin).Add(new UpgradeEmoji(pin, icon));

    private static SimpleEmoji Plain() => Bubble(Icon(HudIcons.HappyFace, 50), out var pin).Add(new SimpleEmoji(pin));

    private static Node Bubble(Node content, out ToWorldAttacher pin)
    {
        var disc = Panel(Plates.Board with { Radius = Plate.Round, Lip = 0 }, 72, 72, content)
            .At(Anchors.Bottom, 0, 12);
        // The group has no size, so the pinned point is the foot of the bubble; the tail comes
        // first and the disc covers its upper part.
        var bubble = Group(0, 0, Sign(Symbols.Tail, 22).Tinted(Palette.Cream).At(Anchors.Bottom, 0, -2), disc);
        // Starts at nothing, so a new bubble is unseen until it is scaled up.
        bubble.LocalScale = Vector3.Zero;
        return bubble.With(pin = new ToWorldAttacher());
    }
}
