namespace IronCup.Art;

/// <summary>The hand-drawn pictures in content/UI/Pictures, in full colour.</summary>
public static class Pictures
{
    public static Sprite LeagueCrest { get; } = Sprite.FromFile("Crests/TGX");

    /// <summary>The league's crest with its initials in the French order.</summary>
    public static Sprite LeagueCrestFrench { get; } = Sprite.FromFile("Crests/XGT");
    public static Sprite Gem { get; } = Load("Gem");
    public static Sprite Ball { get; } = Load("Ball");
    public static Sprite Trophy { get; } = Load("Trophy");
    public static Sprite Padlock { get; } = Load("Padlock");

    /// <summary>Hollis, the coach who hosts the tutorial, from the waist up; 400 by 460.</summary>
    public static Sprite Hollis { get; } = Load("Hollis");

    /// <summary>A gloved hand pointing up; the fingertip is 41% across, at the top edge.</summary>
    public static Sprite Hand { get; } = Load("Hand");

    /// <summary>Points down.</summary>
    public static Sprite Arrow { get; } = Load("Arrow");

    /// <summary>A screen with a play button, for whatever is paid for by watching a video.</summary>
    public static Sprite Video { get; } = Load("Video");

    public static Sprite GoalPosts { get; } = Drawing.Fixed("GoalPosts", 240, 320, margin: 20, draw: p =>
    {
        const string frame = "M24 10V190H216V10M120 190V300";
        using var shadow = p.DropShadow();
        p.Stroke(frame, Palette.Ink, 23);
        p.Stroke(frame, Brush.Down(Palette.Receivers[0].Lighter(0.3f), Palette.Gold), 15);
        p.Stroke("M21 12V184M213 12V184M117 202V250", Palette.White.WithAlpha(0.6f), 3);
        p.Outlined(Shapes.Rect(100, 250, 40, 66), Brush.Across(Palette.Steel, Palette.Panel), 8);
        foreach (var x in new[] { 24, 216 })
            p.Outlined($"M{x} 0q14 2 22 16q-12 4 -22 -4Z", Palette.Loss, 5);
    });

    private static Sprite Load(string name) => Sprite.FromFile($"UI/Pictures/{name}");
}
