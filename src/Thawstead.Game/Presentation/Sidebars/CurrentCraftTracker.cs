/*
 * Compares, at each update, the builder's target and the camera's view with what the sidebar
 * shows, and calls the sidebar only where they differ. While the target is out of sight and being
 * built, it also passes on the progress and the seconds left on the board. Construct must have run
 * before the first Update.
 */
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Presentation.Boards;
using Thawstead.Game.Presentation.Cameras;

namespace Thawstead.Game.Presentation.Sidebars;

/// <summary>Brings up the current-construction sidebar whenever the site, and so its board, is out of sight.</summary>
public sealed class CurrentCraftTracker(CurrentCraft sidebar) : Component, IUpdatable
{
    private static readonly OrderedDictionary<ItemType, ItemsGoal> NothingToGather = [];

    private Builder builder = null!;
    private BuildingTable board = null!;
    private CameraService cameraService = null!;
    /// <summary>
    /// The estate the sidebar is up for, or null when it is away; it keeps Show and Hide from being
    /// called again at every update.
    /// </summary>
    private Estate? shownFor;

    public void Construct(Builder builder, BuildingTable board, CameraService cameraService) =>
        (this.builder, this.board, this.cameraService) = (builder, board, cameraService);

    public void Update()
    {
        if (builder.Target is not { } target || cameraService.IsWorldPointSeenByCamera(builder.GetBuildingPosition()))
        {
            if (shownFor is not null)
                sidebar.Hide().Forget();
            shownFor = null;
            return;
        }

        // Also true when the target changes while the sidebar is up, which is then refilled
        // without sliding out first.
        if (shownFor != target)
        {
            sidebar.Set(target, builder.Items ?? NothingToGather);
            sidebar.Show();
            shownFor = target;
        }
        if (builder.State != BuilderState.Building)
            return;
        // Set always returns the sidebar to gathering, so the switch is made here once after each
        // Set, even if building began long before.
        if (!sidebar.IsBuilding)
            sidebar.SetBuildingState(builder.Progress);
        sidebar.SetBuildingProgress(builder.Progress);
        sidebar.SetRemainingTime(board.RemainingSeconds);
    }
}
