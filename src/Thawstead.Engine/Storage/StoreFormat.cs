using System.Buffers;
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Unicode;

namespace Thawstead.Engine.Storage;

/// <summary>The encoding of a store: one JSON object with a member, and a line, for each key.</summary>
internal static class StoreFormat
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public static byte[] Encode<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, Options);

    /// <summary>Reads one value. A damaged entry of a map costs that entry only.</summary>
    public static bool TryDecode<T>(string key, byte[] json, [NotNullWhen(true)] out T? value)
    {
        if (TryDecodeWhole(json, out value))
            return true;

        // A value that may be none is saved as null once it is cleared: that is nothing stored, not damage.
        if (Nullable.GetUnderlyingType(typeof(T)) is not null && json.AsSpan().SequenceEqual("null"u8))
            return false;

        if (typeof(T).IsAssignableTo(typeof(IDictionary)) && Parse(json) is { } entries)
        {
            foreach (var entry in entries.Where(entry => !TryDecodeWhole<T>(Compose([entry]), out _)).ToList())
            {
                Log.Warning($"The saved entry '{entry.Key}' of '{key}' is damaged and is left out.");
                entries.Remove(entry.Key);
            }
            return TryDecodeWhole(Compose(entries), out value);
        }

        Log.Warning($"The saved value '{key}' is damaged and is left out.");
        return false;
    }

    /// <summary>The members of a JSON object, each still encoded; none when the bytes are anything else.</summary>
    public static SortedList<string, byte[]>? Parse(ReadOnlyMemory<byte> content)
    {
        // Some editors put a byte order mark before what they save.
        if (content.Span.StartsWith("\uFEFF"u8))
            content = content[3..];
        if (!Utf8.IsValid(content.Span))
            return null;
        try
        {
            using var document = JsonDocument.Parse(content);
            var members = new SortedList<string, byte[]>(StringComparer.Ordinal);
            foreach (var member in document.RootElement.EnumerateObject())
                members[member.Name] = JsonMarshal.GetRawUtf8Value(member.Value).ToArray();
            return members;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public static byte[] Compose(IEnumerable<KeyValuePair<string, byte[]>> members)
    {
        var buffer = new ArrayBufferWriter<byte>();
        Compose(members, buffer);
        return buffer.WrittenSpan.ToArray();
    }

    public static void Compose(IEnumerable<KeyValuePair<string, byte[]>> members, IBufferWriter<byte> buffer)
    {
        using var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true, NewLine = "\n" });
        writer.WriteStartObject();
        foreach (var (key, json) in members)
        {
            writer.WritePropertyName(key);
            writer.WriteRawValue(json, skipInputValidation: true);
        }
        writer.WriteEndObject();
    }

    private static bool TryDecodeWhole<T>(byte[] json, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (JsonException)
        {
            value = default;
            return false;
        }
        return value is not (null or float.NaN or double.NaN);
    }
}
