using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Graphics;
using static Thawstead.Content.Models.Golem.GolemBones;

namespace Thawstead.Content.Models.Golem;

/// <summary>
/// The golem of stone and iron with a furnace for a heart: one mesh on its bones, and the same shapes as five loose
/// parts for the platform, each drawn about the joint it hangs from.
/// </summary>
public static class GolemModels
{
    private const float Reach = 6;

    /// <summary>In the order they come: the legs stand first, then the body, the arms and the head.</summary>
    public static readonly IReadOnlyList<string> PartBones = [Hips, Chest, LeftArm, RightArm, Head];

    public static readonly Mesh Whole = Model.Of(pen =>
    {
        foreach (var bone in PartBones)
            DrawPart(bone, other => pen.Bone(GolemBones.Skeleton.IndexOf(other)));
    });

    /// <summary>Each part alone, about its own joint, for the platform.</summary>
    public static readonly IReadOnlyList<Mesh> Parts =
    [
        .. PartBones.Select(part =>
            Model.Of(pen =>
                DrawPart(
                    part,
                    other => pen.At(GolemBones.Skeleton.PositionOf(other) - GolemBones.Skeleton.PositionOf(part))
                )
            )
        ),
    ];

    public static Vector3 JointOf(string bone) => GolemBones.Skeleton.PositionOf(bone);

    public static Rig Build() => GolemBones.Skeleton.Build("Golem body", Whole, Reach);

    private static void DrawPart(string part, Func<string, Pen> on)
    {
        switch (part)
        {
            case Hips:
                DrawHips(on(Hips));
                DrawLeg(on(LeftLeg));
                DrawLeg(on(RightLeg).Scale(-1, 1, 1));
                break;
            case Chest:
                DrawChest(on(Chest));
                break;
            case LeftArm:
                DrawArm(on(LeftArm));
                break;
            case RightArm:
                DrawArm(on(RightArm).Scale(-1, 1, 1));
                break;
            case Head:
                DrawHead(on(Head));
                break;
        }
    }

    private static Pen Rust(Pen pen) => pen.Paint(Palette.Rust.Shaded(0.85f), Palette.Rust);

    private static void DrawHips(Pen hips)
    {
        hips.Iron.Box((0, 0.05, 0), (1.5, 0.5, 0.9), 0.12);
        Rust(hips).Box((0, 0.05, 0.46), (0.9, 0.26, 0.06), 0.03);
        hips.Iron.Mirror().Ball((0.62, 0.05, 0.47), 0.07, 4);
    }

    /// <summary>A left leg: a pillar of stacked stone with an iron knee and a broad foot.</summary>
    private static void DrawLeg(Pen leg)
    {
        leg.Stone.Rough(0.04).Taper((0, -0.75, 0), (0.62, 0.75, 0.62), 0.7, 0.7, 0.1);
        leg.Iron.Cylinder((0, -0.88, 0), 0.36, 0.2, 8, 0.04);
        leg.Stone.Rough(0.05).Taper((0, -1.42, 0.04), (0.56, 0.58, 0.56), 0.62, 0.62, 0.1);
        leg.Paint(Palette.Stone.Shaded(0.82f), Palette.Stone)
            .Mottled(0.09)
            .Box((0, -1.36, 0.16), (0.76, 0.2, 1.0), 0.08);
        leg.Iron.Box((0, -1.2, 0.62), (0.5, 0.1, 0.12), 0.03);
    }

    private static void DrawChest(Pen chest)
    {
        var stone = chest.Stone.Rough(0.05);
        stone.Taper((0, -0.1, 0), (1.45, 1.55, 1.2), 2.05, 1.4, 0.18);
        stone.Mirror().Rock((0.62, 1.05, -0.05), (0.9, 0.6, 1.1));
        chest.PaleStone.Rough(0.04).Box((0, 0.55, -0.64), (1.1, 0.9, 0.2), 0.08);
        // Iron straps hold the stones, and a riveted ring holds the furnace.
        chest.Iron.Box((0, 0.2, 0), (1.7, 0.14, 1.42), 0.04);
        chest.Iron.Mirror().Turn(0, 0, 24).Box((0.5, 0.75, 0.56), (0.16, 1.3, 0.12), 0.03);
        var door = chest.At(0, 0.6, 0.7).Turn(90, 0, 0);
        door.Iron.Torus(default, 0.42, 0.1, 10);
        Rust(door).Cylinder((0, -0.1, 0), 0.38, 0.1, 10);
        door.Iron.Around(8).Ball((0, 0.03, 0.42), 0.05, 4);
        var fire = chest.At(0, 0.6, 0.76);
        fire.Paint(Palette.Fire, Palette.FireCore, Finish.Glow).Ball(default, (0.3, 0.3, 0.06), 8);
        chest.Iron.Row(3, (0.16, 0, 0)).Box((0, 0.6, 0.8), (0.05, 0.56, 0.05));
        // Two stovepipes at the back let out the smoke.
        Rust(chest).Mirror().Rod((0.38, 1.2, -0.42), (0.5, 1.95, -0.55), 0.13, 0.11, 6);
        chest.Iron.Mirror().Cylinder((0.5, 1.92, -0.55), 0.16, 0.1, 6);
        chest.Snow.Mirror().Ball((0.62, 1.36, -0.05), (0.34, 0.08, 0.4), 5);
    }

    /// <summary>A left arm: a boulder of a shoulder, an iron-bound forearm and a fist as big as a head.</summary>
    private static void DrawArm(Pen arm)
    {
        arm.Stone.Rough(0.05).Ball((-0.08, 0.05, 0), (0.46, 0.42, 0.46), 7);
        arm.Stone.Rough(0.04).Taper((0, -1.05, 0), (0.42, 1.0, 0.42), 0.5, 0.5, 0.08);
        arm.Iron.Cylinder((0, -1.16, 0), 0.3, 0.18, 8, 0.03);
        arm.Stone.Rough(0.05).Taper((0, -1.95, 0.04), (0.5, 0.8, 0.5), 0.44, 0.44, 0.08);
        Rust(arm).Row(2, (0, 0.3, 0)).Cylinder((0, -1.72, 0.04), 0.29, 0.08, 8);
        arm.Paint(Palette.Stone.Shaded(0.82f), Palette.Stone)
            .Mottled(0.09)
            .Rough(0.05)
            .Box((0, -2.2, 0.06), (0.68, 0.6, 0.68), 0.14);
        arm.Iron.Row(3, (0, 0, 0.2)).Box((0.06, -2.0, 0.06), (0.74, 0.07, 0.12), 0.02);
    }

    private static void DrawHead(Pen head)
    {
        head.Stone.Rough(0.04).Taper((0, -0.05, 0), (0.78, 0.7, 0.72), 0.66, 0.6, 0.12);
        head.Iron.Box((0, 0.46, 0.3), (0.86, 0.14, 0.22), 0.04);
        var eyes = head.Mirror().At(0.18, 0.3, 0.37);
        eyes.Soot.Box(default, (0.2, 0.12, 0.06), 0.02);
        eyes.Paint(Palette.Fire, Palette.FireCore, Finish.Glow).Box((0, 0, 0.02), (0.15, 0.07, 0.05));
        head.Iron.Box((0, 0.08, 0.37), (0.38, 0.1, 0.06), 0.02);
        Rust(head).Mirror().Rod((0.36, 0.5, -0.1), (0.52, 0.8, -0.18), 0.06, 0.03, 4);
        head.Snow.Box((0, 0.7, -0.04), (0.62, 0.1, 0.56), 0.04);
    }
}
