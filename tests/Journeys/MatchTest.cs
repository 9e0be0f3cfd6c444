using IronCup.Enums;
using IronCup.Match;
using IronCup.Sim;

namespace IronCup.Journeys;

/// <summary>
/// What the journeys through a match share: a pilot at the main menu, and ways to play a down by hand.
/// </summary>
public abstract class MatchTest : IDisposable
{
    /// <summary>A banner takes about this long to be seen.</summary>
    private const float FadeInSeconds = 0.15f;

    protected MatchTest() => Pilot.StartAtMainMenu();

    protected Pilot Pilot { get; } = new();

    protected GameSessionModel Match => Pilot.Match;

    protected (int Home, int Away) Score => (Match.homeScore, Match.awayScore);

    public void Dispose()
    {
        Pilot.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static bool IsPlaying(string sound) =>
        Scene.Root.GetAllInChildren<AudioSource>().Exists(source => source.IsPlaying && source.Clip?.Name == sound);

    /// <summary>Asserts that something comes about so many seconds from now.</summary>
    protected void After(float seconds, Func<bool> condition)
    {
        var start = Time.Now;
        Pilot.Until(condition);
        Assert.Equal(seconds, Time.Now - start, tolerance: FadeInSeconds);
    }

    /// <summary>Holds the keys that lead the user's player towards a point, until something has happened.</summary>
    protected void Steer(Func<Vector3> towards, Func<bool> until)
    {
        Pilot.Until(() =>
        {
            HoldKeys(Pilot.Down.ControlledPlayer is { } player
                ? (towards() - player.GetPosition()).Normalized() : Vector3.Zero);
            return until();
        });
        HoldKeys(Vector3.Zero);
    }

    /// <summary>Snaps, and runs the back round the right end until he scores or is brought down.</summary>
    protected Player SweepRight()
    {
        var back = Pilot.Down.OffensePlayers[2];
        Pilot.Tap("Snap");
        Steer(() => new(12, 0, 100), () => back.isCelebrating || back.IsTackled);
        return back;
    }

    /// <summary>Sends the defence to the far end of the field, for a journey that needs a gain to be sure.</summary>
    protected void ClearDefence() =>
        Pilot.Down.DefensePlayers.ForEach(defender => defender.Node.Position = defender.GetPosition() with { Z = -70 });

    /// <summary>Calls a play from the huddle and waits for its down.</summary>
    protected void Call(string category, string play, Powerup? powerup = null)
    {
        Pilot.Tap("Huddle");
        Pilot.Tap(category);
        if (powerup is { } kind)
            Pilot.Tap(kind.ToString());
        Pilot.Tap(play);
        Pilot.Until(() => !Pilot.Views.OfType<PlaySelectorModalView>().Any());
    }

    private void HoldKeys(Vector3 direction)
    {
        const float Lean = 0.38f;
        Pilot.World.Input.ReportKey(Key.D, direction.X > Lean);
        Pilot.World.Input.ReportKey(Key.A, direction.X < -Lean);
        Pilot.World.Input.ReportKey(Key.W, direction.Z > Lean);
        Pilot.World.Input.ReportKey(Key.S, direction.Z < -Lean);
    }
}
