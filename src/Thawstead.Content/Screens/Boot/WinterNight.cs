/*
 * Draws the night valley from tinted symbols and plates, listed from back to front: sky and
 * specks, a glow, mountains, ground with trees, and the campfire. The private methods yield nodes
 * lazily and Create spreads them into one panel, so the order of the list is also the drawing
 * order. Specks, mountains and ground share one seeded random source, whose draws happen in that
 * same order.
 */
using Thawstead.Content.Models.Icons;
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Engine.Ui.Pictures;
using Thawstead.Game.Economy.Heat;
using static Thawstead.Content.Screens.Skin.Elements;
using static Thawstead.Content.Screens.Skin.Symbols;

namespace Thawstead.Content.Screens.Boot;

/// <summary>A paper-cut picture of the valley at night. Flat shapes only, so that it is on screen in the first frame.</summary>
public static class WinterNight
{
    /// <summary>
    /// Specks and far trees are spread from -1150 to 1150, and the snow is twice this wide, 2300.
    /// </summary>
    private const float HalfWidth = 1150;

    private static readonly Symbol Peak = new(Area(0.01f, (2, 2), (50, 70), (98, 2)));
    /// <summary>
    /// Drawn on the same grid as Peak with the same summit, (50, 70), so that the cap fits the rock
    /// when both get one size and place.
    /// </summary>
    private static readonly Symbol PeakSnow = new(
        Area(0.01f, (33, 46), (50, 70), (67, 46), (58, 51), (51, 43), (43, 51))
    );
    private static readonly Symbol Pine = new(
        Area(0.015f, (20, 12), (50, 55), (80, 12)),
        Area(0.015f, (27, 37), (50, 77), (73, 37)),
        Area(0.015f, (35, 62), (50, 97), (65, 62)),
        Line(0.04f, (50, 5), (50, 20))
    );
    private static readonly Symbol Flame = new(
        Line(0.28f, (50, 30)),
        Area(0.02f, (25, 36), (27, 66), (39, 55), (52, 97), (65, 60), (74, 70), (76, 32))
    );
    private static readonly Symbol Logs = new(Line(0.075f, (12, 38), (88, 58)), Line(0.075f, (12, 58), (88, 38)));

    public static Node Create()
    {
        // The fixed seed gives the same picture on each start. One more or one fewer draw in an
        // earlier method shifts the mountains and trees that follow.
        var random = new RandomSource(11);
        return Panel(
            new Plate(Color.Hex(0x101A3C)) { Bottom = Color.Hex(0x6C8FD0) },
            [
                .. Specks(random, 70, Color.Hex(0xFFFFFF, 0.7f)),
                Glow(Color.Hex(0xFF9A5A, 0.8f), 760, -120),
                .. Mountains(random),
                .. Ground(random),
                .. Campfire(),
            ]
        );
    }

    private static IEnumerable<Node> Specks(RandomSource random, int count, Color color) =>
        Enumerable
            .Range(0, count)
            .Select(_ =>
                Oval(color, random.Range(3f, 7f), 1, random.Range(-HalfWidth, HalfWidth), random.Range(0f, 560f))
            );

    private static IEnumerable<Node> Mountains(RandomSource random)
    {
        // The order is depth: the outermost pair lies at the back, the inner pair over it and the
        // middle pair in front.
        foreach (var x in (float[])[-980, 1000, -300, 330, -640, 670])
        {
            // Peaks further out stand higher: at -980 the height is 98 + 10 = 108, moved by up to
            // 20 either way.
            var y = MathF.Abs(x) * 0.1f + 10 + random.Range(-20f, 20f);
            yield return Cutout(Peak, Color.Hex(0x2B3F7C).Shaded(random.Range(0.85f, 1.1f)), 640, x, y);
            yield return Cutout(PeakSnow, Color.Hex(0x9DB4DA), 640, x, y);
        }
    }

    private static IEnumerable<Node> Ground(RandomSource random)
    {
        // The random step closes the row after 39 to 68 trees, for 2300 units in steps of 34 to
        // 60. Each tree draws its height first and then the step to the next.
        for (var x = -HalfWidth; x < HalfWidth; x += random.Range(34f, 60f))
            yield return Cutout(Pine, Color.Hex(0x182B55), 128, x, random.Range(-100f, -62f));

        var snow = new Plate(Palette.SnowShadow) { Bottom = Color.Hex(0x5B78B5) };
        // The top edge lies at -420 + 300 = -120. Coming after the far trees, the snow covers the
        // lower edge of their pictures, which reach down to between -126 and -164.
        yield return Panel(snow, HalfWidth * 2, 600).CenteredAt(Anchors.Center, 0, -420);
        yield return Oval(Palette.Autumn, 600, 0.3f, 0, -215);
        yield return Oval(Palette.Grass, 470, 0.28f, 0, -213);

        foreach (
            var (x, y) in ((float, float)[])
                [(400, -60), (-430, -50), (-560, -110), (590, -100), (-760, -170), (780, -190)]
        )
            yield return Cutout(Pine, Color.Hex(0x1F5A55).Shaded(1 + y / 600), 256, x, y);
    }

    /// <summary>
    /// The three flames go from large to small, each brighter than the last, and their lower edges
    /// nearly meet, at -205, -203 and -201. Changing a size therefore means moving its centre too.
    /// </summary>
    private static IEnumerable<Node> Campfire() =>
        [
            Glow(Color.Hex(0xFFE08A, 0.45f), 330, -150),
            Cutout(Logs, Palette.Timber.Shaded(0.7f), 170, 0, -206),
            Cutout(Flame, Color.Hex(0xF2602B), 190, 0, -110),
            Cutout(Flame, Color.Hex(0xFFA635), 132, 0, -137),
            Cutout(Flame, Palette.FireCore, 76, 0, -163),
            Oval(Palette.FireCore, 9, 1, -36, 6),
            Oval(Palette.FireCore, 7, 1, 30, 34),
            Oval(Palette.Fire, 6, 1, -8, 70),
        ];

    /// <summary>
    /// A softness of half the size lets the edge fade all the way to the middle, so no rim shows.
    /// </summary>
    private static Node Glow(Color color, float size, float y) =>
        Panel(Plates.Pill with { Softness = size / 2 }, size, size).Tinted(color).CenteredAt(Anchors.Center, 0, y);

    private static Node Cutout(Symbol symbol, Color color, float size, float x, float y) =>
        Icon(symbol, size).Tinted(color).CenteredAt(Anchors.Center, x, y);

    private static Node Oval(Color color, float width, float flatness, float x, float y)
    {
        var oval = Panel(Plates.Pill, width, width).Tinted(color).CenteredAt(Anchors.Center, x, y);
        // The plate is square and gets squashed by scale, which makes an ellipse: 600 wide at 0.3
        // is 180 high.
        oval.LocalScale = new(1, flatness, 1);
        return oval;
    }
}
