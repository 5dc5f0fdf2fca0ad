/*
 * Follows EditorOnlySnow through its life in one test: a step removes the snow layer, retiles two
 * sheets and publishes the pivot, later steps keep the pivot current, and switching it off
 * restores the tiling.
 */
using Thawstead.Engine.Graphics;
using Thawstead.Game.Presentation.Decoration;
using Thawstead.Workbench.Scenes;

namespace Thawstead.Tests.Workbench;

public sealed class EditorOnlySnowTests : IDisposable
{
    private readonly TestWorld test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void TheSnowLayerGoes_BothSheetsAreLaidFinerUntilItIsSwitchedOff_AndThePivotFollows()
    {
        var layer = test.Spawn(new SnowLayer(null));
        // Both views share one mesh, but the tiling is read from each view's own material.
        var sheet = new Mesh([]);
        var weather = test.Spawn(new MeshView(sheet) { Material = new() { Tiling = new(2, 2) } });
        var crosswalk = test.Spawn(new MeshView(sheet));
        var pivot = test.World.Spawn(new Node("Pivot") { LocalPosition = new(4, 1, -6) });
        var snow = test.Spawn(
            new EditorOnlySnow
            {
                CamPivot = pivot,
                WeatherMat = weather,
                Crosswalk = crosswalk,
                Tiling = new(3, 5, 0, 0),
            }
        );

        test.Step();
        Assert.True(layer.Node.IsDestroyed);
        Assert.Equal((new Vector2(3, 5), new Vector2(3, 5)), (weather.Material.Tiling, crosswalk.Material.Tiling));
        // The global vector carries the pivot's x and z in its first two places; the height of 1
        // is dropped.
        Assert.Equal(new Vector4(4, -6, 0, 0), test.World.Graphics.GlobalVectors[GraphicsScene.PivotVector]);
        pivot.Position = new Vector3(-1, 0, 2);
        test.Step();
        Assert.Equal(new Vector4(-1, 2, 0, 0), test.World.Graphics.GlobalVectors[GraphicsScene.PivotVector]);

        // No step follows, so the tiling must be put back by the switch itself and not by a later
        // frame.
        snow.Enabled = false;
        // Both take back what the weather sheet had.
        Assert.Equal((new Vector2(2, 2), new Vector2(2, 2)), (weather.Material.Tiling, crosswalk.Material.Tiling));
    }
}
