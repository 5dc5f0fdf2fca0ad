using Thawstead.Engine.Ui;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Presentation.Windows;

namespace Thawstead.Game.Presentation.Animals;

/// <summary>Says that an animal's ads are all watched, before its ice melts.</summary>
public sealed class UnfreezeAnimalWindow : Window
{
    private string? defaultFormat;

    /// <summary>Its text holds "{0}" where the number of ads goes.</summary>
    public required Label Label { get; init; }

    public void Set(int adsCount)
    {
        // The language may have changed since the last thaw, so a localized text is looked up anew each time;
        // a fixed one is kept as first found, since the number written in replaces it.
        var format = Label.Node.Get<LocalizedLabel>() is { } localized
            ? LocalizationStrings.Instance.GetLocalizedString(localized.LocalizationKey)
            : defaultFormat ??= Label.Text;
        Label.Text = format.Replace("{0}", $"{adsCount}", StringComparison.Ordinal);
    }

    public void OnClick() => Hide().Forget();

    public void Close() => Hide().Forget();
}
