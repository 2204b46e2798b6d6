/*
 * Reads the game's settings from JSON strictly: the options on SettingsJson make an unknown
 * property, or a null where the type allows none, an error instead of a silent default.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tenfold.App;

internal static class SettingsFile
{
    /// <param name="path">Null for settings.json beside the executable, which may be missing.</param>
    /// <exception cref="InvalidDataException">The file cannot be read, or holds something other than settings.</exception>
    public static GameSettings Read(string? path)
    {
        // Only a null path is replaced and checked here, so a missing default file gives default
        // settings, while a missing file that the caller named fails in the read below.
        if (path is null && !File.Exists(path = Path.Combine(AppContext.BaseDirectory, "settings.json")))
            return new();
        try
        {
            // The JSON text null deserialises to null without an error.
            GameSettings settings = JsonSerializer.Deserialize(File.ReadAllText(path), SettingsJson.Default.GameSettings)
                ?? throw new JsonException("It holds no object.");
            // Zero passes; the throw stays inside the try so that the catch adds the path.
            return settings.RewardedVideo.Seconds >= 0 ? settings : throw new JsonException("rewardedVideo.seconds is negative.");
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsStorageFailure(error))
        {
            throw new InvalidDataException($"The settings in {path} cannot be read: {error.Message}");
        }
    }
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(GameSettings))]
internal sealed partial class SettingsJson : JsonSerializerContext;
