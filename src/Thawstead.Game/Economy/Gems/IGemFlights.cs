namespace Thawstead.Game.Economy.Gems;

/// <summary>The part of the HUD that flies collected gems to its counter.</summary>
public interface IGemFlights
{
    void SpawnUIGem(int amount, Vector3 from);
}
