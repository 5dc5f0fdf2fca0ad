using Thawstead.Engine.Navigation;
using Thawstead.Engine.Physics;

namespace Thawstead.Game.Characters.Navigation;

/// <summary>Keeps the ground in step with its node's collider, which is an obstacle or paints an area tag.</summary>
/// <remarks>An obstacle's collider belongs on <see cref="NavigationSpace.ObstacleLayer"/>.</remarks>
public sealed class DynamicNavUpdater : Component
{
    private const int CirclePoints = 16;

    private Bounds prevBounds;
    private GridUpdate? lastUpdate;
    private Routine? pendingUpdate;

    /// <summary>Whether being enabled and disabled updates the ground.</summary>
    public bool AutomaticBehaviour { get; init; } = true;

    public bool ForceUpdateWhenDisable { get; init; }

    public bool IsObstacle { get; init; } = true;

    public bool SetTag { get; init; }

    public int TagIndex { get; init; }

    private Collider OwnCollider => field ??= Node.Require<Collider>();

    // Read off the routine, so that one cut short by a deactivation leaves no mark behind.
    private bool IsDirtyMarked => pendingUpdate?.IsRunning ?? false;

    /// <summary>Asks for one update soon, however often it is called.</summary>
    public void MarkDirty()
    {
        if (!IsDirtyMarked)
            pendingUpdate = StartRoutine(UpdateWhenSettled());
    }

    public void UpdateForced()
    {
        var current = OwnCollider.Bounds;
        var hasShrunk = current.Size.LengthSquared() < prevBounds.Size.LengthSquared();
        if (SetTag && hasShrunk && lastUpdate is { } earlier)
            World.Navigation.Update(earlier with { Tag = 0 });

        var bounds = hasShrunk ? prevBounds : current;
        // An obstacle that moved or turned frees ground that neither box alone need cover.
        if (IsObstacle && lastUpdate is not null)
            bounds = current.Including(prevBounds);
        lastUpdate = MakeUpdate(bounds);
        World.Navigation.Update(lastUpdate.Value);
        prevBounds = current;
        pendingUpdate?.Stop();
    }

    protected override void OnEnable()
    {
        if (AutomaticBehaviour)
            MarkDirty();
    }

    protected override void OnDisable()
    {
        if ((AutomaticBehaviour || ForceUpdateWhenDisable) && Node.Components.Any(part => part is Collider))
            UpdateForced();
    }

    private IEnumerator<Wait> UpdateWhenSettled()
    {
        do yield return Wait.Frame;
        while (!World.Navigation.IsActive);
        UpdateForced();
    }

    private GridUpdate MakeUpdate(Bounds bounds)
    {
        if (IsObstacle)
            return new GridUpdate(bounds);
        OwnCollider.IsTrigger = true;
        return new GridUpdate(bounds)
        {
            Tag = SetTag ? (Node.ActiveInTree ? TagIndex : 0) : null,
            Shape = OwnCollider is SphereCollider sphere ? Circle(sphere.Radius) : null,
        };
    }

    private Vector3[] Circle(float radius)
    {
        var points = new Vector3[CirclePoints];
        for (var index = 0; index < points.Length; index++)
        {
            var (sine, cosine) = MathF.SinCos(index * MathF.Tau / CirclePoints);
            points[index] = Node.Position + new Vector3(cosine, 0, sine) * radius;
        }
        return points;
    }
}
