using IronCup.Art;

namespace IronCup.CardsUi;

/// <summary>A ring around a gem, which red and white take turns to flood from below.</summary>
public sealed class StoreScreenLoader : Component
{
    private const float FloodSeconds = 0.5f;

    private Image _redImage = null!;
    private Image _whiteImage = null!;
    private bool _defaultLoop;

    public static UiNode Build(float size) => Mvc.Widget<StoreScreenLoader>(loader => Ui.Box(size, size,
        Ring(size, Palette.Loss, out loader._redImage),
        Ring(size, Palette.White, out loader._whiteImage),
        Theme.Picture(Pictures.Gem, size / 2)).Named("Loader"));

    /// <param name="defaultLoop">Whether red rises first.</param>
    public void LoadingLoop(bool defaultLoop)
    {
        _defaultLoop = defaultLoop;

        // Turned over, a ring drains towards the top.
        _redImage.Node.Turned(roll: defaultLoop ? 0 : 180);
        _whiteImage.Node.Turned(roll: defaultLoop ? 180 : 0);
        ValueUpdate(0);
        Node.TweenValue(0, 1, FloodSeconds, ValueUpdate).Then(() => LoadingLoop(!defaultLoop));
    }

    public void ValueUpdate(float val) =>
        (_redImage.FillAmount, _whiteImage.FillAmount) = _defaultLoop ? (val, 1 - val) : (1 - val, val);

    protected override void OnCreate() => LoadingLoop(true);

    private static UiNode Ring(float size, Color color, out Image image) => Ui.Group()
        .With(new Image(Surfaces.Ring(size / 10)) { Color = color, Fill = Fill.FromBottom }, out image);
}
