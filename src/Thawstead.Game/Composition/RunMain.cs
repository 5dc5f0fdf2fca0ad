/*
 * Starts the load at the end of the first frame and follows it from Update, which moves the
 * progress bar and, once the load is done, hides the screen, switches itself off and makes the new
 * scene active. The loader field joins the two halves: while it is null, Update does nothing.
 */
using Thawstead.Game.Presentation.Boot;

namespace Thawstead.Game.Composition;

/// <summary>Loads the main scene behind the loading screen.</summary>
public sealed class RunMain(LoadingScreen loadingScreen, IReadOnlyList<Func<Node>> mainScene) : Component, IUpdatable
{
    private SceneLoad? loader;

    public void Update()
    {
        if (loader is null)
            return;
        if (!loader.IsDone)
        {
            loadingScreen.SetProgress(loader.Progress);
            return;
        }
        loadingScreen.SetProgress(1);
        loadingScreen.Hide();
        Enabled = false;
        // Index 1 is the second loaded scene, so this relies on exactly one scene standing before
        // the main one.
        World.Scenes.Active = World.Scenes.Loaded[1];
    }

    protected override void OnFirstFrame() => LoadAsync().Forget();

    private async Task LoadAsync()
    {
        loadingScreen.SetProgress(0);
        // Lets the frame with the bar at zero finish before the load begins.
        await Frames.EndOfFrame();
        loader = World.Scenes.Load("Main", mainScene);
    }
}
