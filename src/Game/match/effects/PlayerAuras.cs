using IronCup.Data;
using IronCup.Sim;
using Position = IronCup.Enums.FormationPosition;

namespace IronCup.Match;

/// <summary>The markers on the ground round a player: his name ring, and the freeze and receiver auras.</summary>
public sealed partial class PlayerAuras : Component
{
    /// <summary>
    /// A name only seems to lie on the ground: it floats this share of the way to the camera, in front of the
    /// players who stand nearer, as a cornerback's name lies behind the receiver whom he covers.
    /// </summary>
    internal const float NameLift = 0.65f;

    private Node _groundAura = null!;
    private Text _name = null!;
    private Node _freezeAura = null!;
    private Node _receiverAura = null!;
    private Node? _head, _chest;

    /// <summary>The name ring: its first child is the ring itself, and a text follows.</summary>
    public Node GroundAura => _groundAura;

    public Node FreezeAura => _freezeAura;

    public Node ReceiverAura => _receiverAura;

    /// <summary>The text of his name, which stands upright before the camera.</summary>
    public Text Name => _name;

    /// <summary>The points that follow his head and his chest as he moves, where they are found.</summary>
    internal (Node? Head, Node? Chest) Bones =>
        (_head ??= Node.Find("Limbs/Head"), _chest ??= Node.Find("Limbs/Chest"));

    /// <summary>In the units of the name's text, as it was last written.</summary>
    internal float NameWidth { get; private set; }

    /// <summary>Yards from his feet towards the camera. Linemen stand close, so theirs go on their boots.</summary>
    private float NameDistance => Node.Get<Player>()?.formationPosition switch
    {
        Position.Safety => 0,
        _ when _groundAura.Children[0].IsActive => 1.65f,
        Position.DefensiveLine => -0.2f,
        Position.Center or Position.OffensiveLine => 0.3f,
        _ => 0.85f,
    };

    /// <summary>
    /// Yards to his right, as the camera sees him. The deep safety lines up behind the linebacker, whose badge
    /// floats just where the safety's name would lie, so his name goes beside him, clear of his ring.
    /// </summary>
    private float NameOffset => Node.Get<Player>()?.formationPosition is Position.Safety
        ? _groundAura.Children[0].IsActive ? 2.3f : 1.9f
        : 0;

    public void Init()
    {
        _groundAura.SetActive(false);
        _freezeAura.SetActive(false);
        _receiverAura.SetActive(false);
    }

    /// <summary>Lays the name ring flat, to be read from the camera's end of the field.</summary>
    public void HandleUpdate()
    {
        if (_groundAura.IsActive && Camera.Main is { } camera)
            _groundAura.EulerAngles = new(90, camera.Node.Position.Z < _groundAura.Position.Z ? 0 : 180, 0);
    }

    public void ShowPlayersNameUI(bool show, PlayerCard? playerCard, bool showRing)
    {
        if (DataManager.Instance.CurrentPlayView.OrNull() is { FieldGoalPlay: true })
            return;
        _groundAura.SetActive(show);
        if (!show)
            return;

        _groundAura.Children[0].SetActive(showRing);
        // The rookie's name is a term, so that it reads "RECRUE" to a French player.
        ShowName((playerCard is null or { guid: Constants.RookieGuid }
            ? Localiser.Get("ROOKIE")
            : playerCard.lastName).ToUpperInvariant());
    }

    public void ShowFreezeAura(bool show) => _freezeAura.SetActive(show);

    public void ShowReceiverAura(bool show) => _receiverAura.SetActive(show);

    protected override void OnCreate() => FieldNames.Join(this);

    protected override void OnDestroy() => FieldNames.Leave(this);

    /// <summary>A ball carrier's badge is laid out with the names, even when no name is on show.</summary>
    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera && (_groundAura.IsActive || Node.Get<Player>()?.Badges.IsPrimaryShown is true))
            FieldNames.LayOut(camera);
    }

    /// <summary>Where his name would lie on its own, drawn toward the camera.</summary>
    internal Vector3 NamePlace(Vector3 eye)
    {
        var place = _groundAura.Position - _groundAura.Up * NameDistance + _groundAura.Right * NameOffset;
        return Vector3.Lerp(place, eye, NameLift);
    }

    /// <summary>A name too wide for its place loses letters, and a stop marks the cut; it is never squeezed.</summary>
    private void ShowName(string name)
    {
        _name.Value = name;
        var widest = FieldNames.WidestName / FieldNames.Scale(_name);
        for (var kept = name.Length - 1; _name.NaturalWidth > widest && kept > 3; kept--)
            _name.Value = $"{name[..kept].TrimEnd('-', ' ', '\'')}.";
        NameWidth = _name.NaturalWidth;
    }
}
