/*
 * Checks that cutting a path into trapezoids keeps its area. The square has a hole, 100 - 4 * 5 =
 * 80; the block has a notch, 200 - 20 * 8 / 2 = 120.
 */
using SkiaSharp;

namespace IronCup.Art.Geometry.Tests;

public sealed class PolygonTests
{
    [Theory]
    [InlineData("M0 0H10V10H0ZM2 3H6V8H2Z", 80)]
    [InlineData("M0 0L10 8L20 0V10H0Z", 120)]
    public void TrapezoidsCoverAShapeAndLeaveItsHolesAndNotchesOpen(string shape, float area)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        // The mean of the top and bottom widths, times the height.
        var covered = Polygons.Trapezoids(Polygons.EdgesOf(path)).Sum(piece =>
            (piece.TopRight.X - piece.TopLeft.X + piece.BottomRight.X - piece.BottomLeft.X) / 2
            * (piece.BottomLeft.Y - piece.TopLeft.Y));
        Assert.Equal(area, covered, 0.001);
    }
}
