using IronCup.Art.Characters;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>Keeps its node at an avatar's left hand, which is a new one after every change of looks.</summary>
public sealed class HeldProp(Node holder) : Component
{
    private static readonly string HandName = Skeleton.Names[Skeleton.IndexOf(Bone.Hand, Side.Left)];

    protected override void OnLateUpdate()
    {
        if (Utils.FindChild(holder, HandName) is { } hand)
            (Node.Position, Node.LocalScale) = (hand.Position, new Vector3(hand.WorldScale.Y));
    }
}
