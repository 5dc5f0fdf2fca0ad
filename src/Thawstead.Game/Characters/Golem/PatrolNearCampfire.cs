/*
 * Keeps the golem circling the campfire in legs: build the ring of points, walk to one, perhaps
 * pause, then build the ring again and choose the next. DoPatrol drives this, the two static
 * methods hold the geometry, and OnDestinationReached sets the flag that ends a walk. The routine
 * stops on an interrupt, or when no allowed point is left from the chosen index to the end of the
 * list.
 */
using System.Collections;
using Thawstead.Engine.Physics;
using Thawstead.Engine.Time;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.StateMachine;
using Thawstead.Game.Economy.Heat;

namespace Thawstead.Game.Characters.Golem;

/// <summary>Walks the golem round a ring just outside the fire's warmth, always on to the point after the nearest ahead.</summary>
public sealed class PatrolNearCampfire(Campfire campfire, INavMeshAgent navMeshAgent, IGameField gameField, Clock clock)
    : State
{
    private const float DistanceBeyondCollider = 3;
    private const float PointSpacing = 6;
    private const int FewestPoints = 8;
    private const int AvoidedArea = 2;

    private bool isReached;

    protected override void EnterStateEx() => StartRoutineInState(DoPatrol());

    /// <summary>One point every 6 units of the ring, and at least 8, starting east and turning towards north.</summary>
    public static List<Vector3> GeneratePatrolPoints(Vector3 center, float radius, float distanceBeyondCollider)
    {
        var ring = radius + distanceBeyondCollider;
        var rounded = (int)Math.Round(ring * MathF.Tau / PointSpacing, MidpointRounding.ToEven);
        // A ring of 15 gives 94.2 / 6, rounded to 16 points; a ring of 5 gives 31.4 / 6, rounded
        // to 5 and raised to 8.
        var count = rounded > FewestPoints ? rounded : FewestPoints;
        var points = new List<Vector3>(count);
        for (var index = 0; index < count; index++)
        {
            var angle = index * MathF.Tau / count;
            points.Add(center + new Vector3(ring * MathF.Cos(angle), 0, ring * MathF.Sin(angle)));
        }
        return points;
    }

    /// <summary>The nearest point if it lies ahead, else the second nearest if that does, else the nearest.</summary>
    public static Vector3 FindStartPoint(Node walker, IReadOnlyList<Vector3> points)
    {
        // The list must not be empty, which the minimum count of generated points ensures. Ahead
        // means a positive Z in the walker's own space, so a point exactly level with it does not
        // count.
        var sorted = points.OrderBy(point => Vector3.Distance(point, walker.Position)).ToArray();
        if (IsAhead(sorted[0]))
            return sorted[0];
        return sorted.Length > 1 && IsAhead(sorted[1]) ? sorted[1] : sorted[0];

        bool IsAhead(Vector3 point) => walker.ToLocal(point).Z > 0;
    }

    private IEnumerator DoPatrol()
    {
        var points = Generate();
        var index = points.IndexOf(FindStartPoint(navMeshAgent.Node, points));
        while (true)
        {
            if (IsInterrupted)
                yield break;
            // Cleared before SetDestination, so that a callback raised inside that call is not
            // overwritten.
            isReached = false;
            while (index < points.Count && gameField.GetArea(points[index]) is < 0 or AvoidedArea)
                index++;
            if (index >= points.Count)
                yield break;
            navMeshAgent.SetDestination(points[index], points[index], OnDestinationReached);
            // An agent that stops without reporting Done or Error also ends the wait, through
            // IsMoving.
            while (!isReached && navMeshAgent.IsMoving)
            {
                if (IsInterrupted)
                    yield break;
                yield return null;
            }

            // About half of the legs end in a pause of 0.5 to 1.5 seconds.
            if (Random.Integer(0, 101) >= 50)
            {
                var continueTime = clock.Time + Random.Range(0.5f, 1.5f);
                while (clock.Time < continueTime)
                {
                    if (IsInterrupted)
                        yield break;
                    yield return null;
                }
            }

            // The collider is read again, so a changed centre or radius is followed. The index
            // must come from the new list too, as its count may differ.
            points = Generate();
            var nearest = points.IndexOf(FindStartPoint(navMeshAgent.Node, points));
            // After the last point the ring closes: with 16 points, 15 leads to 0 and 4 leads to
            // 5.
            index = nearest == points.Count - 1 ? 0 : nearest + 1;
        }
    }

    private static RandomSource Random => World.Current.Random;

    private List<Vector3> Generate()
    {
        SphereCollider heat = campfire.Collider;
        return GeneratePatrolPoints(heat.Node.Position, heat.Radius, DistanceBeyondCollider);
    }

    /// <summary>
    /// An error counts as arrival, so a point that cannot be reached sends the golem on instead of
    /// holding it.
    /// </summary>
    private void OnDestinationReached(MoveResult moveResult) =>
        isReached = moveResult is MoveResult.Done or MoveResult.Error;
}
