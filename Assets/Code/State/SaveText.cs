using System.Buffers;
using System.Globalization;
using System.Numerics;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace Tenfold;

/// <summary>The text form of the save: one line of JSON, Chinese as it is, and a point or an exponent in every fraction.</summary>
/// <remarks>
/// The reader forgives a value that does not read as its key's type: it takes the nearest value of that type, or the type's
/// default, and counts the value as mended, so that one bad value costs that value alone. Only a text that is no JSON object
/// at all is refused. No value throws on the way, so that a long list of bad entries reads as fast as a good one.
/// </remarks>
internal static partial class SaveText
{
    private static readonly Context Writing = new(Options(new FractionConverter<float>(), new FractionConverter<double>()));

    private static readonly Context Reading = new(Options(
        new FractionConverter<float>(), new FractionConverter<double>(), new WholeConverter<int>(), new WholeConverter<long>(),
        new FlagConverter(), new TextConverter(), new DayConverter(),
        new ArrayConverter<int>(), new ArrayConverter<bool>(), new ArrayConverter<string?>(), new ArrayConverter<int[]?>(),
        // A hero's entry stands for the hero at its place, so a bad one keeps its place; a bad item's is left out.
        new ListConverter<mysql_Database.RoleCache>(keepsPlaces: true),
        new ListConverter<mysql_Database.EquipmentCache>(keepsPlaces: false)));

    /// <summary>Reused, since a large inventory makes megabytes of text twice a second.</summary>
    private static readonly ArrayBufferWriter<byte> Buffer = new();

    /// <summary>The values mended since the current read began.</summary>
    [ThreadStatic]
    private static int mended;

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    /// <summary>The text as UTF-8, valid until the next call.</summary>
    public static ReadOnlySpan<byte> Write(mysql_Database.LocalSaveData save)
    {
        Buffer.ResetWrittenCount();
        using (var writer = new Utf8JsonWriter(Buffer, new() { Encoder = Writing.Options.Encoder, SkipValidation = true }))
            JsonSerializer.Serialize(writer, save, Writing.LocalSaveData);
        return Buffer.WrittenSpan;
    }

    /// <param name="mendedValues">How many values did not read as their keys' types and were mended.</param>
    /// <exception cref="JsonException">The text is no save.</exception>
    public static mysql_Database.LocalSaveData Read(ReadOnlySpan<byte> utf8, out int mendedValues)
    {
        mended = 0;
        mysql_Database.LocalSaveData save = JsonSerializer.Deserialize(
            utf8.StartsWith(ByteOrderMark) ? utf8[ByteOrderMark.Length..] : utf8, Reading.LocalSaveData) ?? throw new JsonException("The text is null.");
        mendedValues = mended;
        return save;
    }

    /// <summary>What is bought of a tree, as the text of its own that the save holds.</summary>
    public static string Write(TechTree tree, float[] values) => JsonSerializer.Serialize(
        new OrderedDictionary<string, float>(tree.Nodes.Select((node, row) => KeyValuePair.Create(node.Key, values[row]))), Writing.Nodes);

    /// <summary>The ten values of a tree's text; a node that it lacks is 0, and so is one that is no number.</summary>
    /// <param name="mendedValues">How many nodes were no number.</param>
    /// <exception cref="JsonException">The text is no object.</exception>
    public static float[] Read(TechTree tree, string text, out int mendedValues)
    {
        mended = 0;
        OrderedDictionary<string, float> values = JsonSerializer.Deserialize(text, Reading.Nodes) ?? [];
        mendedValues = mended;
        return [.. tree.Nodes.Select(node => values.GetValueOrDefault(node.Key))];
    }

    private static JsonSerializerOptions Options(params JsonConverter[] converters)
    {
        var options = new JsonSerializerOptions { IncludeFields = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        foreach (JsonConverter converter in converters)
            options.Converters.Add(converter);
        return options;
    }

    /// <summary>Passes over a value of the wrong kind, and gives what stands in for it.</summary>
    private static T Mend<T>(ref Utf8JsonReader reader, T standIn)
    {
        reader.Skip();
        mended++;
        return standIn;
    }

    /// <summary>The converters above serve the reader alone; the writer keeps to the standard ones.</summary>
    private static NotSupportedException ReadOnly() => new("This form is only read.");

    [JsonSerializable(typeof(mysql_Database.LocalSaveData))]
    [JsonSerializable(typeof(OrderedDictionary<string, float>), TypeInfoPropertyName = "Nodes")]
    private sealed partial class Context : JsonSerializerContext;

    private sealed class FractionConverter<T> : JsonConverter<T>
        where T : struct, IBinaryFloatingPointIeee754<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? T.Parse(reader.ValueSpan, CultureInfo.InvariantCulture) : Mend(ref reader, T.Zero);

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

    /// <summary>A whole number; a fraction or one out of range becomes the nearest that the type holds.</summary>
    private sealed class WholeConverter<T> : JsonConverter<T>
        where T : struct, IBinaryInteger<T>, IMinMaxValue<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.Number)
                return Mend(ref reader, T.Zero);
            if (T.TryParse(reader.ValueSpan, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out T whole))
                return whole;
            mended++;
            double value = double.Parse(reader.ValueSpan, CultureInfo.InvariantCulture);
            return T.CreateSaturating(Math.Round(value));
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => throw ReadOnly();
    }

    private sealed class FlagConverter : JsonConverter<bool>
    {
        public override bool Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.TokenType switch
        {
            JsonTokenType.True => true,
            JsonTokenType.False => false,
            _ => Mend(ref reader, false),
        };

        public override void Write(Utf8JsonWriter writer, bool value, JsonSerializerOptions options) => throw ReadOnly();
    }

    private sealed class TextConverter : JsonConverter<string?>
    {
        public override bool HandleNull => true;

        public override string? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.TokenType switch
        {
            JsonTokenType.String => Text(ref reader),
            JsonTokenType.Null => null,
            _ => Mend<string?>(ref reader, null),
        };

        /// <summary>A text that holds no Unicode is mended too; it is told from the bytes, before reading it would throw.</summary>
        private static string? Text(ref Utf8JsonReader reader) =>
            (reader.ValueIsEscaped ? IsUnicode(reader.ValueSpan) : Utf8.IsValid(reader.ValueSpan)) ? reader.GetString() : Mend<string?>(ref reader, null);

        /// <summary>
        /// Whether a text as it stands between its quotes, escapes and all, reads as Unicode: what lies between the escapes is
        /// UTF-8, and each escaped surrogate is the high half of a pair whose low half is escaped straight after it.
        /// </summary>
        /// <remarks>The reader has passed the token, so a backslash begins a pair of bytes or a \u and four hex digits.</remarks>
        private static bool IsUnicode(ReadOnlySpan<byte> text)
        {
            for (int at = text.IndexOf((byte)'\\'); at >= 0; at = text.IndexOf((byte)'\\'))
            {
                if (!Utf8.IsValid(text[..at]))
                    return false;
                if (text[at + 1] != 'u')
                {
                    text = text[(at + 2)..];
                    continue;
                }
                char unit = Escaped(text[(at + 2)..]);
                text = text[(at + 6)..];
                if (char.IsLowSurrogate(unit))
                    return false;
                if (char.IsHighSurrogate(unit))
                {
                    if (text is not [(byte)'\\', (byte)'u', ..] || !char.IsLowSurrogate(Escaped(text[2..])))
                        return false;
                    text = text[6..];
                }
            }
            return Utf8.IsValid(text);
        }

        /// <summary>The UTF-16 unit of the four hex digits that begin the text.</summary>
        private static char Escaped(ReadOnlySpan<byte> digits) => (char)ushort.Parse(digits[..4], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);

        public override string ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.GetString()!;

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) => throw ReadOnly();
    }

    /// <summary>A moment that is no date reads as the earliest, which is never today.</summary>
    private sealed class DayConverter : JsonConverter<DateTimeOffset>
    {
        public override DateTimeOffset Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.String && reader.TryGetDateTimeOffset(out DateTimeOffset day) ? day : Mend(ref reader, default(DateTimeOffset));

        public override void Write(Utf8JsonWriter writer, DateTimeOffset value, JsonSerializerOptions options) => throw ReadOnly();
    }

    /// <summary>An array, whose elements keep their places however they read; a value that is no array reads as none.</summary>
    private sealed class ArrayConverter<T> : JsonConverter<T[]?>
    {
        public override bool HandleNull => true;

        public override T[]? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Null)
                return null;
            if (reader.TokenType != JsonTokenType.StartArray)
                return Mend<T[]?>(ref reader, null);
            var element = (JsonConverter<T>)options.GetConverter(typeof(T));
            List<T> elements = [];
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                elements.Add(element.Read(ref reader, typeof(T), options)!);
            return [.. elements];
        }

        public override void Write(Utf8JsonWriter writer, T[]? value, JsonSerializerOptions options) => throw ReadOnly();
    }

    /// <summary>A list of records. An entry that is no record is mended as a missing one where places count, else left out.</summary>
    private sealed class ListConverter<T>(bool keepsPlaces) : JsonConverter<List<T?>?>
        where T : class
    {
        public override bool HandleNull => true;

        public override List<T?>? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Null)
                return null;
            if (reader.TokenType != JsonTokenType.StartArray)
                return Mend<List<T?>?>(ref reader, null);
            var record = (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));
            List<T?> entries = [];
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                if (reader.TokenType == JsonTokenType.StartObject)
                    entries.Add(JsonSerializer.Deserialize(ref reader, record));
                else if (reader.TokenType == JsonTokenType.Null)
                    entries.Add(null);
                else if (keepsPlaces)
                    entries.Add(Mend<T?>(ref reader, null));
                else
                    Mend<T?>(ref reader, null);
            }
            return entries;
        }

        public override void Write(Utf8JsonWriter writer, List<T?>? value, JsonSerializerOptions options) => throw ReadOnly();
    }
}
