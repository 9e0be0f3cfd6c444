using System.Text.Json;
using System.Text.Json.Serialization;

namespace IronCup.Services;

/// <summary>How the analytics journal's lines are written, made when compiling rather than found out as it runs.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(AnalyticsJournal.Line))]
internal sealed partial class AnalyticsJson : JsonSerializerContext;
