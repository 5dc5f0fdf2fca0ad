/*
 * Makes the body of one kind of the dead from a DeadLook. The constructor derives the skeleton
 * first, because Draw, which it hands on for the mesh, looks up its bones there. Draw then spreads
 * the figure over pens that each sit on one bone, so its coordinates count from that bone's joint.
 * Build can be called again and again: each call hangs the one mesh on a new rig, scales the root
 * and adds the glows before the eyes.
 */
using Thawstead.Content.Effects;
using Thawstead.Content.Models.Figures;
using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Graphics;
using static Thawstead.Content.Models.Figures.HumanBones;

namespace Thawstead.Content.Models.Dead;

/// <summary>
/// One kind of the dead: a single mesh on the bones of a person, so that the clips of people could move it too,
/// with its arms, neck and head shaped to the kind.
/// </summary>
internal sealed class DeadModel
{
    /// <summary>
    /// Handed to the skeleton's Build for each kind alike; the lengthening of the arms is
    /// look.Reach, another value.
    /// </summary>
    private const float Reach = 4.5f;
    /// <summary>
    /// How far from the head's axis the face parts sit, before head size and depth are applied.
    /// This and EyeYaw repeat the private values in Faces.
    /// </summary>
    private const double Surface = 0.655;
    private const double EyeYaw = 23;
    /// <summary>
    /// Shoulder to elbow in HumanBones, 1.58 - 1.22, as LowerArm is elbow to fist, 1.22 - 0.82; if
    /// those joints move, both numbers must follow.
    /// </summary>
    private const double UpperArm = 0.36;
    private const double LowerArm = 0.4;
    private static readonly Color Hollow = Color.Hex(0x182033);
    private static readonly Color Glare = Color.Hex(0x8FF3FF);
    private static readonly Color GlareCore = Color.Hex(0xF2FFFF);
    private static readonly Color Nails = Color.Hex(0xD6E4F0);

    private readonly DeadLook look;
    private readonly Skeleton skeleton;
    private readonly Mesh mesh;

    public DeadModel(DeadLook look, int seed)
    {
        this.look = look;
        skeleton = Shaped(look);
        mesh = Model.Of(Draw, seed);
    }

    public Mesh Mesh => mesh;

    /// <summary>
    /// The mesh does not contain this scale; Build puts it on the root, so a mesh drawn on its own
    /// needs it applied.
    /// </summary>
    public float Size => look.Size;

    /// <summary>A detached body, with a <see cref="Rig"/> on its root and a glow before each eye.</summary>
    public Node Build()
    {
        var rig = skeleton.Build(look.Name, mesh, Reach);
        rig.Node.LocalScale = new(look.Size);
        // Repeats the placing that DrawEyes gets from its pen, since the glows are nodes and not
        // part of the mesh. At head size 1 this gives x 0.256 and z 0.603 * 0.92 = 0.555, and the
        // glow then stands 0.06 further out.
        var eye = new Vector3((float)Math.Sin(EyeYaw * Math.PI / 180), 0, (float)Math.Cos(EyeYaw * Math.PI / 180));
        eye *= (float)Surface * look.HeadSize * new Vector3(1, 1, (float)Faces.Depth);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var glow = DeadEffects.EyeGlow();
            glow.LocalPosition = eye with { X = side * eye.X, Z = eye.Z + 0.06f };
            rig.Bone(Eyes).AddChild(glow);
        }
        return rig.Node;
    }

    /// <summary>A person's skeleton with longer arms and the head sunk lower; the bones keep their names.</summary>
    private static Skeleton Shaped(DeadLook look)
    {
        var person = HumanBones.Skeleton(look.Girth);
        var neck = person.PositionOf(Head);
        return new([.. person.Joints.Select(joint => joint with { Position = Moved(joint) })]);

        // Joint positions count from the model's origin, not from the parent, so the grip must
        // drop by both arm lengths itself. A reach of 0.25 lowers the forearm by 0.09 to 1.13 and
        // the grip by 0.19 to 0.63. The eyes scale about the unsunk neck and then sink as far as
        // the head.
        Vector3 Moved(Joint joint) =>
            joint.Name switch
            {
                Head => joint.Position - Vector3.UnitY * look.Sunk,
                Eyes => neck + (joint.Position - neck) * look.HeadSize - Vector3.UnitY * look.Sunk,
                LeftForearm or RightForearm => joint.Position - Vector3.UnitY * (float)(UpperArm * look.Reach),
                Grip => joint.Position - Vector3.UnitY * (float)((UpperArm + LowerArm) * look.Reach),
                _ => joint.Position,
            };
    }

    private void Draw(Pen pen)
    {
        var girth = look.Girth;
        look.Outfit(look, On(Hips).Scale(girth, 1, girth * 0.8), On(Chest).Scale(girth, 1, girth * 0.8));
        DrawNeck(On(Chest));
        // DrawArm knows only a right arm, so the left pens are flipped in x; the torn sleeve goes
        // left and the bare foot right.
        DrawArm(On(LeftArm).Scale(-1, 1, 1), On(LeftForearm).Scale(-1, 1, 1), bare: true);
        DrawArm(On(RightArm), On(RightForearm), bare: false);
        DrawLeg(On(LeftThigh), On(LeftShin), bare: false);
        DrawLeg(On(RightThigh), On(RightShin), bare: true);
        DrawHead(On(Head).At(0, 0.52 * look.HeadSize, 0).Scale(look.HeadSize).Scale(1, 1, Faces.Depth));
        DrawEyes(On(Eyes).Scale(look.HeadSize).Scale(1, 1, Faces.Depth));

        Pen On(string bone) => pen.Bone(skeleton.IndexOf(bone));
    }

    private Pen Skin(Pen pen) => pen.Paint(look.Skin.Shaded(0.9f), look.Skin.Shaded(1.06f)).Mottled(0.09);

    private void DrawNeck(Pen chest)
    {
        // The head's joint lies 0.76 above the chest's, 1.78 - 1.02, so the neck sinks along with
        // the head.
        var top = 0.76 - look.Sunk;
        Skin(chest).Cylinder((0, top - 0.12, 0.02), 0.2 * look.Limbs, 0.3, 6);
    }

    private void DrawHead(Pen head)
    {
        Skin(head)
            .Lathe(default, 12, (0.36, -0.55), (0.6, -0.44), (0.68, -0.2), (0.67, 0.22), (0.52, 0.48), (0.2, 0.6));
        Skin(head).Mirror().Ball((0.67, -0.1, -0.02), (0.09, 0.15, 0.08), 5);
        // Socket, eye and core are layered: their fronts reach 0.605 + 0.08 = 0.685, 0.695 and
        // 0.705 along the yawed axis. Moving one by more than 0.01 can bury the next.
        var socket = head.Paint(Hollow).Mirror().Yaw(EyeYaw).At(0, -0.02, Surface - 0.05);
        socket.Ball(default, (0.2, 0.17, 0.08), 6);
        head.Paint(look.Skin.Shaded(0.7f))
            .Mirror()
            .Yaw(EyeYaw)
            .At(0.02, 0.17, Surface + 0.01)
            .Turn(0, 0, 16)
            .Box(default, (0.3, 0.08, 0.1));
        head.Paint(look.Skin.Shaded(0.8f)).At(0, -0.12, 0.66).Ball(default, (0.07, 0.1, 0.07), 5);
        var mouth = head.At(0, -0.33, 0.56).Turn(16, 0, 0);
        mouth
            .Paint(Hollow)
            .Extrude(
                default,
                0.1,
                0,
                (-0.2, 0.03),
                (-0.06, 0.06),
                (0.1, 0.02),
                (0.2, 0.05),
                (0.13, -0.1),
                (-0.12, -0.13)
            );
        mouth.Paint(Nails).At(0, 0, 0.04).Row(2, (0.17, 0.01, 0)).Cone((0, 0.06, 0), 0.035, -0.08, 4);
        Rags.Cracks(head.Yaw(-38).At(0, 0.22, Surface), look.Skin, 2);
        look.Hairdo(head.Paint(look.Hair.Shaded(0.85f), look.Hair).Rough(0.02));
    }

    private static void DrawEyes(Pen eyes)
    {
        var eye = eyes.Mirror().Yaw(EyeYaw).At(0, 0, Surface - 0.02).Turn(0, 0, 12);
        eye.Paint(Glare, Finish.Glow).Ball(default, (0.135, 0.1, 0.06), 6);
        eye.Paint(GlareCore, Finish.Glow).At(0, 0.01, 0.04).Ball(default, (0.06, 0.05, 0.03), 5);
    }

    /// <summary>
    /// A right arm: the left is drawn mirrored. Of two sleeves one is torn off above the elbow; a kind without
    /// sleeves shows a bulging shoulder instead.
    /// </summary>
    private void DrawArm(Pen arm, Pen forearm, bool bare)
    {
        // These lengths must match Shaped, or the drawn arm would end beside its joints. Limbs
        // thickens the radii and leaves the lengths alone.
        var (thick, upper, lower) = (look.Limbs, UpperArm * (1 + look.Reach), LowerArm * (1 + look.Reach));
        var shoulder = look.Sleeves ? arm.Paint(look.Rags.Shaded(0.92f), look.Rags) : Skin(arm);
        shoulder.Lathe(default, 6, (0.17 * thick, -upper * 0.5), (0.2 * thick, 0), (0.11 * thick, 0.14));
        Skin(arm).Cylinder((0, -upper - 0.02, 0), 0.125 * thick, upper * 0.7, 6);
        // With sleeves, the whole one runs on below the elbow and the bare one frays at 0.35 of
        // the upper arm; without sleeves neither branch runs. The tatters start a little above the
        // sleeve's end, so no gap shows.
        if (look.Sleeves && !bare)
        {
            forearm
                .Paint(look.Rags.Shaded(0.9f))
                .Lathe(default, 6, (0.15 * thick, -lower * 0.45), (0.175 * thick, 0.08));
            Rags.Tatters(forearm.Paint(look.Rags.Shaded(0.85f)), 0.16 * thick, -lower * 0.4, 0.22, 5, 0.04);
        }
        else if (look.Sleeves)
            Rags.Tatters(arm.Paint(look.Rags.Shaded(0.85f)), 0.18 * thick, -upper * 0.35, 0.2, 5, 0.04);
        Skin(forearm).Lathe(default, 6, (0.1 * thick, -lower * 0.92), (0.125 * thick, -lower * 0.4), (0.12 * thick, 0));
        DrawClaw(forearm.At(0, -lower, 0), thick);
    }

    private void DrawClaw(Pen hand, double thick)
    {
        Skin(hand).Ball((0, -0.04, 0.02), (0.17 * thick, 0.15 * thick, 0.15 * thick), 6);
        var fingers = Skin(hand).Row(3, (0.09 * thick, 0, 0));
        fingers.Rod(
            (0, -0.12 * thick, 0.08 * thick),
            (0.02, -0.3 * thick, 0.16 * thick),
            0.05 * thick,
            0.03 * thick,
            4
        );
        // The row's spacing equals that of the fingers, and each nail starts just inside its
        // fingertip, at -0.29 against -0.3.
        hand.Paint(Nails)
            .Row(3, (0.09 * thick, 0, 0))
            .Rod((0.02, -0.29 * thick, 0.16 * thick), (0.03, -0.36 * thick, 0.2 * thick), 0.028 * thick, 0.005, 4);
    }

    /// <summary>A right leg: one of the two has lost its boot to the snow and walks bare.</summary>
    private void DrawLeg(Pen thigh, Pen shin, bool bare)
    {
        var thick = look.Limbs;
        var cloth = thigh.Paint(look.Trousers.Shaded(0.9f), look.Trousers);
        // The knee is 0.38 below the hip joint, so the cloth overlaps it by 0.02.
        cloth.Lathe(default, 6, (0.17 * thick, -0.4), (0.22 * thick, 0));
        shin.Paint(look.Trousers).Lathe(default, 6, (0.18 * thick, -0.2), (0.19 * thick, 0.04));
        Rags.Tatters(shin.Paint(look.Trousers.Shaded(0.8f)), 0.18 * thick, -0.17, 0.16, 5, 0.04);
        Skin(shin).Cylinder((0, -0.42, 0), 0.12 * thick, 0.3, 6);
        if (bare)
        {
            Skin(shin).Box((0, -0.4, 0.1), (0.26 * thick, 0.1, 0.46), 0.04);
            Skin(shin).Row(3, (0.08 * thick, 0, 0)).Ball((0, -0.41, 0.33), (0.045, 0.045, 0.06), 4);
        }
        else
        {
            var boot = shin.Paint(0x3A2E2A);
            boot.Cylinder((0, -0.45, 0), 0.16 * thick, 0.2, 6).Box((0, -0.39, 0.08), (0.34 * thick, 0.14, 0.52), 0.06);
            // A toe through the boot: the boot ends at z 0.08 + 0.26 = 0.34, while this ball
            // reaches 0.39.
            Skin(shin).At(0.06, -0.39, 0.35).Ball(default, (0.05, 0.05, 0.04), 4);
        }
    }
}
