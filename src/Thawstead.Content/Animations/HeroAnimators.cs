using Thawstead.Content.Models.Figures;
using Thawstead.Engine.Particles;
using Thawstead.Game.Characters.Animation;
using Thawstead.Game.Characters.Animators;
using Thawstead.Game.Characters.Fighting;

namespace Thawstead.Content.Animations;

/// <summary>Casts the clips in their roles on a hero.</summary>
public static class HeroAnimators
{
    /// <summary>Add them before the brain: of two clips of one rank asked for in a frame, the later one shows.</summary>
    public static void AddTo(Node hero, Node flame, ParticleEffect clothesPoof) =>
        hero.With(
            new HeroWalkingAnimator
            {
                Idle = [HeroClips.Idle, HeroClips.Idle, HeroClips.LookAround],
                Walking = HeroClips.Walk,
                WinterWalking = HeroClips.WinterWalk,
                Trembling = HeroClips.Tremble,
                WavingHand = HeroClips.Wave,
                UpperBodyMask = HumanBones.UpperBody,
                IdleWithWeapon = new()
                {
                    [WeaponType.Torch] = HeroClips.TorchIdle,
                    [WeaponType.Flamethrower] = HeroClips.FlamethrowerIdle,
                    // A hero at work is not bored, and must not turn from it to wave.
                    [WeaponType.Axe] = HeroClips.Idle,
                    [WeaponType.Pickaxe] = HeroClips.Idle,
                    [WeaponType.Crowbar] = HeroClips.Idle,
                    [WeaponType.Mallet] = HeroClips.Idle,
                },
                WalkingWithWeapon = new()
                {
                    [WeaponType.Torch] = HeroClips.TorchWalk,
                    [WeaponType.Flamethrower] = HeroClips.FlamethrowerWalk,
                },
                ClothesPoof = clothesPoof,
            },
            new HarvestingAnimator
            {
                Priority = PriorityLayer.Impacting,
                Animations = new() { [WeaponType.None] = WorkClips.PickUp, [WeaponType.Axe] = WorkClips.Chop },
                ShakeTree = WorkClips.ShakeTree,
                Put = WorkClips.Put,
                VerticalTimber = WorkClips.SplitTrunk,
                MiningList = [WorkClips.Mine, WorkClips.Mine, WorkClips.MineHard],
            },
            new ConstructionAnimator
            {
                Priority = PriorityLayer.Impacting,
                Clips = [WorkClips.Hammer, WorkClips.Hammer, WorkClips.HammerLow],
                StartFire = WorkClips.StartFire,
            },
            // Its clips loop, so at any higher rank it would never let the hero walk again.
            new ConstructionIdleAnimator { Idle = [HeroClips.TapFoot, HeroClips.LookAround] },
            new HeroAttackAnimator
            {
                Priority = PriorityLayer.Impacting,
                Melee = [FightClips.TorchSwing, FightClips.TorchPoke, FightClips.TorchBackhand],
                Flamethrower = [FightClips.FlameSweep],
                FlamethrowerFX = flame,
            }
        );
}
