using Thawstead.Engine.Composition;
using Thawstead.Game.Economy.Gems;

namespace Thawstead.Game.Events.Cutscenes;

/// <summary>Spills an expedition's gems where its anchor says, as the scene ends.</summary>
public sealed class CutsceneReward(ICutsceneLauncher launcher, IGemService gems) : IInitializable
{
    public void Initialize() =>
        launcher.Finished += cutscene =>
        {
            if (cutscene.Position.Node.Components.OfType<CutsceneGems>().FirstOrDefault() is { } reward)
                gems.SpawnGems(reward.ExtractionObject.Position, reward.Amount);
        };
}
