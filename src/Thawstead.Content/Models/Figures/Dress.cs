namespace Thawstead.Content.Models.Figures;

/// <summary>What a person wears: a shirt in the warmth, a parka in the cold.</summary>
public enum Dress
{
    Shirt,
    Parka,
}
