using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tenfold.Platform;

/// <summary>Integers and strings by key, kept as one flat JSON object. Changes reach the file on <see cref="Save"/>.</summary>
public sealed class Preferences
{
    public const string FileName = "prefs.json";

    private readonly DataFolder folder;
    private readonly ArrayBufferWriter<byte> buffer = new();
    private readonly Dictionary<string, object> values = [];

    /// <summary>Reads the file, setting a damaged one aside. A failure of the storage itself is passed on.</summary>
    internal Preferences(DataFolder folder)
    {
        this.folder = folder;
        if (folder.Read(FileName) is not { } bytes)
            return;
        try
        {
            using JsonDocument document = JsonDocument.Parse(bytes);
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    Set(entry.Name, entry.Value.GetString()!);
                else
                    Set(entry.Name, entry.Value.GetInt32());
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            Log.Error($"{FileName} is damaged and was set aside as {folder.SetAside(FileName)}: {error.Message}");
        }
    }

    public int GetInt(string key, int fallback) => values.GetValueOrDefault(key) as int? ?? fallback;

    public string GetString(string key, string fallback) =>
        values.GetValueOrDefault(key) is ArrayBufferWriter<byte> text ? Encoding.UTF8.GetString(text.WrittenSpan) : fallback;

    public void Set(string key, int value) => values[key] = value;

    public void Set(string key, string value) => Set(key, Encoding.UTF8.GetBytes(value));

    /// <summary>Reuses the key's buffer, so that a long text that is set again and again leaves no garbage.</summary>
    public void Set(string key, ReadOnlySpan<byte> utf8)
    {
        if (values.GetValueOrDefault(key) is not ArrayBufferWriter<byte> text)
            values[key] = text = new();
        text.ResetWrittenCount();
        text.Write(utf8);
    }

    public void Save()
    {
        buffer.ResetWrittenCount();
        using (var json = new Utf8JsonWriter(buffer, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            foreach ((string key, object value) in values)
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, ((ArrayBufferWriter<byte>)value).WrittenSpan);
            }
            json.WriteEndObject();
        }
        folder.Replace(FileName, buffer.WrittenSpan);
    }
}
