/*
 * Works out from the time alone which particles of each layer may be alive, and has ParticleFlight
 * draw them. Nothing changes between frames: a particle's number and its layer's seed give it the
 * same dice each time, and stopping yields a copy that the caller must keep.
 */
using Thawstead.Engine.Graphics;

namespace Thawstead.Engine.Particles;

/// <summary>One playing of an effect's layers, which can tell at any time what it looks like.</summary>
internal readonly record struct ParticleRun(IReadOnlyList<ParticleLayer> Layers, int Seed, double StartedAt)
{
    /// <summary>The age from which no more particles are born.</summary>
    public double StopAge { get; init; } = double.PositiveInfinity;

    public bool IsAlive(double time)
    {
        for (var index = 0; index < Layers.Count; index++)
        {
            if (time - StartedAt < Layers[index].EndsAt(StopAge))
                return true;
        }

        return false;
    }

    /// <summary>
    /// The earlier stop wins, so stopping again cannot revive births.
    /// </summary>
    public ParticleRun StoppedAt(double time) => this with { StopAge = Math.Min(StopAge, time - StartedAt) };

    public void Collect(SpriteBatch batch, in ParticleFrame frame, double time)
    {
        for (var index = 0; index < Layers.Count; index++)
            Collect(batch, Layers[index], frame, Seed + index, time - StartedAt - Layers[index].Delay);
    }

    private void Collect(SpriteBatch batch, ParticleLayer layer, in ParticleFrame frame, int seed, double age)
    {
        // Burst particles count down from -1, apart from the steady ones, which count up from 0
        // and so roll other dice.
        if (age < layer.Life.Most && layer.Delay <= StopAge)
        {
            for (var particle = 1; particle <= layer.Burst; particle++)
                ParticleFlight.Add(batch, layer, frame, new Dice(seed, -particle), (float)age);
        }

        // Skips those that even the longest life cannot have kept. At rate 10, longest life 2 and
        // age 5, numbers 30 to 49 are tried.
        var first = (long)Math.Ceiling(Math.Max(0, age - layer.Life.Most) * layer.Rate);
        var end = Math.Min(age, Math.Min(layer.Duration, StopAge - layer.Delay)) * layer.Rate;
        for (var particle = first; particle < end; particle++)
        {
            var bornAt = particle / (double)layer.Rate;
            ParticleFlight.Add(batch, layer, frame, new Dice(seed, particle), (float)(age - bornAt));
        }
    }
}
