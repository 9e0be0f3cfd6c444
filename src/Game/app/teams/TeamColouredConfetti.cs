namespace IronCup.Frame;

/// <summary>Confetti in a colour of whichever team is the favourite when it starts.</summary>
public sealed class TeamColouredConfetti(
    Particles confetti, Enums.TeamColor colorType = Enums.TeamColor.UiPrimary, bool playOnAwake = false) : Component
{
    /// <summary>Switching it on starts it from the beginning; switching it off lets the last pieces fall.</summary>
    public void ConfettiEnabler(bool enabled)
    {
        if (!enabled)
        {
            confetti.Stop();
            return;
        }

        confetti.Node.SetActive(true);
        confetti.Clear();
        confetti.Play();
    }

    public void SetTeamData(TeamData? data) => confetti.Tint = data?.ColorOf(colorType) ?? confetti.Tint;

    protected override void OnCreate()
    {
        confetti.Node.SetActive(playOnAwake);
        ConfettiEnabler(playOnAwake);
    }

    protected override void OnStart() => SetTeamData(FavouriteTeam.Data);
}
