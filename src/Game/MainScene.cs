using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Frame;
using IronCup.Frontend;
using IronCup.Match;
using IronCup.Online;
using IronCup.Sim;

namespace IronCup;

/// <summary>The game's two scenes. The main one stays for the whole run; every screen is built inside it.</summary>
public static class MainScene
{
    public const string Boot = "Boot";
    public const string Main = "Main";

    /// <summary>
    /// In the order of their initialisation, which matters: the saves come before the cards, the avatars and the
    /// challenges, and the backend before the adverts.
    /// </summary>
    private static Manager[] CreateManagers() =>
    [
        new DataManager(),
        new CardManager(),
        new RosterManager(),
        new InventoryManager(),
        new BackendServer(),
        AdManager.Build(),
        new AnalyticsManager(new LocalAnalyticsProvider()),
        new AudioManager(),
        new PlayManager(),
        VirtualControls.Create(),
        AvatarRenderers.Build(),
        FTUXManager.Build(),
        new WeekManager(),
        new ChallengeManager(),
        new MatchmakingNetworkManager(),
    ];

    [Template(Boot)]
    private static Node BuildBoot() => new Node().With(new MainSceneLoader());

    [Template(Main)]
    private static Node BuildMain()
    {
        var managers = CreateManagers();
        return new Node(Main,
            new Node("Main Camera")
                .With(new Camera { Background = Color.Black })
                .With(new CameraFollow())
                .With(new CameraRotation { Enabled = false }),
            new Node("PersistentObjects").Holding(managers.Select(NodeOf)).With(new PersistentObjects(managers)),
            new Node(nameof(PushManager)).With(new PushManager()),
            new ViewManager(ScreenTable.Screens, ScreenTable.Modals).BuildCanvases(),
            Host.Service<GameSettings>().Developer
                ? Ui.Canvas(CanvasOrder.Lifted, BackendTesting.Build(), BallThrowPlayground.BuildTab())
                : null,
            Ui.Canvas(CanvasOrder.CoinShower, CoinShower.Build()),
            Ui.Canvas(CanvasOrder.Transition, Transition.Build()),
            new Node(nameof(Game)).With(new Game()),
            new Node(nameof(NetGame)).With(new NetGame()),
            new Node(nameof(App)).With(new App()));
    }

    /// <summary>A manager that was built with a layout has its node already; any other gets a bare one.</summary>
    private static Node NodeOf(Manager manager) =>
        (manager.Node ?? new Node().With(manager)).Named(manager.GetType().Name);
}
