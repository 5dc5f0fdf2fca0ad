using Raylib_cs;
using Thawstead.Engine.Audio;

namespace Thawstead.Desktop.Audio;

/// <summary>Sends the mixer to the sound device from a thread of its own, so that a slow frame is never heard.</summary>
/// <remarks>Without a device it does nothing, and no sound is ever synthesised.</remarks>
internal sealed class SoundOutput : IDisposable
{
    private const int FramesPerBuffer = 1024;
    private const int PollMilliseconds = 3;

    private readonly Mixer mixer = new();
    private readonly Thread feeder;
    private volatile bool hasDevice;
    private volatile bool isClosing;
    private volatile bool isPaused;

    public SoundOutput()
    {
        feeder = new Thread(Feed) { Name = "Sound", IsBackground = true };
        feeder.Start();
    }

    public void Update(AudioScene scene, bool paused)
    {
        isPaused = paused;
        if (hasDevice)
            mixer.Follow(scene);
    }

    public void Dispose()
    {
        isClosing = true;
        feeder.Join(TimeSpan.FromSeconds(1));
    }

    private void Feed()
    {
        Alsa.Hush();
        // Opening a device can take a good part of a second, which the first frame does not wait for.
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;
        Raylib.SetAudioStreamBufferSizeDefault(FramesPerBuffer);
        var stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.PlayAudioStream(stream);
        hasDevice = true;

        var buffer = new Vector2[FramesPerBuffer];
        while (!isClosing)
        {
            if (!isPaused && Raylib.IsAudioStreamProcessed(stream))
                Send(stream, buffer);
            else
                Thread.Sleep(PollMilliseconds);
        }

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    private unsafe void Send(AudioStream stream, Vector2[] buffer)
    {
        mixer.Fill(buffer);
        fixed (Vector2* frames = buffer)
            Raylib.UpdateAudioStream(stream, frames, buffer.Length);
    }
}
