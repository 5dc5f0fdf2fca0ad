/*
 * Renders one frame of a world through its main camera, in an order that the steps depend on.
 * Describe fills the shared uniforms, VisibleSet sorts the scene into queues with them, the bones
 * go to the graphics card, and only then does GpuContext.Begin take the uniforms. The shadow map
 * is drawn next, since the surfaces read it, followed by solids, floor, see-through draws and
 * sprites on the target, which is copied out at the end. The uniforms live on between frames and
 * are overwritten in place.
 */
using System.Runtime.InteropServices;
using Thawstead.Desktop.OpenGl;
using Thawstead.Engine.Graphics;

namespace Thawstead.Desktop.Rendering;

/// <summary>Draws a world through its main camera: shadows, solids, the floor, what is see-through, and sprites.</summary>
internal sealed unsafe class WorldRenderer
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
    private readonly List<Instance> warmFloor = [];
    private readonly List<Instance> coldFloor = [];
    private ViewUniforms uniforms;

    public WorldRenderer(GpuContext gpu, Task<uint[]> grainPixels)
    {
        this.gpu = gpu;
        ground = new GroundTextures(grainPixels);
        visible = new VisibleSet(gpu.Meshes);
        // A graphics card takes four samples a pixel in its stride.
        target = gpu.IsSoftware ? new SmoothedTarget(gpu.Shaders) : new MultisampleTarget();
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

        // OnRendering comes before FrameView is built, so what it changes in the camera still
        // counts for this frame.
        camera.OnRendering();
        var frame = new FrameView(camera);
        Describe(world, camera, frame);
        // Gather needs the circles and the shadow area that Describe has just set, and it alone
        // finds out the glitter's tiling, so Tiling is filled in between it and gpu.Begin.
        visible.Gather(scene, frame, uniforms, gpu.Shadows.Area);
        uniforms.Tiling = new Vector4(visible.GlitterTiling, 0, 0);
        UploadBones();
        gpu.Begin(uniforms);
        DrawShadows();

        target.Begin(width, height);
        Gl.Clear(GlEnum.ColorBufferBit | GlEnum.DepthBufferBit);
        gpu.Shadows.Texture.Bind(TextureSlot.ShadowMap);
        Draw("Surface", visible.Opaque);
        // The floor has the dearest pixels, so it comes after everything that hides some of them.
        DrawFloor();
        DrawBlended();
        sprites.Draw(scene, frame);
        camera.OnImageProcessing();
        target.CopyTo(0);
        gpu.End();
        scene.OnCameraRendered(camera);
    }

    private void Describe(World world, Camera camera, in FrameView frame)
    {
        var atmosphere = world.Graphics.Atmosphere;
        uniforms.WorldToClip = frame.WorldToClip;
        // Wrapped, because a float of hours would make ripples and swaying step.
        uniforms.Eye = new Vector4(frame.Eye, (float)(world.Clock.Time % 1000));
        // The haze keeps to the far side of the view at every zoom; a blizzard draws it in.
        var focus = MathF.Max(frame.FocusDistance, 55);
        // At a focus distance of 40 the minimum of 55 applies: X is 56.1 with no blizzard and 33
        // with a blizzard of 1, while Y stays 1 / 49.5.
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

    private void DrawShadows()
    {
        Gl.Enable(GlEnum.PolygonOffsetFill);
        // Pushes the casters' depth away from the sun by slope and a constant, so that a lit
        // surface does not shadow itself; it covers both the still and the moving casters.
        Gl.PolygonOffset(1.5f, 4);
        // The still casters are drawn again only when their queue or the sun's matrix no longer
        // matches what was last remembered; the moving ones are drawn each frame.
        if (!stillShadows.Shows(visible.StillCasters, uniforms.WorldToShadow))
        {
            gpu.Shadows.BeginStill();
            DrawCasters(visible.StillCasters, stillBatch);
            stillShadows.Remember(visible.StillCasters, uniforms.WorldToShadow);
        }
        gpu.Shadows.Begin();
        DrawCasters(visible.Casters, shadowBatch);
        Gl.Disable(GlEnum.PolygonOffsetFill);
    }

    private void DrawCasters(DrawQueue casters, ShadowBatch batch)
    {
        batch.Clear();
        foreach (var (key, copies) in casters)
        {
            var all = CollectionsMarshal.AsSpan(copies);
            // An exact match works because Gather queues casters before it adds Dissolving to the
            // key, so a rig's key here holds Rigged alone.
            if (key.Variant == ShaderVariant.Rigged)
                batch.Add(key.Mesh.RigShadow, all, CollectionsMarshal.AsSpan(visible.BoneRows), key.IsMirrored);
            else
                batch.Add(key.Mesh, all, key.IsMirrored);
        }
        if (batch.Triangles == 0)
            return;
        gpu.Shaders.Use("Shadow", ShaderVariant.None, uniforms.Listed);
        // One winding serves the whole batch, since each mesh was added with its own mirroring
        // flag.
        Gl.FrontFace(GlEnum.Clockwise);
        Gl.Disable(GlEnum.ClipDistance0);
        batch.Draw();
        Statistics.CountDraw(batch.Triangles);
    }

    private void DrawBlended()
    {
        // Gather has sorted these by falling depth, so each goes in a draw of its own to keep that
        // order, farthest first. Depth is not written, so a see-through surface cannot block what
        // is drawn behind it later, sprites included.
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
            // All copies share one corner count, so a single copy that still has snow keeps the
            // snow's corners for the whole draw.
            Draw(
                shader,
                key,
                all,
                key.Mesh.HasSnow && AreThawed(key.Mesh, all) ? key.Mesh.ThawedCorners : key.Mesh.Corners
            );
        }
    }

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
        // The box counts as a flat disc around its middle, which must fit inside one circle with a
        // unit to spare. A box of 6 by 8 has a reach of 5, so with a circle.W of 20 the centres
        // must be less than 14 apart. Two circles that cover it only together do not count.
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

    /// <summary>Only the floor that may lie under snow works out the glitter, which costs every pixel its share.</summary>
    private void DrawFloor()
    {
        foreach (var (key, copies) in visible.Floor)
        {
            warmFloor.Clear();
            coldFloor.Clear();
            // With no glitter in view each copy goes to the warm list, and the empty cold draw
            // returns at once.
            foreach (var copy in copies)
                (visible.ShowsGlitter && !IsThawed(key.Mesh, copy) ? coldFloor : warmFloor).Add(copy);
            var glittering = key with { Variant = key.Variant | ShaderVariant.Glittering };
            Draw("Ground", key, CollectionsMarshal.AsSpan(warmFloor), key.Mesh.Corners);
            Draw("Ground", glittering, CollectionsMarshal.AsSpan(coldFloor), key.Mesh.Corners);
        }
    }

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
