namespace Thawstead.Game.Characters.Combat;

/// <summary>Nearer pairs first; of two about as near, the one whose slave has the shorter reach.</summary>
internal static class FighterPairComparerNew
{
    /// <summary>An insertion sort, because "about as near" is not transitive and the library's sort may refuse it.</summary>
    public static void Sort(List<FighterPair> pairs)
    {
        for (var next = 1; next < pairs.Count; next++)
        for (var index = next; index > 0 && Compare(pairs[index - 1], pairs[index]) > 0; index--)
            (pairs[index - 1], pairs[index]) = (pairs[index], pairs[index - 1]);
    }

    private static int Compare(FighterPair x, FighterPair y) =>
        MathF.Abs(x.Distance - y.Distance) < 1
            ? x.Slave.AttackRadius.CompareTo(y.Slave.AttackRadius)
            : x.Distance.CompareTo(y.Distance);
}
