using IronCup.Data;
using IronCup.Frame;

namespace IronCup.CardsUi.Tests;

public sealed class CardWidgetTests : IDisposable
{
    private readonly Pilot _pilot = new();

    public CardWidgetTests() => ViewManager.PopViews();

    public void Dispose() => _pilot.Dispose();

    // A pack deals its cards 300 high, taller than the art that is fitted to them.
    [Theory]
    [InlineData(300, 1.875f)]
    [InlineData(200, 1.25f)]
    public void TheShineSweepsAtThePaceOfTheCardsHeight(float height, float seconds)
    {
        var holder = Ui.Box(height, height);
        Scene.Add(Ui.Canvas(CanvasOrder.Screens, holder));
        var card = PlayerCardAssignRosterCard.Add(holder, CardManager.Instance.GetPlayerCards()[0]);
        card.UiNode.Stretched(0, 0, 0, 0);
        _pilot.Step();
        var shine = card.Node.SelfAndDescendants(includeInactive: true).Single(node => node.Name == "ShineSweep");

        card.Reveal();
        _pilot.Until(() => shine.IsActive);
        var start = Time.Now;
        _pilot.Until(() => !shine.IsActive);

        Assert.Equal(seconds, Time.Now - start, tolerance: 1.5f / Time.FrameRate);
    }
}
