/*
 * Feeds lists of voices to a Mixer through Follow, renders sound into a buffer and measures how
 * long it is heard. Follow must come before the Render that should reflect it, as each call gives
 * the full list of voices now playing.
 */
namespace SportsGame.Desktop.Tests;

public sealed class MixerTests
{
    const float Level = 0.5f;

    readonly Mixer mixer = new();
    readonly Voice voice = new(1, new Sound("steady", 0.5f, samples => Array.Fill(samples, Level)), 1, 1, false, false, 0);

    /// <summary>
    /// Reading Samples synthesises the sound beforehand, since the mixer stays silent for one that
    /// is not ready.
    /// </summary>
    public MixerTests() => _ = voice.Sound.Samples;

    [Theory]
    [InlineData(1, false, 0.5)]
    [InlineData(2, false, 0.25)]
    [InlineData(1.3f, true, 2)]
    public void A_voice_is_heard_once_for_its_length_or_looped_with_no_gap(float pitch, bool loop, double seconds)
    {
        double heard = 0;
        for (int i = 0; i < 2; i++)
        {
            // The same voice is followed again after a second, and must not start over: 0.5
            // seconds at pitch 1 stays 0.5 in total, while a loop fills both seconds.
            mixer.Follow([voice with { Pitch = pitch, Loop = loop }]);
            heard += Heard(1);
        }
        Assert.Equal(seconds, heard, 0.001);
    }

    [Theory]
    [InlineData(0.1f, 0.008)]
    [InlineData(0.49f, 0.4)]
    public void A_voice_that_is_stopped_fades_at_once_but_one_that_ran_out_is_finished(float lastSeenAt, double tail)
    {
        // Position tells how far the voice had got when last seen. At 0.1 of 0.5 its absence means
        // a stop, so it fades within 8 ms. At 0.49 it was about to end, so the 0.4 seconds left
        // after the first render are played out.
        mixer.Follow([voice with { Position = lastSeenAt }]);
        Render(0.1);
        mixer.Follow([]);
        Assert.Equal(tail, Heard(1), 0.001);
    }

    [Fact]
    public void The_background_is_silent_and_loses_nothing()
    {
        mixer.Follow([voice]);
        Render(0.1);
        mixer.IsSuspended = true;
        Assert.InRange(Heard(2), 0, 0.01);
        mixer.IsSuspended = false;
        // Of 0.5 seconds, 0.1 was played before and about 0.01 went in the fade, which leaves
        // 0.39.
        Assert.Equal(0.39, Heard(1), 0.01);
    }

    [Fact]
    public void A_sound_that_is_not_synthesised_yet_is_waited_for_and_never_made_here()
    {
        var slow = new Sound("slow", 0.5f, samples => Array.Fill(samples, Level));
        mixer.Follow([voice with { Sound = slow }]);
        Assert.Equal(0, Heard(0.2));
        _ = slow.Samples;
        Assert.Equal(0.5, Heard(1), 0.001);
    }

    [Fact]
    public void More_voices_than_there_are_channels_do_not_clip()
    {
        mixer.Follow([.. Enumerable.Range(1, 200).Select(id => voice with { Id = id })]);
        // Simply added, 200 voices at 0.5 would reach 100, far above the limit of 1.
        Assert.All(Render(0.1), sample => Assert.InRange(sample, Level, 1));
    }

    /// <summary>
    /// Counts the samples that are not zero, which works because the test sounds hold a steady
    /// level and never cross zero themselves.
    /// </summary>
    double Heard(double seconds) => Render(seconds).Count(sample => sample != 0) / (double)Sound.SampleRate;

    float[] Render(double seconds)
    {
        var output = new float[(int)(seconds * Sound.SampleRate)];
        mixer.Render(output);
        return output;
    }
}
