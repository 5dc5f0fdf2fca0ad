/*
 * Tests the sound service in a small world with a camera and a listener but no full game. The
 * constructor builds one service over the shared world, and the tests drive it through raids,
 * story triggers, heat areas and direct plays. Results are read from the speakers under the view's
 * root, the mixer buses and the haptics played. Fades and cue lengths need time, so most checks
 * follow a Run.
 */
using Thawstead.Content.Sounds;
using Thawstead.Engine.Audio;
using Thawstead.Engine.Physics;
using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Foundation.Feedback;
using Thawstead.Game.Foundation.Saving;
using Thawstead.Game.Foundation.Triggers;
using Thawstead.Game.Presentation.Sound;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Game.Presentation.Sound;

public sealed class SoundServiceTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly CheatTrigger winterStarts = new() { Name = "Start" };
    private readonly CheatTrigger winterEnds = new() { Name = "Finish" };
    private readonly TestView view;
    private readonly SoundService sound;

    public SoundServiceTests()
    {
        view = new TestView(test);
        sound = CreateService();
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void TheBackgroundFollowsWarmthRaidsAndTheStory()
    {
        // Two heat areas cover the same spot, so switching one off leaves Summer playing, and
        // Winter comes only when the second goes too.
        var (first, second) = (Heat(), Heat());
        AssertHeard("Summer");
        first.Active = false;
        AssertHeard("Summer");
        second.Active = false;
        AssertHeard("Winter");

        sound.RaidStarted();
        // Heat returns during the raid, yet Winter and Blizzard are heard until the raid finishes.
        first.Active = true;
        AssertHeard("Winter", "Blizzard");
        sound.RaidFinished();
        AssertHeard("Summer");

        // The story's winter outranks the active heat area, and a raid that ends meanwhile must
        // not bring Summer back.
        winterStarts.CallMe();
        sound.RaidStarted();
        sound.RaidFinished();
        AssertHeard("Winter");
        winterEnds.CallMe();
        AssertHeard("Summer");
    }

    [Fact]
    public void ASpeakerIsUsedAgainOnlyOnceItIsSilent()
    {
        var loop = sound.Play(SoundType.ConstructionStart)!;
        var hit = sound.Play(SoundType.WoodHit);
        Assert.NotSame(loop, hit);
        // Ten seconds let the hit run out while the loop plays on, so the next cue must take the
        // hit's speaker and leave the loop alone.
        test.Run(10);
        Assert.Same(hit, sound.Play(SoundType.Click));

        sound.Stop(loop);
        Assert.Same(loop, sound.Play(SoundType.StoneHit));
        Assert.True(loop.IsPlaying);
    }

    [Fact]
    public void OnlyCuesInViewVibrateAndNeverTwoAtOnce()
    {
        List<HapticType> felt = [];
        test.World.Shared<Haptics>().Played += felt.Add;
        var farAway = new Vector3(70, 0, 0);
        test.Run(0.2f);
        sound.Play(SoundType.BackfeastHit, farAway);
        sound.Play(SoundType.Click, farAway);
        sound.Play(SoundType.DoubleHit);
        test.Run(0.2f);
        sound.Play(SoundType.DoubleHit);
        test.Run(0.2f);
        sound.SetVibro(false);
        sound.Play(SoundType.DoubleHit);
        // Five plays give two vibrations: the distant hit gives none, the click gives Selection,
        // the DoubleHit at the same moment is dropped, the one 0.2 seconds later gives
        // LightImpact, and the last comes after vibration is off.
        Assert.Equal([HapticType.Selection, HapticType.LightImpact], felt);
    }

    [Fact]
    public void ASwitchFadesItsGroupsAndHoldsAtOnceAtTheNextStart()
    {
        var (effects, music) = (test.World.Audio.Bus(MixerGroup.SFX), test.World.Audio.Bus(MixerGroup.Music));
        sound.SetSounds(false);
        test.Run(0.2f);
        Assert.InRange(effects.Decibels, -79, -1);
        test.Run(0.5f);
        Assert.Equal((0, 1), (effects.Gain, music.Gain));

        // The bus is opened by hand, so only the second service, reading the saved setting, can
        // close it. No time is run before the check, which rules out a fade.
        effects.Decibels = 0;
        Assert.False(CreateService().IsSoundsOn);
        Assert.Equal(0, effects.Gain);
    }

    private SoundService CreateService()
    {
        var service = new SoundService(
            SoundTable.Create(winterStarts, winterEnds),
            view.Root,
            view.Root.Find<PhysicalAudioListener>()!,
            new FileSaveLoad(test.World),
            view.Camera,
            SoundTable.Shakes
        );
        service.Initialize();
        return service;
    }

    private Node Heat() =>
        test.World.Spawn(new Node().With(new SphereCollider(5) { IsTrigger = true, Layer = HeatArea.Layer }));

    private void AssertHeard(params string[] names)
    {
        test.Run(1.2f);
        Assert.Equal(names, view.Root.FindAll<Speaker>().Where(loop => loop.Volume > 0).Select(loop => loop.Node.Name));
    }
}
