/*
 * Builds larger parts out of the pen's basic shapes, in the frame and, where no paint is named,
 * the colours of the pen that it is given. Roof relies on Slope and Log, and Slope and Crate rely
 * on Boards. Methods that return a pen hand back the one they were called on, so a chain goes on
 * from the same place; the void ones end it. Mottling, roughness and snowdrifts draw on the
 * sketch's one random sequence, so reordering parts changes how later ones look.
 */
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Kit;

/// <summary>The parts that the camp's buildings share.</summary>
public static class Carpentry
{
    extension(Pen pen)
    {
        /// <summary>A log in the pen's paint, with pale sawn ends.</summary>
        public Pen Log(Point from, Point to, double radius, int sides = 6)
        {
            // Aim points the y axis along the log, so the profile's heights are distances from its
            // start. The shell is left open because its ends take another paint.
            var length = Vector3.Distance(from, to);
            var log = pen.Aim(from, to)
                .Shell(
                    default,
                    sides,
                    (radius * 0.76, 0),
                    (radius, 0.03),
                    (radius, length - 0.03),
                    (radius * 0.76, length)
                );
            // The end faces reuse the radius of the shell's outermost rings, so they meet without
            // a gap. The ring at the start is reversed to face away from the log.
            var end = Solids.Ring(sides, radius * 0.76, length);
            log.Paint(Paints.Heartwood).Faces([end, [.. Enumerable.Reverse(Solids.Ring(sides, radius * 0.76, 0))]]);
            return pen;
        }

        /// <summary>Boards that run front to back, with gaps between them.</summary>
        public Pen Boards(Point center, Point size, int count)
        {
            // The gap comes out of each board's own share: a width of 0.96 in 3 boards gives steps
            // of 0.32 and boards 0.27 wide. Each share must be wider than 0.05.
            var step = size.Vector.X / count;
            pen.At(center).Row(count, (step, 0, 0)).Box(default, size.Vector with { X = step - 0.05f });
            return pen;
        }

        /// <summary>Courses of shingles that fall from a ridge along x towards -z, under snow.</summary>
        public Pen Slope(Point ridge, double width, double run, double drop, int courses = 3)
        {
            var length = Math.Sqrt(run * run + drop * drop);
            // The negative turn points the frame's -z down the slope, so what follows can be laid
            // out along its length as if it were flat.
            var slope = pen.At(ridge).Turn(-Math.Atan2(drop, run) * Maths.RadiansToDegrees, 0, 0);
            var across = (int)Math.Max(2, width / 0.75);
            // Courses run from the ridge down. The 9 degrees lift each lower edge over the next
            // course, the extra 0.14 makes them overlap, and odd courses get one more board so
            // that the joints don't line up.
            for (var course = 0; course < courses; course++)
                slope
                    .At(0, 0, -length * (course + 0.5) / courses)
                    .Turn(9, 0, 0)
                    .Mottled(0.08)
                    .Boards(default, (width + course % 2 * 0.16, 0.13, length / courses + 0.14), across + course % 2);
            var drifts = (int)Math.Max(2, width / 1.3);
            for (var drift = 0; drift < drifts; drift++)
            {
                // These are drawn once for each drift and not for each frame, so under Roof's
                // mirrored pen both sides get the same drifts.
                var (reach, depth) = (length * pen.Random.Range(0.55f, 0.9f), pen.Random.Range(0.3f, 0.42f));
                slope.Snow.Box(
                    (width * ((drift + 0.5) / drifts - 0.5), 0.2, 0.05 - reach / 2),
                    (width / drifts + 0.26, depth, reach),
                    0.13
                );
            }
            return pen;
        }

        /// <summary>Two slopes and their ridge pole.</summary>
        public Pen Roof(Point ridge, double width, double run, double drop, int courses = 3)
        {
            pen.At(ridge).MirrorDepth().Slope(default, width, run, drop, courses);
            // The pole is drawn with an unmirrored pen, or it would be laid twice in the same
            // place.
            pen.At(ridge).DarkTimber.Log((-width / 2 - 0.2, 0.06, 0), (width / 2 + 0.2, 0.06, 0), 0.17);
            return pen;
        }

        /// <summary>Striped cloth that falls towards -z and ends in scallops.</summary>
        public Pen Awning(Point ridge, double width, double run, double drop, Color color)
        {
            // Setting the lowest bit makes the count odd, so both outer stripes take the given
            // colour. A width of 2.5 gives 4, which becomes 5 stripes of 0.5.
            var stripes = (int)(width / 0.6) | 1;
            var step = width / stripes;
            for (var stripe = 0; stripe < stripes; stripe++)
                pen.At(ridge)
                    .At((stripe + 0.5) * step - width / 2, 0, 0)
                    .Paint(stripe % 2 == 0 ? color : Palette.Cream)
                    .Beam(default, (0, -drop, -run), step, 0.08)
                    .Extrude(
                        (0, -drop, -run),
                        0.06,
                        0,
                        (-step / 2, 0.03),
                        (-step / 2, -0.2),
                        (0, -0.36),
                        (step / 2, -0.2),
                        (step / 2, 0.03)
                    );
            pen.At(ridge).Snow.Beam((0, 0.1, 0), (0, 0.1 - drop * 0.6, -run * 0.6), width - 0.1, 0.24, 0.1);
            return pen;
        }

        /// <summary>A round wall of blocks, each course half a block on from the last.</summary>
        public Pen RingWall(Point foot, double radius, int blocks, int courses, double courseHeight = 0.42)
        {
            // This is the side of a polygon drawn round the circle, less a joint of 0.06: a radius
            // of 2 with 8 blocks gives about 1.60. Fewer than 3 blocks make no ring.
            var width = 2 * radius * Math.Tan(Math.PI / blocks) - 0.06;
            for (var course = 0; course < courses; course++)
            {
                var ring = pen.At(foot).Yaw(course * 180.0 / blocks).Around(blocks).Rough(0.02);
                var top = course == courses - 1;
                (top ? ring.Snowy(0.08) : ring).Box(
                    (0, (course + 0.5) * courseHeight, radius - 0.22),
                    (width, courseHeight - 0.03, 0.44),
                    top ? 0.08 : 0
                );
            }
            // A dark drum fills the ring, so the joints show soot and not daylight. It stops 0.35
            // of a course below the top.
            pen.Soot.Cylinder(foot, radius - 0.15, (courses - 0.35) * courseHeight, blocks);
            return pen;
        }

        /// <summary>A straight wall of blocks along x.</summary>
        public Pen Wall(Point foot, double length, int courses)
        {
            for (var course = 0; course < courses; course++)
            {
                // Odd courses hold one block more in the same length, which staggers the joints: a
                // length of 5 gives 4 blocks, then 5.
                var blocks = (int)Math.Max(1, length / 1.1) + course % 2;
                var row = pen.At(foot).Row(blocks, (length / blocks, 0, 0)).Rough(0.025);
                var top = course == courses - 1;
                (top ? row.Snowy(0.1) : row).Box(
                    (0, 0.23 + course * 0.46, 0),
                    (length / blocks - 0.04, 0.44, 0.46),
                    top ? 0.08 : 0
                );
            }
            return pen;
        }

        public void Barrel(Point foot)
        {
            pen.Timber.Snowy(0.08).Lathe(foot, 8, (0.36, 0), (0.46, 0.3), (0.46, 0.7), (0.36, 1));
            // The row moves the hoops by -0.21 and 0.21, to heights 0.24 and 0.66, and their
            // radius of 0.48 keeps them outside the staves.
            pen.Iron.At(foot).Row(2, (0, 0.42, 0)).Shell((0, 0.45, 0), 8, (0.48, 0), (0.48, 0.1));
        }

        public void Crate(Point foot, double size)
        {
            // All measures below are for a crate of size 1. The snow's depth is not scaled with
            // them, because the sketch adds it after placing the corners.
            var crate = pen.At(foot).Scale(size);
            crate.Planks.Snowy(0.1).Boards((0, 0.5, 0), (0.96, 0.96, 0.92), 3);
            // Row comes after the post and the brace, so it doubles only the rail, at heights
            // 0.065 and 0.935 on each of the four sides.
            crate
                .Timber.Around(4)
                .Box((0.43, 0.5, 0.43), (0.16, 1.02, 0.16))
                .Beam((-0.4, 0.1, 0.46), (0.4, 0.9, 0.46), 0.07, 0.14)
                .Row(2, (0, 0.87, 0))
                .Box((0, 0.5, 0.44), (0.72, 0.14, 0.12));
        }

        /// <summary>A lantern that hangs from the point.</summary>
        public void Lantern(Point hook)
        {
            var lantern = pen.At(hook);
            lantern
                .Iron.Lathe((0, -0.32, 0), 4, (0.34, 0), (0.06, 0.18), (0.03, 0.32))
                .Box((0, -0.74, 0), (0.32, 0.08, 0.32));
            // The light fills the space between the tray's top at -0.7 and the roof's foot at
            // -0.32.
            lantern.Lamplight.Cone((0, -0.7, 0), 0.18, 0.38, 4, 0.25);
        }

        public void Pennant(Point foot, double height, Color color)
        {
            var top = pen.At(foot).DarkTimber.Rod(default, (0, height, 0), 0.055, sides: 4).At(0, height, 0);
            top.Gold.Ball(default, 0.11, 4);
            top.Paint(color)
                .Turn(15, 0, 0)
                .Extrude(default, 0.05, 0, (0, -0.1), (0.95, -0.2), (0.65, -0.38), (0.95, -0.6), (0, -0.65));
        }

        /// <summary>A spoked wheel on an axle along z.</summary>
        public void Wheel(Point hub, double radius)
        {
            // The turn lays the y axis along z, so the rim, hub and spokes can be built round y.
            // Three bars across the full width make six spokes.
            var wheel = pen.At(hub).Turn(90, 0, 0).Scale(radius);
            wheel
                .Torus(default, 0.9, 0.14, 8)
                .Cylinder((0, -0.2, 0), 0.24, 0.4, 6)
                .Around(3)
                .Box(default, (1.7, 0.1, 0.12));
        }
    }
}
