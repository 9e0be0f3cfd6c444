using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace IronCup.Protocol;

/// <summary>One backend call: a <typeparamref name="TRequest"/> posted as JSON to <paramref name="Path"/>.</summary>
public sealed record Route<TRequest, TReply>(string Path);

/// <summary>
/// Every call of the backend. All but <see cref="Login"/> carry the session ticket as a bearer token.
/// </summary>
public static class Api
{
    public const string DefaultAddress = "http://127.0.0.1:7770";

    /// <summary>The one revision of the server-side scripts that exists.</summary>
    public const int ScriptRevision = 7;

    /// <summary>
    /// The calls' messages are described by <see cref="ApiJson"/>; reflection serves only what else is read with these
    /// settings, such as the server's own league files.
    /// </summary>
    public static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        TypeInfoResolver = JsonTypeInfoResolver.Combine(ApiJson.Default, new DefaultJsonTypeInfoResolver()),
    };

    public static readonly Route<LoginRequest, LoginResult> Login = new("api/login");
    public static readonly Route<NameRequest, AccountInfo> SetDisplayName = new("api/account/rename");
    public static readonly Route<NameRequest, AccountInfo> FindAccount = new("api/account/find");
    public static readonly Route<AccountRequest, AccountInfo> GetAccount = new("api/account/read");
    public static readonly Route<AccountRequest, CombinedInfo> GetCombinedInfo = new("api/account/public-data");
    public static readonly Route<UserDataUpdate, Nothing> UpdateUserData = new("api/user-data/write");
    public static readonly Route<PushRegistration, Nothing> RegisterPush = new("api/push/register");
    public static readonly Route<Nothing, TextMap> GetTitleData = new("api/title-data");

    public static readonly Route<GroupRequest, Nothing> CreateGroup = new("api/group/create");
    public static readonly Route<GroupRequest, SharedGroup> ReadGroup = new("api/group/read");
    public static readonly Route<GroupRecordWrite, Nothing> WriteGroupRecord = new("api/group/write");
    public static readonly Route<GroupKeyRemoval, Nothing> RemoveGroupKey = new("api/group/remove");

    public static readonly Route<ScriptRequest, ScriptResult> ExecuteScript = new("api/script");
    public static readonly Route<Nothing, GameServerList> ListGameServers = new("api/game-servers/list");
    public static readonly Route<GameServerOrder, GameServerInfo> StartGameServer = new("api/game-servers/start");

    /// <summary>Calls that a server answers only when its developer setting is on.</summary>
    public static class Developer
    {
        public static readonly Route<CatalogRequest, Catalog> GetCatalog = new("api/developer/catalog");
        public static readonly Route<Nothing, Inventory> GetInventory = new("api/developer/inventory");
        public static readonly Route<Nothing, TextMap> GetUserData = new("api/developer/user-data");
        public static readonly Route<Nothing, TextMap> GetPublisherData = new("api/developer/publisher-data");
        public static readonly Route<Nothing, TitleNews> GetTitleNews = new("api/developer/news");
        public static readonly Route<CurrencyChange, Inventory> AddCurrency = new("api/developer/currency/add");
        public static readonly Route<CurrencyChange, Inventory> SubtractCurrency = new("api/developer/currency/take");
        public static readonly Route<PurchaseRequest, Purchase> PurchaseItem = new("api/developer/purchase");
    }
}

/// <summary>The request or reply of a call that has nothing to say.</summary>
public sealed record Nothing
{
    public static readonly Nothing Value = new();
}

/// <summary>A reply that is a plain map of texts.</summary>
public sealed record TextMap(IReadOnlyDictionary<string, string> Data);
