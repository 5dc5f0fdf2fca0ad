/*
 * Builds a record of a drawn shadow map, with its fit, world and step, and asks whether it still
 * holds for the current world and fit. Each case spoils at most one of the three, so a refusal can
 * be traced to that one alone. Two worlds are kept because the record has to tell them apart.
 */
using Thawstead.Desktop.Rendering;

namespace Thawstead.Tests.Desktop;

/// <summary>The sun's depth of the frame before is read only while this frame's would differ by what moved in a step.</summary>
public sealed class LastShadowsTests : IDisposable
{
    private static readonly Matrix4x4 Fit = Matrix4x4.CreateScale(0.02f);
    private readonly TestWorld test = new();
    private readonly TestWorld other = new();

    public static TheoryData<string, bool> Cases =>
        new()
        {
            { "drawn this step", true },
            { "drawn a step ago", true },
            { "drawn two steps ago", false },
            { "drawn for another world", false },
            { "fitted elsewhere", false },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void HoldsOnlyForTheSameWorldAndFitAStepApart(string when, bool holds)
    {
        // The step given here is only a filler; it is set below, once the world has moved on and
        // its frame is known.
        var drawn = new ShadowMap.Drawn(Fit, when == "drawn for another world" ? other.World : test.World, 0);
        test.World.Step(TestWorld.FrameTime);
        // The cases about world and fit fall to one step, an age that is accepted by itself, so
        // age cannot be what refuses them.
        var steps = when switch
        {
            "drawn this step" => 0,
            "drawn two steps ago" => 2,
            _ => 1,
        };
        drawn = drawn with { Step = test.World.Clock.Frame - steps };
        var now = when == "fitted elsewhere" ? Fit * Matrix4x4.CreateTranslation(0.1f, 0, 0) : Fit;

        Assert.Equal(holds, drawn.Holds(test.World, now));
    }

    public void Dispose()
    {
        test.Dispose();
        other.Dispose();
    }
}
