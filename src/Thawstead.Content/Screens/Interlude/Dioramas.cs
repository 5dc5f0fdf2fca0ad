/*
 * Draws small camp scenes as pictures, all seen from the same angle. Each field gives Scene a
 * share of thaw and a drawing action; Scene lays the ground first and then runs the action with
 * the same pen, so the props stand on ground centred at the pen's origin. Burning and Pine hold
 * the drawing that several scenes share.
 */
using Thawstead.Content.Models;
using Thawstead.Content.Models.Camp;
using Thawstead.Content.Models.Icons;
using Thawstead.Content.Models.Kit;
using Thawstead.Content.Models.Nature;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Screens.Interlude;

/// <summary>Little scenes of the camp on a round of ground, each to go with one tip of the interlude.</summary>
public static class Dioramas
{
    /// <summary>
    /// The outer edge of the snow. Props have to stay within it: the fire's first pine, at -3.15
    /// and 1.95, stands about 3.7 from the centre.
    /// </summary>
    private const double Radius = 4.8;

    public static readonly ModelPicture Fire = Scene(
        thawed: 0.75,
        pen =>
        {
            Burning(pen, FireModels.Levels[2]);
            Pine(pen.At(-3.15, 0.0, 1.95).Scale(0.55), 0);
            Pine(pen.At(2.85, 0.0, 2.55).Scale(0.45), 1);
            // Three logs in a pile, the last raised by 0.42 to lie on the others.
            var logs = pen.At(2.17, 0.24, -1.95).Yaw(30).Scale(1.5);
            logs.Include(ItemModels.Log)
                .At(0.15, 0, 0.5)
                .Include(ItemModels.Log)
                .At(0, 0.42, 0.25)
                .Include(ItemModels.Log);
        }
    );

    public static readonly ModelPicture Storage = Scene(
        thawed: 0.6,
        pen =>
        {
            pen.At(-0.9, 0.0, 0.45).Yaw(-20).Scale(0.9).Include(StorageModels.Wood[1].Mesh, withSnow: false);
            pen.At(2.55, 0.0, -1.35).Yaw(15).Scale(0.8).Include(StorageModels.Food[0].Mesh, withSnow: false);
            Pine(pen.At(-3.3, 0.0, -2.1).Scale(0.45), 2);
        }
    );

    public static readonly ModelPicture Mining = Scene(
        thawed: 0.35,
        pen =>
        {
            pen.At(-1.12, 0.0, 0.38).Scale(0.8).Include(RockModels.Stone[0].Whole);
            pen.At(1.95, 0.0, -0.9).Scale(0.7).Include(RockModels.Iron[0].Whole);
            Pine(pen.At(-2.85, 0.0, 2.55).Scale(0.5), 1);
        }
    );

    public static readonly ModelPicture Beacon = Scene(
        thawed: 0.45,
        pen =>
        {
            Burning(pen.Scale(0.8), BeaconModels.Built);
            Pine(pen.At(2.92, 0.0, 1.8).Scale(0.5), 0);
            Pine(pen.At(-3.07, 0.0, 1.42).Scale(0.42), 2);
        }
    );

    public static readonly ModelPicture Orchard = Scene(
        thawed: 0.85,
        pen =>
        {
            pen.At(-0.75, 0.0, 0.6).Scale(0.75).Include(AppleTreeModels.Laden, withSnow: false);
            pen.At(2.4, 0.0, -1.5).Scale(0.55).Yaw(40).Include(AppleTreeModels.Laden, withSnow: false);
        }
    );

    private static ModelPicture Scene(double thawed, Action<Pen> draw) =>
        new(
            Model.Of(pen =>
            {
                Ground(pen, thawed);
                draw(pen);
            }),
            Yaw: 28,
            Pitch: 30
        );

    /// <summary>A drift of snow, and on it a ring of summer as wide as the scene's share of thaw.</summary>
    private static void Ground(Pen pen, double thawed)
    {
        // The drift reaches from -1.4 up to 0, the height at which most props are set down.
        pen.Paint(Palette.SnowShadow, Palette.Snow).Cylinder((0, -1.4, 0), Radius, 1.4, sides: 16, bevel: 0.4);
        // The autumn ring shows as a rim 0.45 wide round the grass. With a thaw of 0.75 the grass
        // reaches 3.6 and the rim 4.05, which leaves 0.75 of snow. A share over about 0.9 would
        // push the rim past the drift's edge at 4.8.
        pen.Paint(Palette.Autumn).Cylinder((0, -0.05, 0), Radius * thawed + 0.45, 0.12, sides: 16, bevel: 0.05);
        // Its top, at 0.14, lies above the autumn ring's at 0.07, so the grass covers the ring's
        // middle.
        pen.Paint(Palette.Grass).Cylinder((0, 0, 0), Radius * thawed, 0.14, sides: 16, bevel: 0.05);
    }

    private static void Burning(Pen pen, HearthModel hearth)
    {
        pen.Include(hearth.Mesh, withSnow: false);
        // The flame grows with the hearth: a FlameSize of 1 gives a scale of 0.95, and 2 gives
        // 1.3. The lift of 0.9 comes after the scale, so a bigger flame is also raised further
        // from its anchor.
        Emblems.Flame(pen.At(hearth.FlameAnchor).Scale(0.6 + hearth.FlameSize * 0.35).At(0, 0.9, 0));
    }

    private static void Pine(Pen pen, int variant) => pen.Include(PineModels.Variants[variant].Whole);
}
