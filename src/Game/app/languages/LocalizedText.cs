namespace IronCup.Frame;

/// <summary>The texts that a <see cref="LocalizedText"/> can show; each member's name is a row's key.</summary>
public enum TranslationKeys
{
    Greeting = 0,
    Game = 1,
    Division = 2,
    SomeValue = 3,
}

/// <summary>
/// Keeps its node's text in the language of the <see cref="LocalizationManager"/>, which must be set up first.
/// </summary>
public sealed class LocalizedText(TranslationKeys key) : Component
{
    private readonly TranslationKeys _key = key;
    private Text _text = null!;

    protected override void OnCreate()
    {
        _text = Node.Require<Text>();
        _text.Value = "Placeholder";
    }

    protected override void OnStart()
    {
        var manager = LocalizationManager.Instance;
        Subscribe(Translate, h => manager.OnLocaleChanged += h, h => manager.OnLocaleChanged -= h);
        Translate();
    }

    private void Translate() => _text.Value = LocalizationManager.Instance.GetTranslationFromKey(_key.ToString());
}
