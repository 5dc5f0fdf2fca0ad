namespace Thawstead.Game.Economy.Balancing;

/// <summary>A row about an achievement, which the sheet may hold and the game passes over.</summary>
public sealed class AchievementDataObject : IDataObject
{
    public void Read(BalanceCursor csv) { }
}
