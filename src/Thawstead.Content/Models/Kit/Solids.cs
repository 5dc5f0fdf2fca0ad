/*
 * Builds boxes, lofts and slabs as lists of faces, each an array of corners that runs
 * anticlockwise when seen from outside. Slab gets its sides from Loft and cuts its two ends into
 * triangles with Ears, while Box works out its own faces. Ring makes only corners, in the order
 * that lets Loft's sides and caps look outwards. Nothing is kept between calls, but Slab may
 * reverse the outline list that it is handed.
 */
namespace Thawstead.Content.Models.Kit;

/// <summary>The faces of the few solids that every shape is made from, all looking outwards.</summary>
internal static class Solids
{
    public static List<Vector3[]> Box(Vector3 size, float bevel)
    {
        var half = size / 2;
        // Capped at 0.9 of the smallest half, so a wide bevel can't turn a thin box inside out: a
        // plate 0.1 thick with a bevel of 0.08 gets 0.045, which leaves 0.005 of its half of 0.05.
        var inner = half - new Vector3(MathF.Min(bevel, 0.9f * MathF.Min(half.X, MathF.Min(half.Y, half.Z))));
        List<Vector3[]> faces = [];
        for (var axis = 0; axis < 3; axis++)
        {
            var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
            foreach (var side in (int[])[-1, 1])
            {
                Vector3[] signs = [Signs(-1, -1), Signs(1, -1), Signs(1, 1), Signs(-1, 1)];
                Outwards([.. signs.Select(sign => Corner(sign, axis))]);
                if (bevel <= 0)
                    continue;
                // Only the edges shared with the second axis are made here; those shared with the
                // third come when that axis leads the loop. Two for each of six sides make the
                // twelve edges once each.
                foreach (
                    var (from, to) in (ReadOnlySpan<(Vector3, Vector3)>)[(signs[0], signs[3]), (signs[1], signs[2])]
                )
                    Outwards([Corner(from, axis), Corner(to, axis), Corner(to, second), Corner(from, second)]);
                // Both sides of one axis already touch all eight corners, so the other axes would
                // only repeat these triangles.
                if (axis == 0)
                    foreach (var sign in signs)
                        Outwards([Corner(sign, 0), Corner(sign, 1), Corner(sign, 2)]);

                Vector3 Signs(int along, int across) =>
                    new()
                    {
                        [axis] = side,
                        [second] = along,
                        [third] = across,
                    };
            }
        }
        return faces;

        // A bevelled corner is three points, one on each face that meets there. With a half of 1
        // and a bevel of 0.1, signs (1, 1, 1) on axis 0 give (1, 0.9, 0.9).
        Vector3 Corner(Vector3 signs, int outerAxis) => signs * inner.WithElement(outerAxis, half[outerAxis]);

        void Outwards(Vector3[] face)
        {
            // The box is centred on the origin, so an outward normal points the same way as any
            // corner of its face.
            if (Vector3.Dot(Vector3.Cross(face[1] - face[0], face[2] - face[0]), face[0]) < 0)
                Array.Reverse(face);
            faces.Add(face);
        }
    }

    /// <summary>Joins rings of equally many corners, from the bottom up.</summary>
    public static List<Vector3[]> Loft(IReadOnlyList<Vector3[]> rings, bool capped)
    {
        List<Vector3[]> faces = capped
            ?
            [
                [.. Enumerable.Reverse(rings[0])],
                rings[^1],
            ]
            : [];
        foreach (var (lower, upper) in rings.Zip(rings.Skip(1)))
            for (var at = 0; at < lower.Length; at++)
            {
                var next = (at + 1) % lower.Length;
                faces.Add([lower[at], lower[next], upper[next], upper[at]]);
            }
        return faces;
    }

    /// <summary>A flat side, not a corner, looks along +z, so four sides make a square along the axes.</summary>
    public static Vector3[] Ring(int sides, double radius, double height) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(side => Math.SinCos(Math.Tau * (side + 0.5) / sides))
                .Select(turn => new Vector3((float)(turn.Sin * radius), (float)height, (float)(turn.Cos * radius))),
        ];

    public static List<Vector3[]> Slab(List<Vector2> outline, float depth, float bevel)
    {
        if (outline.Select((corner, at) => Cross(corner, outline[(at + 1) % outline.Count])).Sum() < 0)
            outline.Reverse();
        // Index for index with the outline, so Loft can join the layers and the triangles from
        // Ears fit both ends.
        var inset = outline.Select((corner, at) => corner + Inwards(outline, at) * bevel).ToList();
        var half = depth / 2;
        Vector3[] back = Layer(inset, -half),
            front = Layer(inset, half);
        var faces = Loft([back, Layer(outline, bevel - half), Layer(outline, half - bevel), front], capped: false);
        foreach (var (a, b, c) in Ears(inset))
            faces.AddRange([front[a], front[b], front[c]], [back[c], back[b], back[a]]);
        return faces;

        static Vector3[] Layer(List<Vector2> corners, float z) => [.. corners.Select(corner => new Vector3(corner, z))];
    }

    private static Vector2 Inwards(List<Vector2> outline, int at)
    {
        var arriving = Vector2.Normalize(outline[at] - outline[(at + outline.Count - 1) % outline.Count]);
        var leaving = Vector2.Normalize(outline[(at + 1) % outline.Count] - outline[at]);
        // Moves both edges in by one unit: a square corner, (1, 0) then (0, 1), gives (1, 1),
        // turned left to (-1, 1). The floor of 0.3 keeps needle-sharp corners from shooting far
        // inwards. Neighbouring corners must differ, or Normalize yields NaN.
        var mitre = (arriving + leaving) / MathF.Max(0.3f, 1 + Vector2.Dot(arriving, leaving));
        return new(-mitre.Y, mitre.X);
    }

    /// <summary>Cuts an anticlockwise outline, which may be concave, into triangles.</summary>
    private static IEnumerable<(int, int, int)> Ears(List<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Count).ToList();
        while (left.Count > 2)
        {
            // Without an ear this falls back to position 0, so each pass still removes a corner
            // and the loop ends, with two triangles fewer than corners.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(at => IsEar(Triangle(at)));
            yield return Triangle(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Triangle(int at) =>
            (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);

        bool IsEar((int A, int B, int C) ear) =>
            Turn(ear.A, ear.B, ear.C) > 0
            && !left.Except([ear.A, ear.B, ear.C])
                .Any(other =>
                    Turn(ear.A, ear.B, other) >= 0 && Turn(ear.B, ear.C, other) >= 0 && Turn(ear.C, ear.A, other) >= 0
                );

        float Turn(int a, int b, int c) => Cross(outline[b] - outline[a], outline[c] - outline[a]);
    }

    private static float Cross(Vector2 left, Vector2 right) => left.X * right.Y - left.Y * right.X;
}
