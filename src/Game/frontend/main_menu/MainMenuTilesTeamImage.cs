using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>Paints a tile of the main menu in the favourite team's art.</summary>
public sealed class MainMenuTilesTeamImage(MainMenuTilesTeamImage.Type type) : TeamPicture
{
    public enum Type { BG, Cards }

    protected override Sprite PictureOf(TeamData team) =>
        type == Type.Cards ? team.mainMenuMyRosterCards : team.mainMenuButtonBG;
}
