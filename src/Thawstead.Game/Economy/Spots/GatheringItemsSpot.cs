/*
 * Runs one spot's life from full charges to death and back. Take lowers the charges, sheds
 * fracture pieces to match and, at zero, starts the death, which ends by raising Died and turning
 * the node off. Nothing here counts the time until the return: a listener to Died sets
 * ResetTimestamp and later calls Reset, which fills the charges and shows the pieces again.
 * Construct must supply the statistics before the first Take of a type that has one.
 */
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Statistics;

namespace Thawstead.Game.Economy.Spots;

/// <summary>A tree, rock or vein: it gives an item for each charge, dies when it has none, and may grow back.</summary>
/// <remarks>The node's children are its fracture pieces, which break away first to last.</remarks>
public class GatheringItemsSpot : Component, IItemsSpot, IImpactable, IAliveable
{
    private const float WholeAbove = 0.7f;
    private const float RewardHeight = 2;

    private StatisticService statisticService = null!;
    /// <summary>
    /// How many pieces were last left showing; UpdateFractures takes it as a ceiling, so only
    /// ResetFractures brings pieces back.
    /// </summary>
    private int enableFracturesCount;

    public event Action<IAliveable>? Died;

    public event Action<IAliveable>? Reseted;

    public int MaxCharges { get; set; }

    public int Order { get; init; }

    public int RestoreTime { get; init; }

    /// <summary>Cleared while the camp lacks the tool for this spot.</summary>
    public bool IsActive { get; set; } = true;

    public required InteractPoints InteractableObject { get; init; }

    public int Variant { get; init; } = WoodVariant.None;

    public ItemType Type { get; init; } = ItemType.Wood;

    public required ImpactBehaviour ImpactBehaviour { get; init; }

    public DieBehaviour? DieBehaviour { get; init; }

    public ProgressBehaviour? ProgressBehaviour { get; init; }

    public int ResetTimestamp { get; set; }

    public int Charges { get; set; }

    public float TimeMultiplier { get; init; } = 1;

    public bool CanUse => IsActive;

    public Vector3 Position => Node.Position;

    /// <summary>The share of the charges that is left.</summary>
    public float Share => MaxCharges > 0 ? (float)Charges / MaxCharges : 0;

    private StatisticParam? Statistic =>
        Type switch
        {
            ItemType.Wood => StatisticParam.WoodCut,
            ItemType.Rocks => StatisticParam.StonesMined,
            ItemType.Iron => StatisticParam.IronMined,
            ItemType.Food => StatisticParam.FoodCollected,
            _ => null,
        };

    public void Construct(StatisticService statisticService) => this.statisticService = statisticService;

    public string GetAnimationKey() => $"Attack {Type}";

    public virtual Vector3 GetItemRewardPosition(Vector3 userPosition) => Position + Vector3.UnitY * RewardHeight;

    public void Take(int count)
    {
        // The charges must fall first, since Share and the death check in UpdateProgressBehaviour
        // both read them.
        Charges -= count;
        UpdateFractures(Share);
        UpdateProgressBehaviour(Share, immediately: false);
        if (Statistic is { } statistic)
            statisticService.IncreaseParam(statistic, 1);
    }

    public void Impact(Vector3 fromPosition)
    {
        try
        {
            ImpactBehaviour.Impact(fromPosition);
        }
        catch (Exception exception)
        {
            Log.Warning($"{this} could not show a blow: {exception.Message}");
            throw;
        }
    }

    public void UpdateProgressBehaviour(float progress, bool immediately)
    {
        ProgressBehaviour?.Changed(progress);
        if (Charges <= 0)
            SetDead(immediately);
    }

    public virtual void UpdateFractures(float fraction)
    {
        // All pieces stay down to 0.7 of the charges, and then go evenly: with 10 pieces, a
        // fraction of 0.35 gives a share of 0.5 and leaves 5. Rounding up keeps the last piece
        // until the charges are gone.
        var share = MathF.Min(1, fraction / WholeAbove);
        ShowLastFractures(Math.Min(enableFracturesCount, (int)MathF.Ceiling(share * Node.Children.Count)));
    }

    public void ResetFractures() => ShowLastFractures(Node.Children.Count);

    /// <summary>
    /// Nobody awaits the death. A forced one meets no await, so it has raised Died and is complete
    /// when this returns; a played one may end later.
    /// </summary>
    public virtual void SetDead(bool forced) => DieAsync(forced).Forget();

    public virtual void Reset()
    {
        Node.Active = true;
        ResetTimestamp = 0;
        Charges = MaxCharges;
        ProgressBehaviour?.Changed(1);
        DieBehaviour?.Restore();
        ResetFractures();
        Reseted?.Invoke(this);
    }

    protected override void OnCreate() => Reset();

    private void ShowLastFractures(int count)
    {
        enableFracturesCount = count;
        // Of 5 pieces with a count of 2, indexes 3 and 4 stay on.
        for (var index = 0; index < Node.Children.Count; index++)
            Node.Children[index].Active = index >= Node.Children.Count - count;
    }

    private async Task DieAsync(bool forced)
    {
        // Zero at once, so that ItemSpotsFactory stops offering the spot while the death still
        // plays.
        Charges = 0;
        if (forced)
        {
            DieBehaviour?.SetDeadImmediately();
            ProgressBehaviour?.SetImmediately(0);
        }
        else if (DieBehaviour is not null)
        {
            await DieBehaviour.PlayDie();
        }
        Died?.Invoke(this);
        Node.Active = false;
    }
}
