using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Journeys;

/// <summary>A player at the main menu who is about to spend gems or money.</summary>
public abstract class StoreTest : IDisposable
{
    protected static int Gems => DataManager.Instance.PlayerData.Gems;

    /// <summary>The product keys on the gem store's shelf.</summary>
    protected static IEnumerable<string> Tiles =>
        Scene.Root.GetAllInChildren<StorePurchaseItem>().Select(tile => tile.itemModel.ProductKey);

    protected Pilot Pilot { get; private set; } = null!;

    public void Dispose()
    {
        Pilot.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(int gems = 400, Func<GameSettings, GameSettings>? settings = null, string language = "en")
    {
        Pilot = new Pilot(new PilotOptions { Settings = settings, Language = language });
        Pilot.StartAtMainMenu(gems: gems);
    }

    protected void OpenGemStore()
    {
        Pilot.Tap("GetGems");
        Pilot.Until<StoreScreenView>();
        Pilot.Until(() => !Transition.Instance.IsTransitioning);
    }

    /// <summary>The visible text that ends with these words, as it is drawn: in capitals where its style raises it.</summary>
    protected string Drawn(string ending)
    {
        var text = Assert.Single(Pilot.Visible.Select(node => node.Get<Text>()).OfType<Text>(),
            text => text.Value.EndsWith(ending, StringComparison.Ordinal));
        return text.Style.Uppercase ? text.Value.ToUpperInvariant() : text.Value;
    }

    protected void UntilGone<T>() where T : class => Pilot.Until(() => Scene.Find<T>() is null);

    /// <summary>Requires exactly one message to be up, with this term's text, and closes it.</summary>
    protected void DismissOnly(string term)
    {
        Pilot.Find(Localiser.Get(term));
        Assert.Single(Pilot.Views.OfType<GenericConfirmationModalView>());
        Pilot.Tap("OK");
        UntilGone<GenericConfirmationModalView>();
    }
}
