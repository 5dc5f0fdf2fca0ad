using Thawstead.Engine.Physics;
using Thawstead.Engine.Tweens;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Economy.PassiveUpgrades;

namespace Thawstead.Game.Economy.Heat;

/// <summary>A warm zone: a circle of summer inside a ring of autumn, and the volume in which characters are warm.</summary>
public sealed class HeatArea : Component
{
    /// <summary>The physics layer, and the tag, of every warm volume.</summary>
    public const string Layer = "Heat";

    private PassiveUpgradeService? passiveUpgradeService;
    private HeatAreaData? data;
    private Tween? sequence;

    public event Action<HeatArea>? Changed;

    public required Node Autumn { get; init; }

    public required Node Summer { get; init; }

    public required SphereCollider Collider { get; init; }

    public required DynamicNavUpdater NavUpdater { get; init; }

    /// <summary>From the autumn ring's scale to the collider's radius.</summary>
    public required Curve ColliderSizeCurve { get; init; }

    public void Construct(PassiveUpgradeService passiveUpgradeService)
    {
        this.passiveUpgradeService = passiveUpgradeService;
        passiveUpgradeService.PassiveUpgradeBought += OnPassiveUpgradeBought;
    }

    public float GetColliderRadius(float autumnSize) => ColliderSizeCurve.At(autumnSize);

    public void Set(HeatAreaData data, bool isImmediately)
    {
        this.data = data;
        if (isImmediately)
            Resize(SizeOf(data));
        else
            Animate(1);
    }

    public void TurnOn() => Animate(1);

    public void TurnOff() => Animate(0);

    /// <summary>Grows or shrinks to so many times the size of its data.</summary>
    public void Animate(float size)
    {
        if (data is null)
            Log.Error("no data for heat zone");
        else
            Resize(SizeOf(data) * size, data.SummerTime, data.AutumnTime);
    }

    internal void Resize(HeatSize size)
    {
        sequence?.Kill();
        Autumn.LocalScale = new Vector3(size.Autumn);
        Summer.LocalScale = new Vector3(size.Summer);
        Collider.Radius = size.ColliderRadius;
        OnResized();
    }

    internal void Resize(HeatSize size, float summerTime, float autumnTime)
    {
        // An earlier, slower change would have the last word, and leave the zone at a size nobody wants any more.
        sequence?.Kill();
        sequence = Tween
            .Sequence()
            .Join(Autumn.ScaleTo(size.Autumn, autumnTime))
            .Join(Summer.ScaleTo(size.Summer, summerTime))
            .Join(Tween.To(() => Collider.Radius, radius => Collider.Radius = radius, size.ColliderRadius, summerTime))
            .OnUpdate(OnResized)
            .For(this);
    }

    protected override void OnDestroy() => passiveUpgradeService?.PassiveUpgradeBought -= OnPassiveUpgradeBought;

    private HeatSize SizeOf(HeatAreaData data)
    {
        var factor = data.PassiveUpgradeAffected
            ? passiveUpgradeService?.GetFactor(PassiveUpgradeType.SummerZone) ?? 1
            : 1;
        return new HeatSize(data.Summer * factor, data.Autumn * factor, GetColliderRadius(data.Autumn * factor));
    }

    private void OnResized()
    {
        NavUpdater.MarkDirty();
        Changed?.Invoke(this);
    }

    private void OnPassiveUpgradeBought(PassiveUpgrade upgrade)
    {
        if (upgrade.Type == PassiveUpgradeType.SummerZone)
            Animate(1);
    }
}
