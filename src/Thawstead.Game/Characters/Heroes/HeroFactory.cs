/*
 * Creates heroes and pushes grade and speed values into them, at creation and again when a service
 * reports a change. Create does the main work: it dresses the node, spawns it, applies the values
 * and adds the hero to Heroes, while the CreateNear methods place the result afterwards. Later
 * updates reach heroes through that list, so one whose Removed event has fired gets no more of
 * them.
 */
using Thawstead.Engine.Animation;
using Thawstead.Engine.Composition;
using Thawstead.Game.Characters.Navigation;
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Economy.Grades;
using Thawstead.Game.Economy.Harvesting;
using Thawstead.Game.Economy.Heat;
using Thawstead.Game.Foundation.Posing;
using Thawstead.Game.Foundation.Time;
using Thawstead.Game.Foundation.Utilities;

namespace Thawstead.Game.Characters.Heroes;

/// <summary>Makes heroes, and keeps their values in line with their grades and the global speed.</summary>
public sealed class HeroFactory(
    IAccelerationService accelerationService,
    Campfire campfire,
    Container diContainer,
    IHeroGradesService gradesService,
    CharacterSettings settings,
    DispatcherOfInteracts dispatcherOfInteracts,
    World world
) : IHeroFactory, ICrew, IInitializable
{
    public ReactList<Hero> Heroes { get; } = [];

    IReadOnlyList<ICrewMember> ICrew.Members => Heroes;

    public void Initialize()
    {
        gradesService.BackpackUp += _ => ForEachHero(SetBackpack);
        gradesService.SpeedUp += _ => ForEachHero(SetSpeeds);
        // This runs the whole of SetHeroStats, so any reported grade change also refills the hit
        // points of every hero in the list.
        gradesService.Changed += () => ForEachHero(SetHeroStats);
        accelerationService.Changed += () => ForEachHero(SetSpeeds);
    }

    public Hero CreateNearCampfire(HeroSkinSettings skin) => CreateAt(skin, campfire.Node);

    public Hero CreateNearInteracts(HeroSkinSettings skin, Node interacts)
    {
        var hero = CreateAt(skin, interacts);
        // Returned hidden, and the caller must activate the node; until then the hero counts as
        // neutral and not available for work.
        hero.Node.Active = false;
        return hero;
    }

    public Hero Create(HeroSkinSettings skin, Vector3 position, Quaternion rotation)
    {
        var node = settings.HeroTemplate();
        (node.Position, node.Rotation) = (position, rotation);
        // Dressed before the spawn, so the container receives the node with its skin components
        // already in place.
        Dress(node, skin);
        var hero = diContainer.Spawn(node).Require<Hero>();
        hero.Skin = skin;

        // The values can be set only after the spawn, since they need the backpack and moving
        // agent that Hero.Construct supplies.
        SetBackpack(hero);
        SetSpeeds(hero);
        hero.TremblingSpeedMultiplier = settings.TremblingSpeedMultiplier;
        SetHeroStats(hero);

        Heroes.Add(hero);
        hero.Removed += _ => Heroes.Remove(hero);
        // The count already includes this hero, so the first is "Hero 1" and its skin name.
        // HeroLoads finds heroes by this name, so a change of format or creation order breaks the
        // match with saved loads.
        node.Name = $"Hero {Heroes.Count} {skin.Name}";
        return hero;
    }

    public float GetHeroMoveSpeed() => gradesService.GetMoveSpeedValue() * accelerationService.GlobalSpeed;

    public float GetBuildSpeed() => gradesService.GetCurrentBuildSpeed();

    /// <summary>Also heals the hero in full.</summary>
    public void SetHeroStats(Hero hero)
    {
        hero.WorkSpeed = accelerationService.GlobalSpeed;
        hero.BuildSpeed = GetBuildSpeed();
        // Slightly different reaches keep heroes who fight side by side from moving as one.
        hero.AttackRadius = gradesService.GetAttackRadius() + world.Random.Integer(0, 200) / 1000f;
        hero.SeekingRange = gradesService.GetSeekingRadius();
        hero.Damage = gradesService.GetDamage();
        hero.Hp = hero.MaxHp = gradesService.GetMaxHp();
    }

    private static void Dress(Node hero, HeroSkinSettings skin)
    {
        // Collected before the skins are added, so only the template's own attachers are found.
        var attachers = hero.FindAll<BoneAttacher>(includeInactive: true);
        var node = hero.AddChild("Skin");
        var characterSkin = node.Add(new CharacterSkin(node.Add(new ClipPlayer())));
        var summer = node.AddChild(skin.SummerSkin()).Require<Rig>();
        var winter = node.AddChild(skin.WinterSkin()).Require<Rig>();
        // SetSummer gives the CharacterSkin its first body and must precede the next line, which
        // throws without one. No poof plays, as PoofAnimation is still null.
        node.Add(new ClothChanger(characterSkin, summer, winter)).SetSummer();
        attachers.ForEach(characterSkin.AddBoneAttacher);
    }

    private Hero CreateAt(HeroSkinSettings skin, Node target)
    {
        // The dispatcher needs an existing hero to assign a spot to, so it is made at the origin
        // and moved at once.
        var hero = Create(skin, Vector3.Zero, Quaternion.Identity);
        hero.Node.Position = dispatcherOfInteracts.TakeFixedPointImmediately(target, hero).Position;
        hero.Node.Face(campfire.Node.Position);
        return hero;
    }

    private void SetBackpack(Hero hero) => hero.Backpack.Capacity = gradesService.GetBackpackSizeValue();

    private void SetSpeeds(Hero hero)
    {
        hero.SetMoveSpeed(GetHeroMoveSpeed());
        hero.WorkSpeed = accelerationService.GlobalSpeed;
    }

    private void ForEachHero(Action<Hero> update)
    {
        foreach (var hero in Heroes)
            update(hero);
    }
}
