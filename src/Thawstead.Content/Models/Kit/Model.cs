using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Kit;

/// <summary>Turns a drawing into a mesh, which is drawn up only when somebody first looks at it.</summary>
public static class Model
{
    /// <summary>The seed steers the jitter and the mottling, so one drawing can give several variants.</summary>
    public static Mesh Of(Action<Pen> draw, int seed = 1) =>
        new(() =>
        {
            var sketch = new Sketch(seed);
            draw(new Pen(sketch));
            return sketch.ToArray();
        });

    /// <summary>A thing that stands at height 0, and is darker where it meets the ground.</summary>
    public static Mesh Standing(Action<Pen> draw, int seed = 1) => Of(pen => draw(pen.Grounded()), seed);
}
