namespace Thawstead.Game.Characters.Navigation;

/// <summary>A field that is warm and walkable everywhere.</summary>
public sealed class DummyGameField : IGameField
{
    public int GetArea(Vector3 position) => IGameField.HeatArea;
}
