using Thawstead.Game.Foundation.Localization;

namespace Thawstead.Game.Events.Tutorial;

/// <summary>The tutorial's words, with what they name picked out in one colour.</summary>
public static class TutorialText
{
    /// <summary>What the texts' colour tags are filled with.</summary>
    public const string Highlight = "#62CAF6";

    public static string Coloured(string key) =>
        LocalizationStrings.Instance.GetLocalizedString(key).Replace("{0}", Highlight, StringComparison.Ordinal);
}
