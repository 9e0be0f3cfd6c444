/*
 * Switches between a skin, a gender and a jersey page, one shown at a time, and holds the skin
 * colour and gender picked there. Build wires the category bar and the gender buttons to the
 * handlers and stores the nodes in fields; Initialize must follow, to read the saved gender,
 * listen to the skin page and open it. A press changes the fields here and raises an event.
 * Nothing in this class writes the choice back to Wardrobe.Appearance, so a listener has to read
 * it from the properties.
 */
using IronCup.Art;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>The avatar's skin colour, build and jersey number, a page for each.</summary>
public sealed class ProfileTab : Component
{
    private static readonly Vector2 GenderButtonSize = new(210, 262);

    private readonly GenderButton[] _genderButtons = new GenderButton[2];
    private CategoryBar _bar = null!;
    private UiNode _genderContent = null!;
    private SkinColorContent _skinColorContent = null!;
    private JerseyContent _jerseyContent = null!;
    private SkinColorItem _selectedSkinColor = Wardrobe.Appearance.SkinColor;
    private Gender _selectedGender;

    public event Action? OnSkinCategorySelected;

    public event Action? OnSkinColorChange;

    public event Action? OnGenderChanged;

    /// <summary>
    /// The values double as indexes into the category bar (SKIN 0, GENDER 1, JERSEY 2), so they
    /// must keep the order of the entries given to CategoryBar.Build.
    /// </summary>
    public enum ProfileTabs
    {
        SKIN,
        GENDER,
        JERSEY,
    }

    public SkinColorItem selectedSkinColor => _selectedSkinColor;

    public Gender selectedGender => _selectedGender;

    public JerseyContent jerseyContent => _jerseyContent;

    public static UiNode Build() => Mvc.Widget<ProfileTab>(tab => Ui.Group(
        CategoryBar.Build(
            ("SKIN", Icons.Person, tab.OnSkinCategoryPressed),
            ("GENDER", Icons.People, tab.OnGenderCategoryPressed),
            ("JERSEY", Icons.Jersey, tab.OnJerseyCategoryPressed)).As(out tab._bar),
        Ui.Group(
            SkinColorContent.Build().As(out tab._skinColorContent),
            Ui.Row(Space.XL,
                GenderButton.Build(Gender.Male, GenderButtonSize, tab.OnMalePressed).As(out tab._genderButtons[0]),
                GenderButton.Build(Gender.Female, GenderButtonSize, tab.OnFemalePressed).As(out tab._genderButtons[1]))
                .As(out tab._genderContent),
            JerseyContent.Build().As(out tab._jerseyContent)).Stretched(0, CategoryBar.Height, 0, Space.L)));

    public void Initialize()
    {
        // A saved Gender.None becomes Female, so that the selection matches one of the two
        // buttons.
        _selectedGender = Wardrobe.Appearance.Gender == Gender.None ? Gender.Female : Wardrobe.Appearance.Gender;
        _skinColorContent.OnSkinColorChanged += SkinColorChanged;
        // Called directly and not through OnSkinCategoryPressed, so opening the tab plays no sound
        // and raises no OnSkinCategorySelected.
        UpdateContentsForTab(ProfileTabs.SKIN);
    }

    public void UpdateContentsForTab(ProfileTabs tab)
    {
        _bar.Show((int)tab, tab == ProfileTabs.JERSEY ? "CUSTOMIZE YOUR JERSEY" : "CUSTOMIZE YOUR PLAYER");
        _skinColorContent.Node.SetActive(tab == ProfileTabs.SKIN);
        _genderContent.SetActive(tab == ProfileTabs.GENDER);
        _jerseyContent.Node.SetActive(tab == ProfileTabs.JERSEY);
    }

    public void UpdateGenderButtons()
    {
        foreach (var button in _genderButtons)
            button.SetActive(button.gender == _selectedGender);
    }

    private void SkinColorChanged(SkinColorItem item)
    {
        _selectedSkinColor = item;
        OnSkinColorChange?.Invoke();
    }

    private void OnSkinCategoryPressed()
    {
        OnCategoryPressed(ProfileTabs.SKIN);
        OnSkinCategorySelected?.Invoke();
    }

    private void OnGenderCategoryPressed()
    {
        OnCategoryPressed(ProfileTabs.GENDER);
        // Initialize marks neither gender button, so the mark is brought up to date whenever this
        // page is opened.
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
        // Stored before the event goes out, so that a listener reading selectedGender gets the new
        // value.
        _selectedGender = gender;
        UpdateGenderButtons();
        OnGenderChanged?.Invoke();
    }
}
