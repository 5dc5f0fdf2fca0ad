namespace Thawstead.Game.Economy.Gems;

/// <summary>Scatters gems for the player to tap.</summary>
public interface IGemService
{
    void SpawnGems(Vector3 position, int amount);
}
