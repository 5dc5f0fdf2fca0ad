namespace Thawstead.Game.Services.RateUs;

/// <summary>Where a rating is given, and the repeat schedule that nothing drives yet.</summary>
/// <param name="RateIOSUrl">The game's page in the other store; nothing opens it.</param>
/// <param name="RateAndroidUrl">The page that a five-star rating opens.</param>
public sealed record RateUsSettings(
    string RateIOSUrl = "",
    string RateAndroidUrl = "",
    int firstShow = 480,
    int secondShowHours = 24,
    int thirdShowHours = 24
);
