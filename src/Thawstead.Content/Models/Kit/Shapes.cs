namespace Thawstead.Content.Models.Kit;

/// <summary>What a <see cref="Pen"/> can draw. Each shape hands the pen back, so shapes of one colour chain.</summary>
public static class Shapes
{
    extension(Pen pen)
    {
        /// <summary>44 triangles with a bevel, 12 without.</summary>
        public Pen Box(Point center, Point size, double bevel = 0) =>
            pen.Place(pen.At(center), Solids.Box(size, (float)bevel));

        /// <summary>A box that stands on its foot and narrows or widens towards its top.</summary>
        public Pen Taper(Point foot, Point size, double topWidth, double topDepth, double bevel = 0)
        {
            var full = size.Vector;
            var top = new Vector3((float)topWidth / full.X, 1, (float)topDepth / full.Z);
            var faces = Solids.Box(full, (float)bevel).ConvertAll(face => Array.ConvertAll(face, Narrowed));
            return pen.Place(pen.At(foot), faces);

            Vector3 Narrowed(Vector3 corner) =>
                (corner + Vector3.UnitY * full.Y / 2) * Vector3.Lerp(Vector3.One, top, corner.Y / full.Y + 0.5f);
        }

        /// <summary>Spins a profile, given from the bottom up, round the y axis, and closes both ends.</summary>
        public Pen Lathe(Point foot, int sides, params (double Radius, double Height)[] profile) =>
            pen.Place(pen.At(foot), Solids.Loft(Rings(sides, profile), capped: true));

        /// <summary>A lathe with open ends: a band, a collar, a bowl.</summary>
        public Pen Shell(Point foot, int sides, params (double Radius, double Height)[] profile) =>
            pen.Place(pen.At(foot), Solids.Loft(Rings(sides, profile), capped: false));

        public Pen Cylinder(Point foot, double radius, double height, int sides = 8, double bevel = 0) =>
            bevel > 0
                ? pen.Lathe(
                    foot,
                    sides,
                    (radius - bevel, 0),
                    (radius, bevel),
                    (radius, height - bevel),
                    (radius - bevel, height)
                )
                : pen.Lathe(foot, sides, (radius, 0), (radius, height));

        public Pen Cone(Point foot, double radius, double height, int sides = 8, double topRadius = 0) =>
            pen.Lathe(foot, sides, (radius, 0), (topRadius, height));

        /// <summary>A round bar between two points, which tapers if it is given a second radius.</summary>
        public Pen Rod(Point from, Point to, double radius, double? endRadius = null, int sides = 6)
        {
            pen.Aim(from, to).Cone(default, radius, Vector3.Distance(from, to), sides, endRadius ?? radius);
            return pen;
        }

        /// <summary>Rods from each point to the next.</summary>
        public Pen Wire(double radius, params Point[] points)
        {
            foreach (var (from, to) in points.Zip(points.Skip(1)))
                pen.Rod(from, to, radius, sides: 5);
            return pen;
        }

        /// <summary>A square bar between two points; its width lies level.</summary>
        public Pen Beam(Point from, Point to, double width, double? thickness = null, double bevel = 0)
        {
            var length = Vector3.Distance(from, to);
            pen.Aim(from, to).Box((0, length / 2, 0), (width, length, thickness ?? width), bevel);
            return pen;
        }

        public Pen Ball(Point center, double radius, int sides = 8) =>
            pen.Ball(center, (radius, radius, radius), sides);

        public Pen Ball(Point center, Point radii, int sides = 8)
        {
            var bands = Math.Max(3, sides / 2 + 1);
            var profile = Enumerable.Range(1, bands - 1).Select(band => Math.SinCos(Math.PI * band / bands));
            pen.At(center)
                .Scale(radii.Vector.X, radii.Vector.Y, radii.Vector.Z)
                .Shell(default, sides, [(0, -1), .. profile.Select(turn => (turn.Sin, -turn.Cos)), (0, 1)]);
            return pen;
        }

        /// <summary>A ring that lies flat.</summary>
        public Pen Torus(Point center, double radius, double thickness, int sides = 10)
        {
            var profile = Enumerable.Range(0, 6).Select(step => Math.SinCos(Math.Tau * (step % 5) / 5));
            return pen.Shell(
                center,
                sides,
                [.. profile.Select(turn => (radius + turn.Cos * thickness, turn.Sin * thickness))]
            );
        }

        /// <summary>A boulder on its foot, different every time.</summary>
        public Pen Rock(Point foot, Point size, int sides = 6)
        {
            pen.At(foot)
                .Scale(size.Vector.X, size.Vector.Y, size.Vector.Z)
                .Yaw(pen.Random.Range(0, 360))
                .Rough(0.07)
                .Lathe(default, sides, (0.42, -0.05), (0.54, 0.32), (0.44, 0.76), (0.22, 0.98));
            return pen;
        }

        /// <summary>An outline in x and y, which may be concave, made thick along z.</summary>
        public Pen Extrude(Point center, double depth, double bevel, params (double X, double Y)[] outline) =>
            pen.Place(
                pen.At(center),
                Solids.Slab(
                    [.. outline.Select(corner => new Vector2((float)corner.X, (float)corner.Y))],
                    (float)depth,
                    (float)bevel
                )
            );

        private Pen Place(Pen placed, List<Vector3[]> faces)
        {
            placed.Faces(faces);
            return pen;
        }
    }

    private static Vector3[][] Rings(int sides, (double Radius, double Height)[] profile) =>
        Array.ConvertAll(profile, level => Solids.Ring(sides, level.Radius, level.Height));
}
