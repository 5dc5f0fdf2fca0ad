using System.Collections;

namespace Thawstead.Game.Characters.StateMachine;

/// <summary>Steps a routine, which may yield nothing, an <see cref="IWait"/>, a scene load or another routine.</summary>
public static class EnumeratorHandler
{
    /// <summary>Answers whether the routine is still running.</summary>
    public static bool ConsumeEnumerator(IEnumerator routine)
    {
        var isHeld = routine.Current switch
        {
            null => false,
            IWait wait => wait.KeepWaiting,
            SceneLoad load => !load.IsDone,
            IEnumerator nested => ConsumeEnumerator(nested),
            var other => PrintWarn(other),
        };
        return isHeld || routine.MoveNext();
    }

    private static bool PrintWarn(object value) =>
        throw new NotSupportedException($"yield {value.GetType().Name} is not supported.");
}
