/*
 * Fills each sector of the bowl with flat figures, walking its bays, tiers and rows and making one
 * quad for each taken seat. What a fan looks like is drawn at random, packed into the vertices by
 * MakeVertex and left to the shader to colour and move. Shirts are stored as dyes and not as
 * colours, which is why the meshes can serve every match while MaterialFor supplies the clubs.
 */
using IronCup.Art.Geometry;

namespace IronCup.Art.Stadium;

/// <summary>The fans: one cut-out each, coloured and made to jump by the "Crowd" shader.</summary>
internal sealed class Crowd(int seed) : MeshBuilder<Crowd.Fan>
{
    private const float SeatWidth = 1.02f;
    private const float FanWidth = 1.25f;
    private const float EmptySeats = 0.03f;

    /// <summary>
    /// Seeded with the sector's index, so a sector comes out the same whenever it is built. One
    /// draw more or less changes all the fans after it.
    /// </summary>
    private readonly Random _random = new(seed);

    public static Mesh[] Sectors { get; } =
        [.. Bowl.Sectors.Select((bays, index) => new Mesh("Crowd", () => new Crowd(index).Fill(bays)))];

    public static Material MaterialFor(Occasion occasion) =>
        occasion.Dyed("Crowd").Set(Material.MainTextureProperty, FanSheet.Texture);

    /// <summary>
    /// The corners of a fan carry the same values. The shirt travels as a number, so the shader has
    /// to agree with the values of Dye.
    /// </summary>
    protected override Vertex MakeVertex(Vector3 position, Vector3 normal, Vector2 uv, Fan paint) =>
        new(position, normal, uv, paint.Skin.WithAlpha(paint.Light).ToVector(),
            new((float)paint.Shirt, paint.Jump, paint.Phase, paint.Bearing));

    /// <summary>The visitors have the far right-hand corner, and thin out away from it.</summary>
    private static float AwayShare(Vector3 seat) => float.Lerp(
        0.06f, 0.9f, Spline.SmoothStep(-6, 10, seat.X) * Spline.SmoothStep(-45, -15, seat.Z));

    // Front rows come first, so that they hide those behind them before these are shaded.
    private (Vertex[], ushort[]) Fill(Bay[] bays)
    {
        foreach (var bay in bays)
        {
            foreach (var tier in bay.Tiers)
            {
                for (var row = 0; row < tier.Rows; row++)
                    FillRow(bay, tier, row);
            }
        }

        return Build();
    }

    private void FillRow(Bay bay, Tier tier, int row)
    {
        var (depth, height) = tier.Row(row);
        depth += Tier.Tread / 2;
        var aisle = bay.AisleAt(depth);
        // A side bay is 10.33 wide: with stairs, 8.83 / 1.02 gives 8 seats, and without them 10.
        // With no seats the loop does not run, so the division by seats is never by zero.
        var seats = (int)(bay.WidthAt(depth) * (1 - aisle) / SeatWidth);
        var sideways = (bay.At(1, depth, 0) - bay.At(0, depth, 0)).Normalized();
        // Light falls from row 5 of either tier towards the back; open ends have no roof and stay
        // bright.
        var shelter = bay.IsOpenEnd ? 0 : Spline.SmoothStep(tier.Rows * 0.4f, tier.Rows, row);
        for (var seat = 0; seat < seats; seat++)
        {
            if (_random.NextSingle() < EmptySeats)
                continue;

            // Neighbours overlap, so each sits at a depth of his own.
            var across = float.Lerp(aisle, 1, (seat + _random.Between(0.35f, 0.65f)) / seats);
            var place = bay.At(across, depth + _random.Between(-0.25f, 0.25f), height - 0.3f);
            AddFan(place, sideways, light: 0.95f - 0.38f * shelter, (bay.Index + across) / Bowl.Bays.Length);
        }
    }

    private void AddFan(Vector3 place, Vector3 sideways, float light, float bearing)
    {
        var club = _random.NextSingle() < AwayShare(place) ? ClubDyes.Away : ClubDyes.Home;
        // The limits add up: 60% wear the main colour, 17% the accent, 13% the dark one and 10% no
        // dye.
        var shirt = _random.NextSingle() switch
        {
            < 0.6f => club.Main,
            < 0.77f => club.Accent,
            < 0.9f => club.Dark,
            _ => Dye.None,
        };
        // The same figure sets both the jump and the cut-out, so those with raised arms leap
        // highest.
        var figure = _random.Next(FanSheet.Count);
        var fan = new Fan(
            shirt, _random.OneOf(Scenery.Skins), light * _random.Between(0.82f, 1),
            Jump: FanSheet.IsCheering(figure) ? 0.32f : 0.05f, Phase: _random.Between(0, MathF.PI), bearing);

        var width = FanWidth * _random.Between(0.92f, 1.1f);
        // Twice as high as wide, like a cell of the sheet, and standing on the place given.
        var (half, up) = (sideways * width / 2, Vector3.UnitY * width * 2);
        Quad(place - half + up, place + half + up, place + half, place - half, fan, FanSheet.CellOf(figure));
    }

    /// <param name="Bearing">How far round the bowl he sits, from 0 to 1.</param>
    internal readonly record struct Fan(Dye Shirt, Color Skin, float Light, float Jump, float Phase, float Bearing);
}
