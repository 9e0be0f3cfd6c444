using System.Diagnostics.CodeAnalysis;

namespace IronCup.Frontend;

/// <summary>One club's season results, keyed by the date that its schedule gives each game.</summary>
public sealed class ScoreData
{
    private const char Terminator = '~';
    private const int PiecesPerEntry = 3;

    public readonly OrderedDictionary<string, ScoreEntry> scores = [];

    /// <summary>Records a result, replacing an earlier one of that date.</summary>
    public ScoreEntry AddEntry(string pGameDate, int pPlayerScore, int pOpponentScore)
    {
        if (!GetEntry(pGameDate, out var entry))
        {
            Log.Info($"Creating Score Entry: {pGameDate}, player: {pPlayerScore}, : opponent: {pOpponentScore}");
            entry = scores[pGameDate] = new ScoreEntry();
        }

        entry.playerScore = pPlayerScore;
        entry.opponentScore = pOpponentScore;
        return entry;
    }

    public bool GetEntry(string pGameDate, [NotNullWhen(true)] out ScoreEntry? entry) =>
        scores.TryGetValue(pGameDate, out entry);

    public bool ScoreEntryExists(string pGameDate) => scores.ContainsKey(pGameDate);

    public bool PlayerWonGame(string pGameDate) => GetEntry(pGameDate, out var entry) && entry.playerWon;

    /// <summary>Replaces the results by those of a saved text, skipping any that is garbled or unfinished.</summary>
    public void Load(string? text)
    {
        scores.Clear();
        var pieces = text?.Split(Terminator) ?? [];
        for (var i = 0; i + PiecesPerEntry < pieces.Length; i += PiecesPerEntry)
        {
            if (int.TryParse(pieces[i + 1], out var player) && int.TryParse(pieces[i + 2], out var opponent))
                AddEntry(pieces[i], player, opponent);
        }
    }

    /// <summary>The saved text: "date~player~opponent~" for each result.</summary>
    public override string ToString() => string.Concat(scores.Select(game =>
        $"{game.Key}{Terminator}{game.Value.playerScore}{Terminator}{game.Value.opponentScore}{Terminator}"));
}
