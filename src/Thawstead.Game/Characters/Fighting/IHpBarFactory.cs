namespace Thawstead.Game.Characters.Fighting;

/// <summary>Lends health bars that hang over a character and follow it.</summary>
public interface IHpBarFactory
{
    IHpBar Create(Node owner, Vector3 offset);

    void Push(IHpBar bar);
}
