namespace Thawstead.Game.Characters.Zombies;

/// <summary>The stats of one kind of the dead, shared by every zombie of that kind.</summary>
public sealed record ZombiePreset
{
    /// <summary>The most and the first hit points.</summary>
    public required float Health { get; init; }

    /// <summary>Per second of attacking.</summary>
    public required float Damage { get; init; }

    /// <summary>The speed of its attack clips.</summary>
    public float AttackSpeed { get; init; } = 1;

    /// <summary>While it wanders, and while it dies.</summary>
    public required float IdleWalkingSpeed { get; init; }

    /// <summary>Whenever it is not wandering.</summary>
    public required float InBattleWalkingSpeed { get; init; }

    public required float SeekingRange { get; init; }

    /// <summary>Gems scattered by a drop.</summary>
    public required int GemAmount { get; init; }

    /// <summary>The chance of a drop in percent, before the passive upgrade.</summary>
    public required int GemChance { get; init; }

    /// <summary>The body without a skin: its root carries <see cref="Enemy"/>, its brain, agent, animators and installer.</summary>
    public required Func<Node> Template { get; init; }
}
