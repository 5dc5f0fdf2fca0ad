using Thawstead.Engine.Composition;
using Thawstead.Engine.Input;
using Thawstead.Engine.Physics;
using Thawstead.Engine.Tweens;
using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Foundation.Saving;
using Thawstead.Game.Presentation.Cameras;
using Thawstead.Game.Presentation.Rewards;

namespace Thawstead.Game.Events.Airdrop;

/// <summary>Drifts across the view with a crate, which a tap offers and a watched ad drops at the fire.</summary>
public sealed class AirdropBalloon : Component, IUpdatable, IPressTarget
{
    private const string Placement = "booster_airdrop_balloon";
    private const float CruiseHeight = 15;
    private const float RiseHeight = 1000;
    private const float Side = 15;
    private const float Depth = 18;
    private const float VoyageRate = 0.03f;
    private const float DropSeconds = 2;
    private const float DropPointLift = 0.5f;

    /// <summary>The kind of crate on its way to the fire, paid for and not yet in a box; none when there is none.</summary>
    public const string PaidDropKey = "airdrop_paid_drop";

    private Container container = null!;
    private Campfire campfire = null!;
    private AirdropWindow airdropWindow = null!;
    private CameraService cameraService = null!;
    private ISaveLoad saveLoad = null!;
    private AirdropBalloonState state = AirdropBalloonState.Leave;
    private AirdropType type;
    private Vector3 target;
    private Vector3 capturedPosition;
    private float voyageTime;
    private AirdropBox? currentBox;

    /// <summary>Units a second.</summary>
    public float Speed { get; init; } = 5;

    /// <summary>Makes a box, whose root carries the <see cref="AirdropBox"/>.</summary>
    public required Func<Node> DropTemplate { get; init; }

    /// <summary>Makes the crate that flies into a box already lying at the fire.</summary>
    public required Func<Node> CrateTemplate { get; init; }

    /// <summary>The crate that hangs under the balloon.</summary>
    public required Node DropView { get; init; }

    /// <summary>What must leave the view before the balloon counts as gone.</summary>
    public required BoxCollider Collider { get; init; }

    /// <summary>The box lying at the fire; none once it has emptied and gone.</summary>
    public AirdropBox? CurrentBox => currentBox is { Node.IsDestroyed: false } box ? box : null;

    public AirdropType Type => type;

    public AirdropBalloonState State
    {
        get => state;
        set
        {
            state = value;
            if (value == AirdropBalloonState.Spawn)
                PlaceAtSpawn();
        }
    }

    private Vector3 DropPoint => campfire.AirdropPosition.Position + Vector3.UnitY * DropPointLift;

    public void Construct(
        Container container,
        Campfire campfire,
        AirdropWindow airdropWindow,
        CameraService cameraService,
        ISaveLoad saveLoad
    )
    {
        (this.container, this.campfire, this.airdropWindow, this.cameraService, this.saveLoad) = (
            container,
            campfire,
            airdropWindow,
            cameraService,
            saveLoad
        );
        airdropWindow.OnHide += _ =>
        {
            if (state == AirdropBalloonState.Click)
                state = AirdropBalloonState.Voyage;
        };
    }

    public void Spawn(AirdropType type)
    {
        // A new flight would take the paid crate still on its way to the fire off with it: that one lands first.
        if (state == AirdropBalloonState.MoveToDrop)
            LandAtOnce(this.type);
        Node.Active = true;
        State = AirdropBalloonState.Spawn;
        this.type = type;
    }

    public void Drop()
    {
        state = AirdropBalloonState.MoveToDrop;
        target = DropPoint with { Y = CruiseHeight };
        // Only a watched ad sends the balloon to the fire: a quit before the crate is in a box must not lose it.
        saveLoad.Save<AirdropType?>(PaidDropKey, type);
    }

    public void MoveTo(Vector3 position) => target = position with { Y = CruiseHeight };

    /// <summary>Brings back the box that still held items when the game was left, with no flight.</summary>
    public void RestoreBox()
    {
        var box = NewBox();
        box.Node.Position = DropPoint;
        box.Initialize(restore: true, type);
    }

    /// <summary>Lands at once the crate whose flight the game was left during, into the box there or a new one.</summary>
    public void LandPaidDrop()
    {
        if (saveLoad.Load<AirdropType?>(PaidDropKey, null) is { } paid)
            LandAtOnce(paid);
    }

    public void Tap()
    {
        if (state != AirdropBalloonState.Voyage)
            return;
        state = AirdropBalloonState.Click;
        airdropWindow.Show(Placement);
    }

    public void Update()
    {
        if (state == AirdropBalloonState.Voyage)
            Drift();
        Node.Position = Vectors.MoveTowards(Node.Position, target, Speed * Clock.Delta);
        if (state == AirdropBalloonState.Droping)
            TryLeave();
        else if (state == AirdropBalloonState.MoveToDrop && Vector3.DistanceSquared(Node.Position, target) < 1e-10f)
            DropCrate();
    }

    private void PlaceAtSpawn()
    {
        Node.LocalScale = new Vector3(cameraService.GetCurrentScale() * 0.4f + 0.3f);
        capturedPosition = cameraService.GetFocusPosition();
        var right = Flat(cameraService.GetTransform().Right);
        target = (capturedPosition + Side * right) with { Y = Node.Position.Y };
        Node.Position = target;
        // Every flight carries its crate, the first and every later one alike.
        DropView.Active = true;
        state = AirdropBalloonState.Voyage;
        voyageTime = 0;
    }

    private void Drift()
    {
        var camera = cameraService.GetTransform();
        var (forward, right) = (Flat(camera.Forward), Flat(camera.Right));
        var (from, to) = (Side * right + Depth * forward, -Side * right - Depth * forward);
        target = (capturedPosition - Depth * forward + from + voyageTime * (to - from)) with { Y = CruiseHeight };
        voyageTime += Clock.Delta * VoyageRate;
        if (voyageTime >= 1)
            TryLeave();
    }

    private void TryLeave()
    {
        var bounds = Collider.Bounds;
        if (cameraService.IsWorldPointSeenByCamera(bounds.Max) || cameraService.IsWorldPointSeenByCamera(bounds.Min))
            return;
        state = AirdropBalloonState.Leave;
        Node.Active = false;
    }

    private void DropCrate()
    {
        state = AirdropBalloonState.Droping;
        if (CurrentBox is { } box)
            FlyInto(box, type);
        else
            FallAsNewBox();
        DropView.Active = false;
        target = target with { Y = RiseHeight };
    }

    private void FallAsNewBox()
    {
        var box = NewBox();
        var size = box.Node.LocalScale;
        box.Node.LocalScale = DropView.Scale;
        box.Node.ScaleTo(size, DropSeconds);
        box.Node.MoveTo(DropPoint, DropSeconds);
        box.Initialize(restore: false, type);
        Landed();
    }

    private void FlyInto(AirdropBox box, AirdropType flight)
    {
        var crate = CrateTemplate();
        Node.Parent!.AddChild(crate);
        (crate.Position, crate.Rotation, crate.LocalScale) = (DropView.Position, DropView.Rotation, DropView.Scale);
        crate.MoveTo(box.Node.Position, DropSeconds);
        crate.ScaleTo(box.Node.Scale, DropSeconds);
        crate
            .TurnTo(box.Node.Rotation, DropSeconds)
            .OnComplete(() =>
            {
                crate.KillTweens();
                crate.Destroy();
                box.Pump(flight);
                Landed();
            });
    }

    /// <summary>Puts the crate's items into the box at the fire, or into a new one there, with no flight.</summary>
    private void LandAtOnce(AirdropType crate)
    {
        if (CurrentBox is { } box)
            box.Pump(crate);
        else
        {
            box = NewBox();
            box.Node.Position = DropPoint;
            box.Initialize(restore: false, crate);
        }
        saveLoad.Save<AirdropType?>(PaidDropKey, null);
    }

    /// <summary>The crate's items are in the box's heaps, which keep them from here on.</summary>
    private void Landed()
    {
        // A crate that flies into the box while the balloon is sent to the fire again is not the one on its way.
        if (state != AirdropBalloonState.MoveToDrop)
            saveLoad.Save<AirdropType?>(PaidDropKey, null);
    }

    private AirdropBox NewBox()
    {
        var node = container.Spawn(DropTemplate(), Node.Parent);
        (node.Position, node.Rotation) = (DropView.Position, DropView.Rotation);
        return currentBox = node.Require<AirdropBox>();
    }

    private static Vector3 Flat(Vector3 direction) => direction with { Y = 0 };
}
