namespace Thawstead.Desktop.OpenGl;

/// <summary>A surface that the world is drawn on before it reaches the window.</summary>
internal interface ISceneTarget
{
    /// <summary>Binds the surface, sized to the window, for drawing.</summary>
    void Begin(int width, int height);

    /// <summary>Brings the picture into a framebuffer, 0 being the window, and leaves that one bound.</summary>
    void CopyTo(uint destination);
}
