using System.Reflection;
using System.Text.Json;
using IronCup.Protocol;

namespace IronCup.Data.Tests;

public sealed class CompiledJsonTests
{
    [Fact]
    public void EveryCallsRequestAndReplyAreDescribedWhenCompiling()
    {
        var messages = new[] { typeof(Api), typeof(Api.Developer) }
            .SelectMany(calls => calls.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(field => field.FieldType.IsGenericType
                && field.FieldType.GetGenericTypeDefinition() == typeof(Route<,>))
            .SelectMany(field => field.FieldType.GetGenericArguments())
            .Append(typeof(BackendError))
            .Distinct()
            .ToList();

        Assert.True(messages.Count > 20);
        Assert.All(messages, message => Assert.NotNull(ApiJson.Default.GetTypeInfo(message)));
    }

    [Fact]
    public void TheGameReadsNoDataFileByReflection()
    {
        GameLauncher.RegisterAssets();

        Assert.Throws<NotSupportedException>(() => ContentJson.Options.GetTypeInfo(typeof(Version)));
        Assert.Equal(Enums.Team.Lakeshore,
            JsonSerializer.Deserialize<Frame.TeamData>("""{ "teamID": "Lakeshore" }""", ContentJson.Options)!.teamID);
    }
}
