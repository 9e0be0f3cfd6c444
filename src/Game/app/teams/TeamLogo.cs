using IronCup.Enums;

namespace IronCup.Frame;

/// <summary>One of the favourite team's logos, hidden until there is a team.</summary>
public sealed class TeamLogo(LogoFormat logoFormat = LogoFormat.ColorOnColor) : TeamPicture
{
    private readonly LogoFormat _logoFormat = logoFormat;

    public override void Refresh() => Image.Enabled = Image.Sprite is not null;

    protected override Sprite? PictureOf(TeamData team) => team.Logo(_logoFormat);
}
