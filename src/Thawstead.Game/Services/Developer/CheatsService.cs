/*
 * Polls the keyboard each frame and runs the matching cheat on the services that Construct
 * collected. Update looks at the digit keys first, where NumberDown picks the meaning by the
 * modifier held, and then at the table that Commands yields. A command answers true when it is
 * done and false, through Fail, when it found no target, which ends the key handling for that
 * frame. Most building cheats meet in Build, which either buys at once or starts a construction,
 * and OnBuildFinished adds the effect in both cases. Construct must run before the first Update,
 * because the table reads the services even when no key is down.
 */
using Thawstead.Engine.Diagnostics;
using Thawstead.Engine.Input;
using Thawstead.Engine.Tasks;
using Thawstead.Engine.Tweens;
using Thawstead.Game.Characters.Fighting;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Characters.Raids;
using Thawstead.Game.Characters.Zombies;
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Gems;
using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Economy.Items;
using Thawstead.Game.Economy.Storages;
using Thawstead.Game.Events.Airdrop;
using Thawstead.Game.Events.Boosting;
using Thawstead.Game.Foundation.Feedback;
using Thawstead.Game.Presentation.Ads;
using Thawstead.Game.Presentation.Boosters;
using Thawstead.Game.Presentation.Emoji;
using Thawstead.Game.Presentation.Hud;
using Thawstead.Game.Services.Ads;

namespace Thawstead.Game.Services.Developer;

/// <summary>Turns single key presses into direct commands on the running camp; only development builds place it.</summary>
public sealed class CheatsService : Component, IUpdatable
{
    /// <summary>
    /// Each key builds the next unbought lead of its group. The names are compared exactly with
    /// Estate.Group, so their spelling must stay that of the estates' data.
    /// </summary>
    private static readonly (Key Key, string Group)[] LeadKeys =
    [
        (Key.A, "WOOD_STORAGE"),
        (Key.S, "STONE_STORAGE"),
        (Key.D, "IRON_STORAGE"),
        (Key.F, "FOOD_STORAGE"),
        (Key.G, "WORK_BENCH"),
        (Key.H, "FIER_TOWER"),
    ];

    private Services services = null!;
    /// <summary>
    /// Made at the first press of the Right arrow and then kept, so that later presses carry on
    /// with the same object.
    /// </summary>
    private LightSetting? light;

    /// <summary>How long the light takes to change at the Right arrow.</summary>
    public float LightSwitchTime { get; init; } = 1;

    /// <summary>Whether every finished construction, and every forced purchase, plays the building effect.</summary>
    public bool BuildingFXon { get; private set; }

    public void Construct(
        IHeroFactory heroFactory,
        IStoragesFactory storagesFactory,
        Builder builder,
        IItemsFactory itemsFactory,
        IEstateFactory estateFactory,
        IHeroGradesService heroGradesService,
        AttackImpactHandler attackImpactHandler,
        Raids raids,
        MoneyService moneyService,
        MainScreen mainScreen,
        EmojiFactory emojiFactory,
        AirdropService airdropService,
        EnemyFactory enemyFactory,
        AdsCounter adsCounter,
        IVFXFactory vfxFactory,
        AdsCounterFactory adsCounterFactory,
        Campfire campfire
    )
    {
        // The arguments are positional and must stay in the order of the Services record at the
        // end of the class.
        services = new(
            heroFactory,
            storagesFactory,
            builder,
            itemsFactory,
            estateFactory,
            heroGradesService,
            attackImpactHandler,
            raids,
            moneyService,
            mainScreen,
            emojiFactory,
            airdropService,
            enemyFactory,
            adsCounter,
            vfxFactory,
            adsCounterFactory,
            campfire
        );
        // Lets normally finished constructions play the effect too. A second call of Construct
        // would subscribe again and play it twice.
        builder.BuildingFinished += OnBuildFinished;
    }

    private InputSystem Input => World.Input;

    /// <summary>
    /// Key.Shift is also taken as held when the right one is down, so the right one is ruled out
    /// here; with both held, this is false.
    /// </summary>
    private bool IsLeftShiftHeld => Input.IsHeld(Key.Shift) && !Input.IsHeld(Key.RightShift);

    public void Update()
    {
        for (var n = 1; n <= 10; n++)
        {
            // The remainder is taken before the sum: n = 3 reads Digit0 + 3, and n = 10 reads
            // Digit0 + 0, the 0 key.
            if (Input.WasPressed(Key.Digit0 + n % 10) && !NumberDown(n))
                return;
        }
        foreach (var (key, command) in Commands())
        {
            // Several keys pressed in one frame run in the table's order, until one finds no
            // target; the rest are then skipped for that frame.
            if (Input.WasPressed(key) && !command())
                return;
        }
    }

    /// <summary>The command of digit key n, from 1 to 10 (the 0 key); false when it found no target.</summary>
    public bool NumberDown(int n)
    {
        // Lists are indexed from 0, so key 1 takes entry 0 and the 0 key (n = 10) takes entry 9.
        // The modifiers are tried in a fixed order: left Shift, right Shift, J, K, and without any
        // of them the digit sets the clock's scale.
        var index = n - 1;
        if (Input.IsHeld(Key.Shift) && !Input.IsHeld(Key.RightShift))
        {
            if (index < services.MainScreen.UiGroups.Count)
                services.MainScreen.UiGroups[index].Active ^= true;
        }
        else if (Input.IsHeld(Key.RightShift))
        {
            // Both bounds matter: keys above 6 are ignored, and so is a key past the end of a
            // shorter list of upgrades.
            if (n <= 6 && index < services.HeroGrades.Upgrades.Length)
                services.HeroGrades.Upgrade(services.HeroGrades.Upgrades[index].AssetName);
        }
        else if (Input.IsHeld(Key.J))
        {
            // The one branch that can answer false, when no estate has that key. J with 5 or more
            // does nothing and counts as done.
            if (n <= 4)
                return BuyByKey($"HEATBEACON_{n}");
        }
        else if (Input.IsHeld(Key.K))
        {
            if (n <= 5)
                services.Campfire.SetLevel(n, false);
        }
        else
            Clock.Scale = n;
        // A digit beyond its modifier's range also ends here, so it does not stop the other keys
        // of the frame.
        return true;
    }

    /// <summary>Buys an estate at once, or with Shift held starts its normal construction.</summary>
    public void Build(Estate estate)
    {
        Log.Info($"force buy {estate.Settings.Key}");
        if (IsLeftShiftHeld)
        {
            services.Builder.StartBuilding(estate);
            return;
        }
        // This purchase does not go through StartBuilding, so the effect is asked for directly on
        // the next line.
        estate.Buy();
        OnBuildFinished(estate);
    }

    /// <summary>
    /// Called both by the builder's event and by Build; without BuildingFXon it does nothing.
    /// </summary>
    public void OnBuildFinished(Estate estate)
    {
        if (BuildingFXon)
            services.Vfx.Create(
                VFXType.BuildingComplete,
                services.Builder.GetEstateTransform(estate).Position,
                Quaternion.Identity,
                autoUtilise: true
            );
    }

    /// <summary>Keeps constructing the cheapest estate until the next one would need iron.</summary>
    public IEnumerator<Wait> DoQuorMode()
    {
        Log.Info("QUOR MOD STARTED");
        var woodStorage = services.Storages.Storages[ItemType.Wood];
        var builder = services.Builder;
        // A construction that is already under way is left to finish before the first pick.
        while (builder.IsBuilderActive())
            yield return Wait.Frame;
        while (true)
        {
            // While the wood storage is active, waits for at least 5 wood, and then for a random
            // number of seconds. IsActive is read again each frame, so a storage that goes
            // inactive ends the wait; an inactive one skips both waits.
            while (woodStorage.IsActive && woodStorage.Count < 5)
                yield return Wait.Frame;
            if (woodStorage.IsActive)
                yield return Wait.Seconds(World.Random.Integer(0, 10));
            if (EstatePicks.Cheapest(services.Estates) is not { } pick)
            {
                Log.Error("The quick builder found no estate to build.");
                yield break;
            }
            // Any iron in the price ends the mode, whatever the amount, and the estate picked is
            // not started.
            if (pick.Settings.Items.ContainsKey(ItemType.Iron))
            {
                Log.Info("QUOR MODE ENDED");
                yield break;
            }
            builder.StartBuilding(pick);
            yield return Wait.Seconds(1);
            // Two waits, since the next round may begin only when this estate is bought and the
            // builder has also gone idle.
            while (!pick.IsBought)
                yield return Wait.Frame;
            while (builder.IsBuilderActive())
                yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Built anew each frame and read lazily: Update runs a pressed key's command before the next
    /// entry is made. J and K have no entry, because they serve as modifiers for the digits.
    /// </summary>
    private IEnumerable<(Key Key, Func<bool> Command)> Commands()
    {
        yield return (Key.Minus, Act(() => BuildingFXon ^= true));
        yield return (Key.Equal, Act(services.AdsCounter.OnAdsWatched));
        yield return (Key.Q, Act(ToggleLabels));
        yield return (Key.W, Act(services.Airdrop.CheatSpawnBallon));
        yield return (Key.E, Act(() => FreeClick(services.MainScreen.SpeedUp)));
        yield return (Key.R, Act(() => FreeClick(services.MainScreen.AddHero)));
        yield return (Key.T, Act(KillHeroes));
        yield return (Key.Y, Act(() => ArmHeroes(WeaponType.Torch)));
        yield return (Key.U, Act(() => ArmHeroes(WeaponType.Flamethrower)));
        // The button's booster must be a HeroBooster, or the cast throws.
        yield return (Key.I, Act(() => ((HeroBooster)services.MainScreen.AddHero.Booster).AddHeroCheat()));
        yield return (Key.O, SendLastHeroAway);
        yield return (Key.P, () => BuyByKey("FLAMETHROWER_1"));
        foreach (var (key, group) in LeadKeys)
            yield return (key, () => BuildLeadOf(group));
        yield return (Key.L, Act(() => StartRoutine(DoQuorMode())));
        yield return (Key.Right, Act(NextLight));
        yield return (Key.Z, Act(services.Raids.StartRaidCheat));
        yield return (Key.X, Act(services.Raids.StopRaidCheat));
        yield return (Key.C, SpawnZombie);
        yield return (Key.V, Act(FillReceivers));
        yield return (Key.B, Act(AddGems));
        // N goes by the estates' own order and does not ask whether one can be crafted; M below
        // takes the lowest total price among those that can.
        yield return (Key.N, () => BuildFirst(services.Estates.GetAllLeads().OrderBy(lead => lead.Settings.Order)));
        yield return (
            Key.M,
            () =>
                BuildFirst(
                    services
                        .Estates.GetAllLeads()
                        .Where(lead => services.Estates.IsAvailableToCraft(lead))
                        .OrderBy(EstatePicks.GetTotalPrice)
                )
        );
    }

    /// <summary>
    /// Wraps a command that cannot miss its target, so that it answers true and the key handling
    /// goes on.
    /// </summary>
    private static Func<bool> Act(Action action) =>
        () =>
        {
            action();
            return true;
        };

    private void ToggleLabels()
    {
        // Left Shift with Q switches the emoji, Q without it the labels of the ads counter.
        var container = IsLeftShiftHeld ? services.Emoji.GetContainer() : services.AdsCounterLabels.GetContainer();
        container.Active ^= true;
    }

    private static void FreeClick(BoosterButton button)
    {
        // The old value is put back even if the click throws, so one cheat does not leave the
        // button free, and a button that was free already stays so.
        var wasFree = button.IsFree;
        button.IsFree = true;
        try
        {
            button.OnClick();
        }
        finally
        {
            button.IsFree = wasFree;
        }
    }

    private void KillHeroes()
    {
        // Loops over a copy, so that a hero who leaves the list while dying does not break the
        // loop.
        foreach (var hero in services.Heroes.Heroes.ToArray())
        {
            var position = hero.Node.Position;
            var attacks = services.Attacks;
            // The damage comes in two blows that add up to the health: a hero with 30 takes 29,
            // and then 1 as the last blow.
            attacks.Attack(hero, WeaponType.Claws, hero.Hp - 1, position, position, out _);
            attacks.Attack(hero, WeaponType.Claws, 1, position, position, out _);
        }
    }

    private void ArmHeroes(WeaponType weapon)
    {
        foreach (var hero in services.Heroes.Heroes.ToArray())
            hero.SetWeapon(weapon);
    }

    private bool SendLastHeroAway()
    {
        // Without this check, the index from the end would throw on an empty list.
        if (services.Heroes.Heroes.Count == 0)
            return Fail("There is no hero to send away.");
        services.Heroes.Heroes[^1].DestroyMarked = true;
        return true;
    }

    private bool SpawnZombie()
    {
        if (services.Heroes.Heroes.Count == 0)
            return Fail("There is no hero to put a zombie beside.");
        var direction = World.Random.OnCircle();
        // The circle's Y becomes the world's Z, so the zombie is moved sideways from the first
        // hero and keeps that hero's height.
        var position = services.Heroes.Heroes[0].Node.Position + new Vector3(direction.X, 0, direction.Y);
        services.Enemies.CreateRandom(position, Quaternion.Identity);
        return true;
    }

    private void FillReceivers()
    {
        // Outside the gathering state the key does nothing.
        if (services.Builder.State != BuilderState.Gathering)
            return;
        foreach (var (type, receiver) in services.Builder.Receivers.ToArray())
        {
            // The free space is read once, before Put can change it: with 3 free, three items are
            // popped and put, and with 0 none. The copy above lets the receivers change while they
            // fill.
            for (var count = receiver.EmptySpace; count > 0; count--)
                receiver.Put(services.Items.Pop(type));
        }
    }

    private void AddGems()
    {
        services.Money.AddGems(1000);
        services.Money.FastCounterUpdate(false);
    }

    private bool BuyByKey(string key)
    {
        // Searches the estates beyond the leads as well. It buys without Build, so Shift is not
        // looked at and OnBuildFinished is not called from here.
        var estate = services.Estates.GETEVERYTHING().FirstOrDefault(estate => estate.Settings.Key == key);
        if (estate is null)
            return Fail($"There is no estate {key}.");
        estate.Buy();
        return true;
    }

    private bool BuildLeadOf(string group)
    {
        // Takes the first unbought lead in the factory's order. A group name that matches no
        // estate ends in the same message as a group that is fully bought.
        var lead = services.Estates.GetAllLeads().FirstOrDefault(lead => lead.Group == group && !lead.IsBought);
        if (lead is null)
            return Fail($"Every estate of {group} is bought.");
        Build(lead);
        return true;
    }

    private bool BuildFirst(IEnumerable<Estate> leads)
    {
        // The caller's order decides which estate is taken; bought ones are passed over here, so
        // callers need not filter them out.
        if (leads.FirstOrDefault(lead => !lead.IsBought) is not { } lead)
            return Fail("Every estate is bought.");
        Build(lead);
        return true;
    }

    private void NextLight()
    {
        light ??= new(World.Graphics.Atmosphere);
        light.Next(LightSwitchTime, Node);
    }

    /// <summary>
    /// Returns false so that a command can log and give up in one statement.
    /// </summary>
    private static bool Fail(string message)
    {
        Log.Error(message);
        return false;
    }

    private sealed record Services(
        IHeroFactory Heroes,
        IStoragesFactory Storages,
        Builder Builder,
        IItemsFactory Items,
        IEstateFactory Estates,
        IHeroGradesService HeroGrades,
        AttackImpactHandler Attacks,
        Raids Raids,
        MoneyService Money,
        MainScreen MainScreen,
        EmojiFactory Emoji,
        AirdropService Airdrop,
        EnemyFactory Enemies,
        AdsCounter AdsCounter,
        IVFXFactory Vfx,
        AdsCounterFactory AdsCounterLabels,
        Campfire Campfire
    );
}
