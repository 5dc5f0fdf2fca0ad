/*
 * Stages work feedback without the game that normally triggers it. Build first sets up the spots
 * and the building site, then one tween sequence sends them impacts, progress and the finish at
 * fixed times. The apple tree stands outside that sequence, shaken by an animated body of its own.
 * The scene also acts as a silent sound service for the falling tree.
 */
using Thawstead.Content.Animations;
using Thawstead.Content.Effects;
using Thawstead.Content.Models.Camp;
using Thawstead.Content.Models.Figures;
using Thawstead.Content.Models.Nature;
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Audio;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Tweens;
using Thawstead.Engine.Ui;
using Thawstead.Game.Characters.Animation;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Foundation.Feedback;
using Thawstead.Game.Presentation.Spots;

namespace Thawstead.Workbench.Scenes;

/// <summary>Five seconds in which a pine is felled and regrows, rocks are struck, an apple tree is shaken, and a site rises and is celebrated.</summary>
public sealed class FeedbackScene : IWorkbenchScene, ISoundService
{
    public string Name => "feedback";

    public void Build(SceneStage stage)
    {
        stage.AddGround(Season.Summer);
        stage.Frame(new Vector3(0, 1, 0), 30, pitch: 45);
        var pine = stage.Put(PineModels.Variants[0].Whole, new Vector3(-12, 0, 2), yaw: 90);
        var points = pine.Add(new InteractPoints());
        var felling = SpotFeedback.Pine(pine, pine.Add(new InteractPointsProvider(points)), points);
        // Passes the scene itself as the sound service, so the tree's sound calls reach the empty
        // methods below.
        pine.Require<DropTree>().Construct(this);
        var rock = SpotFeedback.Rock(stage.Put(RockModels.Stone[0].Whole, new Vector3(-8, 0, -4)));
        var iron = SpotFeedback.Iron(stage.Put(RockModels.Iron[0].Whole, new Vector3(-2, 0, -4)));
        SpotFeedback.AppleTree(stage.Put(AppleTreeModels.Bare, new Vector3(0, 0, 6)));
        stage.Put(Shaker(), new Vector3(-2.2f, 0, 5), yaw: 70);

        var pieces = ScaffoldModels.Around(new Vector2(5), 4).Select(Piece);
        var site = stage.World.Spawn(SiteEffects.Animate(new Node("Site").With(pieces), radius: 3));
        // Not awaited, so Build goes straight on to schedule the rest while the site is still
        // appearing.
        site.Show(new Vector3(7, 0, 0), Vector3.Zero, []).Forget();
        site.ToggleDust(true);

        var show = Tween.Sequence();
        // Pine, rock and iron are struck together at 0.5, 1.3 and 2.1 seconds.
        for (var blow = 0; blow < 3; blow++)
            foreach (var spot in new[] { felling, rock, iron })
                show.Insert(0.5f + blow * 0.8f, () => spot.Impact.Impact(Vector3.Zero));
        // Half progress falls between the first and second blows. The three steps at 3.5 seconds
        // share one moment, after the last blow. A spot without Progress skips its calls.
        show.Insert(1, () => felling.Progress?.Changed(0.5f))
            .Insert(3.5f, () => felling.Progress?.Changed(1))
            .Insert(3.5f, () => site.PlayRemove().Forget())
            .Insert(3.5f, () => stage.World.Spawn(Celebration()));
    }

    /// <summary>
    /// Returns no speaker, so there is nothing for Stop to end.
    /// </summary>
    Speaker? ISoundService.Play(SoundType soundType, Vector3 position) => null;

    void ISoundService.Stop(Speaker speaker) { }

    void ISoundService.RaidStarted() { }

    void ISoundService.RaidFinished() { }

    /// <summary>Anders, beating the apple tree beside him in time with his blows.</summary>
    private static Node Shaker()
    {
        var body = HeroSkins.Anders.SummerSkin();
        // The only state exits into itself by name, which repeats the chop; the name in the exit
        // has to match the state's.
        var blow = new AnimatorState("Shake", WorkClips.Chop)
        {
            Behaviours = [new AttackAnimationBehaviour(releaseTime: 0.56f)],
            Exits = [new StateExit("Shake")],
        };
        var animator = body.Add(new StateAnimator(blow));
        // The shaker sits on a child node but is handed the body's animator, which is what ties it
        // to the blows.
        return body.With(new Node("Shaker").Add(new AppleShaker(animator)).Node);
    }

    /// <summary>
    /// Position and turn are local, so the pieces travel with the site node when it is shown
    /// elsewhere.
    /// </summary>
    private static Node Piece(ScaffoldPiece piece) =>
        new Node(piece.Name) { LocalPosition = piece.Position, LocalEuler = new(0, piece.Yaw, 0) }.With(
            new MeshView(piece.Mesh)
        );

    /// <summary>
    /// Called inside the sequence's callback, so the canvas and its confetti are created at 3.5
    /// seconds and not during Build.
    /// </summary>
    private static Node Celebration() =>
        Elements
            .Layer("Canvas", Elements.Layer("Party").With(UiEffects.Confetti(), UiEffects.Sparkles(160)))
            .With(new Canvas());
}
