namespace Thawstead.Game.Events.Animals;

/// <summary>One gem animal as the shop sees it.</summary>
public interface IUnlockableAnimal
{
    /// <summary>Enough ads have been watched for it.</summary>
    bool IsUnlocked { get; }

    /// <summary>It has not started to thaw.</summary>
    bool IsFrozen { get; }
}
