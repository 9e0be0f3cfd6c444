/*
 * Fills the modal's gem label when the view starts; a balance that changes afterwards is not
 * followed here.
 */
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.CardsUi;

/// <summary>Shows the balance that fell short.</summary>
public sealed partial class NotEnoughView : PopupModal
{
    private Text _gemAmountText = null!;

    protected override void OnStart() => _gemAmountText.Value = DataManager.Instance.PlayerData.Gems.ToString();
}
