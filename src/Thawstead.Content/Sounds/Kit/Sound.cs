using Thawstead.Engine.Audio;

namespace Thawstead.Content.Sounds.Kit;

/// <summary>Makes clips from recipes. A recipe runs only when its clip is first heard.</summary>
internal static class Sound
{
    public static SoundClip Of(double seconds, Action<Tape> recipe) => Make(seconds, loops: false, seed: 0, recipe);

    /// <summary>Whatever runs past its end comes round to its start, so it has no seam.</summary>
    public static SoundClip Loop(double seconds, Action<Tape> recipe) => Make(seconds, loops: true, seed: 0, recipe);

    /// <summary>Takes of one recipe that differ by what it draws from <see cref="Tape.Random"/>.</summary>
    public static SoundClip[] Variants(int count, double seconds, Action<Tape> recipe) =>
        [.. Enumerable.Range(1, count).Select(seed => Make(seconds, loops: false, seed, recipe))];

    private static SoundClip Make(double seconds, bool loops, int seed, Action<Tape> recipe) =>
        new(
            (float)seconds,
            () =>
            {
                var tape = new Tape(seconds, loops, seed);
                recipe(tape);
                return tape.Master();
            }
        );
}
