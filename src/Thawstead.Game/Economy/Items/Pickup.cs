namespace Thawstead.Game.Economy.Items;

/// <summary>What all spots share whose items lie ready and need no tool.</summary>
public static class Pickup
{
    public const string AnimationKey = "Pickup";
    public const float TimeMultiplier = 0.01f;
}
