using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Throngway.Engine.Audio;

namespace Throngway.Desktop;

/// <summary>
/// Streams the mix to the machine's sound device. The device is opened on a thread of its own, since looking for one can
/// take seconds, and it pulls its samples whatever the frames are doing. Without a device the game simply stays silent.
/// </summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const uint BitsPerSample = 32, Channels = 1;

    // Time for the last sounds to fade out and leave the device's buffer.
    private static readonly TimeSpan DrainTime = TimeSpan.FromMilliseconds(50);

    // A sound server that hangs must not hold up the exit.
    private static readonly TimeSpan LongestClose = TimeSpan.FromSeconds(1);

    // Static because the device's callback is given no context.
    private static volatile MixDown? streaming;

    private readonly TaskCompletionSource closing = new();
    private readonly Thread thread;

    public AudioDevice()
    {
        thread = new Thread(() => Log.Guard(Run)) { Name = "Audio device", IsBackground = true };
        thread.Start();
    }

    /// <summary>Null until the device is open, and for good when there is none.</summary>
    public MixDown? MixDown => streaming;

    public void Dispose()
    {
        closing.TrySetResult();
        thread.Join(LongestClose);
    }

    private void Run()
    {
        SilenceAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("No sound device: the game runs silent");
            return;
        }

        AudioStream stream = Raylib.LoadAudioStream(MixDown.SampleRate, BitsPerSample, Channels);
        streaming = new MixDown();
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);

        closing.Task.Wait();
        Thread.Sleep(DrainTime);
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        streaming = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => streaming?.Render(new Span<float>(buffer, (int)frames));

    /// <summary>ALSA reports every card that it fails to find on standard error. It stays loaded, or it would forget this.</summary>
    private static void SilenceAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreAlsaError);
    }

    // The caller clears its own arguments away, so the handler need not declare them.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsaError() { }
}
