using Thawstead.Content.Effects;
using Thawstead.Content.Models.Camp;
using Thawstead.Engine.Graphics;
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Presentation.Building;

namespace Thawstead.Content.Camp;

/// <summary>The scaffolding in which a building rises, with a pallet for each material before it.</summary>
internal static class BuildingSites
{
    private const float PalletSpacing = 2;
    private const float PalletDistance = 2.7f;
    private const float PalletHeight = 0.2f;

    /// <summary>What does not fit is merged away, and has been counted by then.</summary>
    private static readonly Vector3 PalletLoad = new(1.3f, 1.7f, 1.3f);

    public static Func<ConstructionArea> Around(Vector2 footprint, float height) =>
        () => SiteEffects.Animate(Create(footprint, height), footprint.Length() / 2);

    /// <summary>A site that rises and comes down again as one staged show.</summary>
    public static Func<ConstructionArea> Told(Vector2 footprint, float height) =>
        () => SiteEffects.Tell(Create(footprint, height), footprint.Length() / 2);

    private static Node Create(Vector2 footprint, float height)
    {
        var site = new Node("Building site").With(Footings.Around(footprint));
        foreach (var piece in ScaffoldModels.Around(footprint, height))
            site.AddChild(piece.Name, piece.Position).With(new MeshView(piece.Mesh)).LocalEuler = new(0, piece.Yaw, 0);
        foreach (var place in (int[])[0, 1, -1])
            AddPallet(site, new(place * PalletSpacing, 0, -footprint.Y / 2 - PalletDistance));

        return site;
    }

    private static void AddPallet(Node site, Vector3 position)
    {
        var pallet = site.AddChild("Pallet", position);
        var corner = new Vector3(-PalletLoad.X / 2, PalletHeight, -PalletLoad.Z / 2);
        var view = pallet.AddChild("Load", corner).Add(new SquarePileView(PalletLoad));
        pallet.With(new MeshView(ScaffoldModels.Pallet), new ItemsPile(view), Footings.Around(0.6f, 6));
    }
}
