/*
 * Launches the game with SDL's disk audio driver and reads back the raw samples it wrote. Two
 * games run side by side, one with no settings given and one with sound and music off. A Recording
 * starts its game when made, waits in Samples for five seconds of output, and ends the game and
 * deletes the file when disposed. The music heard is then matched with the decoded clip.
 */
using System.Runtime.InteropServices;
using WennasWay.Tests.Content;
using WennasWay.Tools.Sounds;

namespace WennasWay.Tests.Desktop;

/// <summary>The real executable, heard through the sound driver that writes what it is given to a file.</summary>
public sealed class SoundOutputTests
{
    private const int RecordedSeconds = 5;
    private const int BytesPerFrame = Mixer.Channels * sizeof(float);

    [DisplayFact]
    public void The_title_plays_its_music_as_it_is_and_nothing_with_both_switches_off()
    {
        // A display each, because a game whose window loses the focus falls silent.
        using VirtualDisplay display = new(), otherDisplay = new();
        var bothOff = $$"""{"{{SettingKeys.PlayTime}}":1,"{{SettingKeys.Sound}}":0,"{{SettingKeys.Music}}":0}""";
        using Recording usual = new(display), silent = new(otherDisplay, bothOff);

        var heard = usual.Samples();

        Assert.Equal(0, silent.Samples().Max(Math.Abs));
        AssertPlaysFromItsStart(heard, Decoded.Clip("Sounds/Music/menu"));
    }

    /// <summary>A second of the music, well after its start, is there sample for sample.</summary>
    private static void AssertPlaysFromItsStart(float[] heard, Signal music)
    {
        const int StartsWithin = 8;
        var second = Mixer.SampleRate;
        var firstSample = Array.FindIndex(heard, sample => sample != 0);
        Assert.True(firstSample >= 0, "Nothing was heard.");
        var firstSound = firstSample / Mixer.Channels;

        // The first sound is only roughly the music's start, as a clip may open with zeros, so 16
        // starts around it are tried. For each, the largest error over the clip's second second is
        // taken, and the best start counts. The recording must reach two seconds past that start.
        var closest = Enumerable.Range(Math.Max(0, firstSound - StartsWithin), 2 * StartsWithin).Min(start =>
            Enumerable.Range(second, second).Max(i =>
                Enumerable.Range(0, Mixer.Channels).Max(channel =>
                    Math.Abs(heard[(start + i) * Mixer.Channels + channel] - music.Channels[channel][i]))));
        Assert.InRange(closest, 0, 1e-6);
    }

    /// <summary>A launch whose sound goes to a file, which it has filled with some seconds once this is made.</summary>
    private sealed class Recording : IDisposable
    {
        private readonly GameProcess _game;
        private readonly string _file;

        public Recording(VirtualDisplay display, string? settings = null)
        {
            _file = Path.Combine(Path.GetTempPath(), $"wennas-way-sound-{Guid.NewGuid():N}.raw");
            // Float samples at the mixer's own rate and channel count need no conversion on the
            // way, and can be cast straight from the bytes.
            _game = new GameProcess(display.Name, environment: new Dictionary<string, string>
            {
                ["SDL_AUDIO_DRIVER"] = "disk",
                ["SDL_AUDIO_DISK_OUTPUT_FILE"] = _file,
                ["SDL_AUDIO_FORMAT"] = "F32",
                ["SDL_AUDIO_FREQUENCY"] = $"{Mixer.SampleRate}",
                ["SDL_AUDIO_CHANNELS"] = $"{Mixer.Channels}",
            }, settings: settings);
        }

        public float[] Samples()
        {
            const long Wanted = (long)RecordedSeconds * Mixer.SampleRate * BytesPerFrame;
            _game.AwaitFirstFrame();
            while (!File.Exists(_file) || new FileInfo(_file).Length < Wanted)
            {
                Assert.False(_game.Process.HasExited, "The game ended.");
                Thread.Sleep(50);
            }

            // The game still has the file open and goes on writing, so the share mode must allow
            // that; only the first five seconds are read.
            using var stream = new FileStream(_file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            var bytes = new byte[Wanted];
            stream.ReadExactly(bytes);
            return [.. MemoryMarshal.Cast<byte, float>(bytes)];
        }

        public void Dispose()
        {
            // The game goes first, since it writes to the file until it ends.
            _game.Dispose();
            File.Delete(_file);
        }
    }
}
