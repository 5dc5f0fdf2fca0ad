using Thawstead.Game.Characters.Heroes;

namespace Thawstead.Content.Story;

/// <summary>
/// Keeps a scene's own camera close behind the camp's first hero while the camp walks and fights on an
/// expedition, nearer than the valley's camera comes.
/// </summary>
/// <param name="offset">From the hero to the camera.</param>
internal sealed class CampFollower(Vector3 offset) : Component, ILateUpdatable
{
    private const float Catching = 2.5f;
    private const float Chest = 1.2f;

    private IHeroFactory heroes = null!;

    public void Construct(IHeroFactory heroFactory) => heroes = heroFactory;

    public void LateUpdate() => Follow(1 - MathF.Exp(-Catching * Clock.Delta));

    protected override void OnEnable() => Follow(1);

    private void Follow(float share)
    {
        if (heroes?.Heroes.FirstOrDefault(hero => hero.Node.ActiveInTree) is not { } first)
            return;
        var target = first.Position + Vector3.UnitY * Chest;
        Node.Position = Vector3.Lerp(Node.Position, target + offset, share);
        Node.LookAt(target);
    }
}
