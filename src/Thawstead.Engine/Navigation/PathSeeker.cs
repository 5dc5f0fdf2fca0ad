namespace Thawstead.Engine.Navigation;

/// <summary>Finds paths for whoever walks them by itself. It answers at its next update, and only the newest request.</summary>
public sealed class PathSeeker : Component, IUpdatable
{
    private readonly List<Vector3> corners = [];
    private (Vector3 From, Vector3 To, Action<IReadOnlyList<Vector3>?> Answer)? request;

    /// <param name="answer">Gets the corners, good until the next answer, or none when there is no way.</param>
    public void Request(Vector3 from, Vector3 to, Action<IReadOnlyList<Vector3>?> answer) =>
        request = (from, to, answer);

    public void Cancel() => request = null;

    public void Update()
    {
        if (request is not var (from, to, answer))
            return;
        request = null;
        answer(World.Navigation.FindPath(from, to, corners) == PathOutcome.Complete ? corners : null);
    }
}
