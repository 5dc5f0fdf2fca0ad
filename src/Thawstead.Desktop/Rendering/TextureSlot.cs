namespace Thawstead.Desktop.Rendering;

/// <summary>The texture unit of each sampler in the shaders. Unit 0 is left to Raylib.</summary>
internal static class TextureSlot
{
    public const int ShadowMap = 1;
    public const int Grain = 2;
    public const int Marks = 3;
    public const int Bones = 4;
    public const int Atlas = 5;
    public const int Picture = 6;
    public const int SharpPicture = 7;
}
