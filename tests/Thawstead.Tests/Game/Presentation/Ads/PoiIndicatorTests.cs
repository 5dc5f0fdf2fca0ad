/*
 * Puts icons over two animals in a running game, taps one through the world's input, and checks
 * that the tapped animal is reported, that a sound plays, and that removal takes the icon out of
 * the scene. Both helpers take the test's game, since the animals and speakers live in its world.
 */
using Thawstead.Engine.Audio;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Game.Presentation.Ads;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Presentation.Ads;

public sealed class PoiIndicatorTests
{
    [Fact]
    public void ATapOnAnIconNamesTheThingUnderItAndARemovedIconIsGone()
    {
        using var game = new TestGame();
        // A story scene keeps the icons out of its frames, and out of reach: the opening storm has to be over.
        game.WatchTheStory();
        var icons = game.Get<PoiIndicatorsFactory>();
        List<Node> selected = [];
        icons.IndicatorSelected += selected.Add;
        var (fox, deer) = (Spawn(game, new(4, 0, -3)), Spawn(game, new(-6, 0, -2)));
        icons.AddCounter(fox, Vector3.UnitY * 2, null);
        icons.AddCounter(deer, Vector3.UnitY * 2, null);
        // This animal never got an icon, so removing one for it must pass quietly and leave the
        // other two.
        icons.RemoveCounter(Spawn(game, default));
        game.Run(0.2f);

        var buttons = game.World.Scenes.FindAll<PoiIndicator>().Select(icon => icon.Node.Find<Button>()!).ToList();
        Assert.Equal(2, buttons.Count);
        var clicksBefore = Clicks(game);
        game.World.Input.Tap(buttons[0].ScreenCenter);
        game.Run(0.1f);
        Assert.Equal([fox], selected);
        Assert.True(Clicks(game) > clicksBefore, "The tap on an icon makes no sound.");

        icons.RemoveCounter(fox);
        Assert.Single(game.World.Scenes.FindAll<PoiIndicator>());
    }

    /// <summary>
    /// Looping speakers are left out, so a steady background sound cannot pass for a click.
    /// </summary>
    private static int Clicks(TestGame game) =>
        game.World.Scenes.FindAll<Speaker>().Count(speaker => speaker is { IsPlaying: true, Loops: false });

    private static Node Spawn(TestGame game, Vector3 position) =>
        game.World.Spawn(new Node("Animal") { LocalPosition = position });
}
