using Thawstead.Game.Characters.Golem;
using Thawstead.Game.Events.Animals;
using Thawstead.Game.Presentation.Animals;
using Thawstead.Game.Presentation.Golem;
using Thawstead.Game.Presentation.Hud;
using Thawstead.Game.Services.Ads;

namespace Thawstead.Workbench.Playing;

/// <summary>
/// Watches ads in the animal shop, when ads are to be had, until every animal and every part of the golem is earned;
/// thaws each animal whose ads are watched, and answers the windows of the animals and the golem.
/// </summary>
public sealed class RewardsHabit(
    Timeline timeline,
    AdsChoice ads,
    World world,
    MainScreen screen,
    AnimalShopWindow shop,
    UnfreezeAnimalWindow unfreeze,
    GolemUnlockWindow golemWindow,
    GolemSettings golem,
    GemAnimals animals,
    AdsCounter adsCounter
) : IHabit
{
    private readonly ShopButton? opener = screen.Node.Find<ShopButton>(includeInactive: true);

    /// <summary>Until the last goal of them all is met, and never when ads are not to be had.</summary>
    private bool WantsAds =>
        ads == AdsChoice.All
        && adsCounter.Counter
            < Math.Max(
                golem.UnlockTriggers[^1].Goal,
                animals.Animals.Select(animal => animal.Goal).DefaultIfEmpty().Max()
            );

    private bool HasAnimalToThaw => animals.Animals.Any(animal => animal is { IsUnlocked: true, IsFrozen: true });

    public bool Act(Hand hand)
    {
        // Each of these waits for the player: the habit stays busy until it is answered.
        if (world.Scenes.Find<AdInterlude>() is { } interlude && interlude.Screen.Node.ActiveInTree)
        {
            if (interlude.Earned.Active)
                hand.Tap(interlude.Close.Node);
            return true;
        }
        if (golemWindow.IsShown)
        {
            if (hand.Tap(golemWindow.Node.FindNode("Build")))
                Note($"golem part {golem.UnlockTriggers.Count(trigger => trigger.Happened)} called");
            return true;
        }
        if (unfreeze.IsShown)
        {
            if (hand.Tap(unfreeze.Node.FindNode("Thaw")))
                Note($"{animals.Animals.Count(animal => animal.IsUnlocked)}. animal thawed");
            return true;
        }
        if (!shop.IsShown)
            return (WantsAds || HasAnimalToThaw) && opener is { CanvasGroup.Alpha: 1 } && hand.Tap(opener.Node);

        for (var index = 0; index < shop.SortedAnimalData.Count; index++)
        {
            if (shop.Scroller.ViewAt(index) is AnimalShopElement { UnfreezeButton: { IsUsable: true } thaw } row)
            {
                if (hand.Tap(thaw.Node))
                {
                    Note($"{row.AnimalData.AnimalSettings.Name} thawed");
                    return true;
                }
                hand.Scroll(up: false);
                return true;
            }
        }
        if (WantsAds && hand.Tap(shop.RewardBtn.Node))
            return true;
        hand.Tap(shop.Node.FindNode("Close"));
        return true;
    }

    private void Note(string happening) => timeline.Note(happening);
}
