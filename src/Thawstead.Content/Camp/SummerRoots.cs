using Thawstead.Content.Models.Nature;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Tweens;

namespace Thawstead.Content.Camp;

/// <summary>Roots that break out of the ground round the camp while the summer spreads, and sink back after it.</summary>
public static class SummerRoots
{
    private const string Bone = "Arches";

    /// <summary>Headings from the fire that miss every building, and their distances.</summary>
    private static readonly (float Yaw, float Distance)[] Places =
    [
        (10, 17),
        (40, 17.5f),
        (80, 18),
        (120, 17),
        (160, 17),
        (190, 17.5f),
        (-80, 17),
        (-20, 17.5f),
    ];

    private static readonly Pose Below = Pose.Rest.Shift(Bone, 0, -1.4f, 0).Swell(Bone, -0.6f, -0.75f, -0.6f);

    private static readonly Clip Rise = new(
        "rootRise",
        (0, Below),
        (0.55f, Pose.Rest.Shift(Bone, 0, 0.1f, 0).Swell(Bone, 0.06f, 0.14f, 0.06f), Ease.OutQuad),
        (0.9f, Pose.Rest)
    );

    private static readonly Clip Sink = new(
        "rootDissapear",
        (0, Pose.Rest),
        (0.3f, Pose.Rest.Shift(Bone, 0, 0.08f, 0).Swell(Bone, 0.05f, -0.08f, 0.05f)),
        (1.4f, Below, Ease.InBack)
    );

    /// <summary>Each asleep, with its animator on its first child as the roots' owner expects.</summary>
    public static Node[] Create() => [.. Places.Select((place, index) => Roots(place.Yaw, place.Distance, index))];

    private static Node Roots(float yaw, float distance, int index)
    {
        var arches = new Node(Bone).With(new MeshView(RootModels.Arches));
        var body = new Node("Body")
            .With(arches)
            .With(
                new Rig(arches),
                new StateAnimator(new AnimatorState(Rise.Name, Rise), new AnimatorState(Sink.Name, Sink))
            );
        return new Node("Roots")
        {
            Active = false,
            LocalPosition = Vectors.FromYaw(yaw) * distance,
            LocalEuler = new(0, yaw + index * 47, 0),
        }.With(body);
    }
}
