namespace IronCup.Art.Characters;

public enum BodyPart
{
    Helmet,
    Torso,
    Legs,
}

/// <summary>
/// The shapes of one costume set. Its meshes are made when first drawn and shared by all who wear it.
/// </summary>
public abstract class Costume
{
    private readonly Dictionary<(BodyPart?, Physique, bool IsFine), Mesh> _meshes = [];

    public static Costume League { get; } = new LeagueCostume();

    public static IReadOnlyList<Costume> All { get; } =
    [
        League,
        new KnightCostume(),
        new CyberCostume(),
        new PirateCostume(),
        new VikingCostume(),
        new WizardCostume(),
        new NeonCostume(),
        new SharkCostume(),
        new ZombieCostume(),
        new WerewolfCostume(),
        new SuperheroCostume(),
        new ElfCostume(),
    ];

    public virtual string Name => GetType().Name[..^nameof(Costume).Length];

    /// <summary>How far its hat rises above the league's helmet, in model units.</summary>
    public virtual float Headroom => 0;

    /// <summary>Whether the arms show the player's own skin.</summary>
    protected virtual bool HasBareArms => false;

    public static Costume? Find(string name) => All.FirstOrDefault(costume => costume.Name == name);

    /// <param name="part">None for the skin that goes with the torso.</param>
    public Mesh MeshOf(BodyPart? part, Physique physique, bool isFine)
    {
        lock (_meshes)
        {
            if (!_meshes.TryGetValue((part, physique, isFine), out var mesh))
            {
                _meshes[(part, physique, isFine)] = mesh =
                    Tailor.Make($"{Name} {part}", physique, isFine, t => Cut(t, part));
            }

            return mesh;
        }
    }

    /// <summary>One part for a shop window, with as much of a dummy as it needs to be understood.</summary>
    public Mesh SampleOf(BodyPart part, Paint skin) => Tailor.Make("Sample", Physique.Male, isFine: true, t =>
    {
        Cut(t, part);
        if (part == BodyPart.Helmet)
            Head(t, skin);
        else if (part == BodyPart.Torso)
            Arms(t, skin);
    });

    /// <summary>Measured from the middle of the head, and bound to it.</summary>
    protected abstract void Helmet(Tailor t);

    protected abstract void Torso(Tailor t);

    protected abstract void Legs(Tailor t);

    private static void Head(Tailor t, Paint skin) => t.OnHead(() => t.Inlay(() =>
    {
        t.Skull(skin);
        t.FineInlay(() => t.Nose(skin with { Tint = skin.Tint * Color.Hex("#FFE9E2") }));
        t.Rod(new(0, -0.44f, -0.03f), new(0, -0.2f, -0.03f), 0.2f, 0.18f, skin.Darker(0.15f), 8);
    }));

    private void Arms(Tailor t, Paint skin)
    {
        if (HasBareArms)
            t.BothSides(() => t.Arm(skin.Glossy(0.25f)));
    }

    private void Cut(Tailor t, BodyPart? part)
    {
        switch (part)
        {
            case BodyPart.Helmet:
                t.OnHead(() => Helmet(t));
                break;
            case BodyPart.Torso:
                Torso(t);
                break;
            case BodyPart.Legs:
                Legs(t);
                break;
            default:
                Head(t, Paint.White);
                Arms(t, Paint.White);
                break;
        }
    }
}
