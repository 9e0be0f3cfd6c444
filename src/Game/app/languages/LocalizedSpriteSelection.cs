namespace IronCup.Frame;

/// <summary>Gives an image the picture of the language that is current when it is first shown.</summary>
public sealed class LocalizedSpriteSelection(
    Image imageTarget,
    string rootResourceDir = "",
    string english = "IronCup_Won_TxtWon_EN",
    string french = "IronCup_Won_TxtWon_FR") : Component
{
    protected override void OnStart() => imageTarget.Sprite =
        Assets.Shipped<Sprite>(rootResourceDir + (Localiser.Language == Localiser.English ? english : french))
        ?? imageTarget.Sprite;
}
