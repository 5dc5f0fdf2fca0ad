using Thawstead.Game.Foundation.Utilities;

namespace Thawstead.Game.Services.Analytics;

/// <summary>Starts the analytics service once per run, keeps its session in step with the game's, and reports crashes.</summary>
public sealed class CustomAnalytics : Component, IUpdatable
{
    // Buffered events reach the file at least this often, so that a killed game loses little.
    private const float FlushPeriod = 5;

    private float sinceFlush;
    private bool isOwner;
    private bool isSuspended;
    private bool actualPauseStatus;

    /// <summary>The analytics service of this world, made on first use: on the desktop, the file in the data folder.</summary>
    public static IAnalyticsClient Instance
    {
        get
        {
            var facade = World.Current.Shared<Facade>();
            if (facade.Client is null)
            {
                lock (facade.SyncRoot)
                    facade.Client ??= new JsonLinesAnalytics(World.Current.Storage.Folder, World.Current.WallClock);
            }
            return facade.Client;
        }
    }

    /// <summary>Puts another analytics service in place of the desktop's file, for this world.</summary>
    public static void Use(IAnalyticsClient client) => World.Current.Shared<Facade>().Client = client;

    /// <summary>Whether the events are also written to the log, as a developer wants.</summary>
    public static bool IsDevelopment => World.Current.Shared<Facade>().IsDevelopment;

    public string ApiKey { get; set; } = "";

    /// <summary>The build's key; when there is one, it wins over <see cref="ApiKey"/>.</summary>
    public BuildFlagSO? KeyResource { get; init; }

    public bool ExceptionsReporting { get; init; } = true;

    public uint SessionTimeoutSec { get; init; } = 10;

    public bool LocationTracking { get; init; }

    public bool Logs { get; init; }

    public bool HandleFirstActivationAsUpdate { get; init; }

    public bool StatisticsSending { get; init; } = true;

    /// <summary>Development mode, in which each event is also written to the log.</summary>
    public bool InDevelopment { get; init; }

    public void SetupAnalytics() =>
        Instance.Activate(
            new AnalyticsConfig(
                ApiKey,
                (int)SessionTimeoutSec,
                Logs,
                HandleFirstActivationAsUpdate,
                StatisticsSending,
                LocationTracking
            )
        );

    /// <summary>Hears the log: only an exception is worth a report, with its stack.</summary>
    public static void HandleLog(LogEntry entry)
    {
        if (entry.Exception is { } exception)
            Instance.ReportError(entry.Text, exception.StackTrace ?? exception.ToString());
    }

    public void OnApplicationPause(bool paused)
    {
        if (paused == actualPauseStatus)
            return;
        actualPauseStatus = paused;
        if (paused)
            Instance.PauseSession();
        else
            Instance.ResumeSession();
    }

    public void Update()
    {
        if (!isOwner)
            return;
        // The world steps again only once the game is back in front.
        if (isSuspended)
        {
            isSuspended = false;
            OnApplicationPause(false);
        }
        sinceFlush += Clock.RealDelta;
        if (sinceFlush >= FlushPeriod)
        {
            sinceFlush = 0;
            Instance.SendEventsBuffer();
        }
    }

    protected override void OnCreate()
    {
        if (KeyResource is { } key)
            ApiKey = key.Str;
        var facade = World.Shared<Facade>();
        if (facade.IsInitialized)
        {
            Node.Destroy();
            return;
        }
        facade.IsInitialized = isOwner = true;
        facade.IsDevelopment = InDevelopment;
        SetupAnalytics();
    }

    protected override void OnFirstFrame()
    {
        if (isOwner)
            Instance.ResumeSession();
    }

    protected override void OnEnable()
    {
        if (!isOwner)
            return;
        World.Suspended += OnSuspended;
        if (ExceptionsReporting)
            World.Journal.Written += HandleLog;
    }

    protected override void OnDisable()
    {
        if (!isOwner)
            return;
        World.Suspended -= OnSuspended;
        if (ExceptionsReporting)
            World.Journal.Written -= HandleLog;
    }

    private void OnSuspended()
    {
        isSuspended = true;
        OnApplicationPause(true);
    }

    private sealed class Facade
    {
        public object SyncRoot { get; } = new();

        public IAnalyticsClient? Client { get; set; }

        public bool IsInitialized { get; set; }

        public bool IsDevelopment { get; set; }
    }
}
