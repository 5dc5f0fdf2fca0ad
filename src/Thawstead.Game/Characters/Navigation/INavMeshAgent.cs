namespace Thawstead.Game.Characters.Navigation;

/// <summary>What walks a character, as its brain and animators see it.</summary>
public interface INavMeshAgent
{
    Vector3 CurrentPosition { get; }

    bool IsMoving { get; }

    Node Node { get; }

    /// <summary>In units a second.</summary>
    float Speed { get; set; }

    void SetDestination(Vector3 destination, Vector3 lookAtPositionOfEndWay, Action<MoveResult>? callback = null);

    void Stop();

    /// <summary>Turns at once to face the position.</summary>
    void SetLookAt(Vector3 position);
}
