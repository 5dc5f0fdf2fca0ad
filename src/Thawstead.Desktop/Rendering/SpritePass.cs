/*
 * Collects sprites from the scene into one batch, sorts them from back to front and draws them as
 * instanced quads. Draw flushes the world's sprites first, then reuses the same batch for gizmos
 * with depth testing off, so that they show through everything. Culling is left off afterwards,
 * and so is depth testing when gizmos were shown.
 */
using System.Runtime.InteropServices;
using Thawstead.Desktop.OpenGl;
using Thawstead.Engine.Graphics;

namespace Thawstead.Desktop.Rendering;

/// <summary>Draws all the world's sprites in one call, and its gizmos in another.</summary>
internal sealed unsafe class SpritePass
{
    private readonly ShaderLibrary shaders;
    private readonly RenderStatistics statistics;
    private readonly VertexArray array = new();
    private readonly GpuBuffer buffer = new(GlEnum.ArrayBuffer);
    private readonly GpuTexture atlas = SpriteAtlas.Create();
    private readonly SpriteBatch batch = new();
    private readonly List<long> order = [];
    private readonly List<SpriteInstance> instances = [];

    public SpritePass(ShaderLibrary shaders, RenderStatistics statistics)
    {
        (this.shaders, this.statistics) = (shaders, statistics);
        // Describe takes no array or buffer, so it relies on those the field initialisers have
        // just made.
        SpriteInstance.Describe();
    }

    public void Draw(GraphicsScene scene, in FrameView frame)
    {
        Gl.Disable(GlEnum.CullFace);
        // Matches colours already multiplied by their alpha, so glowing and covering sprites can
        // share one draw.
        Gl.BlendFunc(GlEnum.One, GlEnum.OneMinusSourceAlpha);
        foreach (var source in scene.SpriteSources)
            Guard.Run((source, batch), static pair => pair.source.Collect(pair.batch));
        Flush(frame);

        if (!scene.ShowsGizmos)
            return;
        var gizmos = new Gizmos(batch);
        foreach (var view in scene.GizmoViews)
            Guard.Run((view, gizmos), static pair => pair.view.Draw(pair.gizmos));
        Gl.Disable(GlEnum.DepthTest);
        Flush(frame);
    }

    private void Flush(in FrameView frame)
    {
        var sprites = batch.Sprites;
        order.Clear();
        for (var index = 0; index < sprites.Length; index++)
        {
            ref readonly var sprite = ref sprites[index];
            // Depth in whole units above the index: the layers of one flame then keep their order.
            if (sprite.Color.A > 0 && frame.Sees(sprite.Position, sprite.Size + sprite.Stretch.Length()))
                order.Add((long)-frame.DepthOf(sprite.Position) << 32 | (uint)index);
        }
        // Ascending keys put the furthest first: depth 30 becomes -30 and leads, while 12.7 and
        // 12.2 both become -12 and go by index.
        order.Sort();
        instances.Clear();
        foreach (var key in order)
            instances.Add(new SpriteInstance(sprites[(int)key], frame));
        // Cleared after the last read of its sprites but before the early return, or the next
        // flush would draw them again.
        batch.Clear();
        if (instances.Count == 0)
            return;

        shaders.Use("Sprite");
        atlas.Bind(TextureSlot.Atlas);
        array.Bind();
        buffer.Fill<SpriteInstance>(CollectionsMarshal.AsSpan(instances));
        Gl.DrawArraysInstanced(GlEnum.TriangleStrip, 0, 4, instances.Count);
        statistics.CountDraw(instances.Count * 2);
    }
}
