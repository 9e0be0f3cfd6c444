using IronCup.Art;
using IronCup.CardsUi;
using IronCup.Frame;

namespace IronCup.Online;

/// <summary>Small habits that all the online views share.</summary>
internal static class OnlineViews
{
    /// <summary>A term's translation, with a player's name in place of each "*".</summary>
    public static string Naming(string term, string name) => Localiser.Get(term).Replace("*", name);

    /// <summary>The gem store, reached for want of a fee.</summary>
    public static void OpenGemStore()
    {
        StoreScreenView.PreviousScreen = PreviousStoreScreen.CardStore;
        ViewManager.LoadScreen(GameScreen.Store);
    }

    extension(Component view)
    {
        /// <summary>A callback for a reply that may come after the view has gone.</summary>
        public Action WhileAlive(Action callback) => () =>
        {
            if (view.IsAlive())
                callback();
        };

        /// <summary>A callback for a reply that may come after the view has gone.</summary>
        public Action<T> WhileAlive<T>(Action<T> callback) => reply => view.WhileAlive(() => callback(reply))();
    }

    extension(UiNode node)
    {
        /// <summary>
        /// For a text that shows what players have typed, which must never be read as markup nor raised to capitals.
        /// </summary>
        public UiNode Verbatim() => node.AsTyped().As(out Text text).Do(_ => text.HasMarkup = false);
    }
}
