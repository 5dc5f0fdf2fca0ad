/*
 * Records what a container does to its services and components as lines in a shared list, and
 * compares that story with the expected order. The list is itself bound as a ready instance, so
 * the container injects it into whatever it makes. The first test covers starting, ticking and
 * ending under one container; the second nests a container per character below a scene's and
 * checks who gets whom. Service, Mind and Body write to the story from the hooks that the
 * container and the engine call.
 */
using Thawstead.Engine.Composition;

namespace Thawstead.Tests.Engine.Composition;

/// <summary>The order in which a container makes, injects, wakes, steps and ends things.</summary>
public sealed class ContainerTests
{
    private readonly List<string> story = [];

    [Fact]
    public void StepsRunByOrderThenByBindingAndOnlyUnderTheirContract()
    {
        using var test = new TestWorld();
        var root = test.World.Spawn(new Node());
        Container.Run(
            root,
            new Installer(bindings =>
            {
                // Each type argument makes Service a type of its own, so one class yields four
                // separate bindings.
                bindings.Ready(story);
                // Bound first but given order 10 below, so it has to run after those left at the
                // default order.
                bindings.Single<Service<int>>().AsInterfaces().WithArguments("late");
                bindings.Single<Service<bool>>().AsInterfaces().WithArguments("early");
                // Bound as IInitializable alone, so it starts but is neither ticked nor ended,
                // although the class could do both.
                bindings.Single<Service<char>>().As<IInitializable>().WithArguments("untimed");
                // Made at once because it is eager, but bound under no step interface, so its name
                // must not turn up in the story.
                bindings.Single<Service<byte>>().WithArguments("stepless").Eager();
                bindings.SetOrder<Service<int>>(10);
            })
        );
        // Asked for before the run, yet the services still get one tick before they end; the story
        // pins down that order.
        root.Destroy();
        test.Run(0.1f);

        Assert.Equal(
            "start early, start untimed, start late, tick early, tick late, end early, end late",
            string.Join(", ", story)
        );
    }

    [Fact]
    public void AServiceAndAComponentMayNeedEachOtherAndEachTreeHasItsOwn()
    {
        using var test = new TestWorld();
        var scene = Container.Run(test.World.Spawn(new Node()), new Installer(bindings => bindings.Ready(story)));

        var (first, second) = (scene.Spawn(Character()), scene.Spawn(Character()));

        // Mind needs Body in its constructor and Body needs Mind in Construct. The circle closes
        // because the component already exists when the container makes the service.
        Assert.Same(first, first.Mind?.Body);
        Assert.Same(second, second.Mind?.Body);
        // Injection comes before OnCreate and Initialize last, and the first character is finished
        // before the second begins.
        Assert.Equal(["injected", "awake", "thinking", "injected", "awake", "thinking"], story);
        // Mind is bound in the characters' own containers, and what a child binds must not be
        // visible from the scene.
        Assert.Null(scene.TryResolve<Mind>());

        static Body Character() =>
            new Node()
                .With(
                    new Installer(bindings =>
                    {
                        bindings.InScene<Body>();
                        bindings.Single<Mind>().AsInterfacesAndSelf();
                    })
                )
                .Add(new Body());
    }

    private sealed class Installer(Action<Bindings> install) : Component, IInstaller
    {
        public void InstallBindings(Bindings bindings) => install(bindings);
    }

    /// <summary>
    /// The story comes from the container and the name from WithArguments.
    /// </summary>
    private sealed class Service<T>(List<string> story, string name) : IInitializable, ITickable, IDisposable
    {
        public void Initialize() => story.Add($"start {name}");

        public void Tick() => story.Add($"tick {name}");

        public void Dispose() => story.Add($"end {name}");
    }

    private sealed class Mind(Body body, List<string> story) : IInitializable
    {
        public Body Body => body;

        public void Initialize() => story.Add("thinking");
    }

    private sealed class Body : Component
    {
        /// <summary>
        /// Replaced by the shared list in Construct. Were OnCreate to run earlier, "awake" would go
        /// into this private list and be missing from the story.
        /// </summary>
        private List<string> story = [];

        public Mind? Mind { get; private set; }

        public void Construct(Mind mind, List<string> story)
        {
            (Mind, this.story) = (mind, story);
            story.Add("injected");
        }

        protected override void OnCreate() => story.Add("awake");
    }
}
