/*
 * Carries the one construction across launches. Load reads the state first, and that decides which
 * other keys are read and by which of the builder's two entries the work resumes. Save mirrors
 * this by writing progress only while building and item counts only while gathering. Initialize
 * loads before it subscribes to saving.
 */
using Thawstead.Engine.Composition;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Foundation.Saving;

namespace Thawstead.Game.Economy.Building;

/// <summary>Saves the construction in progress, and takes it up again at the next launch.</summary>
public sealed class BuilderSaveLoad(ISaveLoad saveLoad, Builder builder, IEstateFactory estateFactory) : IInitializable
{
    private const string StateKey = "BuilderState";
    private const string ItemsKey = "BuilderItems";
    private const string TargetKey = "BuilderTarget";
    private const string ProgressKey = "BuilderProgress";

    public void Initialize()
    {
        Load();
        saveLoad.OnSave += Save;
    }

    private void Load()
    {
        var state = saveLoad.Load(StateKey, BuilderState.None);
        if (state == BuilderState.None)
            return;

        var key = saveLoad.Load(TargetKey, "");
        // Searching the list gives null for an unknown key and so reaches the warning below, where
        // the factory's Get would throw.
        var target = estateFactory.GETEVERYTHING().FirstOrDefault(estate => estate.Settings.Key == key);
        if (target is null || target.IsBought)
            Log.Warning($"The saved construction of '{key}' is dropped: it is built already, or does not exist.");
        else if (state == BuilderState.Gathering)
            builder.StartBuilding(target, saveLoad.LoadCounts<ItemType>(ItemsKey));
        else
            builder.StartBuildingFromConstructionStep(target, LoadProgress(target));
    }

    /// <summary>
    /// Keeps progress between zero and the estate's current building time: with a Time of 10, a
    /// saved 12 becomes 10, and a missing value becomes 0.
    /// </summary>
    private float LoadProgress(Estate target) => Math.Clamp(saveLoad.Load(ProgressKey, 0f), 0, target.Settings.Time);

    private void Save()
    {
        saveLoad.Save(StateKey, builder.State);
        // Without a target the older key may stay in the save; under the state None, Load returns
        // before reading it.
        if (builder.Target is { } target)
            saveLoad.Save(TargetKey, target.Settings.Key);
        if (builder.State == BuilderState.Building)
            saveLoad.Save(ProgressKey, builder.TimeProgress);
        if (builder is { State: BuilderState.Gathering, Items: { } goals })
            saveLoad.Save(ItemsKey, goals.ToDictionary(goal => goal.Key, goal => goal.Value.Count));
    }
}
