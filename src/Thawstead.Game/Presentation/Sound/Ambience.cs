/*
 * Keeps three looping speakers playing from Start on and changes only their volumes. Summer and
 * winter exclude each other, while the blizzard is laid over winter during a raid. The setters
 * store their flag and fade towards what all three flags together call for, so they may come in
 * any order.
 */
using Thawstead.Engine.Audio;
using Thawstead.Engine.Tweens;

namespace Thawstead.Game.Presentation.Sound;

/// <summary>The three backgrounds, which fade into one another with the warmth, the raids and the story.</summary>
internal sealed class Ambience(SoundSettings settings, Node audioParent)
{
    private const float FadeSeconds = 0.6f;
    private const float BlizzardFadeOutSeconds = 1;

    private readonly Speaker summer = CreateSpeaker("Summer", settings.Summer, audioParent);
    private readonly Speaker winter = CreateSpeaker("Winter", settings.Winter, audioParent);
    private readonly Speaker blizzard = CreateSpeaker("Blizzard", settings.Blizzard, audioParent);

    public bool IsSummer { get; private set; }

    public bool IsRaid { get; private set; }

    public bool IsOnlyWinter { get; private set; }

    public void Start()
    {
        // Works out from the two triggers whether the story is in its winter-only stretch, so that
        // a game resumed in the middle of it starts with the right sound.
        IsOnlyWinter = settings.OnlyWinterStartTrigger.Happened && !settings.OnlyWinterFinishTrigger.Happened;
        summer.Volume = IsOnlyWinter ? 0 : settings.Summer.Volume;
        winter.Volume = IsOnlyWinter ? settings.Winter.Volume : 0;
        summer.Play();
        winter.Play();
        // Starts unheard, as its volume is 0 from its creation until SetRaid raises it.
        blizzard.Play();
    }

    public void SetSummer(bool isSummer)
    {
        IsSummer = isSummer;
        // During a raid or the winter-only stretch the season is just noted; the fade comes when
        // SetRaid or SetOnlyWinter next runs.
        if (!IsRaid && !IsOnlyWinter)
            FadeToSeason();
    }

    public void SetRaid(bool isRaid)
    {
        IsRaid = isRaid;
        // The blizzard rises in 0.6 seconds but takes 1 second to die away, longer than the
        // seasons need to change beneath it.
        Fade(blizzard, isRaid ? settings.Blizzard.Volume : 0, isRaid ? FadeSeconds : BlizzardFadeOutSeconds);
        FadeToSeason();
    }

    public void SetOnlyWinter(bool isOnlyWinter)
    {
        IsOnlyWinter = isOnlyWinter;
        FadeToSeason();
    }

    private static Speaker CreateSpeaker(string name, AmbientLoop loop, Node parent) =>
        parent
            .AddChild(name)
            .Add(
                new Speaker
                {
                    Clip = loop.Clip,
                    Bus = parent.World.Audio.Bus(loop.MixerGroup),
                    Volume = 0,
                    Loops = true,
                }
            );

    private static void Fade(Speaker speaker, float volume, float seconds)
    {
        // An earlier fade still running would go on writing its own volume against the new one.
        Tween.KillAll(speaker);
        Tween.To(() => speaker.Volume, value => speaker.Volume = value, volume, seconds).For(speaker);
    }

    private void FadeToSeason()
    {
        // Summer needs all three conditions. If a raid starts in summer, summer fades to 0 and
        // winter rises; when it ends, IsSummer is still true and the two change back.
        var isWarm = IsSummer && !IsRaid && !IsOnlyWinter;
        Fade(summer, isWarm ? settings.Summer.Volume : 0, FadeSeconds);
        Fade(winter, isWarm ? 0 : settings.Winter.Volume, FadeSeconds);
    }
}
