using IronCup.Art;

namespace IronCup.Frame;

/// <summary>Confetti in a colour of whichever team is the favourite when it starts.</summary>
public sealed class TeamColouredConfetti(
    Particles confetti, Enums.TeamColor colorType = Enums.TeamColor.UiPrimary, bool playOnAwake = false) : Component
{
    private readonly Particles _confetti = confetti;
    private readonly Enums.TeamColor _colorType = colorType;
    private readonly bool _playOnAwake = playOnAwake;

    /// <summary>An emitter in each of the club's two colours, both switched off.</summary>
    public static UiNode Pair(out List<TeamColouredConfetti> emitters)
    {
        var pair = Ui.Group();
        emitters = [];
        foreach (var color in new[] { Enums.TeamColor.UiPrimary, Enums.TeamColor.UiSecondary })
        {
            var paper = Theme.Confetti(playsWhenShown: false).As(out Particles particles);
            emitters.Add(new TeamColouredConfetti(particles, color));
            pair.Holding(Ui.Group(paper).With(emitters[^1]));
        }

        return pair;
    }

    /// <summary>Switching it on starts it from the beginning; switching it off lets the last pieces fall.</summary>
    public void ConfettiEnabler(bool enabled)
    {
        if (!enabled)
        {
            _confetti.Stop();
            return;
        }

        _confetti.Node.SetActive(true);
        _confetti.Clear();
        _confetti.Play();
    }

    public void SetTeamData(TeamData? data) => _confetti.Tint = data?.ColorOf(_colorType) ?? _confetti.Tint;

    protected override void OnCreate()
    {
        _confetti.Node.SetActive(_playOnAwake);
        ConfettiEnabler(_playOnAwake);
    }

    protected override void OnStart() => SetTeamData(FavouriteTeam.Data);
}
