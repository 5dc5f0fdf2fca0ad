namespace Thawstead.Engine.Navigation;

/// <summary>Walks its node to a destination, or as near as it can get, round obstacles and other followers.</summary>
public sealed class PathFollower : Component, IUpdatable
{
    private const float PersonalSpace = 1.7f;
    private const float SidestepShare = 0.7f;
    private const float LongestSidestep = 0.4f;

    // Over this last stretch it turns to what it came for.
    private const float ApproachSeconds = 0.18f;

    private readonly List<Vector3> corners = [];
    private int next;
    private int groundVersion;

    public Vector3 Destination { get; set; }

    /// <summary>The point to turn towards during the last steps.</summary>
    public Vector3? FacingAtEnd { get; set; }

    public bool IsStopped
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = default;
        }
    }

    public bool Turns { get; set; } = true;

    public float MaxSpeed { get; set; } = 5;

    /// <summary>The rate, per second, at which the angle left to turn dies away.</summary>
    public float TurnSharpness { get; init; } = 14;

    public Vector3 Velocity { get; private set; }

    public bool IsPathPending { get; private set; }

    public bool HasPath => corners.Count > 0;

    public bool HasReachedEnd => !IsPathPending && HasPath && next == corners.Count;

    /// <summary>Searches a path to <see cref="Destination"/> at the next update.</summary>
    public void SearchPath() => IsPathPending = true;

    public void Update()
    {
        if (IsPathPending || IsWayBlocked())
        {
            World.Navigation.FindPath(Node.Position, Destination, corners);
            (next, groundVersion, IsPathPending) = (0, World.Navigation.Version, false);
        }

        if (IsStopped || next == corners.Count)
            Velocity = default;
        else if (Clock.Delta > 0)
            Walk(Clock.Delta);
    }

    protected override void OnEnable() => World.Navigation.Followers.Add(this);

    protected override void OnDisable()
    {
        World.Navigation.Followers.Remove(this);
        Velocity = default;
    }

    private bool IsWayBlocked()
    {
        if (IsStopped || groundVersion == World.Navigation.Version)
            return false;
        groundVersion = World.Navigation.Version;
        for (var index = next; index < corners.Count; index++)
        {
            if (!World.Navigation.IsClear(index == next ? Node.Position : corners[index - 1], corners[index]))
                return true;
        }
        return false;
    }

    private void Walk(float seconds)
    {
        var start = Node.Position;
        var position = start;
        for (var budget = MaxSpeed * seconds; next < corners.Count; next++)
        {
            var distance = Vector3.Distance(position, corners[next]);
            position = position.MoveTowards(corners[next], budget);
            if ((budget -= distance) < 0)
                break;
        }

        var heading = (position - start).Normalized();
        if (next < corners.Count)
            position = Sidestep(position, heading, seconds);
        Velocity = (position - start) / seconds;
        Node.Position = position;

        var isClose = next >= corners.Count - 1 && Vector3.Distance(position, corners[^1]) < MaxSpeed * ApproachSeconds;
        if (Turns)
            Turn(isClose && FacingAtEnd is { } point ? point - corners[^1] : Velocity, heading, seconds);
    }

    /// <summary>Steps aside, never back, so that a crowd cannot hold anybody up for good.</summary>
    private Vector3 Sidestep(Vector3 position, Vector3 heading, float seconds)
    {
        var right = new Vector3(heading.Z, 0, -heading.X);
        var push = 0f;
        foreach (var other in World.Navigation.Followers)
        {
            var away = position - other.Node.Position;
            var closeness = 1 - (away + heading * (PersonalSpace / 3)).Length() / PersonalSpace;
            if (other == this || closeness <= 0)
                continue;
            // Two on the very same line part by their order in the scene.
            var side = Vector3.Dot(away, right);
            if (MathF.Abs(side) < 1e-3f)
                side = Vector3.Dot(heading, other.Velocity) > 0 ? Node.SiblingIndex - other.Node.SiblingIndex : 1;
            push += MathF.CopySign(2 * closeness, side);
        }
        if (push == 0)
            return position;

        // It fades before a corner, which would otherwise be circled for ever.
        var room = Maths.Clamp01(Vector3.Distance(position, corners[next]) / PersonalSpace - 0.3f);
        var stride = MathF.Min(MaxSpeed * SidestepShare * seconds, LongestSidestep);
        var aside = position + right * (Math.Clamp(push, -1, 1) * room * stride);
        return World.Navigation.IsWalkable(aside) ? aside : position;
    }

    private void Turn(Vector3 wanted, Vector3 fallback, float seconds)
    {
        var direction = (wanted with { Y = 0 }).Normalized() is var level && level != default ? level : fallback;
        if (direction != default)
        {
            var target = Rotations.Euler(0, direction.Yaw(), 0);
            Node.Rotation = Quaternion.Slerp(Node.Rotation, target, 1 - MathF.Exp(-TurnSharpness * seconds));
        }
    }
}
