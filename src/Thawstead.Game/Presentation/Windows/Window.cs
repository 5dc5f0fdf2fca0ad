using Thawstead.Game.Presentation.Motion;

namespace Thawstead.Game.Presentation.Windows;

/// <summary>A screen or a popup, which is visible while its node is active.</summary>
public class Window : Component
{
    private CancellationTokenSource cancellationTokenSource = new();
    private bool isHiding;

    /// <summary>Raised at the start of every show.</summary>
    public event Action<Window>? OnSnow;

    /// <summary>Raised at the start of every hide.</summary>
    public event Action<Window>? OnHide;

    public AnimatableObject? SnowAnimation { get; set; }

    public AnimatableObject? HideAnimation { get; set; }

    /// <summary>A popup opens over the current window, and the switcher ignores it.</summary>
    public bool IsPopup { get; init; }

    public bool IsShown => Node.ActiveInTree && !isHiding;

    public void Init()
    {
        SnowAnimation?.Init();
        HideAnimation?.Init();
    }

    public virtual void Show()
    {
        OnSnow?.Invoke(this);
        if (isHiding)
        {
            // Renewed here, since the interrupted hide may resume only after the next one has begun.
            var interrupted = cancellationTokenSource;
            (cancellationTokenSource, isHiding) = (new(), false);
            interrupted.Cancel();
        }
        Node.Active = true;
        if (SnowAnimation is not null)
            AwaitShowAnimation(SnowAnimation.Play()).Forget();
    }

    public virtual Task Hide() => HidingProcess();

    /// <summary>Starts a hide and forgets it; for close buttons.</summary>
    public void HideForInspectorEvents() => Hide().Forget();

    protected virtual void OnShowAnimationDone() { }

    protected async Task HidingProcess()
    {
        OnHide?.Invoke(this);
        isHiding = true;
        if (HideAnimation is not null)
        {
            var interruption = cancellationTokenSource.Token;
            await HideAnimation.Play().WaitAsync(interruption).UnlessCancelled();
            if (interruption.IsCancellationRequested)
                return;
        }
        Node.Active = isHiding = false;
    }

    private async Task AwaitShowAnimation(Task playing)
    {
        await playing;
        if (IsShown)
            OnShowAnimationDone();
    }
}
