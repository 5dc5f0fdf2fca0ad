/*
 * Turns a list of fighters into attack pairs in two stages. SplitPairs matches greedily in passes
 * until everybody has a pair, then ExtractLeadsAndSlavesPairs settles who leads each one. The list
 * must hold fighters of both teams, because a side without opponents can never be matched.
 */
using Thawstead.Game.Characters.Fighting;

namespace Thawstead.Game.Characters.Combat;

/// <summary>Decides who fights whom: one to one and nearest first, and then those left over join in.</summary>
internal static class Pairing
{
    private const int MostRepetitions = 100;

    public static List<FighterPair> Of(List<IFighter> fighters)
    {
        var pairs = SplitPairs(fighters);
        ExtractLeadsAndSlavesPairs(pairs, fighters);
        // SplitPairs sorts only within each pass, so the joined list needs sorting as a whole.
        FighterPairComparerNew.Sort(pairs);
        return pairs;
    }

    private static List<FighterPair> SplitPairs(List<IFighter> fighters)
    {
        List<FighterPair> result = [];
        List<IFighter> withoutTarget = [.. fighters];
        for (var repetition = 0; repetition < MostRepetitions; repetition++)
        {
            if (withoutTarget.Count == 0)
                return result;

            HashSet<IFighter> matched = [];
            foreach (var pair in GeneratePairsToBuffer(withoutTarget, fighters))
            {
                // Matched is new in each pass, so a fighter gains at most one pair per pass and
                // latecomers spread out. One hero against three zombies takes three passes, and
                // the hero ends up in all three pairs.
                if (matched.Contains(pair.Lead) || matched.Contains(pair.Slave))
                    continue;
                result.Add(pair);
                matched.UnionWith([pair.Lead, pair.Slave]);
            }
            withoutTarget.RemoveAll(matched.Contains);
        }
        throw new InvalidOperationException("Split crash");
    }

    private static List<FighterPair> GeneratePairsToBuffer(List<IFighter> withoutTarget, List<IFighter> fighters)
    {
        List<FighterPair> buffer = [];
        HashSet<IFighter> paired = [];
        foreach (var lead in withoutTarget)
        {
            foreach (var slave in fighters)
            {
                // Leads already handled are skipped, or two unmatched enemies would yield both (a,
                // b) and (b, a).
                if (slave.Team != lead.Team && !paired.Contains(slave))
                    buffer.Add(new FighterPair(lead, slave));
            }
            paired.Add(lead);
        }
        FighterPairComparerNew.Sort(buffer);
        return buffer;
    }

    /// <summary>The outnumbered hold their ground, and the others come to them.</summary>
    private static void ExtractLeadsAndSlavesPairs(List<FighterPair> pairs, List<IFighter> fighters)
    {
        var minority = GetMinorityTeam(fighters);
        foreach (var fighter in fighters)
        {
            var own = pairs.FindAll(pair => pair.Contains(fighter));
            if (own.Count > 1 || fighter.Team == minority)
                own.ForEach(pair => pair.ChangeLeadTo(fighter));
        }
    }

    private static FighterTeam GetMinorityTeam(List<IFighter> fighters)
    {
        var first = fighters[0].Team;
        var other = fighters.First(fighter => fighter.Team != first).Team;
        // Even sides favour the first fighter's team: with 2 of 4, 2 > 2 is false.
        return fighters.Count(fighter => fighter.Team == first) > fighters.Count / 2 ? other : first;
    }
}
