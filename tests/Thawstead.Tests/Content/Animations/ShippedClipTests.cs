/*
 * Checks the timing and the poses of the clips that the catalogue classes offer as static
 * properties. ClipsOf collects them by reflection, so a clip added to a catalogue is tested with
 * no change here.
 */
using Thawstead.Content.Animations;
using Thawstead.Content.Models.Figures;
using Thawstead.Engine.Animation;

namespace Thawstead.Tests.Content.Animations;

/// <summary>What the rules and the eye rely on in every clip of a person.</summary>
public sealed class ShippedClipTests
{
    [Fact]
    public void EveryClipOfWorkOrFightingHitsAndComesToAnEnd() =>
        Assert.All(
            ClipsOf(typeof(WorkClips), typeof(FightClips)),
            clip =>
            {
                Assert.False(clip.Loops);
                Assert.NotEmpty(clip.Events);
                Assert.All(clip.Events, hit => Assert.InRange(hit.Time, 0, clip.Length));
            }
        );

    [Fact]
    public void EveryClipEndsAsItBeginsSoThatRepeatingItNeverJerks() =>
        Assert.All(
            ClipsOf(typeof(HeroClips), typeof(WorkClips), typeof(FightClips)),
            clip =>
            {
                // The last pose is read just before the end, as a looping clip may already give
                // its first pose at its full length.
                foreach (var joint in HumanBones.Skeleton(girth: 1).Joints)
                    Near.Equal(
                        clip.PoseOf(joint.Name, 0).Turn,
                        clip.PoseOf(joint.Name, clip.Length - 1e-4f).Turn,
                        0.5f
                    );
            }
        );

    /// <summary>
    /// GetValue(null) works for static properties alone, and the cast throws on one that holds no
    /// Clip.
    /// </summary>
    private static IEnumerable<Clip> ClipsOf(params Type[] catalogues) =>
        catalogues.SelectMany(type => type.GetProperties()).Select(property => property.GetValue(null)).Cast<Clip>();
}
