/*
 * Builds the look of a player as an immutable record: a club, a number and a set of facial and kit
 * choices. The drawing code can fill it in by hand with init properties, or call For, which seeds
 * a random generator from a name and draws each feature from it in turn. The features depend on
 * one another only through the skin tone, which narrows the choice of hair colours.
 */
namespace IronCup.Art;

public enum Eyes { Fierce, Steady, Keen, Visor }

public enum Mouth { Set, Grin, Shout, Snarl }

public enum Beard { None, Moustache, Goatee, Full }

public enum Hair { Short, Locks, Long }

public enum FaceMask { Cage, Open, Grille }

/// <summary>One drawn player: club, number and everything that tells one face from another.</summary>
public sealed record PlayerLook(TeamLook Team, int Number)
{
    /// <summary>From lightest to darkest.</summary>
    public static readonly IReadOnlyList<Color> SkinTones =
        [.. new[] { "#FAD2B4", "#F0B68A", "#CF9A6E", "#AD7A55", "#8A5C3E", "#68452F" }.Select(Color.Hex)];

    private static readonly Color[] HairColors =
        [.. new[] { "#C9913F", "#9A4520", "#4A2C1A", "#241812", "#15100F" }.Select(Color.Hex)];

    public Color Skin { get; init; } = SkinTones[3];
    public Color HairColor { get; init; } = HairColors[^1];
    public Eyes Eyes { get; init; }
    public Mouth Mouth { get; init; }
    public Beard Beard { get; init; }
    public Hair Hair { get; init; }
    public FaceMask Mask { get; init; }
    public bool EyeBlack { get; init; } = true;
    public bool DarkMask { get; init; }
    public bool WhiteJersey { get; init; }
    public bool FacesLeft { get; init; }

    /// <summary>A player whose features follow from a name, the same on every run and every machine.</summary>
    public static PlayerLook For(string name, TeamLook team, int number, Color? skin = null)
    {
        // Hashed by hand because string.GetHashCode differs from one process to the next.
        // Unchecked lets long names wrap round; "A" gives 17 * 31 + 65 = 592.
        var dice = new Random(name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));
        // A given skin is ranked by how many tones have more red: #CF9A6E has two above it, so
        // tone 2. No die is rolled then, which shifts all later draws.
        var tone = skin is { } given ? SkinTones.Count(each => each.R > given.R) : dice.Next(SkinTones.Count);
        // Initialisers run in written order and share the dice, so moving or adding a draw changes
        // existing faces. Hair starts at index tone * 3 / 2, capped at 3: tone 2 allows the two
        // darkest colours, tone 0 all five.
        return new PlayerLook(team, number)
        {
            Skin = skin ?? SkinTones[tone],
            HairColor = HairColors[dice.Next(Math.Min(tone * 3 / 2, HairColors.Length - 2), HairColors.Length)],
            Eyes = Pick<Eyes>(),
            Mouth = Pick<Mouth>(),
            Beard = Pick<Beard>(),
            Hair = OneIn(2) ? Pick<Hair>() : Hair.Short,
            Mask = Pick<FaceMask>(),
            EyeBlack = OneIn(2),
            DarkMask = OneIn(3),
            WhiteJersey = OneIn(5),
            FacesLeft = OneIn(2),
        };

        bool OneIn(int odds) => dice.Next(odds) == 0;

        T Pick<T>() where T : struct, Enum => dice.GetItems(Enum.GetValues<T>(), 1)[0];
    }
}
