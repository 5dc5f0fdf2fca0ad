namespace Thawstead.Game.Economy.Spots;

/// <summary>An apple tree: each item is one of the apples that hang on it.</summary>
public sealed class FoodGatheringSpot : GatheringItemsSpot
{
    public required IReadOnlyList<Node> Apples { get; init; }

    public override void Reset()
    {
        ShowApples(true);
        base.Reset();
    }

    public override void SetDead(bool forced)
    {
        ShowApples(false);
        base.SetDead(forced);
    }

    public override void UpdateFractures(float fraction) { }

    /// <summary>Picks the apples, nearest to the picker first, that go with the charge just taken.</summary>
    public override Vector3 GetItemRewardPosition(Vector3 userPosition)
    {
        // In whole numbers: a float share can fall just short, and cost an apple too many.
        var keep = Charges <= 0 ? 0 : Math.Min(Charges, MaxCharges) * Apples.Count / MaxCharges;
        var picked = Apples
            .Where(apple => apple.Active)
            .OrderBy(apple => Vector3.Distance(apple.Position, userPosition))
            .SkipLast(keep)
            .ToList();
        foreach (var apple in picked)
            apple.Active = false;
        return picked.Count > 0 ? picked[^1].Position : Position;
    }

    private void ShowApples(bool shown)
    {
        foreach (var apple in Apples)
            apple.Active = shown;
    }
}
