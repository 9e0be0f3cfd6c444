using IronCup.Data;

namespace IronCup.Frontend;

public sealed class TeamSelectionScreenModel : Model
{
    /// <summary>Whether this is the first run's choice.</summary>
    public bool isFTUX;

    protected override void Initialize() => isFTUX = !DataManager.Instance.FTUXData.TeamSelected;
}
