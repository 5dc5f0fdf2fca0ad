namespace Thawstead.Workbench.Scenes;

/// <summary>The warmth on a stage's ground.</summary>
public enum Season
{
    Winter,
    Autumn,
    Summer,
}
