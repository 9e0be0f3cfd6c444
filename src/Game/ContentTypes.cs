using System.Text.Json;
using System.Text.Json.Serialization;
using IronCup.Art.Characters;
using IronCup.Frame;
using IronCup.Frontend;
using IronCup.Match;
using IronCup.Sim;

namespace IronCup;

/// <summary>
/// The types of the data files under content, described when compiling, so that neither reflection nor code compiled
/// as the game runs reads them. Its settings are those of <see cref="ContentJson"/>.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, PropertyNameCaseInsensitive = true, UseStringEnumConverter = true,
    ReadCommentHandling = JsonCommentHandling.Skip, UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(float[]))]
[JsonSerializable(typeof(TeamData))]
[JsonSerializable(typeof(PlaySheet))]
[JsonSerializable(typeof(SeasonData))]
[JsonSerializable(typeof(TGX_API.TeamData), TypeInfoPropertyName = "FixtureSide")]
[JsonSerializable(typeof(List<WeekMapping>))]
[JsonSerializable(typeof(SkinColorItem))]
[JsonSerializable(typeof(Translations))]
[JsonSerializable(typeof(PresetPlayerData))]
[JsonSerializable(typeof(EquipmentItem))]
[JsonSerializable(typeof(CostumeItem))]
[JsonSerializable(typeof(Kit))]
internal sealed partial class ContentTypes : JsonSerializerContext;
