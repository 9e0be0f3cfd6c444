namespace IronCup.Engine;

public static class Mvc
{
    /// <summary>Builds a layout for a new view, and puts that view and a new controller on the layout's root.</summary>
    public static Node Template<TView, TController>(Func<TView, Node> layout)
        where TView : Component, new() where TController : Controller, new() =>
        Template<TView, TController>((view, _) => layout(view));

    /// <inheritdoc cref="Template{TView, TController}(Func{TView, Node})"/>
    public static Node Template<TView, TController>(Func<TView, TController, Node> layout)
        where TView : Component, new() where TController : Controller, new()
    {
        var (view, controller) = (new TView(), new TController());
        return layout(view, controller).With(view).With(controller);
    }

    /// <summary>
    /// Builds a layout for a widget that has no controller, and puts the widget on the layout's root.
    /// </summary>
    public static UiNode Widget<TWidget>(Func<TWidget, UiNode> layout) where TWidget : Component, new()
    {
        var widget = new TWidget();
        return layout(widget).With(widget);
    }
}
