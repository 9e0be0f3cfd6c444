namespace IronCup.Frame;

/// <summary>
/// Shows one of the favourite team's pictures in its node's image, which is black while there is none.
/// </summary>
public abstract class TeamPicture : TeamWidget
{
    protected Image Image => field ??= Node.Require<Image>();

    public override void SetTeamData(TeamData? data)
    {
        if (data is not null)
            Image.Sprite = PictureOf(data);
        Refresh();
    }

    public virtual void Refresh() => Image.Color = Image.Sprite is null ? Color.Black : Color.White;

    protected abstract Sprite? PictureOf(TeamData team);

    protected override void OnCreate() => Refresh();
}
