namespace IronCup.Art;

/// <summary>The front of a player card with every picture and text in place, for a screen to fill in.</summary>
public sealed class CardFace : Component
{
    public Image Backdrop = null!;
    public Image Watermark = null!;
    public Image Portrait = null!;
    public Image Frame = null!;
    public Image Footer = null!;
    public Image Crest = null!;
    public Text Rarity = null!;
    public Text Rating = null!;
    public Text RatingLabel = null!;
    public Text Position = null!;
    public Text FirstName = null!;
    public Text LastName = null!;
    public Text Club = null!;

    /// <summary>The opening behind the frame, cropped, for a live picture that takes the portrait's place.</summary>
    public UiNode Window = null!;

    private UiNode _shine = null!;

    /// <summary>200 by 280. Put it in <see cref="Ui.Fitted"/> to scale it to a slot.</summary>
    public static UiNode Build(out CardFace face)
    {
        var card = face = new CardFace();
        return Ui.Box(CardArt.Width, CardArt.Height,
            Ui.Image().Stretched().As(out card.Backdrop),
            Ui.Group(Ui.Image().Sized(184).At(50, 35).Faded(0.16f).As(out card.Watermark))
                .Stretched(6, 26, 6, 68).Clipped().Named("Window").As(out card.Window),
            Ui.Image().Stretched().As(out card.Portrait),
            Ui.Image().Stretched().As(out card.Frame),
            Ui.Image(CardArt.Footer).Stretched().As(out card.Footer),
            Line(TextStyles.Flat with { Size = 18, Tracking = 0.07f }, 26, 16, 104, Anchor.Left).As(out card.Rarity),
            Line(TextStyles.Heading with { Size = 50 }, 8, 57, 56, Anchor.Center).As(out card.Rating),
            Line(TextStyles.Caption with { Size = 13, Tracking = 0.16f }, 10, 85, 48, Anchor.Center)
                .As(out card.RatingLabel),
            Line(TextStyles.Flat with { Size = 25 }, 8, 105, 46, Anchor.Center).As(out card.Position),
            Line(TextStyles.Caption with { Size = 14 }, 14, 221, 124, Anchor.Left).As(out card.FirstName),
            Line(TextStyles.Flat, 12, 241, 126, Anchor.Left).As(out card.LastName),
            Line(TextStyles.Caption with { Size = 12, Tracking = 0.14f }, 14, 266, 124, Anchor.Left).As(out card.Club),
            Ui.Image().Sized(54).At(67, -91).As(out card.Crest),
            Theme.Shine(CardArt.Blank).Hidden().As(out card._shine)).Named("CardFace").With(card);
    }

    public void ShowMetal(Metal metal)
    {
        (Backdrop.Sprite, Frame.Sprite) = (CardArt.Backdrop(metal), CardArt.Frame(metal));

        // The rarity sits on the header and the first name on the dark name plate; a dark club colour would sink them.
        Rarity.Color = Legible(metal.Deep, metal.Body, Palette.White);
        Position.Color = metal.Highlight;
        RatingLabel.Color = metal.Body;
        FirstName.Color = Legible(metal.Body, Palette.Ink, metal.Highlight);
        _shine.SetActive(metal.Gleams);
    }

    public void ShowTeam(TeamLook team)
    {
        Crest.Sprite = Watermark.Sprite = team.Crest;
        (Footer.Color, Club.Color) = (team.Primary, Palette.White);
    }

    /// <summary>The wanted colour where it reaches a contrast of 4.5 with the ground, else the other.</summary>
    private static Color Legible(Color wanted, Color ground, Color other) =>
        Color.Contrast(wanted, ground) >= 4.5f ? wanted : other;

    /// <summary>
    /// A text placed as on the drawing: from the card's left edge, and down to the middle of the line.
    /// </summary>
    private static UiNode Line(TextStyle style, float left, float middle, float width, Vector2 alignment) =>
        Ui.Text(style).Sized(width, style.Size).At(Anchor.TopLeft, left, style.Size / 2 - middle).Aligned(alignment);
}
