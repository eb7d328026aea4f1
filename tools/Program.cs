using System.CommandLine;
using System.Globalization;
using WennasWay.Tools;

// Other programs read what the tools print, so numbers look the same on every machine.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var tools = new RootCommand("Tools for the developers of Wenna's Way.")
{
    PlayVerb.Create(),
    BakeVerb.Create(),
    CheckVerb.Create(),
    ShotsVerb.Create(),
    BenchVerb.Create(),
    PicturesVerb.Create(),
    WanderVerb.Create(),
};
return tools.Parse(args).Invoke();
