namespace Thawstead.Game.Economy.Heat;

/// <summary>The scales of a warm zone's two circles, and the radius of its volume.</summary>
internal readonly record struct HeatSize(float Summer, float Autumn, float ColliderRadius)
{
    public static HeatSize operator *(HeatSize size, float factor) =>
        new(size.Summer * factor, size.Autumn * factor, size.ColliderRadius * factor);
}
