namespace Thawstead.Game.Economy.Spots;

/// <summary>Something that shows a blow.</summary>
public interface IImpactable
{
    void Impact(Vector3 fromPosition);
}
