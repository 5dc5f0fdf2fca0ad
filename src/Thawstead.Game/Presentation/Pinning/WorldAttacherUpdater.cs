using Thawstead.Game.Foundation.Utilities;

namespace Thawstead.Game.Presentation.Pinning;

/// <summary>Places every pinned element right after the camera has moved, so that none lags a frame behind.</summary>
public sealed class WorldAttacherUpdater : SingletonComponent<WorldAttacherUpdater>
{
    private readonly List<ToWorldAttacher> worldAttachers = [];

    public void Add(ToWorldAttacher attacher) => worldAttachers.Add(attacher);

    public void Remove(ToWorldAttacher attacher) => worldAttachers.Remove(attacher);

    protected override void OnFirstFrame() => World.CameraRig.Updated += UpdatePosition;

    private void UpdatePosition()
    {
        if (World.Graphics.MainCamera is not { } mainCamera)
            return;
        foreach (var attacher in worldAttachers)
            attacher.ForceUpdate(mainCamera);
    }
}
