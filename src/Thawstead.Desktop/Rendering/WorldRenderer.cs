using System.Runtime.InteropServices;
using Thawstead.Desktop.OpenGl;
using Thawstead.Engine.Graphics;

namespace Thawstead.Desktop.Rendering;

/// <summary>Draws a world through its main camera: shadows, solids, the floor, what is see-through, and sprites.</summary>
internal sealed unsafe class WorldRenderer : IDisposable
{
    private readonly GpuContext gpu;
    private readonly VisibleSet visible;
    private readonly SpritePass sprites;
    private readonly ISceneTarget target;
    private readonly GroundTextures ground;
    private readonly Climate climate = new();
    private readonly GpuBuffer boneBuffer = new(GlEnum.TextureBuffer);
    private readonly uint boneTexture;
    private readonly ShadowBatch shadowBatch = new();
    private readonly ShadowBatch stillBatch = new();
    private readonly StillShadows stillShadows = new();
    private readonly List<List<Instance>> floorParts = [];
    private readonly List<SideDraw> ownShare = [];
    private readonly List<SideDraw> shareable = [];
    private readonly List<long> costs = [];
    private readonly List<int> takers = [];
    private readonly List<SideDrawer> sideDrawers = [];
    private ViewUniforms uniforms;
    private bool isFailureTold;

    /// <summary>How much of its share the window's context counts, measured as best on fifteen cores.</summary>
    private const double WindowShareWeight = 0.6;

    /// <summary>Asks for up to three more contexts on software GL, a developers' trial: see <see cref="SideContexts"/>.</summary>
    public const string SideContextsVariable = "THAWSTEAD_SIDE_CONTEXTS";

    /// <summary>
    /// Each context beyond the window's sets up triangles on a core of its own, while the rest rasterize. None unless
    /// a developer asks: the software driver checks every context's queued work, unguarded, whenever one binds a
    /// texture or copies a picture, and with several drawing at once that check now and then reads freed memory and
    /// takes the game down.
    /// </summary>
    private static int SideContexts =>
        int.TryParse(Environment.GetEnvironmentVariable(SideContextsVariable), out var asked)
            ? Math.Clamp(asked, 0, 3)
            : 0;

    public WorldRenderer(GpuContext gpu, Task<uint[]> grainPixels)
    {
        this.gpu = gpu;
        ground = new GroundTextures(grainPixels);
        visible = new VisibleSet(gpu.Meshes);
        // A graphics card takes four samples a pixel in its stride.
        target = gpu.IsSoftware ? new SmoothedTarget(gpu.Shaders) : new MultisampleTarget();
        // A graphics card sets up triangles itself, so only the processor gains from a second thread.
        while (gpu.IsSoftware && sideDrawers.Count < SideContexts)
        {
            if (SideDrawer.Beside(gpu.Shaders.Always, sideDrawers.FirstOrDefault()) is not { } drawer)
                break;
            sideDrawers.Add(drawer);
        }
        sprites = new SpritePass(gpu.Shaders, Statistics);
        uint handle;
        Gl.GenTextures(1, &handle);
        boneTexture = handle;
    }

    public RenderStatistics Statistics { get; } = new();

    public void Draw(World world, int width, int height)
    {
        Statistics.Reset();
        gpu.Meshes.NextFrame();
        var scene = world.Graphics;
        var haze = scene.Atmosphere.Current.Haze;
        Gl.ClearColor(haze.R, haze.G, haze.B, 1);
        if (scene.MainCamera is not { } camera)
        {
            Gl.Clear(GlEnum.ColorBufferBit);
            gpu.End();
            return;
        }

        camera.OnRendering();
        var frame = new FrameView(camera);
        Describe(world, camera, frame);
        visible.Gather(scene, frame, uniforms, gpu.Shadows.Area);
        uniforms.Tiling = new Vector4(visible.GlitterTiling, 0, 0);
        UploadBones();
        gpu.Begin(uniforms);
        target.Begin(width, height);
        var shared = target as SmoothedTarget;
        // The others read the sun's depth of the frame before where it still holds, so as not to wait for this frame's.
        var lastShadows = default(GpuTexture);
        var isShadowWaited = shared is not null && !gpu.Shadows.TryGetLast(world, uniforms, out lastShadows);
        var share = default(SideDrawer.Frame);
        if (shared is not null && AreSidesWell())
        {
            Share();
            share = new SideDrawer.Frame
            {
                Picture = shared.Picture,
                Depth = shared.Depth,
                Width = width,
                Height = height,
                Clear = haze,
                ShadowMap = (lastShadows ?? gpu.Shadows.Next).Handle,
                WaitsForShadows = isShadowWaited,
                Grain = ground.Grain,
                Marks = ground.Marks,
                Uniforms = uniforms,
            };
        }
        else
            shared = null;
        // Copying the still depth makes the driver read the work of every context, which is safe only while the
        // others stand idle; so they are handed the frame after it.
        BeginShadows(world);
        if (shared is not null)
        {
            // What this context has uploaded must be complete before the others read it.
            Gl.Flush();
            foreach (var drawer in sideDrawers)
                drawer.Begin(share);
        }
        DrawCasters(visible.Casters, shadowBatch);
        Gl.Disable(GlEnum.PolygonOffsetFill);
        if (shared is not null && isShadowWaited)
        {
            // Drawing runs only when flushed, so the map is complete only once the processor has finished it.
            Gl.Finish();
            foreach (var drawer in sideDrawers)
                drawer.ShadowsAreDrawn();
        }

        target.Begin(width, height);
        gpu.Shadows.Texture.Bind(TextureSlot.ShadowMap);
        if (shared is null)
        {
            Gl.Clear(GlEnum.ColorBufferBit | GlEnum.DepthBufferBit);
            Draw("Surface", visible.Opaque);
        }
        else
        {
            sideDrawers[0].WaitUntilCleared();
            foreach (var (shader, key, copies, corners) in ownShare)
                Draw(shader, key, CollectionsMarshal.AsSpan(copies), corners);
        }
        // The floor has the dearest pixels, so it comes after everything that hides some of them.
        if (shared is null)
            DrawFloor();
        DrawBlended();
        sprites.Draw(scene, frame);
        // What is see-through must reach the picture after every solid.
        if (shared is not null)
        {
            foreach (var drawer in sideDrawers)
                drawer.WaitUntilDrawn();
        }
        camera.OnImageProcessing();
        target.CopyTo(0);
        gpu.End();
        scene.OnCameraRendered(camera);
    }

    /// <summary>Whether the other contexts may draw this frame; once one fails, this one draws everything.</summary>
    private bool AreSidesWell()
    {
        if (sideDrawers.Find(static drawer => drawer.HasFailed) is not { } failed)
            return sideDrawers.Count > 0;
        if (!isFailureTold)
            Log.Warning($"Drawing on one thread from now on, as another stopped: {failed.Failure}");
        isFailureTold = true;
        return false;
    }

    public void Dispose()
    {
        foreach (var drawer in sideDrawers)
            drawer.Dispose();
    }

    /// <summary>Splits the solids into shares of about as many corners, the rigs kept here.</summary>
    private void Share()
    {
        ownShare.Clear();
        shareable.Clear();
        foreach (var drawer in sideDrawers)
            drawer.Draws.Clear();
        var own = 0L;
        foreach (var (key, copies) in visible.Opaque)
        {
            var corners = CornersOf(key, CollectionsMarshal.AsSpan(copies));
            if (copies.Count == 0 || corners == 0)
                continue;
            var draw = new SideDraw("Surface", key, copies, corners);
            // Rigs read the bones that this context uploads.
            if ((key.Variant & ShaderVariant.Rigged) == 0)
                shareable.Add(draw);
            else
            {
                ownShare.Add(draw);
                own += Cost(draw);
            }
        }
        // The largest first, each to the lightest share, so that they come out nearly even.
        shareable.Sort(static (first, second) => Cost(second).CompareTo(Cost(first)));
        costs.Clear();
        foreach (var draw in shareable)
            costs.Add(Cost(draw));
        CollectionsMarshal.SetCount(takers, costs.Count);
        Shares.Deal(
            CollectionsMarshal.AsSpan(costs),
            own,
            WindowShareWeight,
            stackalloc long[sideDrawers.Count],
            CollectionsMarshal.AsSpan(takers)
        );
        for (var index = 0; index < shareable.Count; index++)
        {
            var draw = shareable[index];
            if (takers[index] < 0)
            {
                ownShare.Add(draw);
                continue;
            }
            sideDrawers[takers[index]].Draws.Add(draw);
            Statistics.CountDraw(draw.Corners / 3 * draw.Copies.Count);
        }
        ShareFloor(sideDrawers[0].Draws);
    }

    private static long Cost(in SideDraw draw) => (long)draw.Corners * draw.Copies.Count;

    private void Describe(World world, Camera camera, in FrameView frame)
    {
        var atmosphere = world.Graphics.Atmosphere;
        uniforms.WorldToClip = frame.WorldToClip;
        // Wrapped, because a float of hours would make ripples and swaying step.
        uniforms.Eye = new Vector4(frame.Eye, (float)(world.Clock.Time % 1000));
        // The haze keeps to the far side of the view at every zoom; a blizzard draws it in.
        var focus = MathF.Max(frame.FocusDistance, 55);
        uniforms.HazeRange = new Vector2(focus * Maths.Lerp(1.02f, 0.6f, atmosphere.Blizzard), 1 / (focus * 0.9f));
        uniforms.SetDaylight(atmosphere.Current);
        uniforms.Pivot = world.Graphics.GlobalVectors.GetValueOrDefault(GraphicsScene.PivotVector);
        gpu.Shadows.Fit(camera, frame, atmosphere.TowardsSun, ref uniforms);
        climate.Describe(world.Graphics, frame, ref uniforms);
        ground.Bind(world.Graphics.GroundMarks, ref uniforms);
    }

    private void UploadBones()
    {
        if (visible.BoneRows.Count == 0)
            return;
        boneBuffer.Fill<Vector4>(CollectionsMarshal.AsSpan(visible.BoneRows));
        Gl.ActiveTexture(GlEnum.Texture0 + TextureSlot.Bones);
        Gl.BindTexture(GlEnum.TextureBuffer, boneTexture);
        Gl.TexBuffer(GlEnum.TextureBuffer, GlEnum.Rgba32F, boneBuffer.Handle);
    }

    /// <summary>Starts the frame's sun depth from that of what stands still, drawn anew when that has changed.</summary>
    private void BeginShadows(World world)
    {
        Gl.Enable(GlEnum.PolygonOffsetFill);
        Gl.PolygonOffset(1.5f, 4);
        if (!stillShadows.Shows(visible.StillCasters, uniforms.WorldToShadow))
        {
            gpu.Shadows.BeginStill();
            DrawCasters(visible.StillCasters, stillBatch);
            stillShadows.Remember(visible.StillCasters, uniforms.WorldToShadow);
        }
        gpu.Shadows.Begin(uniforms, world);
    }

    private void DrawCasters(DrawQueue casters, ShadowBatch batch)
    {
        batch.Clear();
        foreach (var (key, copies) in casters)
        {
            var all = CollectionsMarshal.AsSpan(copies);
            if (key.Variant == ShaderVariant.Rigged)
                batch.Add(key.Mesh.RigShadow, all, CollectionsMarshal.AsSpan(visible.BoneRows), key.IsMirrored);
            else
                batch.Add(key.Mesh, all, key.IsMirrored);
        }
        if (batch.Triangles == 0)
            return;
        gpu.Shaders.Use("Shadow", ShaderVariant.None, uniforms.Listed);
        Gl.FrontFace(GlEnum.Clockwise);
        Gl.Disable(GlEnum.ClipDistance0);
        batch.Draw();
        Statistics.CountDraw(batch.Triangles);
    }

    private void DrawBlended()
    {
        Gl.Enable(GlEnum.Blend);
        Gl.DepthMask(0);
        foreach (var draw in visible.Blended)
        {
            Gl.BlendFunc(GlEnum.SourceAlpha, draw.Blend == Blend.Additive ? GlEnum.One : GlEnum.OneMinusSourceAlpha);
            Draw("Surface", draw.Key, [draw.Instance], draw.Key.Mesh.Corners);
        }
        Gl.Disable(GlEnum.ClipDistance0);
    }

    private void Draw(string shader, DrawQueue queue)
    {
        foreach (var (key, copies) in queue)
        {
            var all = CollectionsMarshal.AsSpan(copies);
            Draw(shader, key, all, CornersOf(key, all));
        }
    }

    private int CornersOf(DrawKey key, ReadOnlySpan<Instance> copies) =>
        key.Mesh.HasSnow && AreThawed(key.Mesh, copies) ? key.Mesh.ThawedCorners : key.Mesh.Corners;

    /// <summary>Snow that has melted everywhere is not sent at all: clipping it away is slow without a graphics card.</summary>
    private bool AreThawed(GpuMesh mesh, ReadOnlySpan<Instance> copies)
    {
        foreach (ref readonly var copy in copies)
        {
            if (!IsThawed(mesh, copy))
                return false;
        }
        return true;
    }

    private bool IsThawed(GpuMesh mesh, in Instance copy)
    {
        var bounds = mesh.Bounds.Transformed(copy.Matrix);
        var (center, reach) = (
            new Vector2(bounds.Center.X, bounds.Center.Z),
            (bounds.Size with { Y = 0 }).Length() / 2
        );
        ReadOnlySpan<Vector4> circles = uniforms.Circles[..uniforms.CircleCount];
        foreach (var circle in circles)
        {
            if (Vector2.Distance(center, circle.AsVector2()) + reach < circle.W - 1)
                return true;
        }
        return false;
    }

    private void DrawFloor()
    {
        foreach (var (key, copies) in visible.Floor)
        {
            var (warm, cold) = SplitFloor(key.Mesh, copies, 0);
            Draw("Ground", key, CollectionsMarshal.AsSpan(warm), key.Mesh.Corners);
            Draw("Ground", Glittering(key), CollectionsMarshal.AsSpan(cold), key.Mesh.Corners);
        }
    }

    /// <summary>
    /// The floor goes after the share of the first of the other contexts, as it costs the most to fill and the least
    /// to set up: this context meanwhile sets up its own share.
    /// </summary>
    private void ShareFloor(List<SideDraw> draws)
    {
        var used = 0;
        foreach (var (key, copies) in visible.Floor)
        {
            var (warm, cold) = SplitFloor(key.Mesh, copies, used);
            used += 2;
            foreach (
                var (shown, part) in (ReadOnlySpan<(DrawKey, List<Instance>)>)[(key, warm), (Glittering(key), cold)]
            )
            {
                if (part.Count == 0)
                    continue;
                draws.Add(new SideDraw("Ground", shown, part, key.Mesh.Corners));
                Statistics.CountDraw(key.Mesh.Corners / 3 * part.Count);
            }
        }
    }

    /// <summary>Only the floor that may lie under snow works out the glitter, which costs every pixel its share.</summary>
    private (List<Instance> Warm, List<Instance> Cold) SplitFloor(GpuMesh mesh, List<Instance> copies, int firstList)
    {
        while (floorParts.Count < firstList + 2)
            floorParts.Add([]);
        var (warm, cold) = (floorParts[firstList], floorParts[firstList + 1]);
        warm.Clear();
        cold.Clear();
        foreach (var copy in copies)
            (visible.ShowsGlitter && !IsThawed(mesh, copy) ? cold : warm).Add(copy);
        return (warm, cold);
    }

    private static DrawKey Glittering(DrawKey key) => key with { Variant = key.Variant | ShaderVariant.Glittering };

    private void Draw(string shader, DrawKey key, ReadOnlySpan<Instance> copies, int corners)
    {
        if (copies.IsEmpty || corners == 0)
            return;
        gpu.Shaders.Use(shader, key.Variant, uniforms.Listed);
        Gl.FrontFace(key.IsMirrored ? GlEnum.CounterClockwise : GlEnum.Clockwise);
        // Snow and blossoms that are out of season are clipped away.
        (corners > key.Mesh.LastingCorners ? Gl.Enable : Gl.Disable)(GlEnum.ClipDistance0);
        key.Mesh.Draw(copies, corners);
        Statistics.CountDraw(corners / 3 * copies.Length);
    }
}
