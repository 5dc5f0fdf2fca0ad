/*
 * Builds the thaw as one node holding the figures, the ice, a camera, sounds and spoken lines,
 * with a single Timeline moving them all. Times are seconds from the scene's start, and those
 * round the breaking of the ice are counted from Burst. The order at the end matters: Unfreezing
 * is added last because it is given the player already on the scene, with the meshes to thaw and
 * both figures' nodes.
 */
using Thawstead.Content.Animations;
using Thawstead.Content.Effects;
using Thawstead.Content.Models.Figures;
using Thawstead.Content.Models.Story;
using Thawstead.Content.Valley;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Tweens;
using Thawstead.Game.Events.Cutscenes;
using Thawstead.Game.Foundation.Feedback;

namespace Thawstead.Content.Story;

/// <summary>
/// The fire's warmth reaches the ice: it clouds, cracks and falls away, Mira steps out, and she and Anders greet
/// each other by name.
/// </summary>
public static class ThawScene
{
    private const float Length = 12;
    /// <summary>
    /// At 5.6 the block has shrunk to nothing and the shards show. Anders then speaks from 5.9 to
    /// 8.8, and Mira from 8.9 until Length, so a later Burst shortens her line.
    /// </summary>
    private const float Burst = 5.6f;
    /// <summary>
    /// Landmarks turns the Mira frozen in the valley to 190 as well; keep the two equal, or she
    /// would seem to turn when the scene takes over.
    /// </summary>
    private const float Yaw = 190;

    public static Node Create()
    {
        var iceAt = ValleyMap.IceBlock.Position;
        var fire = ValleyMap.Fire.Position;
        var held = new Node("Held") { LocalPosition = iceAt, LocalEuler = new(0, Yaw, 0) };
        var mira = held.AddChild(Stage.Figure(People.Mira));
        var block = held.AddChild(new Node("Ice").With(new MeshView(IceModels.Block) { Material = IceModels.Clear }));
        var shatter = held.AddChild(MagicEffects.IceShatter().Raised(1.4f).Node);
        shatter.Active = false;
        var anders = Stage.Figure(People.Anders);
        // An empty marker: Anders walks to its position, and Unfreezing is given it. Both are
        // direct children of the scene, so one's LocalPosition serves for the other.
        var man = new Node("Anders's place")
        {
            LocalPosition = iceAt + new Vector3(2.6f, 0, -0.6f),
            LocalEuler = new(0, -20, 0),
        };
        var camera = Stage.Camera();
        var spot = new Node("Looked at") { LocalPosition = iceAt + new Vector3(0, 1.5f, 0) };
        var sounds = new SceneSounds();
        // Each line for long enough to be read twice over.
        var lines = new SceneLines()
            .Say(anders, "story_thaw_anders", Burst + 0.3f, Burst + 3.2f)
            .Say(mira, "story_thaw_mira", Burst + 3.3f, Length);

        var timeline = new Timeline(Length)
            .Act(mira, (0, HeroClips.Frozen), (Burst + 0.5f, HeroClips.Wave))
            .Scale(block, (0, 1), (Burst - 0.4f, 1.04f, Ease.InQuad), (Burst, 0))
            .Show(shatter, Burst)
            .Travel(anders, (0, fire + new Vector3(1, 0, 3)), (3.4f, man.LocalPosition, Ease.OutQuad))
            .Act(anders, (0, HeroClips.Walk), (3.4f, HeroClips.Idle), (Burst + 0.6f, HeroClips.Wave))
            .Move(
                camera,
                (0, iceAt + new Vector3(10, 10, -14)),
                (Burst, iceAt + new Vector3(-3, 5, -10), Ease.InOutSine),
                (Length, iceAt + new Vector3(-2.5f, 4.5f, -9.5f))
            )
            .Watch(camera, spot)
            .Cue(Burst - 0.4f, sounds.Play(SoundType.StoneHit, iceAt))
            .Cue(Burst, sounds.Play(SoundType.ScreenFreeze, iceAt))
            .Cue(Burst + 0.5f, sounds.Play(SoundType.UpgradeChatacter, iceAt));
        var scene = new Node("Thaw")
            .With(held, anders, man, spot, camera)
            .With(new TimelinePlayer(lines.Speak(timeline)), sounds, lines);
        MeshView[] ice = [.. mira.FindAll<MeshView>(includeInactive: true), block.Require<MeshView>()];
        // The delay and the time add up to 5.2, which is Burst - 0.4, when the block cracks and
        // starts to shrink. They are plain numbers, so move them whenever Burst moves.
        return scene.With(
            new Unfreezing(ice, unfreezingDelay: 1.2f, unfreezingTime: 4, scene.Require<TimelinePlayer>(), man, mira)
            {
                Idle = HeroClips.Idle,
            }
        );
    }
}
