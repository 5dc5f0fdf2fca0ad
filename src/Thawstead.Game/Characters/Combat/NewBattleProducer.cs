/*
 * Runs one battle in rounds. Each Simulate frees the cells of the last round, drops fighters that
 * are gone, pairs the rest and places them pair by pair, the lead before its slave. Every placed
 * fighter gets an order in the caller's buffer and has cells locked around its spot on the shared
 * grid; one that cannot be placed is reported as corrupted for the caller to remove. FinishBattle
 * gives back the cells and orders.
 */
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Navigation;

namespace Thawstead.Game.Characters.Combat;

/// <summary>One battle: it pairs its fighters and gives each a cell of the grid to fight from.</summary>
public sealed class NewBattleProducer(IEnumerable<IFighter> fighters, IGameField gameField, HexNav hexNav)
    : IBattleProducer
{
    private const int MostCellsTried = 10;
    private const float ReachAllowance = 0.5f;
    private const float LeastMeetingRadius = 10;
    private const float LeadRadius = 4;
    private const float SlaveRadius = 2;

    /// <summary>
    /// The place each fighter was last given, kept from round to round; a slave is placed by its
    /// lead's entry.
    /// </summary>
    private readonly Dictionary<IFighter, Vector3> lastPos = [];
    private readonly List<IFighter> participants = [.. fighters];
    /// <summary>
    /// The cells this battle has locked, so that it frees its own and not those of another battle.
    /// </summary>
    private readonly List<Cube> useNodes = new(128);
    /// <summary>
    /// The caller's buffer, remembered so that leaving fighters can have their orders withdrawn;
    /// null until the first Simulate.
    /// </summary>
    private IDictionary<IFighter, IBattleOrder>? orders;

    public Vector3 Pivot { get; set; }

    public void AddFighter(IFighter fighter) => participants.Add(fighter);

    public bool Contains(IFighter fighter) => participants.Contains(fighter);

    public void Remove(IFighter fighter)
    {
        if (participants.Remove(fighter))
            orders?.Remove(fighter);
    }

    public bool IsBattleEnded() => !HaveEnemies();

    public void FinishBattle()
    {
        UnlockPoints();
        foreach (var fighter in participants)
            orders?.Remove(fighter);
        participants.Clear();
    }

    public bool Simulate(IDictionary<IFighter, IBattleOrder> ordersBuffer, List<IFighter> corruptedBuffer)
    {
        orders = ordersBuffer;
        // Last round's cells are freed before new ones are sought, or the fighters would be kept
        // off their own spots.
        UnlockPoints();
        // One that has left the scene, or hides from it, has left the battle too, or the others would go after it.
        foreach (var gone in participants.Where(IsGone).ToArray())
            Remove(gone);
        List<FighterPair> pairs;
        try
        {
            pairs = Pairing.Of(participants);
        }
        // Whatever goes wrong, only this battle ends; the others still get their orders.
        catch (Exception exception)
        {
            Log.Error($"Handled Exception: {exception.Message}");
            // False tells the caller to drop this battle and finish it.
            return false;
        }
        SetPositions(pairs, ordersBuffer, corruptedBuffer);
        return true;
    }

    /// <summary>Where the two meet when each walks towards the other at its own speed.</summary>
    private static Vector3 GetApproxMeetPosition(IFighter lead, IFighter slave)
    {
        // A speed of 0 counts as 1, which keeps the division below from being 0 by 0.
        static float SpeedOf(IFighter fighter) => fighter.MovingAgent.Speed is var speed and not 0 ? speed : 1;
        // With speeds 3 and 1 and a gap of 8, they meet 6 from the lead.
        return Vector3.Lerp(lead.Node.Position, slave.Node.Position, SpeedOf(lead) / (SpeedOf(lead) + SpeedOf(slave)));
    }

    private static bool IsGone(IFighter fighter) => fighter.Node is { IsDestroyed: true } or { Active: false };

    /// <remarks>A plain loop, since every fighter of the battle asks this every frame.</remarks>
    private bool HaveEnemies()
    {
        FighterTeam? seen = null;
        foreach (var fighter in participants)
        {
            if (fighter.IsDead || IsGone(fighter))
                continue;
            // Comparing with the previous living fighter is enough: if no neighbours differ, all
            // are of one team.
            if (seen is { } team && team != fighter.Team)
                return true;
            seen = fighter.Team;
        }
        return false;
    }

    private void SetPositions(
        List<FighterPair> pairs,
        IDictionary<IFighter, IBattleOrder> ordersBuffer,
        List<IFighter> corruptedBuffer
    )
    {
        // A fighter may appear in several pairs, and the first pair that places it decides its
        // order.
        HashSet<IFighter> placed = [];
        foreach (var pair in pairs)
        {
            if (!placed.Contains(pair.Lead))
                Place(pair.Lead, GetLeadOrder(pair), "Impossible to find position for lead");
            if (!placed.Contains(pair.Slave))
                Place(pair.Slave, GetSlaveOrder(pair), "Can't place slave");
        }

        void Place(IFighter fighter, AttackOrder? order, string failure)
        {
            if (order is null)
            {
                Log.Info($"SET POS CORRUPTED BECAUSE {failure} {fighter.Node.Name}");
                // It is not marked as placed, so a later pair may still try it, but it stays on
                // the list for removal.
                corruptedBuffer.Add(fighter);
                return;
            }
            placed.Add(fighter);
            ordersBuffer[fighter] = order;
            lastPos[fighter] = order.AttackPosition;
            // Locking at once keeps the next fighters away. With cells of radius 1 this takes the
            // cell and its six neighbours, except blocked ones.
            useNodes.AddRange(hexNav.LockArea(order.AttackPosition, 1, NavCell.Taken));
        }
    }

    private AttackOrder? GetLeadOrder(FighterPair pair)
    {
        var (lead, slave) = (pair.Lead, pair.Slave);
        // A lead already within reach fights from the cell it stands in, whatever that cell's
        // mark, and no search is made.
        if (pair.Distance < lead.AttackRadius + ReachAllowance)
            return new AttackOrder(slave, hexNav.GetCell(lead.Node.Position).WorldPosition);

        // A gap of 30 gives a search radius of 15, while a gap of 12 gives the minimum of 10.
        var radius = MathF.Max(pair.Distance / 2, LeastMeetingRadius);
        // Points from lead to slave, so subtracting it stops the lead short of the meeting point
        // by half its reach: 1 for an attack radius of 2.
        var stepBack = (slave.Node.Position - lead.Node.Position).Normalized() * (lead.AttackRadius / 2);
        return
            TryAdjustOrderPositionUsingNavData(GetApproxMeetPosition(lead, slave), radius) is { } meeting
            && TryAdjustOrderPositionUsingNavData(meeting - stepBack, LeadRadius) is { } position
            ? new AttackOrder(slave, position)
            : null;
    }

    private AttackOrder? GetSlaveOrder(FighterPair pair)
    {
        // A lead that has never been given a place leaves its slave without one too.
        if (!lastPos.TryGetValue(pair.Lead, out var leadPos))
            return null;
        // Tries a tenth of the way from the lead's place towards the slave, which is 2 for a gap
        // of 20, and then the lead's place itself.
        var position =
            TryAdjustOrderPositionUsingNavData(Vector3.Lerp(leadPos, pair.Slave.Node.Position, 0.1f), SlaveRadius)
            ?? TryAdjustOrderPositionUsingNavData(leadPos, SlaveRadius);
        return position is { } found ? new AttackOrder(pair.Lead, found) : null;
    }

    /// <summary>The nearest free cell on walkable ground; a cell found to lie off it is blocked for good.</summary>
    private Vector3? TryAdjustOrderPositionUsingNavData(Vector3 center, float acceptableRadius)
    {
        for (var tried = 0; tried < MostCellsTried; tried++)
        {
            if (!hexNav.TryFindNearestWithMask(center, NavCell.Free, acceptableRadius, out var cell))
                break;
            if (gameField.GetArea(cell.WorldPosition) != IGameField.OffField)
                return cell.WorldPosition;
            // Blocking it makes the next search pass over it and find another cell. After ten such
            // cells the search gives up.
            cell.SetMask(NavCell.Blocked);
        }
        return null;
    }

    private void UnlockPoints()
    {
        // The grid leaves cells alone that were blocked in the meantime.
        hexNav.UnlockCells(useNodes);
        useNodes.Clear();
    }
}
