using System.Runtime.CompilerServices;
using Thawstead.Engine.Graphics;

namespace Thawstead.Desktop.Rendering;

/// <summary>
/// The lasting faces of a rig as the sun needs them, each corner on its bone, worked out once for each mesh.
/// </summary>
/// <remarks>
/// Without a graphics card the shadow pass shades every corner on one core, and a person's fifteen hundred faces
/// come down to a third. A hull may stand out half a shadow texel from the faces, too little to shade the rig
/// itself; it may fall a texel inside them, which only narrows an outline that the sun blurs over a texel anyway.
/// </remarks>
internal sealed class RigShadow
{
    private const float Swell = 0.04f;
    private const float Shrink = 0.08f;
    private static readonly ConditionalWeakTable<Mesh, RigShadow> Known = [];

    private RigShadow(Mesh mesh)
    {
        var indexOf = new Dictionary<DepthVertex, uint>();
        List<uint> corners = [];
        var source = mesh.Vertices;
        for (var corner = 0; corner < source.Length; corner++)
        {
            if (source[corner - corner % 3].Finish is Finish.SnowCap or Finish.Blossom)
                continue;
            var vertex = new DepthVertex(source[corner].Position, (uint)source[corner].Bone << 8);
            if (!indexOf.TryGetValue(vertex, out var index))
                indexOf[vertex] = index = (uint)indexOf.Count;
            corners.Add(index);
        }
        (Vertices, Corners) = BoneHulls.Of([.. indexOf.Keys], [.. corners], Swell, Shrink);
    }

    /// <summary>Each in the space of the bone that it names.</summary>
    public DepthVertex[] Vertices { get; }

    /// <summary>Three to a face into <see cref="Vertices"/>, wound as the mesh's are.</summary>
    public uint[] Corners { get; }

    /// <summary>May be called from any thread; the first call for a mesh does the work.</summary>
    public static RigShadow Of(Mesh mesh) => Known.GetValue(mesh, static mesh => new RigShadow(mesh));

    public static bool IsKnown(Mesh mesh) => Known.TryGetValue(mesh, out _);
}
