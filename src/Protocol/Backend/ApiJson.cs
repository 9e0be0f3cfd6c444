using System.Text.Json;
using System.Text.Json.Serialization;

namespace IronCup.Protocol;

/// <summary>
/// How every request and reply of <see cref="Api"/> is read and written, made when compiling, so that neither
/// reflection nor code compiled as the game runs serves a call. Its settings are those of <see cref="Api.Json"/>.
/// </summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web,
    RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(AccountInfo))]
[JsonSerializable(typeof(AccountRequest))]
[JsonSerializable(typeof(BackendError))]
[JsonSerializable(typeof(Catalog))]
[JsonSerializable(typeof(CatalogRequest))]
[JsonSerializable(typeof(CombinedInfo))]
[JsonSerializable(typeof(CurrencyChange))]
[JsonSerializable(typeof(GameServerInfo))]
[JsonSerializable(typeof(GameServerList))]
[JsonSerializable(typeof(GameServerOrder))]
[JsonSerializable(typeof(GroupKeyRemoval))]
[JsonSerializable(typeof(GroupRecordWrite))]
[JsonSerializable(typeof(GroupRequest))]
[JsonSerializable(typeof(Inventory))]
[JsonSerializable(typeof(LoginRequest))]
[JsonSerializable(typeof(LoginResult))]
[JsonSerializable(typeof(NameRequest))]
[JsonSerializable(typeof(Nothing))]
[JsonSerializable(typeof(Purchase))]
[JsonSerializable(typeof(PurchaseRequest))]
[JsonSerializable(typeof(PushRegistration))]
[JsonSerializable(typeof(ScriptRequest))]
[JsonSerializable(typeof(ScriptResult))]
[JsonSerializable(typeof(SharedGroup))]
[JsonSerializable(typeof(TextMap))]
[JsonSerializable(typeof(TitleNews))]
[JsonSerializable(typeof(UserDataUpdate))]
public sealed partial class ApiJson : JsonSerializerContext;
