using Thawstead.Engine.Composition;
using Thawstead.Game.Foundation.Saving;
using Thawstead.Game.Foundation.Triggers;

namespace Thawstead.Game.Events.Cutscenes;

/// <summary>
/// A launcher that shows nothing: each scene is skipped to its end when its moment comes, after an expedition's wait
/// and countdown, and is remembered as the real launcher remembers it. It touches no hero, story object or scene node.
/// </summary>
public sealed class DummyCutsceneLauncher(
    CutscenePosition[] cutscenes,
    ISaveLoad saveLoad,
    ExpeditionSettings expeditionSettings,
    Container diContainer
) : ICutsceneLauncher, IInitializable
{
    private readonly Dictionary<GameTrigger, Cutscene> instances = [];
    private Dictionary<string, bool> happenedTable = [];

    public event Action<Cutscene>? StartedPreparing;
    public event Action<Cutscene>? Started;
    public event Action<Cutscene>? Finished;

    /// <summary>Never true: nothing is shown.</summary>
    public bool IsPlaying => false;

    public bool IsPreparingForCutcsene { get; private set; }

    public int NextCutsceneCountdown { get; private set; }

    public Cutscene? CurrentCutscene { get; private set; }

    public bool RaidBlock { get; set; }

    public void Initialize() =>
        happenedTable = CutsceneLauncher.Arm(cutscenes, saveLoad, diContainer, instances, OnTriggerHappened);

    private async Task OnTriggerHappened(GameTrigger trigger)
    {
        var cutscene = instances[trigger];
        var position = cutscene.Position;
        if (position.IsExpedition)
            await PrepareAsync(cutscene, position);

        Started?.Invoke(cutscene);
        await cutscene.Skip();
        Finished?.Invoke(cutscene);
        happenedTable[position.Node.Name] = true;
        saveLoad.Save(CutsceneLauncher.CUTSCENES_HAPPENED_KEY, happenedTable);
        CurrentCutscene = null;
    }

    private async Task PrepareAsync(Cutscene cutscene, CutscenePosition position)
    {
        var frames = position.Node.World.Frames;
        while (RaidBlock)
            await frames.Delay(1);
        CurrentCutscene = cutscene;
        IsPreparingForCutcsene = true;
        NextCutsceneCountdown = position.PrepareTime != 0 ? position.PrepareTime : expeditionSettings.DelayBefore;
        StartedPreparing?.Invoke(cutscene);
        while (NextCutsceneCountdown > 0)
        {
            await frames.Delay(1);
            NextCutsceneCountdown--;
        }
        IsPreparingForCutcsene = false;
    }
}
