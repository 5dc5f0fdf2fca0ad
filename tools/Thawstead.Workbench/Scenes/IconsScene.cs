/*
 * Gathers pictures from several catalogues and lays them on one card, fourteen to a row.
 * Catalogues keyed by an enum are walked through the enum's values, and the others by reflection
 * over their fields, so new entries appear without a change here.
 */
using Thawstead.Content.Models.Icons;
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui;
using Thawstead.Game.Economy.PassiveUpgrades;
using Thawstead.Game.Economy.Statistics;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Workbench.Scenes;

/// <summary>Every icon that is made from a model.</summary>
public sealed class IconsScene : IWorkbenchScene
{
    public string Name => "icons";

    public void Build(SceneStage stage)
    {
        stage.AddGround();
        ModelPicture[] icons =
        [
            .. EstateIcons.All.Values,
            .. FieldsOf(typeof(ItemIcons)),
            .. FieldsOf(typeof(UpgradeIcons)),
            .. Enum.GetValues<PassiveUpgradeType>().Select(UpgradeIcons.Of),
            .. Enum.GetValues<StatisticParam>().Select(AchievementIcons.Of),
            .. FieldsOf(typeof(HudIcons)),
        ];
        var rows = icons.Select(icon => Icon(icon, 104)).Chunk(14).Select(row => Row(6, row));
        stage.World.Spawn(
            Layer("Canvas", Panel(Plates.Card, Column(4, [.. rows]).Inset(12)).Inset()).With(new Canvas())
        );
    }

    /// <summary>
    /// Reads public fields only, so a picture held in a property is missed. GetValue(null) works
    /// for static fields and throws on an instance field; OfType drops values that are not
    /// pictures.
    /// </summary>
    private static IEnumerable<ModelPicture> FieldsOf(Type catalogue) =>
        catalogue.GetFields().Select(field => field.GetValue(null)).OfType<ModelPicture>();
}
