/*
 * Casts rays from three ground points of the view along a wanted move, and lets the move through
 * if none meets a wall. Otherwise it takes the direction along the wall that departs least from
 * the move, and turns it step by step towards the move until the way is free. Positions are only
 * returned, so the caller does the moving.
 */
using Thawstead.Engine.Physics;

namespace Thawstead.Game.Presentation.Cameras;

/// <summary>Keeps the view inside the valley, by feeling ahead of its ground points for invisible walls.</summary>
public sealed class CameraWalls(PhysicsSpace physics, CameraService cameraService)
{
    public const string Layer = "CamRaycast";

    private const int MostTries = 10;
    private const float DegreesPerTry = 9;

    /// <summary>Where a move ends: as asked, or one unit along the wall that it meets, or where it began.</summary>
    public Vector3 ValidNextPos(Vector3 position, Vector3 delta, out bool collided)
    {
        var points = cameraService.GetFrustumBottomCornersAndCenter();
        var direction = delta.Normalized();
        // Looks twice as far as the move goes, but at least 2 units: a move of 0.3 looks 2 ahead,
        // one of 3 looks 6.
        var distance = MathF.Max(2 * delta.Length(), 2);
        var best = BestSlide(points, direction, distance);
        collided = best is not null;
        if (best is not { } slide)
            return position + delta;

        // The slide starts at most 90 degrees from the wanted direction. Ten tries, 9 degrees
        // apart, test it unturned first and turned by up to 81 degrees last.
        for (var tries = 0; tries < MostTries; tries++)
        {
            if (!CheckCollisions(points, slide, distance))
                return position + slide;
            slide = TurnTowards(slide, direction);
        }

        return position;
    }

    /// <summary>
    /// Turns by what is left if that is less than a full step. Parallel directions give no axis to
    /// turn about, so they return early.
    /// </summary>
    private static Vector3 TurnTowards(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to);
        var degrees = MathF.Atan2(axis.Length(), Vector3.Dot(from, to)) * Maths.RadiansToDegrees;
        return degrees == 0 ? from : Rotations.Around(axis, MathF.Min(degrees, DegreesPerTry)).Apply(from);
    }

    private Vector3? BestSlide(Vector3[] points, Vector3 direction, float distance)
    {
        Vector3? best = null;
        // Below any possible score, so that even a wall met head on, which scores 0, yields a
        // slide.
        var bestScore = -1f;
        foreach (var point in points)
        {
            if (Cast(point, direction, distance) is not { } hit)
                continue;
            // Level, and at right angles to the wall's normal. It may point either way along the
            // wall, so a negative score flips it to the side of the move.
            var along = Vector3.Cross(hit.Normal, Vector3.UnitY).Normalized();
            var score = Vector3.Dot(direction, along);
            if (MathF.Abs(score) > bestScore)
                (best, bestScore) = (score < 0 ? -along : along, MathF.Abs(score));
        }

        return best;
    }

    private bool CheckCollisions(Vector3[] corners, Vector3 direction, float distance)
    {
        foreach (var corner in corners)
        {
            if (Cast(corner, direction, distance) is not null)
                return true;
        }

        return false;
    }

    /// <summary>
    /// A move of zero length has no direction to feel in and counts as meeting nothing.
    /// </summary>
    private RayHit? Cast(Vector3 from, Vector3 direction, float distance) =>
        direction == Vector3.Zero ? null : physics.Cast(new Ray(from, direction), distance, Layer);
}
