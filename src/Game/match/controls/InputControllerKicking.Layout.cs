/*
 * Builds the kick meter's nodes and hands the moving ones to the fields that the input code
 * drives. Build lays the accuracy window, power marker and needle over the track from BuildBar, in
 * the same bar units that the needle's position uses. The window and marker start hidden, and the
 * window has no width until SetAccuracyWindowRange gives it one.
 */
using IronCup.Art;

namespace IronCup.Match;

public sealed partial class InputControllerKicking
{
    private const float BarHeight = 36;

    private UiNode _needle = null!;
    private UiNode _powerMarker = null!;
    private UiNode _accuracyWindow = null!;
    private UiNode _fieldGoalPosts = null!;
    private UiNode _blueIndicator = null!;

    public static UiNode Build() => Mvc.Widget<InputControllerKicking>(meter =>
        Theme.Strip(
                BuildBar().At(4, 0)
                    .Holding(
                        OnBar(Ui.Box(0, BarHeight,
                                Ui.Fill(Palette.Sky.WithAlpha(0.8f)).Wide(0).As(out meter._blueIndicator),
                                Ui.Image(ControlArt.Posts).Sized(0, 76).At(0, 8).As(out meter._fieldGoalPosts)),
                            StartingPosition).Hidden().Named("Window").As(out meter._accuracyWindow),
                        OnBar(Theme.Picture(ControlArt.Needle(Palette.Gold), 60), MaxPosition, _needlePositionY)
                            .Hidden().Named("PowerMarker").As(out meter._powerMarker),
                        OnBar(Theme.Picture(ControlArt.Needle(Palette.White), 60), StartingPosition, _needlePositionY)
                            .Named("Needle").As(out meter._needle)))
            .Sized(860, 104).At(Anchor.Bottom, 0, 20).Named("KickMeter"));

    /// <summary>The bare track.</summary>
    public static UiNode BuildBar() =>
        Ui.Image(ControlArt.KickBar(_strengthTimerMod, WeakestKick)).Sized(MaxPosition, BarHeight);

    /// <summary>
    /// Pivots the mark on its own centre, so x is where its middle stands. A window 150 wide at 150
    /// therefore spans 75 to 225, the band in which EndAccuracy accepts the needle.
    /// </summary>
    private static UiNode OnBar(UiNode mark, float x, float y = 0) => mark.At(Anchor.Left, x, y).Pivoted(Anchor.Center);
}
