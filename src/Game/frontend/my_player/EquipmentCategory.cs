using IronCup.Art;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Sim;

namespace IronCup.Frontend;

/// <summary>One scrolling row of costume pieces, with a mark below for each.</summary>
public sealed class EquipmentCategory : Component
{
    public const float BUTTON_WIDTH = 135;

    private RadialMarkers _radials = null!;
    private EquipmentButton? _current;

    public UiNode content { get; private set; } = Ui.Row(Space.S).Tall(250);

    public List<EquipmentButton> allButtons => Node.GetAllInChildren<EquipmentButton>();

    public static UiNode Build(Action<Vector2> onScrolled) => Mvc.Widget<EquipmentCategory>(category => Ui.Group(
        Ui.ScrollX(category.content).Stretched(0, 0, 0, Space.L)
            .Do(row => row.Require<ScrollView>().ValueChanged += onScrolled),
        RadialMarkers.Build().At(Anchor.Bottom).As(out category._radials)));

    public void PopulateCategory(List<CostumeItem> pieces, Action<Costumes> onChosen)
    {
        foreach (var (index, piece) in pieces.Index())
        {
            EquipmentButton.Build().As(out EquipmentButton button).SetParent(content);
            button.SetupButton(piece);
            button.button.Clicked += () => OnPieceSelected(button, index, onChosen);
        }

        content.Wide((pieces.Count + 1) * BUTTON_WIDTH);
        _radials.ReSize(pieces.Count);
    }

    private void OnPieceSelected(EquipmentButton button, int index, Action<Costumes> onChosen)
    {
        if (button == _current)
            return;
        _current?.SetActive(false);
        _current = button;
        AudioManager.Instance.PlayUIButton();
        button.SetActive(true);
        _radials.SetCurrent(index);
        onChosen(button.costumeType);
    }
}
