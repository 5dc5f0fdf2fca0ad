/*
 * Checks that no corner of a person's bust lies inside a log of the load, for every person in both
 * dresses. The place and the turn of the load come from the hero template; each corner is scaled
 * to the person and turned back into the log's own axes, where comparing it with half the log's
 * size is enough.
 */
using Thawstead.Content.Heroes;
using Thawstead.Content.Models;
using Thawstead.Content.Models.Figures;
using Thawstead.Game.Economy.Items;
using Thawstead.Tests.Support;

namespace Thawstead.Tests.Content.Heroes;

public sealed class LoadTests
{
    private const int MostLogs = 14;

    private static readonly Dictionary<string, Person> Everybody = new[]
    {
        People.Anders,
        People.Mira,
        People.Tobben,
        People.Sunniva,
        People.Okafor,
        People.Pim,
        People.Helper,
    }
        .Concat(Enumerable.Range(1, 6).Select(People.Stranger))
        .ToDictionary(person => person.Name);

    public static TheoryData<string> Names => [.. Everybody.Keys];

    // The head, the hat and the hair at rest, in both dresses, against every log of the largest load on the back.
    [Theory]
    [MemberData(nameof(Names))]
    public void NoHeadOrBodyReachesIntoTheLoadOnTheBack(string name)
    {
        var person = Everybody[name];
        using var world = new TestWorld();
        var load = HeroTemplate.Create().Find<Backpack>(includeInactive: true)!.Node;
        var (turn, half) = (load.LocalRotation, ItemModels.LogSize / 2);
        foreach (var dress in new[] { Dress.Parka, Dress.Shirt })
        {
            var body = new PersonModel(person, dress).Bust.Vertices.ToArray().Select(corner => corner.Position);
            for (var log = 0; log < MostLogs; log++)
            {
                // The logs pile up along the load's own upward axis: the first is centred on the
                // load, and the fourth lies three log heights above it.
                var middle = load.LocalPosition + turn.Apply(Vector3.UnitY * ItemModels.LogSize.Y * log);
                var inside = body.Select(point => Quaternion.Inverse(turn).Apply(point * person.Size - middle))
                    .Where(local =>
                        MathF.Abs(local.X) < half.X && MathF.Abs(local.Y) < half.Y && MathF.Abs(local.Z) < half.Z
                    );
                // The comparison is strict, so a corner that just touches a log passes.
                Assert.False(inside.Any(), $"{name} in a {dress} reaches into log {log + 1}.");
            }
        }
    }
}
