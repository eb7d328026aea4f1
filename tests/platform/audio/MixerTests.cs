/*
 * Tests Mixer by taking the place of the audio device: the sandbox's engine gets the mixer as its
 * output, and Listen advances the engine one frame at a time and pulls the matching block of
 * samples. Most tests start an AudioSource, listen, and compare the left channel with the clip as
 * Decoded gives it, sample for sample or by its largest step. Changes to a source are heard from
 * the next Listen on.
 */
using WennasWay.Tests.Content;

namespace WennasWay.Tests.Platform;

/// <summary>Plays sources in a real engine and examines what the device would be given.</summary>
public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// One engine frame's worth per channel, at 60 frames a second.
    /// </summary>
    private const int SamplesPerFrame = Mixer.SampleRate / 60;

    /// <summary>Low and smooth, so that a click stands out in it.</summary>
    private const string Hum = "Sounds/Trans/07_tram_waiting";
    private const string Hop = "Sounds/WennaJump/00_hop";

    private readonly Mixer _mixer = new();
    private readonly Sandbox _sandbox;

    public MixerTests() => _sandbox = new Sandbox(audio: _mixer);

    public void Dispose()
    {
        _sandbox.Dispose();
        _mixer.Dispose();
    }

    [Theory]
    [InlineData("Sounds/FastForward/01_running")]
    [InlineData("Sounds/Memory1/amb")]
    public void A_loop_comes_round_sample_for_sample_whether_cached_or_streamed(string path)
    {
        var clip = Decoded.Clip(path).Channels[0];
        _mixer.Preload([Clip(path)]);
        PlayLoop(path);

        // The division rounds down, so one more frame makes sure that two full rounds are heard.
        // The second is the one compared, and a gap or a lost sample at the seam would shift all
        // of it.
        var heard = Listen(frames: 2 * clip.Length / SamplesPerFrame + 1);

        for (var i = 0; i < clip.Length; i++)
            Assert.Equal(clip[i], heard[clip.Length + i], tolerance: 1.0 / short.MaxValue);
    }

    [Fact]
    public void Effects_overlap_outlast_a_stop_and_then_end()
    {
        var hop = Decoded.Clip(Hop).Channels[0];
        var source = Add(new AudioSource());

        source.PlayOnce(Clip(Hop));
        Listen(frames: 1);
        source.PlayOnce(Clip(Hop));
        source.Stop();
        var heard = Listen(frames: 30);

        // The first hop is one frame ahead, so sample i of what is heard is the sum of the hop at
        // i + SamplesPerFrame and at i. Stop must cut neither of them short. From hop.Length on,
        // both have ended.
        for (var i = 0; i < hop.Length - 2 * SamplesPerFrame; i++)
            Assert.Equal(hop[i + SamplesPerFrame] + hop[i], heard[i], tolerance: 1e-6);
        Assert.Equal(0, Peak(heard[hop.Length..]));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void Pitch_changes_how_fast_a_clip_is_played(float pitch)
    {
        var hop = Decoded.Clip(Hop).Channels[0];
        Add(new AudioSource { Pitch = pitch }).PlayOnce(Clip(Hop));

        var heard = Listen(frames: 40);

        for (var i = 0; i < hop.Length / 2; i += 2)
            Assert.Equal(hop[i], heard[(int)(i / pitch)], tolerance: 1e-6);
    }

    [Fact]
    public void A_slowed_clip_is_smooth_between_its_samples()
    {
        var hum = Decoded.Clip(Hum).Channels[0][..Mixer.SampleRate];
        Add(new AudioSource { Pitch = 0.5f }).PlayOnce(Clip(Hum));

        // At half speed, one second of the clip fills two.
        var heard = Listen(frames: 2 * Mixer.SampleRate / SamplesPerFrame)[..(2 * hum.Length)];

        // Halfway between two samples it is heard about halfway: the nearer sample would keep every step whole.
        Assert.InRange(Decoded.LargestStep(heard) / Decoded.LargestStep(hum), 0.4f, 0.6f);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("mute")]
    [InlineData("listener")]
    [InlineData("distance")]
    [InlineData("deactivate")]
    [InlineData("background")]
    public void Every_way_of_falling_silent_does_so_without_a_click(string way)
    {
        // The range is 10, so that the "distance" case can move the source right to its edge.
        var source = PlayLoop(Hum, range: 10);
        var before = ListenUntilAPeak();

        Action silence = way switch
        {
            "stop" => source.Stop,
            "mute" => () => source.Mute = true,
            "listener" => () => _sandbox.Engine.Audio.ListenerVolume = 0,
            "distance" => () => source.Position = new Vector2(10, 0),
            "deactivate" => () => source.Enabled = false,
            _ => () => _sandbox.Engine.SetInBackground(true),
        };
        silence();
        var after = Listen(frames: 10);

        // The last sample from before is put in front, so that a jump at the very moment of
        // silencing counts as a step. Half as much again as the sound's own largest step is
        // allowed. The last of the ten frames must be wholly silent, so any fade has to be over by
        // then.
        Assert.True(Decoded.LargestStep([before[^1], .. after]) <= Decoded.LargestStep(before) * 1.5f);
        Assert.Equal(0, Peak(after[^SamplesPerFrame..]));
    }

    [Fact]
    public void A_sound_waits_while_the_window_is_in_the_background()
    {
        Add(new AudioSource()).PlayOnce(Clip("Sounds/Trans/08_tram_leaving"));

        _sandbox.Engine.SetInBackground(true);
        // Ten seconds pass here, and the sound must still be there to hear afterwards.
        Listen(frames: 600);
        _sandbox.Engine.SetInBackground(false);

        Assert.True(Peak(Listen(frames: 30)) > 0.1f);
    }

    [Fact]
    public void A_pile_of_sounds_is_limited_to_full_scale()
    {
        var source = Add(new AudioSource());
        for (var i = 0; i < 12; i++)
            source.PlayOnce(Clip(Hop));

        // Twelve hops at once add up to twelve times the height of one. The lower bound catches a
        // limiter that turns the sum down too far.
        Assert.InRange(Peak(Listen(frames: 20)), 0.9f, 1);
    }

    [Fact]
    public void An_unreadable_clip_fails_on_the_games_thread_and_not_in_the_device()
    {
        Add(new AudioSource()).PlayOnce(new AudioClip("missing.ogg"));

        // Mixes directly, as a device would: this call must not throw, and the failure has to
        // surface in the next Advance.
        _mixer.Mix(new float[SamplesPerFrame * Mixer.Channels]);

        Assert.Throws<FileNotFoundException>(() => _sandbox.Advance());
    }

    private AudioClip Clip(string path) => _sandbox.Engine.Resources.Clip(path)!;

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    private AudioSource Add(AudioSource source)
    {
        _sandbox.Add(source);
        return source;
    }

    private AudioSource PlayLoop(string path, float range = 0)
    {
        var source = Add(new AudioSource { Clip = Clip(path), Loop = true, Range = range });
        source.Play();
        return source;
    }

    /// <summary>Cutting a wave off as it crosses zero would not click anyway.</summary>
    private float[] ListenUntilAPeak()
    {
        var heard = Listen(frames: 30).ToList();
        // Half the peak of the first 30 frames is loud enough, and more is heard frame by frame
        // until the last sample reaches it. The loop relies on a sound that keeps playing.
        var high = Peak([.. heard]) / 2;
        while (Math.Abs(heard[^1]) < high)
            heard.AddRange(Listen(frames: 1));
        return [.. heard];
    }

    /// <summary>Runs the engine, and returns the left channel.</summary>
    private float[] Listen(int frames)
    {
        var stereo = new float[frames * SamplesPerFrame * Mixer.Channels];
        // At least one frame must be asked for, or this divides by zero.
        var block = stereo.Length / frames;
        for (var frame = 0; frame < frames; frame++)
        {
            // The engine advances before each block is mixed, so that what the test has just
            // changed reaches the mixer in time.
            _sandbox.Advance();
            _mixer.Mix(stereo.AsSpan(frame * block, block));
        }
        // Samples of the channels alternate, and the left one comes first.
        return [.. stereo.Where((_, i) => i % Mixer.Channels == 0)];
    }
}
