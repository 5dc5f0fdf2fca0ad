/*
 * Runs one gem from burst to payout, and is reused through Init once its node is inactive.
 * GemService calls Init on spawning, then Merge on the resting gems nearby, which hand their
 * amount to the new one. A tap only raises Pressed; the service answers with CollectQuietly on the
 * gems under the pointer and ShowAmount on the nearest. Merging and collecting both set
 * IsCollected, which takes the gem out of merging, tapping and idle spinning until the next Init.
 */
using Thawstead.Engine.Input;
using Thawstead.Engine.Particles;
using Thawstead.Engine.Physics;
using Thawstead.Engine.Time;
using Thawstead.Engine.Tweens;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Economy.Gems;
using Thawstead.Game.Economy.Statistics;

namespace Thawstead.Game.Presentation.Gems;

/// <summary>A gem that bursts out, lies spinning until it is tapped or swallowed by a newer one, and pays out.</summary>
public sealed class GemItem : Component, IUpdatable, IPressTarget
{
    private const int MostToMerge = 4;
    private const float RandomOffset = 0.25f;

    private MoneyService moneyService = null!;
    private StatisticService statisticService = null!;
    private IGemFlights gemFlights = null!;
    private int mergingItems;

    public event Action? Pressed;

    /// <summary>Its node is what moves; the root stays put, because it also holds the label's canvas.</summary>
    public required BouncingBody Body { get; init; }

    public required Node GemBody { get; init; }

    public required Node GemBodyParent { get; init; }

    public required Canvas Canvas { get; init; }

    public required Label Label { get; init; }

    public required ParticleEffect DisappearEffect { get; init; }

    public required ParticleEffect HighlightEffect { get; init; }

    /// <summary>Degrees a second.</summary>
    public float RotateSpeed { get; init; } = 1;

    /// <summary>The speed of the burst, upwards and at most sideways.</summary>
    public float BurstSpeed { get; init; } = 10;

    public bool IsCollected { get; private set; }

    public Vector3 Position => Body.Node.Position;

    /// <summary>
    /// Keeps the label in step with the amount. The initial 1 goes straight to the backing field,
    /// so the label is not touched during construction.
    /// </summary>
    public int GemsAmount
    {
        get;
        set => (field, Label.Text) = (value, $"+{value}");
    } = 1;

    public void Construct(MoneyService moneyService, StatisticService statisticService, IGemFlights gemFlights) =>
        (this.moneyService, this.statisticService, this.gemFlights) = (moneyService, statisticService, gemFlights);

    public void Init()
    {
        IsCollected = false;
        Body.Enabled = true;
        // With the default BurstSpeed of 10 the gem rises at 10, and a circle point at distance 1
        // gives 1 * 0.25 * 2 * 10 = 5 sideways.
        var away = World.Random.InsideCircle() * RandomOffset * 2;
        Body.Velocity = new Vector3(away.X, 1, away.Y) * BurstSpeed;
        Node.Active = true;
        GemBodyParent.LocalScale = Vector3.Zero;
        GemBodyParent.ScaleTo(1, 0.1f).Eased(Ease.OutBack);

        GemsAmount = 1;
        Canvas.Node.Active = false;
        (Label.Alpha, Label.Node.LocalScale, Label.Node.Require<Box>().Offset) = (0, Vector3.Zero, Vector2.Zero);
        HighlightEffect.Play();
    }

    /// <summary>
    /// A uniform scale s gives 3 * s * s, so the gem must have grown past about 0.55. A gem fresh
    /// from Init has scale zero and fails, which keeps SpawnGems from merging it into itself. The
    /// limit of 4 is on the gem swallowed, not on the sum it makes.
    /// </summary>
    public bool IsReadyToMerge() =>
        !IsCollected
        && GemsAmount <= MostToMerge
        && Body.IsResting
        && GemBodyParent.LocalScale.LengthSquared() > 0.9f
        && mergingItems == 0;

    /// <summary>Flies into the target, which takes this gem's amount.</summary>
    public void Merge(GemItem target)
    {
        LeaveTheGround();
        target.mergingItems++;
        // The amount moves at once, not on landing, so a tap on the target during the 0.6 second
        // flight still pays the whole sum.
        target.GemsAmount += GemsAmount;
        Body.Node.MoveTo(target.Position, 0.6f)
            .OnComplete(() =>
            {
                Node.Active = false;
                target.mergingItems--;
            });
    }

    public void Collect()
    {
        CollectQuietly();
        ShowAmount(GemsAmount);
    }

    /// <summary>Collects the gem without its "+n", for when one tap takes several and one label tells the sum.</summary>
    public void CollectQuietly()
    {
        // GemService casts its ray again after each gem, and IsCollected, set here, is what keeps
        // this one from being found twice.
        LeaveTheGround();
        Body.Node.MoveTo(Position with { Y = 2 }, 0.8f);
        // Pays after 0.8 + 0.4 = 1.2 seconds and turns the node off at 3.2. The pause keeps the
        // pooled gem from reuse while its label, which needs 2 seconds, fades out.
        Tween
            .Sequence()
            .Append(GemBody.SpinBy(new(0, 780, 0), 0.8f))
            .Append(GemBodyParent.ScaleTo(0, 0.4f).Eased(Ease.InBack))
            .Append(PayOut)
            .AppendPause(2)
            .Append(() => Node.Active = false);
        statisticService.IncreaseParam(StatisticParam.GemsCollected, GemsAmount);
    }

    public void ShowAmount(int amount)
    {
        Label.Text = $"+{amount}";
        Canvas.Node.Active = true;
        Label.FadeTo(1, 0.4f);
        Label.Node.ScaleTo(1, 0.3f);
        Label.Node.Require<Box>().SlideTo(new(0, 55), 0.8f).Eased(Ease.OutBack);
        Label.FadeTo(0, 0.6f).Delayed(1.4f);
    }

    public void Press() => Pressed?.Invoke();

    public void Update()
    {
        if (!IsCollected)
            GemBody.LocalRotation = Quaternion.Normalize(
                GemBody.LocalRotation * Rotations.Euler(new Vector3(0, RotateSpeed * Clock.Delta, 0))
            );
    }

    private void LeaveTheGround()
    {
        IsCollected = true;
        Body.Enabled = false;
        HighlightEffect.Stop();
    }

    private void PayOut()
    {
        moneyService.AddGems(GemsAmount);
        DisappearEffect.Play();
        gemFlights.SpawnUIGem(GemsAmount, Position);
    }
}
