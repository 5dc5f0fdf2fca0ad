namespace Thawstead.Game.Characters.Animators;

/// <summary>A fighter whose kind sets the speed of its attack clips.</summary>
public interface IAttackPace
{
    float AttackSpeed { get; }
}
