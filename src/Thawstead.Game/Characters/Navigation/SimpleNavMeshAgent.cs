using Thawstead.Engine.Navigation;

namespace Thawstead.Game.Characters.Navigation;

/// <summary>Asks the <see cref="PathSeeker"/> on its node for a path once, and walks it corner by corner.</summary>
public class SimpleNavMeshAgent : Component, INavMeshAgent, IUpdatable
{
    private const float CornerTolerance = 0.01f;

    private int currentCornerIndex;
    private IReadOnlyList<Vector3> currentPath = [];
    private Vector3 lookAtPositionOnEndWay;
    private Action<MoveResult>? completedCallback;

    public float Speed { get; set; } = 5;

    public bool HasDestination { get; private set; }

    /// <summary>In degrees a second, for the slightest correction.</summary>
    public float TurnSpeedMin { get; init; } = 180;

    /// <summary>In degrees a second, for turning right round.</summary>
    public float TurnSpeedMax { get; init; } = 360;

    public Vector3 CurrentPosition => Node.Position;

    public bool IsMoving => HasDestination;

    private PathSeeker Seeker => field ??= Node.Require<PathSeeker>();

    /// <summary>A move that is still pending is replaced without a word to its callback.</summary>
    public void SetDestination(Vector3 destination, Vector3 lookAtPositionOfEndWay, Action<MoveResult>? callback = null)
    {
        currentPath = [];
        HasDestination = false;
        lookAtPositionOnEndWay = lookAtPositionOfEndWay;
        Seeker.Request(Node.Position, destination, OnPathBuiltResult);
        completedCallback = callback;
    }

    public void Stop()
    {
        // A path that is still being searched would set the character off again.
        Seeker.Cancel();
        HasDestination = false;
        TakeCallback()?.Invoke(MoveResult.Interrupted);
    }

    public void SetLookAt(Vector3 position) => Node.Face(position);

    public void Update()
    {
        for (var budget = Speed * Clock.Delta; budget > 0 && HasDestination; )
        {
            var way = currentPath[currentCornerIndex] - Node.Position;
            var (distance, direction) = (way.Length(), way.Normalized());
            var step = MathF.Min(distance, budget);
            Node.Position += direction * step;
            budget -= step;

            // Before the corner is counted, or the last step would undo the turn to the look-at point.
            if (direction != default)
                TurnTowards(direction);
            if (distance - step < CornerTolerance)
                SetNextCornerOrFinishPath();
        }
    }

    private void OnPathBuiltResult(IReadOnlyList<Vector3>? path)
    {
        if (path is null)
            completedCallback?.Invoke(MoveResult.Error);
        else
            (currentCornerIndex, currentPath, HasDestination) = (0, path, true);
    }

    private void TurnTowards(Vector3 direction)
    {
        var target = Rotations.LookAlong(direction);
        var turnSpeed = Maths.Lerp(TurnSpeedMin, TurnSpeedMax, Node.Rotation.AngleTo(target) / 180);
        Node.Rotation = Node.Rotation.TurnTowards(target, turnSpeed * Clock.Delta);
    }

    private void SetNextCornerOrFinishPath()
    {
        if (++currentCornerIndex < currentPath.Count)
            return;
        HasDestination = false;
        SetLookAt(lookAtPositionOnEndWay);
        TakeCallback()?.Invoke(MoveResult.Done);
    }

    private Action<MoveResult>? TakeCallback()
    {
        var callback = completedCallback;
        completedCallback = null;
        return callback;
    }
}
