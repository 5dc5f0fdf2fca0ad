/*
 * Assembles a gem as nested nodes, then hands the parts to a GemItem on the root. The body carries
 * the collider, the effects and the bounce; inside it a holder carries the scaled model, so each
 * can move on its own. The amount hangs on a separate canvas under the root.
 */
using Thawstead.Content.Effects;
using Thawstead.Content.Models;
using Thawstead.Content.Screens.Skin;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Physics;
using Thawstead.Engine.Ui;
using Thawstead.Game.Presentation.Gems;
using Thawstead.Game.Presentation.Pinning;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Content.Gems;

/// <summary>The template of a gem that lies in the world.</summary>
public static class GemPickup
{
    public static GemItem Create()
    {
        var root = new Node("Gem");
        // The collider is far wider than the gem, to be easy to hit from high above.
        var body = root.AddChild("Body").With(new SphereCollider(1.4f) { IsTrigger = true, Layer = "Gem" });
        var shown = body.AddChild("Shown");
        var model = shown.AddChild(new Node("Model") { LocalScale = new(1.5f) }.With(new MeshView(ItemModels.Gem)));
        var (highlight, disappear) = (MagicEffects.GemSparkle(), MagicEffects.GemBurst());
        // Switched off before the effects join the body, so that neither plays merely because the
        // gem appears; GemItem receives both.
        highlight.PlaysOnEnable = disappear.PlaysOnEnable = false;
        body.With(highlight.Node, disappear.Node);

        var amount = Caption(size: 30).Out(out Label label);
        var pin = Group(0, 0, amount).With(new ToWorldAttacher { AttachedTransform = body });
        // The canvas starts hidden, and its pin is attached to the body, so the label belongs with
        // the bouncing gem.
        var canvas = root.AddChild(Layer("Amount", pin).Hidden()).Add(new Canvas { Order = -1 });
        return root.Add(
            new GemItem
            {
                Body = body.Add(new BouncingBody(0.7f)),
                GemBody = model,
                GemBodyParent = shown,
                Canvas = canvas,
                Label = label,
                HighlightEffect = highlight,
                DisappearEffect = disappear,
                RotateSpeed = 90,
            }
        );
    }
}
