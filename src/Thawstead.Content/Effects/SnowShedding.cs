using System.Runtime.CompilerServices;
using Thawstead.Engine.Graphics;
using Thawstead.Engine.Particles;
using Thawstead.Game.Characters.Animators;
using Thawstead.Game.Economy.Spots;
using Thawstead.Game.Presentation.Spots;

namespace Thawstead.Content.Effects;

/// <summary>
/// Shakes the snow off a pine as it starts to fall, and gives it back when the tree grows again. Lying down, the
/// caps between the boughs would cut the crown into green slabs.
/// </summary>
public sealed class SnowShedding(DropTree fall, MeshView? crown) : ProgressBehaviour, IFallingTree
{
    private static readonly ConditionalWeakTable<Mesh, Mesh> Bare = [];
    private readonly Mesh? snowy = crown?.Mesh;

    public bool WasDrop => fall.WasDrop;

    /// <summary>The same mesh without its snow caps, made once for all the trees that share it.</summary>
    public static Mesh Snowless(Mesh mesh) =>
        Bare.GetValue(
            mesh,
            source =>
                new(() =>
                    [
                        .. source
                            .Vertices.ToArray()
                            .Chunk(3)
                            .Where(corners => corners[0].Finish != Finish.SnowCap)
                            .SelectMany(corners => corners),
                    ]
                )
                {
                    Name = source.Name,
                }
        );

    public override void Changed(float progress)
    {
        var wasDown = fall.WasDrop;
        fall.Changed(progress);
        if (fall.WasDrop && !wasDown)
            World.Spawn(WorkEffects.SnowShed().Node.With(new DestroyWhenSpent())).Position = Node.Position;
        Dress();
    }

    public override void SetImmediately(float progress)
    {
        fall.SetImmediately(progress);
        Dress();
    }

    private void Dress()
    {
        if (crown is not null && snowy is not null)
            crown.Mesh = fall.WasDrop ? Snowless(snowy) : snowy;
    }
}
