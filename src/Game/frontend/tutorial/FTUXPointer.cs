using IronCup.Art;
using IronCup.Data;

namespace IronCup.Frontend;

public enum FTUXPointerType
{
    Hand,
    Arrow,
}

public sealed class FTUXPointerContent
{
    public FTUXPointerType pointerType;

    /// <summary>In degrees, anticlockwise.</summary>
    public float rotation;

    public float size = 1;
    public bool flipX;
}

/// <summary>
/// A bobbing hand or arrow, centred on its position. Unturned, the hand points up and the arrow down; a ring spreads
/// from the hand's fingertip at each tap.
/// </summary>
public sealed class FTUXPointer : Component
{
    private const float _defaultWidth = 100;
    private const float Bob = 8;
    private const float BobSeconds = 0.9f;
    private const float TapSize = 60;

    /// <summary>A dark shade beneath, that lifts the pointer off whatever art it lies on.</summary>
    private static readonly Sprite Halo = Drawing.Fixed("PointerHalo", _defaultWidth, _defaultWidth, margin: 30,
        draw: p => p.Blur(Shapes.Ellipse(50, 50, 40, 50), Palette.Ink.WithAlpha(0.85f), radius: 10));

    /// <summary>Where the hand's finger reaches furthest, from the middle.</summary>
    private static readonly Vector2 Fingertip = new(-7, 50);

    public void SetContent(Vector3 position, FTUXPointerContent content)
    {
        Node.LocalEulerAngles = new Vector3(0, 0, content.rotation);
        Node.LocalScale = new Vector3(content.flipX ? -1 : 1, 1, 1) * content.size;
        Node.Position = position with { Z = 0 };
    }

    [Template(Constants.Prefabs.FTUX_Hand)]
    private static Node BuildHand() => Build(Pictures.Hand, Ui.Box(TapSize, TapSize,
            Ui.Image(Surfaces.Ring(9)).Stretched().Tinted(Palette.Ink.WithAlpha(0.8f)),
            Ui.Image(Surfaces.Ring(4)).Stretched(2.5f).Tinted(Palette.White))
        .At(Fingertip.X, Fingertip.Y).As(out UiNode ring).With(new Idle(time => Ripple(ring, time))));

    [Template(Constants.Prefabs.FTUX_Arrow)]
    private static Node BuildArrow() => Build(Pictures.Arrow, beneath: null);

    /// <param name="beneath">Drawn under the picture and kept still while it bobs.</param>
    private static UiNode Build(Sprite picture, UiNode? beneath) => Ui.Box(_defaultWidth, _defaultWidth,
        beneath,
        Ui.Group(
            Ui.Image(Halo).Sized(_defaultWidth, _defaultWidth),
            Theme.Picture(picture, _defaultWidth)).Bobbing(Bob, BobSeconds)).With(new FTUXPointer());

    /// <summary>A ring that spreads from the fingertip and fades each time the finger reaches furthest.</summary>
    private static void Ripple(UiNode ring, float time)
    {
        // That is a quarter into each bob.
        var spread = (time / BobSeconds + 0.75f) % 1;
        ring.LocalScale = new Vector3(float.Lerp(0.35f, 1.5f, Ease.OutCubic.At(spread)));
        ring.Opacity = 1 - spread;
    }
}
