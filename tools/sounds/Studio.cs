/*
 * Turns ABC notation into samples, and samples into an Ogg file, by running command-line programs
 * in a temporary folder that each instance owns. Play goes through abc2midi and fluidsynth, and
 * Encode through oggenc. They pass files by fixed names, so one instance must not run the same
 * method twice at once. Run reports a failed or missing program as an IOException, and Dispose
 * deletes the folder.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace WennasWay.Tools.Sounds;

/// <summary>The outside programs that play notes and encode clips, with a scratch folder for their files.</summary>
internal sealed class Studio : IDisposable
{
    private const string SoundFont = "/usr/share/sounds/sf3/MuseScore_General_Lite.sf3";
    private const string Packages = "abcmidi fluidsynth musescore-general-soundfont-small vorbis-tools";

    private readonly DirectoryInfo _scratch = Directory.CreateTempSubdirectory("wennas-way-sound-");

    /// <summary>Plays ABC notation in stereo, until the last note has died away.</summary>
    public Signal Play(string abc)
    {
        if (!File.Exists(SoundFont))
            throw Missing(SoundFont);

        File.WriteAllText(Scratch("notes.abc"), abc);
        // The remarks are searched even when the exit code is 0, so a mere warning also rejects
        // the notes. SoundBaker catches the FormatException and names the clip.
        var remarks = Run("abc2midi", "notes.abc -o notes.mid");
        if (remarks.Contains("Error") || remarks.Contains("Warning"))
            throw new FormatException(remarks);

        // An empty command file keeps the developer's own settings out of the result.
        File.WriteAllText(Scratch("commands"), "");
        Run("fluidsynth", $"-niq -f commands -r {Signal.SampleRate} -C 0 -o synth.dynamic-sample-loading=1 "
            + "-o synth.reverb.room-size=0.7 -o synth.reverb.damp=0.4 -o synth.reverb.level=0.6 "
            + $"-o synth.reverb.width=1 -T raw -O float -F notes.raw {SoundFont} notes.mid");
        // The raw file has no header, so this depends on the float format asked for above and on
        // two interleaved channels.
        return Signal.FromInterleaved(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(Scratch("notes.raw"))), 2);
    }

    public void Encode(Signal signal, string oggFile)
    {
        var channels = signal.Channels.Count;
        var samples = new short[signal.Length * channels];
        // A sample of 1 becomes 32767. One of 1.001 would be 32800, where the checked cast throws
        // an OverflowException instead of wrapping round to a negative number, so callers must
        // keep peaks within 1.
        for (var i = 0; i < samples.Length; i++)
            samples[i] = checked((short)MathF.Round(signal.Channels[i % channels][i / channels] * short.MaxValue));
        File.WriteAllBytes(Scratch("clip.raw"), MemoryMarshal.AsBytes(samples.AsSpan()));

        // The stream's serial number is random unless given, and would change the file at every bake.
        Run("oggenc", $"--quiet --raw -C {channels} -R {Signal.SampleRate} -q 5 --serial 1 -o clip.ogg clip.raw");
        Directory.CreateDirectory(Path.GetDirectoryName(oggFile)!);
        // Reached only when oggenc has succeeded, so a failed encode leaves the earlier clip in
        // place.
        File.Move(Scratch("clip.ogg"), oggFile, overwrite: true);
    }

    public void Dispose() => _scratch.Delete(recursive: true);

    private string Scratch(string name) => Path.Combine(_scratch.FullName, name);

    private string Run(string program, string arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = _scratch.FullName,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            using var process = Process.Start(start)!;
            // Both streams are drained at the same time. If one were left unread, the program
            // could fill its pipe and block, and neither side would ever finish.
            var errors = process.StandardError.ReadToEndAsync();
            var output = process.StandardOutput.ReadToEnd() + errors.Result;
            process.WaitForExit();
            return process.ExitCode == 0 ? output : throw new IOException($"{program} failed: {output}");
        }
        catch (Win32Exception)
        {
            throw Missing(program);
        }
    }

    private static IOException Missing(string what) =>
        new($"Rendering it needs {what}, which is not installed. On Debian: apt-get install {Packages}");
}
