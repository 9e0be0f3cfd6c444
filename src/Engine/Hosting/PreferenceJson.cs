using System.Text.Json.Serialization;

namespace IronCup.Engine;

/// <summary>How the preferences file is read and written, made when compiling rather than found out as it runs.</summary>
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(SortedDictionary<string, string>))]
internal sealed partial class PreferenceJson : JsonSerializerContext;
