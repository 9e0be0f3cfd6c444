using IronCup.Frame;

namespace IronCup.Sim;

/// <summary>The material for the renderer of that name in every model that a spawner spawns.</summary>
public sealed record CostumeItemSpawnerMapping(string gameObjectName, Material material);

/// <summary>Holds the model of one costume part, and replaces it on request.</summary>
public sealed class CostumeItemSpawner(AnimationGraph graph, params CostumeItemSpawnerMapping[] mappings) : Component
{
    public const string ModelName = "Model";

    private readonly AnimationGraph _runtimeAnimationController = graph;
    private CostumeItem? _costumeItemData;
    private CostumeItem? _costumeItem;
    private Node? _model;

    public event Action<Node>? OnModelSpawned;

    /// <summary>This spawner's own copy of the item that it was handed.</summary>
    public CostumeItem? GetCostumeItem => _costumeItem ??= _costumeItemData?.Copy();

    public void SetCostumeItemData(CostumeItem? item) => (_costumeItemData, _costumeItem) = (item, null);

    /// <summary>Without an item, the model that is there stays.</summary>
    public void Initialize(bool useFemaleModel)
    {
        if (GetCostumeItem is not { } item)
            return;

        // At once: the uniform and the avatar search the hierarchy in this same frame, and must find only the new one.
        _model?.DestroyNow();
        _model = (useFemaleModel ? item.femaleModel : item.maleModel)?.Build().Named(ModelName).Turned(yaw: 180);
        if (_model is null)
            return;

        foreach (var (name, material) in mappings)
            Utils.FindChild(_model, name, includeHidden: true)?.Get<Renderer>()?.Material = material;
        if (_model.Get<Animator>() is { } animator)
        {
            animator.Graph = _runtimeAnimationController;
            _model.Add<PlayerAnimationEvents>();
        }

        _model.SetParent(Node);
        KeepPartsInStep();
        OnModelSpawned?.Invoke(_model);
    }

    /// <summary>
    /// The character's other parts start afresh with the new one and follow it, as a rebuild of all three would have
    /// them, so that the graph is played once for the whole character and no part falls out of step.
    /// </summary>
    private void KeepPartsInStep()
    {
        if (_model?.Get<Animator>() is not { } animator || Node.Parent is not { } character)
            return;
        foreach (var part in character.Children)
        {
            if (part != Node && part.Get<CostumeItemSpawner>()?._model.OrNull()?.Get<Animator>() is { } other)
                other.Follow(animator);
        }
    }
}
