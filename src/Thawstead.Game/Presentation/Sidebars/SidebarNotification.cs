using Thawstead.Game.Presentation.Motion;

namespace Thawstead.Game.Presentation.Sidebars;

/// <summary>A small panel that slides in at the side of the main screen. It starts hidden.</summary>
public abstract class SidebarNotification : Component
{
    private bool isInit;
    private int showings;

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
        showings++;
        ShowAnimation.Play().Forget();
        Node.Active = true;
    }

    public async Task Hide()
    {
        var showing = showings;
        await HideAnimation.Play();
        if (showing == showings)
            Node.Active = false;
    }

    protected override void OnCreate() => Init();
}
