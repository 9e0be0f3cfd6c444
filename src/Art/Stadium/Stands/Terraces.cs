/*
 * Builds the stands bay by bay, with one mesh for each sector of the bowl. Add lays the parts of a
 * bay from the field outwards, and most of them are flat strips made by Wall and Band from depths
 * and heights, which the bay turns into places. An open end stops after the boxes, so the bays
 * next to it have to close the gap and put up the mast on the shared rib. The heights and depths
 * made public here also place the boards and the bunting.
 */
using static IronCup.Art.Stadium.Scenery;

namespace IronCup.Art.Stadium;

/// <summary>The built part of one bay: its wall, steps, boxes, canopy and flag.</summary>
internal sealed class Terraces(SceneryBuilder set, Bay bay)
{
    public const float WallHeight = 4.2f;
    public const float PaddingHeight = 1.9f;
    public const float BalconyDepth = 15.4f;
    public const float BalconyFoot = 15.4f;
    public const float BalconyTop = 18;
    /// <summary>
    /// Equals the back edge of the upper tier's last step, 16 + 10 * 1.45, so it has to move with
    /// that tier.
    /// </summary>
    public const float BackDepth = 30.5f;
    public const float EavesDepth = 20;
    public const float EavesHeight = 34.7f;

    private const float RoofHeight = 32.5f;
    private const float MastHeight = 42;

    private static readonly Finish Padding = Finish.Shaded(Navy, Color.Hex("#1A2454"));
    private static readonly Finish Ironwork = new(Steel, Dye.Daylight);

    public static Mesh[] Sectors { get; } = [.. Bowl.Sectors.Select(bays => SceneryBuilder.Mesh("Stand", set =>
    {
        foreach (var bay in bays)
            new Terraces(set, bay).Add();
    }))];

    private void Add()
    {
        AddFieldWall();
        foreach (var tier in bay.Tiers)
            AddSteps(tier);

        AddBoxes();
        // The screen stands here in place of an upper tier, so there is nothing to back or to
        // roof.
        if (bay.IsOpenEnd)
            return;

        AddBackWall();
        AddCanopy();
        // Only the left rib gets a mast, because the right one belongs to the next bay and would
        // get two.
        AddMast(across: 0);
        CloseSide(across: 0, neighbour: -1);
        CloseSide(across: 1, neighbour: 1);
    }

    /// <summary>Padded to head height, so that the boards stay clear of the people in front of them.</summary>
    private void AddFieldWall()
    {
        const int Pads = 4;
        Band((0, 0.02f), (-1.4f, 0.02f), Finish.Shaded(Night, Navy));
        Wall(0, 0, WallHeight, Night);
        // Each pad leaves 1.5% of its share free on both sides, and the dark wall behind shows as
        // a seam. Pad 1 runs from 0.254 to 0.496 of the bay.
        for (var pad = 0f; pad < Pads; pad++)
            Wall(-0.1f, 0.1f, PaddingHeight - 0.1f, Padding, (pad + 0.015f) / Pads, (pad + 0.985f) / Pads);
        Wall(-0.05f, WallHeight - 0.15f, WallHeight, Steel);
        Band((0.6f, WallHeight), (-0.05f, WallHeight), Steel);
    }

    private void AddSteps(Tier tier)
    {
        for (var row = 0; row < tier.Rows; row++)
        {
            // Row is also asked for the row after the last, which gives the back edge of the top
            // step.
            var ((front, low), (back, high)) = (tier.Row(row), tier.Row(row + 1));
            // The stairs take the left share of even bays and the seats the rest; odd bays have no
            // stairs and are done after the first two strips.
            var aisle = bay.AisleAt(front);
            Band((back, low), (front, low), Finish.Shaded(Night, Navy), from: aisle);
            Wall(back, low, high, Finish.Shaded(Indigo, Night), from: aisle);
            if (aisle == 0)
                continue;
            Band((back, low), (front, low), Concrete, to: aisle);
            Wall(back, low, high, Finish.Shaded(Concrete, Indigo), to: aisle);
        }
    }

    /// <summary>The lit windows under the upper tier, and its balcony.</summary>
    private void AddBoxes()
    {
        // The back of the lower tier, at depth 16.55 and height 13.37, is where the boxes begin.
        var (depth, floor) = Tier.Lower.Row(Tier.Lower.Rows);
        Wall(depth, floor, BalconyFoot + 1, Night);
        AddWindows(depth - 0.1f, floor + 0.5f, BalconyFoot, count: 4, share: 0.8f);
        // The edge nearer the field is given first here, unlike on the steps, so that this strip
        // faces down.
        Band((BalconyDepth, BalconyFoot), (depth, BalconyFoot + 0.3f), Night);
        Wall(BalconyDepth, BalconyFoot, BalconyTop, Steel);
        Band((Tier.Upper.FrontDepth, BalconyTop), (BalconyDepth, BalconyTop), Steel);
    }

    private void AddBackWall()
    {
        // Rises to 33.5, above the canopy's highest point at the wall, 33.3, so no gap shows
        // between them.
        Wall(BackDepth, Tier.Upper.Row(Tier.Upper.Rows).Height, RoofHeight + 1, Finish.Shaded(Indigo, Night));
        AddWindows(BackDepth - 0.2f, 30.8f, 31.4f, count: 3, share: 0.35f);
    }

    private void AddWindows(float depth, float foot, float top, int count, float share)
    {
        var glass = Finish.Lit(Lamplight) with { Foot = Color.Hex("#FFB860") };
        // Starting at a half puts i at the middle of each window. With four windows and a share of
        // 0.8, the first runs from 0.025 to 0.225.
        for (var i = 0.5f; i < count; i++)
            Wall(depth, foot, top, glass, (i - share / 2) / count, (i + share / 2) / count);
    }

    /// <summary>An arch of fabric, bright at the eaves and shadowed where it meets the wall.</summary>
    private void AddCanopy()
    {
        var fabric = new Finish(Color.Hex("#6068B8"), Dye.Daylight) { Foot = Color.Hex("#FFF0E4"), Glows = true };
        set.Sheet(Roof, columns: 6, rows: 1, (_, _) => fabric);
        // Has as many segments as the fabric has columns, so the trim follows its edge.
        set.Tube(across => Roof(across, 1), _ => 0.32f, Dye.Trim, segments: 6, sides: 4);

        // The arch is zero at both ribs, so neighbouring canopies meet; midway it adds 0.8 at the
        // wall and 2 at the eaves.
        Vector3 Roof(float across, float forward) => bay.At(
            across,
            float.Lerp(BackDepth + 0.3f, EavesDepth, forward),
            float.Lerp(RoofHeight, EavesHeight, forward) + float.SinPi(across) * (0.8f + forward * 1.2f));
    }

    private void AddMast(float across)
    {
        var top = bay.At(across, BackDepth + 0.5f, MastHeight);
        set.Rod(top with { Y = RoofHeight }, top, 0.28f, 0.16f, Ironwork, sides: 4);
        set.Rod(top with { Y = MastHeight - 3 }, bay.At(across, EavesDepth, EavesHeight), 0.12f, 0.12f, Ironwork,
            sides: 3);

        var cloth =
            new Finish(Color.White, (bay.Index % 3) switch { 0 => Dye.Home, 1 => Dye.Away, _ => Dye.HomeAccent });
        // A pennant, 2.24 high at the mast and almost a point at its end. The offsets are not
        // turned with the bay, so all the flags fly the same way.
        set.Sheet(
            (u, v) => top + new Vector3(u * 3.4f, (v - 0.5f) * 2.2f * (1.02f - u) - 1.2f, u * 2), columns: 4, rows: 1,
            (_, _) => cloth with { Ripple = 0.8f, Glows = true });
    }

    /// <summary>Walls off the upper tier where it stops at an open end.</summary>
    private void CloseSide(float across, int neighbour)
    {
        // The length is added because the remainder of -1 would be negative; bay 0 finds bay 47 on
        // its left.
        if (!Bowl.Bays[(bay.Index + neighbour + Bowl.Bays.Length) % Bowl.Bays.Length].IsOpenEnd)
            return;
        var (front, back) =
            (bay.At(across, BalconyDepth, BalconyTop + 0.6f), bay.At(across, BackDepth, RoofHeight - 2));
        // The top edge slopes up from front to back, and v brings it down to the ground.
        set.Sheet((u, v) => Vector3.Lerp(front, back, u) * new Vector3(1, 1 - v, 1),
            columns: 1, rows: 1, static (_, _) => Finish.Shaded(Indigo, Navy));
        set.Rod(front, back, 0.3f, 0.3f, Steel, sides: 4);
        // The open end to the right puts up no mast on this rib. On the left the bay already has
        // its own.
        if (neighbour > 0)
            AddMast(across);
    }

    private void Wall(float depth, float foot, float top, Finish finish, float from = 0, float to = 1) =>
        Band((depth, top), (depth, foot), finish, from, to);

    /// <summary>
    /// Top is the edge that looks upper from the side to be seen. Naming the edges the other way
    /// round turns the strip to face away.
    /// </summary>
    private void Band(
        (float Depth, float Height) top, (float Depth, float Height) foot, Finish finish,
        float from = 0, float to = 1) =>
        set.Quad(
            bay.At(from, top.Depth, top.Height), bay.At(to, top.Depth, top.Height),
            bay.At(to, foot.Depth, foot.Height), bay.At(from, foot.Depth, foot.Height), finish);
}
