namespace Thawstead.Content.Models.Dead;

/// <summary>The kinds of the dead, numbered as the raids and the spawners count them.</summary>
public enum DeadKind
{
    /// <summary>The common one: a slow, limping lurch.</summary>
    Shambler,

    /// <summary>Bigger and heavier, with fists that drag near the ground.</summary>
    Brute,

    /// <summary>Lean and fast, bent low.</summary>
    Runner,
}
