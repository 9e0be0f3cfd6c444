using IronCup.Enums;
using IronCup.Services;

namespace IronCup.Data.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly Pilot _pilot = new();

    public void Dispose() => _pilot.Dispose();

    [Fact]
    public void ATimedEventEndsWithItsDurationAndEmptyValuesReadNull()
    {
        var details = new Dictionary<string, string> { ["navigation"] = "" };
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.MainMenu, isTimed: true);
        _pilot.Clock.Advance(TimeSpan.FromSeconds(2));
        AnalyticsManager.Instance.EndLogMetric(AnalyticsKeys.MainMenu, details);
        AnalyticsManager.Instance.EndLogMetric(AnalyticsKeys.MainMenu);

        var lines = File.ReadAllLines(Path.Combine(_pilot.DataFolder, LocalAnalyticsProvider.FileName));
        Assert.Contains("""{"navigation":"null"},"duration":2""", lines[^2]);
        Assert.DoesNotContain("duration", lines[^1]);
        Assert.Equal("null", details["navigation"]);
    }

    [Fact]
    public void TheJournalStaysBoundedAndSurvivesAFolderThatIsGone()
    {
        var folder = Directory.CreateDirectory(Path.Combine(_pilot.DataFolder, "Journal"));
        var journal = new AnalyticsJournal(Path.Combine(folder.FullName, "Events"), _pilot.Clock, maxBytes: 1000);
        for (var i = 0; i < 200; i++)
            journal.Record("Tap", new Dictionary<string, string>(), isTimed: false);
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), 1000, 2200);

        folder.Delete(recursive: true);
        Assert.Null(Record.Exception(() => journal.End("Tap", new Dictionary<string, string>())));
    }
}
