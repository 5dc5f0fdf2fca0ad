/*
 * Defines six animals as Beast values, each made of a skeleton, a draw method and a reach. Beast
 * hands the draw method a pen and itself, and the method puts each part on a bone with On, so
 * coordinates are measured from that bone's joint and the part moves with it. Heads face +z and x
 * runs from side to side. Barrel, Leg, Eyes and Ear from BeastParts give the shared shapes. A
 * skeleton and its draw method must agree: moving a joint shifts what is drawn on it, but does not
 * resize it.
 */
using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Graphics;
using static Thawstead.Content.Models.Animals.BeastBones;
using static Thawstead.Content.Models.Animals.BeastParts;

namespace Thawstead.Content.Models.Animals;

/// <summary>The animals of the valley, chunky enough to tell apart from the highest view.</summary>
public static class ValleyBeasts
{
    /// <summary>
    /// Static fields are set in the order they are written, so the shared colours stand above the
    /// beasts whose draw methods use them.
    /// </summary>
    private static readonly Color FoxRed = Color.Hex(0xDD6F24);
    private static readonly Color Cream = Color.Hex(0xF6EBD9);
    private static readonly Color Soot = Color.Hex(0x2E211C);
    private static readonly Color Nose = Color.Hex(0x1D1715);
    private static readonly Color Inner = Color.Hex(0xF2B7A4);

    /// <summary>
    /// The body's joint is 0.8 up and the shoulders are half the length forward, at z 0.525. The
    /// neck's root is then at (0, 0.92, 0.705) and the head at (0, 1.2, 0.925). The height must
    /// equal the leg length in DrawFox, or the paws float or sink.
    /// </summary>
    public static readonly Beast Fox = new(
        "Fox",
        Skeleton(0.8f, 1.05f, 0.44f, new(0, 0.12f, 0.18f), new(0, 0.28f, 0.22f)),
        DrawFox,
        reach: 3
    );

    /// <summary>
    /// Its joints are listed one by one because it stands upright: the flippers hang from 1.25 and
    /// the feet from 0.32, while the shared helper gives front and back legs the same height.
    /// </summary>
    public static readonly Beast Penguin = new(
        "Penguin",
        new Skeleton(
            new(Body, null, new(0, 0.5f, 0)),
            new(Neck, Body, new(0, 1.35f, 0)),
            new(Head, Neck, new(0, 1.62f, 0.04f)),
            new(Tail, Body, new(0, 0.28f, -0.4f)),
            new(FrontLeft, Body, new(-0.5f, 1.25f, 0)),
            new(FrontRight, Body, new(0.5f, 1.25f, 0)),
            new(BackLeft, Body, new(-0.22f, 0.32f, 0.05f)),
            new(BackRight, Body, new(0.22f, 0.32f, 0.05f))
        ),
        DrawPenguin,
        reach: 3
    );

    /// <summary>
    /// The head's joint is at (0, 2.42, 1.43) and the antler tips are 1.3 above it, about 4.1 from
    /// the feet at rest. The reach of 5 leaves room for poses, so taller antlers may need a larger
    /// one.
    /// </summary>
    public static readonly Beast Reindeer = new(
        "Reindeer",
        Skeleton(1.55f, 1.7f, 0.62f, new(0, 0.25f, 0.2f), new(0, 0.62f, 0.38f)),
        DrawReindeer,
        reach: 5
    );

    public static readonly Beast Mammoth = new(
        "Mammoth",
        Skeleton(2.1f, 2.2f, 1.3f, new(0, 0.55f, 0.45f), new(0, 0.05f, 0.55f)),
        DrawMammoth,
        reach: 7
    );

    public static readonly Beast Hare = new(
        "Hare",
        Skeleton(0.5f, 0.55f, 0.34f, new(0, 0.12f, 0.08f), new(0, 0.2f, 0.14f)),
        DrawHare,
        reach: 2
    );

    public static readonly Beast Deer = new(
        "Deer",
        Skeleton(1.35f, 1.45f, 0.5f, new(0, 0.22f, 0.16f), new(0, 0.58f, 0.32f)),
        DrawDeer,
        reach: 4
    );

    private static void DrawFox(Beast fox, Pen pen)
    {
        // This pen carries paint and mottling but no bone yet; each On below picks the bone.
        var fur = pen.Paint(FoxRed.Shaded(0.9f), FoxRed).Mottled(0.05);
        // The profile runs from rump to chest. It starts at z -0.72 and is 1.5 long, so it ends at
        // 0.78 and covers the hips and shoulders at -0.525 and 0.525.
        Barrel(
            fox.On(fur, Body).At(0, 0.02, -0.72),
            0.95,
            1,
            (0.16, 0),
            (0.34, 0.22),
            (0.38, 0.8),
            (0.36, 1.25),
            (0.22, 1.5)
        );
        fox.On(pen.Paint(Cream), Body).At(0, -0.12, 0.5).Ball(default, (0.26, 0.26, 0.24), 6);
        fox.On(fur, Neck).Rod((0, -0.1, -0.08), (0, 0.22, 0.16), 0.24, 0.2, 6);
        fox.On(pen.Paint(Cream), Neck).Ball((0, 0.02, 0.14), (0.2, 0.22, 0.14), 6);

        var head = fox.On(pen, Head);
        head.Paint(FoxRed.Shaded(0.95f), FoxRed.Shaded(1.08f)).Ball(default, (0.3, 0.26, 0.28), 8);
        head.Paint(Cream).Mirror().Ball((0.16, -0.1, 0.12), (0.14, 0.12, 0.16), 6);
        // The muzzle starts inside the head and is 0.36 long from z 0.16, so it ends at 0.52,
        // where the nose at 0.53 caps it.
        head.Paint(FoxRed).At(0, -0.04, 0.16).Turn(90, 0, 0).Cone(default, 0.14, 0.36, 6, 0.05);
        head.Paint(Cream).At(0, -0.11, 0.2).Turn(92, 0, 0).Scale(1, 1, 0.5).Cone(default, 0.12, 0.3, 6, 0.04);
        head.Paint(Nose, Finish.Gloss).Ball((0, -0.03, 0.53), 0.055, 5);
        Eyes(head, (0.13, 0.05, 0.22), 0.05);
        Ear(head.Paint(FoxRed), (0.15, 0.18, -0.04), 0.3, 0.12, 14, Soot);

        // Barrel adds its own quarter turn, which makes -60 degrees in all: the brush points
        // backwards and rises by 30 degrees.
        var tail = fox.On(pen, Tail).Turn(-150, 0, 0);
        Barrel(
            tail.Paint(FoxRed.Shaded(0.92f), FoxRed).Mottled(0.05),
            1,
            1,
            (0.06, 0),
            (0.2, 0.25),
            (0.24, 0.6),
            (0.16, 0.8)
        );
        // After the turn, z runs along the brush. The tip starts at 0.74, inside the red part that
        // ends at 0.8, so no gap opens between them.
        Barrel(tail.Paint(Cream).At(0, 0, 0.74), 1, 1, (0.17, 0), (0.12, 0.18), (0.02, 0.3));

        foreach (var bone in (string[])[FrontLeft, FrontRight])
            Leg(fox.On(pen.Paint(Soot), bone), 0.8, 0.1, 0.07, Soot.Shaded(0.8f), 0.08);
        foreach (var bone in (string[])[BackLeft, BackRight])
        {
            fox.On(fur, bone).Ball((0, -0.08, 0.02), (0.15, 0.24, 0.2), 6);
            Leg(fox.On(pen.Paint(Soot), bone), 0.8, 0.11, 0.07, Soot.Shaded(0.8f), 0.08);
        }
    }

    private static void DrawPenguin(Beast penguin, Pen pen)
    {
        var (black, belly, beak) = (Color.Hex(0x27303F), Color.Hex(0xF8F7F2), Color.Hex(0xF4A22B));
        var body = penguin.On(pen, Body);
        body.Paint(black.Shaded(0.9f), black)
            .Lathe((0, -0.3, -0.04), 10, (0.3, 0), (0.56, 0.2), (0.6, 0.55), (0.5, 0.95), (0.32, 1.12));
        body.Paint(belly)
            .At(0, 0, 0.1)
            .Scale(1, 1, 0.8)
            .Lathe((0, -0.26, 0.02), 10, (0.26, 0), (0.5, 0.2), (0.52, 0.55), (0.4, 0.9), (0.2, 1.05));
        var head = penguin.On(pen, Head);
        head.Paint(black).Ball(default, (0.34, 0.32, 0.32), 8);
        head.Paint(belly).Mirror().Ball((0.12, -0.03, 0.2), (0.12, 0.14, 0.1), 6);
        head.Paint(Color.Hex(0xF7C84A)).Mirror().Ball((0.24, -0.16, 0.08), (0.08, 0.12, 0.1), 5);
        head.Paint(beak, Finish.Gloss).At(0, -0.06, 0.26).Turn(96, 0, 0).Cone(default, 0.09, 0.28, 5, 0.01);
        Eyes(head, (0.14, 0.06, 0.25), 0.045);
        // Each flipper needs its own bone, so the two are drawn one by one, and a scale of -1 does
        // the mirroring. It comes before the turn, so the tilt is mirrored too. The shape starts
        // 0.75 below the joint and ends at it, which makes the flipper swing from its top.
        foreach (var (bone, side) in (ReadOnlySpan<(string, double)>)[(FrontLeft, -1), (FrontRight, 1)])
            penguin
                .On(pen.Paint(black), bone)
                .Scale(side, 1, 1)
                .Turn(0, 0, 14)
                .Scale(0.35, 1, 1)
                .Lathe((0, -0.75, 0), 6, (0.06, 0), (0.26, 0.45), (0.2, 0.75));
        // The foot's centre is 0.28 below a joint at 0.32, so with half its thickness of 0.08 the
        // sole is exactly on the ground.
        foreach (var bone in (string[])[BackLeft, BackRight])
            penguin.On(pen.Paint(beak), bone).Box((0, -0.28, 0.14), (0.26, 0.08, 0.36), 0.03);
        penguin.On(pen.Paint(black), Tail).Turn(-120, 0, 0).Cone(default, 0.16, 0.22, 5);
    }

    private static void DrawReindeer(Beast deer, Pen pen)
    {
        var (coat, mane, antler) = (Color.Hex(0x7E5436), Color.Hex(0xE9DFCC), Color.Hex(0xE6D3A8));
        var fur = pen.Paint(coat.Shaded(0.88f), coat).Mottled(0.05);
        Barrel(
            deer.On(fur, Body).At(0, 0.05, -1.1),
            0.92,
            1,
            (0.3, 0),
            (0.52, 0.3),
            (0.58, 1.2),
            (0.56, 1.8),
            (0.36, 2.2)
        );
        deer.On(pen.Paint(mane).Rough(0.05), Body).At(0, -0.02, 0.85).Ball(default, (0.44, 0.5, 0.36), 7);
        deer.On(pen.Paint(mane), Tail).Ball((0, 0.02, -0.06), (0.16, 0.2, 0.1), 5);
        deer.On(fur, Neck).Rod((0, -0.2, -0.1), (0, 0.55, 0.3), 0.32, 0.22, 7);
        deer.On(pen.Paint(mane).Rough(0.04), Neck).Ball((0, 0.05, 0.22), (0.26, 0.36, 0.2), 6);

        var head = deer.On(pen, Head);
        head.Paint(coat.Shaded(0.95f), coat.Shaded(1.1f)).Ball(default, (0.26, 0.26, 0.3), 8);
        // Ten degrees beyond level lowers the muzzle's end by 0.07, to about (0, -0.15, 0.55), and
        // the nose is placed there.
        head.Paint(coat.Shaded(1.05f)).At(0, -0.08, 0.14).Turn(100, 0, 0).Cone(default, 0.2, 0.42, 7, 0.14);
        head.Paint(Nose, Finish.Gloss).Ball((0, -0.14, 0.56), (0.12, 0.09, 0.08), 6);
        Eyes(head, (0.17, 0.06, 0.16), 0.05);
        // A lean of 62 degrees spreads the ears almost sideways, below the antlers; the fox's 14
        // keeps them upright.
        Ear(head.Paint(coat), (0.22, 0.14, -0.08), 0.28, 0.1, 62, Inner);
        var rack = head.Paint(antler.Shaded(0.9f), antler).Mirror();
        rack.Wire(0.055, (0.12, 0.22, -0.06), (0.3, 0.62, -0.14), (0.52, 0.98, -0.1), (0.62, 1.3, 0.1));
        // The tines must start on the main beam. This one and the next begin at its second and
        // third points, and the last at about two thirds of the way between those, so moving the
        // beam means moving them as well.
        rack.Wire(0.045, (0.3, 0.62, -0.14), (0.22, 0.78, 0.2));
        rack.Wire(0.04, (0.52, 0.98, -0.1), (0.76, 1.1, -0.24));
        rack.Wire(0.04, (0.46, 0.86, -0.12), (0.4, 1.12, 0.1));

        foreach (var bone in (string[])[FrontLeft, FrontRight, BackLeft, BackRight])
        {
            deer.On(fur, bone).Ball((0, -0.12, 0), (0.19, 0.34, 0.24), 6);
            Leg(deer.On(pen.Paint(coat.Shaded(0.8f)), bone), 1.55, 0.13, 0.08, Soot, 0.12);
        }
    }

    private static void DrawMammoth(Beast mammoth, Pen pen)
    {
        var (hair, tusk, skin) = (Color.Hex(0x6A4430), Color.Hex(0xF1E6C8), Color.Hex(0x4B3328));
        var fur = pen.Paint(hair.Shaded(0.82f), hair.Shaded(1.06f)).Mottled(0.07);
        Barrel(
            mammoth.On(fur.Rough(0.07), Body).At(0, 0.25, -1.5),
            0.95,
            1.02,
            (0.55, 0),
            (1.05, 0.45),
            (1.2, 1.4),
            (1.2, 2.3),
            (0.8, 2.95)
        );
        mammoth.On(fur.Rough(0.08), Body).At(0, 1.0, 0.75).Ball(default, (0.82, 0.6, 0.7), 8);
        // A fringe of long hair that hangs below the belly.
        var fringe = mammoth.On(fur.Rough(0.04), Body).Row(5, (0, 0, 0.5));
        // The row and the mirror multiply: five locks on each side, ten in all.
        fringe.Mirror().Turn(0, 0, -8).Box((0.95, -0.55, 0), (0.12, 0.7, 0.46), 0.05);
        mammoth.On(fur, Tail).Turn(-160, 0, 0).Cone(default, 0.12, 0.6, 5, 0.04);

        mammoth.On(fur, Neck).Ball((0, 0, 0.1), (0.78, 0.82, 0.6), 8);
        var head = mammoth.On(pen, Head);
        head.Paint(hair.Shaded(0.9f), hair.Shaded(1.08f)).Rough(0.05).Ball((0, 0.22, 0), (0.7, 0.8, 0.62), 8);
        head.Paint(hair.Shaded(1.1f)).Rough(0.06).Ball((0, 0.86, -0.08), (0.42, 0.32, 0.36), 6);
        Ear(head.Paint(skin), (0.58, 0.2, -0.2), 0.55, 0.34, 70, hair.Shaded(0.8f));
        Eyes(head, (0.36, 0.26, 0.44), 0.07);
        // The trunk is a single tube on the head's bone, so it swings with the head and does not
        // bend by itself. Its end is 1.72 below a joint at 2.7, nearly one unit above the ground.
        head.Paint(hair.Shaded(0.95f))
            .Wire(0.28, (0, 0.05, 0.5), (0, -0.45, 0.82), (0, -1.05, 0.86), (0, -1.5, 0.72), (0, -1.72, 0.9));
        head.Paint(skin).Ball((0, -1.74, 0.94), 0.15, 5);
        head.Paint(tusk.Shaded(0.92f), tusk, Finish.Gloss)
            .Mirror()
            .Wire(0.11, (0.3, -0.24, 0.46), (0.48, -0.8, 0.9), (0.5, -1.05, 1.45), (0.3, -0.82, 1.85));

        foreach (var bone in (string[])[FrontLeft, FrontRight, BackLeft, BackRight])
        {
            mammoth.On(fur.Rough(0.05), bone).Ball((0, -0.2, 0), (0.44, 0.7, 0.48), 7);
            Leg(mammoth.On(fur, bone), 2.1, 0.36, 0.34, skin, 0.16);
            // The toes sit at the front of the foot, with their centres 0.08 above the ground for
            // a leg of 2.1.
            mammoth
                .On(pen.Paint(tusk), bone)
                .At(0, -2.02, 0.3)
                .Row(3, (0.18, 0, 0))
                .Ball(default, (0.07, 0.05, 0.04), 4);
        }
    }

    private static void DrawHare(Beast hare, Pen pen)
    {
        // Not quite the snow's white, so that it shows against it.
        var (coat, tip) = (Color.Hex(0xD8CDBD), Soot);
        var fur = pen.Paint(coat.Shaded(0.88f), coat).Mottled(0.04);
        Barrel(hare.On(fur, Body).At(0, 0.06, -0.46), 1, 1, (0.22, 0), (0.36, 0.18), (0.34, 0.6), (0.24, 0.86));
        hare.On(fur, Tail).Ball((0, 0.04, -0.04), 0.12, 5);
        var head = hare.On(pen, Head);
        head.Paint(coat.Shaded(0.95f), coat).Ball(default, (0.2, 0.2, 0.24), 7);
        head.Paint(Inner).Ball((0, -0.04, 0.22), 0.04, 4);
        Eyes(head, (0.12, 0.05, 0.12), 0.04);
        var ear = head.Paint(coat).Mirror().At(0.07, 0.14, -0.06).Turn(-18, 0, -8).Scale(1, 1, 0.45);
        ear.Lathe(default, 5, (0.06, 0), (0.08, 0.3), (0.02, 0.5));
        // The dark tip ends at 0.51, just beyond the ear's own 0.5, so that it covers the point.
        ear.Paint(tip).Lathe((0, 0.38, 0), 5, (0.055, 0), (0.02, 0.13));
        foreach (var bone in (string[])[FrontLeft, FrontRight])
            Leg(hare.On(fur, bone), 0.5, 0.06, 0.05, coat, 0.05);
        foreach (var bone in (string[])[BackLeft, BackRight])
        {
            hare.On(fur, bone).Ball((0, -0.12, 0.04), (0.13, 0.22, 0.24), 6);
            // A long flat foot replaces the tapered leg. Its underside is 0.46 + 0.04 = 0.5 below
            // the joint, the height of the hare's hips.
            hare.On(fur, bone).Box((0, -0.46, 0.1), (0.12, 0.08, 0.34), 0.03);
        }
    }

    private static void DrawDeer(Beast deer, Pen pen)
    {
        var (coat, belly) = (Color.Hex(0xB27746), Color.Hex(0xF1E4CC));
        var fur = pen.Paint(coat.Shaded(0.88f), coat).Mottled(0.05);
        Barrel(
            deer.On(fur, Body).At(0, 0.04, -0.9),
            0.85,
            1,
            (0.26, 0),
            (0.44, 0.26),
            (0.48, 1),
            (0.44, 1.5),
            (0.28, 1.8)
        );
        // The pale belly reaches 0.46 below the joint and the barrel 0.44 at its deepest, so only
        // a thin patch shows underneath.
        deer.On(pen.Paint(belly), Body).At(0, -0.3, -0.1).Ball(default, (0.3, 0.16, 0.7), 6);
        deer.On(pen.Paint(belly), Tail).Ball((0, 0.02, -0.04), (0.1, 0.16, 0.08), 5);
        deer.On(fur, Neck).Rod((0, -0.18, -0.08), (0, 0.52, 0.26), 0.2, 0.15, 7);
        var head = deer.On(pen, Head);
        head.Paint(coat.Shaded(0.95f), coat.Shaded(1.08f)).Ball(default, (0.2, 0.21, 0.24), 8);
        head.Paint(coat).At(0, -0.06, 0.1).Turn(100, 0, 0).Cone(default, 0.15, 0.32, 7, 0.08);
        head.Paint(Nose, Finish.Gloss).Ball((0, -0.11, 0.42), 0.06, 5);
        head.Paint(belly).Mirror().Ball((0.1, -0.12, 0.26), (0.06, 0.05, 0.1), 4);
        Eyes(head, (0.13, 0.05, 0.13), 0.045);
        Ear(head.Paint(coat), (0.15, 0.14, -0.06), 0.3, 0.1, 58, Inner);
        foreach (var bone in (string[])[FrontLeft, FrontRight, BackLeft, BackRight])
        {
            deer.On(fur, bone).Ball((0, -0.1, 0), (0.14, 0.28, 0.19), 6);
            Leg(deer.On(pen.Paint(coat.Shaded(0.92f)), bone), 1.35, 0.09, 0.055, Soot, 0.08);
        }
    }
}
