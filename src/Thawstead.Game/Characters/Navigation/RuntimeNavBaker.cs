using Thawstead.Engine.Navigation;

namespace Thawstead.Game.Characters.Navigation;

/// <summary>Lays the walkable ground, and surveys it once more when the camp has had a second to take shape.</summary>
public sealed class RuntimeNavBaker(float radius) : Component
{
    private const float RebuildDelay = 1;

    protected override void OnCreate()
    {
        World.Navigation.Lay(radius);
        StartRoutine(Rebuild());
    }

    private IEnumerator<Wait> Rebuild()
    {
        yield return Wait.Seconds(RebuildDelay);
        World.Navigation.Update(new GridUpdate(Bounds.Around(default, new Vector3(2 * radius))));
    }
}
