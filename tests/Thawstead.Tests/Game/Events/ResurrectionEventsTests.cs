/*
 * Buys estates and checks that the figures waiting for them leave at the right moment, in a bare
 * TestWorld and, for the storm with its speech bubble, in a full TestGame. Immediate and Storm
 * spawn an event node with its figure as a child and an EstateSettings as its trigger. Service
 * then builds the service over the same estate factory and initializes it, so a test spawns its
 * events before it calls Service. A purchase made afterwards sets an event off, and the world has
 * to be stepped or run before the outcome can be read.
 */
using Thawstead.Content.Animations;
using Thawstead.Content.Effects;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Composition;
using Thawstead.Game.Characters.Animation;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Events.Cutscenes;
using Thawstead.Game.Foundation.Saving;
using Thawstead.Game.Presentation.Spots;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Events;

/// <summary>Survivor figures that leave the valley when their estate is bought.</summary>
public sealed class ResurrectionEventsTests : IDisposable
{
    private readonly TestWorld test = new();
    /// <summary>
    /// The keys are declared in mixed case and asked for below as HUT_1 or hut_2, so the tests also
    /// rest on keys matching whatever their letter case. No figure waits for Well_1, which makes it
    /// the unrelated purchase.
    /// </summary>
    private readonly EstateFactory estates = new(new DummySaveLoad(), [new("Hut_1"), new("Hut_2"), new("Well_1")]);

    public void Dispose() => test.Dispose();

    [Fact]
    public void AFigureLeavesOnlyWhenItsOwnEstateIsBoughtAndOneBoughtBeforeTheStartStays()
    {
        var (early, late, shared) = (
            Immediate("Early", "HUT_1"),
            Immediate("Late", "HUT_2"),
            Immediate("Too", "HUT_2")
        );
        // Bought before the service starts, so the event counts as completed at once and its
        // figure is left standing.
        estates.Get("HUT_1").Buy();
        var service = Service();
        Assert.True(service.IsCompleted(early));
        // Two events wait for this estate and the lookup gives the one spawned first. The settings
        // object is new, so the match is made by key and not by instance.
        Assert.Same(late, service.GetResurrectionEvent(new EstateSettings("hut_2")));

        // Neither an estate without a figure nor a second purchase of HUT_1 may send anyone away.
        estates.Get("WELL_1").Buy();
        estates.Get("HUT_1").Buy();
        test.Step();
        Assert.True(early.Hero.Active && !early.IsDestroyed && late.Hero.Active);

        estates.Get("HUT_2").Buy();
        test.Step();
        // Both figures that wait for the estate go, each once.
        Assert.False(late.Hero.Active || shared.Hero.Active);
        Assert.True(late.Node.IsDestroyed && shared.Node.IsDestroyed);
        Assert.True(early.Hero.Active);
    }

    /// <summary>
    /// The limit itself is excluded: a tree at 4.9 is shaken, one at exactly 5 is not.
    /// </summary>
    [Theory]
    [InlineData(4.9f, true)]
    [InlineData(5f, false)]
    public void AStormFigureShakesATreeCloserThanFiveUnitsUntilTheStormBegins(float distance, bool shakes)
    {
        // The event and its figure keep the default position at the origin, so the tree's z is its
        // distance from the figure.
        var tree = test.Spawn(new AppleImpact(), new Vector3(0, 0, distance));
        var storm = Storm("Swinger", "HUT_1", out var thaw, swings: true);
        Service();
        Assert.False(thaw.Active);

        // Long enough for the swing to land. The tree shakes by turning, so a rotation other than
        // identity is the sign of a hit.
        test.Run(1.5f);
        Assert.Equal(shakes, tree.Node.LocalRotation != Quaternion.Identity);

        estates.Get("HUT_1").Buy();
        test.Run(0.6f);
        Assert.False(storm.Hero.Active);
        Assert.True(thaw.Active);
        // The tree comes to rest once the figure has gone.
        test.Run(2);
        Assert.Equal(Quaternion.Identity, tree.Node.LocalRotation);
    }

    [Fact]
    public void AStormHidesTheFigureShowsTheThawThenTheBubbleAndIsRemoved()
    {
        using var game = new TestGame();
        var heroes = game.Get<Thawstead.Game.Characters.Heroes.IHeroFactory>();
        var bubble = game.Get<SpeechBubble>().Pin;
        // An estate that is already bought would count as completed at the start, and the storm
        // would not play.
        var estate = game.Get<IEstateFactory>().GETEVERYTHING().First(estate => !estate.IsBought);
        var (figure, thaw, cloud) = (new Node("Figure"), new Node("Thaw"), WorkEffects.SnowPuff());
        var wife = new WhereIsMyWife(showTime: 1);
        var storm = new Storm(cloud, thaw, wife) { Hero = figure, Trigger = estate.Settings };
        var container = game.Get<Container>();
        container.Spawn(new Node("Event").With(figure, thaw, cloud.Node, new Node("Call").With(wife)).With(storm));
        container.Create<ResurrectionEventsService>().Initialize();
        Assert.False(thaw.Active);

        estate.Buy();
        // Checks at 0.4 and 0.6 seconds bracket the moment when the figure gives way to the thaw.
        game.Run(0.4f);
        Assert.True(figure.Active);
        game.Run(0.2f);
        Assert.False(figure.Active);
        Assert.True(thaw.Active);
        // The bubble comes only after the thaw and hangs on the first hero. Its show time of 1
        // second lies within the 2 seconds allowed for the storm to remove itself.
        game.RunUntil(() => bubble.Node.Active, 3.5f);
        Assert.Same(heroes.Heroes[0].Node, bubble.AttachedTransform);
        game.RunUntil(() => storm.IsDestroyed, 2);
    }

    private ResurrectionEventsService Service()
    {
        var service = new ResurrectionEventsService(estates, test.World);
        service.Initialize();
        return service;
    }

    private ImmediatelyResurrection Immediate(string name, string estate)
    {
        var figure = new Node($"{name} figure");
        var resurrection = new ImmediatelyResurrection { Hero = figure, Trigger = new EstateSettings(estate) };
        test.World.Spawn(new Node(name).With(figure).With(resurrection));
        return resurrection;
    }

    private Storm Storm(string name, string estate, out Node thaw, bool swings)
    {
        var figure = new Node($"{name} figure");
        if (swings)
        {
            var blow = new AnimatorState("Shake", WorkClips.Chop)
            {
                Behaviours = [new AttackAnimationBehaviour(releaseTime: 0.56f)],
                Exits = [new StateExit("Shake")],
            };
            figure.Add(new StateAnimator(blow));
        }
        thaw = new Node($"{name} thaw");
        var cloud = WorkEffects.SnowPuff();
        var storm = new Storm(cloud, thaw, new WhereIsMyWife(1))
        {
            Hero = figure,
            Trigger = new EstateSettings(estate),
        };
        test.World.Spawn(new Node(name).With(figure, thaw, cloud.Node).With(storm));
        return storm;
    }
}
