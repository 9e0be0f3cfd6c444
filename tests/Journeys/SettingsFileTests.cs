/*
 * Writes an unusable or broken settings.json into a temporary folder and points SettingsReader at
 * it with --data. A refusal must be a StartupException whose single-line message begins with the
 * file's path; a last test checks that a good file is still read. xUnit makes a new instance for
 * each case, so no case sees another's folder, and Dispose deletes it.
 */
using IronCup.Desktop;
using IronCup.Tests;

namespace IronCup.Journeys;

/// <summary>A settings file that cannot be taken is refused in one line that names it, never read whole.</summary>
public sealed class SettingsFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("ironcup-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    // The zero device was once read for gigabytes, and the pipe waited on for ever.
    [Theory]
    [MemberData(nameof(WrongKindOfFile.All), MemberType = typeof(WrongKindOfFile))]
    public void WhatIsNoSettingsFileIsRefusedByName(string kind)
    {
        var path = Path.Combine(_folder, "settings.json");
        WrongKindOfFile.Make(path, kind);

        var refusal = Assert.Throws<StartupException>(() => SettingsReader.Read(["--data", _folder]));

        // The space after the path shows that the name ends there and is followed by the reason.
        Assert.StartsWith(path + " ", refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    [Theory]
    [InlineData("{ \"size\": \"1920x1080\",\n  \"server\" }", "line 2")]
    [InlineData("[ 1, 2 ]", "object")]
    [InlineData("", "any JSON")]
    public void ASettingsFileThatIsNoJsonObjectIsRefusedWithWhereItFails(string contents, string where)
    {
        var path = Path.Combine(_folder, "settings.json");
        File.WriteAllText(path, contents);

        var refusal = Assert.Throws<StartupException>(() => SettingsReader.Read(["--data", _folder]));

        Assert.StartsWith(path + " ", refusal.Message);
        Assert.Contains(where, refusal.Message, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    [Fact]
    public void ASettingsFileIsReadAsBefore()
    {
        File.WriteAllText(Path.Combine(_folder, "settings.json"), """{ "size": "1920x1080" }""");

        Assert.Equal("1920x1080", SettingsReader.Read(["--data", _folder]).Size);
    }
}
