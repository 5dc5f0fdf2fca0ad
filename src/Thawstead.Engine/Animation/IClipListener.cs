namespace Thawstead.Engine.Animation;

/// <summary>A component that hears the events of the clips played on its node or below it.</summary>
public interface IClipListener
{
    void OnClipEvent(string name);
}
