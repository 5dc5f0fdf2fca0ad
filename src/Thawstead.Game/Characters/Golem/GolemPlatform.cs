using Thawstead.Engine.Input;
using Thawstead.Engine.Particles;
using Thawstead.Engine.Tweens;
using Thawstead.Game.Foundation.Feedback;
using Thawstead.Game.Foundation.Settings;

namespace Thawstead.Game.Characters.Golem;

/// <summary>The forge floor where the golem's parts lie, and from which each flies into place and is screwed home.</summary>
public sealed class GolemPlatform : Component, IUpdatable
{
    private ISoundService soundService = null!;
    private bool isDevelopment;
    private int k = 1;

    public float FlyingTime { get; init; } = 1;

    public float JumpPower { get; init; } = 5;

    public float ScrewingTime { get; init; } = 2;

    public float ScrewingDelay { get; init; } = 0.5f;

    /// <summary>Child i is part i, lying about the floor; hiding it hides every part.</summary>
    public required Node PartsContainer { get; init; }

    /// <summary>Child i marks where part i sits in the whole golem.</summary>
    public required Node ConstructedPartsContainer { get; init; }

    /// <summary>Played where a part lands.</summary>
    public required ParticleEffect Vfx { get; init; }

    public void Construct(ISoundService soundService, LaunchSettings launch) =>
        (this.soundService, isDevelopment) = (soundService, launch.IsDevelopment);

    public Task SetPart(int index, bool isImmediately)
    {
        var target = PartsContainer.Children[index];
        var place = ConstructedPartsContainer.Children[index];
        target.KillTweens();
        if (isImmediately)
        {
            (target.Position, target.Rotation) = (place.Position, place.Rotation);
            return Task.CompletedTask;
        }

        // Parts two and three are the arms, which are screwed in about the shoulder.
        var screwAxis = index is 2 or 3 ? new Vector3(360, 0, 0) : new Vector3(0, 360, 0);
        var sequence = Tween
            .Sequence()
            .Insert(0, target.JumpTo(place.Position, JumpPower, FlyingTime).OnComplete(() => Landed(place)))
            .Insert(0, target.TurnTo(place.Rotation, FlyingTime * 0.5f))
            .Insert(
                ScrewingDelay,
                Tween
                    .FromStart(
                        ScrewingTime,
                        () =>
                        {
                            var start = place.Rotation;
                            return share => target.Rotation = start * Rotations.Euler(screwAxis * share);
                        }
                    )
                    .Eased(Ease.InOutBack)
            );
        sequence.For(target);
        return sequence.Ended;
    }

    public void TurnOffParts() => PartsContainer.Active = false;

    public void Update()
    {
        // A developer's short cut to see the parts fly; players never have it.
        if (!isDevelopment || !World.Input.WasPressed(Key.Right) || k >= PartsContainer.Children.Count)
            return;
        SetPart(k, false).Forget();
        k++;
    }

    private void Landed(Node place)
    {
        soundService.Play(SoundType.IronHit, Node.Position);
        Vfx.Node.Position = place.Position;
        Vfx.Play();
    }
}
