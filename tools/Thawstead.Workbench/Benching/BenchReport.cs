namespace Thawstead.Workbench.Benching;

/// <summary>The bench's figures, printed as one line of JSON. What needs a display is missing without one.</summary>
/// <param name="SimulationMs">The mean time of a world's step of 1/60 s, with nothing drawn.</param>
/// <param name="AllocatedBytes">Memory handed out in such a step.</param>
/// <param name="CrowdRatio">The step's time with four times the characters, over its time with them all once.</param>
/// <param name="Characters">How many characters the camp had before it was crowded.</param>
/// <param name="Raid">Whether a raid was under way while the figures were taken.</param>
/// <param name="Fps">The median frame rate of stepping and drawing, at the window's size.</param>
/// <param name="DrawCalls">Draws of the last frame, shadows and interface included.</param>
public sealed record BenchReport(
    double SimulationMs,
    long AllocatedBytes,
    double CrowdRatio,
    int Characters,
    bool Raid,
    double? Fps,
    int? DrawCalls
);
