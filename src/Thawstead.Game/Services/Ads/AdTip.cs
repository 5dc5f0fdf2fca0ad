using Thawstead.Engine.Graphics;

namespace Thawstead.Game.Services.Ads;

/// <summary>One page of the interlude: a hint about the camp, over a small scene that shows it.</summary>
public sealed record AdTip(string TextKey, Picture Diorama);
