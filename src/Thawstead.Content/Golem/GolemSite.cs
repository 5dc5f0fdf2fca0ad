using Thawstead.Content.Effects;
using Thawstead.Content.Models.Golem;
using Thawstead.Content.Models.Story;
using Thawstead.Content.Valley;
using Thawstead.Engine.Graphics;
using Thawstead.Game.Characters.Golem;

namespace Thawstead.Content.Golem;

/// <summary>The forge floor by the fire, with the golem's legs standing on it and its other parts lying about.</summary>
public static class GolemSite
{
    /// <summary>Where each loose part lies, and how, before it is called; the legs stand in place from the start.</summary>
    private static readonly (Vector3 Position, Vector3 Euler)[] Loose =
    [
        (default, default),
        (new(-2.2f, 0.75f, -1.9f), new(-80, 30, 0)),
        (new(2.6f, 0.35f, -1.2f), new(0, 20, 90)),
        (new(-3.1f, 0.35f, 0.6f), new(0, -35, -90)),
        (new(1.8f, 0.35f, 2.4f), new(-20, 150, 10)),
    ];

    public static Node Create()
    {
        var parts = new Node("Parts") { LocalPosition = new(0, GolemPlatformModels.FloorHeight, 0) };
        var places = new Node("Places") { LocalPosition = parts.LocalPosition };
        foreach (var (index, bone) in GolemModels.PartBones.Index())
        {
            var joint = GolemModels.JointOf(bone);
            places.AddChild(bone, joint);
            var part = parts.AddChild(bone, index == 0 ? joint : Loose[index].Position);
            part.LocalEuler = Loose[index].Euler;
            part.Add(new MeshView(GolemModels.Parts[index]));
        }
        var sparks = WorkEffects.StoneChips();
        sparks.PlaysOnEnable = false;
        return new Node("Golem platform")
        {
            LocalPosition = ValleyMap.GolemPlatform.Position,
            LocalEuler = new(0, 200, 0),
        }
            .With(new MeshView(GolemPlatformModels.Platform))
            .With(parts, places, sparks.Node)
            .With(
                new GolemPlatform
                {
                    PartsContainer = parts,
                    ConstructedPartsContainer = places,
                    Vfx = sparks,
                }
            );
    }
}
