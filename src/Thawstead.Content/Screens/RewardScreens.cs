/*
 * Builds two reward windows and one board pinned in the world, which share a row of
 * icon-and-amount lines for the same four supplies. ItemLine makes a line, and a dictionary keyed
 * by item type then gives the window or component a view for each amount. Airdrop and Charges
 * attach their views to the lines through Count, while Offline gets hidden lines wrapped by Views.
 * In the windows, the nodes come first, then the window object, then the clicks that call its
 * methods.
 */
using Thawstead.Content.Models.Icons;
using Thawstead.Content.Models.Story;
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Presentation.Pinning;
using Thawstead.Game.Presentation.Rewards;
using static Thawstead.Content.Screens.Skin.Controls;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Content.Screens;

/// <summary>The airdrop's offer, the welcome back with what was made meanwhile, and the board over a landed crate.</summary>
public static class RewardScreens
{
    /// <summary>
    /// The order here is the order from left to right in the rows. The dictionaries below are built
    /// from this same array, so looking up one of its types cannot miss a key.
    /// </summary>
    private static readonly ItemType[] Supplies = [ItemType.Wood, ItemType.Rocks, ItemType.Iron, ItemType.Food];

    private static readonly ModelPicture BalloonPicture = new(AirdropModels.Laden, Yaw: 20, Pitch: 8);
    private static readonly ModelPicture CratePicture = new(AirdropModels.Crate, Yaw: 30, Pitch: 20);

    public static AirdropWindow Airdrop()
    {
        var amounts = Supplies.ToDictionary(type => type, type => ItemLine(type, 52, out _));
        // Add attaches the view to its line and returns it, so this dictionary holds the views
        // while amounts keeps the nodes for the layout. ToDictionary runs at once, so each line
        // gets one view.
        var lines = amounts.ToDictionary(pair => pair.Key, pair => pair.Value.Add(Count(pair.Value)));
        var claim = AdButton("airdrop_claim", 320, out _).Named("Claim");
        var decline = TextButton(Plates.Blue, "airdrop_decline", 200, 64).Named("No thanks");
        // Inset at the end of the chain switches off the column's hugging and makes it fill the
        // frame's content area.
        var content = Column(
                14,
                // A patch of sky for the balloon to hang in.
                Group(
                    210,
                    210,
                    Panel(Plates.Glow).Inset(-12).Tinted(Palette.Ice.WithAlpha(0.5f)),
                    Icon(BalloonPicture, 210).Inset()
                ),
                Text("airdrop_text", 22).Localized().Sized(470, 60),
                Row(12, [.. Supplies.Select(type => amounts[type])]),
                Group(0, 4),
                claim,
                decline
            )
            .Inset();
        var window = new AirdropWindow { ResourcesViews = lines };
        claim.OnClick(window.Claim);
        decline.OnClick(window.NoThanks);
        // Closing the frame takes the same path as the decline button, so both ways out run
        // NoThanks.
        return window.Framed("airdrop_title", 650, [content], Plates.Green, close: window.NoThanks);
    }

    public static OfflineRewardWindow Offline()
    {
        // Two separate sets of lines for the same types: one for what was earned, one for what the
        // supply drop offers. A node has one place in the tree, so the two rows cannot share them.
        var earned = Views("Earned");
        var offered = Views("Offered");
        var collect = TextButton(Plates.Amber, "offline_collect", 240, 72).Named("Collect");
        var drop = AdButton("offline_airdrop", 240, out var spinner).Named("Supply drop");
        var content = Column(
                10,
                Text("offline_text", 22).Localized().Sized(470, 34),
                Row(12, [.. Supplies.Select(type => earned[type].Parent)]),
                Group(0, 8),
                Panel(
                    Plates.Well,
                    470,
                    200,
                    Column(
                            8,
                            Row(
                                10,
                                Icon(CratePicture, 72),
                                // Narrower than the well, so that its two lines come out even rather than one word left alone.
                                Text("offline_airdrop_text", 21).Localized().Sized(290, 56)
                            ),
                            Row(12, [.. Supplies.Select(type => offered[type].Parent)])
                        )
                        .Inset(10)
                ),
                Group(0, 6),
                Row(16, collect, drop)
            )
            .Inset();
        // The button and the picture inside it are passed separately, so the window can reach
        // either one without searching the tree.
        var window = new OfflineRewardWindow
        {
            AdsButton = drop.Require<Button>(),
            AdsImage = spinner,
            ResourcesViews = earned,
            AirdropResourcesViews = offered,
        };
        collect.OnClick(window.GetResources);
        drop.OnClick(window.GetAirdropResources);
        // The frame is made without a close action, so the clicks wired here are the two above,
        // collect and supply drop.
        return window.Framed("offline_title", 560, [content], closable: false);
    }

    /// <summary>Pinned over the landed crate by the crate itself.</summary>
    public static Node Charges()
    {
        // Smaller than in the windows: icons of 40 and text of 22, instead of 52 and the default
        // 28.
        var amounts = Supplies.ToDictionary(type => type, type => ItemLine(type, 40, out _, 22));
        var lines = amounts.ToDictionary(pair => pair.Key, pair => pair.Value.Add(Count(pair.Value)));
        var row = Row(6, [.. Supplies.Select(type => amounts[type])]);
        var card = Stack(new() { Padding = new(10, 6) }, row).On(Plates.Board);
        // Raised over the heaps, which it would hide if it sat on the crate.
        var tail = Sign(Symbols.Tail, 24).Tinted(Plates.Board.LipColor).At(Anchors.Bottom, 0, 44);
        // The group has no size and serves as the point that is pinned. The tail spans 44 to 68
        // above it and the card starts at 60, so they overlap by 8 and leave no gap between them.
        var node = Group(0, 0, tail, card.At(Anchors.Bottom, 0, 60)).Named("Airdrop charges").Hidden();
        // The initializer runs before With attaches its result, so the opacity group and the
        // attacher are already on the node when AirdropCharges joins them.
        return node.With(
            new AirdropCharges
            {
                ResourcesViews = lines,
                CanvasGroup = node.Add(new OpacityGroup()),
                Attacher = node.Add(new ToWorldAttacher()),
            }
        );
    }

    /// <summary>
    /// The node handed out as spinner is the video icon itself, which stays inside the button's
    /// row.
    /// </summary>
    private static Node AdButton(string key, float width, out Node spinner)
    {
        var video = Icon(HudIcons.Video, 44).Out(out Image _);
        spinner = video;
        return PushButton(Plates.Green, width, 76, Row(10, video, Caption(key, 26).Localized()));
    }

    /// <summary>
    /// The name goes before the item type in the node's name, as in "Earned Wood", which tells the
    /// two sets apart in the tree.
    /// </summary>
    private static Dictionary<ItemType, ResourceOfflineRewardView> Views(string name) =>
        Supplies.ToDictionary(
            type => type,
            type =>
            {
                // Hidden until the reward is known, so that no line of nothing is ever seen.
                var line = ItemLine(type, 48, out var label).Named($"{name} {type}").Hidden();
                return new ResourceOfflineRewardView(label, line);
            }
        );

    /// <summary>
    /// Needs a line from ItemLine, whose heading carries the label; that is why the result of Find
    /// is not checked for null.
    /// </summary>
    private static AirdropRewardItemView Count(Node line) => new(line.Find<Label>()!);

    /// <summary>
    /// The amount reads "0" until someone writes to the label that is handed out.
    /// </summary>
    private static Node ItemLine(ItemType type, float iconSize, out Label amount, float textSize = 28) =>
        Row(2, Icon(ItemIcons.Of(type), iconSize), Heading("0", textSize).Out(out amount));
}
