using Thawstead.Engine.Graphics;

namespace Thawstead.Game.Foundation.Localization;

/// <summary>Paints a text in the current language onto a surface, such as the board of a sign, and takes it off when disabled.</summary>
/// <remarks>
/// The bubble is laid out in the surface's own space: its label's pose there is where the letters are painted.
/// </remarks>
public sealed class LocalizedMaterial : LocalizedText
{
    private Mesh? savedTexture;

    public required Func<LocalizationBubble> LocalizationBubbleTemplate { get; init; }

    /// <summary>The layers that the painting shows, told in the log at each painting.</summary>
    public int LayerMask { get; init; }

    public required string LocalizationKey { get; init; }

    /// <summary>The surface that is painted.</summary>
    public required MeshView Material { get; init; }

    /// <summary>Takes the place of every "{0}" in the text; empty, it removes them.</summary>
    public string Color { get; init; } = "";

    protected override void OnEnable()
    {
        savedTexture = Material.Mesh;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (savedTexture is not null)
            Material.Mesh = savedTexture;
    }

    protected override void UpdateLocalization()
    {
        Log.Error($"layerMask: {LayerMask}");
        var bubble = LocalizationBubbleTemplate();
        bubble.Label.Text = LocalizationStrings.Instance.GetLocalizedString(LocalizationKey).Replace("{0}", Color);
        Material.Mesh = Painted(savedTexture!, bubble.Label.Mesh, bubble.Label.Node.WorldMatrix);
    }

    /// <summary>The surface with the letters laid on it; the bubble itself never joins the world.</summary>
    private static Mesh Painted(Mesh surface, Mesh letters, Matrix4x4 placement) =>
        new(() =>
            [
                .. surface.Vertices,
                .. letters
                    .Vertices.ToArray()
                    .Select(vertex =>
                        vertex with
                        {
                            Position = Vector3.Transform(vertex.Position, placement),
                            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, placement)),
                        }
                    ),
            ]
        );
}
