namespace IronCup.Art.Characters;

public enum BodyPart
{
    Helmet,
    Torso,
    Legs,
}

/// <summary>The shapes of one costume set. Its meshes are made when first drawn and shared by all who wear it.</summary>
public abstract class Costume
{
    private readonly Dictionary<(BodyPart?, Physique, bool IsFine), Mesh> _meshes = [];

    public static Costume League { get; } = new LeagueCostume();

    public static IReadOnlyList<Costume> All { get; } =
    [
        League,
    ];

    public virtual string Name => GetType().Name[..^nameof(Costume).Length];

    /// <summary>Whether the arms show the player's own skin.</summary>
    protected virtual bool HasBareArms => false;

    public static Costume? Find(string name) => All.FirstOrDefault(costume => costume.Name == name);

    /// <param name="part">None for the skin that goes with the torso.</param>
    public Mesh MeshOf(BodyPart? part, Physique physique, bool isFine)
    {
        if (_meshes.TryGetValue((part, physique, isFine), out var mesh))
            return mesh;
        return _meshes[(part, physique, isFine)] = new Mesh($"{Name} {part} {physique}", () =>
        {
            var t = new Tailor(physique, isFine);
            Action cut = part switch
            {
                BodyPart.Helmet => () => t.OnHead(() => Helmet(t)),
                BodyPart.Torso => () => Torso(t),
                BodyPart.Legs => () => Legs(t),
                _ => () => Skin(t),
            };
            cut();
            return t.Build();
        });
    }

    /// <summary>Measured from the middle of the head, and bound to it.</summary>
    protected abstract void Helmet(Tailor t);

    protected abstract void Torso(Tailor t);

    protected abstract void Legs(Tailor t);

    private void Skin(Tailor t)
    {
        t.OnHead(() => t.Inlay(() =>
        {
            t.Skull(Paint.White);
            t.FineInlay(() => t.Nose(Paint.Of("#FFE9E2")));
            t.Rod(new(0, -0.48f, -0.03f), new(0, -0.2f, -0.03f), 0.2f, 0.18f, Paint.White.Darker(0.15f), 8);
        }));
        if (HasBareArms)
            t.BothSides(() => t.Arm(Paint.White.Glossy(0.25f)));
    }
}
