using IronCup.Art;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Online;

/// <summary>An entry of the multiplayer screen's lists. The one that is selected unfolds a drawer.</summary>
public abstract class MenuContainer : Component
{
    protected const float TextLeft = 104;

    private const float BodyHeight = 66;
    private const float DrawerHeight = 56;

    private UiNode _selection = null!;

    public event Action? OnContainerClicked;

    /// <summary>Raised before the entry is destroyed.</summary>
    public event Action? OnContainerDeleted;

    public abstract MenuContainerType Type { get; }

    public UiNode ContentDropdown { get; private set; } = null!;

    public bool IsActiveContainer { get => _selection.IsActive; protected set => _selection.SetActive(value); }

    protected MultiplayerScreenView Owner { get; private set; } = null!;

    public void ContainerClicked() => OnContainerClicked?.Invoke();

    /// <summary>What the entry's own way out does, which may start with a question.</summary>
    public abstract void DeleteContainer();

    /// <summary>Takes the entry off the screen at once, so that its list no longer counts it.</summary>
    public void DeleteMenuContainer()
    {
        OnContainerDeleted?.Invoke();
        Node.DestroyNow();
        Owner.OrganizeScrollList();
    }

    public void SelectContainer()
    {
        AudioManager.Instance.PlayUIButton();
        if (Owner.CurrentSelectedContainer == this)
            return;
        Owner.CurrentSelectedContainer?.CloseContent();
        Owner.CurrentSelectedContainer = this;
        IsActiveContainer = true;
    }

    public virtual void CloseContent()
    {
        ContentDropdown.SetActive(false);
        IsActiveContainer = false;
    }

    public void OpenContent() => ContentDropdown.SetActive(true);

    public void ToggleContent() => ContentDropdown.SetActive(!ContentDropdown.IsActiveInHierarchy);

    /// <summary>Opens a question whose left button, the main one, is OK and whose right one is CANCEL.</summary>
    protected static GenericConfirmationModalController? Confirm(string term)
    {
        var question = GenericConfirmationModalController.Open();
        question?.TwoButtonSetup(Localiser.Get("OK"), Localiser.Get("CANCEL"), Localiser.Get(term));
        return question;
    }

    /// <summary>The slanted patch of colour at an entry's left end.</summary>
    protected static UiNode Patch(Color color, params IEnumerable<Node?> pictures) =>
        Ui.Image(Surfaces.Shaded(Form.Slant)).Tinted(color).StretchedY().Wide(94).At(Anchor.Left).Holding(pictures);

    /// <summary>A heading, over a smaller line when there is one, beside the patch.</summary>
    protected static UiNode Lines(UiNode heading, UiNode? caption = null) =>
        Ui.Column(0, heading.Verbatim().FontSize(28).AtMost(200), caption?.AtMost(200))
            .Aligned(Anchor.Left).At(Anchor.Left, TextLeft);

    protected static UiNode TrashCan(Action onClick) =>
        Theme.IconButton(Icons.Trash, onClick, ButtonStyle.Danger).Sized(54, 34).Named("Delete");

    /// <param name="onClicked">Runs on each click, before the entry is selected.</param>
    protected void Initialize(MultiplayerScreenView owner, Action onClicked)
    {
        Owner = owner;
        OnContainerClicked += onClicked;
        OnContainerClicked += SelectContainer;
    }

    protected void ResetLastSelectedContainer() =>
        (Owner.WasLastSelectedContainerAReward, Owner.LastSelectedRewardInfo) = (false, null);

    protected UiNode Layout(UiNode[] body, UiNode[] drawer)
    {
        ContentDropdown = Ui.Row(Space.S, drawer).Padded(Space.Padding, 0, Space.M, Space.XS).Tall(DrawerHeight)
            .StretchedX().Backed(Surfaces.Panel(Form.Slant)).Named("Drawer").Hidden();
        return Ui.Column(Space.XS,
                Theme.Plate(body).Holding(Theme.Selection().Hidden().As(out _selection))
                    .Tall(BodyHeight).Named("Body").Pressable(ContainerClicked),
                ContentDropdown)
            .StretchedX();
    }
}
