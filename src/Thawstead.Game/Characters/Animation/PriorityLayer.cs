namespace Thawstead.Game.Characters.Animation;

/// <summary>An animator's rank: it may not start a clip while one of a higher rank is playing.</summary>
public enum PriorityLayer
{
    Base = 0,
    Impacting = 100,
    Special = 200,
    Die = 300,
}
