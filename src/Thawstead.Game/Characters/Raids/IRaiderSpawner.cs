using Thawstead.Game.Characters.Fighting;

namespace Thawstead.Game.Characters.Raids;

/// <summary>Raises the dead for a raid and sends them off.</summary>
public interface IRaiderSpawner
{
    /// <param name="kind">The kind of the dead, which is also its look.</param>
    IFighter Spawn(Vector3 position, int kind);

    /// <summary>Makes the raider walk to the target, whatever it meets on the way.</summary>
    void March(IFighter raider, Vector3 target);
}
