namespace WennasWay.Tests.Game;

/// <summary>Cases for a test that is run in every language.</summary>
public static class EveryLanguage
{
    /// <summary>Each language's name, once with false and once with true.</summary>
    public static TheoryData<string, bool> BothWays()
    {
        var cases = new TheoryData<string, bool>();
        foreach (var language in Language.All)
        {
            cases.Add(language.Name, false);
            cases.Add(language.Name, true);
        }
        return cases;
    }
}
