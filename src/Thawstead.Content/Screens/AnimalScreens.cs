/*
 * Builds the animal shop, its rows and the popup that offers to thaw an animal. The shop window
 * gets AnimalRow as a factory and makes its rows from it, while the popup is complete once built.
 * In each case nodes are laid out first, and their labels, images and effects are then handed to a
 * component that updates them. Siblings are drawn in the order they are listed, so moving one in a
 * list changes what covers what.
 */
using Thawstead.Content.Effects;
using Thawstead.Content.Models.Icons;
using Thawstead.Content.Models.Story;
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Particles;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Presentation.Animals;
using static Thawstead.Content.Screens.Skin.Controls;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Content.Screens;

/// <summary>The animal shop and its rows, and the popup that says an animal may thaw.</summary>
public static class AnimalScreens
{
    private const float RowHeight = 164;
    /// <summary>
    /// The picture tile starts at 10 and is 108 wide, so it ends at 118 and leaves 10 before the
    /// words.
    /// </summary>
    private const float TextLeft = 128;

    /// <summary>
    /// Built once with the class and shared, since the ice block is the same for each animal.
    /// </summary>
    private static readonly Picture IceIcon = Models.Icons.Icon.Of(Models.Icons.Icon.Fitted(IceModels.Block));

    public static AnimalShopWindow Shop()
    {
        // Sets both the number of coins in the burst and the gems granted. The caption's "+5" is a
        // literal of its own and does not follow a change made here.
        const int reward = 5;
        // The button below is 86 high and centred 46 above the bottom, so it reaches 89; the inset
        // of 104 keeps the list 15 clear of it.
        var list = ScrollList(out var scroller).Inset(0, 0, 0, 104);
        // The layer asks for stars and the dictionary answers with the gem picture, so the key and
        // the layer's Shape must match. The coins set off upward and the negative pull brings them
        // down again.
        var coins = new UiParticles(
            new Dictionary<SpriteShape, Picture> { [SpriteShape.Star] = ItemIcons.Gem },
            new ParticleLayer
            {
                Shape = SpriteShape.Star,
                Colors = [Color.White],
                Burst = AnimalShopWindow.CoinsFor(reward),
                Life = (0.8f, 1.2f),
                Speed = (300, 700),
                Angle = (20, 70),
                Direction = Vector3.UnitY,
                Pull = new(0, -900, 0),
                Size = (38, 54),
                Spin = 120,
            }
        );
        var spawner = Group(120, 80).With(coins).CenteredAt(Anchors.Bottom, 0, 50);
        // The group stays off until the window wants the coins; without this they would burst on
        // opening.
        spawner.Active = false;
        var watch = PushButton(
                Plates.Violet,
                300,
                86,
                Row(10, Icon(HudIcons.Video, 50), Caption("+5", 30).Out(out Label amount), Icon(ItemIcons.Gem, 50))
            )
            .Named("Gems for an ad")
            .CenteredAt(Anchors.Bottom, 0, 46);
        return new AnimalShopWindow
        {
            IsPopup = true,
            RowTemplate = AnimalRow,
            RowHeight = RowHeight,
            Scroller = scroller,
            RewardBtn = watch.Require<Engine.Ui.Controls.Button>(),
            CoinSpawner = coins,
            RewardText = amount,
            GemReward = reward,
        }.Framed("animal_shop_title", WindowFrame.FullHeight, [list, watch, spawner], Plates.Blue);
    }

    public static UnfreezeAnimalWindow Unfreeze()
    {
        var text = Heading("unfreeze_text", 26).Localized().Sized(460, 96);
        var button = TextButton(Plates.Green, "unfreeze_button", 300, 80).Named("Thaw");
        var glow = Group(180, 180).With(UiEffects.Sparkles(90)).CenteredAt(Anchors.Top, 0, -96);
        // The window has to exist before the body, because the button and the frame's close
        // handler are bound to its methods.
        var window = new UnfreezeAnimalWindow { IsPopup = true, Label = text.Require<Label>() };
        button.OnClick(window.OnClick);
        // The glow stands before the icon so that it is drawn behind it, and both are centred on
        // the same point; move them as a pair.
        var body = Layer(
            "Body",
            glow,
            Icon(IceIcon, 150).CenteredAt(Anchors.Top, 0, -96),
            text.CenteredAt(Anchors.Center, 0, -20),
            button.CenteredAt(Anchors.Bottom, 0, 58)
        );
        return window.Framed("unfreeze_title", 470, [body], Plates.Blue, close: window.Close);
    }

    /// <summary>
    /// Builds a fresh row for each call. The thaw button, the check mark and the "thawed" words all
    /// use the lower right corner, and the element receives the three of them to show the state
    /// that applies.
    /// </summary>
    private static AnimalShopElement AnimalRow()
    {
        var thaw = TextButton(Plates.Green, "unfreeze_button", 150, 62).Named("Thaw").At(Anchors.BottomRight, -10, 12);
        var sparkles = UiEffects.Sparkles(70);
        // AddChild returns the child, so it is the sparkles' group that is switched off here and
        // not the button.
        thaw.AddChild(Group(150, 62).With(sparkles).CenteredAt(Anchors.Center)).Active = false;
        // The progress caption has the same size and place, 190 by 30 at the same offset, and
        // comes later in the row so that it is drawn over the bar.
        var bar = Bar(190, 30, out var fill, Plates.Blue).At(Anchors.BottomLeft, TextLeft, 16);
        var node = ListRow(
            RowHeight,
            Panel(Plates.Tile, 108, 108, Icon(null, 104).Out(out Image icon)).At(Anchors.Left, 10),
            // Under the words, so that the sparkles that rise from it pass behind them.
            thaw,
            Heading("", 26).Sized(230, 36).At(Anchors.TopLeft, TextLeft, -10).LeftAligned().Out(out Label name),
            Text("", 17).Sized(372, 46).At(Anchors.TopLeft, TextLeft, -44).LeftAligned().Out(out Label description),
            bar,
            Caption("", 19).Sized(190, 30).At(Anchors.BottomLeft, TextLeft, 16).Out(out Label progress),
            Panel(Plates.Amber with { Radius = 12 }, 96, 30, Caption("animal_rare", 17).Localized())
                .At(Anchors.TopRight, -12, -12)
                .Named("Rare")
                .Out(out Image rare),
            Sign(Symbols.Check, 46).Tinted(Plates.Green.Top).At(Anchors.BottomRight, -118, 16).Out(out Image done),
            Heading("animal_thawed", 22)
                .Localized()
                .Tinted(Plates.Green.LipColor)
                .Sized(110, 46)
                .At(Anchors.BottomRight, -10, 16)
                .Out(out Label doneText)
        );
        // The button's image is passed with a green and a grey plate, so that the element can show
        // whether thawing is possible by changing the face alone.
        return node.Add(
            new AnimalShopElement
            {
                NameField = name,
                Description = description,
                Icon = icon,
                UnfreezeButton = thaw.Require<Engine.Ui.Controls.Button>(),
                UnfreezeFace = thaw.Find<Image>()!,
                AvailableFace = Plates.Green,
                LockedFace = Plates.Grey,
                UnusualTab = rare.Node,
                BarProgress = fill,
                BarText = progress,
                UnfreezeAvailableFX = [sparkles],
                CompleteImage = done.Node,
                CompleteText = doneText.Node,
            }
        );
    }
}
