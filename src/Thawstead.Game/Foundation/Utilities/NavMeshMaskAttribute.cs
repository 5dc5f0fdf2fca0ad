namespace Thawstead.Game.Foundation.Utilities;

/// <summary>Marks a number as a mask of navigation areas; nothing reads it while the game runs.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NavMeshMaskAttribute : Attribute;
