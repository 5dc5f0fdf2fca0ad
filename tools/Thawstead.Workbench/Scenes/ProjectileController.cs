using Thawstead.Engine.Particles;
using Thawstead.Engine.Physics;

namespace Thawstead.Workbench.Scenes;

/// <summary>Flies straight ahead until it strikes something, where it bursts and fades out.</summary>
public sealed class ProjectileController : Component, IUpdatable
{
    private const float Lingering = 5;
    private bool hasStruck;

    /// <summary>The flash at the launcher, made once as the shot leaves.</summary>
    public Func<Node>? Muzzle { get; init; }

    /// <summary>The burst where the shot strikes, turned to face out of the struck surface.</summary>
    public Func<Node>? Impact { get; init; }

    /// <summary>What is seen of the shot in flight.</summary>
    public Node? ProjectileCore { get; init; }

    /// <summary>Units a second.</summary>
    public float Speed { get; init; } = 15;

    public void Update()
    {
        if (hasStruck)
            return;
        var step = Speed * Clock.Delta;
        var ray = new Ray(Node.Position, Node.Forward);
        if (World.Physics.Cast(ray, step, filter: collider => !collider.Node.IsWithin(Node)) is { } hit)
            Strike(hit);
        else
            Node.Position = ray.At(step);
    }

    /// <summary>Makes a copy of the effect where the spot is, plays it, and clears it away after five seconds.</summary>
    public void SpawnSubFX(Func<Node>? fx, Node spawnPos)
    {
        if (fx is null)
            return;
        var copy = World.Spawn(fx());
        (copy.Position, copy.Rotation) = (spawnPos.Position, spawnPos.Rotation);
        foreach (var effect in copy.FindAll<ParticleEffect>())
            effect.Play();
        _ = DestroyLaterAsync(copy);
    }

    private void Strike(RayHit hit)
    {
        hasStruck = true;
        Node.Position = hit.Point;
        if (Impact is not null)
        {
            var impact = World.Spawn(Impact());
            (impact.Position, impact.Rotation) = (hit.Point, Rotations.LookAlong(hit.Normal));
        }
        foreach (var effect in Node.FindAll<ParticleEffect>())
            effect.Stop();
        if (ProjectileCore is not null)
            ProjectileCore.Active = false;
        _ = DestroyLaterAsync(Node);
    }

    private async Task DestroyLaterAsync(Node node)
    {
        await World.Frames.Delay(Lingering, node.Lifetime);
        node.Destroy();
    }
}
