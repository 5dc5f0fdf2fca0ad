namespace Thawstead.Engine.Ui.Layout;

/// <summary>Content that knows how much room it wants, for a box that hugs it.</summary>
internal interface IMeasured
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
