namespace Thawstead.Game.Characters.Fighting;

/// <summary>The particle effects that go with hurting and healing.</summary>
public interface ICombatEffects
{
    void ShowTorchImpact(Vector3 position);

    /// <summary>The effect lasts until it is disposed.</summary>
    IDisposable ShowHealing(Vector3 position);
}
