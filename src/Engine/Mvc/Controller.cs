namespace IronCup.Engine;

/// <summary>The component that ties a node to a model: it hears the model's changes and dies with it.</summary>
public abstract class Controller : Component
{
    /// <summary>
    /// Takes the model and runs <c>OnInitialize</c>. A model of another class is refused with an error.
    /// </summary>
    public abstract void Bind(Model model);
}

/// <inheritdoc/>
public abstract class Controller<TModel> : Controller where TModel : Model
{
    /// <summary>Set from <see cref="OnInitialize"/> on.</summary>
    public TModel Model { get; private set; } = null!;

    public override void Bind(Model model)
    {
        if (model.GetType() != typeof(TModel))
        {
            Log.Error($"Failed to initialize controller '{GetType().Name}' with model type '{model.GetType().Name}'");
            return;
        }

        Model = (TModel)model;
        Subscribe(OnModelChanged, h => model.Changed += h, h => model.Changed -= h);
        Subscribe(Node.DestroyNow, h => model.Deleted += h, h => model.Deleted -= h);
        OnInitialize();
    }

    protected abstract void OnInitialize();

    protected virtual void OnModelChanged()
    {
    }
}

/// <summary>A controller whose view sits on the same node.</summary>
public abstract class Controller<TModel, TView> : Controller<TModel> where TModel : Model where TView : Component
{
    public TView View => field ??= Node.Require<TView>();
}
