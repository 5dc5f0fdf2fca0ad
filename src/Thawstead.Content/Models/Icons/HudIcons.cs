/*
 * Poses the emblems and meshes that the interface shows as coloured pictures. Emblems go straight
 * into the pose that Icon.Of gives, while the shop's two meshes first pass through Icon.Fitted. A
 * badged picture draws both of its parts into one model, so they turn together.
 */
using Thawstead.Content.Models.Camp;
using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Icons;

/// <summary>The coloured pictures of the interface; its plain signs are the skin's symbols.</summary>
public static class HudIcons
{
    public static readonly ModelPicture Craft = Icon.Slanted(pen => pen.Include(WorkbenchModels.Hammer));
    public static readonly ModelPicture Upgrades = Icon.Of(Emblems.Arrow);
    public static readonly ModelPicture Home = EstateIcons.Of("FIER_TOWER_0");
    public static readonly ModelPicture Achievements = Icon.Of(Emblems.Trophy);
    /// <summary>
    /// Both meshes are fitted first, so the stall's longest side becomes 2 units and the gem's,
    /// after the badge's scale of 0.52, becomes 1.04, whatever sizes they were modelled at.
    /// </summary>
    public static readonly ModelPicture Shop = Icon.Badged(
        Icon.Fitted(LandmarkModels.AppleStall),
        Icon.Fitted(ItemModels.Gem)
    );
    public static readonly ModelPicture Star = Icon.Of(Emblems.Star);
    public static readonly ModelPicture Skull = Icon.Of(Emblems.Skull);
    public static readonly ModelPicture Snowflake = Icon.Of(Emblems.Snowflake);
    public static readonly ModelPicture Flame = Icon.Of(Emblems.Flame);
    public static readonly ModelPicture Heart = Icon.Of(Emblems.Heart);
    public static readonly ModelPicture HappyFace = Icon.Of(pen => Emblems.Face(pen, happy: true));
    public static readonly ModelPicture ColdFace = Icon.Badged(
        pen => Emblems.Face(pen, happy: false),
        Emblems.Snowflake
    );
    public static readonly ModelPicture PointingHand = Icon.Of(Emblems.Hand);
    public static readonly ModelPicture Video = Icon.Of(Emblems.Video);
}
