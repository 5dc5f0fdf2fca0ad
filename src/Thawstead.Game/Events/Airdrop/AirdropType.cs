namespace Thawstead.Game.Events.Airdrop;

/// <summary>What a drop holds: the regular one, or the larger one that the offline reward offers.</summary>
public enum AirdropType
{
    ByTimer,
    OfflineWindow,
}
