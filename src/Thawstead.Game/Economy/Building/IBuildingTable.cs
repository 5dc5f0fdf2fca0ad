namespace Thawstead.Game.Economy.Building;

/// <summary>The board over a site that shows how far the hammering has got.</summary>
public interface IBuildingTable
{
    void Show(Vector3 position, Vector3 offset, Builder builder);

    void SetBuildingProgress(float value);

    /// <summary>A negative time shows nothing.</summary>
    void SetRemainingTime(int seconds);

    void Hide();
}
