namespace SportsGame.Engine.Tests;

public sealed class AudioSourceTests : IDisposable
{
    readonly Bench bench = new();
    readonly Sound beep = Silence("beep", 1);
    readonly Sound tune = Silence("tune", 3);
    AudioSource source = null!;

    public AudioSourceTests() => bench.Load(scene => source = scene.Add("Speaker").Add<AudioSource>());

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 0.5)]
    [InlineData(1, 0, 1)]
    public void A_sound_lasts_its_length_in_real_time_and_is_never_synthesised(float pitch, float timeScale, double seconds)
    {
        (source.Pitch, Time.Scale) = (pitch, timeScale);
        source.Play(beep);

        // Looks 0.05 s before and 0.05 s after the expected end. Pitch 2 halves the time, while a
        // time scale of 0 changes nothing.
        bench.Seconds(seconds - 0.05);
        Assert.True(source.IsPlaying);
        bench.Seconds(0.1);
        Assert.False(source.IsPlaying);
        Assert.False(beep.IsSynthesised);
    }

    [Fact]
    public void A_new_sound_cuts_off_only_the_last_one_of_its_own_source()
    {
        var other = source.Owner.Add<AudioSource>();
        other.Play(tune);
        source.Play(tune);
        source.PlayOnce(tune);
        source.Play(beep);
        // The beep replaced the tune begun by Play on the same source. The PlayOnce voice and the
        // other source's tune stay, listed in the order they started.
        Assert.Equal([tune, tune, beep], Voices().Select(voice => voice.Sound));

        source.Stop();
        Assert.Single(Voices());
        Assert.True(other.IsPlaying);
    }

    [Fact]
    public void A_loop_runs_until_it_is_released_and_a_pause_holds_its_place()
    {
        source.Loop = true;
        source.Play(beep);
        source.PlayOnce(tune);
        // By now the 3 s tune is over and the beep is halfway through its fifth round, so half a
        // second remains once looping is off. The pause must keep that remainder: after resuming,
        // it still plays at 0.4 s and has ended at 0.6 s.
        bench.Seconds(4.5);
        Assert.Equal(beep, Assert.Single(Voices()).Sound);

        source.Loop = false;
        source.Pause();
        bench.Seconds(2);
        Assert.False(source.IsPlaying);

        source.Resume();
        bench.Seconds(0.4);
        Assert.True(source.IsPlaying);
        bench.Seconds(0.2);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Volume_is_capped_and_reaches_what_is_already_playing()
    {
        source.Play(beep);
        source.PlayOnce(tune, 0.5f);
        source.Volume = 2;
        // A volume of 2 counts as 1, and the once-played sound keeps its own factor of 0.5. With
        // source and global volume both at 0.5, the products become 0.25 and 0.125.
        Assert.Equal([1, 0.5f], Voices().Select(voice => voice.Volume));

        (source.Volume, Audio.Volume) = (0.5f, 0.5f);
        Assert.Equal([0.25f, 0.125f], Voices().Select(voice => voice.Volume));

        source.Mute = true;
        Assert.Equal([0f, 0f], Voices().Select(voice => voice.Volume));
    }

    [Fact]
    public void Sound_ends_with_its_object_unless_it_has_none()
    {
        (source.Sound, source.PlayOnEnable, source.Loop) = (beep, true, true);
        source.Owner.Active = false;
        source.Play();
        Assert.Empty(Voices());

        source.Owner.Active = true;
        Assert.True(source.IsPlaying);

        Audio.Play(tune);
        // The looping beep belongs to an object that the load removes, whereas the tune was
        // started without one and plays on.
        bench.Load(_ => { }, "Next");
        Assert.Equal(tune, Assert.Single(Voices()).Sound);
    }

    static Sound Silence(string name, float length) => new(name, length, _ => { });

    static List<Voice> Voices()
    {
        var voices = new List<Voice>();
        Audio.GetVoices(voices);
        return voices;
    }
}
