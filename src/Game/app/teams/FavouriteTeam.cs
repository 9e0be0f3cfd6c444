using IronCup.Art;
using IronCup.Data;
using IronCup.Enums;

namespace IronCup.Frame;

/// <summary>The kit's widgets in the favourite team's look. Each changes with it when another team is picked.</summary>
public static class FavouriteTeam
{
    /// <summary>Null until a team has been chosen.</summary>
    public static TeamData? Data => DataManager.Instance.OrNull()?.CurrentTeamData;

    /// <summary>Zero until a team has been chosen.</summary>
    public static Enums.Team Id => Data?.teamID ?? default;

    /// <summary>The league's own until a team has been chosen.</summary>
    public static TeamLook Look => Data?.Look ?? TeamLook.League;

    public static UiNode Background() => Theme.Background().With(new TeamBackground());

    public static UiNode Crest(float size, LogoFormat format = LogoFormat.ColorOnColor) =>
        Ui.Image().Sized(size).Named("Crest").With(new TeamLogo(format));

    /// <summary>Any picture that is drawn for a team: <c>Picture(Figures.Squad, 400)</c>.</summary>
    public static UiNode Picture(Func<TeamLook, Sprite> draw, float height) =>
        Theme.Picture(draw(Look), height).As(out Image image).FollowingTeam(team => image.Sprite = draw(team));

    /// <summary>A surface that is drawn for a team; it fills its parent.</summary>
    public static UiNode Surface(Func<TeamLook, Sprite> draw) =>
        Ui.Image().Stretched().As(out Image image).FollowingTeam(team => image.Sprite = draw(team));

    /// <inheritdoc cref="Theme.Tile"/>
    public static UiNode Tile(
        Vector2 size, Action? onClick, UiNode? art, UiNode? caption = null, float footer = 110,
        Form form = Form.Slant) =>
        Theme.Tile(Look, size, onClick, art, caption, footer, form).As(out TileLook tile)
            .FollowingTeam(team => tile.Team = team);

    extension(UiNode node)
    {
        /// <summary>Dresses it at once, and again for each newly picked team.</summary>
        public UiNode FollowingTeam(Action<TeamLook> dress)
        {
            dress(Look);
            return node.With(new Follower(dress));
        }

        public UiNode TeamTinted(Enums.TeamColor color, float alpha = 1) => node.With(new TeamColor(color, alpha));

        /// <summary>Tints it with the team's bright colour, the one for lines, ticks and chevrons.</summary>
        public UiNode AccentTinted(float alpha = 1) => node.FollowingTeam(team =>
        {
            node.Get<Image>()?.Color = team.Accent.WithAlpha(alpha);
            node.Get<Text>()?.Color = team.Accent.WithAlpha(alpha);
        });
    }

    private sealed class Follower(Action<TeamLook> dress) : TeamWidget
    {
        public override void SetTeamData(TeamData? data)
        {
            if (data is not null)
                dress(data.Look);
        }
    }
}
