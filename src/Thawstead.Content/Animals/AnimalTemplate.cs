using Thawstead.Content.Animations.Animals;
using Thawstead.Content.Camp;
using Thawstead.Content.Effects;
using Thawstead.Content.Models.Animals;
using Thawstead.Content.Models.Story;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Navigation;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Events.Animals;

namespace Thawstead.Content.Animals;

/// <summary>An animal with its body, its clips, the ice that may hold it, and the burst with which the ice breaks.</summary>
public static class AnimalTemplate
{
    /// <summary>Clearer than a person's ice: an animal's shape must read through its frost from far above.</summary>
    private static readonly Material ClearIce = IceModels.Clear with { Tint = Color.White.WithAlpha(0.32f) };

    /// <param name="size">How much larger than life it is drawn, so that the small ones read from the camera's height.</param>
    /// <param name="iceSize">The ice block's scale, where a person's block is 1.</param>
    /// <param name="walks">The shortest and the longest walk.</param>
    public static Animal Create(
        Beast beast,
        BeastClips clips,
        float size,
        float iceSize,
        Vector2 walks,
        float labelHeight
    )
    {
        var follower = new PathFollower { MaxSpeed = clips.WalkSpeed * size };
        var root = new Node(beast.Name).With(follower, new PathFollowerNavAgent(follower));
        var body = root.AddChild(beast.Build());
        body.LocalScale = new(size);
        var player = body.Add(new ClipPlayer());

        var block = new Node("Block") { LocalScale = new(iceSize) }
            .With(new Node("Clear").With(new MeshView(IceModels.Block) { Material = ClearIce }))
            .With(new Node("Foot").With(new MeshView(IceModels.Foot)));
        var ice = new Node("Ice") { Active = false }.With(block);
        var burst = MagicEffects.IceShatter();
        burst.Node.Active = false;
        burst.Node.LocalScale = new(MathF.Max(0.6f, iceSize));
        return root.With(ice, burst.Node)
            .Add(
                new Animal
                {
                    AttachesHeight = labelHeight,
                    MoveDistance = walks,
                    MoveSpeed = clips.WalkSpeed * size,
                    ClipPlayer = player,
                    NavMeshAgent = root.Require<PathFollowerNavAgent>(),
                    Sequences =
                    [
                        .. clips.Sequences.Select(sequence => new AnimalSequence([
                            .. sequence.Select(clip => (ClipTransition)clip),
                        ])),
                    ],
                    FrozenIdle = clips.Frozen,
                    VfxUnfreeze = burst.Node,
                    Ice = ice,
                    FrozenObstacle = () => Footings.Round(2),
                }
            );
    }
}
