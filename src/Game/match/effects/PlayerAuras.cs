using IronCup.Data;

namespace IronCup.Match;

/// <summary>The markers on the ground round a player: his name ring, and the freeze and receiver auras.</summary>
public sealed partial class PlayerAuras : Component
{
    private const string RookieName = "ROOKIE";

    private Node _groundAura = null!;
    private Text _name = null!;
    private Node _freezeAura = null!;
    private Node _receiverAura = null!;

    /// <summary>The name ring: its first child is the ring itself, and a text follows.</summary>
    public Node GroundAura => _groundAura;

    public Node FreezeAura => _freezeAura;

    public Node ReceiverAura => _receiverAura;

    /// <summary>The text of his name, which lies flat inside the ring.</summary>
    public Text Name => _name;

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
        _name.Value = playerCard is null or { guid: Constants.RookieGuid }
            ? RookieName
            : playerCard.lastName.ToUpperInvariant();
        FitName();
    }

    public void ShowFreezeAura(bool show) => _freezeAura.SetActive(show);

    public void ShowReceiverAura(bool show) => _receiverAura.SetActive(show);
}
