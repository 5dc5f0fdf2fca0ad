/*
 * Plays one timeline with a moving node, a span of visibility and two cues, pausing it halfway and
 * then running it past its end. What is checked is the state at the pause, the state at the end
 * and the order of the cues.
 */
using Thawstead.Engine.Animation;
using Thawstead.Engine.Tweens;

namespace Thawstead.Tests.Engine.Animation;

/// <summary>A timeline played from start to end.</summary>
public sealed class TimelineTests
{
    [Fact]
    public void TracksFollowTheTimeAndCuesHappenOnceInOrderAcrossAPause()
    {
        using var test = new TestWorld();
        var walker = test.World.Spawn(new Node());
        List<string> cues = [];
        // The cues are added latest first, so their order must come from their times.
        var timeline = new Timeline(2)
            .Travel(walker, (0, Vector3.Zero), (2, new Vector3(8, 0, 0), Ease.Linear))
            .Show(walker, from: 0.25f, until: 1.5f)
            .Cue(2, () => cues.Add("last"))
            .Cue(0, () => cues.Add("first"));
        var player = test.Spawn(new TimelinePlayer(timeline));

        player.Play();
        // The node shows only from 0.25, so Play has to hide it at once, before any step.
        Assert.False(walker.Active);
        test.Run(1, 0.25f);
        player.Pause();
        test.Run(5, 0.25f);
        Assert.True(walker.Active);
        // One second of two gives 4 of 8; the 5 s run during the pause add nothing. Walking along
        // X also turns the node to 90 degrees.
        Assert.Equal(4, walker.Position.X, 0.001f);
        Assert.Equal(90, walker.Euler.Y, 0.01f);

        player.Resume();
        // Steps of 0.3 from 1 pass 2 without landing on it, yet the last cue and the exact end
        // position must come.
        test.Run(3, 0.3f);
        Assert.Equal((false, false, 8), (player.IsPlaying, walker.Active, walker.Position.X));
        Assert.Equal(["first", "last"], cues);
    }
}
