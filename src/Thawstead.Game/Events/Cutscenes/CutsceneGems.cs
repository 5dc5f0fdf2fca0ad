namespace Thawstead.Game.Events.Cutscenes;

/// <summary>The gems an expedition pays, on its anchor's node, and where they spill out when it ends.</summary>
public sealed class CutsceneGems(Node extractionObject, int amount) : Component
{
    public Node ExtractionObject => extractionObject;

    public int Amount => amount;
}
