using Thawstead.Content.Models.Figures;
using Thawstead.Content.Models.Story;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Cameras;
using Thawstead.Engine.Graphics;

namespace Thawstead.Content.Story;

/// <summary>What the story's scenes are staged with: stand-ins for people, wolves and a camera of their own.</summary>
internal static class Stage
{
    /// <summary>Above the summer show's, which a scene never shares the screen with.</summary>
    private const int CameraPriority = 20;

    private const float LopeRate = 9;

    public static Node Figure(Person person, Dress dress = Dress.Parka) => new PersonModel(person, dress).Build();

    public static Node Camera(string name = "Camera") =>
        new Node(name).With(new Viewpoint { Priority = CameraPriority, BlendSeconds = 0.8f });

    public static Node Prop(Mesh mesh, Vector3 position, float yaw = 0) =>
        new Node { LocalPosition = position, LocalEuler = new(0, yaw, 0) }.With(new MeshView(mesh));

    /// <summary>A wolf whose legs and tail the <see cref="Lope"/> and <see cref="Snarl"/> tracks move.</summary>
    public static Wolf Wolf(string name)
    {
        var root = new Node(name);
        root.AddChild(new Node("Body").With(new MeshView(WolfModels.Body)));
        var head = root.AddChild(
            new Node("Head") { LocalPosition = WolfModels.Neck }.With(new MeshView(WolfModels.Head))
        );
        var tail = root.AddChild(
            new Node("Tail") { LocalPosition = WolfModels.TailRoot }.With(new MeshView(WolfModels.Tail))
        );
        Node[] legs =
        [
            .. WolfModels.Hips.Select(hip =>
                root.AddChild(new Node("Leg") { LocalPosition = hip }.With(new MeshView(WolfModels.Leg)))
            ),
        ];
        return new(root, head, tail, legs);
    }

    /// <summary>Diagonal pairs of legs swing together while the wolf runs between two times.</summary>
    public static Timeline Lope(this Timeline timeline, Wolf wolf, float from, float until, float stride = 35) =>
        timeline.Track(time =>
        {
            var running = from <= time && time < until;
            var phase = MathF.Sin((time - from) * LopeRate);
            for (var index = 0; index < wolf.Legs.Count; index++)
            {
                var side = index is 0 or 3 ? 1 : -1;
                wolf.Legs[index].LocalEuler = new(running ? side * phase * stride : 0, 0, 0);
            }
            wolf.Tail.LocalEuler = new(running ? -20 : 0, running ? phase * 15 : 0, 0);
        });

    /// <summary>Head low and jaw forward, with a shake now and then.</summary>
    public static Timeline Snarl(this Timeline timeline, Wolf wolf, float from, float until) =>
        timeline.Track(time =>
        {
            var snarling = from <= time && time < until;
            var shake = MathF.Sin(time * 23) * MathF.Max(0, MathF.Sin(time * 2.1f));
            wolf.Head.LocalEuler = snarling ? new(18 + shake * 6, shake * 8, 0) : new(-10, 0, 0);
        });
}

/// <summary>A staged wolf's moving parts.</summary>
internal sealed record Wolf(Node Root, Node Head, Node Tail, IReadOnlyList<Node> Legs);
