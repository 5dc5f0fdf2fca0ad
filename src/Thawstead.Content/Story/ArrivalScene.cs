using Thawstead.Content.Animations;
using Thawstead.Content.Effects;
using Thawstead.Content.Models.Figures;
using Thawstead.Content.Valley;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Tweens;
using Thawstead.Game.Events.Cutscenes;
using Thawstead.Game.Foundation.Feedback;

namespace Thawstead.Content.Story;

/// <summary>Old Tobben sees the fire's smoke from the east, walks in to the camp and hails it with his name.</summary>
public static class ArrivalScene
{
    private const float Length = 12;
    private const float SetsOff = 2;
    private const float Arrives = 8.9f;
    private const float Halfway = 5;
    private const float Near = 6.9f;
    private const float TurnSeconds = 0.5f;
    private const float Stride = 0.56f;

    public static Node Create()
    {
        var fire = ValleyMap.Fire.Position;
        // Out of the open east, between the quarry and the pond, past the iron store's plot and the wreck.
        Key<Vector3>[] road =
        [
            (0, new(34, 0, -11.5f)),
            (SetsOff, new(34, 0, -11.5f)),
            (Halfway, new(22, 0, -9)),
            (Near, new(12, 0, -5.5f)),
            (Arrives, new(5.5f, 0, 1), Ease.OutQuad),
        ];
        var (seen, end) = (road[0].Value, road[^1].Value);
        var tobben = Stage.Figure(People.Tobben);
        tobben.LocalRotation = Rotations.LookAlong(fire - seen);
        var camera = Stage.Camera();
        Vector3 closing = new(2, 4.2f, -8);
        var spot = new Node("Looked at");
        var sounds = new SceneSounds();
        // From when the view has drawn back to take in him and the fire.
        var lines = new SceneLines().Say(tobben, "story_tobben", Arrives - 0.2f, Length);
        // He turns from the fire to the camp, whom he hails; the real hero then stands where he stood.
        var hailing = Rotations.LookAlong(Vector3.Lerp(fire, closing, 0.5f) with { Y = 0 } - end);
        var marker = new Node("Tobben's place") { LocalPosition = end, LocalRotation = hailing };
        // Thick enough to be seen from the valley's edge.
        var smoke = FireEffects.Plume();
        smoke.LocalPosition = fire + new Vector3(0, 3, 0);

        var timeline = new Timeline(Length)
            .Travel(tobben, road)
            .Track(time =>
            {
                var share = Math.Clamp((time - Arrives) / TurnSeconds, 0, 1);
                if (share > 0)
                    tobben.LocalRotation = Quaternion.Slerp(Rotations.LookAlong(fire - end), hailing, share);
            })
            .Act(tobben, (0, HeroClips.LookAround), (SetsOff, HeroClips.WinterWalk), (Arrives, HeroClips.Wave))
            // Over his shoulder to the smoke; then ahead of him on the way in; then beside the fire as he comes up.
            .Move(
                spot,
                (0, seen + new Vector3(-7.5f, 2.8f, 5.6f)),
                (SetsOff, seen + new Vector3(-7.5f, 2.8f, 5.6f)),
                (Halfway, road[2].Value + Vector3.UnitY * 1.4f, Ease.InOutSine),
                (Near, road[3].Value + Vector3.UnitY * 1.4f),
                (Arrives, Vector3.Lerp(end, fire, 0.4f) + Vector3.UnitY * 1.6f, Ease.InOutSine)
            )
            .Move(
                camera,
                (0, seen + new Vector3(4.4f, 2.7f, -5.6f)),
                (SetsOff, seen + new Vector3(4.1f, 2.8f, -5.2f)),
                (Halfway, road[2].Value + new Vector3(-7, 4, -1.5f), Ease.InOutSine),
                (Near, road[3].Value + new Vector3(-6, 4, -2)),
                (Arrives, closing, Ease.InOutSine),
                (Length, closing + new Vector3(0.3f, -0.2f, 0.4f))
            )
            .Watch(camera, spot)
            .Cue(Arrives, sounds.Play(SoundType.UpgradeChatacter, end));
        // His boots in the snow, until he is in the warmth.
        for (var step = SetsOff + 0.3f; step < Near; step += Stride)
            timeline.Cue(step, sounds.Play(SoundType.SnowStep, tobben));
        var scene = new Node("Tobben arrives")
            .With(tobben, marker, smoke, spot, camera)
            .With(new TimelinePlayer(lines.Speak(timeline)), sounds, lines);
        return scene.With(new HeroSpawnCutsceneWithTimeline(marker, scene.Require<TimelinePlayer>()));
    }
}
