using Thawstead.Engine.Graphics;

namespace Thawstead.Game.Economy.Views;

/// <summary>Shows a mesh, and takes an obstacle out of the way, with the first level of its group.</summary>
public sealed class DisableObstacleIfBought(MeshView mesh, Node? navObstacle = null) : EstateView
{
    public override void OnGroupLevelChanged(int level)
    {
        mesh.Enabled = true;
        navObstacle?.Active = false;
    }

    // Not at the first frame: by then a restored level has shown the mesh, and it would be hidden for good.
    protected override void OnCreate() => mesh.Enabled = false;
}
