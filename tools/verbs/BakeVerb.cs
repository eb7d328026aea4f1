/*
 * Bakes the stages that are out of date and then the sounds, printing a count for each; invalid
 * data ends it with a message and exit code 1.
 */
using System.CommandLine;
using WennasWay.Tools.Sounds;
using WennasWay.Tools.Stages;

namespace WennasWay.Tools;

/// <summary>The verb "bake": rebuilds the generated content from its sources.</summary>
internal static class BakeVerb
{
    public static Command Create()
    {
        var command = new Command("bake", "Rebuilds generated content from its sources. The results are committed.");
        command.SetAction(_ => Bake());
        return command;
    }

    private static int Bake()
    {
        try
        {
            // Every map is read and compared before the first is written, so an unreadable one
            // leaves the baked stages untouched.
            Console.WriteLine($"stages: {StageBaker.Bake(StageBaker.Drawn)} written");
            Console.WriteLine($"sounds: {SoundBaker.Bake(Repository.ContentFolder)} rendered");
            return 0;
        }
        catch (InvalidDataException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
