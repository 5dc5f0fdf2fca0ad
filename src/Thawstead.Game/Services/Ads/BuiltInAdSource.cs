namespace Thawstead.Game.Services.Ads;

/// <summary>The desktop's own ad service: each ad is a short interlude of the game itself, and needs no network.</summary>
/// <remarks>
/// It behaves as a network's service does, loading, showing and paying a moment apart, so that the game meets
/// the same order of events. Its switches let a developer, or the workbench's bot, make every ad fail.
/// </remarks>
public sealed class BuiltInAdSource : IAdService
{
    public const float InterludeSeconds = 5;

    /// <summary>A fill takes a moment, as a network's would, so that nothing counts on an ad being there at once.</summary>
    public const float LoadSeconds = 0.5f;

    /// <summary>How long the earned reward is shown before the interlude closes by itself.</summary>
    public const float LingerSeconds = 1.2f;

    private const int MostNotes = 8;

    private readonly Dictionary<AdFormat, AdLoadState> states = new()
    {
        [AdFormat.Rewarded] = AdLoadState.None,
        [AdFormat.Interstitial] = AdLoadState.None,
    };
    private readonly List<string> notes = [];
    private World? world;

    public event Action? Initialized;

    public event Action<AdFormat>? Loaded;

    public event Action<AdFormat, string>? LoadFailed;

    public event Action<AdFormat>? Displayed;

    public event Action<AdFormat, string>? DisplayFailed;

    /// <summary>Nothing in an interlude leads away from the game, so none is ever clicked.</summary>
    public event Action<AdFormat>? Clicked
    {
        add { }
        remove { }
    }

    public event Action<AdFormat>? Hidden;

    public event Action<AdFormat>? RevenuePaid;

    public event Action<AdReward>? RewardReceived;

    /// <summary>Raised when an interlude starts, for the screen that shows it.</summary>
    public event Action<AdInterludePlay>? InterludeStarted;

    public event Action? DebuggerRequested;

    /// <summary>Every load fails, as with no ad to fill it.</summary>
    public bool FailsToLoad { get; set; }

    /// <summary>A loaded ad fails when it is to be shown.</summary>
    public bool FailsToShow { get; set; }

    public bool IsInitialized { get; private set; }

    /// <summary>The interlude on screen, if one is.</summary>
    public AdInterludePlay? Playing { get; private set; }

    /// <summary>What the source did last, newest first, for the debugger screen.</summary>
    public IReadOnlyList<string> Notes => notes;

    public AdLoadState StateOf(AdFormat format) => states[format];

    public void Initialize(string accountKey, bool isAgeRestrictedUser)
    {
        world = World.Current;
        InitializeAsync().Forget();
    }

    public void Load(AdFormat format, string unitId)
    {
        if (states[format] is AdLoadState.Loading or AdLoadState.Ready)
            return;
        states[format] = AdLoadState.Loading;
        LoadAsync(format).Forget();
    }

    public bool IsReady(AdFormat format, string unitId) => states[format] == AdLoadState.Ready;

    public void Show(AdFormat format, string unitId, string placement, string? customData)
    {
        if (states[format] != AdLoadState.Ready || Playing is not null)
        {
            Note($"{format} at {placement} was not ready");
            DisplayFailed?.Invoke(format, "No ad is loaded.");
            return;
        }
        states[format] = AdLoadState.None;
        if (FailsToShow)
        {
            Note($"{format} at {placement} failed to show");
            DisplayFailed?.Invoke(format, "The ad failed to show.");
            return;
        }
        PlayAsync(new AdInterludePlay(format, placement)).Forget();
    }

    public void ShowDebugger() => DebuggerRequested?.Invoke();

    private async Task InitializeAsync()
    {
        await Frames.Next();
        IsInitialized = true;
        Note("Initialised");
        Initialized?.Invoke();
    }

    private async Task LoadAsync(AdFormat format)
    {
        await Frames.DelayReal(LoadSeconds);
        if (FailsToLoad)
        {
            states[format] = AdLoadState.Failed;
            Note($"{format} failed to load");
            LoadFailed?.Invoke(format, "No ad to fill the request.");
            return;
        }
        states[format] = AdLoadState.Ready;
        Note($"{format} loaded");
        Loaded?.Invoke(format);
    }

    private async Task PlayAsync(AdInterludePlay play)
    {
        Playing = play;
        Note($"{play.Format} shown at {play.Placement}");
        Displayed?.Invoke(play.Format);
        InterludeStarted?.Invoke(play);
        var clock = Clock;
        var paidAt = float.NaN;
        while (!play.IsClosing)
        {
            await Frames.Next();
            play.Elapsed += clock.RealDelta;
            if (play.IsComplete && float.IsNaN(paidAt))
            {
                paidAt = play.Elapsed;
                if (play.Format == AdFormat.Rewarded)
                {
                    Note($"Reward earned at {play.Placement}");
                    RewardReceived?.Invoke(new AdReward("interlude", 1));
                }
                RevenuePaid?.Invoke(play.Format);
            }
            if (play.Elapsed >= paidAt + LingerSeconds)
                play.Close();
        }
        Playing = null;
        Note(float.IsNaN(paidAt) ? $"Closed early at {play.Placement}" : $"Closed at {play.Placement}");
        Hidden?.Invoke(play.Format);
    }

    private Frames Frames => (world ?? World.Current).Frames;

    private Engine.Time.Clock Clock => (world ?? World.Current).Clock;

    private void Note(string note)
    {
        notes.Insert(0, note);
        if (notes.Count > MostNotes)
            notes.RemoveAt(notes.Count - 1);
    }
}
