/*
 * Keeps routines in a roster and steps them with one shared clock, first within Start and then
 * once per Step.
 */
using Thawstead.Engine.Time;

namespace Thawstead.Engine.Tasks;

/// <summary>Steps every routine of a world once a frame.</summary>
internal sealed class RoutineRunner(Clock clock)
{
    private readonly Roster<Routine> routines = new();

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Step(clock);
        return routine;
    }

    public void Step()
    {
        foreach (var routine in routines)
        {
            routine.Step(clock);
            // Also drops routines that ended inside Start or were stopped between frames.
            if (!routine.IsRunning)
                routines.Remove(routine);
        }
    }
}
