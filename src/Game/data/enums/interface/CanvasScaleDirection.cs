namespace IronCup.Enums;

/// <summary>The screen dimension that an aspect-ratio layout follows.</summary>
public enum CanvasScaleDirection
{
    Width = 0,
    Height = 1,
}
