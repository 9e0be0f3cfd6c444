namespace IronCup.Art;

/// <summary>Distances on the 1280 by 720 canvas.</summary>
public static class Space
{
    public const float XS = 4;
    public const float S = 8;
    public const float M = 16;
    public const float L = 24;
    public const float XL = 40;

    /// <summary>Between a panel's edge and what is in it.</summary>
    public const float Padding = 20;

    /// <summary>Between the window's edge and a screen's contents.</summary>
    public const float Margin = 32;

    /// <summary>The header bar's height.</summary>
    public const float Header = 66;
}
