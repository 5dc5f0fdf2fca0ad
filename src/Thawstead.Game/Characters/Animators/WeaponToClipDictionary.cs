using Thawstead.Engine.Animation;
using Thawstead.Game.Characters.Fighting;

namespace Thawstead.Game.Characters.Animators;

/// <summary>A clip for each weapon that has one.</summary>
public sealed class WeaponToClipDictionary : Dictionary<WeaponType, ClipTransition>;
