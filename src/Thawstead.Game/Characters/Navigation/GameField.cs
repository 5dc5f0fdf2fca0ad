namespace Thawstead.Game.Characters.Navigation;

/// <summary>Reads the game field off the world's navigation grid.</summary>
public sealed class GameField(World world) : IGameField
{
    public int GetArea(Vector3 position) => world.Navigation.TagAt(position) ?? IGameField.OffField;
}
