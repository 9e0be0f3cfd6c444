using IronCup.Art;
using IronCup.Enums;

namespace IronCup.Frontend;

/// <summary>The whole season at a glance: a mark for every game, won, lost, next or still to come.</summary>
public static class SeasonStrip
{
    private const float MarkSize = 26;
    private const float MarkGap = 5;
    private const float PostSeasonWidth = 64;
    private const float NumberSize = 13;

    /// <summary>The marks of the tiles, in their order, with a wider place for each game of the post-season.</summary>
    public static UiNode Build(IReadOnlyList<SeasonGameButtonModel> games)
    {
        var next = games.FirstOrDefault(game => game.score is null && game.isPlayable);
        return Ui.Row(MarkGap, games.Select(game => Place(game, game == next)))
            .Padded(Space.M, Space.S)
            .Backed(Surfaces.Panel(Form.Slant))
            .Named("SeasonStrip");
    }

    /// <summary>"4 W - 2 L", ties counting as losses as on the tiles.</summary>
    public static string Record(IEnumerable<SeasonGameButtonModel> games)
    {
        var played = games.Where(game => game.score is not null).ToList();
        var won = played.Count(game => game.score!.playerWon);
        return $"{won} {Localiser.Get("SEASON_STRIP_WON")} - {played.Count - won} {Localiser.Get("SEASON_STRIP_LOST")}";
    }

    private static UiNode Place(SeasonGameButtonModel game, bool isNext)
    {
        var isPostSeason = game.weekType is WeekEnum.Finals or WeekEnum.IronCup;
        var caption = game.weekType switch
        {
            WeekEnum.IronCup => Localiser.Get("IRON CUP").ToUpperInvariant(),
            WeekEnum.Finals => Localiser.Get("SEASON_STRIP_FINAL").ToUpperInvariant(),
            _ => $"{game.week}",
        };
        return Ui.Column(3,
                Ui.Box(isPostSeason ? PostSeasonWidth : MarkSize, MarkSize, isPostSeason ? Cup(game) : Mark(game, isNext)),
                Ui.Text(TextStyles.Flat with { Size = NumberSize, Color = isNext ? Palette.Volt : Palette.Muted }, caption)
                    .AtMost(isPostSeason ? PostSeasonWidth + 8 : MarkSize + MarkGap))
            .Named($"Mark{game.week}");
    }

    private static UiNode Mark(SeasonGameButtonModel game, bool isNext)
    {
        if (game.score is { } score)
        {
            var (term, color) = score.playerWon ? ("SEASON_STRIP_WON", Palette.Win) : ("SEASON_STRIP_LOST", Palette.Loss);
            return Theme.Shape(Form.Slant, color).Stretched()
                .Holding(Ui.Text(TextStyles.Flat with { Size = 17, Color = Palette.Ink }, Localiser.Get(term)));
        }

        return isNext
            ? Theme.Shape(Form.Slant, Palette.Volt).Stretched().Pulsing(0.08f)
                .Holding(Theme.Icon(Icons.Play, 14, Palette.Ink))
            : Theme.Shape(Form.Slant, Palette.Slate).Stretched().Faded(game.isPlayable ? 1 : 0.7f);
    }

    // The cup itself stands for the last game; the final has the league's star.
    private static UiNode Cup(SeasonGameButtonModel game)
    {
        var color = game.score is not null ? Palette.Gold : game.isPlayable ? Palette.Volt : Palette.Muted;
        return game.weekType == WeekEnum.IronCup
            ? Theme.Picture(Pictures.Trophy, MarkSize + 10).Faded(game.score is null && !game.isPlayable ? 0.75f : 1)
            : Theme.Icon(Icons.Star, MarkSize, color);
    }
}
