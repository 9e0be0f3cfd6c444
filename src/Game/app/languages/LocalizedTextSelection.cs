namespace IronCup.Frame;

/// <summary>Gives a text the wording of the language that is current when it is first shown.</summary>
public sealed class LocalizedTextSelection(
    Text textTarget, string english = "Iron Cup\nChamps!", string french = "Coupe Iron\nChamps!") : Component
{
    protected override void OnStart() => textTarget.Value = Localiser.Language == Localiser.English ? english : french;
}
