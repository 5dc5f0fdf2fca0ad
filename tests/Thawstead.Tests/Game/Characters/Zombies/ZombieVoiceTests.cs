/*
 * Runs a single Enemy in a bare TestWorld and counts the sounds it asks for. The constructor wires
 * the zombie by hand, and the nested Voices notes down each Play call, so the test compares counts
 * and needs no audio. The theory goes through idle time, a killing blow and the wait after it, in
 * that order, because the groans counted before the blow are the baseline for the last check.
 */
using Thawstead.Engine.Audio;
using Thawstead.Game.Characters.Combat;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.Zombies;
using Thawstead.Game.Economy.Statistics;
using Thawstead.Game.Foundation.Feedback;
using Thawstead.Game.Foundation.Saving;

namespace Thawstead.Tests.Game.Characters.Zombies;

/// <summary>One of the dead on its own, heard but not seen.</summary>
public sealed class ZombieVoiceTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly Voices voices = new();
    private readonly Enemy zombie;

    public ZombieVoiceTests()
    {
        zombie = test.Spawn(new Enemy { Burnout = new Node("Embers") });
        var agent = zombie.Node.Add(new SimpleNavMeshAgent());
        var battles = new Battles(new DummyGameField(), new HexNav(), test.World.Clock);
        zombie.Construct(agent, voices, battles, new StatisticService(new DummySaveLoad()));
        zombie.Preset = new ZombiePreset
        {
            Health = 10,
            Damage = 1,
            IdleWalkingSpeed = 1,
            InBattleWalkingSpeed = 2,
            SeekingRange = 5,
            GemAmount = 0,
            GemChance = 0,
            Template = () => new Node(),
        };
        zombie.Init();
    }

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void TheDeadGroanUntilTheyFall_AndGiveTheirLastCryThreeSecondsLaterIfStillThere(bool gone, int cries)
    {
        test.Run(20);
        Assert.InRange(voices.Count(SoundType.ZombieIdle), 4, 20);
        var groans = voices.Count(SoundType.ZombieIdle);

        // The damage of 10 equals the preset Health, so this one blow has to kill.
        zombie.Impact(10, default, default, out var isKill, WeaponType.Torch);
        Assert.True(isKill);
        // 2.9 s stops just short of the cry, and the further 0.2 s below passes it at 3.1 s.
        // Destroying the node in between must keep the count at 0.
        test.Run(2.9f);
        if (gone)
            zombie.Node.Destroy();
        Assert.Equal(0, voices.Count(SoundType.ZombieDeath));
        test.Run(0.2f);

        Assert.Equal((groans, cries), (voices.Count(SoundType.ZombieIdle), voices.Count(SoundType.ZombieDeath)));
    }

    private sealed class Voices : ISoundService
    {
        private readonly List<SoundType> heard = [];

        public int Count(SoundType type) => heard.Count(sound => sound == type);

        public Speaker? Play(SoundType soundType, Vector3 position = default)
        {
            // The sound is noted before null goes back, so the zombie has to manage without a
            // Speaker.
            heard.Add(soundType);
            return null;
        }

        public void Stop(Speaker speaker) { }

        public void RaidStarted() { }

        public void RaidFinished() { }
    }
}
