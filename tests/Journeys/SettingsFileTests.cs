using IronCup.Desktop;

namespace IronCup.Journeys;

/// <summary>A settings file that cannot be taken is refused in one line that names it, never read whole.</summary>
public sealed class SettingsFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("ironcup-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Theory]
    [InlineData("folder")]
    [InlineData("link to itself")]
    [InlineData("1.2 GB")]
    public void WhatIsNoSettingsFileIsRefusedByName(string kind)
    {
        var path = Path.Combine(_folder, "settings.json");
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "link to itself":
                File.CreateSymbolicLink(path, path);
                break;
            default:
                using (var file = File.Create(path))
                {
                    // Sparse, so it takes no room on the disk.
                    file.SetLength(1_200_000_000);
                }

                break;
        }

        var refusal = Assert.Throws<StartupException>(() => SettingsReader.Read(["--data", _folder]));

        Assert.StartsWith(path + " ", refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    [Fact]
    public void ASettingsFileIsReadAsBefore()
    {
        File.WriteAllText(Path.Combine(_folder, "settings.json"), """{ "size": "1920x1080" }""");

        Assert.Equal("1920x1080", SettingsReader.Read(["--data", _folder]).Size);
    }
}
