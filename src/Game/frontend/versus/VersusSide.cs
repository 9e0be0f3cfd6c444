using IronCup.Art;
using IronCup.Data;
using IronCup.Enums;

namespace IronCup.Frontend;

/// <summary>One half of a versus card: a wall in a club's colours, its crest, one of its players and a name.</summary>
public sealed class VersusSide
{
    // Large enough for any window; the wall's leaning edge runs through the middle of the screen.
    private const float WallWidth = 1500;
    private const float WallHeight = 1100;

    private const float CrestX = 268;
    private const float PlayerX = 492;
    private const float NameX = 326;
    private const float NameY = -236;

    private readonly int _sign;
    private readonly UiNode _wall;
    private readonly Image _background;
    private readonly Image _backgroundAccent;
    private readonly Image _logo;
    private readonly Image _player;
    private readonly UiNode _nameplate;
    private readonly Text _text;
    private readonly Text? _city;

    /// <param name="namesCity">The plate gives the city a line of its own above the nickname.</param>
    internal VersusSide(bool isHome, bool namesCity = false)
    {
        _sign = isHome ? -1 : 1;
        var towardsMiddle = isHome ? Anchor.Right : Anchor.Left;
        var focus = _sign * (CrestX + WallHeight * Shapes.Lean / 2);
        Root = Ui.Group(
            Ui.Box(WallWidth, WallHeight,
                    Ui.Image(Surfaces.Shaded(Form.Square)).Stretched().As(out _background),
                    Ui.Box(0, 0,
                            Theme.Glow(Palette.White.WithAlpha(0.45f), 820, 820),
                            Theme.Rays(Palette.White.WithAlpha(0.3f), 1500, turns: false))
                        .At(towardsMiddle, focus, 60),
                    Ui.Image(Backdrops.Fade).StretchedX().Tall(620).At(Anchor.Bottom)
                        .Tinted(Palette.Ink.WithAlpha(0.9f)))
                .Clipped(Surfaces.Solid(Form.Slant)).As(out _wall),
            Ui.Image().Sized(400, 470).As(out _player),
            Ui.Image().Sized(330).As(out _logo),
            Ui.Box(530, 92,
                    Ui.Image(Surfaces.Shadow(Form.Slant)).Stretched(),
                    Theme.Shape(Form.Slant, Palette.Ink).As(out _backgroundAccent),
                    Ui.Image(Surfaces.Outline(Form.Slant, 3)).Stretched(),
                    NameLines(namesCity, out _text, out _city))
                .As(out _nameplate)).Named(isHome ? "Home" : "Away");
        (_text.HasMarkup, _text.Style) = (false, _text.Style with { Uppercase = false });
    }

    internal UiNode Root { get; }

    /// <summary>The line above the name, on a plate that names the city.</summary>
    internal Text? City => _city;

    internal Text Name => _text;

    /// <summary>The club's player, who may give way to another picture.</summary>
    internal UiNode Player => _player.UiNode;

    internal UiNode Logo => _logo.UiNode;

    /// <param name="name">Shown exactly as it is given, never raised to capitals, so it may be one that a player chose.</param>
    /// <param name="isIronCup">The cup is played in the clubs' darker colours.</param>
    public void Show(Team team, string name, bool isIronCup = false)
    {
        _text.Value = name;
        Paint(team, isIronCup);
    }

    /// <summary>Dresses the side in a club's colours, crest and player, and leaves its name as it is.</summary>
    public void Paint(Team team, bool isIronCup = false)
    {
        if (DataManager.Instance.GetTeamData(team) is not { } club)
            return;

        _logo.Sprite = isIronCup && team == Team.Redrock ? club.AlternateLogo : club.LogoVersusScreen;
        _background.Color = isIronCup ? club.versusAccentColor : club.versusPrimaryColor;
        _backgroundAccent.Color = isIronCup ? _backgroundAccent.Color : club.versusAccentColor;
        _text.Color = club.versusTextColor;
        City?.Color = club.Look.Accent;
        _player.Sprite = Figures.HoldingBall(PlayerLook.For(club.nickname, club.Look, number: 12 + _sign) with
        {
            FacesLeft = _sign > 0,
            WhiteJersey = _sign > 0,
        });
    }

    private static UiNode NameLines(bool namesCity, out Text name, out Text? city)
    {
        city = null;
        if (!namesCity)
            return Theme.Title().FontSize(56).AtMost(464).As(out name);

        var lines = Ui.Column(-Space.XS,
            Theme.Label().AtMost(464).As(out Text above),
            Theme.Title().FontSize(46).AtMost(464).As(out name));
        city = above;
        return lines;
    }

    /// <summary>Each argument runs from 0, out of sight, to 1, in place, and may overshoot.</summary>
    internal void Pose(float wall, float crest, float name)
    {
        var away = _sign * (1 - wall) * WallWidth;
        _wall.At(away + _sign * (WallWidth - WallHeight * Shapes.Lean) / 2, 0);
        _player.UiNode.At(away * 1.3f + _sign * PlayerX, -10);
        _logo.UiNode.At(away + _sign * CrestX, 70).Scaled(float.Lerp(2.4f, 1, crest)).Faded(Maths.Clamp01(crest));
        _nameplate.At(_sign * (NameX + (1 - name) * WallWidth), NameY);
    }
}
