using IronCup.Art;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>The avatar's skin colour, build and jersey number, a page for each.</summary>
public sealed class ProfileTab : Component
{
    private static readonly Vector2 GenderButtonSize = new(210, 262);

    private CategoryBar _bar = null!;
    private UiNode _genderContent = null!;
    private SkinColorContent _skinColorContent = null!;
    private JerseyContent _jerseyContent = null!;

    public event Action? OnSkinCategorySelected;

    public event Action<SkinColorItem>? OnSkinColorChange;

    public event Action<Gender>? OnGenderChanged;

    public enum ProfileTabs
    {
        SKIN,
        GENDER,
        JERSEY,
    }

    public Gender selectedGender { get; private set; }

    public JerseyContent jerseyContent => _jerseyContent;

    public static UiNode Build() => Mvc.Widget<ProfileTab>(tab => Ui.Group(
        CategoryBar.Build(
            ("SKIN", Icons.Person, tab.OnSkinCategoryPressed),
            ("GENDER", Icons.People, tab.OnGenderCategoryPressed),
            ("JERSEY", Icons.Jersey, tab.OnJerseyCategoryPressed)).As(out tab._bar),
        Ui.Group(
            SkinColorContent.Build().As(out tab._skinColorContent),
            Ui.Row(Space.XL,
                GenderButton.Build(Gender.Male, GenderButtonSize, tab.OnMalePressed),
                GenderButton.Build(Gender.Female, GenderButtonSize, tab.OnFemalePressed)).As(out tab._genderContent),
            JerseyContent.Build().As(out tab._jerseyContent)).Stretched(0, CategoryBar.Height, 0, Space.L)));

    public void Initialize()
    {
        selectedGender = Wardrobe.Appearance.Gender == Gender.None ? Gender.Female : Wardrobe.Appearance.Gender;
        _skinColorContent.OnSkinColorChanged += item => OnSkinColorChange?.Invoke(item);
        UpdateContentsForTab(ProfileTabs.SKIN);
    }

    public void UpdateContentsForTab(ProfileTabs tab)
    {
        _bar.Show((int)tab, tab == ProfileTabs.JERSEY ? "CUSTOMIZE YOUR JERSEY" : "CUSTOMIZE YOUR PLAYER");
        _skinColorContent.Node.SetActive(tab == ProfileTabs.SKIN);
        _genderContent.SetActive(tab == ProfileTabs.GENDER);
        _jerseyContent.Node.SetActive(tab == ProfileTabs.JERSEY);
    }

    public void UpdateGenderButtons() =>
        _genderContent.GetAllInChildren<GenderButton>()
            .ForEach(button => button.SetActive(button.gender == selectedGender));

    private void OnSkinCategoryPressed()
    {
        OnCategoryPressed(ProfileTabs.SKIN);
        OnSkinCategorySelected?.Invoke();
    }

    private void OnGenderCategoryPressed()
    {
        OnCategoryPressed(ProfileTabs.GENDER);
        UpdateGenderButtons();
    }

    private void OnJerseyCategoryPressed() => OnCategoryPressed(ProfileTabs.JERSEY);

    private void OnCategoryPressed(ProfileTabs tab)
    {
        AudioManager.Instance.PlayUIButton();
        UpdateContentsForTab(tab);
    }

    private void OnMalePressed() => OnGenderPressed(Gender.Male);

    private void OnFemalePressed() => OnGenderPressed(Gender.Female);

    private void OnGenderPressed(Gender gender)
    {
        AudioManager.Instance.PlayUIButton();
        selectedGender = gender;
        UpdateGenderButtons();
        OnGenderChanged?.Invoke(gender);
    }
}
