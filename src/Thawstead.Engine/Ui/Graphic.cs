using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui.Drawing;

namespace Thawstead.Engine.Ui;

/// <summary>Something drawn in the box of its node, behind the nodes below it.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies the colours of what is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Called only when a frame is drawn.</summary>
    /// <param name="area">The box, in the node's own space.</param>
    public abstract void Draw(DrawList list, Rect area);
}
