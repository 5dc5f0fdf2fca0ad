namespace Thawstead.Desktop.Rendering;

/// <summary>The smallest convex shape around a few hundred points, grown one point at a time.</summary>
internal static class ConvexHull
{
    /// <summary>
    /// Three indices into <paramref name="points"/> to a face, each facing outwards along Cross(b - a, c - a);
    /// none when the points are flat or too few to close a shape.
    /// </summary>
    /// <param name="slack">How far a point may lie outside a face and still count as on it.</param>
    public static int[]? Of(Vector3[] points, float slack)
    {
        if (points.Length < 4 || FirstFour(points, slack) is not var (a, b, c, d))
            return null;
        var hull = new Growing(points);
        // Facing away from the fourth corner, which then lies inside.
        if (Vector3.Dot(Vector3.Cross(points[b] - points[a], points[c] - points[a]), points[d] - points[a]) > 0)
            (b, c) = (c, b);
        hull.AddFace(a, b, c);
        hull.AddFace(a, d, b);
        hull.AddFace(b, d, c);
        hull.AddFace(c, d, a);

        // The furthest first, so that most of the rest fall inside at once.
        var centre = Vector3.Zero;
        foreach (var point in points)
            centre += point;
        centre /= points.Length;
        var order = new int[points.Length];
        var nearness = new float[points.Length];
        for (var index = 0; index < order.Length; index++)
            (order[index], nearness[index]) = (index, -Vector3.DistanceSquared(points[index], centre));
        Array.Sort(nearness, order);
        foreach (var index in order)
        {
            if (index != a && index != b && index != c && index != d)
                hull.Add(index, slack);
        }
        return hull.IsClosed(slack) ? hull.Faces() : null;
    }

    private static (int, int, int, int)? FirstFour(Vector3[] points, float slack)
    {
        var (a, b) = (0, 0);
        for (var index = 1; index < points.Length; index++)
        {
            if (points[index].X < points[a].X)
                a = index;
            if (points[index].X > points[b].X)
                b = index;
        }
        var (c, furthest) = (0, 0f);
        var along = Vector3.Normalize(points[b] - points[a]);
        for (var index = 0; index < points.Length; index++)
        {
            var distance = Vector3.Cross(points[index] - points[a], along).Length();
            if (distance > furthest)
                (c, furthest) = (index, distance);
        }
        if (furthest <= slack)
            return null;
        var normal = Vector3.Normalize(Vector3.Cross(points[b] - points[a], points[c] - points[a]));
        var d = 0;
        furthest = 0;
        for (var index = 0; index < points.Length; index++)
        {
            var distance = MathF.Abs(Vector3.Dot(points[index] - points[a], normal));
            if (distance > furthest)
                (d, furthest) = (index, distance);
        }
        return furthest <= slack ? null : (a, b, c, d);
    }

    private sealed class Growing(Vector3[] points)
    {
        private readonly List<Face> faces = [];
        private readonly List<int> live = [];
        private readonly Dictionary<long, int> faceOfEdge = [];
        private readonly Stack<int> unvisited = new();
        private readonly List<int> seen = [];
        private readonly List<(int, int)> rim = [];
        private bool isTorn;

        public void AddFace(int a, int b, int c)
        {
            var normal = Vector3.Normalize(Vector3.Cross(points[b] - points[a], points[c] - points[a]));
            var face = faces.Count;
            faces.Add(new Face(a, b, c, normal, Vector3.Dot(normal, points[a])));
            live.Add(face);
            faceOfEdge[Edge(a, b)] = face;
            faceOfEdge[Edge(b, c)] = face;
            faceOfEdge[Edge(c, a)] = face;
        }

        /// <summary>Replaces the faces that the point sees with a fan from the point to their rim.</summary>
        public void Add(int point, float slack)
        {
            var (start, furthest) = (-1, slack);
            foreach (var face in live)
            {
                var height = faces[face].Height(points[point]);
                if (height > furthest)
                    (start, furthest) = (face, height);
            }
            if (start < 0)
                return;

            seen.Clear();
            rim.Clear();
            faces[start].IsAlive = false;
            unvisited.Push(start);
            while (unvisited.TryPop(out var face))
            {
                seen.Add(face);
                var (a, b, c) = (faces[face].A, faces[face].B, faces[face].C);
                Cross(a, b, point, slack);
                Cross(b, c, point, slack);
                Cross(c, a, point, slack);
            }
            foreach (var face in seen)
            {
                faceOfEdge.Remove(Edge(faces[face].A, faces[face].B));
                faceOfEdge.Remove(Edge(faces[face].B, faces[face].C));
                faceOfEdge.Remove(Edge(faces[face].C, faces[face].A));
            }
            live.RemoveAll(face => !faces[face].IsAlive);
            foreach (var (from, to) in rim)
                AddFace(from, to, point);
        }

        /// <summary>Goes on to the face beyond an edge if the point sees it too, or else keeps the edge as rim.</summary>
        private void Cross(int from, int to, int point, float slack)
        {
            // Rounding can leave an edge without its twin; such a hull is refused at the end.
            if (!faceOfEdge.TryGetValue(Edge(to, from), out var index))
            {
                isTorn = true;
                return;
            }
            var beyond = faces[index];
            if (!beyond.IsAlive)
                return;
            if (beyond.Height(points[point]) > slack)
            {
                beyond.IsAlive = false;
                unvisited.Push(index);
            }
            else
                rim.Add((from, to));
        }

        /// <summary>Whether every edge has a face on each side and no point was left outside.</summary>
        public bool IsClosed(float slack)
        {
            if (isTorn)
                return false;
            foreach (var index in live)
            {
                var face = faces[index];
                if (!HasTwin(face.B, face.A) || !HasTwin(face.C, face.B) || !HasTwin(face.A, face.C))
                    return false;
                foreach (var point in points)
                {
                    if (face.Height(point) > slack * 2)
                        return false;
                }
            }
            return true;
        }

        private bool HasTwin(int from, int to) =>
            faceOfEdge.TryGetValue(Edge(from, to), out var face) && faces[face].IsAlive;

        public int[] Faces()
        {
            var corners = new int[live.Count * 3];
            for (var index = 0; index < live.Count; index++)
                (corners[index * 3], corners[index * 3 + 1], corners[index * 3 + 2]) = (
                    faces[live[index]].A,
                    faces[live[index]].B,
                    faces[live[index]].C
                );
            return corners;
        }

        private long Edge(int from, int to) => (long)from * points.Length + to;
    }

    private sealed class Face(int a, int b, int c, Vector3 normal, float offset)
    {
        public int A { get; } = a;

        public int B { get; } = b;

        public int C { get; } = c;

        public bool IsAlive { get; set; } = true;

        public float Height(Vector3 point) => Vector3.Dot(normal, point) - offset;
    }
}
