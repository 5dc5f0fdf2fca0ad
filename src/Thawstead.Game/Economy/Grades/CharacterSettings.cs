using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Economy.Grades;

/// <summary>What all heroes share. Each list is indexed by the level of the estate group that drives it.</summary>
public sealed record CharacterSettings
{
    public Func<Node> HeroTemplate { get; init; } =
        () => throw new InvalidOperationException("No hero template is set.");

    public HeroSkinSettings? BoosterHero { get; init; }

    public IReadOnlyList<HeroSkinSettings> RandomHeroes { get; init; } = [];

    public IReadOnlyList<float> WoodSkill { get; init; } = [];

    public IReadOnlyList<float> StoneSkill { get; init; } = [];

    public IReadOnlyList<float> Backpack { get; init; } = [];

    public IReadOnlyList<float> IronSkill { get; init; } = [];

    public IReadOnlyList<float> AtkCountdown { get; init; } = [];

    public IReadOnlyList<float> AtkDmg { get; init; } = [];

    public IReadOnlyList<float> AtkRadius { get; init; } = [];

    public IReadOnlyList<float> ReactionRads { get; init; } = [];

    public IReadOnlyList<float> Hp { get; init; } = [];

    /// <summary>The hit points lost in each second of cold.</summary>
    public IReadOnlyList<float> ColdResistance { get; init; } = [];

    /// <summary>The share of hit points below which a hero stops fighting and runs.</summary>
    public float MinHpPercentageToRun { get; init; } = 0.2f;

    public float RestoreSpeedPercentagePerSecond { get; init; } = 0.1f;

    public float TremblingSpeedMultiplier { get; init; } = 0.5f;

    /// <summary>The stat's list. The speeds have none: they belong to the hero upgrades.</summary>
    public IReadOnlyList<float> this[CharacterParameterKey key] =>
        key switch
        {
            CharacterParameterKey.HP => Hp,
            CharacterParameterKey.ColdResistance => ColdResistance,
            CharacterParameterKey.AtkCountdown => AtkCountdown,
            CharacterParameterKey.AtkRadius => AtkRadius,
            CharacterParameterKey.AtkDmg => AtkDmg,
            CharacterParameterKey.Backpack => Backpack,
            CharacterParameterKey.ReactionsRads => ReactionRads,
            CharacterParameterKey.WoodSkill => WoodSkill,
            CharacterParameterKey.StoneSkill => StoneSkill,
            CharacterParameterKey.IronSkill => IronSkill,
            _ => [],
        };
}
