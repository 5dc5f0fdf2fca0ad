using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Economy.Building;

/// <summary>The board over a site that counts the material delivered.</summary>
public interface IGatheringTable
{
    void Show(Vector3 position, Vector3 offset, IEnumerable<ItemsGoal> goals, Builder builder);

    void Hide();
}
