/*
 * Builds the golem's state machine in Construct and drives it from Update, starting with the
 * patrol. Triggers for recharge, raid and battle each lead to their own state, and the ignore
 * rules decide which states they leave alone. Construct must run before OnEnable, which needs the
 * patrol state.
 */
using Thawstead.Engine.Composition;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.StateMachine;
using Thawstead.Game.Characters.States;
using Thawstead.Game.Characters.Triggers;

namespace Thawstead.Game.Characters.Golem;

/// <summary>Decides what the golem does: it patrols round the fire, fights, guards the fire in a raid, and recharges.</summary>
/// <remarks>The recharge cuts into everything, and nothing cuts into a recharge.</remarks>
public sealed class GolemBrain : Component, IUpdatable
{
    private readonly SequenceMachine sm = new();
    private PatrolNearCampfire patrol = null!;
    private BattleFinder battleFinder = null!;

    public State? CurrentState => sm.Current;

    public void Construct(Golem golem, Container diContainer)
    {
        patrol = diContainer.Create<PatrolNearCampfire>();
        var inBattle = diContainer.Create<InBattle>();
        // The battle finder is created only below; the lambda reads the field when the value is
        // asked for.
        sm.AddValuePort(inBattle, inBattle.Battle, () => battleFinder.Battle!);
        sm.AddValuePort(inBattle, inBattle.Weapon, () => WeaponType.GolemHands);
        battleFinder = diContainer.Create<BattleFinder>();
        var recharging = diContainer.Create<GolemRecharging>();
        sm.AddTrigger(diContainer.Create<GolemNeedRecharge>(), recharging);
        var raidListener = diContainer.Create<RaidListener>();
        var defence = diContainer.Create<DefenceCampfire>();
        sm.AddTrigger(raidListener, defence);
        sm.SetTriggerIgnoreState(raidListener, recharging);
        // A raid does not pull the golem out of a fight, yet a fight may interrupt the defence.
        sm.SetTriggerIgnoreState(raidListener, inBattle);
        sm.AddTrigger(battleFinder, inBattle);
        sm.SetTriggerIgnoreState(battleFinder, recharging);
    }

    public void Update() => sm.Update();

    protected override void OnEnable() => sm.EnterState(patrol);
}
