using Thawstead.Engine.Composition;

namespace Thawstead.Game.Events.Boosting;

/// <summary>The boosters of the HUD, by kind. They are objects of their own, beside the ones the scene binds.</summary>
public sealed class Boosters
{
    private readonly Dictionary<BoosterType, IBooster> boosters;

    public Boosters(Container container) =>
        boosters = new()
        {
            [BoosterType.SpeedUp] = container.Create<SpeedBooster>(),
            [BoosterType.AddHero] = container.Create<HeroBooster>(),
            [BoosterType.Airdrop] = container.Create<AirdropBooster>(),
        };

    public IBooster Get(BoosterType type) => boosters[type];
}
