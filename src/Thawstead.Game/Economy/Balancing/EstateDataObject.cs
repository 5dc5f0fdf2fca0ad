using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Economy.Balancing;

/// <summary>An estate's condition, cost, build time and place in the craft list.</summary>
public sealed class EstateDataObject : IDataObject
{
    private static readonly (ItemType Type, string Column)[] Materials =
    [
        (ItemType.Wood, "Wood"),
        (ItemType.Rocks, "Stone"),
        (ItemType.Iron, "Iron"),
    ];

    private readonly ItemsCountDictionary price = [];
    private int exp;
    private float buildTime;
    private int order;

    /// <summary>The name of the estate that must be bought first, or empty.</summary>
    public string Condition { get; private set; } = "";

    /// <summary>That estate, once it has been looked up.</summary>
    public EstateSettings? ConditionObj { get; set; }

    /// <summary>A note for the sheet's reader; the game shows its own texts.</summary>
    public string Name { get; private set; } = "";

    /// <inheritdoc cref="Name"/>
    public string Description { get; private set; } = "";

    public void Read(BalanceCursor csv)
    {
        Condition = csv.Text(csv.Column("condition"));
        foreach (var (type, column) in Materials)
        {
            if (csv.TryInteger(csv.Column(column)) is { } count)
                price[type] = count;
        }
        exp = csv.Integer(csv.Column("Exp"));
        Name = csv.Text(csv.Column("Name"));
        Description = csv.Text(csv.Column("Description"));
        buildTime = csv.Float(csv.Column("Build Time"));
        order = csv.Integer(csv.Column("Order"));
    }

    public object Write(object target) =>
        target is EstateSettings estate
            ? estate with
            {
                Conditions = ConditionObj is null ? estate.Conditions : [ConditionObj],
                Items = price,
                Exp = exp,
                Time = buildTime,
                Order = order,
            }
            : target;
}
