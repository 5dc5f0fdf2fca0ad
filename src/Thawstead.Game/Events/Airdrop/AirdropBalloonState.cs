namespace Thawstead.Game.Events.Airdrop;

/// <summary>Where the balloon is in its flight.</summary>
public enum AirdropBalloonState
{
    Spawn,

    /// <summary>Drifting across the view, and tappable.</summary>
    Voyage,

    /// <summary>Tapped, while its offer is open.</summary>
    Click,
    MoveToDrop,

    /// <summary>Dropping its crate, and rising out of sight.</summary>
    Droping,

    /// <summary>Gone and hidden.</summary>
    Leave,
}
