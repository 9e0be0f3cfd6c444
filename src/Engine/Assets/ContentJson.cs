using System.Text.Json;
using System.Text.Json.Serialization;

namespace IronCup.Engine;

/// <summary>
/// How data files are read: enumerations by name, colours as "#RRGGBB", vectors as arrays, and sprites, textures
/// and templates by their asset paths. A key that the type does not have is an error, so typos are found.
/// </summary>
public static class ContentJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(),
            new Reading<string, Color>(Color.Hex),
            new Reading<float[], Vector2>(values => new Vector2(values)),
            new Reading<float[], Vector3>(values => new Vector3(values)),
            new Reading<string, Sprite>(Assets.Require<Sprite>),
            new Reading<string, Texture>(Assets.Require<Texture>),
            new Reading<string, Template>(Assets.Require<Template>),
        },
    };

    private sealed class Reading<TJson, T>(Func<TJson, T> convert) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            convert(JsonSerializer.Deserialize<TJson>(ref reader, options)!);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Content is written by hand.");
    }
}
