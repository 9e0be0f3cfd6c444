/*
 * Shows a pack as a button with its name and reports a tap together with that pack.
 */
using IronCup.Data;

namespace IronCup.CardsUi;

/// <summary>One pack as a line of a developer's list.</summary>
public sealed class CardPackDebugRow : Component
{
    private Text _titleText = null!;

    public event Action<CardPack>? OnCardPackClicked;

    /// <summary>
    /// The setter also writes the title, so it can be used only after Build has assigned
    /// _titleText, as Add does.
    /// </summary>
    public CardPack CardPack
    {
        get;
        set => _titleText.Value = (field = value).Name;
    } = null!;

    public static CardPackDebugRow Add(Node list, CardPack pack)
    {
        Mvc.Widget<CardPackDebugRow>(row => DeveloperLayout.Button("", row.OnClicked).As(out row._titleText))
            .As(out CardPackDebugRow added).SetParent(list);
        added.CardPack = pack;
        return added;
    }

    private void OnClicked() => OnCardPackClicked?.Invoke(CardPack);
}
