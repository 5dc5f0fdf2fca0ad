using Thawstead.Engine.Graphics;

namespace Thawstead.Workbench.Scenes;

/// <summary>Hangs every other rigged mesh below its node on the bones of the first, matched by name.</summary>
public sealed class ReasignSkelleton : Component
{
    public void DoIt()
    {
        var views = Node.FindAll<RigView>();
        if (views.Count < 2)
            return;
        var source = views[0];
        foreach (var view in views.Skip(1))
        {
            view.Bones = [.. view.Bones.Select(bone => Namesake(source, bone))];
            view.RootBone = source.RootBone ?? source.Node;
            // Its bones are posed with the source's, so it is posed when the source is.
            view.Pose = source.Pose;
            view.Node.SetParent(source.Node.Parent, keepWorldPose: true);
        }
    }

    private static Node? Namesake(RigView source, Node? bone)
    {
        if (bone is null)
            return null;
        if (source.Bones.FirstOrDefault(candidate => candidate?.Name == bone.Name) is { } namesake)
            return namesake;
        Log.Warning($"Unable to find bone \"{bone.Name}\" on original skeleton.");
        return null;
    }
}
