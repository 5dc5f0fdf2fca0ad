using Thawstead.Engine.Composition;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Characters.Raids;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Characters.Triggers;
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Foundation.Saving;
using Thawstead.Game.Foundation.Triggers;
using Thawstead.Game.Presentation.Overlays;

namespace Thawstead.Game.Events.Cutscenes;

/// <summary>
/// Plays each cutscene once per game when its trigger fires, one at a time, and remembers the played ones.
/// Expeditions first wait out a raid and count down while the heroes gather.
/// </summary>
public sealed class CutsceneLauncher(
    CutscenePosition[] cutscenes,
    CutsceneHelperObject[] helperObjects,
    Container diContainer,
    ISaveLoad saveLoad,
    IHeroFactory heroFactory,
    ExpeditionSettings expeditionSettings,
    Frames frames,
    ISummerShow summerShow
) : ICutsceneLauncher, ICutsceneStatus, IExpeditionStatus, IExpeditionSchedule, IInitializable
{
    public const string CUTSCENES_HAPPENED_KEY = "cutscenes_happened";

    private const int HelperOrderOffset = 1000;

    private readonly Dictionary<GameTrigger, Cutscene> instances = [];
    private Dictionary<string, bool> happenedTable = [];

    // Each scene waits for the one before it: they share the camera, the HUD and these flags.
    private Task turn = Task.CompletedTask;

    public event Action<Cutscene>? StartedPreparing;
    public event Action<Cutscene>? Started;
    public event Action<Cutscene>? Finished;

    private event Action? UntypedStartedPreparing;
    private event Action? UntypedFinished;
    private event Action<bool>? ExpeditionStarted;
    private event Action<bool>? ExpeditionEnded;

    event Action? IExpeditionSchedule.StartedPreparing
    {
        add => UntypedStartedPreparing += value;
        remove => UntypedStartedPreparing -= value;
    }

    event Action<bool>? IExpeditionSchedule.Started
    {
        add => ExpeditionStarted += value;
        remove => ExpeditionStarted -= value;
    }

    event Action<bool>? IExpeditionSchedule.Ended
    {
        add => ExpeditionEnded += value;
        remove => ExpeditionEnded -= value;
    }

    event Action? ICutsceneStatus.Finished
    {
        add => UntypedFinished += value;
        remove => UntypedFinished -= value;
    }

    public bool IsPlaying { get; private set; }

    public bool IsPreparingForCutcsene { get; private set; }

    public int NextCutsceneCountdown { get; private set; }

    public Cutscene? CurrentCutscene { get; private set; }

    public bool RaidBlock { get; set; }

    /// <summary>True while a scene whose moment has come has yet to finish, in this launch.</summary>
    public bool IsBehind =>
        instances.Values.Any(cutscene =>
            cutscene.Position.Trigger.Happened && !happenedTable.GetValueOrDefault(cutscene.Position.Node.Name)
        );

    float IExpeditionSchedule.NextCutsceneCountdown => NextCutsceneCountdown;

    InteractPoints? IExpeditionStatus.StartPoints => CurrentCutscene?.StartPoints;

    public void Initialize()
    {
        happenedTable = Arm(cutscenes, saveLoad, diContainer, instances, OnTriggerHappened);
        foreach (var helper in helperObjects)
            Drive(helper);
    }

    /// <summary>
    /// Reads which scenes have finished, and spawns every other one that can still play, to run when its trigger
    /// fires, or at once for an expedition whose trigger fired in an earlier launch. Answers the finished ones.
    /// </summary>
    internal static Dictionary<string, bool> Arm(
        CutscenePosition[] positions,
        ISaveLoad saveLoad,
        Container container,
        Dictionary<GameTrigger, Cutscene> instances,
        Func<GameTrigger, Task> run
    )
    {
        // Only a finished scene is entered; an entry of false, which older saves hold, is one still to be seen.
        var happened = saveLoad
            .Load(CUTSCENES_HAPPENED_KEY, new Dictionary<string, bool>())
            .Where(entry => entry.Value)
            .ToDictionary();
        foreach (var position in positions)
        {
            var saved = happened.GetValueOrDefault(position.Node.Name);
            position.Load(saved);
            // A scene cut short by a quit is skipped for good, unless it is an expedition, which starts over.
            if (saved || (position.Trigger.Happened && !position.IsExpedition))
                continue;

            var cutscene = position.Spawn(container);
            cutscene.Position = position;
            instances[position.Trigger] = cutscene;
            if (position.Trigger.Happened)
                run(position.Trigger).Forget();
            else
                position.Trigger.AddListener(run);
        }
        return happened;
    }

    private void Drive(CutsceneHelperObject helper)
    {
        var node = helper.Node;
        if (helper.AppearTrigger.Happened)
            node.Active = true;
        else
        {
            node.Active = false;
            helper.AppearTrigger.AddListener(Switch(node, on: true), helper.AdditionalOrder + HelperOrderOffset);
        }

        if (helper.CutscenePosition is { IsExpedition: true } position)
        {
            if (position.Happened)
                node.Active = false;
        }
        else if (helper.DisappearTrigger is { Happened: true })
            node.Active = false;
        else
            helper.DisappearTrigger?.AddListener(Switch(node, on: false), helper.AdditionalOrder - HelperOrderOffset);
    }

    private static Func<GameTrigger, Task> Switch(Node node, bool on) =>
        _ =>
        {
            node.Active = on;
            return Task.CompletedTask;
        };

    private Task OnTriggerHappened(GameTrigger trigger) => Take(instances[trigger]);

    /// <summary>Runs the scene in its turn, once the scene before it has ended.</summary>
    private async Task Take(Cutscene cutscene)
    {
        var previous = turn;
        var done = new TaskCompletionSource();
        turn = done.Task;
        try
        {
            await previous;
            if (cutscene.Position.IsExpedition)
                await PrepareAsync(cutscene, cutscene.Position);
            await PlayAsync(cutscene);
        }
        finally
        {
            done.SetResult();
        }
    }

    private async Task PlayAsync(Cutscene cutscene)
    {
        var position = cutscene.Position;

        // The summer show of a new tower has the camera and the buttons until it ends. An expedition stays in its
        // preparation meanwhile, which holds the raids back: one let in now would storm through the expedition.
        await frames.WaitWhile(() => summerShow.IsShowing);
        IsPreparingForCutcsene = false;
        foreach (var helper in helperObjects.Where(helper => helper.CutscenePosition == position))
            helper.Node.Active = false;
        cutscene.Node.Active = true;
        if (cutscene.TurnOffHeroes)
            ShowHeroes(false);

        IsPlaying = true;
        Started?.Invoke(cutscene);
        ExpeditionStarted?.Invoke(position.IsExpedition);
        try
        {
            await cutscene.Play();
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            // A broken scene must not leave the camp without its heroes, warmth or buttons.
            Log.Error($"The cutscene '{cutscene.Node.Name}' failed and is taken as played.");
            Log.Failure(exception);
            await Recover(cutscene);
        }
        IsPlaying = false;
        Finished?.Invoke(cutscene);
        UntypedFinished?.Invoke();
        ExpeditionEnded?.Invoke(position.IsExpedition);

        if (cutscene.TurnOffHeroes)
            ShowHeroes(true);
        happenedTable[position.Node.Name] = true;
        saveLoad.Save(CUTSCENES_HAPPENED_KEY, happenedTable);
        cutscene.Node.Active = false;
        CurrentCutscene = null;
    }

    private async Task PrepareAsync(Cutscene cutscene, CutscenePosition position)
    {
        while (RaidBlock)
            await frames.Delay(1);
        CurrentCutscene = cutscene;
        IsPreparingForCutcsene = true;
        NextCutsceneCountdown = position.PrepareTime != 0 ? position.PrepareTime : expeditionSettings.DelayBefore;
        StartedPreparing?.Invoke(cutscene);
        UntypedStartedPreparing?.Invoke();
        while (NextCutsceneCountdown > 0)
        {
            await frames.Delay(1);
            NextCutsceneCountdown--;
        }
    }

    /// <summary>Brings the scene to its end state, and every hero back to itself.</summary>
    private async Task Recover(Cutscene cutscene)
    {
        try
        {
            await cutscene.Skip();
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Log.Failure(exception);
        }
        foreach (var hero in heroFactory.Heroes.ToArray())
        {
            hero.Node.Active = true;
            hero.SwitchBehaviour(true);
        }
    }

    private void ShowHeroes(bool on)
    {
        foreach (var hero in heroFactory.Heroes.ToArray())
            hero.Node.Active = on;
    }
}
