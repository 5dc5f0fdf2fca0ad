/*
 * Keys are pressed and time is run by hand, and the log then shows which states the machine has
 * passed through. The constructor starts the machine, Press feeds it a key, and Said returns the
 * new log texts and empties the log. Each call to Said therefore matters to the next one, even
 * where its result is dropped.
 */
using Thawstead.Engine.Input;
using Thawstead.Workbench.Scenes;

namespace Thawstead.Tests.Workbench;

/// <summary>The keyboard-driven sequence machine: what each key starts, and that a running state is waited out.</summary>
public sealed class SequenceTestTests : IDisposable
{
    private readonly TestWorld test = new();
    private readonly SequenceTest sequence;

    public SequenceTestTests()
    {
        sequence = test.Spawn(new SequenceTest());
        // Brings the machine into idle, so "IDle Started" is already logged when a test begins.
        test.Run(0.1f);
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void AWalkRunsItsThreeNestedLegsAndGoesBackToIdle()
    {
        Assert.Equal(["IDle Started"], Said());
        Press(Key.A);
        Assert.Equal(["IDle Finished", "Moving Started"], Said());
        Assert.Same(sequence.Moving, sequence.Machine.Current);

        test.Run(2);
        Assert.Equal(["FIN MOVING ST"], Said());
        test.Run(2);
        Assert.Equal(["Nested routine"], Said());
        test.Run(2);
        Assert.Equal(["Moving Ended", "IDle Started"], Said());
        Assert.Same(sequence.Idle, sequence.Machine.Current);
    }

    [Fact]
    public void AnEnemyFoundMidWalkWaitsForTheWalkThenAttacksForFiveSeconds()
    {
        Press(Key.A);
        Said();
        Press(Key.E);
        // With the two presses, about 6.7 seconds have passed since the walk began, enough for its
        // three legs of about two seconds.
        test.Run(6.5f);
        Assert.Equal(["FIN MOVING ST", "Nested routine", "Moving Ended", "ATTACKING ST"], Said());
        Assert.Same(sequence.Attacking, sequence.Machine.Current);

        test.Run(5);
        Assert.Equal(["FINISHED ST", "IDle Started"], Said());
    }

    [Fact]
    public void EachPressOfEFindsAnEnemyAgain()
    {
        Press(Key.E);
        test.Run(5.5f);
        Press(Key.E);
        test.Run(5.5f);
        Assert.Equal(2, Said().Count(text => text == "ATTACKING ST"));
    }

    /// <summary>
    /// Takes 0.1 seconds of world time, which counts towards the durations that the tests check.
    /// </summary>
    private void Press(Key key)
    {
        test.World.Input.PressKey(key);
        test.Run(0.05f);
        test.World.Input.ReleaseKey(key);
        test.Run(0.05f);
    }

    /// <summary>What was logged since the last look.</summary>
    private List<string> Said()
    {
        // ToList copies the texts before Clear empties the entries that the lazy query reads.
        var said = test.Entries.Select(entry => entry.Text).ToList();
        test.Entries.Clear();
        return said;
    }
}
