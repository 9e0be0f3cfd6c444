using IronCup.Art;

namespace IronCup.Frame;

/// <summary>
/// Colours the button on its node: with the favourite team's colour, or else with the one it is given.
/// </summary>
public sealed class TeamColorButton(bool useActiveTeamColor = true, Color color = default) : TeamWidget
{
    private readonly bool _useActiveTeamColor = useActiveTeamColor;
    private Color _color = color;

    public override void SetTeamData(TeamData? data)
    {
        if (data is null)
            return;
        if (_useActiveTeamColor)
            _color = data.uiPrimaryColor;
        Refresh();
    }

    public void Refresh()
    {
        if (_color == Color.Clear)
            return;
        if (Node.Get<ButtonLook>() is { } look)
            look.Style = ButtonStyle.Of(_color);
        else
            Node.Get<Graphic>()?.Color = _color;
    }
}
