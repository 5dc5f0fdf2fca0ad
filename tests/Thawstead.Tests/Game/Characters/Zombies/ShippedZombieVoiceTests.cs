/*
 * Listens to one enemy of each kind in the full game, first while it walks and then while it dies.
 * A small recorder steps the game and notes every sound that begins, by the name of the speaker's
 * node. The walk and the death are heard in separate spells, with the notes cleared between them.
 */
using Thawstead.Content.Enemies;
using Thawstead.Engine.Audio;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Zombies;

namespace Thawstead.Tests.Game.Characters.Zombies;

/// <summary>Each kind of the dead as the shipped camp hears it: the groans, and the cry that must beat the sinking body.</summary>
public sealed class ShippedZombieVoiceTests
{
    [Theory]
    [InlineData(ShippedEnemies.Shambler)]
    [InlineData(ShippedEnemies.Brute)]
    [InlineData(ShippedEnemies.Runner)]
    public void TheDeadGroanWhileTheyWalk_AndCryOutBeforeTheirBodySinksAway(int kind)
    {
        using var game = new TestGame();
        var ears = new Ears(game);
        var zombie = game.Get<EnemyFactory>().Create(new Vector3(30, 0, 30), Quaternion.Identity, kind);

        // The condition never holds, so the full six seconds are played.
        ears.Listen(() => false, 6);
        Assert.Contains("ZombieIdle", ears.Heard);

        ears.Heard.Clear();
        game.Get<AttackImpactHandler>()
            .Attack(zombie, WeaponType.Torch, zombie.MaxHp, default, zombie.Position, out var isKill);
        Assert.True(isKill);
        // Stops as soon as the body is removed, so the cry must have begun before that.
        ears.Listen(() => zombie.Node.IsDestroyed, 10);

        Assert.True(zombie.Node.IsDestroyed);
        // Other sounds of the camp are left out. Exactly one entry means that the cry comes once
        // and no groan follows death.
        Assert.Equal(["ZombieDeath"], ears.Heard.Where(name => name.StartsWith("Zombie", StringComparison.Ordinal)));
    }

    /// <summary>Notes each sound as it starts, frame by frame: a pooled speaker is used again only once silent.</summary>
    private sealed class Ears(TestGame game)
    {
        /// <summary>
        /// What each speaker was last heard playing, kept only while it sounds.
        /// </summary>
        private readonly Dictionary<Speaker, string> playing = [];

        public List<string> Heard { get; } = [];

        public void Listen(Func<bool> until, float mostSeconds)
        {
            for (var seconds = 0f; seconds < mostSeconds && !until(); seconds += TestWorld.FrameTime)
            {
                game.Test.Step();
                foreach (var speaker in game.World.Scenes.FindAll<Speaker>())
                {
                    var name = speaker.Node.Name;
                    // Forgetting a silent speaker lets the same sound count again on its next
                    // start. While it plays on, the name matches and nothing is added.
                    if (!speaker.IsPlaying)
                        playing.Remove(speaker);
                    else if (playing.GetValueOrDefault(speaker) != name)
                        Heard.Add(playing[speaker] = name);
                }
            }
        }
    }
}
