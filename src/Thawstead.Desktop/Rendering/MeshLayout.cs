using System.Runtime.CompilerServices;
using Thawstead.Engine.Graphics;

namespace Thawstead.Desktop.Rendering;

/// <summary>What a mesh becomes before it goes to the graphics card: shared corners, parts in order, the sun's corners.</summary>
/// <remarks>
/// A camp's launch brings a hundred meshes at once. Their layouts are worked out on every core beforehand, and
/// the one thread that talks to the graphics card only copies them across.
/// </remarks>
internal sealed class MeshLayout
{
    private static readonly ConditionalWeakTable<Mesh, MeshLayout> Prepared = [];

    private MeshLayout(Mesh mesh)
    {
        var source = mesh.Vertices;
        var corners = new CornerSharing(source.Length);
        List<uint> lasting = [];
        List<uint> blossoms = [];
        List<uint> snow = [];
        IsFloor = mesh.Bounds.Size.Y == 0;
        IsGlitter = source.Length > 0;
        for (var corner = 0; corner + 2 < source.Length; corner += 3)
        {
            var finish = source[corner].Finish;
            var part = finish switch
            {
                Finish.SnowCap => snow,
                Finish.Blossom => blossoms,
                _ => lasting,
            };
            // Parts never share corners: snow and flowers are clipped by where their corners lie.
            corners.AddFace(source.Slice(corner, 3), part);
            IsFloor &= finish == Finish.Ground;
            IsGlitter &= finish == Finish.Glitter;
        }
        LastingCorners = lasting.Count;
        Corners = lasting.Count + blossoms.Count + snow.Count;
        ThawedCorners = Corners - snow.Count;
        Vertices = corners.Vertices.ToArray();
        Order = [.. lasting, .. blossoms, .. snow];
        var (depthMerged, depthCorners) = MergeForDepth(Vertices, lasting);
        DepthPositions = Array.ConvertAll(depthMerged, vertex => vertex.Position);
        DepthCorners = depthCorners;
    }

    public GpuVertex[] Vertices { get; }

    /// <summary>Three to a face: the lasting ones, then blossoms, then snow.</summary>
    public uint[] Order { get; }

    public int Corners { get; }

    public int LastingCorners { get; }

    public int ThawedCorners { get; }

    public bool IsFloor { get; }

    public bool IsGlitter { get; }

    public Vector3[] DepthPositions { get; }

    public uint[] DepthCorners { get; }

    /// <summary>Works the layout out ahead, on any thread.</summary>
    public static void Prepare(Mesh mesh) => Prepared.GetValue(mesh, static mesh => new MeshLayout(mesh));

    public static bool IsPrepared(Mesh mesh) => Prepared.TryGetValue(mesh, out _);

    /// <summary>The layout, worked out now if it was not ahead, and let go of, as the card keeps it from here on.</summary>
    public static MeshLayout Take(Mesh mesh)
    {
        var layout = Prepared.TryGetValue(mesh, out var prepared) ? prepared : new MeshLayout(mesh);
        Prepared.Remove(mesh);
        return layout;
    }

    /// <summary>
    /// Flat faces bring corners of their own, for their own facing and colour, which the sun needs neither of.
    /// Without a graphics card one core shades every corner, so sharing them makes the shadow pass five times lighter.
    /// </summary>
    private static (DepthVertex[] Vertices, uint[] Corners) MergeForDepth(
        ReadOnlySpan<GpuVertex> merged,
        List<uint> lasting
    )
    {
        var faces = new DepthFaces(lasting.Count / 4);
        foreach (var corner in lasting)
            faces.Add(DepthVertex.From(merged[(int)corner]));
        return faces.Finish();
    }
}
