using Thawstead.Game.Presentation.Motion;

namespace Thawstead.Game.Presentation.Sidebars;

/// <summary>A small panel that slides in at the side of the main screen. It starts hidden.</summary>
/// <remarks>Of shows and hides that overlap in time, the one asked for last has the last word.</remarks>
public abstract class SidebarNotification : Component
{
    private bool isInit;
    private int requests;

    public required AnimatableObject ShowAnimation { get; init; }
    public required AnimatableObject HideAnimation { get; init; }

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
        ShowAnimation.Play().Forget();
        Node.Active = true;
    }

    public async Task Hide()
    {
        if (await HideAndWasLast())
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
