namespace IronCup.CardsUi;

/// <summary>The same show for a reward of a single card.</summary>
public sealed class CardVisual : CardPackVisual
{
    public const string RewardPath = "UI/Misc/CardReward";

    [Template(RewardPath)]
    private static Node BuildReward() => Build<CardVisual>();
}
