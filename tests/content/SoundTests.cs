/*
 * Measures the decoded clips, so that a replaced sound cannot upset the mix or click where it
 * loops. Groups of effects are checked for numbering, level and variety, and music and ambience
 * for level and seam. The limits are tied together: effects and ambience are placed relative to
 * the loudness range of the music. Clips pass through Decoded to become a Signal, and
 * AssertSeamless serves the music, the ambience and the running machines.
 */
using System.Globalization;
using WennasWay.Tools.Sounds;

namespace WennasWay.Tests.Content;

/// <summary>The shipped clips. Every source plays at full volume, so the balance is in the files themselves.</summary>
public sealed class SoundTests
{
    // All music lies in these 3 dB, the ambience under it and the effects that matter over it.
    private const double QuietestMusic = -28, LoudestMusic = -25;

    // Music, ambience and an effect at their peaks together stay within full scale.
    private const float MusicPeak = 0.38f, AmbiencePeak = 0.12f, EffectPeak = 0.5f;

    private readonly Resources _resources = Repository.NewResources();

    [Theory]
    [InlineData("WennaJump", 3, true)]
    [InlineData("FatherJump", 1, true)]
    [InlineData("SoundBundle", 12, true)]
    [InlineData("Spike/Metal", 3, true)]
    [InlineData("Spike/Wood", 3, true)]
    [InlineData("Portal", 3, true)]
    [InlineData("Land/Rock", 3, false)]
    [InlineData("Land/Grass", 3, false)]
    [InlineData("Land/Mud", 3, false)]
    [InlineData("Door/Wood", 5, false)]
    [InlineData("Door/Grass", 5, false)]
    [InlineData("Door/Stone", 5, false)]
    [InlineData("FastForward", 3, false)]
    [InlineData("UISoundBundle", 10, false)]
    [InlineData("Interactions", 8, false)]
    [InlineData("Wingfrap", 5, false)]
    [InlineData("Trans", 10, false)]
    public void A_group_has_its_own_audible_clip_at_every_index(string folder, int count, bool standsOverMusic)
    {
        // The order of the clips matters, as their position is compared with their number.
        var clips = _resources.Clips($"Sounds/{folder}");
        var sounds = clips.Select(Decoded.Clip).ToList();

        // Each name starts with its two-digit index, counted from 00: a group of 3 must hold 00,
        // 01 and 02 in that order, with no gap.
        Assert.Equal(
            Enumerable.Range(0, count), clips.Select(clip => int.Parse(clip.Name[..2], CultureInfo.InvariantCulture)));
        // The sum of absolute samples serves as a fingerprint, so one recording filed under two
        // numbers is caught.
        Assert.Distinct(sounds.Select(sound => sound.Channels[0].Sum(Math.Abs)));
        Assert.All(sounds, sound =>
        {
            Assert.InRange(sound.Peak, 0.03f, EffectPeak);
            // An effect that stands over the music must reach -22, which is 3 above the loudest
            // music; the others need only -32. Neither may pass -14.
            Assert.InRange(Loudness.LoudestMoment(sound), standsOverMusic ? LoudestMusic + 3 : -32, -14);
        });
    }

    [Theory]
    [InlineData("WennaJump")]
    [InlineData("Land/Rock")]
    [InlineData("Land/Grass")]
    [InlineData("Land/Mud")]
    [InlineData("Spike/Metal")]
    [InlineData("Spike/Wood")]
    [InlineData("Door/Wood")]
    [InlineData("Door/Grass")]
    [InlineData("Door/Stone")]
    [InlineData("Interactions")]
    public void The_three_takes_picked_at_random_are_not_copies(string folder)
    {
        // Takes that differed only in their noise would be this alike, and sound the same.
        const double LikeACopy = 0.8;
        // Just the first three clips are compared, even where the group holds more, and of each
        // only the first channel.
        var takes = _resources.Clips($"Sounds/{folder}").Take(3).Select(clip => Decoded.Clip(clip).Channels[0]).ToList();

        // Pairs each take with those after it: 0 with 1, 0 with 2, and 1 with 2.
        var pairs = takes.SelectMany((take, i) => takes.Skip(i + 1).Select(other => (take, other)));

        // Likeness divides by the energy of both takes, so a copy that is merely quieter still
        // comes out near 1 and fails.
        Assert.All(pairs, pair => Assert.InRange(Decoded.Likeness(pair.take, pair.other), 0, LikeACopy));
    }

    [Theory]
    [InlineData("menu")]
    [InlineData("memory")]
    [InlineData("chapter1")]
    [InlineData("chapter2")]
    [InlineData("chapter3")]
    [InlineData("chapter4")]
    [InlineData("chapter5")]
    [InlineData("finale")]
    public void Each_piece_is_a_seamless_loop_as_loud_as_the_others(string name)
    {
        var music = Decoded.Clip($"Sounds/Music/{name}");

        Assert.InRange(music.Seconds, 60, 120);
        // Loudness over the whole piece is held to a narrow range, so that no piece stands out
        // when the music changes.
        Assert.InRange(Loudness.Overall(music), QuietestMusic, LoudestMusic);
        Assert.InRange(music.Peak, 0, MusicPeak);
        AssertSeamless(music);
    }

    [Theory]
    [InlineData("Memory1/amb")]
    [InlineData("Chapter1/amb")]
    [InlineData("Chapter2/amb")]
    [InlineData("Chapter3/amb")]
    [InlineData("Chapter4/amb")]
    [InlineData("Chapter4/amb_rain_s")]
    [InlineData("Chapter4/amb_rain_l")]
    [InlineData("Chapter5/amb")]
    public void Each_ambience_is_a_seamless_loop_under_the_music(string path)
    {
        var ambience = Decoded.Clip($"Sounds/{path}");

        // The upper limit is -31, 3 below the quietest music.
        Assert.InRange(Loudness.Overall(ambience), -45, QuietestMusic - 3);
        Assert.InRange(ambience.Peak, 0, AmbiencePeak);
        AssertSeamless(ambience);
    }

    [Theory]
    [InlineData("Door/Wood/03_moving")]
    [InlineData("Door/Grass/03_moving")]
    [InlineData("Door/Stone/03_moving")]
    [InlineData("FastForward/01_running")]
    [InlineData("Trans/01_bus_waiting")]
    [InlineData("Trans/05_train_waiting")]
    [InlineData("Trans/07_tram_waiting")]
    public void Machines_run_on_without_a_seam(string path) => AssertSeamless(Decoded.Clip($"Sounds/{path}"));

    /// <summary>
    /// Compares the jump from the last sample back to the first with the steps found in the 20 ms
    /// on either side, for each channel by itself. If those steps reach 0.01, the jump may be up to
    /// 0.014. The loop must be at least 20 ms long for the slices to exist.
    /// </summary>
    private static void AssertSeamless(Signal loop)
    {
        // Lossy coding leaves the two ends a little apart: -48 dB at most.
        const float CodingError = 0.004f;
        // About -66 dB. Two silent ends would join without a step and pass the first check, yet be
        // heard as a pause.
        const float Silence = 0.0005f;
        var near = Signal.Samples(0.02);
        foreach (var channel in loop.Channels)
        {
            float[] end = channel[^near..], start = channel[..near];
            // Noisy sound has large steps of its own that hide a jump, so the limit follows the
            // material.
            var ownSteps = Math.Max(Decoded.LargestStep(end), Decoded.LargestStep(start));
            Assert.InRange(Math.Abs(start[0] - end[^1]), 0, ownSteps + CodingError);
            Assert.True(end.Max() > Silence && start.Max() > Silence, "There is a gap at the seam.");
        }
    }
}
