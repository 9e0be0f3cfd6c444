namespace IronCup.Protocol;

/// <summary>Runs one of the <see cref="ScriptNames"/>.</summary>
public sealed record ScriptRequest(
    string Function,
    IReadOnlyDictionary<string, string>? Parameters = null,
    int Revision = Api.ScriptRevision,
    bool LogEvent = true);

/// <summary>What a script returned. Anything but <see cref="Error"/> is success.</summary>
public sealed record ScriptResult(string? Value)
{
    public static readonly ScriptResult Error = new("error");
}
