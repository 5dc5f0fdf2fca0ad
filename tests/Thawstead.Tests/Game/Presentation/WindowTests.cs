/*
 * Tests how windows share the screen under a WindowSwitcher. The first window is the default, the
 * second a full window and the third a popup. The constructor spawns them on one canvas,
 * initializes the switcher and runs a second so that the default is up before a test begins. Tests
 * then show and hide windows and compare the active nodes through Expect.
 */
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Ui;
using Thawstead.Game.Presentation.Windows;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Presentation;

/// <summary>Showing, hiding and switching windows.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly Window[] windows;
    private readonly WindowSwitcher switcher;

    public WindowTests()
    {
        windows =
        [
            .. new Window[]
            {
                new(),
                new(),
                new() { IsPopup = true },
            }.Select(window => window.Framed("", 400, [])),
        ];
        switcher = new(windows);
        test.World.Spawn(
            Elements.Layer("Canvas", [.. windows.Select(window => window.Node)]).With(new Canvas(), switcher)
        );
        switcher.Initialize();
        test.Run(1);
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void AFullWindowTakesTheDefaultsPlaceAndAPopupDoesNot()
    {
        windows[2].Show();
        Expect([true, false, true], defaultShowing: true);
        windows[2].HideForInspectorEvents();
        windows[1].Show();
        Expect([false, true, false], defaultShowing: false);
        windows[1].HideForInspectorEvents();
        Expect([true, false, false], defaultShowing: true);
    }

    [Fact]
    public void AShowInterruptsAHideAndTheNextHideStillWorks()
    {
        windows[2].Show();
        test.Run(1);
        windows[2].HideForInspectorEvents();
        // A tenth of a second leaves the hide under way, so the Show has to reverse it and restore
        // full opacity and input.
        test.Run(0.1f);
        windows[2].Show();
        Expect([true, false, true], defaultShowing: true);
        Assert.True(windows[2].Node.Require<OpacityGroup>() is { Alpha: 1, Interactable: true });

        // Three calls with no frame between them: the last one must win.
        windows[2].HideForInspectorEvents();
        windows[2].Show();
        windows[2].HideForInspectorEvents();
        Expect([true, false, false], defaultShowing: true);
    }

    private void Expect(bool[] active, bool defaultShowing)
    {
        // Showing and hiding take time, so the state is read only after a second has let them
        // finish.
        test.Run(1);
        Assert.Equal(active, windows.Select(window => window.Node.Active));
        Assert.Equal(defaultShowing, switcher.IsDefaultShowing());
    }
}
