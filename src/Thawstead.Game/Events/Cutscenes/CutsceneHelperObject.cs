using Thawstead.Game.Foundation.Triggers;

namespace Thawstead.Game.Events.Cutscenes;

/// <summary>A story object that appears and disappears on triggers of its own, timed around the cutscenes.</summary>
public sealed class CutsceneHelperObject(GameTrigger appearTrigger) : Component
{
    public GameTrigger AppearTrigger => appearTrigger;

    /// <summary>Needed unless the object belongs to an expedition, whose end hides it.</summary>
    public GameTrigger? DisappearTrigger { get; init; }

    /// <summary>The cutscene that puts the object away as it starts.</summary>
    public CutscenePosition? CutscenePosition { get; init; }

    /// <summary>Shifts both listeners' orders.</summary>
    public int AdditionalOrder { get; init; }
}
