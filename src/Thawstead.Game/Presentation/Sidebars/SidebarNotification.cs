using Thawstead.Game.Presentation.Motion;

namespace Thawstead.Game.Presentation.Sidebars;

/// <summary>A small panel that slides in at the side of the main screen. It starts hidden.</summary>
/// <remarks>Of shows and hides that overlap in time, the one asked for last has the last word.</remarks>
public abstract class SidebarNotification : Component
{
    private bool isInit;
    private bool isShown;
    private bool isHeld;
    private int requests;

    public required AnimatableObject ShowAnimation { get; init; }
    public required AnimatableObject HideAnimation { get; init; }

    /// <summary>
    /// Keeps the panel off screen while a scene has the screen, and brings back what it shows afterwards,
    /// whatever was shown or hidden meanwhile.
    /// </summary>
    public bool IsHeld
    {
        get => isHeld;
        set
        {
            Init();
            if (isHeld == value)
                return;
            isHeld = value;
            Node.Active = isShown && !isHeld;
            if (Node.Active)
                ShowAnimation.Play().Forget();
        }
    }

    public virtual void Init()
    {
        if (!isInit)
            Node.Active = false;
        isInit = true;
    }

    public void Show()
    {
        Init();
        requests++;
        isShown = true;
        if (isHeld)
            return;
        ShowAnimation.Play().Forget();
        Node.Active = true;
    }

    public async Task Hide()
    {
        if (!await HideAndWasLast())
            return;
        isShown = false;
        Node.Active = false;
    }

    /// <summary>Slides out, and then in again after a change, unless a later show or hide has been asked for.</summary>
    protected async Task HideAndShow(Action change)
    {
        if (!await HideAndWasLast())
            return;
        change();
        Show();
    }

    protected override void OnCreate() => Init();

    private async Task<bool> HideAndWasLast()
    {
        var request = ++requests;
        await HideAnimation.Play();
        return request == requests;
    }
}
