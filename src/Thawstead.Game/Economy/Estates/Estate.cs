namespace Thawstead.Game.Economy.Estates;

/// <summary>An estate in this game: its settings, and whether it has been bought.</summary>
public sealed class Estate(EstateSettings settings, bool isBought)
{
    public event Action<Estate>? Bought;

    public EstateSettings Settings => settings;

    public bool IsBought { get; private set; } = isBought;

    public string Group { get; } = settings.GetGroupName();

    /// <summary>Checks nothing: the caller has paid or delivered already.</summary>
    public void Buy()
    {
        IsBought = true;
        Bought?.Invoke(this);
    }

    public override string ToString() => settings.Key;
}
