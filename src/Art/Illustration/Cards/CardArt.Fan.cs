using static IronCup.Art.Palette;
using static IronCup.Art.Shapes;

namespace IronCup.Art;

public static partial class CardArt
{
    /// <summary>Three of a club's cards held as a hand, the best in front; 340 by 320.</summary>
    /// <param name="name">The club's nickname, which the players' looks are drawn from.</param>
    /// <param name="label">What the cards print as the club's name; by default, <paramref name="name"/>.</param>
    public static Sprite Fan(TeamLook team, string name, string? label = null) => Drawing.Fixed(
        ("Fan", team, name, label), 340, 320, p => DrawFan(p, team, name, label ?? name), margin: 32);

    private static void DrawFan(Painter p, TeamLook team, string name, string label)
    {
        Deal(Metal.Silver, rating: 71, number: 28, x: 94, y: 180, scale: 0.72f, degrees: -10);
        Deal(Metal.Gold, rating: 84, number: 81, x: 250, y: 160, scale: 0.72f, degrees: 10);
        Deal(Metal.Diamond, rating: 96, number: 12, x: 170, y: 164, scale: 0.95f, degrees: -1);

        void Deal(Metal metal, int rating, int number, float x, float y, float scale, float degrees)
        {
            using var held = p.Place(x, y, scale, degrees);
            using var corner = p.Place(-Width / 2, -Height / 2);
            var player = PlayerLook.For(name + number, team, number);
            foreach (var layer in new[] { Backdrop(metal), Portrait(player), Frame(metal) })
                p.Picture(layer, Width / 2, Height / 2, Width);
            p.Fill(Painter.Letters($"{rating}", 36, 75, 50), White);
            p.Fill(Star(32, 100, 14), metal.Highlight);
            p.Fill(Painter.Letters(label.ToUpperInvariant(), 76, 246, 32, maxWidth: 122), White);
            p.Picture(team.Crest, 167, 231, 54);
        }
    }
}
