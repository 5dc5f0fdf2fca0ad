namespace Thawstead.Engine.Particles;

/// <summary>Destroys its node once the effect on it has died out.</summary>
public sealed class DestroyWhenSpent : Component, IUpdatable
{
    public void Update()
    {
        if (!Node.Require<ParticleEffect>().IsPlaying)
            Node.Destroy();
    }
}
