/*
 * Paints sixteen figures into one sheet, eight poses in each of two rows, and tells the crowd
 * where each one lies. The figure's number alone decides its looks: remainders by 8, 3, 5 and 4
 * choose the pose, the shirt's mark, the headgear and the hair. Texture and CellOf must split that
 * number into row and column in the same way, or fans would show the wrong cut-out.
 */
namespace IronCup.Art.Stadium;

/// <summary>The fans' cut-outs. Red stands for the shirt's colour, green for the skin's and blue for white.</summary>
internal static class FanSheet
{
    public const int Count = Columns * Rows;

    private const int Columns = 8;
    private const int Rows = 2;

    // A cell is drawn 64 by 128, with its origin at the top centre.
    private const int CellWidth = 64;
    private const int CellHeight = 128;
    private const int Density = 2;

    /// <summary>
    /// Static fields are set in the order they are written, so these two stand above Texture, whose
    /// painting uses them.
    /// </summary>
    private static readonly Color White = new(0, 0, 1);
    private static readonly Color Skin = new(0, 1, 0);

    public static Texture Texture { get; } =
        Scenery.Picture("Fans", Columns * CellWidth * Density, Rows * CellHeight * Density, paint =>
        {
            for (var figure = 0; figure < Count; figure++)
            {
                var (row, column) = Math.DivRem(figure, Columns);
                // Figure 10 is row 1, column 2, so its origin lands at (320, 256) in the 1024 by
                // 512 picture.
                using (paint.Place((column + 0.5f) * CellWidth * Density, row * CellHeight * Density, Density))
                    Draw(paint, figure);
            }
        });

    /// <summary>
    /// Poses 3 to 7, which are just those for which Draw raises an arm. Change the two together,
    /// since the jump and the open mouth follow from this.
    /// </summary>
    public static bool IsCheering(int figure) => figure % Columns > 2;

    public static Vector4 CellOf(int figure)
    {
        var (row, column) = Math.DivRem(figure, Columns);
        // Trims 2% of the cell at top and bottom, to keep the figure above or below from showing
        // at the edge. Figure 10 gives (0.25, 0.51, 0.375, 0.99).
        return new Vector4(column, row + 0.02f, column + 1, row + 0.98f) / new Vector4(Columns, Rows, Columns, Rows);
    }

    private static Color Shirt(float brightness) => new(brightness, 0, 0);

    /// <summary>
    /// Uses the skin's channel at low strength, so hair is a dark shade of the skin's colour.
    /// </summary>
    private static Color Hair(float brightness) => new(0, brightness, 0);

    private static void Draw(Painter paint, int figure)
    {
        var pose = figure % Columns;
        // Arms come first, so that the shirt covers the shoulders.
        DrawArm(paint, side: -1, isRaised: pose >= 4);
        DrawArm(paint, side: 1, isRaised: pose is 3 or >= 5);
        paint.Fill("M-18 127V79Q-18 67 -6 67H6Q18 67 18 79V127Z", Brush.Down(Shirt(1), Shirt(0.88f), Shirt(0.45f)));
        if (figure % 3 == 0)
            paint.Fill(Shapes.Rect(-18, 86, 36, 7), White.Darker(0.1f));
        else if (figure % 3 == 1)
            paint.Fill(Painter.Letters($"{figure * 7 % 90 + 4}", -1, 99, 26), White.Darker(0.1f));
        DrawHead(paint, figure);

        if (pose == 3)
            paint.Fill("M16 36V18H21V5Q24 1 27 5V18H31V36Z", Shirt(1));
        // Both hands are up in this pose and hold the sign, whose colours are swapped in the
        // second row.
        if (pose == 7)
        {
            paint.Fill(Shapes.Rect(-29, 9, 58, 21), figure < Columns ? White : Shirt(1));
            paint.Fill(Painter.Letters(figure < Columns ? "GO!" : "#1", 0, 27, 21),
                figure < Columns ? Shirt(1) : White);
        }
    }

    private static void DrawArm(Painter paint, int side, bool isRaised)
    {
        var hand = new Vector2(side * (isRaised ? 24 : 22), isRaised ? 32 : 104);
        var shoulder = new Vector2(side * 15, 77);
        paint.Stroke(Shapes.Line(shoulder, hand), Skin.Darker(0.15f), 9);
        paint.Fill(Shapes.Circle(hand.X, hand.Y, 6), Skin);
        // The sleeve covers the first 40% of the arm.
        paint.Stroke(Shapes.Line(shoulder, Vector2.Lerp(shoulder, hand, 0.4f)), Shirt(0.88f), 12);
    }

    private static void DrawHead(Painter paint, int figure)
    {
        var wearsCap = figure % 5 is 0 or 2;
        var hair = Hair(figure % 4 == 3 ? 0.55f : 0.18f);
        if (figure % 5 == 1)
            paint.Fill(Shapes.Ellipse(0, 57, 18, 17), hair);
        paint.Fill(Shapes.Circle(0, 49, 15.5f), wearsCap ? Shirt(0.9f) : hair);
        // The face covers the lower part of the circle behind it, which leaves a rim of hair or
        // cap on top.
        paint.Fill(Shapes.Ellipse(0, 56, 13.5f, 13), Skin);
        if (wearsCap)
            paint.Stroke("M-14 45H14", Shirt(0.6f), 5);
        paint.Fill(Shapes.Circle(-5, 54, 1.9f) + Shapes.Circle(5, 54, 1.9f), Color.Black);
        paint.Fill(IsCheering(figure) ? "M-5 60H5Q5 67 0 67T-5 60Z" : "M-5 60Q0 63 5 60Q0 67 -5 60Z", Hair(0.2f));
    }
}
