namespace Thawstead.Desktop.Rendering;

/// <summary>
/// What a rig shows the sun. Each bone's parts are built of primitives that overlap, and the sun never sees the
/// faces inside. Parts are wrapped in one hull wherever it keeps close to their faces, so that a gap such as the
/// one between an ear and the head stays open, and each hull then loses the corners it can spare.
/// </summary>
internal static class BoneHulls
{
    /// <param name="swell">How far a hull may stand out from the faces it wraps.</param>
    /// <param name="shrink">How far a corner may fall outside the hull once the hull has lost corners.</param>
    public static (DepthVertex[] Vertices, uint[] Corners) Of(
        ReadOnlySpan<DepthVertex> vertices,
        ReadOnlySpan<uint> corners,
        float swell,
        float shrink
    )
    {
        var byBone = new SortedDictionary<uint, List<int>>();
        List<int> spanning = [];
        for (var corner = 0; corner < corners.Length; corner += 3)
        {
            var bone = vertices[(int)corners[corner]].FinishAndBone;
            var isRigid =
                vertices[(int)corners[corner + 1]].FinishAndBone == bone
                && vertices[(int)corners[corner + 2]].FinishAndBone == bone;
            if (!isRigid)
                spanning.Add(corner);
            else if (byBone.TryGetValue(bone, out var faces))
                faces.Add(corner);
            else
                byBone[bone] = [corner];
        }

        var shape = new DepthFaces();
        foreach (var (bone, faces) in byBone)
        {
            var points = new List<Vector3>();
            var pointOf = new Dictionary<Vector3, int>();
            var triangles = new int[faces.Count * 3];
            for (var corner = 0; corner < triangles.Length; corner++)
            {
                var position = vertices[(int)corners[faces[corner / 3] + corner % 3]].Position;
                if (!pointOf.TryGetValue(position, out var point))
                {
                    pointOf[position] = point = points.Count;
                    points.Add(position);
                }
                triangles[corner] = point;
            }
            var part = new BonePart([.. points], triangles, swell, shrink);
            foreach (var point in part.Wrapped())
                shape.Add(new DepthVertex(part.Points[point], bone));
        }
        foreach (var corner in spanning)
        {
            for (var next = corner; next < corner + 3; next++)
                shape.Add(vertices[(int)corners[next]]);
        }
        return shape.Finish();
    }

    /// <summary>The point of the triangle nearest to the given one.</summary>
    public static Vector3 Closest(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac, ap) = (b - a, c - a, point - a);
        var (d1, d2) = (Vector3.Dot(ab, ap), Vector3.Dot(ac, ap));
        if (d1 <= 0 && d2 <= 0)
            return a;
        var bp = point - b;
        var (d3, d4) = (Vector3.Dot(ab, bp), Vector3.Dot(ac, bp));
        if (d3 >= 0 && d4 <= d3)
            return b;
        var vc = d1 * d4 - d3 * d2;
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
            return a + ab * (d1 / (d1 - d3));
        var cp = point - c;
        var (d5, d6) = (Vector3.Dot(ab, cp), Vector3.Dot(ac, cp));
        if (d6 >= 0 && d5 <= d6)
            return c;
        var vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
            return a + ac * (d2 / (d2 - d6));
        var va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
            return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
        var scale = 1 / (va + vb + vc);
        return a + ab * (vb * scale) + ac * (vc * scale);
    }

    /// <summary>The faces on one bone, as pieces that are each a hull or left as they were.</summary>
    private sealed class BonePart
    {
        private readonly int[] triangles;
        private readonly float swell;
        private readonly float shrink;
        private readonly Dictionary<(int, int, int), List<int>> cells = [];
        private readonly float cellSize;
        private readonly List<int>[] trianglesAt;

        /// <summary>Faces known to keep close to the part: its own, and those of every hull taken so far.</summary>
        private readonly HashSet<(int, int, int)> close = [];
        private readonly List<Piece> pieces = [];

        public BonePart(Vector3[] points, int[] triangles, float swell, float shrink)
        {
            (Points, this.triangles, this.swell, this.shrink) = (points, triangles, swell, shrink);
            cellSize = swell * 4;
            trianglesAt = new List<int>[points.Length];
            for (var point = 0; point < points.Length; point++)
                trianglesAt[point] = [];
            for (var corner = 0; corner < triangles.Length; corner++)
                trianglesAt[triangles[corner]].Add(corner / 3);
            for (var triangle = 0; triangle < triangles.Length / 3; triangle++)
            {
                var (a, b, c) = (
                    points[triangles[triangle * 3]],
                    points[triangles[triangle * 3 + 1]],
                    points[triangles[triangle * 3 + 2]]
                );
                var (low, high) = (
                    CellOf(Vector3.Min(a, Vector3.Min(b, c)) - new Vector3(swell)),
                    CellOf(Vector3.Max(a, Vector3.Max(b, c)) + new Vector3(swell))
                );
                for (var x = low.X; x <= high.X; x++)
                for (var y = low.Y; y <= high.Y; y++)
                for (var z = low.Z; z <= high.Z; z++)
                {
                    if (!cells.TryGetValue((x, y, z), out var inCell))
                        cells[(x, y, z)] = inCell = [];
                    inCell.Add(triangle);
                }
                close.Add(Key(triangles[triangle * 3], triangles[triangle * 3 + 1], triangles[triangle * 3 + 2]));
            }
            Split();
            Merge();
            pieces.RemoveAll(IsTiny);
            foreach (var piece in pieces)
            {
                if (piece.Hull is not null)
                    Simplify(piece);
            }
        }

        public Vector3[] Points { get; }

        /// <summary>Three points to a face, each facing outwards.</summary>
        public IEnumerable<int> Wrapped()
        {
            foreach (var piece in pieces)
            {
                if (piece.Hull is { } hull)
                {
                    foreach (var point in hull)
                        yield return point;
                    continue;
                }
                foreach (var triangle in piece.Triangles)
                {
                    for (var corner = triangle * 3; corner < triangle * 3 + 3; corner++)
                        yield return triangles[corner];
                }
            }
        }

        /// <summary>Each run of faces that share corners is one primitive, which keeps its own faces unless its hull fits.</summary>
        private void Split()
        {
            var root = new int[Points.Length];
            for (var point = 0; point < root.Length; point++)
                root[point] = point;
            for (var corner = 0; corner < triangles.Length; corner += 3)
            {
                root[Root(triangles[corner])] = Root(triangles[corner + 1]);
                root[Root(triangles[corner + 1])] = Root(triangles[corner + 2]);
            }
            var pieceOf = new Dictionary<int, Piece>();
            for (var triangle = 0; triangle < triangles.Length / 3; triangle++)
            {
                var top = Root(triangles[triangle * 3]);
                if (!pieceOf.TryGetValue(top, out var piece))
                    pieces.Add(pieceOf[top] = piece = new Piece());
                piece.Triangles.Add(triangle);
                piece.Corners.UnionWith(triangles.AsSpan(triangle * 3, 3).ToArray());
            }
            foreach (var piece in pieces)
            {
                if (FittingHull(piece.Corners) is { } hull)
                    Wrap(piece, hull);
            }

            int Root(int point)
            {
                while (root[point] != point)
                    point = root[point] = root[root[point]];
                return point;
            }
        }

        /// <summary>Wraps neighbouring hulls in one wherever that keeps to the faces.</summary>
        private void Merge()
        {
            var misfits = new HashSet<(Piece, Piece)>();
            for (var merged = true; merged; )
            {
                merged = false;
                for (var first = 0; first < pieces.Count; first++)
                {
                    for (var second = first + 1; second < pieces.Count && pieces[first].Hull is not null; second++)
                    {
                        var (one, other) = (pieces[first], pieces[second]);
                        if (other.Hull is null || !one.Touches(other, swell) || misfits.Contains((one, other)))
                            continue;
                        if (FittingHull([.. one.Wrapping, .. other.Wrapping]) is not { } hull)
                        {
                            misfits.Add((one, other));
                            continue;
                        }
                        misfits.RemoveWhere(pair => pair.Item1 == one || pair.Item2 == one);
                        one.Triangles.AddRange(other.Triangles);
                        one.Corners.UnionWith(other.Corners);
                        Wrap(one, hull);
                        pieces.RemoveAt(second--);
                        merged = true;
                    }
                }
            }
        }

        /// <summary>A piece that fits in a ball as wide as the shrink throws no shadow worth its faces.</summary>
        private bool IsTiny(Piece piece)
        {
            var centre = Vector3.Zero;
            foreach (var corner in piece.Corners)
                centre += Points[corner];
            centre /= piece.Corners.Count;
            return piece.Corners.All(corner => Vector3.Distance(Points[corner], centre) <= shrink);
        }

        /// <summary>Takes corners away from a hull while no corner of the piece falls further outside it than the shrink.</summary>
        private void Simplify(Piece piece)
        {
            var hull = piece.Hull!;
            var kept = piece.Wrapping.ToHashSet();
            while (kept.Count > 4)
            {
                var neighbours = new Dictionary<int, HashSet<int>>();
                for (var corner = 0; corner < hull.Length; corner++)
                {
                    var face = corner - corner % 3;
                    if (!neighbours.TryGetValue(hull[corner], out var around))
                        neighbours[hull[corner]] = around = [];
                    around.Add(hull[face + (corner + 1) % 3]);
                    around.Add(hull[face + (corner + 2) % 3]);
                }
                // Corners whose neighbours all stay can each go at once, as each then lies within reach of faces that stay.
                var spared = neighbours
                    .Select(pair => (Corner: pair.Key, Cost: Cost(pair.Key, pair.Value)))
                    .Where(pair => pair.Cost <= shrink)
                    .OrderBy(pair => pair.Cost);
                var removed = new HashSet<int>();
                var staying = new HashSet<int>();
                foreach (var (corner, _) in spared)
                {
                    if (staying.Contains(corner) || kept.Count - removed.Count <= 4)
                        continue;
                    removed.Add(corner);
                    staying.UnionWith(neighbours[corner]);
                }
                if (removed.Count == 0 || HullOf([.. kept.Except(removed)]) is not { } smaller)
                    break;
                (hull, kept) = (smaller, [.. kept.Except(removed)]);
            }
            // Corners taken earlier may have fallen further as more went; those come back.
            var outside = piece.Corners.Where(corner => DistanceOutside(Points[corner], hull) > shrink).ToArray();
            if (outside.Length > 0)
                hull = HullOf([.. kept, .. outside]) ?? piece.Hull!;
            piece.Hull = hull;
        }

        /// <summary>No further than from any face across three of its neighbours, which all lie in the hull without it.</summary>
        private float Cost(int corner, HashSet<int> around)
        {
            var ring = around.ToArray();
            var point = Points[corner];
            var nearest = float.MaxValue;
            for (var a = 0; a < ring.Length; a++)
            {
                for (var b = a + 1; b < ring.Length; b++)
                {
                    for (var c = b + 1; c < ring.Length; c++)
                    {
                        var on = Closest(point, Points[ring[a]], Points[ring[b]], Points[ring[c]]);
                        nearest = MathF.Min(nearest, Vector3.Distance(point, on));
                    }
                }
            }
            return nearest;
        }

        private float DistanceOutside(Vector3 point, int[] hull)
        {
            var isInside = true;
            var nearest = float.MaxValue;
            for (var corner = 0; corner < hull.Length; corner += 3)
            {
                var (a, b, c) = (Points[hull[corner]], Points[hull[corner + 1]], Points[hull[corner + 2]]);
                isInside &= Vector3.Dot(Vector3.Cross(b - a, c - a), point - a) <= 0;
                nearest = MathF.Min(nearest, Vector3.Distance(point, Closest(point, a, b, c)));
            }
            return isInside ? 0 : nearest;
        }

        private int[]? HullOf(int[] members)
        {
            var hull = ConvexHull.Of(Array.ConvertAll(members, member => Points[member]), swell * 1e-3f);
            if (hull is null)
                return null;
            for (var corner = 0; corner < hull.Length; corner++)
                hull[corner] = members[hull[corner]];
            return hull;
        }

        /// <summary>The hull of the points, if no part of it stands further than the swell from a face.</summary>
        private int[]? FittingHull(IEnumerable<int> members)
        {
            if (HullOf([.. members]) is not { } hull)
                return null;
            for (var corner = 0; corner < hull.Length; corner += 3)
            {
                if (
                    !close.Contains(Key(hull[corner], hull[corner + 1], hull[corner + 2]))
                    && !KeepsClose(hull[corner], hull[corner + 1], hull[corner + 2])
                )
                    return null;
            }
            return hull;
        }

        private void Wrap(Piece piece, int[] hull)
        {
            piece.Hull = hull;
            piece.Bounds = new Bounds(Points[hull[0]], Points[hull[0]]);
            foreach (var corner in hull)
                piece.Bounds = piece.Bounds.Including(Points[corner]);
            for (var corner = 0; corner < hull.Length; corner += 3)
                close.Add(Key(hull[corner], hull[corner + 1], hull[corner + 2]));
        }

        /// <summary>Whether points spread over the face all lie near one of the part's faces.</summary>
        private bool KeepsClose(int a, int b, int c)
        {
            var (start, along, across) = (Points[a], Points[b] - Points[a], Points[c] - Points[a]);
            var longest = MathF.Max(along.Length(), MathF.Max(across.Length(), (along - across).Length()));
            var steps = Math.Clamp((int)MathF.Ceiling(longest / (2 * swell)), 1, 8);
            for (var i = 0; i <= steps; i++)
            {
                for (var j = 0; i + j <= steps; j++)
                {
                    if (i == steps || j == steps || i + j == 0)
                        continue;
                    var point = start + along * ((float)i / steps) + across * ((float)j / steps);
                    if (
                        !IsNear(point, trianglesAt[a])
                        && !IsNear(point, trianglesAt[b])
                        && !IsNear(point, trianglesAt[c])
                        && !(cells.TryGetValue(CellOf(point), out var inCell) && IsNear(point, inCell))
                    )
                        return false;
                }
            }
            return true;
        }

        private bool IsNear(Vector3 point, List<int> inCell)
        {
            foreach (var triangle in inCell)
            {
                var (a, b, c) = (
                    Points[triangles[triangle * 3]],
                    Points[triangles[triangle * 3 + 1]],
                    Points[triangles[triangle * 3 + 2]]
                );
                if (Vector3.DistanceSquared(point, Closest(point, a, b, c)) <= swell * swell)
                    return true;
            }
            return false;
        }

        private (int X, int Y, int Z) CellOf(Vector3 point) =>
            (
                (int)MathF.Floor(point.X / cellSize),
                (int)MathF.Floor(point.Y / cellSize),
                (int)MathF.Floor(point.Z / cellSize)
            );

        /// <summary>The same for a face whichever corner it is named from, and whichever way it winds.</summary>
        private static (int, int, int) Key(int a, int b, int c)
        {
            if (a > b)
                (a, b) = (b, a);
            if (b > c)
                (b, c) = (c, b);
            if (a > b)
                (a, b) = (b, a);
            return (a, b, c);
        }
    }

    private sealed class Piece
    {
        public List<int> Triangles { get; } = [];

        /// <summary>Every corner of its faces.</summary>
        public HashSet<int> Corners { get; } = [];

        /// <summary>Three corners to a face, facing outwards; none while the piece keeps its own faces.</summary>
        public int[]? Hull { get; set; }

        public IEnumerable<int> Wrapping => Hull!.Distinct();

        public Bounds Bounds { get; set; }

        public bool Touches(Piece other, float margin)
        {
            var (low, high) = (Vector3.Max(Bounds.Min, other.Bounds.Min), Vector3.Min(Bounds.Max, other.Bounds.Max));
            return low.X <= high.X + margin && low.Y <= high.Y + margin && low.Z <= high.Z + margin;
        }
    }
}
