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
    private static readonly List<int> None = [];
    private readonly List<GpuVertex> vertices = new(expected / 2);
    private readonly List<bool> claimed = new(expected / 2);
    private readonly Dictionary<GpuVertex, List<int>> samePlace = new(expected / 2);

    /// <summary>Every corner made so far; a face's facing is in its last corner.</summary>
    public ReadOnlySpan<GpuVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Adds three corners to <paramref name="order"/>, turned so that the one that carries the facing comes last.</summary>
    public void AddFace(ReadOnlySpan<Vertex> face, List<uint> order)
    {
        Span<GpuVertex> corners = [GpuVertex.From(face[0]), GpuVertex.From(face[1]), GpuVertex.From(face[2])];
        var facing = corners[0].Normal;
        var (last, lastIndex) = FacingCorner(corners, facing);
        for (var step = 1; step <= 3; step++)
        {
            // Turning the face keeps its winding.
            var corner = (last + step) % 3;
            order.Add((uint)(corner == last ? lastIndex : AnyAt(corners[corner])));
        }
    }

    private (int Corner, int Index) FacingCorner(ReadOnlySpan<GpuVertex> corners, Vector3 facing)
    {
        // A corner that already faces this way for another face is best; then one that faces no way yet.
        for (var corner = 0; corner < 3; corner++)
        {
            foreach (var index in At(corners[corner]))
            {
                if (claimed[index] && vertices[index].Normal == facing)
                    return (corner, index);
            }
        }
        for (var corner = 0; corner < 3; corner++)
        {
            foreach (var index in At(corners[corner]))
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

    private int AnyAt(in GpuVertex corner)
    {
        var found = At(corner);
        return found.Count > 0 ? found[0] : Add(corner, isClaimed: false);
    }

    private List<int> At(in GpuVertex corner) => samePlace.TryGetValue(Place(corner), out var found) ? found : None;

    private int Add(in GpuVertex corner, bool isClaimed)
    {
        var place = Place(corner);
        if (!samePlace.TryGetValue(place, out var found))
            samePlace[place] = found = [];
        found.Add(vertices.Count);
        vertices.Add(corner);
        claimed.Add(isClaimed);
        return vertices.Count - 1;
    }

    /// <summary>All that a corner shares with every face around it: everything but the facing.</summary>
    private static GpuVertex Place(in GpuVertex corner) => corner with { Normal = Vector3.Zero };
}
