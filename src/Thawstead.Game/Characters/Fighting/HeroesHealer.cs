/*
 * On each tick outside a raid, goes through the living heroes and heals those whose InsideHeat
 * reports warmth, at most once per Countdown. Healing goes through AttackImpactHandler, so the
 * health bars hear of it. Two dictionaries keep the next due time and the found component for each
 * hero until the hero is removed.
 */
using Thawstead.Engine.Composition;
using Thawstead.Engine.Time;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Characters.Sensing;
using Thawstead.Game.Characters.Triggers;
using Thawstead.Game.Economy.Grades;

namespace Thawstead.Game.Characters.Fighting;

/// <summary>Heals heroes little by little while they stand in the warmth, unless a raid is on.</summary>
public sealed class HeroesHealer : ITickable
{
    /// <summary>
    /// Both the pause and a factor of the amount, so changing it keeps the rate. At a speed of 0.1
    /// and 100 MaxHp, each hit restores 3.
    /// </summary>
    private const float Countdown = 0.3f;

    private readonly Dictionary<Hero, double> nextHitTime = [];
    /// <summary>
    /// A null is stored too, so a hero without the component is searched only once.
    /// </summary>
    private readonly Dictionary<Hero, InsideHeat?> insideHeats = [];
    private readonly AttackImpactHandler impactHandler;
    private readonly IHeroFactory heroFactory;
    private readonly CharacterSettings settings;
    private readonly IRaidStatus raids;
    private readonly Clock clock;

    public HeroesHealer(
        AttackImpactHandler impactHandler,
        IHeroFactory heroFactory,
        CharacterSettings settings,
        IRaidStatus raids,
        Clock clock
    )
    {
        (this.impactHandler, this.heroFactory, this.settings, this.raids, this.clock) = (
            impactHandler,
            heroFactory,
            settings,
            raids,
            clock
        );
        heroFactory.Heroes.SubscribeRemove(Forget);
    }

    public void Tick()
    {
        if (raids.IsRaidActive)
            return;

        var heroes = heroFactory.Heroes;
        // Backwards, so that a hero removed on the way does not make the loop skip another.
        for (var index = heroes.Count - 1; index >= 0; index--)
        {
            var hero = heroes[index];
            // Restore would raise a dead hero's hit points as well, so the dead are left out here.
            if (hero.IsDead || !IsInsideHeat(hero))
                continue;
            // No entry means the first healing is due at once.
            if (nextHitTime.TryGetValue(hero, out var next) && next > clock.Time)
                continue;
            Hit(hero);
            nextHitTime[hero] = clock.Time + Countdown;
        }
    }

    public void Hit(Hero hero) =>
        impactHandler.Restore(hero, hero.MaxHp * settings.RestoreSpeedPercentagePerSecond * Countdown, quietly: true);

    private bool IsInsideHeat(Hero hero)
    {
        if (!insideHeats.TryGetValue(hero, out var insideHeat))
            insideHeats[hero] = insideHeat = hero.Node.Find<InsideHeat>(includeInactive: true);
        return insideHeat is { Inside: true };
    }

    private void Forget(Hero hero)
    {
        nextHitTime.Remove(hero);
        insideHeats.Remove(hero);
    }
}
