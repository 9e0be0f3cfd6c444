namespace IronCup.Frame;

/// <summary>Tints its node's image or text with one of the favourite team's colours.</summary>
public class TeamColor(Enums.TeamColor colorType, float alpha = 1) : TeamWidget
{
    // Shown until a team is known.
    private static readonly Color DefaultPrimary = Color.FromBytes(181, 38, 47);
    private static readonly Color DefaultOther = Color.FromBytes(43, 46, 52);

    private Enums.TeamColor _colorType = colorType;
    private Color _color =
        colorType is Enums.TeamColor.Primary or Enums.TeamColor.UiPrimary ? DefaultPrimary : DefaultOther;

    protected virtual Color Shown => _color;

    /// <summary>Given no team, it shows the favourite one.</summary>
    public override void SetTeamData(TeamData? data)
    {
        _color = ((data ?? FavouriteTeam.Data)?.ColorOf(_colorType) ?? _color).WithAlpha(alpha);
        Refresh();
    }

    public void ChangeColorType(Enums.TeamColor type)
    {
        if (type == _colorType)
            return;
        _colorType = type;
        SetTeamData(null);
    }

    public void Refresh()
    {
        Node.Get<Image>()?.Color = Shown;
        Node.Get<Text>()?.Color = Shown;
    }

    protected override void OnCreate() => Refresh();
}
