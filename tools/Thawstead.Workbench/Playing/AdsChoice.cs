namespace Thawstead.Workbench.Playing;

/// <summary>What the bot makes of rewarded ads.</summary>
public enum AdsChoice
{
    /// <summary>The bot taps no ad button, and every ad fails to load.</summary>
    None,

    /// <summary>Every ad is watched to its end.</summary>
    All,
}
