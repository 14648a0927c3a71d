using Zelna.Engine.Audio;
using Zelna.TestKit;

namespace Zelna.Engine.Tests.Audio;

public class AudioSourceTests : IDisposable
{
    readonly TestEngine engine = new();
    readonly AudioClip halfSecond = new("blip", new float[AudioClip.DefaultSampleRate / 2]);

    public void Dispose() => engine.Dispose();

    AudioSource MakeSource(AudioClip? clip = null)
    {
        var source = new GameObject("speaker").AddComponent<AudioSource>();
        source.Clip = clip ?? halfSecond;
        return source;
    }

    [Theory]
    [InlineData(1f, 0.45f, 0.1f)]
    [InlineData(2f, 0.2f, 0.1f)]
    [InlineData(0.5f, 0.95f, 0.1f)]
    public void A_clip_that_does_not_loop_stops_when_it_has_played_out_at_its_pitch(float pitch, float stillPlayingAt, float margin)
    {
        var source = MakeSource();
        source.Pitch = pitch;
        source.Play();

        engine.StepSeconds(stillPlayingAt);
        Assert.True(source.IsPlaying);
        engine.StepSeconds(margin);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_looping_clip_goes_round_and_round()
    {
        var source = MakeSource();
        source.Loop = true;
        source.Play();

        engine.StepSeconds(1.6f);

        Assert.True(source.IsPlaying);
        Assert.InRange(source.Time, 0.05f, 0.15f);
    }

    [Fact]
    public void Pause_holds_the_place_and_unpause_goes_on_from_it()
    {
        var source = MakeSource();
        source.Play();
        engine.StepSeconds(0.3f);

        source.Pause();
        engine.StepSeconds(2f);
        Assert.False(source.IsPlaying);
        Assert.True(source.IsPaused);

        source.UnPause();
        engine.StepSeconds(0.15f);
        Assert.True(source.IsPlaying);
        engine.StepSeconds(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_device_follows_the_source_and_loud_volumes_pass_through()
    {
        var device = new RecordingAudioDevice();
        engine.Runtime.Module<AudioModule>().Device = device;
        var source = MakeSource();
        source.Volume = 5f;

        source.Play();
        source.Pause();
        source.UnPause();
        engine.StepSeconds(0.6f);

        Assert.Equal(["play blip 5 1 once", "pause 1", "resume 1", "stop 1"], device.Calls);
    }

    [Fact]
    public void Switching_the_object_off_stops_the_sound()
    {
        var source = MakeSource();
        source.Loop = true;
        source.Play();

        source.GameObject.SetActive(false);
        source.GameObject.SetActive(true);

        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Play_on_awake_starts_when_the_object_is_switched_on()
    {
        var go = new GameObject("music");
        go.SetActive(false);
        var source = go.AddComponent<AudioSource>();
        source.Clip = halfSecond;
        source.PlayOnAwake = true;

        go.SetActive(true);

        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void One_shots_are_reported_with_their_level_and_leave_the_source_idle()
    {
        var plays = new List<AudioPlay>();
        engine.Runtime.Module<AudioModule>().Played += plays.Add;
        var source = MakeSource();
        source.Volume = 0.5f;

        source.PlayOneShot(halfSecond, 4f);
        source.PlayOneShot(null);

        var play = Assert.Single(plays);
        Assert.True(play.OneShot);
        Assert.Equal(2f, play.Volume);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Without_a_device_or_a_clip_nothing_fails()
    {
        var source = MakeSource();
        source.Clip = null;

        source.Play();
        source.Pause();
        source.UnPause();
        source.Stop();
        engine.StepFrames(3);

        Assert.False(source.IsPlaying);
        Assert.Empty(engine.Errors);
        Assert.False(engine.Runtime.Module<AudioModule>().Device.IsAvailable);
    }
}
