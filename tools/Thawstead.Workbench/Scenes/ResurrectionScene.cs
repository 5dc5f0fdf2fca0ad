using Thawstead.Content.Animations;
using Thawstead.Content.Effects;
using Thawstead.Content.Models.Figures;
using Thawstead.Content.Models.Nature;
using Thawstead.Content.Models.Story;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Composition;
using Thawstead.Engine.Graphics;
using Thawstead.Game.Characters.Animation;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Events.Cutscenes;

namespace Thawstead.Workbench.Scenes;

/// <summary>
/// Survivors who leave the valley when their estate is bought, beside the camp: one still beats an apple tree
/// while his estate waits, one has just gone in a storm and left a thawing figure, and the first hero calls out.
/// </summary>
public sealed class ResurrectionScene : IWorkbenchScene
{
    // The shot comes a second later, just as the first hero calls out.
    private const float IntoTheStorm = 3.1f;

    // On the open snow that the camp's first view shows, clear of the fire and the sledge.
    private static readonly Vector3 Between = new(8, 0, 0.5f);

    public string Name => "resurrection";

    public void Build(SceneStage stage)
    {
        stage.World.Graphics.ShowsGizmos = false;
        var game = new StagedGame(stage.World, stage.Language);
        var container = game.Get<Container>();
        var fire = game.Get<Campfire>().Node.Position;
        var estates = game.Get<IEstateFactory>().GETEVERYTHING().Where(estate => !estate.IsBought).ToList();
        var (waiting, played) = (estates[^1], estates[^2]);

        Event(container, fire + Between + new Vector3(-3, 0, -1.5f), People.Tobben, waiting.Settings);
        Event(container, fire + Between + new Vector3(3.5f, 0, 0.5f), People.Okafor, played.Settings);
        container.Create<ResurrectionEventsService>().Initialize();
        game.Run(1);
        played.Buy();
        game.Run(IntoTheStorm);
    }

    /// <summary>A figure chopping at an apple tree beside it, and the thaw scene that takes its place.</summary>
    private static void Event(Container container, Vector3 at, Person person, EstateSettings trigger)
    {
        var tree = new Node("Apple tree") { LocalPosition = new(1.6f, 0, 0.8f) }.With(
            new MeshView(AppleTreeModels.Bare)
        );
        SpotFeedback.AppleTree(tree);

        var figure = new PersonModel(person, Dress.Parka).Build();
        (figure.LocalPosition, figure.LocalEuler) = (Vector3.Zero, new(0, 60, 0));
        var blow = new AnimatorState("Shake", WorkClips.Chop)
        {
            Behaviours = [new AttackAnimationBehaviour(releaseTime: 0.56f)],
            Exits = [new StateExit("Shake")],
        };
        figure.Add(new StateAnimator(blow));

        var frozen = new PersonModel(person, Dress.Parka).Build();
        frozen.Add(new ClipPlayer()).PlayFrom(HeroClips.Frozen);
        foreach (var view in frozen.FindAll<MeshView>(includeInactive: true))
            view.Material = view.Material with { Ice = 0.7f };
        var shards = MagicEffects.IceShatter().Node;
        shards.LocalPosition = new(0, 1.4f, 0);
        var thaw = new Node("Thaw").With(
            frozen,
            new Node("Ice").With(new MeshView(IceModels.Block) { Material = IceModels.Clear }),
            shards
        );

        var storm = WorkEffects.BuildingDust(1.6f);
        storm.PlaysOnEnable = false;
        var wife = new WhereIsMyWife(showTime: 3.5f);
        var resurrection = new Storm(storm, thaw, wife) { Hero = figure, Trigger = trigger };
        container.Spawn(
            new Node($"Resurrection of {person.Name}") { LocalPosition = at }
                .With(figure, thaw, tree, storm.Node, new Node("Calling").With(wife))
                .With(resurrection)
        );
    }
}
