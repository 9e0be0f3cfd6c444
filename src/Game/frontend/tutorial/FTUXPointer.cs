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

/// <summary>A hand or an arrow, centred on its position. Unturned, the hand points up and the arrow down.</summary>
public sealed class FTUXPointer : Component
{
    private const float _defaultWidth = 100;

    /// <summary>A dark shade beneath, that lifts the pointer off whatever art it lies on.</summary>
    private static readonly Sprite Halo = Drawing.Fixed("PointerHalo", _defaultWidth, _defaultWidth, margin: 30,
        draw: p => p.Blur(Shapes.Ellipse(50, 50, 40, 50), Palette.Ink.WithAlpha(0.85f), radius: 10));

    public void SetContent(Vector3 position, FTUXPointerContent content)
    {
        Node.LocalEulerAngles = new Vector3(0, 0, content.rotation);
        Node.LocalScale = new Vector3(content.flipX ? -1 : 1, 1, 1) * content.size;
        Node.Position = position with { Z = 0 };
    }

    [Template(Constants.Prefabs.FTUX_Hand)]
    private static Node BuildHand() => Build(Pictures.Hand);

    [Template(Constants.Prefabs.FTUX_Arrow)]
    private static Node BuildArrow() => Build(Pictures.Arrow);

    private static UiNode Build(Sprite picture) => Ui.Box(_defaultWidth, _defaultWidth,
        Ui.Image(Halo).Sized(_defaultWidth, _defaultWidth),
        Theme.Picture(picture, _defaultWidth)).With(new FTUXPointer());
}
