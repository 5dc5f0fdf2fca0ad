using Thawstead.Game.Foundation.Saving;

namespace Thawstead.Game.Economy.Gems;

/// <summary>The gem balance, saved at every change.</summary>
public sealed class MoneyService(ISaveLoad saveLoad)
{
    private const string SaveKey = "gems_amount";

    public event Action<int>? OnGemCountUpdate;

    /// <summary>Tells every counter to catch up with the balance: at once when true, else by counting.</summary>
    public event Action<bool>? OnFastCounterUpdate;

    public int Gems { get; private set; } = saveLoad.LoadCount(SaveKey);

    public void AddGems(int amount)
    {
        Gems += amount;
        saveLoad.Save(SaveKey, Gems);
        OnGemCountUpdate?.Invoke(Gems);
    }

    /// <summary>Does not test the balance: the caller has.</summary>
    public void SpendGems(int amount) => AddGems(-amount);

    public void FastCounterUpdate(bool immediately) => OnFastCounterUpdate?.Invoke(immediately);
}
