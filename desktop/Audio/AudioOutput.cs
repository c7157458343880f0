using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Sound = SportsGame.Engine.Sound;

namespace SportsGame.Desktop;

/// <summary>Plays the run's sound on the default device, or does nothing if there is none. It closes with the run.</summary>
internal sealed class AudioOutput : EngineSystem
{
    // The device's callback carries no context.
    static Mixer? mixer;

    readonly List<Voice> voices = new(32);
    readonly HashSet<Sound> ordered = [];

    // Opening a device can take longer than the first frame may.
    readonly Task<AudioStream?> opening = Task.Run(OpenDevice);
    Task groundwork = Task.CompletedTask;

    public AudioOutput()
    {
        var own = mixer = new Mixer();
        Runtime.Current.BackgroundChanged += background => own.IsSuspended = background;
    }

    /// <summary>Gives the current run a device.</summary>
    public static void Attach() => Runtime.System<AudioOutput>();

    public override void AfterLateFrame()
    {
        if (!opening.IsCompleted || opening.Result is null)
            return;

        Audio.GetVoices(voices);
        foreach (var voice in voices)
        {
            if (!voice.Sound.IsSynthesised && ordered.Add(voice.Sound))
                Synthesise(voice.Sound);
        }

        // What is only expected is made one at a time, to leave the other cores to the game.
        if (groundwork.IsCompleted && Audio.TakeExpected() is { } expected && ordered.Add(expected))
            groundwork = Synthesise(expected);

        mixer?.Follow(voices);
    }

    public override void Dispose()
    {
        if (opening.Result is { } stream)
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }
        base.Dispose();
    }

    static Task Synthesise(Sound sound) => Task.Run(() =>
    {
        try
        {
            _ = sound.Samples;
        }
        catch (Exception exception)
        {
            Runtime.Post(() => Log.Exception(exception));
        }
    });

    static unsafe AudioStream? OpenDevice()
    {
        Alsa.Hush();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return null;

        var stream = Raylib.LoadAudioStream(Sound.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return stream;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void Fill(void* buffer, uint count) => mixer?.Render(new Span<float>(buffer, (int)count));
}
