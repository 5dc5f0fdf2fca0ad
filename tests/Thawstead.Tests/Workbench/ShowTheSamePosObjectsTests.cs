/*
 * Places children at known distances and checks that only the close pair is logged, and only once.
 */
using Thawstead.Workbench.Scenes;

namespace Thawstead.Tests.Workbench;

public sealed class ShowTheSamePosObjectsTests
{
    [Fact]
    public void EveryPairOfDirectChildrenWithinATenthIsNamed_AndNoOther()
    {
        using var test = new TestWorld();
        var parent = test.World.Spawn(new Node("Props"));
        Child(parent, "Log", new Vector3(1, 0, 1));
        // Off by 0.05 on two axes, so about 0.07 away, within a tenth.
        Child(parent, "Log again", new Vector3(1.05f, 0, 1.05f));
        Child(parent, "Stone", new Vector3(5, 0, 5));
        // The inner log lands at 1.3 - 0.3 = 1, right on Log, but is a grandchild.
        Child(parent, "Far log", new Vector3(1.3f, 0, 1)).AddChild("Log inside", new Vector3(-0.3f, 0, 0));
        var finder = parent.Add(new ShowTheSamePosObjects());

        finder.FindCloseChildren();

        Assert.Equal(["Found close child transforms: Log and Log again"], test.Entries.Select(entry => entry.Text));
    }

    private static Node Child(Node parent, string name, Vector3 position) => parent.AddChild(name, position);
}
