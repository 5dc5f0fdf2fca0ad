using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Dead;

/// <summary>All that tells one kind of the dead from another.</summary>
internal sealed record DeadLook
{
    public required string Name { get; init; }

    /// <summary>Frost-blue, each kind its own shade.</summary>
    public required Color Skin { get; init; }

    /// <summary>What is left of the shirt or the coat.</summary>
    public required Color Rags { get; init; }

    public required Color Trousers { get; init; }

    public Color Hair { get; init; } = Color.Hex(0xC4D0E2);

    public float Girth { get; init; } = 1;

    public float Size { get; init; } = 1;

    /// <summary>How much longer than a person's the arms are.</summary>
    public float Reach { get; init; }

    /// <summary>How far the head has sunk between the shoulders.</summary>
    public float Sunk { get; init; }

    public float HeadSize { get; init; } = 1;

    /// <summary>Whether what is left of the shirt still has sleeves.</summary>
    public bool Sleeves { get; init; } = true;

    /// <summary>How thick the arms and legs are, 1 for a person's.</summary>
    public float Limbs { get; init; } = 1;

    /// <summary>The top of the head; the pen holds the hair's colour.</summary>
    public required Action<Pen> Hairdo { get; init; }

    /// <summary>The clothes on the trunk: the pens are on the hips and the chest, already widened by the girth.</summary>
    public required Action<DeadLook, Pen, Pen> Outfit { get; init; }
}
