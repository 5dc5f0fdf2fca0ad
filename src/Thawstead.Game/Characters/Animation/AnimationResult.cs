namespace Thawstead.Game.Characters.Animation;

/// <summary>What a one-shot animation has to report this frame.</summary>
public enum AnimationResult
{
    Reset,
    Waiting,
    Playing,
    Hit,
    End,
}
