using System.Text.Json;
using IronCup.Data;
using IronCup.Enums;

namespace IronCup.Online;

// A turn counts once its first down is set up. The game notes it on disk until the turn is recorded, so that one it
// never saw to the end, because the window was closed or the game stopped, is recorded at the next start as left
// early, with no points, just as leaving it from the pause modal would have recorded it.
public sealed partial class ChallengeManager
{
    private const string TurnUnderWayKey = "ONLINE_TURN_UNDER_WAY";

    /// <summary>The challenge whose turn is being played, from its launch until it is recorded.</summary>
    private ChallengeInfo? _turnUnderWay;

    /// <summary>What was last noted of the turn under way, if anything has been.</summary>
    private string? _turnUnderWayNote;

    /// <summary>A turn that an earlier run began and did not record, until the challenge has been read.</summary>
    private TurnNote? _turnLeftOpen;

    /// <summary>Notes the turn on disk as soon as its first play is set up, and again as its outcome changes.</summary>
    public void BeginTurn(ChallengeInfo challenge)
    {
        EndTurnUnderWay();
        _turnUnderWay = challenge;
        DataManager.Instance.GameSession.OnlineContextSet += NoteTurnUnderWay;
    }

    private void ReadTurnLeftOpen()
    {
        if (Preferences.GetString(TurnUnderWayKey) is not { Length: > 0 } text)
            return;
        try
        {
            _turnLeftOpen = JsonSerializer.Deserialize(text, DataJson.Default.TurnNote)
                ?? throw new JsonException("It holds no note.");
        }
        catch (JsonException failure)
        {
            Log.Warning("[ChallengeManager]ReadTurnLeftOpen- The note of a turn under way is unreadable: "
                + failure.Message);
            ForgetNote(text);
        }
    }

    /// <summary>Records the turn left open once its challenge has been read, unless the game has moved on.</summary>
    private void SettleTurnLeftOpen(ChallengeInfo challenge)
    {
        if (_turnLeftOpen is not { } note || note.ChallengeId != challenge.ChallengeID)
            return;

        _turnLeftOpen = null;
        if (challenge is { IsInPlay: true, IsMyTurn: true }
            && (challenge.Round, challenge.IsHomePlayer) == (note.Round, note.Home))
        {
            Log.Info("[ChallengeManager]SettleTurnLeftOpen- A turn that was not played to its end counts as left.");
            challenge.RegisterTurn(0, note.Context);
        }

        ForgetNote(JsonSerializer.Serialize(note, DataJson.Default.TurnNote));
    }

    /// <summary>A challenge that is no longer on the player's list has no turn left to record.</summary>
    private void SettleTurnLeftOpen(IEnumerable<string> listed)
    {
        if (_turnLeftOpen is { } note && !listed.Contains(note.ChallengeId))
        {
            _turnLeftOpen = null;
            ForgetNote(JsonSerializer.Serialize(note, DataJson.Default.TurnNote));
        }
    }

    private void NoteTurnUnderWay(OnlineGameContext context)
    {
        if (_turnUnderWay is not { } challenge)
            return;

        var note = new TurnNote(challenge.ChallengeID, challenge.Round, challenge.IsHomePlayer, context);
        var text = JsonSerializer.Serialize(note, DataJson.Default.TurnNote);
        if (text == _turnUnderWayNote)
            return;
        _turnUnderWayNote = text;
        Preferences.Set(TurnUnderWayKey, text);
        Preferences.Save();
    }

    /// <summary>The turn has been recorded, and is in the hands of the retries from now on.</summary>
    private void EndTurnUnderWay()
    {
        if (_turnUnderWay is null)
            return;

        DataManager.Instance.GameSession.OnlineContextSet -= NoteTurnUnderWay;
        if (_turnUnderWayNote is { } text)
            ForgetNote(text);
        (_turnUnderWay, _turnUnderWayNote) = (null, null);
    }

    /// <summary>Removes the note, unless another turn has written its own over it.</summary>
    private static void ForgetNote(string text)
    {
        if (Preferences.GetString(TurnUnderWayKey) != text)
            return;
        Preferences.Remove(TurnUnderWayKey);
        Preferences.Save();
    }

    internal sealed record TurnNote(string ChallengeId, int Round, bool Home, OnlineGameContext Context);
}
