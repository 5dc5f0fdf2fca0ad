/*
 * Checks the golem from its smallest pieces up to the shipped game. Patrol points, damage and the
 * segmented bar are tested alone or in a bare TestWorld. The later tests start a TestGame and
 * report watched ads to AdsCounter; closing the unlock window then lets a part fly from
 * PartsContainer to the child of the same index in ConstructedPartsContainer. Services and scene
 * objects must be fetched again after a restart, since the old references belong to the earlier
 * run.
 */
using Thawstead.Content.Settings;
using Thawstead.Engine.Input;
using Thawstead.Engine.Navigation;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Characters.Golem;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Presentation.Achievements;
using Thawstead.Game.Presentation.Animals;
using Thawstead.Game.Presentation.Golem;
using Thawstead.Game.Presentation.PassiveUpgrades;
using Thawstead.Game.Presentation.Windows;
using Thawstead.Game.Services.Ads;
using GolemFighter = Thawstead.Game.Characters.Golem.Golem;

namespace Thawstead.Tests.Game.Characters.Golem;

/// <summary>The golem: its patrol ring, its fall and recharge, and its assembly on the platform as ads are watched.</summary>
public sealed class GolemTests
{
    [Theory]
    [InlineData(10, 14)]
    [InlineData(3, 8)]
    public void ThePatrolRingHasAPointEverySixUnits_AndAtLeastEight(float heat, int count)
    {
        var center = new Vector3(2, 0, 1);
        // The ring's radius is heat plus 3. For heat 10 its length is 2π·13, about 81.7, and at
        // six units apiece that makes 14 points. For heat 3 it is about 37.7, which would give
        // fewer than 8, so the minimum applies.
        var points = PatrolNearCampfire.GeneratePatrolPoints(center, heat, 3);
        Assert.Equal(count, points.Count);
        Assert.All(points, point => Assert.Equal(heat + 3, Vector3.Distance(point, center), 3));
        Near.Equal(center + new Vector3(heat + 3, 0, 0), points[0]);
        // The ring starts on the +X side and turns towards +Z, by 360 / 14, about 25.7 degrees,
        // for the larger ring and 45 for the smaller.
        var step = MathF.Atan2(points[1].Z - center.Z, points[1].X - center.X) * Maths.RadiansToDegrees;
        Assert.Equal(360f / count, step, 2);
    }

    [Fact]
    public void AGolemBetweenTwoPointsHeadsForTheNearestInFrontOfIt()
    {
        using var test = new TestWorld();
        var points = PatrolNearCampfire.GeneratePatrolPoints(Vector3.Zero, 10, 3);
        var walker = test.World.Spawn(new Node("Golem"));
        // At 0.4 of the way, point 3 is the nearer one. Facing point 4 must still choose point 4,
        // so direction outweighs distance.
        walker.Position = Vector3.Lerp(points[3], points[4], 0.4f);
        walker.LookAt(points[4]);
        Assert.Equal(points[4], PatrolNearCampfire.FindStartPoint(walker, points));
        walker.LookAt(points[3]);
        Assert.Equal(points[3], PatrolNearCampfire.FindStartPoint(walker, points));
    }

    [Fact]
    public void AGolemBeatenDownReportsOneKill_FallsOutOfTheFightAndWantsItsRechargeAtOnce()
    {
        using var test = new TestWorld();
        var follower = new PathFollower();
        var node = new Node("Golem").With(follower, new PathFollowerNavAgent(follower));
        var golem = test.World.Spawn(node).Add(new GolemFighter { MoveSpeed = 2, Greetings = [] });
        // The agent is handed over by hand, before the first run of the world.
        golem.MovingAgent = node.Require<PathFollowerNavAgent>();
        var deaths = 0;
        golem.Die += _ => deaths++;
        test.Run(1);

        golem.Impact(60, default, default, out var isKill, default);
        Assert.False(isKill);
        // The golem starts with 100 points: the first blow leaves 40, and the second would go
        // below zero but stops at 0.
        golem.Impact(60, default, default, out isKill, default);
        Assert.True(isKill && golem.IsDead);
        Assert.Equal(0, golem.Hp);
        // The recharge is due at the current clock time, so no waiting period follows the fall.
        Assert.Equal((float)test.World.Clock.Time, golem.NextRechargeTime);
        // Striking a fallen golem reports a kill again, yet Die has been raised only once.
        golem.Impact(10, default, default, out isKill, default);
        Assert.True(isKill);
        Assert.Equal(1, deaths);

        golem.Restore();
        Assert.Equal((100f, false), (golem.Hp, golem.IsDead));
    }

    /// <summary>
    /// Progress is spread over all segments: 0.6 of 3 is 1.8, so one is full, the next is at 0.8
    /// and the last is empty.
    /// </summary>
    [Theory]
    [InlineData(3, 0.6f, new[] { 1, 0.8f, 0 })]
    [InlineData(5, 1f, new[] { 1f, 1, 1, 1, 1 })]
    [InlineData(4, 0.5f, new[] { 1f, 1, 0, 0 })]
    [InlineData(4, 0f, new[] { 0f, 0, 0, 0 })]
    public void ASegmentedBarFillsEachSegmentBeforeTheNext(int count, float progress, float[] expected)
    {
        using var test = new TestWorld();
        var root = new Node("Bar");
        var fills = Enumerable
            .Range(0, count)
            .Select(_ => root.AddChild("Segment").AddChild("Fill").Add(new Box { Size = new(100, 10) }))
            .ToList();
        // Every segment is complete before the SegmentedBar joins the root, as it is given no list
        // and has to find them below its node.
        foreach (var fill in fills)
            fill.Node.Add(new PositionOffsetBar { FillArea = fill });
        var bar = test.World.Spawn(root).Add(new SegmentedBar());

        bar.Set(progress);
        Assert.Equal(expected, bar.Segments.Select(segment => segment.Progress), new FloatNear());
    }

    [Fact]
    public void EachGoalOfAdsBringsAPartOnceItsWindowCloses_AndTheLastWakesTheGolem()
    {
        using var game = new TestGame();
        var (ads, window, spawner) = (game.Get<AdsCounter>(), game.Get<GolemUnlockWindow>(), game.Get<GolemSpawner>());
        var platform = game.World.Scenes.Find<GolemPlatform>()!;
        // The first ad goes through its whole cycle here. The second is reported by hand, so that
        // the moment before its window closes can be examined.
        Watch(1);
        ads.OnAdsWatched();
        game.Run(1);
        Assert.True(window.IsShown);
        var part = platform.PartsContainer.Children[1];
        var place = platform.ConstructedPartsContainer.Children[1];
        // While the window is open, the part must still be away from its place.
        Assert.True(Vector3.Distance(part.Position, place.Position) > 1);
        Assert.Contains("2", window.AdsSeenCounter.Text);

        window.OnClick();
        game.Run(3);
        Near.Equal(place.Position, part.Position);
        // Two ads are already counted, so this carries on at 3, and the fourteenth completes the
        // golem.
        for (var count = 3; count <= 14; count++)
            Watch(count);
        Assert.NotNull(spawner.Golem);
        Assert.False(platform.PartsContainer.Active);
        // The golem first stands where the parts were, with its brain off; only some seconds later
        // does it start to patrol.
        Assert.False(spawner.Golem!.Node.Require<GolemBrain>().Enabled);
        Near.Equal(platform.PartsContainer.Position, spawner.Golem.Node.Position, 0.3f);
        game.Run(10);
        Assert.True(spawner.Golem.Node.Require<GolemBrain>().Enabled);
        Assert.IsType<PatrolNearCampfire>(spawner.Golem.Node.Require<GolemBrain>().CurrentState);

        // Beaten down, it walks to the fire at once, and rises whole from its recharge.
        spawner.Golem.Impact(100, default, default, out _, default);
        game.Run(0.5f);
        Assert.IsType<GolemRecharging>(spawner.Golem.Node.Require<GolemBrain>().CurrentState);
        // Recharging takes a while, so the wait is for the golem to live again, with 90 seconds as
        // the limit.
        game.RunUntil(() => !spawner.Golem.IsDead, 90);
        Assert.Equal(100, spawner.Golem.Hp);
        game.Run(0.5f);
        Assert.IsType<PatrolNearCampfire>(spawner.Golem.Node.Require<GolemBrain>().CurrentState);

        game.Restart();
        game.Run(1);
        var golem = game.Get<GolemSpawner>().Golem!;
        // After the restart the platform is switched off, so a search that skips inactive nodes
        // would not find it.
        Assert.False(game.World.Scenes.Find<GolemPlatform>(includeInactive: true)!.Node.Active);
        Assert.InRange(Vector3.Distance(golem.Node.Position, game.Get<Campfire>().Node.Position), 0, 12);

        void Watch(int count)
        {
            ads.OnAdsWatched();
            game.Run(1);
            Assert.Equal(count, ads.Counter);
            // Both windows are clicked after every ad, whichever of them it opened, so that none
            // stays in the way of the next. The run afterwards leaves time for a part to fly.
            game.Get<UnfreezeAnimalWindow>().OnClick();
            window.OnClick();
            game.Run(4);
        }
    }

    /// <param name="openWindow">Where the ad is watched: none for the camp, else a full window or a popup.</param>
    /// <param name="quits">The player quits before closing that window.</param>
    [Theory]
    [InlineData(null, false)]
    [InlineData(typeof(AchievementWindow), false)]
    [InlineData(typeof(AnimalShopWindow), false)]
    [InlineData(typeof(PassiveUpgradeWindow), true)]
    public void APartWhoseAdIsWatchedInAWindowFliesInOnlyOnceTheCampIsInView_AndAQuitMeanwhileKeepsIt(
        Type? openWindow,
        bool quits
    )
    {
        using var game = new TestGame();
        var (ads, window) = (game.Get<AdsCounter>(), game.Get<GolemUnlockWindow>());
        ads.OnAdsWatched();
        game.Run(1);
        game.Get<UnfreezeAnimalWindow>().OnClick();
        game.Run(4);
        // For a null type nothing matches, as no window's type equals null. Then over is null, and
        // the part may fly as soon as the unlock window closes.
        var over = game.Get<WindowSwitcher>().Windows.SingleOrDefault(shown => shown.GetType() == openWindow);
        over?.Show();
        game.Run(1);
        ads.OnAdsWatched();
        game.Run(1);
        Assert.True(window.IsShown);
        window.OnClick();
        game.Run(4);
        if (over is not null)
        {
            // The unlock window is closed but the one beneath still covers the camp, so the part
            // must wait.
            Assert.True(over.IsShown);
            Assert.False(PartIsInPlace(), "The part flew in behind the window.");
            // Either way the cover goes: the window is hidden, or the game is killed and started
            // anew, in which case the pending part has to come from what was saved.
            if (quits)
                game.Restart(killed: true);
            else
                over.HideForInspectorEvents();
            game.Run(4);
        }
        Assert.True(PartIsInPlace());
        Assert.False(game.Get<GolemUnlockWindow>().IsShown);

        bool PartIsInPlace()
        {
            // Looked up on each call, because a restart puts another platform in the scene.
            var platform = game.World.Scenes.Find<GolemPlatform>()!;
            var (part, place) = (platform.PartsContainer.Children[1], platform.ConstructedPartsContainer.Children[1]);
            return Vector3.Distance(part.Position, place.Position) < 0.01f;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheKeyThatFliesAPartInWorksOnlyForDevelopers(bool isDevelopment)
    {
        using var game = new TestGame(launch: new() { IsDevelopment = isDevelopment });
        var platform = game.World.Scenes.Find<GolemPlatform>()!;
        var (part, place) = (platform.PartsContainer.Children[1], platform.ConstructedPartsContainer.Children[1]);
        game.World.Input.PressKey(Key.Right);
        game.Run(0.1f);
        game.World.Input.ReleaseKey(Key.Right);
        game.Run(3);
        // One assertion serves both rows: the part is in place exactly when the launch is a
        // development one.
        Assert.Equal(isDevelopment, Vector3.Distance(part.Position, place.Position) < 0.01f);
        // Even where the key moves a part, it must not count as progress earned through ads.
        Assert.False(ShippedTriggers.Current.GolemParts[0].Happened);
    }

    private sealed class FloatNear : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 1e-4f;

        /// <summary>
        /// Numbers that count as equal must share a hash code. With a tolerance that cannot be
        /// worked out from the value, so all get the same one.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
