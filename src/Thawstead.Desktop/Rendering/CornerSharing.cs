using System.Runtime.InteropServices;
using Thawstead.Engine.Graphics;

namespace Thawstead.Desktop.Rendering;

/// <summary>
/// Lets flat faces share their corners. A face's facing is read from its last corner alone, so a corner serves
/// every face that meets there with the same colour and finish, and only the last corner must face its own way.
/// </summary>
/// <remarks>
/// Without a graphics card one core lights every corner, and a corner of its own for each face tripled that work.
/// </remarks>
internal sealed class CornerSharing(int expected)
{
    private const int Nowhere = -1;
    private readonly List<GpuVertex> vertices = new(expected / 2);
    private readonly List<bool> claimed = new(expected / 2);

    // The corners at one place are chained from the newest: the place's entry, then each corner's next.
    private readonly Dictionary<GpuVertex, int> newestAt = new(expected / 2);
    private readonly List<int> nextAt = new(expected / 2);

    /// <summary>Every corner made so far; a face's facing is in its last corner.</summary>
    public ReadOnlySpan<GpuVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Adds three corners to <paramref name="order"/>, turned so that the one that carries the facing comes last.</summary>
    public void AddFace(ReadOnlySpan<Vertex> face, List<uint> order)
    {
        Span<GpuVertex> corners = [GpuVertex.From(face[0]), GpuVertex.From(face[1]), GpuVertex.From(face[2])];
        Span<int> newest = [NewestAt(corners[0]), NewestAt(corners[1]), NewestAt(corners[2])];
        var (last, lastIndex) = FacingCorner(corners, newest, corners[0].Normal);
        for (var step = 1; step <= 3; step++)
        {
            // Turning the face keeps its winding.
            var corner = (last + step) % 3;
            order.Add((uint)(corner == last ? lastIndex : AnyAt(corners[corner], newest[corner])));
        }
    }

    private (int Corner, int Index) FacingCorner(
        ReadOnlySpan<GpuVertex> corners,
        ReadOnlySpan<int> newest,
        Vector3 facing
    )
    {
        // A corner that already faces this way for another face is best; then one that faces no way yet.
        for (var corner = 0; corner < 3; corner++)
        {
            for (var index = newest[corner]; index != Nowhere; index = nextAt[index])
            {
                if (claimed[index] && vertices[index].Normal == facing)
                    return (corner, index);
            }
        }
        for (var corner = 0; corner < 3; corner++)
        {
            for (var index = newest[corner]; index != Nowhere; index = nextAt[index])
            {
                if (claimed[index])
                    continue;
                claimed[index] = true;
                vertices[index] = vertices[index] with { Normal = facing };
                return (corner, index);
            }
        }
        return (0, Add(corners[0], isClaimed: true));
    }

    private int AnyAt(in GpuVertex corner, int newest) => newest != Nowhere ? newest : Add(corner, isClaimed: false);

    private int NewestAt(in GpuVertex corner) => newestAt.GetValueOrDefault(Place(corner), Nowhere);

    private int Add(in GpuVertex corner, bool isClaimed)
    {
        ref var newest = ref CollectionsMarshal.GetValueRefOrAddDefault(newestAt, Place(corner), out var existed);
        nextAt.Add(existed ? newest : Nowhere);
        newest = vertices.Count;
        vertices.Add(corner);
        claimed.Add(isClaimed);
        return newest;
    }

    /// <summary>All that a corner shares with every face around it: everything but the facing.</summary>
    private static GpuVertex Place(in GpuVertex corner) => corner with { Normal = Vector3.Zero };
}
