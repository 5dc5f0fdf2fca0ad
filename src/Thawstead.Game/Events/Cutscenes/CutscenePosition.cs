using Thawstead.Engine.Composition;
using Thawstead.Game.Foundation.Triggers;

namespace Thawstead.Game.Events.Cutscenes;

/// <summary>Anchors one cutscene and names the trigger that starts it; its node's name is its key in the save.</summary>
public sealed class CutscenePosition(GameTrigger trigger) : Component
{
    public GameTrigger Trigger => trigger;

    /// <summary>A cutscene already in the scene; used when there is no <see cref="Template"/>.</summary>
    public Cutscene? Scene { get; init; }

    /// <summary>Builds the cutscene under this anchor when it is needed.</summary>
    public Func<Node>? Template { get; init; }

    /// <summary>An expedition waits out a raid, then counts down while the heroes gather.</summary>
    public bool IsExpedition { get; init; }

    /// <summary>Seconds of countdown; 0 takes the expedition settings' delay.</summary>
    public int PrepareTime { get; init; }

    public Cutscene? Instantiated { get; private set; }

    /// <summary>Whether the save marks the cutscene as played, as it was at the start of this launch.</summary>
    public bool Happened { get; private set; }

    public void Load(bool happened) => Happened = happened;

    /// <summary>A template is built inactive and injected alone; a scene's own cutscene is taken as the scene has it.</summary>
    public Cutscene Spawn(Container container)
    {
        if (Template is null)
            return Instantiated = Scene ?? throw new InvalidOperationException($"'{Node.Name}' names no cutscene.");
        var tree = Template();
        tree.Active = false;
        return Instantiated = container.Spawn(tree, Node).Require<Cutscene>();
    }
}
