using Thawstead.Engine.Animation;
using Thawstead.Engine.Particles;
using Thawstead.Game.Characters.Animation;
using Thawstead.Game.Presentation.Spots;

namespace Thawstead.Game.Events.Cutscenes;

/// <summary>
/// The figure beats the apple tree beside it until a storm takes it away; a thaw scene takes its place and the
/// first hero calls out.
/// </summary>
/// <param name="unfreezingEvent">The thaw scene, hidden until the storm has passed.</param>
public sealed class Storm(ParticleEffect storm, Node unfreezingEvent, WhereIsMyWife wife) : ResurrectionEvent
{
    private const float Reach = 5;
    private const float Gust = 0.5f;
    private const float Thaw = 3;

    private bool isPlaying;

    public override void Init()
    {
        unfreezingEvent.Active = false;
        var tree = World
            .Scenes.FindAll<AppleImpact>()
            .Find(apple => Vector3.Distance(apple.Node.Position, Hero.Position) < Reach);
        if (tree is not null)
            StartRoutine(Shake(tree));
    }

    public override async Task Play()
    {
        isPlaying = true;
        storm.Play();
        await Frames.Delay(Gust);
        Hero.Active = false;
        unfreezingEvent.Active = true;
        await Frames.Delay(Thaw);
        await wife.Play();
    }

    private IEnumerator<Wait> Shake(AppleImpact tree)
    {
        // A figure that does not swing has nothing to shake the tree with.
        if (Hero.Find<StateAnimator>()?.GetBehaviour<AttackAnimationBehaviour>() is not { } attack)
            yield break;
        while (!isPlaying)
        {
            yield return Wait.Until(() => attack.WasAttackHappen || isPlaying);
            if (isPlaying)
                yield break;
            tree.Impact(Hero.Position);
            yield return Wait.Until(() => !attack.WasAttackHappen);
        }
    }
}
