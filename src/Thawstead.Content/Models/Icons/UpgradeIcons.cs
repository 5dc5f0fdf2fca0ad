/*
 * Composes upgrade and booster pictures, mostly from a subject and a smaller badge that tells what
 * happens to it. Meshes go through Icon.Fitted so that they match the emblems in size, whatever
 * their own scale. Hero upgrades and boosters are public fields, while passive upgrades sit in a
 * private table that Of reads.
 */
using Thawstead.Content.Models.Kit;
using Thawstead.Content.Models.Story;
using Thawstead.Engine.Graphics;
using Thawstead.Game.Economy.PassiveUpgrades;

namespace Thawstead.Content.Models.Icons;

/// <summary>The icons of hero upgrades, passive upgrades and boosters.</summary>
public static class UpgradeIcons
{
    public static readonly ModelPicture Walking = Icon.Badged(Emblems.Boot, Emblems.Arrow);
    /// <summary>
    /// The turn of 20 degrees about z tips the axe's top towards -x, away from the badge, which
    /// sits at x 0.7.
    /// </summary>
    public static readonly ModelPicture Chopping = Icon.Badged(
        pen => GearEmblems.Axe(pen.Turn(0, 0, 20), 1),
        Emblems.Arrow
    );
    public static readonly ModelPicture Mining = Icon.Badged(
        pen => GearEmblems.Pickaxe(pen.Turn(0, 0, 20), 1),
        Emblems.Arrow
    );
    public static readonly ModelPicture Building = Icon.Badged(Icon.Fitted(Camp.WorkbenchModels.Hammer), Emblems.Arrow);
    public static readonly ModelPicture Picking = Icon.Badged(Icon.Fitted(ItemModels.Apple), Emblems.Arrow);
    public static readonly ModelPicture Prying = Icon.Badged(Icon.Fitted(ItemModels.Iron), Emblems.Arrow);

    public static readonly ModelPicture SpeedBooster = Icon.Of(Emblems.Bolt);

    /// <summary>The helper who comes for a while, in his helmet, with the hammer he brings.</summary>
    public static readonly ModelPicture HelperBooster = Icon.Badged(
        pen => Icon.Fitted(new Figures.PersonModel(Figures.People.Helper, Figures.Dress.Parka).Bust)(pen.Yaw(200)),
        Icon.Fitted(Camp.WorkbenchModels.Hammer)
    );
    public static readonly ModelPicture SupplyBooster = Icon.Badged(Icon.Fitted(AirdropModels.Crate), Emblems.Bolt);

    /// <summary>
    /// The arrow for CostReduction is turned by 180 degrees inside the badge's own frame, so it
    /// points the other way but stays in its corner.
    /// </summary>
    private static readonly Dictionary<PassiveUpgradeType, ModelPicture> Passives = new()
    {
        [PassiveUpgradeType.HealingZone] = Icon.Badged(Emblems.Flame, Emblems.Heart),
        [PassiveUpgradeType.DamageZone] = Icon.Badged(Emblems.Skull, Emblems.Flame),
        [PassiveUpgradeType.StorageSize] = Icon.Badged(Icon.Fitted(Camp.DressingModels.Crate), Emblems.Arrow),
        [PassiveUpgradeType.GemsDropout] = Icon.Badged(Icon.Fitted(ItemModels.Gem), Emblems.Arrow),
        [PassiveUpgradeType.AirdropSize] = Icon.Badged(Icon.Fitted(AirdropModels.Balloon), Emblems.Arrow),
        [PassiveUpgradeType.CostReduction] = Icon.Badged(
            Icon.Fitted(ItemIcons.Wood.Mesh),
            pen => Emblems.Arrow(pen.Turn(0, 0, 180))
        ),
        [PassiveUpgradeType.SummerZone] = Icon.Badged(Emblems.Sun, Emblems.Arrow),
    };

    /// <summary>
    /// A type without an entry in the table throws KeyNotFoundException, so a new passive upgrade
    /// needs its picture there.
    /// </summary>
    public static ModelPicture Of(PassiveUpgradeType type) => Passives[type];
}
