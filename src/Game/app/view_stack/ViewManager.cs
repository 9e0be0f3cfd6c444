/*
 * Turns a screen or modal value into a bound model, view and controller by invoking its recipe
 * from one of two dictionaries, then passes the result to PushView, which stacks and shows it. The
 * static loaders work through Instance, so this component must have been created first. The
 * dimming layer is worked out again from the stack after every push and every completed pop.
 */
namespace IronCup.Frame;

/// <summary>Builds every screen and modal and keeps them on one stack, bottom first.</summary>
public sealed partial class ViewManager(
    IReadOnlyDictionary<GameScreen, ViewRecipe> screens,
    IReadOnlyDictionary<Modals, ViewRecipe> modals) : Component
{
    private readonly float _popupOpacity = 0.8f;

    public static ViewManager Instance { get; private set; } = null!;

    public static ModelViewController? LoadScreen(GameScreen screenView, Model? data = null) =>
        Instance.LoadView(isModal: false, Modals.None, screenView, data);

    public static ModelViewController? LoadModal(Modals modalView, Model? data = null) =>
        Instance.LoadView(isModal: true, modalView, GameScreen.None, data);

    /// <summary>Builds a triple and binds it, which runs its controller's set-up. Nothing is pushed.</summary>
    public static ModelViewController? InstantiateView<TModel, TView, TController>(string path, Model? dataModel)
        where TModel : Model, new() where TView : View, new() where TController : Controller
    {
        // Both refusals come before the template is copied, so they leave no node behind to
        // destroy.
        if (Assets.Load<Template>(path) is not { } template)
            return Refuse<TView>($"the resource prefab '{path}' is missing.");
        if (dataModel is not (null or TModel))
            return Refuse<TController>($"it was given a {dataModel.GetType().Name}.");

        var copy = template.Instantiate();
        copy.SetActive(true);
        if (copy.Get<TController>() is not { } controller)
        {
            copy.DestroyNow();
            return Refuse<TController>("the controller component on the given object is missing.");
        }

        ResetPlacement(copy);
        // A model passed in is bound as it is, so the caller and the controller share one object.
        var model = dataModel ?? new TModel();
        controller.Bind(model);
        return new ModelViewController(model, copy.Get<TView>() ?? copy.Add<TView>(), controller);

        static ModelViewController? Refuse<T>(string reason)
        {
            Log.Error($"Can't instantiate controller '{typeof(T).Name}' because {reason}");
            return null;
        }
    }

    public ModelViewController? LoadView(bool isModal, Modals modalView, GameScreen screenView, Model? model)
    {
        // A value with no recipe gives null, which PushView logs and returns as null.
        var entry = isModal ? modals.GetValueOrDefault(modalView)?.Invoke(model) : BuildScreen(screenView, model);
        // Set before the push, because PushView picks the parent canvas by it and the dimming
        // layer looks for it.
        entry?.IsModal = isModal;
        entry?.Modal = modalView;
        return PushView(entry);
    }

    /// <summary>Puts the dimming layer beneath the top-most modal, or hides it when there is none.</summary>
    public void UpdateModalBackground()
    {
        // The play selector does without: the score and the pause button must stay in reach beneath it.
        var modal = _viewStack.FindLast(entry => entry is { IsModal: true, Modal: not Modals.PlaySelector })
            ?.view?.Node;
        _popupBlocker.Opacity = modal is null ? 0 : _popupOpacity;
        _popupBlocker.SetActive(modal is not null);
        // Going last first keeps the layer from counting in the modal's index. From blocker, A, B
        // the order becomes A, B, blocker; B is then at 1, and taking that index gives A, blocker,
        // B.
        _popupBlocker.MoveToLast();
        _popupBlocker.SiblingIndex = modal?.SiblingIndex ?? 0;
    }

    /// <summary>Makes the game deaf to the pointer and the keyboard, or lets it hear them again.</summary>
    public void BlockInput(bool e) => _inputblocker.SetActive(e);

    /// <summary>
    /// Lasts only until the next push or pop, which sets the layer again from the stack.
    /// </summary>
    public void OnForceCloseBlocker() => _popupBlocker.SetActive(false);

    public void ShowTeamBackground(bool b) => _background.SetActive(b);

    public void ShowLoadingBackground(bool b) => _loadingBackground.SetActive(b);

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => UpdateModalBackground();

    private static void ResetPlacement(Node node) =>
        (node.LocalPosition, node.LocalScale) = (Vector3.Zero, Vector3.One);

    private ModelViewController? BuildScreen(GameScreen screen, Model? model)
    {
        if (screen == GameScreen.DEP_SeasonMenuScreen)
            Log.Warning("This view is depreacted. Get outta here!");

        // The recipe runs before the backgrounds change, and they change even when it gives null.
        // Modals do not come through here, so they leave the backgrounds as they were.
        var entry = screens.GetValueOrDefault(screen)?.Invoke(model);
        ShowLoadingBackground(screen == GameScreen.Loading);
        ShowTeamBackground(
            screen is not (GameScreen.Loading or GameScreen.Stats or GameScreen.GameHUD or GameScreen.Interstitial));
        return entry;
    }
}
