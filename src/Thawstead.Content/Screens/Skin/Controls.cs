using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Engine.Ui.Pictures;
using Thawstead.Game.Presentation.Motion;
using Thawstead.Game.Presentation.Widgets;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Content.Screens.Skin;

/// <summary>The pieces of a screen that answer the finger. Meant for <c>using static</c>.</summary>
public static class Controls
{
    /// <summary>Makes anything a button that squashes. The box that is touched keeps its size.</summary>
    public static Node Pressable(float width, float height, Node face) =>
        Group(width, height, face).With(new Button(), new JellyButton(face, Motions.Jelly));

    /// <summary>A thick button; its content is placed on the face, above the lip.</summary>
    public static Node PushButton(Plate plate, float width, float height, params Node[] content) =>
        Pressable(width, height, Panel(plate, Layer("Face", content).Inset(0, 0, 0, plate.Lip)));

    public static Node TextButton(Plate plate, string key, float width = 240, float height = 72) =>
        PushButton(plate, width, height, Caption(key, 26).Localized().Inset(12, 2, 12, 2)).Named(key);

    public static Node RoundButton(Plate plate, Symbol symbol, float size = 64) =>
        PushButton(plate with { Radius = Plate.Round, Lip = 5 }, size, size, Sign(symbol, size * 0.5f));

    /// <summary>A square button of the main screen, with an icon and perhaps a word across its foot.</summary>
    public static Node HudButton(Plate plate, Picture icon, float size = 84, string? key = null)
    {
        var picture = Icon(icon, size * 0.76f).At(Anchors.Center, 0, key is null ? 0 : size * 0.09f);
        Node[] word = key is null
            ? []
            : [Caption(key, size * 0.18f).Localized().At(Anchors.Bottom).Sized(size + 12, 32)];
        return PushButton(plate with { Radius = size * 0.25f, Shadow = 8 }, size, size, [picture, .. word]);
    }

    public static Node Switch(out AnimatedToggle toggle)
    {
        var node = Panel(Plates.Track with { Top = Color.Hex(0xB9A384) }, 104, 46).With(new Button());
        var track = node.AddChild(Panel(Plates.Pill with { Top = Plates.Green.Bottom!.Value }));
        var on = node.AddChild(Icon(Symbols.Check, 22).At(Anchors.Left, 17));
        var off = node.AddChild(Icon(Symbols.Cross, 20).At(Anchors.Right, -18));
        var knob = node.AddChild(Panel(Plates.Ivory with { Radius = Plate.Round, Lip = 4 }, 52, 52));
        node.Add(new JellyButton(knob, Motions.Jelly));
        toggle = node.Add(
            new AnimatedToggle
            {
                Slider = knob.Box,
                Bg = track.Require<Image>(),
                Button = node.Require<Button>(),
                ParentOn = on,
                ParentOff = off,
                SliderOffset = 28,
            }
        );
        return node;
    }

    public static Node CheckBox(out Toggle toggle, float size = 44)
    {
        var mark = Sign(Symbols.Check, size * 0.75f).Tinted(Plates.Green.Top);
        return Pressable(size, size, Panel(Plates.Well with { Radius = 10 }, mark)).With(toggle = new Toggle(mark));
    }

    public static Node Field(float width, out TextField field) =>
        Panel(Plates.Well with { Radius = 10 }, width, 44, Heading("", 22).Inset(6).Out(out Label label))
            .With(field = new TextField(label));

    /// <summary>A well that scrolls rows; it fills its parent until it is placed.</summary>
    public static Node ScrollList(out RecyclingList list)
    {
        var content = Group(0, 0).At(Anchors.TopEdge);
        return Well(content, list = new RecyclingList(content.Box));
    }

    /// <summary>A well that scrolls one column, into which the caller puts its rows.</summary>
    public static Node ScrollColumn(float spacing, out Box column)
    {
        var content = Stack(new() { Vertical = true, Spacing = spacing }).Wide().At(Anchors.TopEdge);
        return Well(content, new ScrollView(column = content.Box));
    }

    /// <summary>One row of a list, with half the gap to its neighbours above and below it.</summary>
    public static Node ListRow(float height, params Node[] children) =>
        Group(0, height, Panel(Plates.Row, Layer("Face", children).Inset(0, 0, 0, Plates.Row.Lip)).Inset(0, 4, 0, 4))
            .Wide(height)
            .With(new ButtonsClickHandler());

    private static Node Well(Node content, ScrollView scroller) =>
        Panel(
            Plates.Well,
            Layer("View", content).Inset(8, 5, 16, 5).With(new Mask(), scroller),
            Group(6, -32)
                .At(Anchors.RightEdge, -5)
                .With(new ScrollBar(scroller, Plates.Pill) { Color = Plates.Faded.WithAlpha(0.55f) })
        );
}
