using IronCup.Desktop;
using IronCup.Tests;

namespace IronCup.Journeys;

/// <summary>The data folder's own files: the lock that keeps other copies out, and the logs.</summary>
public sealed class DataFolderTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("ironcup-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ASecondCopyIsToldThatTheFolderIsTaken()
    {
        using var first = DataFolder.Claim(_folder);

        var refusal = Assert.Throws<StartupException>(() => DataFolder.Claim(_folder));

        Assert.StartsWith($"Another copy is using {_folder};", refusal.Message);
    }

    // A link loop was taken for another copy, and a folder only said that the data folder could not be written.
    [Theory]
    [InlineData(WrongKindOfFile.Folder, "is a folder")]
    [InlineData(WrongKindOfFile.LinkToItself, "cannot be opened")]
    public void ALockThatIsNoFileSaysWhatIsWrongWithIt(string kind, string what)
    {
        var path = Path.Combine(_folder, "running.lock");
        WrongKindOfFile.Make(path, kind);

        var refusal = Assert.Throws<StartupException>(() => DataFolder.Claim(_folder));

        Assert.StartsWith($"{path}, which keeps other copies of the game out of the folder, {what}", refusal.Message);
    }

    // Either once stopped the start; no log is worth that.
    [Theory]
    [InlineData("IronCup.log", WrongKindOfFile.Folder)]
    [InlineData("IronCup.log", WrongKindOfFile.LinkToItself)]
    [InlineData("IronCup.log", WrongKindOfFile.Pipe)]
    [InlineData("IronCup.previous.log", WrongKindOfFile.Folder)]
    [InlineData("IronCup.previous.log", WrongKindOfFile.LinkToFolder)]
    public void ALogThatIsNoFileIsSetAsideAndANewOneBegins(string name, string kind)
    {
        File.WriteAllText(Path.Combine(_folder, "IronCup.log"), "the last run\n");
        var path = Path.Combine(_folder, name);
        File.Delete(path);
        WrongKindOfFile.Make(path, kind);

        using (var data = DataFolder.Claim(_folder))
            data.DrawSeed();

        Assert.Matches(@"^\S+ Info +Seed \d+\n$", File.ReadAllText(Path.Combine(_folder, "IronCup.log")));
        Assert.True(Path.Exists(path + ".unreadable") || File.Exists(path + ".unreadable"));
        if (name == "IronCup.previous.log")
            Assert.Equal("the last run\n", File.ReadAllText(path));
    }
}
