using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui.Drawing;

namespace Thawstead.Engine.Ui.Controls;

/// <summary>Shows which part of a list is in view, unless all of it is.</summary>
public sealed class ScrollBar(ScrollView view, Picture thumb) : Graphic
{
    public override void Draw(DrawList list, Rect area)
    {
        if (view.LastPosition <= 0)
            return;
        var scale = area.Height / view.Content.Extent.Y;
        var top = area.Max.Y - view.Position * scale;
        list.Add(thumb, new Rect(new(area.Min.X, top - view.ViewHeight * scale), new(area.Max.X, top)), Color);
    }
}
