using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Piloting;

public sealed partial class Pilot
{
    /// <summary>Brings up the opening of packs as if they had just been bought.</summary>
    public void ReceivePacks(string name, int count = 1)
    {
        var guid = CardManager.Instance.CardPacks.Single(pack => pack.Name == name).Guid;
        ViewManager.LoadScreen(GameScreen.OpenCardpack)!.Controller<OpenCardpackScreenController>()!
            .InitData([.. Enumerable.Repeat(guid, count)]);
    }

    /// <summary>Opens the pack on the screen and waits for its cards to fan out, face down.</summary>
    public List<PlayerCardAssignRosterCard> TearPackOpen()
    {
        Until(() => Scene.Find<CardPackVisual>()?.Node.LocalPosition.Y == 0);
        var pack = Scene.Find<CardPackVisual>()!.UiNode;
        Tap(pack);
        Until(() => pack.GetInChildren<PlayerCardAssignRosterCard>()?.Interactable == true);
        return pack.GetAllInChildren<PlayerCardAssignRosterCard>();
    }

    /// <summary>Opens the pack on the screen, turns every card over, and leaves Continue to the caller.</summary>
    public List<PlayerCard> RevealPack()
    {
        var widgets = TearPackOpen();
        var cards = widgets.ConvertAll(widget => widget.PlayerCard!);
        widgets.ForEach(widget => Tap(widget.UiNode));
        return cards;
    }
}
