/*
 * Builds one row for each language every time the window is shown, from a template and the
 * localization strings. A click on a row plays a sound, sets the language, closes the window and
 * makes sure that the settings are showing. Construct has to come before the first click, as the
 * rows play their sound through the service it stores.
 */
using Thawstead.Game.Foundation.Feedback;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Presentation.Windows;

namespace Thawstead.Game.Presentation.Options;

/// <summary>Lists the languages, and returns to the settings after a choice.</summary>
public sealed class LanguageWindow : Window
{
    private ISoundService soundService = null!;

    public required Func<LanguageItem> ItemTemplate { get; init; }
    public required Node ItemsRoot { get; init; }
    public required SettingsWindow SettingsWindow { get; init; }

    public void Construct(ISoundService soundService) => this.soundService = soundService;

    public override void Show()
    {
        base.Show();
        // Rows from the last showing go first, or each Show would add the whole list again.
        foreach (var row in ItemsRoot.Children.Reverse())
            row.Destroy();

        var strings = LocalizationStrings.Instance;
        foreach (var (language, label) in strings.GetLangs())
        {
            var item = ItemTemplate();
            item.Label.Text = label;
            item.Button.Clicked += () => soundService.Play(SoundType.Click);
            item.Button.Clicked += () => ChangeLang(language);
            // The mark is worked out only here; a choice closes the window, so the next Show moves
            // it.
            item.On.Enabled = language == strings.CurrentLanguage;
            item.Off.Enabled = !item.On.Enabled;
            ItemsRoot.AddChild(item.Node);
        }
    }

    public void ChangeLang(string lang)
    {
        LocalizationStrings.Instance.SetLanguage(lang);
        Close();
        // Shown again, the settings would be hidden and shown, and the camp would come back under them.
        if (!SettingsWindow.IsShown)
            SettingsWindow.Show();
    }

    public void Close() => Hide().Forget();
}
