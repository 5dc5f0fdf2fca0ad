using Thawstead.Engine.Graphics;
using Thawstead.Engine.Tweens;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Engine.Ui.Layout;

namespace Thawstead.Engine.Ui;

/// <summary>Tweens of the interface. Each is filed under the component that it changes, and dies with it.</summary>
public static class UiTweens
{
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds).For(graphic);

    public static Tween FadeTo(this OpacityGroup group, float alpha, float seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, alpha, seconds).For(group);

    public static Tween TintTo(this Graphic graphic, Color color, float seconds) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, color, seconds, Color.Lerp).For(graphic);

    public static Tween FillTo(this Image image, float fill, float seconds) =>
        Tween.To(() => image.Fill, value => image.Fill = value, fill, seconds).For(image);

    public static Tween SlideTo(this Box box, Vector2 offset, float seconds) =>
        Tween.To(() => box.Offset, value => box.Offset = value, offset, seconds).For(box);

    public static Tween ResizeTo(this Box box, Vector2 size, float seconds) =>
        Tween.To(() => box.Size, value => box.Size = value, size, seconds).For(box);

    /// <summary>Slides a bar's fill to show the progress, as <see cref="Box.SlideToShow"/> does at once.</summary>
    public static Tween SlideToShow(this Box fill, float progress, float seconds) =>
        fill.SlideTo(fill.Offset with { X = -(1 - Maths.Clamp01(progress)) * fill.Extent.X }, seconds);

    /// <summary>Brings a row to the top edge, as far as the list goes. It gives way when the player takes hold.</summary>
    public static void JumpTo(this RecyclingList list, int dataIndex, float seconds)
    {
        list.StopGliding();
        var target = MathF.Min(list.TopOf(dataIndex), list.LastPosition);
        if (seconds <= 0)
            list.Position = target;
        else
            Tween.Value(list.Position, target, seconds, value => list.Position = value).Eased(Ease.InOutSine).For(list);
    }
}
