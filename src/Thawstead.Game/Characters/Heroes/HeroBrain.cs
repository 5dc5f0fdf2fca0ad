/*
 * Builds the hero's state machine and updates it. Construct wires two layers: everyday work, then
 * the triggers for battle, low health, raids and expeditions that may cut in on it. It must run
 * before Initialize, which enters the idle state created there. Death goes round the triggers: the
 * hero's Die event enters a state directly, and Removed stops the machine.
 */
using Thawstead.Engine.Composition;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Heroes.States;
using Thawstead.Game.Characters.StateMachine;
using Thawstead.Game.Characters.States;
using Thawstead.Game.Characters.Triggers;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Grades;

namespace Thawstead.Game.Characters.Heroes;

/// <summary>Decides what a hero does: work, unless something more urgent cuts in.</summary>
public sealed class HeroBrain : Component, IInitializable, IUpdatable
{
    private const string FlamethrowerKey = "FLAMETHROWER_1";

    private readonly SequenceMachine sm = new();
    private IEstateFactory estateFactory = null!;
    private HeroIdle idleState = null!;

    public State? CurrentState => sm.Current;

    public void Construct(Hero hero, Container container, CharacterSettings heroesSettings, IEstateFactory estates)
    {
        estateFactory = estates;
        WireWork(container);
        // A separate instance from the healing state in WireEmergencies, so that ignore lists can
        // name a fallen hero and a merely wounded one apart.
        var dead = container.Create<HealingNearCampfire>();
        WireEmergencies(container, heroesSettings, dead);

        hero.Die += _ => sm.EnterState(dead);
        hero.Removed += _ => sm.ClearAndStop();
    }

    public void Initialize() => sm.EnterState(idleState);

    public void Update() => sm.Update();

    public WeaponType GetHeroWeapon() =>
        estateFactory.Get(FlamethrowerKey).IsBought ? WeaponType.Flamethrower : WeaponType.Torch;

    protected override void OnEnable()
    {
        // Enabling the component before Initialize must not enter a state, as idleState may not be
        // set yet.
        if (sm.IsRunning)
            sm.EnterState(idleState);
    }

    private void WireWork(Container container)
    {
        var gathering = container.Create<Gathering>();
        var delivering = container.Create<DeliverItems>();
        idleState = container.Create<HeroIdle>();
        sm.AddSequence(idleState, idleState.GatheringOut, gathering);
        sm.AddSequence(idleState, idleState.DeliveringOut, delivering);
        sm.AddSequence(idleState, idleState.DestroyOut, container.Create<Disappear>());
        // Delivering is reached in two ways: from idle directly, or here once gathering is done.
        sm.AddSequence(gathering, gathering.DoneOut, delivering);

        var construction = container.Create<ActiveConstructionTrigger>();
        sm.AddTrigger(construction, container.Create<Constructing>());
        // Building may cut in on idle and gathering only; delivering is not listed, so a hero
        // bringing in a load is not called away.
        sm.SetTriggerAllowState(construction, idleState);
        sm.SetTriggerAllowState(construction, gathering);
    }

    // Of two triggers that fire in one frame the later wins, unless it ignores what the earlier asked for.
    private void WireEmergencies(Container container, CharacterSettings heroesSettings, State dead)
    {
        var battleFinder = container.Create<BattleFinder>();
        var inBattle = container.Create<InBattle>();
        // Passed as functions because at wiring time there is no battle yet, and the flamethrower
        // may be bought later.
        sm.AddValuePort(inBattle, inBattle.Battle, () => battleFinder.Battle!);
        sm.AddValuePort(inBattle, inBattle.Weapon, GetHeroWeapon);
        var healing = container.Create<HealingNearCampfire>();
        var selfPreservation = container.Create<SelfPreservation>();
        selfPreservation.Set(heroesSettings.MinHpPercentageToRun);

        // The order of these calls sets priority. If battle and low health fire together, healing
        // wins, being added later and ignoring only the dead state. If a raid fires with a battle,
        // the battle stays, as the raid trigger ignores it.
        AddTrigger(battleFinder, inBattle, ignoring: [healing, dead]);
        AddTrigger(selfPreservation, healing, ignoring: [dead]);
        AddTrigger(
            container.Create<RaidListener>(),
            container.Create<DefenceCampfire>(),
            ignoring: [healing, dead, inBattle]
        );
        AddTrigger(
            container.Create<ExpeditionListener>(),
            container.Create<ExpeditionGathering>(),
            ignoring: [dead, inBattle]
        );
    }

    /// <summary>
    /// Each of the four calls lists the dead state, so none of these triggers pulls a fallen hero
    /// out of it.
    /// </summary>
    private void AddTrigger(Trigger trigger, State target, ReadOnlySpan<State> ignoring)
    {
        sm.AddTrigger(trigger, target);
        foreach (var state in ignoring)
            sm.SetTriggerIgnoreState(trigger, state);
    }
}
