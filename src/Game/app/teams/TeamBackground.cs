namespace IronCup.Frame;

/// <summary>The background of the screens, in the favourite team's colours.</summary>
public sealed class TeamBackground : TeamPicture
{
    protected override Sprite PictureOf(TeamData team) => team.uiBackground;
}
