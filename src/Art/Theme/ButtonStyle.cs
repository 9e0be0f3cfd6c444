namespace IronCup.Art;

/// <summary>The colours of a button: its face from top to bottom, the lip that it stands on and its label.</summary>
public sealed record ButtonStyle(Color Top, Color Middle, Color Bottom, Color Lip, Color Label)
{
    /// <summary>The one main action of a screen. It glows and shines.</summary>
    public static readonly ButtonStyle Primary = Of("#E6FF70", "#CFFF2E", "#93D90C", "#4C7F00", Palette.Ink);

    public static readonly ButtonStyle Secondary = Of("#46598F", "#33447A", "#26345F", "#0C1329", Palette.White);

    /// <summary>The back button and the active tab.</summary>
    public static readonly ButtonStyle Light = Of("#FFFFFF", "#EEF2FF", "#C3CDE8", "#66739B", Palette.Ink);

    public static readonly ButtonStyle Danger = Of("#FF7583", "#FF4256", "#C91832", "#6E0A1B", Palette.White);

    /// <summary>Anything that gives gems.</summary>
    public static readonly ButtonStyle Gem = Of("#C583FF", "#A548FF", "#7420D6", "#3A0C73", Palette.White);

    public static readonly ButtonStyle Disabled = Of("#2A3148", "#2A3148", "#232A40", "#141929", Palette.Disabled);

    public static ButtonStyle Of(Color face) =>
        new(face.Lighter(0.25f), face, face.Darker(0.25f), face.Darker(0.6f), Palette.LabelOn(face));

    private static ButtonStyle Of(string top, string middle, string bottom, string lip, Color label) =>
        new(Color.Hex(top), Color.Hex(middle), Color.Hex(bottom), Color.Hex(lip), label);
}
