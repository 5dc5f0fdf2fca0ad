using System.Runtime.InteropServices;
using Thawstead.Desktop.OpenGl;
using Thawstead.Engine.Graphics;

namespace Thawstead.Desktop.Rendering;

/// <summary>One draw of solids handed to the <see cref="SideDrawer"/>.</summary>
internal readonly record struct SideDraw(string Shader, DrawKey Key, List<Instance> Copies, int Corners);

/// <summary>
/// Draws a share of the solids through a context of its own, on a thread of its own, into the window's picture.
/// </summary>
/// <remarks>
/// Without a graphics card a context works out its corners and sets up its triangles on the thread that calls it,
/// which is most of a busy frame; several contexts do that on several cores at once. The first clears the picture
/// before anyone draws; after that, solids may reach it in any order. Each share is finished before the window's
/// context lets anything see-through reach the picture.
/// </remarks>
internal sealed unsafe class SideDrawer : IDisposable
{
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);

    private readonly SharedContext context;
    private readonly ShaderLibrary shaders;
    private readonly Thread thread;
    private readonly SemaphoreSlim handedOver = new(0);
    private readonly ManualResetEventSlim drawn = new(true);
    private readonly ManualResetEventSlim shadowsDrawn = new(true);
    private readonly ManualResetEventSlim cleared = new(true);
    private readonly SideDrawer? first;
    private readonly Dictionary<GpuMesh, Copies> copiesOf = [];
    private readonly List<GpuMesh> freed = [];
    private Frame frame;
    private GpuBuffer? uniformBuffer;
    private uint framebuffer;
    private (uint Picture, uint Depth, int Width, int Height) attached;
    private volatile bool isStopping;
    private volatile bool hasFailed;

    private SideDrawer(SharedContext context, ShaderVariant always, SideDrawer? first)
    {
        (this.context, this.first) = (context, first);
        shaders = new ShaderLibrary(always);
        thread = new Thread(Run) { IsBackground = true, Name = "Side drawing" };
        thread.Start();
    }

    /// <summary>The draws that the next frame hands over, filled before <see cref="Begin"/>.</summary>
    public List<SideDraw> Draws { get; } = [];

    /// <summary>Whether this context has failed, after which the window's context draws everything.</summary>
    public bool HasFailed => hasFailed;

    /// <summary>Why it failed, when it did.</summary>
    public string? Failure { get; private set; }

    /// <summary>Starts beside the context current on this thread, where another one can be made.</summary>
    /// <param name="first">The drawer that clears the picture for the others, or none if this is the one.</param>
    public static SideDrawer? Beside(ShaderVariant always, SideDrawer? first) =>
        SharedContext.BesideCurrent() is { } context ? new SideDrawer(context, always, first) : null;

    /// <summary>Draws <see cref="Draws"/> into the picture.</summary>
    public void Begin(in Frame target)
    {
        frame = target;
        drawn.Reset();
        if (target.WaitsForShadows)
            shadowsDrawn.Reset();
        if (first is null)
            cleared.Reset();
        handedOver.Release();
    }

    /// <summary>Says that this frame's sun depth is finished and may be read.</summary>
    public void ShadowsAreDrawn() => shadowsDrawn.Set();

    /// <summary>Waits until the first drawer has cleared the picture, before which nothing may be drawn into it.</summary>
    public void WaitUntilCleared()
    {
        if (!(first ?? this).cleared.Wait(LongestWait))
            (Failure, hasFailed) = ("the picture was never cleared", true);
    }

    /// <summary>Waits until the share is in the picture; gives up on this context if it never comes.</summary>
    public void WaitUntilDrawn()
    {
        if (!drawn.Wait(LongestWait))
            (Failure, hasFailed) = ("its share never came", true);
    }

    public void Dispose()
    {
        isStopping = true;
        shadowsDrawn.Set();
        cleared.Set();
        handedOver.Release();
        if (!thread.Join(LongestWait))
            return;
        context.Dispose();
    }

    private void Run()
    {
        if (!context.MakeCurrent())
        {
            Failure = "its context could not be made current";
            hasFailed = true;
            return;
        }
        try
        {
            while (true)
            {
                handedOver.Wait();
                if (isStopping)
                    break;
                DrawFrame();
                drawn.Set();
            }
            FreeAll();
        }
        catch (Exception failure)
        {
            Failure = failure.Message;
            hasFailed = true;
        }
        finally
        {
            cleared.Set();
            drawn.Set();
            context.Release();
        }
    }

    private void DrawFrame()
    {
        FreeUnused();
        Attach();
        Gl.Viewport(0, 0, frame.Width, frame.Height);
        Gl.DepthMask(1);
        // Cleared alone, so that whatever is drawn after may reach the picture in any order.
        if (first is null)
        {
            Gl.ClearColor(frame.Clear.R, frame.Clear.G, frame.Clear.B, 1);
            Gl.Clear(GlEnum.ColorBufferBit | GlEnum.DepthBufferBit);
            Gl.Finish();
            cleared.Set();
        }
        else
            first.cleared.Wait();
        uniformBuffer ??= new GpuBuffer(GlEnum.UniformBuffer);
        uniformBuffer.Fill(new ReadOnlySpan<ViewUniforms>(in frame.Uniforms));
        Gl.BindBufferBase(GlEnum.UniformBuffer, 0, uniformBuffer.Handle);
        Gl.Enable(GlEnum.DepthTest);
        Gl.Enable(GlEnum.CullFace);
        Gl.Disable(GlEnum.Blend);
        Bind(TextureSlot.ShadowMap, frame.ShadowMap);
        Bind(TextureSlot.Grain, frame.Grain);
        Bind(TextureSlot.Marks, frame.Marks);

        // A scene that fills up is drawn before it is finished, so nothing that reads this frame's sun depth is set
        // up before the depth is done.
        shadowsDrawn.Wait();
        var listed = frame.Uniforms.Listed;
        foreach (var (shader, key, copies, corners) in Draws)
        {
            if (copies.Count == 0)
                continue;
            shaders.Use(shader, key.Variant, listed);
            Gl.FrontFace(key.IsMirrored ? GlEnum.CounterClockwise : GlEnum.Clockwise);
            (corners > key.Mesh.LastingCorners ? Gl.Enable : Gl.Disable)(GlEnum.ClipDistance0);
            var own = CopiesOf(key.Mesh);
            own.Array.Bind();
            own.Buffer.Fill<Instance>(CollectionsMarshal.AsSpan(copies));
            Gl.DrawElementsInstanced(GlEnum.Triangles, corners, GlEnum.UnsignedInt, null, copies.Count);
        }
        Gl.BindVertexArray(0);
        Gl.Finish();
        // A texture freed by the window's context lives on while bound here, and its name may come back for another.
        Bind(TextureSlot.ShadowMap, 0);
        Bind(TextureSlot.Grain, 0);
        Bind(TextureSlot.Marks, 0);
    }

    private static void Bind(int slot, uint texture)
    {
        Gl.ActiveTexture(GlEnum.Texture0 + (uint)slot);
        Gl.BindTexture(GlEnum.Texture2D, texture);
    }

    /// <summary>Arrays are not shared between contexts, so this one keeps its own for every mesh it draws.</summary>
    private Copies CopiesOf(GpuMesh mesh)
    {
        if (copiesOf.TryGetValue(mesh, out var own))
            return own;
        var array = new VertexArray();
        var buffer = new GpuBuffer(GlEnum.ArrayBuffer);
        mesh.Describe(buffer);
        return copiesOf[mesh] = new Copies(array, buffer);
    }

    private void FreeUnused()
    {
        freed.Clear();
        foreach (var (mesh, own) in copiesOf)
        {
            if (!mesh.IsDisposed)
                continue;
            own.Array.Dispose();
            own.Buffer.Dispose();
            freed.Add(mesh);
        }
        foreach (var mesh in freed)
            copiesOf.Remove(mesh);
    }

    private void FreeAll()
    {
        foreach (var own in copiesOf.Values)
        {
            own.Array.Dispose();
            own.Buffer.Dispose();
        }
        copiesOf.Clear();
        uniformBuffer?.Dispose();
        var handle = framebuffer;
        if (handle != 0)
            Gl.DeleteFramebuffers(1, &handle);
    }

    /// <summary>Framebuffers are not shared either; this one's is pointed afresh whenever the picture is remade.</summary>
    private void Attach()
    {
        if (framebuffer == 0)
        {
            uint handle;
            Gl.GenFramebuffers(1, &handle);
            framebuffer = handle;
        }
        Gl.BindFramebuffer(GlEnum.Framebuffer, framebuffer);
        var wanted = (frame.Picture, frame.Depth, frame.Width, frame.Height);
        if (attached == wanted)
            return;
        attached = wanted;
        Gl.FramebufferTexture2D(GlEnum.Framebuffer, GlEnum.ColorAttachment0, GlEnum.Texture2D, frame.Picture, 0);
        Gl.FramebufferTexture2D(GlEnum.Framebuffer, GlEnum.DepthAttachment, GlEnum.Texture2D, frame.Depth, 0);
    }

    /// <summary>Where the share is drawn, and what it is drawn with.</summary>
    internal struct Frame
    {
        public uint Picture;
        public uint Depth;
        public int Width;
        public int Height;
        public Color Clear;
        public uint ShadowMap;
        public bool WaitsForShadows;
        public uint Grain;
        public uint Marks;
        public ViewUniforms Uniforms;
    }

    private sealed record Copies(VertexArray Array, GpuBuffer Buffer);
}
