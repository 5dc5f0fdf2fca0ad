/*
 * Builds the settings window: three switch rows and a language button in one column. Option makes
 * a row and hands out its toggle, the window receives the three toggles, and the language click is
 * wired once the window exists.
 */
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Engine.Ui.Pictures;
using Thawstead.Game.Presentation.Options;
using Thawstead.Game.Presentation.Widgets;
using static Thawstead.Content.Screens.Skin.Controls;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Content.Screens;

/// <summary>The settings window.</summary>
public static class SettingsScreen
{
    public static SettingsWindow Create()
    {
        var language = PushButton(
                Plates.Blue,
                340,
                76,
                Row(14, Sign(Symbols.Speech, 36), Caption("Language_button", 27).Localized())
            )
            .Named("Language");
        // The out variables are assigned while these arguments are evaluated, so the column has to
        // be built before the window that takes the toggles.
        var rows = Column(
            12,
            Option(Symbols.Speaker, "settings_sounds", out var sounds),
            Option(Symbols.Note, "settings_music", out var music),
            Option(Symbols.Buzz, "settings_vibration", out var vibration),
            Group(0, 4),
            language
        );
        var window = new SettingsWindow
        {
            SoundToggle = sounds,
            MusicToggle = music,
            VibroToggle = vibration,
        };
        language.OnClick(window.OnLanguageClickAsync);
        return window.Framed("settings_title", 490, [rows.Inset()]);
    }

    /// <summary>
    /// The text keeps clear of both neighbours: 84 on the left covers 22 of margin, the icon's 42
    /// and a gap of 20; 140 on the right covers the switch's 104, 22 of margin and a gap of 14.
    /// </summary>
    private static Node Option(Symbol symbol, string key, out AnimatedToggle toggle) =>
        Panel(
                Plates.Well,
                Icon(symbol, 42).Tinted(Palette.Timber).At(Anchors.Left, 22),
                Heading(key, 27).Localized().Inset(84, 0, 140, 0).LeftAligned(),
                Switch(out toggle).Named(key).At(Anchors.Right, -22)
            )
            .Wide(84);
}
