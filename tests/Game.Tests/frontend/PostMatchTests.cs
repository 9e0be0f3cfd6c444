/*
 * Opens the post-match statistics screen with made-up highlights and checks the text on its tiles
 * in English and French. The highlights are split into key and figure for InitializeView, then
 * rebuilt from the tiles in the same "key figure" form, so the two lists can be compared directly.
 */
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend.Tests;

public sealed class PostMatchTests : IDisposable
{
    private readonly Pilot _pilot = new();

    public PostMatchTests() => _pilot.StartAtMainMenu(Team.Lakeshore);

    public void Dispose() => _pilot.Dispose();

    /// <summary>Each highlight is headed by its key as it stands, whatever the language.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    public void EachHighlightIsHeadedByItsKey(string language)
    {
        Localiser.Language = language == "fr" ? Localiser.French : Localiser.English;
        // A kicker's and a linebacker's, each key before its figure.
        string[][] players = [["LG 52", "FG 2", "S 1"], ["TKL 4", "SCK 2", "INC 1"]];
        var shown = new List<string>();
        foreach (var highlights in players)
        {
            var screen = (GameStatsScreenView)_pilot.Open(GameScreen.GameStatsScreen).view!;
            var stats = highlights.Select(each => each.Split(' '))
                .Select(each => KeyValuePair.Create(each[0], each[1]));
            screen.InitializeView(Team.Lakeshore, Team.Riverton, 10, 3, null, stats, FormationPositionNew.Any);
            _pilot.Wait(1);
            // A tile's texts come figure first, hence the Reverse to get "LG 52".
            shown.AddRange(screen.Node.GetAllInChildren<GameStatsControl>().Select(tile =>
                string.Join(' ', tile.Node.GetAllInChildren<Text>().Select(Shown).Reverse())));
        }

        Assert.Equal(players.SelectMany(highlights => highlights), shown);

        // The style's uppercase setting is separate from the stored value, so it is applied here
        // to compare what the player reads.
        static string Shown(Text text) => text.Style.Uppercase ? text.Value.ToUpperInvariant() : text.Value;
    }
}
