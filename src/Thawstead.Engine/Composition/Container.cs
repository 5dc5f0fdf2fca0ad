using System.Reflection;
using Autofac;
using Autofac.Builder;

namespace Thawstead.Engine.Composition;

/// <summary>Makes the services of one tree, hands them to its components, and lives as long as the tree's root.</summary>
/// <remarks>
/// A component is handed out as it is and gets its own dependencies afterwards, through <c>Construct</c>. That is what
/// lets a service and a component need each other, and why a constructor must not put a component to work.
/// </remarks>
public sealed class Container
{
    private readonly ILifetimeScope scope;
    private readonly Bindings bindings;
    private readonly HashSet<object> awaitingInjection = new(ReferenceEqualityComparer.Instance);

    private Container(Node root, IEnumerable<IInstaller> installers, Container? parent)
    {
        bindings = new Bindings(root);
        bindings.Ready(this);
        if (parent is null)
        {
            bindings.Ready(root.World);
            bindings.Ready(root.World.Clock);
            bindings.Ready(root.World.Frames);
        }
        foreach (var installer in installers)
            installer.InstallBindings(bindings);

        scope = parent?.scope.BeginLifetimeScope(Register) ?? BuildRootScope();
    }

    /// <summary>Installs, makes the eager instances, injects the tree, wakes what was dormant, and initialises.</summary>
    public static Container Run(Node root, params IEnumerable<IInstaller> installers) =>
        new Container(root, installers, null).Start();

    public T Resolve<T>()
        where T : class => scope.Resolve<T>();

    public T? TryResolve<T>()
        where T : class => scope.ResolveOptional<T>();

    /// <summary>Makes a new object that is not bound. The arguments are matched by type; the container gives the rest.</summary>
    public T Create<T>(params object[] arguments)
        where T : class => (T)Create(typeof(T), arguments);

    /// <summary>Makes a new object of a type that is known only when the game runs.</summary>
    public object Create(Type type, params object[] arguments) => Inject(Injection.Create(type, scope, arguments));

    /// <summary>Calls the object's <c>Construct</c>; given a node, that of every component in its tree.</summary>
    public T Inject<T>(T target)
        where T : class
    {
        if (target is Node tree)
            InjectTree(tree);
        else
            Construct(target);
        return target;
    }

    /// <summary>Injects a detached tree and then wakes it. Installers on its root give it a child container.</summary>
    public Node Spawn(Node tree, Node? parent = null)
    {
        tree.Dormant = true;
        tree.SetParent(parent, keepWorldPose: false);
        if (tree.Get<IInstaller>() is null)
            Inject(tree).Dormant = false;
        else
            new Container(tree, [.. tree.Components.OfType<IInstaller>()], this).Start();
        return tree;
    }

    /// <summary>Spawns the detached tree whose root carries the component.</summary>
    public T Spawn<T>(T component, Node? parent = null)
        where T : Component
    {
        Spawn(component.Node, parent);
        return component;
    }

    private IContainer BuildRootScope()
    {
        var builder = new ContainerBuilder();
        Register(builder);
        return builder.Build();
    }

    private void Register(ContainerBuilder builder)
    {
        foreach (var binding in bindings.All)
        {
            var registration = RegistrationBuilder.ForDelegate(
                binding.Type,
                (context, _) => binding.Ready ?? Injection.Create(binding.Type, context, binding.Arguments)
            );
            registration.As(binding.Contracts).Keyed<object>(binding).SingleInstance().ExternallyOwned();
            builder.RegisterComponent(registration.CreateRegistration());
        }
    }

    private Container Start()
    {
        var root = bindings.Root;
        foreach (var binding in bindings.All.Where(binding => binding.IsEager))
            InstanceOf(binding);
        InjectTree(root);

        var steps = new ServiceSteps(Steps<ITickable>(), Steps<ILateTickable>(), Steps<IDisposable>());
        var initializables = Steps<IInitializable>();

        root.Dormant = false;
        foreach (var child in root.Children.ToArray())
            child.Dormant = false;

        steps.RunWith(root);
        root.Lifetime.Register(scope.Dispose);
        foreach (var service in initializables)
            Guard.Run(service.Initialize);
        return this;
    }

    private object InstanceOf(Binding binding) => binding.Ready ?? scope.ResolveKeyed<object>(binding);

    private TStep[] Steps<TStep>() => [.. bindings.InExecutionOrder<TStep>().Select(InstanceOf).Cast<TStep>()];

    private void InjectTree(Node tree)
    {
        var components = tree.FindAll<Component>(includeInactive: true);
        components.RemoveAll(component => Injection.MethodsOf(component.GetType()).Length == 0);
        awaitingInjection.UnionWith(components);
        foreach (var component in components)
            ConstructIfAwaiting(component);
    }

    private void ConstructIfAwaiting(object? target)
    {
        if (target is not null && awaitingInjection.Remove(target))
            Construct(target);
    }

    private void Construct(object target)
    {
        foreach (var method in Injection.MethodsOf(target.GetType()))
        {
            var arguments = Injection.Arguments(method, scope, []);
            // Short of a cycle, a component receives only components that are complete.
            foreach (var argument in arguments)
                ConstructIfAwaiting(argument);
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }
}
