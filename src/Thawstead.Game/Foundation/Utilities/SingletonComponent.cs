using System.Diagnostics.CodeAnalysis;

namespace Thawstead.Game.Foundation.Utilities;

/// <summary>A component of which a world has one: the first wins, and a later one takes itself off its node.</summary>
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>, new()
{
    public static bool HasInstance => Registered is not null;

    /// <summary>The registered component; else an active one of the scenes; else a new one.</summary>
    [AllowNull]
    public static T Instance
    {
        get => Registered ??= World.Current.Scenes.Find<T>() ?? Create();
        set
        {
            if (value is null || Registered is null)
                Registered = value;
            else if (value != Registered)
                value.Destroy();
        }
    }

    /// <summary>Whether the node moves to the first scene, which is there for the whole run.</summary>
    public bool DontDestroyOnLoad { get; init; }

    private static T? Registered
    {
        get => World.Current.Shared<Slot>().Occupant is { IsDestroyed: false } live ? live : null;
        set
        {
            World.Current.Shared<Slot>().Occupant = value;
            if (value is { DontDestroyOnLoad: true })
                value.Node.SetParent(World.Current.Scenes.Loaded[0].Root, keepWorldPose: true);
        }
    }

    protected override void OnCreate() => Instance = (T)this;

    private static T Create() => World.Current.Spawn(new Node(typeof(T).ToString()).Add(new T()));

    private sealed class Slot
    {
        public T? Occupant { get; set; }
    }
}
