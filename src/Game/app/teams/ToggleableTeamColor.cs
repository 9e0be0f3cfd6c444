namespace IronCup.Frame;

/// <summary>A team colour that gives way to a fixed one while it is switched off.</summary>
public sealed class ToggleableTeamColor(Enums.TeamColor colorType, Color inactiveColor, bool startActive = true)
    : TeamColor(colorType)
{
    private bool _showingTeamColor = startActive;

    protected override Color Shown => _showingTeamColor ? base.Shown : inactiveColor;

    public void SetActive(bool active)
    {
        _showingTeamColor = active;
        Refresh();
    }
}
