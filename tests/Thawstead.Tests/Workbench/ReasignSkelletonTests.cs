/*
 * Two rigs under one holder check how DoIt rewires the second mesh onto the first skeleton,
 * matching bones by name and warning about a name without a match. Body builds each rig, and the
 * asserts compare the bone lists of their RigViews. xUnit creates a new instance per test, so each
 * has its own world.
 */
using Thawstead.Engine.Animation;
using Thawstead.Engine.Graphics;
using Thawstead.Workbench.Scenes;

namespace Thawstead.Tests.Workbench;

/// <summary>Hanging a second rigged mesh on the first one's skeleton.</summary>
public sealed class ReasignSkelletonTests : IDisposable
{
    private static readonly Mesh Part = new([]);
    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void BonesAreMatchedByName_AndAMissingOneStaysEmptyWithAWarning()
    {
        var holder = test.World.Spawn(new Node("Holder"));
        var tool = holder.Add(new ReasignSkelleton());
        var body = holder.AddChild(Body("Body", "Hips", "Head"));
        var gear = holder.AddChild(new Node("Gear"));
        // Matched by index instead of by name, these would come out as Hips, Head, null.
        var gearRig = gear.AddChild(Body("Gear rig", "Head", "Tail", "Hips"));
        gearRig.LocalPosition = new Vector3(3, 0, 0);

        tool.DoIt();

        var source = body.Require<RigView>();
        var moved = gearRig.Require<RigView>();
        Assert.Equal([source.Bones[1], null, source.Bones[0]], moved.Bones);
        Assert.Same(body, moved.RootBone);
        Assert.Same(holder, gearRig.Parent);
        Assert.Equal(new Vector3(3, 0, 0), gearRig.Position);
        Assert.Contains(
            test.Entries,
            entry => entry is { Level: LogLevel.Warning, Text: "Unable to find bone \"Tail\" on original skeleton." }
        );
    }

    [Fact]
    public void ALoneMeshIsLeftAlone()
    {
        var holder = test.World.Spawn(new Node("Holder"));
        var body = holder.AddChild(Body("Body", "Hips"));
        // Held from before the call, since Same compares references and even an equal copy would
        // fail.
        var bones = body.Require<RigView>().Bones;
        holder.Add(new ReasignSkelleton()).DoIt();
        Assert.Same(bones, body.Require<RigView>().Bones);
    }

    private static Node Body(string name, params string[] bones)
    {
        var root = new Node(name);
        // ToArray runs the lazy Select once; enumerating it again would add the bones to the root
        // again.
        var nodes = bones.Select(bone => root.AddChild(bone)).ToArray();
        return root.With(new RigView(Part, nodes), new Rig(nodes));
    }
}
