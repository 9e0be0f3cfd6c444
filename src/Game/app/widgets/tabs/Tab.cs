/*
 * Colours a page header and reports presses on it. A press only raises OnSelectedCallback; the
 * colours and IsSelected change when a listener, such as TabbedPanel, answers by calling
 * SetSelected on its tabs.
 */
namespace IronCup.Frame;

/// <summary>The header of one page of a <see cref="TabbedPanel"/>; the button on its node selects it.</summary>
public sealed class Tab(Image image, Text text) : Component
{
    private static readonly Color SelectedFace = Color.FromBytes(191, 191, 191);
    private static readonly Color SelectedText = Color.FromBytes(50, 50, 50);

    public event Action<Tab>? OnSelectedCallback;

    public event Action<Tab>? OnDeselectedCallback;

    public bool IsSelected { get; private set; }

    /// <summary>
    /// Raises neither event, so TabbedPanel can call it from inside its OnSelectedCallback handler
    /// without starting a loop.
    /// </summary>
    public void SetSelected(bool e)
    {
        IsSelected = e;
        (image.Color, text.Color) = e ? (SelectedFace, SelectedText) : (Color.Black, Color.White);
    }

    public void OnTabSelected() => OnSelectedCallback?.Invoke(this);

    public void OnTabDeselected() => OnDeselectedCallback?.Invoke(this);

    protected override void OnCreate() => Node.Get<Button>()?.Clicked += OnTabSelected;
}
