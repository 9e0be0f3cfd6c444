/*
 * Checks how LocalizationManager turns keys into texts, for a label in the scene and for direct
 * look-ups, and that the table it writes to the data folder can be read by the next manager.
 */
using IronCup.Art;

namespace IronCup.Frame.Tests;

public sealed class LocalizationManagerTests
{
    [Fact]
    public void ATextFollowsTheLanguageThroughTheShippedTable()
    {
        using var pilot = new Pilot(new PilotOptions { Language = "fr" });
        using var manager = LocalizationManager.Setup();
        var label = Theme.Body().As(out Text text).With(new LocalizedText(TranslationKeys.Game));
        label.SetParent(Scene.Root);
        pilot.Step();
        Assert.Equal("Match", text.Value);

        manager.Language = "de";
        Assert.Equal("Game", text.Value);
    }

    [Theory]
    [InlineData("Kick", false, "Kick-off")]
    [InlineData("Kick", true, "?????")]
    [InlineData("kick' OR '1'='1", false, "kick' OR '1'='1")]
    public void TheTableOutlastsItsManagerAndCoversForWhatItLacks(string key, bool isDeveloper, string shown)
    {
        using var pilot = new Pilot(new PilotOptions { Language = "fr", Developer = isDeveloper });
        // The file starts out empty, so the first Setup must fill it; the second is given no data
        // and can know "Kick" only from there. With French missing, a player sees the English and
        // a developer the question marks, while an unknown key comes back as it went in, quotes
        // included.
        File.WriteAllBytes(Path.Combine(pilot.DataFolder, LocalizationManager.DATABASE_NAME), []);
        LocalizationManager.Setup(new() { dataArray = [new() { Key = "Kick", English = "Kick-off" }] }).Dispose();

        using var manager = LocalizationManager.Setup();

        Assert.Equal(shown, manager.GetTranslationFromKey(key));
    }
}
