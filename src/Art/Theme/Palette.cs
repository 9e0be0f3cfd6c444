namespace IronCup.Art;

/// <summary>The game's own colours. Club colours come from a <see cref="TeamLook"/>.</summary>
public static class Palette
{
    public static readonly Color White = Color.White;
    public static readonly Color Black = Color.Black;
    public static readonly Color Ink = Color.Hex("#070B18");
    public static readonly Color Panel = Color.Hex("#121B36");
    public static readonly Color Slate = Color.Hex("#26345F");
    public static readonly Color Steel = Color.Hex("#46598F");
    public static readonly Color Muted = Color.Hex("#A9B6D8");
    public static readonly Color Chalk = Color.Hex("#E9EEF8");
    public static readonly Color Disabled = Color.Hex("#77819F");

    /// <summary>The floor of anything sunken: counters, text fields, tracks.</summary>
    public static readonly Color Well = Color.Hex("#03050D");

    /// <summary>Marks the main action and the selection, and nothing else.</summary>
    public static readonly Color Volt = Color.Hex("#CFFF2E");

    public static readonly Color Gem = Color.Hex("#A548FF");
    public static readonly Color Gold = Color.Hex("#FFC42E");
    public static readonly Color Win = Color.Hex("#2FE08C");
    public static readonly Color Loss = Color.Hex("#FF4256");
    public static readonly Color Sky = Color.Hex("#55B8FF");
    public static readonly Color Turf = Color.Hex("#137A4F");
    public static readonly Color DeepTurf = Color.Hex("#0B3F3A");

    /// <summary>Pass targets one to four: yellow, red, blue, green.</summary>
    public static readonly IReadOnlyList<Color> Receivers =
        [Color.Hex("#FFE11F"), Color.Hex("#FF3B3B"), Color.Hex("#2F6BFF"), Color.Hex("#2BE04E")];

    /// <summary>Ink or white, whichever reads better on the given colour.</summary>
    public static Color LabelOn(Color face) =>
        0.299f * face.R + 0.587f * face.G + 0.114f * face.B > 0.58f ? Ink : White;
}
