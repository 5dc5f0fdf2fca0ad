/*
 * Activate records the end time, creates the configured hero and starts Remove, which runs on by
 * itself and clears IsPlaying at the end. The countdown shown comes from the clock, while
 * IsPlaying follows the hero, so it can stay true after TimeRemain has reached 0. The cheat shares
 * the spawning but starts no removal, so its hero is not sent away here.
 */
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Foundation.Feedback;

namespace Thawstead.Game.Events.Boosting;

/// <summary>Lends the camp an extra survivor, who walks in from the edge of the view and leaves after two minutes.</summary>
public sealed class HeroBooster(
    World world,
    IHeroFactory heroFactory,
    ICameraService cameraService,
    CharacterSettings settings
) : IBooster
{
    private const int Seconds = 120;
    private const float GroundReach = 10;

    private double endTime;
    private Hero? currentHero;

    public bool IsPlaying { get; private set; }

    public int Duration => Seconds;

    public float TimeRemain => (float)Math.Max(0, endTime - world.Clock.Time);

    public void Activate()
    {
        endTime = world.Clock.Time + Seconds;
        currentHero = AddHero(settings.BoosterHero ?? throw new InvalidOperationException("There is no booster hero."));
        Remove(currentHero).Forget();
    }

    public Hero AddHeroCheat() => AddHero(world.Random.Pick(settings.RandomHeroes));

    private Hero AddHero(HeroSkinSettings skin)
    {
        var corner = cameraService.GetFrustumCorners()[0];
        // Takes the nearest walkable place within GroundReach of the view's corner, or the bare
        // corner when there is none.
        var place = world.Navigation.NearestWalkable(corner, GroundReach) ?? corner;
        return heroFactory.Create(skin, place, Quaternion.Identity);
    }

    private async Task Remove(Hero hero)
    {
        IsPlaying = true;
        await world.Frames.Delay(Seconds);
        hero.DestroyMarked = true;
        // Marking only asks for the removal; the booster stays busy until the hero reports itself
        // destroyed.
        await world.Frames.WaitUntil(() => hero.Destroyed);
        IsPlaying = false;
    }
}
