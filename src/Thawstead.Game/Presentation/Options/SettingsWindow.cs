/*
 * Ties three switches to the sound service, in both directions. Construct subscribes to the
 * switches, so a change by the player goes straight to the service. Show goes the other way and
 * sets each switch from the service's current state. The language window opens from here, and
 * comes back here after a choice.
 */
using Thawstead.Game.Presentation.Sound;
using Thawstead.Game.Presentation.Widgets;
using Thawstead.Game.Presentation.Windows;

namespace Thawstead.Game.Presentation.Options;

/// <summary>The switches for sounds, music and vibration, and the way to the languages.</summary>
public sealed class SettingsWindow : Window
{
    private SoundService soundService = null!;
    private LanguageWindow languageWindow = null!;

    public required AnimatedToggle SoundToggle { get; init; }
    public required AnimatedToggle MusicToggle { get; init; }
    public required AnimatedToggle VibroToggle { get; init; }

    public void Construct(SoundService soundService, LanguageWindow languageWindow)
    {
        (this.soundService, this.languageWindow) = (soundService, languageWindow);
        // Subscribed once, here and not in Show, or each showing would add another call per
        // change.
        SoundToggle.OnStateChange += SetSound;
        MusicToggle.OnStateChange += SetMusic;
        VibroToggle.OnStateChange += SetVibro;
    }

    public override void Show()
    {
        base.Show();
        // Read again at each showing, so that a setting changed while the window was away is still
        // shown correctly.
        SoundToggle.Init(soundService.IsSoundsOn);
        MusicToggle.Init(soundService.IsMusicOn);
        VibroToggle.Init(soundService.IsVibroOn);
    }

    public void SetSound(bool isOn) => soundService.SetSounds(isOn);

    public void SetMusic(bool isOn) => soundService.SetMusic(isOn);

    public void SetVibro(bool isOn) => soundService.SetVibro(isOn);

    public void OnLanguageClickAsync() => languageWindow.Show();
}
