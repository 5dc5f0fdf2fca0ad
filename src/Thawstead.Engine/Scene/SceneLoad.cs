namespace Thawstead.Engine.Scene;

/// <summary>A scene that is being built, a share of its pieces each frame.</summary>
public sealed class SceneLoad
{
    // A count of frames, not a time budget: loading takes the same frames on every machine.
    private const int LoadingFrames = 4;

    internal SceneLoad(SceneList scenes, Node root, IReadOnlyList<Func<Node>> pieces) =>
        BuildAsync(scenes, root, pieces).Forget();

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    private async Task BuildAsync(SceneList scenes, Node root, IReadOnlyList<Func<Node>> pieces)
    {
        var built = 0;
        for (var frame = 1; frame <= LoadingFrames; frame++)
        {
            await root.World.Frames.Next();
            while (built < pieces.Count * frame / LoadingFrames)
                root.AddChild(pieces[built++]());
            Progress = (float)frame / LoadingFrames;
        }
        scenes.Add(root);
        IsDone = true;
    }
}
