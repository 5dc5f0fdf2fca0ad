using Thawstead.Content;
using Thawstead.Engine.Composition;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Events.Cutscenes;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Foundation.Settings;
using Thawstead.Game.Presentation.Animals;
using Thawstead.Game.Presentation.Golem;

namespace Thawstead.Workbench;

/// <summary>The shipped game, stepped as fast as it goes and set up for a picture or a measurement.</summary>
public sealed class StagedGame : IDisposable
{
    private const float FrameTime = 1 / 30f;
    private const float LoadingScreenSeconds = 1.5f;
    private const int MostLoadingFrames = 600;
    private const float StoryGlance = 0.5f;
    private const float MostStorySeconds = 240;
    private const float AnswerSeconds = 4;
    private readonly Container container;

    public StagedGame(World world, string? language)
    {
        World = world;
        var startup = ShippedGame.Boot(world, new LaunchSettings());
        if (language is not null)
            LocalizationStrings.Instance.SetLanguage(language);
        for (var frame = 0; frame < MostLoadingFrames && !startup.IsOver; frame++)
            world.Step(FrameTime);
        container =
            startup.Container ?? throw new InvalidOperationException("The game did not start.", startup.Failure);
        Run(LoadingScreenSeconds);
    }

    public World World { get; }

    public T Get<T>()
        where T : class => container.Resolve<T>();

    public void Run(float seconds)
    {
        for (var frame = 0; frame < seconds / FrameTime; frame++)
            World.Step(FrameTime);
    }

    /// <summary>Lets every scene of the story whose moment has come play to its end, as a player watching would.</summary>
    public void WatchTheStory(string moment, float mostSeconds = MostStorySeconds)
    {
        var story = Get<CutsceneLauncher>();
        for (var seconds = 0f; story.IsBehind; seconds += StoryGlance)
        {
            if (seconds > mostSeconds)
                throw new InvalidOperationException($"The story is still playing at {moment}.");
            Run(StoryGlance);
        }
    }

    /// <summary>
    /// Answers the windows that watched ads bring up, the golem's and the thaw's, as a player would, until none
    /// comes up again: each answer may let the next part or animal through.
    /// </summary>
    public void AnswerTheAdsWindows(float mostSeconds = 60)
    {
        var (golem, thaw) = (Get<GolemUnlockWindow>(), Get<UnfreezeAnimalWindow>());
        for (var seconds = 0f; golem.IsShown || thaw.IsShown; seconds += AnswerSeconds)
        {
            if (seconds > mostSeconds)
                throw new InvalidOperationException("The ads' windows keep coming up.");
            if (golem.IsShown)
                golem.OnClick();
            if (thaw.IsShown)
                thaw.OnClick();
            // Long enough for the part to fly or the ice to melt, and for a window that follows to open.
            Run(AnswerSeconds);
        }
    }

    /// <summary>Buys an estate for nothing, after all that it needs.</summary>
    public void Buy(string key)
    {
        var estate = Get<IEstateFactory>().Get(key);
        if (estate.IsBought)
            return;
        foreach (var condition in estate.Settings.Conditions)
            Buy(condition.Key);
        estate.Buy();
        Run(FrameTime);
    }

    public void Dispose() => World.Dispose();
}
