using Thawstead.Engine.Graphics;
using Thawstead.Game.Presentation.Decoration;

namespace Thawstead.Workbench.Scenes;

/// <summary>
/// Puts a still snow in place of the sheet that follows the view: it takes the snow layer away, lays the glitter of
/// two sheets finer, and lets a pivot of its own decide which crystals flash.
/// </summary>
public sealed class EditorOnlySnow : Component, IUpdatable
{
    private Vector2 defaultTiling;
    private bool isLaid;

    public Node? CamPivot { get; init; }

    /// <summary>The snow's own glittering sheet.</summary>
    public MeshView? WeatherMat { get; init; }

    /// <summary>A second sheet, laid like the first.</summary>
    public MeshView? Crosswalk { get; init; }

    public Vector4 Tiling { get; init; } = Vector4.One;

    public void Update()
    {
        if (CamPivot is not null)
            World.Graphics.GlobalVectors[GraphicsScene.PivotVector] = new Vector4(
                CamPivot.Position.X,
                CamPivot.Position.Z,
                0,
                0
            );
    }

    protected override void OnFirstFrame()
    {
        World.Scenes.Find<SnowLayer>()?.Node.Destroy();
        if (WeatherMat is null)
            return;
        defaultTiling = WeatherMat.Material.Tiling;
        isLaid = true;
        Lay(new Vector2(Tiling.X, Tiling.Y));
    }

    protected override void OnDisable()
    {
        if (isLaid)
            Lay(defaultTiling);
    }

    private void Lay(Vector2 tiling)
    {
        foreach (var view in new[] { WeatherMat, Crosswalk })
        {
            if (view is not null)
                view.Material = view.Material with { Tiling = tiling };
        }
    }
}
