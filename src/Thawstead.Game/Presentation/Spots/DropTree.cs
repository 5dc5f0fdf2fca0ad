using Thawstead.Engine.Tweens;
using Thawstead.Game.Characters.Animators;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Economy.Spots;
using Thawstead.Game.Foundation.Feedback;

namespace Thawstead.Game.Presentation.Spots;

/// <summary>Fells a tree forwards once enough of its wood is gone, and grows it back.</summary>
public sealed class DropTree : ProgressBehaviour, IFallingTree
{
    private const float Threshold = 0.7f;
    private const float FallSeconds = 1.5f;
    private const float GrowSeconds = 0.8f;
    private const float LeaningDegrees = 75;
    private const float LyingDegrees = 90;
    private const float HeatHeight = 3;

    private ISoundService soundService = null!;
    private InteractPoints? defaultPoints;

    /// <summary>The template of what comes down with the crown.</summary>
    public required Func<Node> Heat { get; init; }

    public required ChopImpact ChopImpact { get; init; }

    public required InteractPointsProvider PointsProvider { get; init; }

    /// <summary>Where heroes stand at the fallen trunk.</summary>
    public required InteractPoints NewPoints { get; init; }

    /// <summary>True from the start of a fall until the tree grows back.</summary>
    public bool WasDrop { get; private set; }

    public void Construct(ISoundService soundService) => this.soundService = soundService;

    public override void Changed(float progress)
    {
        if (progress <= Threshold && !WasDrop)
            Fall();
        else if (progress > Threshold && WasDrop)
            Restore();
    }

    public override void SetImmediately(float progress)
    {
        if (progress <= Threshold)
            SetDeadImmediately();
        else
            Restore();
    }

    protected override void OnCreate() => Node.Add(new FallLineGizmo());

    private void Fall()
    {
        SetFallen(true);
        var crown = Heat();
        (crown.Position, crown.Rotation) = (Node.Position + Vector3.UnitY * HeatHeight, Node.Rotation);
        World.Spawn(crown).TurnTo(Rotations.Euler(Pitched(LyingDegrees)), FallSeconds).Eased(Ease.InOutCubic);
        Node.TurnTo(Rotations.Euler(Pitched(LeaningDegrees)), FallSeconds)
            .Eased(Ease.InOutCubic)
            .OnComplete(() => Node.Find<DynamicNavUpdater>()?.MarkDirty());
        ChopImpact.BaseRotation = Pitched(LyingDegrees);
        soundService.Play(SoundType.TreeFall, Node.Position);
    }

    private void SetDeadImmediately()
    {
        SetFallen(true);
        // Or the fall that the same report began would go on under the hidden tree.
        Node.KillTweens();
        Node.Euler = Pitched(LyingDegrees);
        Node.LocalScale = Vector3.Zero;
    }

    private void Restore()
    {
        SetFallen(false);
        Node.KillTweens();
        Node.Euler = ChopImpact.BaseRotation = Pitched(0);
        Node.Position = Node.Position with { Y = 0 };
        Node.LocalScale = Vector3.Zero;
        Node.ScaleTo(1, GrowSeconds)
            .Eased(Ease.InOutBack)
            .OnComplete(() => Node.Find<DynamicNavUpdater>()?.MarkDirty());
    }

    private void SetFallen(bool isFallen)
    {
        WasDrop = isFallen;
        defaultPoints ??= PointsProvider.Get();
        PointsProvider.Set(isFallen ? NewPoints : defaultPoints);
    }

    // Without roll: one caught in the middle of a shudder would stay, and add up over the tree's lives.
    private Vector3 Pitched(float degrees) => new(degrees, Node.Euler.Y, 0);
}
