using System.Collections;

namespace Thawstead.Game.Characters.StateMachine;

/// <summary>The routines of a state or a trigger, stepped once a pass.</summary>
public abstract class Iterable
{
    private readonly List<IEnumerator> routines = new(4);

    public bool IsAnyRoutines => routines.Count > 0;

    /// <summary>Steps the newest routine first; one that is started meanwhile waits for the next pass.</summary>
    public void MoveNext()
    {
        for (var index = routines.Count - 1; index >= 0; index--)
        {
            // A step may have stopped them all.
            if (index >= routines.Count)
                continue;
            var routine = routines[index];
            if (!Step(routine))
                routines.Remove(routine);
        }
        if (!IsAnyRoutines)
            OnEmptyRoutines();
    }

    public void StopAll() => routines.Clear();

    protected void StartRoutineInState(IEnumerator routine) => routines.Add(routine);

    protected abstract void OnEmptyRoutines();

    private static bool Step(IEnumerator routine)
    {
        try
        {
            return EnumeratorHandler.ConsumeEnumerator(routine);
        }
        catch (Exception exception)
        {
            Log.Failure(exception);
            return false;
        }
    }
}
