using Thawstead.Game.Presentation.Pinning;

namespace Thawstead.Game.Events.Cutscenes;

/// <summary>Marks the interface's bubble in which a survivor speaks during the story.</summary>
public sealed class SpeechBubble(ToWorldAttacher pin) : Component
{
    public ToWorldAttacher Pin => pin;
}
