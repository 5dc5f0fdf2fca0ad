using Serilog;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Audio;
using Thawstead.Engine.Cameras;
using Thawstead.Engine.Composition;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Input;
using Thawstead.Engine.Navigation;
using Thawstead.Engine.Physics;
using Thawstead.Engine.Storage;
using Thawstead.Engine.Time;
using Thawstead.Engine.Tweens;
using Thawstead.Engine.Ui;

namespace Thawstead.Engine.Scene;

/// <summary>One running game: a pure function of its seed, its frame times and its input.</summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly Dictionary<Type, object> shared = [];

    /// <summary>Makes an empty world, which becomes this thread's current one.</summary>
    public World(int seed = 0, TimeProvider? wallClock = null, ILogger? logger = null, IDataFolder? dataFolder = null)
    {
        Random = new RandomSource(seed);
        CosmeticRandom = new RandomSource(~seed);
        WallClock = wallClock ?? TimeProvider.System;
        Journal = new Journal(logger ?? Serilog.Core.Logger.None);
        Storage = new DeviceStorage(dataFolder ?? new MemoryFolder());
        Frames = new Frames(Clock);
        Routines = new RoutineRunner(Clock);
        Input = new InputSystem(this);
        Ui = new UiSystem(this);
        CameraRig = new CameraRig(this);
        Navigation = new NavigationSpace(Physics);
        MakeCurrent();
    }

    /// <summary>Raised when the game is put away or closed: the last moment to save.</summary>
    public event Action? Suspended;

    /// <summary>The world that this thread is running; what the game reaches statically resolves through it.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public Clock Clock { get; } = new();

    public TimeProvider WallClock { get; }

    /// <summary>The source for everything that can change the outcome of the game.</summary>
    public RandomSource Random { get; }

    /// <summary>The source for looks and sounds, so that drawing never changes the outcome.</summary>
    public RandomSource CosmeticRandom { get; }

    public Journal Journal { get; }

    public DeviceStorage Storage { get; }

    public Frames Frames { get; }

    public InputSystem Input { get; }

    public UiSystem Ui { get; }

    public SceneList Scenes { get; } = new();

    public PhysicsSpace Physics { get; } = new();

    public NavigationSpace Navigation { get; }

    public GraphicsScene Graphics { get; } = new();

    public CameraRig CameraRig { get; }

    public AudioScene Audio { get; } = new();

    /// <summary>The size of the view in pixels; its origin is bottom left.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>Asks the device not to dim its screen while the player only watches.</summary>
    public bool KeepsScreenAwake { get; set; }

    internal RoutineRunner Routines { get; }

    internal TweenRunner Tweens { get; } = new();

    internal AnimationSystem Animation { get; } = new();

    internal Roster<ServiceSteps> Services { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    /// <summary>Runs one frame. A failure in one callback is logged, and the frame goes on.</summary>
    public void Step(float realSeconds)
    {
        MakeCurrent();
        Clock.Advance(realSeconds);
        Input.Step();

        Physics.Step(Clock.Delta);
        foreach (var steps in Services)
            steps.Tick();
        Lifecycle.Update();
        Routines.Step();
        Frames.Step();
        Tweens.Step(Clock);
        Animation.Step(Clock.Delta);
        Lifecycle.LateUpdate();
        foreach (var steps in Services)
            steps.LateTick();
        CameraRig.Step();
        Frames.EndFrame();
        Lifecycle.DestroyMarked();
        Storage.Flush(Clock.RealTime);
    }

    /// <summary>Saves everything now, because the next frame may never come.</summary>
    public void Suspend()
    {
        MakeCurrent();
        Guard.Run(Suspended);
        Storage.Flush(Clock.RealTime, urgent: true);
    }

    /// <summary>Wakes a detached tree in the active scene.</summary>
    public Node Spawn(Node node) => Scenes.Active.Root.AddChild(node);

    /// <summary>Wakes the detached tree whose root carries the component.</summary>
    public T Spawn<T>(T component)
        where T : Component
    {
        Spawn(component.Node);
        return component;
    }

    /// <summary>This world's one instance of a type, made on first use: the home of what would be a static.</summary>
    public T Shared<T>()
        where T : class, new()
    {
        if (!shared.TryGetValue(typeof(T), out var instance))
            shared[typeof(T)] = instance = new T();
        return (T)instance;
    }

    /// <summary>Needed only to act on this world between the steps of another on the same thread.</summary>
    public void MakeCurrent()
    {
        current = this;
        SynchronizationContext.SetSynchronizationContext(Frames.Context);
    }

    public void Dispose()
    {
        Suspend();
        Scenes.DestroyAll();
        current = null;
        SynchronizationContext.SetSynchronizationContext(outerContext);
    }
}
