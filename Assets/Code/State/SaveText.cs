using System.Buffers;
using System.Globalization;
using System.Numerics;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tenfold;

/// <summary>The text form of the save: one line of JSON, Chinese as it is, and a point or an exponent in every fraction.</summary>
internal static partial class SaveText
{
    private static readonly Context Json = new(new JsonSerializerOptions
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new FractionConverter<float>(), new FractionConverter<double>() },
    });

    /// <summary>Reused, since a large inventory makes megabytes of text twice a second.</summary>
    private static readonly ArrayBufferWriter<byte> Buffer = new();

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>The text as UTF-8, valid until the next call.</summary>
    public static ReadOnlySpan<byte> Write(mysql_Database.LocalSaveData save)
    {
        Buffer.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(Buffer, new() { Encoder = Json.Options.Encoder, SkipValidation = true }))
            JsonSerializer.Serialize(writer, save, Json.LocalSaveData);
        return Buffer.WrittenSpan;
    }

    /// <exception cref="JsonException">The text is no save.</exception>
    public static mysql_Database.LocalSaveData Read(ReadOnlySpan<byte> utf8) =>
        JsonSerializer.Deserialize(utf8.StartsWith(ByteOrderMark) ? utf8[ByteOrderMark.Length..] : utf8, Json.LocalSaveData)
        ?? throw new JsonException("The text is null.");

    /// <summary>What is bought of a tree, as the text of its own that the save holds.</summary>
    public static string Write(TechTree tree, float[] values) => JsonSerializer.Serialize(
        new OrderedDictionary<string, float>(tree.Nodes.Select((node, row) => KeyValuePair.Create(node.Key, values[row]))), Json.Nodes);

    /// <summary>The ten values of a tree's text; a node that it lacks is 0.</summary>
    /// <exception cref="JsonException">The text is no object of numbers.</exception>
    public static float[] Read(TechTree tree, string text)
    {
        OrderedDictionary<string, float> values = JsonSerializer.Deserialize(text, Json.Nodes) ?? [];
        return [.. tree.Nodes.Select(node => values.GetValueOrDefault(node.Key))];
    }

    [JsonSerializable(typeof(mysql_Database.LocalSaveData))]
    [JsonSerializable(typeof(OrderedDictionary<string, float>), TypeInfoPropertyName = "Nodes")]
    private sealed partial class Context : JsonSerializerContext;

    private sealed class FractionConverter<T> : JsonConverter<T>
        where T : struct, IBinaryFloatingPointIeee754<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? T.Parse(reader.ValueSpan, CultureInfo.InvariantCulture) : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
        {
            // Failing the save keeps the last good text, where writing "NaN" would make one that cannot be read.
            if (!T.IsFinite(value))
                throw new JsonException($"{value} cannot be saved.");
            Span<byte> digits = stackalloc byte[32];
            value.TryFormat(digits, out int length, default, CultureInfo.InvariantCulture);
            if (!digits[..length].ContainsAny(".E"u8))
            {
                ".0"u8.CopyTo(digits[length..]);
                length += 2;
            }
            writer.WriteRawValue(digits[..length], skipInputValidation: true);
        }
    }
}
