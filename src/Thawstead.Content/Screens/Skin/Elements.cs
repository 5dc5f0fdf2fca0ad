using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Engine.Ui.Pictures;
using Thawstead.Engine.Ui.Text;
using Thawstead.Game.Foundation.Localization;

namespace Thawstead.Content.Screens.Skin;

/// <summary>The plain pieces of every screen: groups, pictures and texts. Meant for <c>using static</c>.</summary>
public static class Elements
{
    /// <summary>An invisible box that fills its parent.</summary>
    public static Node Layer(string name, params Node[] children) =>
        new Node(name).With(new Box()).Inset().With(children);

    public static Node Group(float width, float height, params Node[] children) =>
        new Node().With(new Box()).Sized(width, height).With(children);

    /// <summary>A plate that fills its parent until it is given a size.</summary>
    public static Node Panel(Plate plate, params Node[] children) => Layer("", children).On(plate);

    public static Node Panel(Plate plate, float width, float height, params Node[] children) =>
        Group(width, height, children).On(plate);

    /// <summary>Children from left to right, in a box that hugs them.</summary>
    public static Node Row(float spacing, params Node[] children) =>
        Stack(new() { Spacing = spacing, Justify = 0.5f }, children);

    /// <summary>Children from top to bottom, in a box that hugs them.</summary>
    public static Node Column(float spacing, params Node[] children) =>
        Stack(
            new()
            {
                Spacing = spacing,
                Justify = 0.5f,
                Vertical = true,
            },
            children
        );

    public static Node Stack(StackLayout layout, params Node[] children) =>
        new Node().With(new Box { Hugs = Axes.Both }, layout).With(children);

    public static Node Icon(Picture? picture, float size) => Group(size, size).With(new Image(picture));

    /// <summary>A white symbol with a dark rim.</summary>
    public static Node Sign(Symbol symbol, float size) =>
        Group(size, size).With(new Image(symbol) { Outline = Plates.Rim });

    /// <summary>Brown text for sentences. Like every text it hugs its letters until it is given a width.</summary>
    public static Node Text(string text = "", float size = 20) =>
        Lettering(new(text) { Size = size, Color = Plates.Faded });

    public static Node Heading(string text = "", float size = 25) =>
        Lettering(
            new(text)
            {
                Size = size,
                Color = Palette.Ink,
                Face = Typeface.Heavy,
            }
        );

    /// <summary>White text with a dark rim, for buttons and for anything over the world.</summary>
    public static Node Caption(string text = "", float size = 24) =>
        Lettering(
            new(text)
            {
                Size = size,
                Face = Typeface.Heavy,
                Outline = Plates.Rim,
            }
        );

    /// <summary>Reads the label's text as a key of the localization tables.</summary>
    public static Node Localized(this Node label) => label.With(new LocalizedLabel(label.Require<Label>().Text));

    /// <summary>A progress bar; show a value with <see cref="Box.SlideToShow"/> on its fill.</summary>
    public static Node Bar(float width, float height, out Box fill, Plate? color = null)
    {
        var plate = (color ?? Plates.Green) with
        {
            Radius = Plate.Round,
            Border = 0,
            Lip = 0,
            Shadow = 0,
            Yields = true,
        };
        return Panel(
            Plates.Track,
            width,
            height,
            Layer("Mask", Panel(plate, width - 5, height - 5).Out(out fill)).Inset(2.5f, 0, 2.5f, 0).With(new Mask())
        );
    }

    /// <summary>An icon and a number on a dark pill.</summary>
    public static Node Counter(Picture? picture, out Label number, float width = 132) =>
        Group(
            width,
            52,
            Panel(Plates.Smoke).Inset(14, 6, 0, 6),
            Icon(picture, 52).At(Anchors.Left),
            Caption("0", 22).Inset(52, 0, 10, 0).Out(out number)
        );

    private static Node Lettering(Label label) => new Node().With(new Box { Hugs = Axes.Both }, label);
}
