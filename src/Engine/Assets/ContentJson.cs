using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace IronCup.Engine;

/// <summary>
/// How data files are read: enumerations by name, colours as "#RRGGBB", vectors as arrays, and sprites, textures
/// and templates by their asset paths. A key that the type does not have is an error, so typos are found.
/// </summary>
public static class ContentJson
{
    private static IJsonTypeInfoResolver? _types;
    private static JsonSerializerOptions? _options;

    /// <summary>Until a program has described its types, reflection finds them out.</summary>
    public static JsonSerializerOptions Options => _options ??= Build(_types);

    /// <summary>
    /// Takes the types that a program reads from its data files, described when compiling, with their enumerations
    /// read by name. Reflection then serves none of them: a type that was left out fails at its first file.
    /// </summary>
    public static void Describe(IJsonTypeInfoResolver types) => (_types, _options) = (types, null);

    private static JsonSerializerOptions Build(IJsonTypeInfoResolver? types)
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            PropertyNameCaseInsensitive = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            TypeInfoResolver = types ?? new DefaultJsonTypeInfoResolver(),
            Converters =
            {
                new Reading<string, Color>(Color.Hex),
                new Reading<float[], Vector2>(values => new Vector2(values)),
                new Reading<float[], Vector3>(values => new Vector3(values)),
                new Reading<string, Sprite>(Assets.Require<Sprite>),
                new Reading<string, Texture>(Assets.Require<Texture>),
                new Reading<string, Template>(Assets.Require<Template>),
            },
        };

        // Described types read their enumerations by name already; this converter would find out each one's names.
        if (types is null)
            options.Converters.Add(new JsonStringEnumConverter());
        return options;
    }

    private sealed class Reading<TJson, T>(Func<TJson, T> convert) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            convert(JsonSerializer.Deserialize<TJson>(ref reader, options)!);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Content is written by hand.");
    }
}
