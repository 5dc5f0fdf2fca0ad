/*
 * Turns a cue name into a pooled speaker playing one of the cue's clips, with the vibration and
 * camera shake that go with it. The constructor loads the three switches and listens to the winter
 * triggers; Initialize then puts the sound and music switches on the buses, starts the ambience
 * and announces the clips. Later changes go through SetSounds and SetMusic, which save the switch
 * and then fade the buses, while SetVibro only saves a flag that Play reads.
 */
using Thawstead.Engine.Audio;
using Thawstead.Engine.Composition;
using Thawstead.Engine.Tweens;
using Thawstead.Game.Foundation.Feedback;
using Thawstead.Game.Foundation.Saving;
using Thawstead.Game.Presentation.Cameras;

namespace Thawstead.Game.Presentation.Sound;

/// <summary>Plays every cue with its vibration and shake, runs the backgrounds, and keeps the player's switches.</summary>
public sealed class SoundService : ISoundService, IInitializable
{
    private const string SoundsKey = "IsSoundsOn";
    private const string MusicKey = "IsMusicOn";
    private const string VibroKey = "IsVibroOn";
    private const float SwitchSeconds = 0.6f;
    /// <summary>
    /// Compared with a squared distance, so a shake is felt up to about 36 units from the camera,
    /// the square root of 1300.
    /// </summary>
    private const float ShakeRangeSquared = 1300;

    /// <summary>
    /// Grows by one when no speaker in it is idle; nothing here removes one.
    /// </summary>
    private readonly List<Speaker> sourcesPool = [];
    private readonly SoundSettings soundSettings;
    private readonly Node audioParent;
    private readonly PhysicalAudioListener listener;
    private readonly ISaveLoad saveLoad;
    private readonly CameraService cameraService;
    private readonly CameraShakeSettings cameraShakeSettings;
    private readonly Ambience ambience;

    public SoundService(
        SoundSettings soundSettings,
        Node audioParent,
        PhysicalAudioListener listener,
        ISaveLoad saveLoad,
        CameraService cameraService,
        CameraShakeSettings cameraShakeSettings
    )
    {
        this.soundSettings = soundSettings;
        this.audioParent = audioParent;
        this.listener = listener;
        this.saveLoad = saveLoad;
        this.cameraService = cameraService;
        this.cameraShakeSettings = cameraShakeSettings;
        ambience = new Ambience(soundSettings, audioParent);
        // If the finish has already happened when the start is reported, the negated check passes
        // false, so winter does not take over for good.
        soundSettings.OnlyWinterStartTrigger.AddListener(_ =>
            SetOnlyWinter(!soundSettings.OnlyWinterFinishTrigger.Happened)
        );
        soundSettings.OnlyWinterFinishTrigger.AddListener(_ => SetOnlyWinter(false));
        IsSoundsOn = saveLoad.Load(SoundsKey, true);
        IsMusicOn = saveLoad.Load(MusicKey, true);
        IsVibroOn = saveLoad.Load(VibroKey, true);
    }

    public bool IsSoundsOn { get; private set; }

    public bool IsMusicOn { get; private set; }

    public bool IsVibroOn { get; private set; }

    private World World => audioParent.World;

    public void Initialize()
    {
        listener.OnSummerChange += ambience.SetSummer;
        ambience.Start();
        // The loaded levels are set at once; the fade in Switch serves changes made later.
        World.Audio.Bus(MixerGroup.SFX).Decibels = World.Audio.Bus(MixerGroup.UI).Decibels = Level(IsSoundsOn);
        World.Audio.Bus(MixerGroup.Music).Decibels = Level(IsMusicOn);
        foreach (var clip in soundSettings.Sounds.Values.SelectMany(cue => cue.AudioClips))
            World.Audio.Expect(clip);
        // A background takes a second to make: the silent ones are made in turn after the cues, ready before they fade in.
        foreach (var loop in new[] { soundSettings.Summer, soundSettings.Winter, soundSettings.Blizzard })
            World.Audio.Expect(loop.Clip);
    }

    public Speaker? Play(SoundType soundType, Vector3 position = default)
    {
        var cue = soundSettings.Sounds[soundType];
        // A cue with zero volume takes no speaker and returns null, yet can still vibrate and
        // shake.
        var speaker = cue.DefaultVolume > 0 ? Sound(soundType, cue, position) : null;
        // An SFX cue out of the camera's sight is still heard, but neither vibrates nor shakes.
        // Music and UI cues skip this test.
        if (cue.MixerGroup == MixerGroup.SFX && !cameraService.IsWorldPointSeenByCamera(position))
            return speaker;

        if (IsVibroOn && cue.Vibro != HapticType.None)
            Vibrate(cue.Vibro);
        if (
            cue.Shake != CameraShakeType.None
            && Vector3.DistanceSquared(cameraService.GetTransform().Position, position) < ShakeRangeSquared
        )
        {
            var (intecity, time) = cameraShakeSettings.Shakes[cue.Shake];
            cameraService.ShakeCamera(intecity, time);
        }

        return speaker;
    }

    public void Stop(Speaker speaker)
    {
        speaker.Stop();
        // Sound switches the node on again when the speaker is reused.
        speaker.Node.Active = false;
    }

    public void RaidStarted() => ambience.SetRaid(true);

    public void RaidFinished() => ambience.SetRaid(false);

    /// <summary>
    /// Haptics drops a pattern that comes less than 0.1 seconds after the last one it played.
    /// </summary>
    public void Vibrate(HapticType type) => World.Shared<Haptics>().Play(type, World.Clock.Time);

    public void SetSounds(bool isOn)
    {
        saveLoad.Save(SoundsKey, IsSoundsOn = isOn);
        Switch(MixerGroup.SFX, isOn);
        Switch(MixerGroup.UI, isOn);
    }

    public void SetMusic(bool isOn)
    {
        saveLoad.Save(MusicKey, IsMusicOn = isOn);
        Switch(MixerGroup.Music, isOn);
    }

    public void SetVibro(bool isOn) => saveLoad.Save(VibroKey, IsVibroOn = isOn);

    private static float Level(bool isOn) => isOn ? 0 : AudioBus.Silence;

    private Speaker Sound(SoundType soundType, SoundConfig cue, Vector3 position)
    {
        // A reused speaker still carries the values of its last cue, so they are all overwritten
        // before it plays.
        var speaker = TakeSpeaker();
        speaker.Node.Active = true;
        speaker.Node.Name = soundType.ToString();
        speaker.Node.Position = position;
        speaker.Bus = World.Audio.Bus(cue.MixerGroup);
        // With a default pitch of 1 and a random pitch of 0.1, the result lies between 0.9 and
        // 1.1.
        speaker.Pitch = cue.DefaultPitch + World.CosmeticRandom.Spread(cue.RandomPitch);
        speaker.Volume = cue.DefaultVolume;
        speaker.Clip = World.CosmeticRandom.Pick(cue.AudioClips);
        speaker.Loops = cue.IsLoop;
        speaker.IsPositional = cue.MixerGroup == MixerGroup.SFX;
        speaker.Play();
        return speaker;
    }

    /// <summary>
    /// Takes the first idle speaker in the list, or adds a new one. A caller may rely on its
    /// speaker only while that is playing; once idle, it can be given to another cue.
    /// </summary>
    private Speaker TakeSpeaker()
    {
        foreach (var speaker in sourcesPool)
        {
            if (!speaker.IsPlaying)
                return speaker;
        }

        sourcesPool.Add(audioParent.AddChild("Speaker").Add(new Speaker()));
        return sourcesPool[^1];
    }

    private void Switch(MixerGroup group, bool isOn)
    {
        var bus = World.Audio.Bus(group);
        // An unfinished fade would fight the new one over the same bus. The new fade starts from
        // the level reached so far, so quick toggling causes no jump.
        Tween.KillAll(bus);
        Tween.To(() => bus.Decibels, level => bus.Decibels = level, Level(isOn), SwitchSeconds).For(bus);
    }

    private Task SetOnlyWinter(bool isOnlyWinter)
    {
        ambience.SetOnlyWinter(isOnlyWinter);
        return Task.CompletedTask;
    }
}
