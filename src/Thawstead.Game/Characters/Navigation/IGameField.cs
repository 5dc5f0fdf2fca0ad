namespace Thawstead.Game.Characters.Navigation;

/// <summary>The ground as the characters see it.</summary>
public interface IGameField
{
    const int OffField = -1;
    const int HeatArea = 1;

    /// <summary>The area tag of the walkable ground at a position, or <see cref="OffField"/>.</summary>
    int GetArea(Vector3 position);
}
