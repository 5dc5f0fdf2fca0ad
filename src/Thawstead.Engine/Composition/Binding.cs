namespace Thawstead.Engine.Composition;

/// <summary>One instance of a container and the contracts it answers to: its own type, unless others are named.</summary>
public sealed class Binding
{
    private readonly List<Type> contracts = [];

    internal Binding(Type type, object? ready)
    {
        Type = type;
        Ready = ready;
    }

    internal Type Type { get; }

    /// <summary>The instance that the installer gave, or none when the container makes it.</summary>
    internal object? Ready { get; }

    internal object[] Arguments { get; private set; } = [];

    internal bool IsEager { get; private set; }

    internal Type[] Contracts => contracts.Count == 0 ? [Type] : [.. contracts.Distinct()];

    public Binding As<TContract>() =>
        Type.IsAssignableTo(typeof(TContract))
            ? As([typeof(TContract)])
            : throw new InvalidOperationException($"{Type.Name} is no {typeof(TContract).Name}.");

    public Binding AsSelf() => As([Type]);

    /// <summary>Every interface of the class, and with them its initialise, tick and dispose steps.</summary>
    public Binding AsInterfaces() => As(Type.GetInterfaces());

    public Binding AsInterfacesAndSelf() => AsInterfaces().AsSelf();

    /// <summary>Constructor arguments that the container does not hold, matched to parameters by type, in order.</summary>
    public Binding WithArguments(params object[] arguments)
    {
        // A lone array of assets would otherwise be taken for the argument list itself.
        Arguments = arguments.GetType() == typeof(object[]) ? arguments : [arguments];
        return this;
    }

    /// <summary>Made when the container starts, even if nothing asks for it.</summary>
    public Binding Eager()
    {
        IsEager = true;
        return this;
    }

    internal bool Offers<TContract>() => contracts.Contains(typeof(TContract));

    private Binding As(IEnumerable<Type> added)
    {
        contracts.AddRange(added);
        return this;
    }
}
