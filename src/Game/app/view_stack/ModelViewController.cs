namespace IronCup.Frame;

/// <summary>The three parts of one screen, modal or play. Deleting the model destroys the other two.</summary>
public sealed class ModelViewController(Model? m = null, View? v = null, Controller? c = null, bool isModal = false)
{
    public Model? model = m;
    public View? view = v;
    public Controller? controller = c;

    public bool IsModal { get; set; } = isModal;

    /// <summary>Which modal it was opened as, if any.</summary>
    public Modals Modal { get; set; }

    /// <summary>Builds a triple from the template at a path, without binding or pushing it.</summary>
    public static ModelViewController? Instantiate<TModel, TView, TController>(string path)
        where TModel : Model, new() where TView : View where TController : Controller
    {
        if (Assets.Load<Template>(path) is { } template)
            return Instantiate<TModel, TView, TController>(template);
        Log.Error($"Failed to Resource.Load: {path}");
        return null;
    }

    /// <summary>Builds a triple from a template, without binding or pushing it.</summary>
    public static ModelViewController? Instantiate<TModel, TView, TController>(Template template)
        where TModel : Model, new() where TView : View where TController : Controller
    {
        var model = new TModel();
        if (template.Instantiate() is { IsDestroyed: false } copy)
            return new ModelViewController(model, copy.Get<TView>(), copy.Get<TController>());
        Log.Error($"Failed to Instantiate: {template.Name}");
        return null;
    }

    /// <summary>Makes a triple around a controller that is already in the scene.</summary>
    public static ModelViewController Create<TModel, TView, TController>(TController controller)
        where TModel : Model, new() where TView : View where TController : Controller =>
        new(new TModel(), controller.Node.Get<TView>(), controller);

    public void AnimateViewIn() => view?.AnimateIn();

    public T? Model<T>() where T : Model => model as T;

    public T? View<T>() where T : View => view as T;

    public T? Controller<T>() where T : Controller => controller as T;
}
