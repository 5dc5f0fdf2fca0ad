using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui.Drawing;
using Thawstead.Engine.Ui.Pictures;

namespace Thawstead.Engine.Ui;

/// <summary>Shows a picture: a plate fills the box, and an icon takes the largest square in it.</summary>
public sealed class Image(Picture? picture = null) : Graphic
{
    public Picture? Picture { get; set; } = picture;

    /// <summary>The share that is shown, from the left or clockwise from the top.</summary>
    public float Fill { get; set; } = 1;

    public bool FillsRadially { get; init; }

    /// <summary>The colour of the rim round a <see cref="Symbol"/>.</summary>
    public Color Outline { get; set; } = Color.Clear;

    public override void Draw(DrawList list, Rect area)
    {
        if (Picture is null || Fill <= 0 || Color.A <= 0)
            return;
        if (FillsRadially)
            list.Sweep = Fill;
        else if (Fill < 1)
            list.ClipTo(area with { Max = area.Max with { X = area.Min.X + area.Width * Fill } });

        if (Picture is not Plate)
            area = Rect.Around(area.Center, new(MathF.Min(area.Width, area.Height)));
        list.Add(Picture, area, Color, Outline);
    }
}
