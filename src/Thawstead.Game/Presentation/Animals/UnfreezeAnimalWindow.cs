using Thawstead.Engine.Ui;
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
        // The format as first found: a later number must not be written over an earlier one.
        defaultFormat ??= Label.Text;
        Label.Text = defaultFormat.Replace("{0}", $"{adsCount}", StringComparison.Ordinal);
    }

    public void OnClick() => Hide().Forget();

    public void Close() => Hide().Forget();
}
