/*
 * Keeps two lists, nodes parented to named bones and attachers that follow bones, and binds both
 * to the new Rig when SetSkin changes it. Between swaps the attachers move on the clip player's
 * Posed event. SetSkin must come first, as AddBoneAttacher and Attach throw while there is no
 * body.
 */
using Thawstead.Engine.Animation;
using Thawstead.Game.Foundation.Posing;

namespace Thawstead.Game.Characters.Heroes;

/// <summary>Keeps what a character wears and holds on its bones when one body is swapped for another.</summary>
public sealed class CharacterSkin : Component
{
    private readonly ClipPlayer clipPlayer;
    private readonly List<(string Bone, Node Attached)> attaches = [];
    private readonly List<BoneAttacher> boneAttachers = [];
    private Rig? currentSkin;

    public CharacterSkin(ClipPlayer clipPlayer)
    {
        this.clipPlayer = clipPlayer;
        clipPlayer.Posed += FollowBones;
    }

    private Rig CurrentSkin => currentSkin ?? throw new InvalidOperationException($"{this} has no body yet.");

    public static void UpdateBoneAttacher(BoneAttacher attacher, Rig body) =>
        attacher.Bone = body.Bone(attacher.BoneKey);

    /// <summary>
    /// The node keeps its world pose when parented, so its offset from the bone is whatever it was
    /// at that moment.
    /// </summary>
    public static void AttachToTransform(Node attached, string bone, Rig body) =>
        attached.SetParent(body.Bone(bone), keepWorldPose: true);

    public void SetSkin(Rig body)
    {
        clipPlayer.Rig = body;
        if (currentSkin is not null)
            MoveAttaches(body);
        currentSkin = body;
    }

    public void AddBoneAttacher(BoneAttacher attacher)
    {
        UpdateBoneAttacher(attacher, CurrentSkin);
        // Bones move only when somebody looks, so it follows then and not every frame.
        attacher.Enabled = false;
        attacher.ForceUpdate();
        boneAttachers.Add(attacher);
    }

    public void Attach(Node attached, string bone)
    {
        // The same node on the same bone is kept once, so repeating the call changes nothing.
        if (attaches.Contains((bone, attached)))
            return;
        attaches.Add((bone, attached));
        AttachToTransform(attached, bone, CurrentSkin);
    }

    /// <summary>
    /// Only forgets the node for later swaps; it stays parented to its present bone.
    /// </summary>
    public void RemoveAttach(Node attached) => attaches.RemoveAll(attach => attach.Attached == attached);

    private void MoveAttaches(Rig body)
    {
        foreach (var attacher in boneAttachers)
            UpdateBoneAttacher(attacher, body);
        foreach (var (bone, attached) in attaches)
            AttachToTransform(attached, bone, body);
        // Without this the attachers would keep the old body's pose until the next Posed event.
        FollowBones();
    }

    private void FollowBones()
    {
        foreach (var attacher in boneAttachers)
            attacher.ForceUpdate();
    }
}
