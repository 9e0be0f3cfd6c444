using IronCup.Enums;

namespace IronCup.Match;

/// <summary>Throws to one target: a button in the corner of the screen, or the icon over that receiver.</summary>
public sealed class VirtualPassButton(UIThrowIndiciator target, Image? targetImage) : VirtualButton(targetImage)
{
    public readonly UIThrowIndiciator throwIndicator = target;
}
