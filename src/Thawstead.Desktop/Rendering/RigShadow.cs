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
    private static Task queue = Task.CompletedTask;

    private volatile Shape current;

    private RigShadow(Mesh mesh)
    {
        var faces = new DepthFaces();
        var source = mesh.Vertices;
        for (var corner = 0; corner < source.Length; corner++)
        {
            if (source[corner - corner % 3].Finish is not (Finish.SnowCap or Finish.Blossom))
                faces.Add(new DepthVertex(source[corner].Position, (uint)source[corner].Bone << 8));
        }
        var (vertices, corners) = faces.Finish();
        var plain = new Shape(vertices, corners);
        current = plain;
        // The hulls take tens of milliseconds a rig, which a launch would wait for. They are worked out one after
        // another, on one core, and until then the faces cast as they are.
        lock (Known)
        {
            Hulled = queue = queue.ContinueWith(
                _ =>
                {
                    var (vertices, hulled) = BoneHulls.Of(plain.Vertices, plain.Corners, Swell, Shrink);
                    current = new Shape(vertices, hulled);
                },
                TaskScheduler.Default
            );
        }
    }

    /// <summary>The faces as they are at first, and their hulls once <see cref="Hulled"/> is done.</summary>
    public Shape Current => current;

    public Task Hulled { get; }

    /// <summary>May be called from any thread; the first call for a mesh starts the work.</summary>
    public static RigShadow Of(Mesh mesh) => Known.GetValue(mesh, static mesh => new RigShadow(mesh));

    public static bool IsKnown(Mesh mesh) => Known.TryGetValue(mesh, out _);

    /// <param name="Vertices">Each in the space of the bone that it names.</param>
    /// <param name="Corners">Three to a face into <paramref name="Vertices"/>, wound as the mesh's are.</param>
    public sealed record Shape(DepthVertex[] Vertices, uint[] Corners);
}
