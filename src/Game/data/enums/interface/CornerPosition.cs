namespace IronCup.Enums;

/// <summary>The corners of the screen.</summary>
public enum CornerPosition
{
    BottomLeft = 0,
    TopLeft = 1,
    TopRight = 2,
    BottomRight = 3,
}
