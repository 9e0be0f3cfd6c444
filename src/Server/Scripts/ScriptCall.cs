using System.Globalization;

namespace IronCup.Server;

/// <summary>Who runs a script, and its parameters. Reading a missing or malformed one refuses the call.</summary>
internal sealed record ScriptCall(string Sender, IReadOnlyDictionary<string, string>? Parameters)
{
    public string Text(string key) => Parameters?.GetValueOrDefault(key) ?? throw Malformed(key);

    public int Number(string key) =>
        int.TryParse(Text(key), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Malformed(key);

    public bool Flag(string key) => Text(key) switch
    {
        "True" => true,
        "False" => false,
        _ => throw Malformed(key),
    };

    private static RefusalException Malformed(string key) =>
        new(ErrorCodes.BadRequest, $"The parameter {key} is missing or malformed.");
}
