namespace WennasWay.Tools.Wander;

/// <summary>The ways in which the random player makes up its mind.</summary>
internal static class Chance
{
    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;

    public static T Pick<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>From 1 to the most, with every order of size as likely as the next.</summary>
    public static int UpTo(this Random random, int most) => (int)Math.Pow(most + 1, random.NextDouble());

    /// <summary>Does one of some things, each as often as its weight says.</summary>
    public static void Do(this Random random, params IReadOnlyList<(int Weight, Action Deed)> choices)
    {
        var left = random.Next(choices.Sum(choice => choice.Weight));
        foreach (var (weight, deed) in choices)
        {
            left -= weight;
            if (left >= 0)
                continue;
            deed();
            return;
        }
    }
}
