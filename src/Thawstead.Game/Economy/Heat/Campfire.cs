using Thawstead.Engine.Composition;
using Thawstead.Engine.Physics;
using Thawstead.Engine.Tweens;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Foundation.Feedback;

namespace Thawstead.Game.Economy.Heat;

/// <summary>The heart of the camp: each level is a grander tower, a wider summer and a warmer day.</summary>
public sealed class Campfire : Component, IInitializable
{
    private const float RiseSeconds = 0.8f;
    private const float WarmingSeconds = 4;
    private const float DimmedSummer = 1;
    private const float DimmedAutumn = 16;

    private IEstateFactory estateFactory = null!;
    private Temperature temperature = null!;
    private ICameraService cameraService = null!;
    private Tween? rise;

    public required CampfireSettings Settings { get; init; }

    public required HeatArea HeatArea { get; init; }

    public required InteractPointsProvider InteractPointsProvider { get; init; }

    /// <summary>The estates that stand for the levels of <see cref="Settings"/>, in the same order.</summary>
    public required IReadOnlyList<EstateSettings> Levels { get; init; }

    /// <summary>Where the airdrop's box lands.</summary>
    public required Node AirdropPosition { get; init; }

    /// <summary>The model that stands there now.</summary>
    public Node? Current { get; set; }

    public float CurrentCameraScale { get; private set; } = 0.25f;

    public SphereCollider Collider => HeatArea.Collider;

    public Node Summer => HeatArea.Summer;

    public Node Autumn => HeatArea.Autumn;

    private HeatSize UnlitSize => new(Settings.SummerRadius, Settings.AutumnRadius, Settings.ColliderRadius);

    /// <summary>The index of the highest level bought; -1 while the fire is unlit.</summary>
    private int BoughtLevel => estateFactory.GetGroupLevel(Levels[0].GetGroupName()) - 1;

    public void Construct(IEstateFactory estateFactory, Temperature temperature, ICameraService cameraService) =>
        (this.estateFactory, this.temperature, this.cameraService) = (estateFactory, temperature, cameraService);

    public void Initialize()
    {
        foreach (var (level, estate) in Levels.Select(estateFactory.GetEstateWithSettings).Index())
        {
            if (!estate.IsBought)
                estate.Bought += _ => SetLevel(level, animated: true);
        }

        if (BoughtLevel >= 0)
        {
            SetLevel(BoughtLevel, animated: false);
            return;
        }
        temperature.Set(Settings.Temperature);
        HeatArea.Resize(UnlitSize);
    }

    /// <param name="level">From 0.</param>
    public void SetLevel(int level, bool animated)
    {
        var settings = Settings[level];
        rise?.Complete();
        HeatArea.Set(settings, isImmediately: !animated);

        Current?.Destroy();
        Current = Node.AddChild(settings.Template());
        InteractPointsProvider.Set(Current.Get<InteractPoints>());
        if (animated && level >= 1)
            rise = Raise(Current);

        if (animated)
            temperature.Set(settings.Temperature, WarmingSeconds);
        else
            temperature.Set(settings.Temperature);
        cameraService.SetDefaultCameraScale(CurrentCameraScale = settings.CameraScale);
    }

    /// <summary>Lets a blizzard press the warmth back to the fireside.</summary>
    public void TurnOff(float time) =>
        HeatArea.Resize(new HeatSize(DimmedSummer, DimmedAutumn, HeatArea.GetColliderRadius(DimmedAutumn)), time, time);

    public void TurnOff(HeatAreaData heatAreaData) => HeatArea.Set(heatAreaData, isImmediately: false);

    /// <summary>Gives the fire its warmth back, at its level's own pace; only an unlit fire goes by the time given.</summary>
    public void TurnOn(float time)
    {
        if (BoughtLevel >= 0)
            HeatArea.Set(Settings[BoughtLevel], isImmediately: false);
        else
            HeatArea.Resize(UnlitSize, time, time);
    }

    private static Tween Raise(Node model)
    {
        var fullSize = model.LocalScale;
        model.LocalScale = Vector3.Zero;
        return model
            .ScaleTo(fullSize, RiseSeconds)
            .Eased(Ease.InOutBack)
            .OnComplete(() =>
            {
                // Its obstacle was measured while it was tiny; being enabled anew has it measured again.
                model.Active = false;
                model.Active = true;
            });
    }
}
