/*
 * Runs the benchmarks and prints one line for each figure, its name and then its value; a failure
 * of SDL or of a script becomes a message and exit code 1.
 */
using System.CommandLine;

namespace WennasWay.Tools;

/// <summary>The verb "bench": prints the speed and memory figures that docs/tools.md describes.</summary>
internal static class BenchVerb
{
    public static Command Create()
    {
        var command = new Command("bench", "Measures speed and memory, in a real window.");
        command.SetAction(_ =>
        {
            try
            {
                // At most two decimals are shown: 3 stays 3.
                foreach (var (name, value) in Benchmarks.Run(Console.Error))
                    Console.WriteLine($"{name} {value:0.##}");
                return 0;
            }
            catch (Exception failure) when (failure is SdlException or ScriptException)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }
}
