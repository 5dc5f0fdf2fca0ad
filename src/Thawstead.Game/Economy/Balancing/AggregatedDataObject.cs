/*
 * Keeps a table's names and texts unconverted from Read until Write, because only the target's
 * field or property tells which type each text must become.
 */
using System.Globalization;

namespace Thawstead.Game.Economy.Balancing;

/// <summary>Named values, each written to the target's public field or property of that name.</summary>
public sealed class AggregatedDataObject : IDataObject
{
    private readonly OrderedDictionary<string, string> data = [];

    public void Read(BalanceCursor csv)
    {
        while (csv.NextEntry())
        {
            if (!data.TryAdd(csv.Key, csv.Text(1)))
                throw csv.Fault($"the name \"{csv.Key}\" is used twice");
        }
        foreach (var (name, text) in data)
            Log.Info($"{name} {text}");
    }

    public object Write(object target)
    {
        foreach (var (name, text) in data)
        {
            // A field wins over a property of the same name. A name that matches neither, or only
            // a read-only property, is passed over.
            if (target.GetType().GetField(name) is { } field)
                field.SetValue(target, Convert.ChangeType(text, field.FieldType, CultureInfo.InvariantCulture));
            else if (target.GetType().GetProperty(name) is { CanWrite: true } property)
                property.SetValue(
                    target,
                    Convert.ChangeType(text, property.PropertyType, CultureInfo.InvariantCulture)
                );
        }
        // This is the same object, changed in place, not a copy.
        return target;
    }
}
