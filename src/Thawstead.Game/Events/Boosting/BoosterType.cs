namespace Thawstead.Game.Events.Boosting;

/// <summary>The three boosters. Their names are part of the ad placements.</summary>
public enum BoosterType
{
    SpeedUp,
    AddHero,
    Airdrop,
}
