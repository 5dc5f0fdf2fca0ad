namespace Thawstead.Engine.Composition;

/// <summary>What installers write into: the instances of one container, in order.</summary>
public sealed class Bindings
{
    private readonly List<Binding> all = [];
    private readonly Dictionary<Type, int> orders = [];

    internal Bindings(Node root) => Root = root;

    /// <summary>The tree that the container serves.</summary>
    public Node Root { get; }

    internal IReadOnlyList<Binding> All => all;

    /// <summary>One instance, made by the container on the first request.</summary>
    public Binding Single<T>()
        where T : class => Add(new Binding(typeof(T), null));

    /// <summary>An object that exists already. Unless other contracts are named, it answers to <typeparamref name="T"/>.</summary>
    public Binding Ready<T>(T instance)
        where T : class => Add(new Binding(typeof(T), instance ?? throw new ArgumentNullException(typeof(T).Name)));

    /// <summary>The first component of a type in the container's tree.</summary>
    public Binding InScene<T>(bool includeInactive = false)
        where T : class => Ready(Find<T>(includeInactive));

    public T Find<T>(bool includeInactive = false)
        where T : class =>
        Root.Find<T>(includeInactive) ?? throw new InvalidOperationException($"'{Root}' holds no {typeof(T).Name}.");

    /// <summary>Places every step of a class: lower runs first, the default is 0, and equals run in binding order.</summary>
    public void SetOrder<T>(int order) => orders[typeof(T)] = order;

    internal IEnumerable<Binding> InExecutionOrder<TStep>() =>
        all.Where(binding => binding.Offers<TStep>()).OrderBy(binding => orders.GetValueOrDefault(binding.Type));

    private Binding Add(Binding binding)
    {
        all.Add(binding);
        return binding;
    }
}
