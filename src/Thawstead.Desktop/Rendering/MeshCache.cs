using Thawstead.Engine.Graphics;

namespace Thawstead.Desktop.Rendering;

/// <summary>Uploads a mesh when it is first drawn, and frees it when it has long been out of sight.</summary>
internal sealed class MeshCache
{
    private const int FramesKept = 3600;
    private readonly Dictionary<Mesh, GpuMesh> uploaded = [];
    private long frame;

    public GpuMesh Get(Mesh mesh)
    {
        if (!uploaded.TryGetValue(mesh, out var gpuMesh))
            uploaded[mesh] = gpuMesh = new GpuMesh(mesh);
        gpuMesh.LastUsedFrame = frame;
        return gpuMesh;
    }

    public bool Has(Mesh mesh) => uploaded.ContainsKey(mesh);

    public void NextFrame()
    {
        if (++frame % FramesKept != 0)
            return;
        foreach (var (mesh, gpuMesh) in uploaded)
        {
            if (frame - gpuMesh.LastUsedFrame < FramesKept)
                continue;
            gpuMesh.Dispose();
            uploaded.Remove(mesh);
        }
    }
}
