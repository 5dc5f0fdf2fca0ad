/*
 * Checks where a camera's line of sight meets the ground plane at height 0, including gazes that
 * never reach it.
 */
using Thawstead.Workbench.Scenes;

namespace Thawstead.Tests.Workbench;

public sealed class CameraLookAtPointTests
{
    /// <summary>
    /// From height 10, a gaze 45 degrees down lands 10 units ahead. A level or rising gaze expects
    /// null.
    /// </summary>
    public static TheoryData<Vector3, Vector3, Vector3?> Gazes =>
        new()
        {
            { new Vector3(0, 10, 0), Vector3.Normalize(new Vector3(0, -1, 1)), new Vector3(0, 0, 10) },
            { new Vector3(2, 4, -1), -Vector3.UnitY, new Vector3(2, 0, -1) },
            { new Vector3(0, 10, 0), Vector3.UnitZ, null },
            { new Vector3(0, 10, 0), Vector3.Normalize(new Vector3(1, 1, 0)), null },
        };

    [Theory]
    [MemberData(nameof(Gazes))]
    public void TheGazeMeetsTheGround_UnlessItNeverComesDown(Vector3 position, Vector3 forward, Vector3? expected)
    {
        var point = CameraLookAtPoint.GroundPoint(position, forward);
        // Comparing presence first makes the later read of the point's value valid.
        Assert.Equal(expected.HasValue, point.HasValue);
        if (expected is { } ground)
            Assert.InRange(Vector3.Distance(ground, point!.Value), 0, 1e-4f);
    }
}
