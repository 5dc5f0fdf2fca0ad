namespace Thawstead.Engine.Graphics;

/// <summary>Something that an image of the interface can show.</summary>
public abstract record Picture;
