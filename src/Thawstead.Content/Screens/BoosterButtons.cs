/*
 * Builds one booster button from a type, a plate, a picture and a text key. The pressable face,
 * the length tag and the video badge are laid out in a square group, and a BoosterButton added to
 * that group receives them together with its animations. Clicks on the face go to that component,
 * which is also what the caller gets back.
 */
using Thawstead.Content.Models.Icons;
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Engine.Ui.Pictures;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Events.Boosting;
using Thawstead.Game.Presentation.Boosters;
using static Thawstead.Content.Screens.Skin.Controls;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Content.Screens;

/// <summary>The three boosters' buttons at the lower left: a picture, its name or its countdown, and its length.</summary>
public static class BoosterButtons
{
    /// <summary>
    /// Picture, corner radius and name are derived from this: at 92 the picture is about 61, the
    /// radius 23 and the name 106 wide, 7 over on each side. The main screen sets the buttons in
    /// groups of a literal 92, which must follow.
    /// </summary>
    public const float Size = 92;

    public static BoosterButton Create(
        BoosterType type,
        Plate plate,
        Picture icon,
        string key,
        EstateSettings condition,
        bool runs = true
    )
    {
        var name = Caption("", 18).At(Anchors.Bottom, 0, 1).Sized(Size + 14, 26).Out(out Label label);
        var picture = Icon(icon, Size * 0.66f).At(Anchors.Center, 0, Size * 0.1f);
        var face = PushButton(plate with { Radius = Size * 0.25f, Shadow = 8 }, Size, Size, picture, name);
        // Wide enough for "2.2 min" on one line in every language.
        var length = Panel(Plates.Smoke, 88, 26, Caption("", 17).Inset(4, 0, 4, 0).Out(out Label minutes))
            .CenteredAt(Anchors.TopLeft, 32, -2);
        // A booster that does not run for a time hides the tag and passes null for both Time and
        // TimeTag, so the two settings have to agree.
        length.Active = runs;
        var watch = Panel(Plates.Alert, 36, 36, Icon(HudIcons.Video, 30)).CenteredAt(Anchors.TopRight, -4, -4);
        var node = Group(Size, Size, face.Inset(), length, watch).Named(type.ToString());
        var button = node.Add(
            new BoosterButton
            {
                Button = face.Require<Button>(),
                Label = label,
                Time = runs ? minutes : null,
                TimeTag = runs ? length : null,
                Watch = watch,
                BoosterType = type,
                Condition = condition,
                ShowAnimation = node.Add(new Game.Presentation.Motion.ScaleUp(Motions.Pop)),
                HideAnimation = node.Add(new Game.Presentation.Motion.ScaleDown(Motions.Vanish)),
                CanvasGroup = node.Add(new OpacityGroup()),
                LocalizationKey = key,
            }
        );
        // Bound last, because the handler belongs to the component made just above.
        face.OnClick(button.OnClick);
        return button;
    }
}
