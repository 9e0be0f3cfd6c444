namespace IronCup.Art;

/// <summary>Drawn players and helmets. Card portraits are in <see cref="CardArt"/>.</summary>
public static class Figures
{
    /// <summary>From the crown to the knees, arms down; 400 by 640.</summary>
    public static Sprite Standing(PlayerLook look) =>
        Drawing.Fixed(("Standing", look), 400, 640, p => new BodyDrawing(p, look).DrawStanding());

    /// <summary>From the crown to the knees, the ball in both hands; 400 by 640.</summary>
    public static Sprite HoldingBall(PlayerLook look) =>
        Drawing.Fixed(("HoldingBall", look), 400, 640, p => new BodyDrawing(p, look).DrawHoldingBall());

    /// <summary>Full length; 560 by 700.</summary>
    public static Sprite Running(PlayerLook look) => Drawing.Fixed(("Running", look), 560, 700, p =>
    {
        using (p.Place(look.FacesLeft ? 320 : 240, 366, 0.78f))
        {
            new BodyDrawing(p, look).DrawRunning();
        }
    });

    /// <summary>Full length; 760 by 520.</summary>
    public static Sprite Diving(PlayerLook look) => Drawing.Fixed(("Diving", look), 760, 520, p =>
    {
        using (p.Place(look.FacesLeft ? 440 : 320, 310, 0.7f))
        {
            new BodyDrawing(p, look).DrawDiving();
        }
    });

    /// <summary>A club's helmet with nobody in it; 208 by 196.</summary>
    public static Sprite Helmet(TeamLook team, bool facesLeft = false) =>
        Drawing.Fixed(("Helmet", team, facesLeft), HeadDrawing.Width, HeadDrawing.Height,
            p => new HeadDrawing(p, new PlayerLook(team, 0) { FacesLeft = facesLeft }).DrawEmptyHelmet());

    /// <summary>Three team-mates shoulder to shoulder, the captain in front; 700 by 560, cut off at the hips.</summary>
    public static Sprite Squad(TeamLook team) => Drawing.Fixed(("Squad", team), 700, 560, p =>
    {
        var tones = PlayerLook.SkinTones;
        var left = new PlayerLook(team, 88) { Skin = tones[5], FacesLeft = true, Mouth = Mouth.Shout };
        var right = new PlayerLook(team, 54) { Skin = tones[1], Beard = Beard.Full, Mask = FaceMask.Grille };
        p.Picture(Standing(left), 176, 350, 300);
        p.Picture(Standing(right), 524, 350, 300);
        p.Glow(350, 220, 230, 220, team.Accent.WithAlpha(0.5f));
        using (p.DropShadow(12, 6, 0.8f))
        {
            p.Picture(HoldingBall(new(team, 12) { Eyes = Eyes.Visor }), 350, 324, 400);
        }
    });
}
