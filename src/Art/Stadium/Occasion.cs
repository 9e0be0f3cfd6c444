namespace IronCup.Art.Stadium;

public sealed record Club(string Name, TeamLook Look);

/// <summary>Who is playing, and whether for the cup: all that changes from one match's stadium to the next.</summary>
public sealed record Occasion(Club Home, Club Away, bool IsFinal = false)
{
    internal Color Trim => IsFinal ? Palette.Gold : Home.Look.Primary.Lighter(0.12f);

    /// <summary>A material whose shader colours shared meshes for this match, by <see cref="Dye"/>.</summary>
    internal Material Dyed(string shader) =>
        new Material(shader).Set("_Dyes", [.. Enum.GetValues<Dye>().Select(dye => ColorOf(dye).ToVector())]);

    private Color ColorOf(Dye dye) => dye switch
    {
        Dye.Home => Home.Look.Primary.Lighter(0.06f),
        Dye.HomeAccent => Home.Look.Accent,
        Dye.HomeDark => Color.Lerp(Home.Look.Primary, Home.Look.Secondary, 0.55f),
        Dye.Away => Away.Look.Primary.Lighter(0.06f),
        Dye.AwayAccent => Away.Look.Accent,
        Dye.AwayDark => Color.Lerp(Away.Look.Primary, Away.Look.Secondary, 0.55f),
        Dye.Trim => Trim,
        Dye.Daylight when IsFinal => new(0.72f, 0.7f, 0.92f),
        _ => Color.White,
    };
}

/// <summary>The colours that a match gives to the stadium's shared meshes.</summary>
internal enum Dye
{
    None,
    Home,
    HomeAccent,
    HomeDark,
    Away,
    AwayAccent,
    AwayDark,
    Trim,

    /// <summary>For what the floodlights do not reach: white at dusk, and dim at night.</summary>
    Daylight,
}

/// <summary>One club's dyes.</summary>
internal sealed record ClubDyes(Dye Main, Dye Accent, Dye Dark)
{
    public static ClubDyes Home { get; } = new(Dye.Home, Dye.HomeAccent, Dye.HomeDark);

    public static ClubDyes Away { get; } = new(Dye.Away, Dye.AwayAccent, Dye.AwayDark);
}
