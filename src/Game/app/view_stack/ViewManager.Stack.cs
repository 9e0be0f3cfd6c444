namespace IronCup.Frame;

public sealed partial class ViewManager
{
    private const string NothingToPop = "No views in ViewManager to pop";

    private readonly List<ModelViewController> _viewStack = [];

    /// <summary>Bottom first.</summary>
    public static IReadOnlyList<ModelViewController> Stack => Instance._viewStack;

    /// <summary>Shows a triple on top, in place of any other of its kind. Only confirmations may pile up.</summary>
    public static ModelViewController? PushView(ModelViewController? viewController)
    {
        if (viewController is not { view: { } view, controller.Node: { } node })
        {
            Log.Error("Trying to push null view");
            return null;
        }

        if (view is not GenericConfirmationModalView)
            Instance.RemoveAll(view.GetType());
        Instance._viewStack.Add(viewController);

        node.SetParent(viewController.IsModal ? Instance._popupParent : Instance._windowParent);
        if (!viewController.IsModal)
            (node as UiNode)?.SetOffsets(Vector2.Zero, Vector2.Zero);
        ResetPlacement(node);

        Instance.UpdateModalBackground();
        viewController.AnimateViewIn();
        return viewController;
    }

    /// <summary>Pops an entry, or the top one when given none. It stays stacked until its exit has played.</summary>
    public static void PopView(ModelViewController? viewController = null, bool withAnimation = true)
    {
        if (GetLastView() is not { } top)
        {
            Log.Warning(NothingToPop);
            return;
        }

        var entry = viewController ?? top;
        if (withAnimation && entry.view is { } view)
            view.AnimateOut(() => CompletePopAfterAnimation(entry));
        else
            CompletePopAfterAnimation(entry);
    }

    /// <summary>Pops a controller's own entry with its exit. When that has already gone, the top one goes.</summary>
    public static void Close(Controller controller) => PopView(FindController(controller));

    public static void PopViews()
    {
        while (Stack.Count > 0)
            PopView(withAnimation: false);
        Log.Warning(NothingToPop);
    }

    public static void CompletePopAfterAnimation(ModelViewController? mvc)
    {
        if (mvc is not null)
        {
            Instance._viewStack.Remove(mvc);
            mvc.model?.Delete();
        }

        Instance.UpdateModalBackground();
        GetLastView()?.view?.OnFocusReturned();
    }

    public static ModelViewController? FindController(Controller? controller) =>
        Instance._viewStack.Find(entry => entry.controller == controller);

    public static ModelViewController? FindView(View? view) => Instance._viewStack.Find(entry => entry.view == view);

    /// <summary>The lowest entry whose view is exactly of this class.</summary>
    public static ModelViewController? FindViewByType<T>() where T : View =>
        Instance._viewStack.Find(entry => entry.view?.GetType() == typeof(T));

    public static ModelViewController? GetFirstView() => Stack is [var bottom, ..] ? bottom : null;

    public static ModelViewController? GetLastView() => Stack is [.., var top] ? top : null;

    // The models live on: the newcomer may have been given the same one.
    private void RemoveAll(Type viewClass)
    {
        foreach (var entry in _viewStack.FindAll(entry => entry.view?.GetType() == viewClass))
        {
            _viewStack.Remove(entry);
            entry.view?.Node.DestroyNow();
            Log.Info("removed object");
        }
    }
}
