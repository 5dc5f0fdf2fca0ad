/*
 * Draws the cabin as one fixed mesh and its door as another, which hangs from DoorHinge so that it
 * can swing. The doorway is a dark panel on the front wall and not a hole, and the door closes
 * over it. DoorHinge and ChimneyTop repeat positions from the cabin's drawing as plain numbers, so
 * they must be changed along with it.
 */
using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Story;

/// <summary>The doctor's log cabin, seven units wide and five deep, with its door to the south.</summary>
public static class CabinModels
{
    /// <summary>
    /// Half the door's width of 1.6 to the left of the middle, and just in front of the dark panel.
    /// </summary>
    public static readonly Vector3 DoorHinge = new(-0.8f, 0.3f, -2.82f);
    public static readonly Vector3 ChimneyTop = new(2.2f, 7.1f, 0.6f);

    /// <summary>Reaches from its hinge towards +x; a positive yaw opens it outwards.</summary>
    public static readonly Mesh Door = Model.Of(pen =>
    {
        pen.Paint(Paints.Teal).Mottled().Boards((0.8, 1.5, 0), (1.6, 3, 0.14), 4);
        pen.Iron.Row(2, (0, 1.9, 0)).Box((0.6, 1.5, -0.08), (1.2, 0.16, 0.06));
        pen.Gold.Ball((1.35, 1.4, -0.14), 0.11, 6);
    });

    public static readonly Mesh Cabin = Model.Standing(pen =>
    {
        pen.Stone.Box((0, 0.15, 0), (7.3, 0.3, 5.4), 0.08).Snowy(0.06).Box((0, 0.1, -3.3), (2.4, 0.25, 1.1), 0.08);
        for (var course = 0; course < 11; course++)
        {
            var y = 0.55 + course * 0.5;
            // Holds at 2.95 up to course 6, then shrinks from 2.4 at course 7 to 0.6 at course 10.
            // The gables thus begin where the front and back walls stop.
            var reach = Math.Min(2.95, (11 - course) * 0.6);
            pen.Timber.Mirror().Log((3.2, y - 0.2, -reach), (3.2, y - 0.2, reach), 0.3);
            if (course < 7)
                pen.Timber.MirrorDepth().Log((-3.75, y, 2.4), (3.75, y, 2.4), 0.3);
        }
        pen.Paint(Paints.Red.Shaded(0.85f)).Roof((0, 6.1, 0), 7.9, 3, 2.15, 5);
        pen.Soot.Box((0, 1.8, -2.6), (1.6, 3, 0.26));
        pen.Planks.Box((0, 3.4, -2.72), (2.1, 0.24, 0.3)).Mirror().Box((0.92, 1.8, -2.72), (0.22, 3, 0.3));
        var window = pen.Mirror().At(2.1, 2, -2.7);
        window.Lamplight.Box(default, (1.1, 1.1, 0.1));
        // The quarter turn stands the ring of four bars upright about the pane.
        window
            .Paint(Palette.Cream)
            .Box(default, (0.09, 1.1, 0.18))
            .Box(default, (1.1, 0.09, 0.18))
            .Turn(90, 0, 0)
            .Around(4)
            .Box((0, 0, 0.58), (1.3, 0.24, 0.14));
        pen.Stone.Box((2.2, 5.6, 0.6), (1, 2.4, 1), 0.08)
            .PaleStone.Box((2.2, 6.9, 0.6), (1.25, 0.3, 1.25), 0.08)
            .Soot.Box((2.2, 7.05, 0.6), (0.7, 0.05, 0.7));
        pen.Barrel((-3, 0, -3.4));
        pen.Crate((3, 0, -3.5), 0.9);
    });
}
