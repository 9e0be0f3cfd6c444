namespace IronCup.Art;

/// <summary>All that a picture needs to know about a club.</summary>
public sealed record TeamLook(Color Primary, Color Secondary, Color Accent, Sprite Crest)
{
    /// <summary>The league's own navy and volt, for whatever belongs to no club.</summary>
    public static TeamLook League { get; } =
        new(Color.Hex("#2B4198"), Color.Hex("#0D1533"), Palette.Volt, Pictures.LeagueCrest);
}
