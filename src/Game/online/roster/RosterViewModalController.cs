/*
 * Answers the two lineup toggles, which the view's template wires to these methods, by playing the
 * button sound and having the view show the chosen roster.
 */
using IronCup.Frame;

namespace IronCup.Online;

public sealed class RosterViewModalModel : Model;

/// <summary>Turns the pages of an opponent's lineup.</summary>
public sealed class RosterViewModalController : OnlineModalController<RosterViewModalModel, RosterViewModalView>
{
    public void OnOffenceClicked()
    {
        AudioManager.Instance.PlayUIButton();
        View.ShowOffenceRoster();
    }

    public void OnDefenceClicked()
    {
        AudioManager.Instance.PlayUIButton();
        View.ShowDefenceRoster();
    }
}
