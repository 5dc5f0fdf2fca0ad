/*
 * Drives Battles by hand on a real HexNav grid, with stub fighters and a stub field instead of a
 * running game. A test forms a battle, calls Simulate to move the clock and tick, then reads the
 * orders the fighters received and the masks of the grid cells. The grid is shared between the
 * test and Battles, so cells taken for attack positions can be checked from outside. One test uses
 * the grid alone, to pin down how locking and unlocking treat blocked cells.
 */
using Thawstead.Game.Characters.Combat;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Navigation;

namespace Thawstead.Tests.Game.Characters.Combat;

public sealed class BattlesTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly HexNav grid = new();
    private readonly Battles battles;

    public BattlesTests() => battles = new Battles(new EasternHalf(), grid, test.World.Clock);

    public void Dispose() => test.Dispose();

    [Fact]
    public void TheOutnumberedFighterLeadsAndItsEnemiesGetCellsOfTheirOwnAroundIt()
    {
        var zombie = new Fighter(FighterTeam.Zombies, 20, 0);
        Fighter[] heroes =
        [
            new(FighterTeam.Heroes, 21, 0),
            new(FighterTeam.Heroes, 14, 3),
            new(FighterTeam.Heroes, 20, -8),
        ];
        battles.GetOrCreateBattle([.. heroes, zombie]);
        Simulate();

        // The zombie stands 1 unit from heroes[0] and about 6.7 and 8 from the others, so it is
        // sent against the first. Its attack position is the centre of its own cell: it holds its
        // ground while the heroes come to it.
        Assert.Equal(new AttackOrder(heroes[0], grid.GetCell(zombie.Node.Position).WorldPosition), zombie.Order);
        var orders = heroes.Select(hero => (AttackOrder)hero.Order!).ToList();
        Assert.All(orders, order => Assert.Same(zombie, order.Enemy));
        Assert.All(
            orders,
            order => Assert.InRange(Vector3.Distance(order.AttackPosition, zombie.Node.Position), 1.5f, 5)
        );
        Assert.Equal(3, orders.DistinctBy(order => order.AttackPosition).Count());

        // Setting Hp raises no Die event, so the battle has to notice the death through IsDead
        // when it ticks.
        zombie.Hp = 0;
        Simulate();
        Assert.False(battles.IsInBattle(heroes[0]));
        // The orders were captured while the battle ran, so they still name the cells that must be
        // free again.
        Assert.All(orders, order => Assert.Equal(NavCell.Free, grid.GetCell(order.AttackPosition).AreaMask));
    }

    [Fact]
    public void ANewcomerJoinsTheRunningBattleAndThoseWithNoGroundToStandOnLeaveIt()
    {
        Fighter[] all =
        [
            new(FighterTeam.Heroes, -50, 0),
            new(FighterTeam.Zombies, -60, 0),
            new(FighterTeam.Heroes, -70, 0),
        ];
        var battle = battles.GetOrCreateBattle(all[0], all[1]);
        // The third fighter shares only the enemy all[1] with the first call, and that is enough
        // to land in the same battle.
        Assert.Same(battle, battles.GetOrCreateBattle(all[2], all[1]));

        // All three stand at negative X, where EasternHalf answers OffField, so the tick leaves
        // none of them in battle.
        Simulate();
        Assert.DoesNotContain(all, battles.IsInBattle);
    }

    [Fact]
    public void LockingTakesACellAndItsNeighboursButNeverFreesABlockedOne()
    {
        // Snaps to a cell centre first, so that the distances below are measured from centre to
        // centre.
        var center = grid.GetCell(new(7, 0, -4)).WorldPosition;
        var neighbour = grid.GetCell(center + new Vector3(0, 0, 1.7f));
        neighbour.SetMask(NavCell.Blocked);
        var locked = grid.LockArea(center, 1, NavCell.Taken);
        // The centre and its six neighbours make seven cells, less the blocked one.
        Assert.Equal(6, locked.Count);
        Assert.False(grid.TryFindNearestWithMask(center, NavCell.Free, 1, out _));
        Assert.True(grid.TryFindNearestWithMask(center, NavCell.Free, 2, out var free));
        // In a hex grid the second ring lies at √3 and 2 times the spacing. With neighbours about
        // 1.73 apart that is 3 and 3.46, and the nearer one must be found.
        Assert.Equal(3, Vector3.Distance(center, free.WorldPosition), 1e-3f);

        // Unlocking works from the list LockArea returned. The blocked cell was not in it and so
        // keeps its mask.
        grid.UnlockCells(locked);
        Assert.Equal(NavCell.Blocked, neighbour.AreaMask);
    }

    private void Simulate()
    {
        // The clock is the one Battles was built with, so time has to move before the tick that
        // reads the new situation.
        test.Step(0.31f);
        battles.Tick();
    }

    private sealed class EasternHalf : IGameField
    {
        public int GetArea(Vector3 position) => position.X > 0 ? 0 : IGameField.OffField;
    }

    private sealed class Fighter(FighterTeam team, float x, float z) : IFighter
    {
        public event Action<IBattleOrder?>? OrderChanged;
        public event Action<IDamageable>? Die;

        public Node Node { get; } = new() { Position = new(x, 0, z) };
        public INavMeshAgent MovingAgent { get; } = new SimpleNavMeshAgent();
        public FighterTeam Team => team;
        public IBattleOrder? Order { get; private set; }
        public float Hp { get; set; } = 1;
        public bool IsDead => Hp <= 0;
        public bool IsNeutral { get; set; }
        public bool IsInBattle => Order is not null;
        public float AttackRadius => 2;
        public float Damage => 1;
        public float SeekingRange => 1;
        public float MaxHp => 1;
        public float HpBarOffset => 1;

        public void SetOrder(IBattleOrder? order)
        {
            // Stored before the event is raised, so a listener that reads Order or IsInBattle sees
            // the new state.
            Order = order;
            OrderChanged?.Invoke(order);
        }

        public void SetWeapon(WeaponType weaponType) { }

        public void Impact(float damage, Vector3 from, Vector3 hit, out bool isKill, WeaponType weaponType)
        {
            isKill = true;
            Die?.Invoke(this);
        }
    }
}
