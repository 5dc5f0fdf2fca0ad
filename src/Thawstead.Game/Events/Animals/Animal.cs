using Thawstead.Engine.Animation;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Tweens;
using Thawstead.Game.Characters.Navigation;

namespace Thawstead.Game.Events.Animals;

/// <summary>
/// A creature about the camp: it plays random sequences of clips for ever, and walks within its circle when a clip
/// says so. It can stand frozen in ice until something thaws it.
/// </summary>
public sealed class Animal : Component
{
    public const string ICE_TRANSITION = "_IceTransition";
    private const string WalkMark = "Walk";
    private const float ThawSeconds = 2;
    private const int Candidates = 8;

    private readonly Vector3[] movePointsBuffer = new Vector3[Candidates];
    private Vector3 walkingPivot;
    private float walkingRadius;
    private float unfreezedScaleMultiplier = 1;
    private bool isMoving;
    private bool hasWalked;
    private Node? obstacle;

    /// <summary>How high over the animal its labels and icons hang.</summary>
    public float AttachesHeight { get; init; } = 5;

    /// <summary>The shortest and the longest walk.</summary>
    public required Vector2 MoveDistance { get; init; }

    public float MoveSpeed { get; init; } = 3;

    public required ClipPlayer ClipPlayer { get; init; }

    public required INavMeshAgent NavMeshAgent { get; init; }

    public required IReadOnlyList<AnimalSequence> Sequences { get; init; }

    public required Clip FrozenIdle { get; init; }

    /// <summary>The thaw's burst, inactive until a thaw.</summary>
    public required Node VfxUnfreeze { get; init; }

    /// <summary>What the ice stands on while the animal is frozen: a block, its foot and its drift.</summary>
    public Node? Ice { get; init; }

    /// <summary>The ground that a frozen animal blocks, made by the template so that it carries the engine's obstacle parts.</summary>
    public Func<Node>? FrozenObstacle { get; init; }

    public bool IsFrozen { get; private set; }

    public Vector3 WalkingPivot => walkingPivot;

    public float WalkingRadius => walkingRadius;

    /// <summary>The places weighed for the last walk; none before the first.</summary>
    public ReadOnlySpan<Vector3> MovePoints => hasWalked ? movePointsBuffer : [];

    public void Settle(Vector3 pivot, float radius, float unfreezedScale)
    {
        walkingPivot = pivot;
        walkingRadius = radius;
        unfreezedScaleMultiplier = unfreezedScale;
    }

    /// <param name="sequenceIndex">-1 for a random one.</param>
    public void Play(int sequenceIndex)
    {
        if (sequenceIndex >= Sequences.Count)
        {
            Log.Warning(
                $"Can't play sequence index {sequenceIndex} on the {Node.Name}. Total Lenght: {Sequences.Count}"
            );
            return;
        }
        if (sequenceIndex == -1)
            sequenceIndex = World.CosmeticRandom.Integer(0, Sequences.Count);
        if (Sequences.Count == 0)
            return;
        StartRoutine(PlaySequence(Sequences[sequenceIndex]));
    }

    public void SetFrozen()
    {
        IsFrozen = true;
        ClipPlayer.Play(FrozenIdle);
        ClipPlayer.Stop();
        SetIce(1);
        Ice?.Active = true;
        if (FrozenObstacle is not null && obstacle is null)
            obstacle = Node.AddChild(FrozenObstacle());
    }

    /// <summary>Melts the ice, and ends when the animal has begun its first sequence.</summary>
    public async Task PlayUnfreeze()
    {
        IsFrozen = false;
        if (unfreezedScaleMultiplier != 1)
            _ = Node.ScaleTo(Node.LocalScale * unfreezedScaleMultiplier, ThawSeconds).Eased(Ease.Linear);
        VfxUnfreeze.Active = true;
        // The obstacle goes with the ice: a walking animal inside its own obstacle would find no way out.
        obstacle?.Destroy();
        obstacle = null;
        var view = Skin;
        await Tween
            .Value(view?.Material.Ice ?? 0, 0, ThawSeconds, SetIce)
            .OnUpdate(() => Ice?.LocalScale = new Vector3(1, MathF.Max(0.01f, view?.Material.Ice ?? 0), 1))
            .For(this);
        Ice?.Active = false;
        Play(0);
    }

    /// <summary>The eight places a walk may head for, at 45° steps, pulled back onto the circle where they leave it.</summary>
    public static void FillPointsBuffer(
        Span<Vector3> points,
        RandomSource random,
        Vector3 center,
        float radius,
        Vector3 currentPosition,
        float minMoveDistance,
        float maxMoveDistance
    )
    {
        for (var index = 0; index < points.Length; index++)
        {
            var distance = random.Range(minMoveDistance, maxMoveDistance);
            var angle = index * 45 * Maths.DegreesToRadians;
            var point = new Vector3(
                currentPosition.X + MathF.Sin(angle) * distance,
                0,
                currentPosition.Z + MathF.Cos(angle) * distance
            );
            var outwards = point - center;
            if (outwards.Length() > radius)
                point = outwards.Length() <= 0.00001f ? center : center + outwards / outwards.Length() * radius;
            points[index] = point;
        }
    }

    protected override void OnCreate() => Node.Add(new WalkPointsGizmo(this));

    private RigView? Skin => Node.Find<RigView>();

    private void SetIce(float amount)
    {
        if (Skin is { } view)
            view.Material = view.Material with { Ice = amount };
    }

    private IEnumerator<Wait> PlaySequence(AnimalSequence sequence)
    {
        foreach (var transition in sequence.Clips)
        {
            var state = ClipPlayer.Play(transition);
            if (transition.Clip.Name.Contains(WalkMark, StringComparison.Ordinal))
            {
                var walk = Walk();
                while (walk.MoveNext())
                    yield return walk.Current;
                yield return Wait.Frame;
                continue;
            }
            while (state.IsPlaying && state.Time < state.Clip.Length)
                yield return Wait.Frame;
            yield return Wait.Frame;
        }
        Play(-1);
    }

    private IEnumerator<Wait> Walk()
    {
        NavMeshAgent.Speed = MoveSpeed;
        var start = World.CosmeticRandom.Integer(0, Candidates);
        var position = NavMeshAgent.CurrentPosition;
        FillPointsBuffer(
            movePointsBuffer,
            World.CosmeticRandom,
            walkingPivot,
            walkingRadius,
            position,
            MoveDistance.X,
            MoveDistance.Y
        );
        hasWalked = true;
        for (var step = 0; step < Candidates; step++)
        {
            var point = movePointsBuffer[(start + step) % Candidates];
            if (Vector3.Distance(point, position) < MoveDistance.X)
                continue;
            isMoving = true;
            NavMeshAgent.SetDestination(point, point, OnMoveComplete);
            while (isMoving)
                yield return Wait.Frame;
            yield break;
        }
        // No place far enough: the walk is skipped, so that the animal does not stand waiting for ever.
    }

    private void OnMoveComplete(MoveResult result) => isMoving = false;
}
