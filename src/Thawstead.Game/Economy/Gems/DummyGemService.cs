namespace Thawstead.Game.Economy.Gems;

/// <summary>A gem service that scatters nothing.</summary>
public sealed class DummyGemService : IGemService
{
    public void SpawnGems(Vector3 position, int amount) { }
}
