namespace Thawstead.Game.Characters.Heroes;

/// <summary>A hero's looks: the templates of a body for the warmth and of one for the cold.</summary>
public sealed record HeroSkinSettings(string Name, Func<Node> SummerSkin, Func<Node> WinterSkin);
