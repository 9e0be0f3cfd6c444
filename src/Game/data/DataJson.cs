using System.Text.Json.Serialization;
using IronCup.Online;

namespace IronCup.Data;

/// <summary>
/// How the saves, the note of a turn under way and the catalogue's lists are read and written, made when compiling
/// rather than found out as the game runs.
/// </summary>
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(ChallengeManager.TurnNote))]
[JsonSerializable(typeof(List<string>))]
[JsonSerializable(typeof(OrderedDictionary<string, int>))]
[JsonSerializable(typeof(OrderedDictionary<int, int>))]
[JsonSerializable(typeof(OrderedDictionary<int, float>))]
internal sealed partial class DataJson : JsonSerializerContext;
