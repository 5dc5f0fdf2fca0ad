using Thawstead.Engine.Composition;
using Thawstead.Game.Economy.Building;

namespace Thawstead.Game.Presentation.Windows;

/// <summary>Keeps at most one full window current, and falls back to the first of its windows.</summary>
public sealed class WindowSwitcher(IReadOnlyList<Window> windows) : Component, IInitializable, IWindowState
{
    private Window? currentWindow;

    public IReadOnlyList<Window> Windows => windows;

    private Window DefaultWindow => windows[0];

    public void Initialize()
    {
        foreach (var window in windows)
        {
            window.Init();
            window.Node.Active = false;
            window.OnSnow += OnWindowShow;
            window.OnHide += OnWindowHide;
        }
        DefaultWindow.Show();
    }

    public bool IsDefaultShowing() => currentWindow is null || currentWindow == DefaultWindow;

    public bool IsPopupShowing() => windows.Any(window => window.IsPopup && window.IsShown);

    protected override void OnFirstFrame()
    {
        // A window that a service opened during start-up, such as the offline reward, must stay.
        if (IsDefaultShowing())
            DefaultWindow.Show();
    }

    private void OnWindowShow(Window window)
    {
        if (window.IsPopup)
            return;
        currentWindow?.Hide().Forget();
        currentWindow = window;
    }

    private void OnWindowHide(Window window)
    {
        if (window.IsPopup || window == DefaultWindow)
            return;
        currentWindow = null;
        DefaultWindow.Show();
    }
}
