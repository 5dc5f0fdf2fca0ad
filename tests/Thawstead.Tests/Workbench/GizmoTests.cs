/*
 * Checks the position, size and colour of the ball a Gizmo draws, by drawing the world's gizmo
 * views into a sprite batch.
 */
using Thawstead.Engine.Graphics;
using Thawstead.Workbench.Scenes;

namespace Thawstead.Tests.Workbench;

public sealed class GizmoTests
{
    [Fact]
    public void TheBallSitsOnItsNodeWhereverItGoes_WhiteAndOneUnitRoundUnlessTold()
    {
        using var test = new TestWorld();
        var plain = test.Spawn(new Gizmo(), new Vector3(1, 0, 2));
        var marker = test.Spawn(new Gizmo { Color = new Color(1, 0.5f, 0, 0.6f), Radius = 0.3f });
        // Moved after spawning, so drawing must read the node's current position.
        marker.Node.Position = new Vector3(-4, 2, 7);

        var batch = new SpriteBatch();
        foreach (var view in test.World.Graphics.GizmoViews)
            view.Draw(new Gizmos(batch));

        // Size is the diameter: the default radius of 1 gives 2, and 0.3 gives 0.6. The sprites
        // come in the order of spawning.
        Assert.Equal(
            [(new Vector3(1, 0, 2), 2f, Color.White), (new Vector3(-4, 2, 7), 0.6f, new Color(1, 0.5f, 0, 0.6f))],
            batch.Sprites.ToArray().Select(sprite => (sprite.Position, sprite.Size, sprite.Color))
        );
    }
}
