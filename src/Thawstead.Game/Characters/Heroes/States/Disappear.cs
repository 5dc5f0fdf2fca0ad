/*
 * Marks the hero neutral and walks them towards a point beyond the camera's view, checking the
 * view about every tenth of a second. The two static methods answer whether the hero is still in
 * view, by testing the ground position against the frustum corners with height left out. Once the
 * hero is outside, the node is destroyed.
 */
using System.Collections;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.StateMachine;
using Thawstead.Game.Foundation.Feedback;

namespace Thawstead.Game.Characters.Heroes.States;

/// <summary>Walks a hero out of the player's view, and only there out of the game.</summary>
public sealed class Disappear(Hero hero, ICameraService cameraService, INavMeshAgent navAgent) : State
{
    public static bool IsPointInTrapezoid(Vector3[] corners, Vector3 point) =>
        IsPointInPolygon(
            Array.ConvertAll(corners, corner => new Vector2(corner.X, corner.Z)),
            new Vector2(point.X, point.Z)
        );

    /// <summary>By the even-odd rule.</summary>
    public static bool IsPointInPolygon(ReadOnlySpan<Vector2> polygon, Vector2 point)
    {
        var inside = false;
        for (var index = 0; index < polygon.Length; index++)
        {
            // The first point is paired with the last, which closes the polygon.
            var (from, to) = (polygon[index], polygon[index == 0 ? ^1 : index - 1]);
            // Counting only one end of an edge as level with the point keeps a shared corner from
            // being counted twice, and skips horizontal edges, which would divide by zero. In a
            // square from (0, 0) to (2, 2), the point (1, 1) has only the edge at X = 2 to its
            // right, so one flip makes it inside.
            if ((from.Y <= point.Y) != (to.Y <= point.Y))
                inside ^= point.X < from.X + (point.Y - from.Y) * (to.X - from.X) / (to.Y - from.Y);
        }
        return inside;
    }

    protected override void EnterStateEx()
    {
        hero.IsNeutral = true;
        StartRoutineInState(MoveAway());
    }

    private IEnumerator MoveAway()
    {
        var wait = new WaitSeconds(0.1f);
        // The corners are read afresh each time, since the view can change during the walk.
        while (cameraService.GetFrustumCorners() is var corners && IsPointInTrapezoid(corners, hero.Position))
        {
            if (!navAgent.IsMoving)
            {
                // Mirrors the hero through the first corner: from X = 4 with the corner at 10, the
                // goal is 16.
                var beyond = 2 * corners[0] - hero.Position;
                navAgent.SetDestination(hero.Node.World.Navigation.NearestWalkable(beyond) ?? beyond, beyond);
            }
            yield return wait.Again();
        }
        hero.Node.Destroy();
    }
}
