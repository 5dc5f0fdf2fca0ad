/*
 * Turns a person and a dress into one mesh on the human skeleton. The constructor sets the person,
 * the dress and the skeleton before it asks for the mesh, because Draw reads all three. Draw works
 * with one pen for each bone, in coordinates that count from the joint, and picks the parka or the
 * shirt. Build makes a new body round the shared mesh at each call, while Bust copies some of its
 * corners into a mesh that needs no bones.
 */
using Thawstead.Content.Models.Kit;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Graphics;
using static Thawstead.Content.Models.Figures.HumanBones;

namespace Thawstead.Content.Models.Figures;

/// <summary>One person in one dress: a single mesh on the human skeleton, shared by every body built from it.</summary>
public sealed class PersonModel
{
    private const float Reach = 4;
    private static readonly Color Leather = Color.Hex(0x6E4126);

    private readonly Person person;
    private readonly bool isCold;
    private readonly Skeleton skeleton;
    private readonly Mesh mesh;

    public PersonModel(Person person, Dress dress)
    {
        (this.person, isCold) = (person, dress == Dress.Parka);
        skeleton = HumanBones.Skeleton(person.Girth);
        mesh = Model.Of(Draw);
    }

    /// <summary>The head and shoulders at rest, each part at its joint, for a picture without bones.</summary>
    public Mesh Bust =>
        new(() =>
        {
            // Corners are stored relative to their joint, so the joint's position is added back: a
            // point 0.52 above the head's joint at 1.78 lands at 2.3. The person's Size is not
            // applied, and each read of Bust makes a new mesh.
            int[] shown = [skeleton.IndexOf(Chest), skeleton.IndexOf(Head), skeleton.IndexOf(Eyes)];
            return
            [
                .. mesh
                    .Vertices.ToArray()
                    .Where(corner => shown.Contains(corner.Bone))
                    .Select(corner =>
                        corner with
                        {
                            Position = corner.Position + skeleton.Joints[corner.Bone].Position,
                            Bone = 0,
                        }
                    ),
            ];
        });

    /// <summary>
    /// The ?? belongs to the warm case alone: the parka has the coat's colour even when the person
    /// owns a Shirt colour.
    /// </summary>
    private Color Cloth => isCold ? person.Coat : person.Shirt ?? person.Coat;

    /// <summary>A detached body, with a <see cref="Rig"/> on its root.</summary>
    public Node Build()
    {
        var body = skeleton.Build(person.Name, mesh, Reach).Node;
        body.LocalScale = new(person.Size);
        return body;
    }

    private void Draw(Pen pen)
    {
        // The trunk is 0.8 as deep as it is wide, so a girth of 1.24 gives a depth of 0.992. Limbs
        // and head keep their size; the skeleton has already moved the shoulders outwards.
        var (hips, chest) = (On(Hips).Scale(person.Girth, 1, person.Girth * 0.8), On(Chest));
        if (isCold)
            DrawParka(hips, chest.Scale(person.Girth, 1, person.Girth * 0.8));
        else
            DrawShirt(hips, chest.Scale(person.Girth, 1, person.Girth * 0.8));
        DrawArm(On(LeftArm).Scale(-1, 1, 1), On(LeftForearm).Scale(-1, 1, 1));
        DrawArm(On(RightArm), On(RightForearm));
        DrawLeg(On(LeftThigh), On(LeftShin));
        DrawLeg(On(RightThigh), On(RightShin));
        // The head's centre is 0.52 above its joint and the eyes' joint is 0.49 above it, so the
        // eyes need no offset, just the same depth.
        DrawHead(On(Head).At(0, 0.52, 0).Scale(1, 1, Faces.Depth));
        Faces.Eyes(On(Eyes).Scale(1, 1, Faces.Depth));

        Pen On(string bone) => pen.Bone(skeleton.IndexOf(bone));
    }

    private void DrawHead(Pen head)
    {
        Faces.Draw(head, person.Skin, person.Hair);
        var hair = head.Paint(person.Hair.Shaded(0.88f), person.Hair.Shaded(1.08f));
        person.Features?.Invoke(hair);
        // A covering hat replaces the hairdo with the nape, or the hair would stick out through
        // it; in the warmth the hairdo is always drawn.
        if (isCold && !person.ShowsHairUnderHat)
            Hairdos.Nape(hair);
        else
            person.Hairdo(hair);
        if (isCold)
            person.Hat(head.Paint(person.Wool.Shaded(0.9f), person.Wool.Shaded(1.08f)));
    }

    private void DrawParka(Pen hips, Pen chest)
    {
        // The chest's joint is 0.12 above the hips', so a top at 0.22 runs 0.1 up inside the
        // jacket and leaves no gap at the waist.
        hips.Paint(Cloth.Shaded(0.88f)).Lathe(default, 10, (0.6, -0.14), (0.52, 0.22));
        hips.Fur.Lathe(default, 10, (0.57, -0.26), (0.66, -0.18), (0.6, -0.06));
        chest
            .Paint(Cloth.Shaded(0.92f), Cloth.Shaded(1.08f))
            .Lathe(default, 10, (0.52, 0), (0.56, 0.3), (0.5, 0.62), (0.3, 0.76));
        chest.Paint(Leather).Shell(default, 10, (0.56, -0.02), (0.57, 0.11));
        chest.Gold.Box((0, 0.045, 0.55), (0.2, 0.17, 0.06));
        chest.Paint(Palette.Cream).At(0, 0.32, 0.53).Row(2, (0, 0.17, -0.03)).Box(default, (0.17, 0.06, 0.06));

        var scarf = chest.Paint(person.Wool);
        scarf.Lathe(default, 10, (0.42, 0.58), (0.56, 0.68), (0.46, 0.84));
        scarf.Beam((-0.24, 0.68, 0.5), (-0.3, 0.22, 0.56), 0.2, 0.09);
        chest.Fur.Ball((0, 0.7, -0.48), (0.46, 0.2, 0.3), 6);
    }

    private void DrawShirt(Pen hips, Pen chest)
    {
        hips.Paint(person.Trousers).Lathe(default, 10, (0.36, -0.2), (0.47, -0.06), (0.45, 0.18));
        chest
            .Paint(Cloth.Shaded(0.92f), Cloth.Shaded(1.08f))
            .Lathe(default, 10, (0.45, 0), (0.49, 0.35), (0.46, 0.62), (0.24, 0.76));
        chest.Paint(Leather).Shell(default, 10, (0.48, -0.04), (0.49, 0.08));
        chest.Gold.Box((0, 0.02, 0.47), (0.18, 0.15, 0.06));
        // Mirrored in width and in depth, so each beam below is drawn four times: left and right,
        // front and back.
        var braces = chest.Paint(Leather).Mirror().MirrorDepth();
        braces.Beam((0.2, 0.06, 0.42), (0.22, 0.4, 0.44), 0.1, 0.06);
        braces.Beam((0.22, 0.4, 0.44), (0.24, 0.68, 0.36), 0.1, 0.06);

        var kerchief = chest.Paint(person.Wool);
        kerchief.Lathe(default, 8, (0.4, 0.64), (0.36, 0.8));
        kerchief.At(0, 0.68, 0.42).Turn(-16, 0, 0).Extrude(default, 0.08, 0, (-0.2, 0), (0.2, 0), (0, -0.27));
    }

    private void DrawArm(Pen arm, Pen forearm)
    {
        var sleeve = isCold ? 0.2 : 0.175;
        // The elbow is 0.36 below the shoulder, so the sleeve overlaps it by 0.04.
        arm.Paint(Cloth).Lathe(default, 6, (sleeve - 0.02, -0.4), (sleeve, 0), (0.1, 0.14));
        if (isCold)
        {
            forearm.Paint(Cloth).Lathe(default, 6, (0.18, -0.22), (0.18, 0), (0.1, 0.1));
            forearm.Fur.Cylinder((0, -0.29, 0), 0.22, 0.13, 6);
        }
        else
        {
            forearm.Paint(Palette.Cream).Cylinder((0, -0.06, 0), 0.19, 0.13, 6);
            forearm.Paint(person.Skin).Cylinder((0, -0.3, 0), 0.125, 0.3, 6);
        }
        // The fist's centre, 0.4 below the elbow, is where the Grip socket lies, so a held tool
        // sits in the hand. The thumb points to -x, inwards on the right arm; the flipped pens
        // turn it inwards on the left.
        forearm
            .Paint(isCold ? person.Wool : person.Skin)
            .Ball((0, -0.4, 0), 0.185, 6)
            .Rod((-0.04, -0.33, 0.08), (-0.1, -0.4, 0.22), 0.07, 0.05, 4);
    }

    private void DrawLeg(Pen thigh, Pen shin)
    {
        thigh.Paint(person.Trousers).Lathe(default, 6, (0.17, -0.44), (0.22, 0));
        shin.Paint(Leather).Cylinder((0, -0.3, 0), 0.175, 0.32, 6).Box((0, -0.33, 0.08), (0.38, 0.26, 0.58), 0.09);
        // The sole's underside is at -0.45 - 0.03 = -0.48, and the shin's joint is 0.48 high, so
        // the person stands exactly at height 0.
        shin.Paint(Leather.Shaded(0.55f)).Box((0, -0.45, 0.08), (0.36, 0.06, 0.56));
        (isCold ? shin.Fur : shin.Paint(Leather.Shaded(1.3f))).Cylinder((0, -0.1, 0), isCold ? 0.235 : 0.205, 0.14, 6);
    }
}
