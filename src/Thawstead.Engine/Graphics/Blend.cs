namespace Thawstead.Engine.Graphics;

/// <summary>How a surface is laid over what lies behind it.</summary>
public enum Blend
{
    Opaque,
    Transparent,
    Additive,
}
