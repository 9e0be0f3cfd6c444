using IronCup.Art;
using IronCup.Art.Stadium;

namespace IronCup.Match;

public sealed partial class Text3D
{
    private const float EntrySeconds = 0.6f;

    public static Node Build()
    {
        var texts = new Text3D();
        var entry = new AnimationClip(EntryClip, EntrySeconds)
        {
            Timeline = time => texts._container.LocalScale = new(Ease.OutBack.At(time / EntrySeconds)),
        };
        texts._container = new Node("Container",
            texts.Words(TextType.Touchdown, "FIELD_TEXT_TOUCHDOWN", 1.25f, Palette.Gold, OverTheScorer),
            texts.Words(TextType.FieldGoalGood, "FIELD_TEXT_GOOD", 3.2f, Palette.Volt, TurnedAbout),
            texts.Words(TextType.FieldGoalBad, "FIELD_TEXT_MISSED", 3.2f, Palette.Loss, TurnedAbout),
            texts.Words(TextType.TwoPointConversion, "FIELD_TEXT_CONVERSION", 1.15f, Palette.Gold, OverTheScorer),
            texts.Words(TextType.Rouge, "FIELD_TEXT_ROUGE", 1.5f, Palette.Loss, TurnedAbout),
            texts.Words(TextType.MakeNoise, "FIELD_TEXT_NOISE", 0.55f, Palette.Gold, FromItsCorner));
        return new Node(nameof(Text3D), texts._container)
            .With(new Animator(AnimationGraph.Of(entry)), out texts._animation)
            .With(texts);
    }

    /// <summary>
    /// The camera circles the scorer, so these words turn with it and stay behind his head, low enough that an
    /// accent on a capital clears the score bug.
    /// </summary>
    private static Node OverTheScorer(Node letters) =>
        new Node("Billboard", letters.Placed(0, 0.45f, 1).Turned(pitch: 14, roll: 4)).With(new Billboard());

    /// <summary>A kick's result is shown turned by half a turn, and must then face the kicker.</summary>
    private static Node TurnedAbout(Node letters) => letters.Turned(pitch: 10, yaw: 180);

    /// <summary>The prompt pulses at the picture's left edge, so it grows inwards.</summary>
    private static Node FromItsCorner(Node letters) => letters.Placed(1.45f, 0.7f, 0).Turned(yaw: -10);

    private Node Words(TextType type, string term, float height, Color color, Func<Node, Node> mount)
    {
        var (english, french) = Localiser.Terms[term];
        return _allText[type] = new Node(type.ToString(),
            mount(SolidText.Build(english, height, color)).Named("English").With(new ScreenFit()),
            mount(SolidText.Build(french, height, color)).Named("French").With(new ScreenFit()).Hidden()).Hidden();
    }
}
