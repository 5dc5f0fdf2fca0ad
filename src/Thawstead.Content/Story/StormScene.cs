using Thawstead.Content.Animations;
using Thawstead.Content.Effects;
using Thawstead.Content.Models.Camp;
using Thawstead.Content.Models.Figures;
using Thawstead.Content.Valley;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Cameras;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Tweens;
using Thawstead.Game.Events.Cutscenes;
using Thawstead.Game.Foundation.Feedback;

namespace Thawstead.Content.Story;

/// <summary>The first launch: the sledge comes in out of a rising storm, which wrecks it and takes Mira into the ice.</summary>
public static class StormScene
{
    /// <summary>When the sledge hits the ground by the fire, and its wreck lies there.</summary>
    public const float Crash = 5;

    /// <summary>When the ice closes over Mira.</summary>
    public const float Frozen = 8.4f;

    private const float Length = 10;

    public static Node Create()
    {
        var sledgeAt = ValleyMap.Sledge.Position;
        var iceAt = ValleyMap.IceBlock.Position;
        var sledge = Stage.Prop(SledgeModels.Whole, default);
        var anders = Stage.Figure(People.Anders);
        var mira = Stage.Figure(People.Mira);
        var camera = Stage.Camera();
        // Wide, so that the storm fills the view and not only the sledge.
        camera.Require<Viewpoint>().FieldOfView = 50;
        var spot = new Node("Looked at");
        var sounds = new SceneSounds();
        var crash = Layers
            .Effect(
                "Crash",
                Layers.Puffs(Palette.Snow, Palette.SnowShadow) with
                {
                    Burst = 26,
                    Life = (0.9f, 1.4f),
                    Radius = 1.6f,
                    Height = (0.2f, 1.4f),
                    Size = (2, 3.2f),
                },
                Layers.Chips(Palette.Timber, Color.Hex(0xC8894F)) with
                {
                    Burst = 14,
                    Life = (0.8f, 1.3f),
                    Radius = (0.3f, 1),
                    Height = (0.3f, 1.2f),
                    Size = (0.2f, 0.45f),
                }
            )
            .Node;
        crash.LocalPosition = sledgeAt;
        var freezing = MagicEffects.IceShatter().Node;
        freezing.LocalPosition = iceAt;

        Vector3 far = sledgeAt + new Vector3(24, 0, -20);
        Vector3 pulled = new(-1.3f, 0, 2.2f);
        var timeline = new Timeline(Length)
            .Value(
                share => World.Current.Graphics.Atmosphere.Blizzard = share,
                (0, 0.3f),
                (2.5f, 0.85f),
                (Crash, 1),
                (7.5f, 1),
                (9.5f, 0)
            )
            .Travel(sledge, (0, far), (Crash, sledgeAt, Ease.InQuad))
            .Show(sledge, 0, Crash)
            .Travel(
                anders,
                (0, far + pulled),
                (Crash, sledgeAt + pulled, Ease.InQuad),
                (Crash + 0.6f, sledgeAt + pulled + new Vector3(-0.8f, 0, 0.2f))
            )
            .Act(anders, (0, HeroClips.WinterWalk), (Crash, HeroClips.Tremble), (8, HeroClips.LookAround))
            .Travel(
                mira,
                (0, far + pulled + new Vector3(1.4f, 0, -1.2f)),
                (Crash, sledgeAt + new Vector3(1.2f, 0, 1.4f), Ease.InQuad),
                (Frozen, iceAt + new Vector3(0, 0, -1), Ease.InOutSine)
            )
            .Act(mira, (0, HeroClips.WinterWalk), (Crash + 0.4f, HeroClips.WinterWalk))
            .Show(mira, 0, Frozen)
            .Show(crash, Crash)
            .Show(freezing, Frozen)
            // The real Anders takes over where this one stands, to call for her.
            .Show(anders, 0, Length)
            // The view rides with the sledge from high enough that the flakes stand between it and the sledge, is blinded at the crash, and finds Mira in the ice as the storm clears.
            .Move(
                spot,
                (0, far + Vector3.UnitY),
                (Crash, sledgeAt + Vector3.UnitY, Ease.InQuad),
                (7, sledgeAt + new Vector3(-1, 1, 4)),
                (9.5f, iceAt + new Vector3(0, 1.4f, 0), Ease.InOutSine)
            )
            .Move(
                camera,
                (0, far + new Vector3(8, 11, -14)),
                (Crash, sledgeAt + new Vector3(7, 10, -13), Ease.InQuad),
                (9.5f, iceAt + new Vector3(4, 5, -9), Ease.InOutSine)
            )
            .Watch(camera, spot)
            .Track(KeepWhatItLeavesAway())
            .Cue(Crash, sounds.Play(SoundType.TreeFall, sledgeAt))
            .Cue(Crash + 0.15f, sounds.Play(SoundType.WoodHit, sledgeAt))
            .Cue(Frozen, sounds.Play(SoundType.ScreenFreeze, iceAt));
        var scene = new Node("Storm")
            .With(sledge, anders, mira, crash, freezing, spot, camera)
            .With(new TimelinePlayer(timeline), sounds);
        var calling = new Node("Calling").With(new WhereIsMyWife(showTime: 3.5f, "story_calling_mira"));
        return scene
            .With(calling)
            .With(new GirlFreeze(scene.Require<TimelinePlayer>(), calling.Require<WhereIsMyWife>(), camera));
    }

    // Found when the storm begins, since they stand in other parts of the scene.
    private static Action<float> KeepWhatItLeavesAway()
    {
        List<LeftByTheStorm>? left = null;
        return time =>
        {
            left ??= World.Current.Scenes.FindAll<LeftByTheStorm>(includeInactive: true);
            foreach (var trace in left)
                trace.Node.Active = time >= trace.From;
        };
    }
}
