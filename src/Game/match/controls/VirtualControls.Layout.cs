/*
 * Builds the on-screen control tree on one canvas and wires it to the manager. Create catches
 * nodes and components in private fields while small static builders make the controls, and the
 * rest of the class shows, moves and reads them through those fields. The fields are null until
 * Create has run, and PostInit relies on them.
 */
using IronCup.Art;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Match;

public sealed partial class VirtualControls
{
    /// <summary>
    /// The order sets the index that picks each target's art. One list feeds both corner buttons
    /// and icons, so a target has the same index in both.
    /// </summary>
    private static readonly UIThrowIndiciator[] Targets =
    [
        UIThrowIndiciator.Receiver1, UIThrowIndiciator.Receiver2, UIThrowIndiciator.Receiver3,
        UIThrowIndiciator.RunningBack,
    ];

    private VirtualJoystick _joystick = null!;
    private VirtualButton _snapButton = null!;
    /// <summary>
    /// Starts hidden in the tree, like the tackle and scramble buttons, because PostInit switches
    /// off the other controls but not these three.
    /// </summary>
    private VirtualButton _skillMoveButton = null!;
    private VirtualButton _tackleButton = null!;
    private VirtualButton _scrambleButton = null!;
    private VirtualButton _makeNoiseButton = null!;
    private UiNode _makeNoiseContainer = null!;
    private UiNode _snapAttract = null!;
    /// <summary>
    /// PostInit searches this group for pass buttons, inactive ones too. The track lies outside it,
    /// so ShowPassButtons switches both.
    /// </summary>
    private UiNode _passButtonTransform = null!;
    private UiNode _passButtonTrack = null!;
    private UiNode _passIconTransform = null!;
    private Image _DefensePlayerLocation = null!;
    private InputControllerKicking _kickingController = null!;

    /// <summary>The manager on its own canvas. Every button lies within a flick of the mouse from the others.</summary>
    public static VirtualControls Create()
    {
        // Made before the tree so that the out arguments have fields to fill; it joins the canvas
        // last, once they are set.
        var controls = new VirtualControls();
        // The marks over players lie above the stick, which a receiver running to the left would go behind.
        return Ui.Canvas(CanvasOrder.MatchControls,
            Stick().As(out controls._joystick),
            Ui.Group(Targets.Select(PassIcon)).Named("PassIcons").As(out controls._passIconTransform),
            Theme.Picture(ControlArt.Pointer, 64).Named("DefenderMarker").As(out controls._DefensePlayerLocation),
            Ui.Box(0, 0,
                    Theme.Picture(ControlArt.PassTrack, ControlArt.PassTrack.Size.Y).As(out controls._passButtonTrack),
                    Ui.Group(Targets.Select(PassButton)).Named("PassButtons").As(out controls._passButtonTransform),
                    Snap(out controls._snapAttract).As(out controls._snapButton),
                    Labelled("SkillMove", Palette.Sky, Icons.Refresh, "CONTROL_SPIN", ControlArt.Recharge())
                        .Hidden().As(out controls._skillMoveButton),
                    Labelled("Tackle", Palette.Loss, Icons.Tackle, "CONTROL_TACKLE").Hidden()
                        .As(out controls._tackleButton),
                    Labelled("Scramble", Palette.Steel, Icons.Run, "CONTROL_SCRAMBLE").Hidden()
                        .As(out controls._scrambleButton),
                    NoiseFrame().As(out controls._makeNoiseContainer),
                    Labelled("MakeNoise", Palette.Gold, Icons.Megaphone, "CONTROL_MAKE_NOISE", ControlArt.Gauge())
                        .As(out controls._makeNoiseButton))
                .At(Anchor.BottomRight, -112, 112).Named("Buttons"),
            InputControllerKicking.Build().As(out controls._kickingController)).Add(controls);
    }

    private static UiNode Stick() => ControlArt.Stick(out var stickBase, out var knob)
        .Holding(ControlArt.Caption("CONTROL_MOVE"))
        .At(Anchor.BottomLeft, 52, 52).Named("Joystick").With(new VirtualJoystick(stickBase, knob));

    /// <summary>
    /// The attract group is a child of the button, so it goes out of sight with it. Attract shows
    /// it 1.5 seconds after ShowSnapButton(true), unless cancelled.
    /// </summary>
    private static UiNode Snap(out UiNode attract) =>
        Labelled("Snap", Palette.Volt, Icons.Ball, "CONTROL_SNAP").Holding(
            Ui.Group(Theme.Selection(Form.Round).Stretched(-8).Pulsing(0.16f, 0.9f),
                Theme.Shine(Surfaces.Solid(Form.Round)))
                .Hidden().Named("Attract").As(out attract));

    private static UiNode NoiseFrame() =>
        Ui.Box(0, 0, Theme.Rays(Palette.Gold.WithAlpha(0.7f), 300)).Named("MakeNoiseFrame");

    /// <summary>
    /// The overlay is both held by the button's node and handed to the button as an image, which is
    /// null without one.
    /// </summary>
    private static UiNode Labelled(string name, Color color, Sprite icon, string term, UiNode? overlay = null) =>
        ControlArt.ActionButton(color, icon, term).Holding(overlay).Named(name).As(out Image picture)
            .Pressable(null).With(new VirtualButton(picture, overlay?.Get<Image>()));

    /// <summary>
    /// The art follows the index but the name follows the enum's number, so reordering Targets
    /// changes only the look.
    /// </summary>
    private static UiNode PassButton(UIThrowIndiciator target, int index) =>
        Throwing(ControlArt.PassButton(index), target).Named($"Pass{(int)target}");

    private static UiNode PassIcon(UIThrowIndiciator target, int index) =>
        Throwing(ControlArt.PassIcon(index), target).Named($"PassIcon{(int)target}");

    private static UiNode Throwing(UiNode look, UIThrowIndiciator target) =>
        look.As(out Image picture).Pressable(null).With(new VirtualPassButton(target, picture));
}
