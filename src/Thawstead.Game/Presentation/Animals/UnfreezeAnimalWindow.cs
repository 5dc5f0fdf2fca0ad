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
        var count = $"{adsCount}";
        // A localized text keeps the number through every change of language, this thaw's and the next.
        if (Label.Node.Get<LocalizedLabel>() is { } localized)
        {
            localized.Insert = count;
            return;
        }
        // The format as first found: a later number must not be written over an earlier one.
        defaultFormat ??= Label.Text;
        Label.Text = defaultFormat.Replace("{0}", count, StringComparison.Ordinal);
    }

    public void OnClick() => Hide().Forget();

    public void Close() => Hide().Forget();
}
