using IronCup.Art;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>
/// The tutorial's layer over the screens: its dimming, its input trap and the one step that it shows.
/// </summary>
public sealed class FTUXManager : Manager
{
    private UiNode _container = null!;
    private UiNode _inputTrap = null!;
    private Image _overlay = null!;
    private FTUXScreen? _currentScreen;

    public static FTUXManager Instance { get; private set; } = null!;

    public FTUXScreen? CurrentScreen => _currentScreen;

    public UiNode SafeZoneObject { get; private set; } = null!;

    public static FTUXManager Build()
    {
        var manager = new FTUXManager { SafeZoneObject = Ui.Group().With(new RectSafeAreaClamp()) };
        Ui.Canvas(CanvasOrder.Tutorial,
            Ui.Group().Blocking().Named("InputTrap").As(out manager._inputTrap),
            Ui.Group(Ui.Fill(Palette.Ink.WithAlpha(0)).As(out manager._overlay), manager.SafeZoneObject)
                .As(out manager._container)).With(manager);
        return manager;
    }

    public override void Init()
    {
        Instance = this;
        SetContainersActive(false);
    }

    public void SetContainersActive(bool e)
    {
        _container.SetActive(e);
        _inputTrap.SetActive(e);
    }

    /// <summary>Switches the layer on and shows a step; the layer stays on even when there is no such step.</summary>
    public FTUXScreen? ShowScreen(string screenName)
    {
        if (_currentScreen is not null)
        {
            Log.Error("Trying to show a FTUX screen but one already shown!");
        }
        else
        {
            SetContainersActive(true);
            _currentScreen = Assets.Shipped<Template>(TutorialSteps.Folder + screenName)
                ?.Instantiate(SafeZoneObject).Get<FTUXScreen>();
        }

        _currentScreen?.ShowScreen();
        return _currentScreen;
    }

    public void FadeInOverlay(Action? onComplete = null) =>
        _overlay.TweenAlpha(Constants.FTUX.DarkOverlayAlpha, Constants.FTUX.OverlayFadeTime).Then(onComplete);

    public void FadeOutOverlay(Action? onComplete = null) =>
        _overlay.TweenAlpha(0, Constants.FTUX.OverlayFadeTime).Then(onComplete);

    /// <summary>Removes the step. The caller shows the next one or switches the layer off.</summary>
    public void ClearScreen()
    {
        _currentScreen?.ClearElements();
        _currentScreen?.Node.Destroy();
        _currentScreen = null;
    }

    public void ShowElement(Node go) => _currentScreen?.ShowElement(go);

    public void HideElement(Node go) => _currentScreen?.HideElement(go);

    protected override void OnCreate() => Init();
}
