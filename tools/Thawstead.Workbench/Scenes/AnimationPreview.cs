using Thawstead.Engine.Animation;

namespace Thawstead.Workbench.Scenes;

/// <summary>Plays a clip over and over on the player beside it, or its idle clip while the preview is off.</summary>
public sealed class AnimationPreview : Component, IUpdatable
{
    public ClipPlayer? ClipPlayer { get; set; }

    public bool IsPlaying { get; set; }

    public bool Loop { get; set; } = true;

    public Clip? Clip { get; set; }

    public Clip? IdleClip { get; set; }

    public void Update()
    {
        if (ClipPlayer is null)
            return;
        if (IsPlaying && Clip is not null)
        {
            var state = ClipPlayer.Play(Clip);
            if (Loop && state.NormalizedTime >= state.NormalizedEndTime)
                state.Time = 0;
        }
        else if (IdleClip is not null)
        {
            ClipPlayer.Play(IdleClip);
        }
    }

    public void PlayInEditor()
    {
        if (ClipPlayer is not null && Clip is not null)
            ClipPlayer.PlayFrom(Clip, 0);
    }

    protected override void OnCreate() => ClipPlayer ??= Node.Get<ClipPlayer>();
}
