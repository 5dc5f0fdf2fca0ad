namespace Thawstead.Engine.Ui.Layout;

/// <summary>A choice of the two directions of a box.</summary>
[Flags]
public enum Axes
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}
