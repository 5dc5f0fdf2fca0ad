/*
 * Builds the rescue at the lone tree as two parts, each with its own camera, Timeline and player:
 * "Circling", then "Driven off". Sunniva and the wolves belong to the scene itself, so both
 * timelines move the same nodes, and the second must start them where the first leaves them. The
 * second part sleeps until it is wanted. Wolfs is added last, because it takes both players, the
 * first part's node and the torch line's spots from what is already built. Each timeline counts
 * its seconds from its own start.
 */
using Thawstead.Content.Animations;
using Thawstead.Content.Animations.Dead;
using Thawstead.Content.Effects;
using Thawstead.Content.Models.Dead;
using Thawstead.Content.Models.Figures;
using Thawstead.Content.Models.Story;
using Thawstead.Content.Valley;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Tweens;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Events.Cutscenes;
using Thawstead.Game.Foundation.Feedback;

namespace Thawstead.Content.Story;

/// <summary>
/// Wolves circle the lone tree where Sunniva clings; the camp comes with torches, the wolves run, she climbs down
/// to thank them by name, and out in the snow the dead begin to stir.
/// </summary>
public static class WolvesScene
{
    private const float Before = 8;
    private const float After = 12;
    private const float Down = 3.6f;
    private const float Stir = 8;
    private const float Ring = 4.2f;
    /// <summary>
    /// In 5.5 seconds at 40 degrees a second each wolf turns 220 degrees, so they stop at headings
    /// 280, 40 and 160 round the trunk. Changing either number moves those places, and with them
    /// the view past the trunk.
    /// </summary>
    private const float Circled = 5.5f;
    private const float DegreesPerSecond = 40;

    public static Node Create()
    {
        var tree = ValleyMap.LoneTree.Position;
        Wolf[] wolves = [Stage.Wolf("Wolf"), Stage.Wolf("Wolf"), Stage.Wolf("Wolf")];
        var sunniva = Stage.Figure(People.Sunniva);
        sunniva.LocalPosition = tree + LoneTreeModels.Seat;
        sunniva.LocalEuler = new(0, 40, 0);
        var torchLine = StoryPlaces.Spots("Torch line", StoryPlaces.TorchLine, 2.6f);
        var sounds = new SceneSounds();
        var lines = new SceneLines();

        var first = new Node("Circling").With(Stage.Camera());
        var circling = new Timeline(Before).Act(sunniva, (0, HeroClips.Tremble));
        var camera = first.Children[0];
        for (var index = 0; index < wolves.Length; index++)
        {
            // Copied for the lambda below, which runs as the timeline plays. A for loop has one
            // index for all its turns, so by then it would be 3 and the wolves would share one
            // place.
            var (wolf, place) = (wolves[index], index);
            // Round and round, then each stops and faces the trunk.
            circling
                .Track(time =>
                {
                    wolf.Root.LocalPosition = Circle(tree, place, time);
                    // A heading is the wolf's angle round the tree, so 90 more points it along the
                    // circle in the direction it runs, and 180 more points it back at the trunk.
                    wolf.Root.LocalEuler = new(0, Heading(place, time) + (time < Circled ? 90 : 180), 0);
                })
                .Lope(wolf, 0, Circled)
                .Snarl(wolf, Circled, Before + After);
        }
        circling
            .Move(
                camera,
                (0, tree + new Vector3(24, 20, -26)),
                (Before, tree + new Vector3(11, 8, -15), Ease.InOutSine)
            )
            .Aim(camera, (0, tree + new Vector3(0, 1, 0)), (Before, tree + new Vector3(1, 4, 0)));
        first.Add(new TimelinePlayer(circling));

        var second = new Node("Driven off").With(Stage.Camera());
        var view = second.Children[0];
        var rising = new[] { new Vector3(-48, 0, -22), new Vector3(-52, 0, -28), new Vector3(-45, 0, -15) };
        // Built once into an array, because the same bodies are both placed in the scene and moved
        // by the timeline; a query read twice would build them twice.
        var dead = rising.Select(at => DeadBody(at)).ToArray();
        second.With(dead);
        // From behind the torches as the wolves run, in over the camp's shoulders to her, then round to the dead.
        var driven = new Timeline(After)
            .Move(
                view,
                (0, tree + new Vector3(23, 10, 21)),
                (2.2f, tree + new Vector3(21, 9, 19)),
                (Down, tree + new Vector3(17.5f, 9, 17.5f), Ease.InOutSine),
                (Stir - 0.6f, tree + new Vector3(17, 8.6f, 17)),
                (Stir + 1.6f, tree + new Vector3(5, 4.5f, 17), Ease.InOutSine),
                (After, tree + new Vector3(4, 4, 16))
            )
            .Aim(
                view,
                (0, tree + new Vector3(3.5f, 1.6f, 3.5f)),
                (2.2f, tree + new Vector3(3, 2.4f, 3)),
                (Down, StoryPlaces.BelowTheTree + Vector3.UnitY * 1.4f, Ease.InOutSine),
                (Stir - 0.6f, StoryPlaces.BelowTheTree + Vector3.UnitY * 1.4f),
                (Stir + 1.6f, rising[0] + Vector3.UnitY, Ease.InOutSine),
                (After, rising[0] + Vector3.UnitY * 1.2f)
            )
            .Move(
                sunniva,
                (0, tree + LoneTreeModels.Seat),
                (2.2f, tree + LoneTreeModels.Seat),
                (Down, StoryPlaces.BelowTheTree, Ease.InOutQuad)
            )
            .Act(sunniva, (0, HeroClips.LookAround), (Down, HeroClips.Wave), (Stir, HeroClips.Idle));
        lines.Say(sunniva, "story_sunniva", Down + 0.2f, Stir - 0.2f);
        for (var index = 0; index < wolves.Length; index++)
        {
            var wolf = wolves[index];
            // Each wolf flees to its own spot: 30 west and 22 south of the tree for the first, 38
            // west and 4 south for the third. The start below asks Circle for the time Before,
            // which Heading caps at Circled, so it is exactly where the wolf stopped and nothing
            // jumps.
            var away = tree + new Vector3(-30 - 4 * index, 0, -22 + 9 * index);
            driven
                .Travel(
                    wolf.Root,
                    (0.4f + index * 0.25f, Circle(tree, index, Before)),
                    (4.5f + index * 0.25f, away, Ease.InQuad)
                )
                .Lope(wolf, 0.4f + index * 0.25f, After);
        }
        for (var index = 0; index < dead.Length; index++)
        {
            // The bodies start at 8, 8.6 and 9.2 seconds and take 1.8 each, so the last is up at
            // 11, inside After. A fourth would end at 11.6.
            var from = Stir + index * 0.6f;
            // The first child is the body, as DeadBody adds it before the glow; swap them there
            // and the clip would go to the eyes.
            driven.Act(dead[index].Children[0], (from, ShamblerClips.Idle));
            // The first two keys are the same, which holds the body 3.4 under the snow until its
            // turn. Without them it would stand at the spot DeadBody gave it.
            driven.Move(
                dead[index],
                (0, rising[index] - Vector3.UnitY * 3.4f),
                (from, rising[index] - Vector3.UnitY * 3.4f),
                (from + 1.8f, rising[index], Ease.OutQuad)
            );
        }
        driven
            .Cue(0.3f, sounds.Play(SoundType.SimpleTorchHit, StoryPlaces.TorchLine))
            .Cue(0.6f, sounds.Play(SoundType.SimpleTorchHit, StoryPlaces.TorchLine))
            .Cue(Stir, sounds.Play(SoundType.ZombieCrowd, rising[0]))
            .Cue(Stir + 0.6f, sounds.Play(SoundType.ZombieIdle, rising[1]));
        second.Add(new TimelinePlayer(lines.Speak(driven)));
        // Asleep from the start, so that only the first part's camera is live while the wolves
        // circle.
        second.Active = false;

        // Sunniva and the wolves play in both parts, and stay in sight through the walk between them: the part
        // put away before the second is the first's camera alone.
        var scene = new Node("Wolves")
            .With(sunniva)
            .With(wolves.Select(wolf => wolf.Root))
            .With(torchLine, first, second)
            .With(sounds, lines);
        return scene.With(
            new Wolfs(
                first.Require<TimelinePlayer>(),
                second.Require<TimelinePlayer>(),
                first,
                torchLine.Require<InteractPoints>()
            )
            {
                Rescues = HeroSkins.Sunniva,
            }
        );
    }

    // Where they stop, none stands behind the trunk from the camera.
    private static float Heading(int index, float time) =>
        index * 120f + 60 + MathF.Min(time, Circled) * DegreesPerSecond;

    /// <summary>
    /// The radius sways by 0.4 either side of Ring, three times in a full turn. The wolves are 120
    /// degrees apart, and three times that is a whole turn, so all of them draw in and out
    /// together: 4.2 at the start, 3.8 at heading 90, and about 4.55 where they stop.
    /// </summary>
    private static Vector3 Circle(Vector3 tree, int index, float time)
    {
        var angle = Heading(index, time) * MathF.PI / 180;
        var radius = Ring + MathF.Sin(angle * 3) * 0.4f;
        return tree + new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * radius;
    }

    private static Node DeadBody(Vector3 at)
    {
        // A child of the same node as the body, so it rises out of the snow with it.
        var glow = DeadEffects.EyeGlow();
        glow.LocalPosition = new(0, 2.3f, 0.3f);
        return new Node("Waking") { LocalPosition = at, LocalEuler = new(0, 60, 0) }.With(
            DeadBodies.Build(DeadKind.Shambler),
            glow
        );
    }
}
