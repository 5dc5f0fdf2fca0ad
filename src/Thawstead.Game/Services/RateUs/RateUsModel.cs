namespace Thawstead.Game.Services.RateUs;

/// <summary>Whether and when the player was asked for a rating, and whether they gave one.</summary>
public sealed class RateUsModel
{
    public const string HasRateKey = "hasRate";
    public const string FirstShowKey = "rateUsFirstShow";
    public const string FirstShowTimeKey = "rateUsFirstShowTime";
    public const string SecondShowKey = "rateUsSecondShow";
    public const string SecondShowTimeKey = "rateUsSecondShowTime";
    public const string ThirdShowKey = "rateUsThirdShow";

    public int rateCounter;
    public bool rateUsFirstShow;
    public DateTime rateUsFirstShowTime;
    public bool rateUsSecondShow;
    public DateTime rateUsSecondShowTime;
    public bool rateUsThirdShow;

    /// <summary>Set by the first press of the rate button, with any number of stars, and never cleared.</summary>
    public bool hasRate;
}
