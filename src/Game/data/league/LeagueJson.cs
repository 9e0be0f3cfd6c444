using System.Text.Json.Serialization;
using IronCup.TGX_API;

namespace IronCup.Data;

/// <summary>How the league's web answers are read, made when compiling rather than found out as the game runs.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
[JsonSerializable(typeof(TeamRequest))]
[JsonSerializable(typeof(SeasonRequest))]
[JsonSerializable(typeof(Team), TypeInfoPropertyName = "LeagueTeam")]
internal sealed partial class LeagueJson : JsonSerializerContext;
