namespace Thawstead.Engine.Animation;

/// <summary>The bones that a layer moves.</summary>
public sealed class BoneMask(params string[] bones)
{
    public bool Contains(string bone) => bones.Contains(bone);
}
