using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Models.Kit;

/// <summary>
/// Draws shapes into a model. A pen never changes: moving, repeating or recolouring it gives another pen for the same
/// model, so a nested frame is just a variable. The shapes are in <see cref="Shapes"/>.
/// </summary>
public sealed class Pen
{
    private readonly Sketch sketch;
    private readonly Matrix4x4[] frames;
    private readonly Coat coat;

    internal Pen(Sketch sketch)
        : this(sketch, [Matrix4x4.Identity], new Coat(Color.White, Color.White)) { }

    private Pen(Sketch sketch, Matrix4x4[] frames, Coat coat) =>
        (this.sketch, this.frames, this.coat) = (sketch, frames, coat);

    public RandomSource Random => sketch.Random;

    public Pen At(double x, double y, double z) => At((x, y, z));

    public Pen At(Point offset) => Within(Matrix4x4.CreateTranslation(offset));

    /// <summary>Euler degrees: a positive x tips the top towards +z, y turns +z into +x, z tips the top towards -x.</summary>
    public Pen Turn(double x, double y, double z) => Turn(Rotations.Euler((float)x, (float)y, (float)z));

    public Pen Turn(Quaternion rotation) => Within(Matrix4x4.CreateFromQuaternion(rotation));

    public Pen Yaw(double degrees) => Turn(0, degrees, 0);

    public Pen Scale(double factor) => Scale(factor, factor, factor);

    public Pen Scale(double x, double y, double z) => Within(Matrix4x4.CreateScale((float)x, (float)y, (float)z));

    /// <summary>Stands on one point, with its y axis towards the other.</summary>
    public Pen Aim(Point from, Point to) => At(from).Turn(Rotations.LookAlong(to.Vector - from.Vector)).Turn(90, 0, 0);

    /// <summary>Draws everything twice, left and right.</summary>
    public Pen Mirror() => Within(Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Draws everything twice, front and back.</summary>
    public Pen MirrorDepth() => Within(Matrix4x4.Identity, Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>Draws everything several times, evenly round the y axis.</summary>
    public Pen Around(int count) => Repeat(count, index => Matrix4x4.CreateRotationY(MathF.Tau * index / count));

    /// <summary>Draws everything several times, a step apart, in a row whose middle is here.</summary>
    public Pen Row(int count, Point step) =>
        Repeat(count, index => Matrix4x4.CreateTranslation(step.Vector * (index - (count - 1) / 2f)));

    public Pen Paint(Color color, Finish finish = Finish.Matte) => Paint(color, color, finish);

    public Pen Paint(uint rgb, Finish finish = Finish.Matte) => Paint(Color.Hex(rgb), finish);

    /// <summary>Fades from the foot of each shape to its top.</summary>
    public Pen Paint(Color bottom, Color top, Finish finish = Finish.Matte) =>
        With(coat with { Bottom = bottom, Top = top, Finish = finish });

    /// <summary>How far each shape, and each of its faces, may stray from the paint's brightness.</summary>
    public Pen Mottled(double share = 0.07) => With(coat with { Mottle = (float)share });

    /// <summary>Pushes every corner astray by up to this distance.</summary>
    public Pen Rough(double distance) => With(coat with { Roughness = (float)distance });

    /// <summary>Lays snow, which the thaw removes, on the faces that look up.</summary>
    public Pen Snowy(double depth = 0.14) => With(coat with { SnowDepth = (float)depth });

    /// <summary>Darkens what lies below this height, as if the ground shaded it.</summary>
    public Pen Grounded(double height = 0.7) => With(coat with { ShadeHeight = (float)height });

    public Pen Bone(int index) => With(coat with { Bone = (byte)index });

    /// <summary>Draws flat convex faces, wound as <see cref="Mesh"/> says.</summary>
    public Pen Faces(IReadOnlyList<Vector3[]> faces)
    {
        foreach (var frame in frames)
            sketch.Add(faces, frame, coat);
        return this;
    }

    /// <summary>Copies another mesh, in its own colours, onto this pen's bone.</summary>
    public Pen Include(Mesh mesh, bool withSnow = true)
    {
        foreach (var frame in frames)
            sketch.Include(mesh, frame, coat.Bone, withSnow);
        return this;
    }

    private Pen With(Coat changed) => new(sketch, frames, changed);

    private Pen Repeat(int count, Func<int, Matrix4x4> place) => Within([.. Enumerable.Range(0, count).Select(place)]);

    private Pen Within(params Matrix4x4[] inner) =>
        new(sketch, [.. frames.SelectMany(outer => inner.Select(frame => frame * outer))], coat);
}
