using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Frontend;

// How a step points things out on the screen beneath it.
public sealed partial class FTUXScreen
{
    private readonly List<FTUXElement> _elements = [];
    private readonly List<Node> _pointers = [];
    private readonly List<Node> _buttons = [];

    public int ElementCount => _elements.Count;

    /// <summary>Lifts a widget above the dimming. It takes no input there: see <see cref="AddButton"/>.</summary>
    public void ShowElement(Node go, int desiredSortingOrder = 1, bool dispose = true)
    {
        var element = go.Get<FTUXElement>() ?? go.Add<FTUXElement>();
        element.ShowElement(desiredSortingOrder, dispose);
        _elements.Add(element);
    }

    public void HideElement(Node go)
    {
        if (go.Get<FTUXElement>() is not { } element)
            return;
        element.HideElement();
        _elements.Remove(element);
    }

    public void ClearElements()
    {
        // The screen beneath may have replaced a lifted widget meanwhile.
        foreach (var element in _elements.Where(each => each.IsAlive()))
            element.HideElement();
        _elements.Clear();
    }

    /// <param name="position">A world position of the interface.</param>
    /// <param name="size">Above 1 for a target much larger than a card.</param>
    public void ShowPointer(
        FTUXPointerType pointerType, Vector3 position, float rotation = 0, bool flipX = false, float size = 1)
    {
        var path = pointerType == FTUXPointerType.Arrow ? Constants.Prefabs.FTUX_Arrow : Constants.Prefabs.FTUX_Hand;
        if (Spawn<FTUXPointer>(path) is not { } pointer)
            return;
        pointer.SetContent(position,
            new FTUXPointerContent { pointerType = pointerType, rotation = rotation, flipX = flipX, size = size });
        _pointers.Add(pointer.Node);
    }

    public void ShowBadge(Vector3 position, PlayerCard card)
    {
        if (Spawn<FTUXBadge>(Constants.Prefabs.FTUX_Badge) is not { } badge)
            return;
        badge.Init(position, card.rarity, card.overall.ToString());
        _pointers.Add(badge.Node);
    }

    /// <summary>Lays an unseen copy of a button over the input trap. It works once.</summary>
    /// <param name="onComplete">None to advance the step.</param>
    public void AddButton(Button srcButton, Action? onComplete = null)
    {
        if (Spawn<Button>(Constants.Prefabs.FTUX_Button) is not { } copy)
            return;
        copy.Clicked += () =>
        {
            copy.Interactable = false;
            (onComplete ?? ButtonTapped)();
            AudioManager.Instance.PlayUIButton();
        };
        copy.Node.Get<ButtonMatch>()?.MatchButton(srcButton);
        _buttons.Add(copy.Node);
    }

    /// <summary>Removes the pointers and the badges.</summary>
    public void ClearPointers() => Discard(_pointers);

    public void ClearButtons() => Discard(_buttons);

    [Template(Constants.Prefabs.FTUX_Button)]
    private static Node BuildButton() => Ui.Box(100, 100).With(new Button()).With(new ButtonMatch());

    private static void Discard(List<Node> nodes)
    {
        foreach (var node in nodes)
        {
            node.SetActive(false);
            node.Destroy();
        }

        nodes.Clear();
    }
}
