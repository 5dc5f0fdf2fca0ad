namespace Thawstead.Content.Story;

/// <summary>Something in the valley that the opening storm makes, and that its scene keeps out of sight until then.</summary>
/// <param name="from">Seconds into the storm.</param>
public sealed class LeftByTheStorm(float from) : Component
{
    public float From => from;
}
