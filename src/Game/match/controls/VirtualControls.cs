using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Match;

/// <summary>The on-screen controls of a match. They outlive it, hidden; each play shows those that it needs.</summary>
public sealed partial class VirtualControls : Manager
{
    /// <summary>
    /// The size rule reads a hand-held screen's height in inches. A monitor is seen from afar, so it counts as a
    /// hand-held screen of this height, on which the factor is 1 and the controls keep their size.
    /// </summary>
    private const float MonitorInches = 2.25f;

    private const float AttractDelay = 1.5f;
    private const int DefaultKickerRating = 60;

    private static readonly Color OffScreenMarker = Color.FromBytes(255, 255, 255, 180);

    private VirtualPassButton[] _passButtons = [];
    private VirtualPassButton[] _passIcons = [];
    private float _gameTopHeaderBarHeight;

    public static VirtualControls Instance { get; private set; } = null!;

    public VirtualJoystick Joystick => _joystick;

    public VirtualButton SnapButton => _snapButton;

    public VirtualButton SkillMoveButton => _skillMoveButton;

    public VirtualButton TackleButton => _tackleButton;

    public VirtualButton ScrambleButton => _scrambleButton;

    public VirtualButton MakeNoiseButton => _makeNoiseButton;

    public VirtualPassButton[] PassButtons => _passButtons;

    public VirtualPassButton[] PassIcons => _passIcons;

    /// <summary>Points from the edge of the screen at the selected defender.</summary>
    public Image DefensePlayerLocation => _DefensePlayerLocation;

    public InputControllerKicking KickingController => _kickingController;

    public override void Init()
    {
        Instance = this;
        Node.SetActive(true);
    }

    public override void PostInit()
    {
        SetupControlsSize();
        _passIcons = [.. _passIconTransform.GetAllInChildren<VirtualPassButton>(includeInactive: true)];
        _passButtons = [.. _passButtonTransform.GetAllInChildren<VirtualPassButton>(includeInactive: true)];
        ShowJoystick(false);
        ShowSnapButton(false);
        _DefensePlayerLocation.Node.SetActive(false);
        ShowKickingController(false);
        ShowMakeNoiseButton(false);
        ShowPassButtons(false);
        ShowPassIcons(false);
    }

    /// <summary>Makes the thumb controls larger on a small screen and smaller on a large one.</summary>
    /// <param name="inches">The screen's height.</param>
    public void SetupControlsSize(float inches = MonitorInches)
    {
        Component[] controls = [_joystick, _snapButton, _skillMoveButton, _tackleButton, _scrambleButton];
        foreach (var control in controls)
            control.Node.LocalScale *= 1.5f / MathF.Sqrt(inches);
    }

    public void ShowJoystick(bool e)
    {
        if (e)
            AudioManager.Instance.PlaySound("21_PlayerControls_APPEAR");
        _joystick.Node.SetActive(e);
    }

    public void ShowSnapButton(bool e)
    {
        ShowButton(_snapButton, e);
        if (e)
            StartSnapButtonAttract();
        else
            StopSnapButtonAttract();
    }

    /// <summary>Draws the eye to the snap button when it has been left alone for a moment.</summary>
    public void StartSnapButtonAttract() => CallAfter(AttractDelay, Attract);

    public void StopSnapButtonAttract()
    {
        CancelCalls(Attract);
        _snapAttract.SetActive(false);
    }

    public void ShowKickingController(bool e, int kickerRating = DefaultKickerRating)
    {
        _kickingController.Node.SetActive(e);
        if (e)
            _kickingController.Setup(kickerRating);
    }

    public void ShowMakeNoiseButton(bool e)
    {
        _makeNoiseContainer.SetActive(e);
        ShowButton(_makeNoiseButton, e);
    }

    public void ShowPassButtons(bool e)
    {
        _passButtonTrack.SetActive(e);
        ShowButtons(PassButtons, e);
    }

    public void ShowPassIcons(bool e) => ShowButtons(PassIcons, e);

    public void ShowSkillMoveButton(bool e) => ShowButton(_skillMoveButton, e);

    public void ShowTackleButton(bool e) => ShowButton(_tackleButton, e);

    public void ShowScrambleButton(bool e) => ShowButton(_scrambleButton, e);

    public void ShowButton(VirtualButton button, bool e) => button.Node.SetActive(e);

    /// <summary>Moves a target's icon to a screen point, or as near to it as the icon stays in sight.</summary>
    public void SetIconPosition(UIThrowIndiciator throwIndicator, Vector3 position)
    {
        foreach (var icon in PassIcons)
        {
            if (icon.throwIndicator != throwIndicator)
                continue;

            var size = icon.UiNode.Size * Screen.Scale;
            icon.Node.Position = Screen.ToInterface(KeptInSight(position.XY(), size with { X = size.X / 2 }));
            return;
        }
    }

    /// <summary>
    /// Shows the marker at the edge nearest to a screen point, but only while that point is out of sight.
    /// </summary>
    public void SetDefensePlayerLocationPosition(Vector3 position, float pAngle)
    {
        var marker = _DefensePlayerLocation;
        var point = KeptInSight(position.XY(), marker.UiNode.Size * Screen.Scale / 2);
        var beyond = position.XY() - point;
        var isOutside = beyond != Vector2.Zero;
        var angle = isOutside ? float.RadiansToDegrees(MathF.Atan2(beyond.Y, beyond.X)) - 90 : pAngle;

        marker.Color = isOutside ? OffScreenMarker : Color.White.WithAlpha(0);
        marker.Node.Position = Screen.ToInterface(point);
        marker.Node.LocalEulerAngles = new(0, 0, angle);
    }

    private Vector2 KeptInSight(Vector2 point, Vector2 margin) =>
        Vector2.Clamp(point, margin, Screen.Size - margin - new Vector2(0, MeasureHeaderBarHeight()));

    /// <summary>
    /// The height in pixels of the match screen's header bar, below which nothing is placed. It is measured on the
    /// heads-up display once that is on the screen, and kept from then on.
    /// </summary>
    private float MeasureHeaderBarHeight()
    {
        if (_gameTopHeaderBarHeight == 0
            && Scene.Find<GameHUDController>() is { } hud
            && Utils.FindChild(hud.Node, GameHUDView.HeaderBarName) is UiNode bar)
        {
            _gameTopHeaderBarHeight = bar.Size.Y * (bar.GetInParents<Canvas>()?.ScaleFactor ?? Screen.Scale);
        }

        return _gameTopHeaderBarHeight;
    }

    private void ShowButtons(VirtualButton[] buttons, bool e)
    {
        foreach (var button in buttons)
            ShowButton(button, e);
    }

    private void Attract() => _snapAttract.SetActive(true);
}
