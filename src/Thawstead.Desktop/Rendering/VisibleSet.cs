using System.Runtime.CompilerServices;
using Thawstead.Engine.Graphics;

namespace Thawstead.Desktop.Rendering;

/// <summary>Everything in view or throwing a shadow into it, sorted into the passes that draw it.</summary>
internal sealed class VisibleSet(MeshCache meshes)
{
    // Anything smaller throws a shadow of a texel or two.
    private const float SmallestCaster = 0.2f;

    // Half a second at sixty frames: what pauses only between two moves stays with the moving.
    private const int FramesToSettle = 30;

    private readonly ConditionalWeakTable<ScatterView, ScatterCopies> scatters = [];
    private readonly HashSet<object> newcomers = [];
    private Dictionary<MeshView, (Matrix4x4 Matrix, int Frames)> placedBefore = [];
    private Dictionary<MeshView, (Matrix4x4 Matrix, int Frames)> placedNow = [];
    private ShadowFit shadows = null!;

    /// <summary>What throws a shadow and has moved lately, rigs included.</summary>
    public DrawQueue Casters { get; } = new();

    /// <summary>What throws a shadow and has long stood where it is, which the shadow map keeps from frame to frame.</summary>
    public DrawQueue StillCasters { get; } = new();

    public DrawQueue Opaque { get; } = new();

    public DrawQueue Floor { get; } = new();

    public List<BlendedDraw> Blended { get; } = [];

    /// <summary>Whether a glittering sheet lies in view, whose specks the floor then draws.</summary>
    public bool ShowsGlitter { get; private set; }

    /// <summary>The tiling of the glittering sheet.</summary>
    public Vector2 GlitterTiling { get; private set; } = Vector2.One;

    /// <summary>Three rows for each bone of each rig.</summary>
    public List<Vector4> BoneRows { get; } = [];

    public void Gather(GraphicsScene scene, in FrameView frame, in ViewUniforms uniforms, ShadowFit shadows)
    {
        this.shadows = shadows;
        Casters.Clear();
        StillCasters.Clear();
        (placedBefore, placedNow) = (placedNow, placedBefore);
        placedNow.Clear();
        Opaque.Clear();
        Floor.Clear();
        ShowsGlitter = false;
        GlitterTiling = Vector2.One;
        Blended.Clear();
        BoneRows.Clear();
        // Rigs go first: adding one poses it, and what it holds must be drawn in that pose.
        BuildNewcomers(scene);
        foreach (var view in scene.Views)
        {
            if (view is RigView)
                Add(view, frame);
        }
        BuildNewcomers(scene);
        foreach (var view in scene.Views)
        {
            if (view is not RigView)
                Add(view, frame);
        }
        foreach (var scatter in scene.Scatters)
            Add(scatter, frame, uniforms.Circles[..uniforms.CircleCount]);
        Blended.Sort(static (first, second) => second.Depth.CompareTo(first.Depth));
    }

    /// <summary>
    /// A new scene brings a hundred meshes and a dozen rigs at once; laying them out for the graphics card and for
    /// the sun on every core shortens the launch.
    /// </summary>
    private void BuildNewcomers(GraphicsScene scene)
    {
        foreach (var scatter in scene.Scatters)
        {
            if (!scatters.TryGetValue(scatter, out _))
                newcomers.Add(scatter);
            if (IsNew(scatter.Mesh))
                newcomers.Add(scatter.Mesh);
        }
        foreach (var view in scene.Views)
        {
            if (IsNew(view.Mesh))
                newcomers.Add(view.Mesh);
            if (view is RigView && !RigShadow.IsKnown(view.Mesh))
                newcomers.Add(view);
        }
        if (newcomers.Count == 0)
            return;
        Parallel.ForEach(newcomers, Build);
        newcomers.Clear();
    }

    private void Build(object newcomer)
    {
        if (newcomer is Mesh mesh)
            MeshLayout.Prepare(mesh);
        else if (newcomer is RigView rig)
            RigShadow.Of(rig.Mesh);
        else
            CopiesOf((ScatterView)newcomer);
    }

    private bool IsNew(Mesh mesh) => !meshes.Has(mesh) && !MeshLayout.IsPrepared(mesh);

    private ScatterCopies CopiesOf(ScatterView view) => scatters.GetValue(view, static view => new ScatterCopies(view));

    private void Add(MeshView view, in FrameView frame)
    {
        var (center, radius) = SphereOf(view);
        var material = view.Material;
        var casts = material is { CastsShadow: true, Blend: not Blend.Additive, Dissolve: < 0.5f, Tint.A: > 0.3f };
        casts = casts && radius > SmallestCaster && shadows.Covers(center, radius);
        var seen = radius > 0 && material.Dissolve < 1 && frame.Sees(center, radius);
        if (!seen && !casts)
            return;

        var firstBone = BoneRows.Count / 3;
        var rig = view as RigView;
        if (rig is not null)
            AddBones(rig);
        ref readonly var matrix = ref view.Node.WorldMatrix;
        var mesh = meshes.Get(view.Mesh);
        var key = new DrawKey(mesh, rig is null ? ShaderVariant.None : ShaderVariant.Rigged, IsMirrored(matrix));
        var instance = new Instance(matrix, material, firstBone);
        if (casts && !mesh.IsFloor && !mesh.IsGlitter && !LiesFlat(view, center))
            (rig is null && HasSettled(view, matrix) ? StillCasters : Casters).Add(key, instance);
        if (!seen)
            return;

        if (mesh.IsGlitter)
            (ShowsGlitter, GlitterTiling) = (true, material.Tiling);
        else if (mesh.IsFloor)
            Floor.Add(key, instance);
        if (mesh.IsFloor || mesh.IsGlitter)
            return;
        if (material.Dissolve > 0)
            key = key with { Variant = key.Variant | ShaderVariant.Dissolving };
        if (material.Blend == Blend.Opaque)
            Opaque.Add(key, instance);
        else
            Blended.Add(new BlendedDraw(key, instance, material.Blend, frame.DepthOf(center)));
    }

    private void Add(ScatterView view, in FrameView frame, ReadOnlySpan<Vector4> circles)
    {
        var copies = CopiesOf(view);
        var mesh = meshes.Get(view.Mesh);
        var seen = (mesh.IsFloor ? Floor : Opaque).CopiesOf(new DrawKey(mesh));
        var casters = view.CastsShadow && !mesh.IsFloor ? StillCasters.CopiesOf(new DrawKey(mesh)) : null;
        var needsSummer = mesh is { LastingCorners: 0, HasSnow: false };
        for (var index = 0; index < copies.Spheres.Length; index++)
        {
            var (center, radius) = (copies.Spheres[index].AsVector3(), copies.Spheres[index].W);
            if (needsSummer && !IsNearSummer(center, circles))
                continue;
            if (casters is not null && shadows.Covers(center, radius))
                casters.Add(copies.Instances[index]);
            if (frame.Sees(center, radius))
                seen.Add(copies.Instances[index]);
        }
    }

    private bool HasSettled(MeshView view, in Matrix4x4 matrix)
    {
        var frames = placedBefore.TryGetValue(view, out var before) && before.Matrix == matrix ? before.Frames + 1 : 0;
        placedNow[view] = (matrix, frames);
        return frames >= FramesToSettle;
    }

    private void AddBones(RigView rig)
    {
        Guard.Run(rig.Pose);
        for (var bone = 0; bone < rig.Bones.Count; bone++)
        {
            var rows = Matrix4x4.Transpose((rig.Bones[bone] ?? rig.Node).WorldMatrix);
            BoneRows.Add(rows.X);
            BoneRows.Add(rows.Y);
            BoneRows.Add(rows.Z);
        }
    }

    private static (Vector3 Center, float Radius) SphereOf(MeshView view)
    {
        if (view is RigView rig)
            return ((rig.RootBone ?? rig.Node).Position, rig.Reach * rig.Node.WorldMatrix.Y.Length());
        var bounds = view.WorldBounds;
        return (bounds.Center, bounds.Size.Length() / 2);
    }

    /// <summary>Rubble and the like hide their own shadows.</summary>
    private static bool LiesFlat(MeshView view, Vector3 center) =>
        view is not RigView && center.Y < SmallestCaster && view.WorldBounds.Max.Y < 2 * SmallestCaster;

    private static bool IsMirrored(in Matrix4x4 matrix) =>
        Vector3.Dot(Vector3.Cross(matrix.X.AsVector3(), matrix.Y.AsVector3()), matrix.Z.AsVector3()) < 0;

    private static bool IsNearSummer(Vector3 point, ReadOnlySpan<Vector4> circles)
    {
        // The shader's edges wobble, and swell where two circles meet.
        const float margin = 2;
        foreach (var circle in circles)
        {
            if (Vector2.Distance(new(point.X, point.Z), circle.AsVector2()) < circle.Z + margin)
                return true;
        }
        return false;
    }
}
