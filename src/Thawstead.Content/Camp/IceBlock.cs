using Thawstead.Content.Animations;
using Thawstead.Content.Models.Figures;
using Thawstead.Content.Models.Story;
using Thawstead.Engine.Animation;
using Thawstead.Engine.Graphics;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Views;

namespace Thawstead.Content.Camp;

/// <summary>Someone the storm froze within sight of the fire, in clear ice, until the warmth that frees them is bought.</summary>
public static class IceBlock
{
    private const float Radius = 1.5f;

    /// <param name="level">The level of the estate's group that frees them, from 1.</param>
    /// <param name="yaw">Which way they face, in degrees: towards the fire, so that the camera sees their face.</param>
    public static Node Create(Person person, EstateSettings thaw, int level, float yaw)
    {
        var held = new Node("Held") { LocalEuler = new(0, yaw, 0) };
        var body = held.AddChild(new PersonModel(person, Dress.Parka).Build());
        // A pose, not a clip: the ice holds them still.
        var player = body.Add(new ClipPlayer());
        player.Play(HeroClips.Frozen);
        player.Stop();
        held.With(new Node("Ice").With(new MeshView(IceModels.Block) { Material = IceModels.Clear }));
        held.With(new Node("Foot").With(new MeshView(IceModels.Foot)), Footings.Round(Radius));
        return new Node("Ice block").With(held).With(new DisableIfBought(held) { Target = thaw, Level = level });
    }
}
