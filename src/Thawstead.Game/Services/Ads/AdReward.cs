namespace Thawstead.Game.Services.Ads;

/// <summary>What an ad network says it paid; the game pays its own reward and reads neither.</summary>
public sealed record AdReward(string Label, int Amount);
