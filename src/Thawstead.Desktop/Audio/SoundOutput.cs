using System.Runtime.InteropServices;
using Raylib_cs;
using Thawstead.Engine.Audio;

namespace Thawstead.Desktop.Audio;

/// <summary>Lets the sound device draw on the mixer from its own thread, so that a slow frame is never heard.</summary>
/// <remarks>Without a device it does nothing, and no sound is ever synthesised.</remarks>
internal sealed unsafe class SoundOutput : IDisposable
{
    private readonly Mixer mixer = new();

    // A field, so that it outlives every call that the device makes.
    private readonly FrameRequest onRequest;

    private readonly Task<AudioStream?> opening;
    private volatile bool isPaused;

    public SoundOutput()
    {
        onRequest = Fill;
        // Opening a device can take a good part of a second, which the first frame does not wait for.
        opening = Task.Run(Open);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FrameRequest(Vector2* frames, int count);

    public void Update(AudioScene scene, bool paused)
    {
        isPaused = paused;
        if (opening is { IsCompletedSuccessfully: true, Result: not null })
            mixer.Follow(scene);
    }

    public void Dispose()
    {
        if (opening.Result is not { } stream)
            return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(onRequest);
    }

    private AudioStream? Open()
    {
        Alsa.Hush();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return null;
        var stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: 2);
        var callback = Marshal.GetFunctionPointerForDelegate(onRequest);
        Raylib.SetAudioStreamCallback(stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)callback);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    private void Fill(Vector2* frames, int count)
    {
        var output = new Span<Vector2>(frames, count);
        if (isPaused)
            output.Clear();
        else
            mixer.Fill(output);
    }
}
