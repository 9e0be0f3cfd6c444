/*
 * Builds the gear popup: an icon, a row of bars for each stat, and a buy button, an equip button
 * and an equipped chip, of which one shows at a time. Build and StatRow fill the element fields
 * and the bar dictionaries, which the setters then rely on. StatsGearPopupController calls the
 * setters and listens to the three click events.
 */
using IronCup.Art;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>An item of gear with what it does to each of the player's stats.</summary>
public sealed class StatsGearPopupView : View
{
    /// <summary>
    /// StatsEquipItemButtonController and StatsScreenController both find the popup by this name.
    /// </summary>
    public const string NodeName = "GearPopupPanel";

    /// <summary>
    /// The level that fills a bar: level 2 gives a fill of 2 / 5 = 0.4.
    /// </summary>
    private const float FullLevel = 5;

    private readonly Dictionary<Stats, Image> _currentStatBar = [];
    private readonly Dictionary<Stats, Image> _statGainFill = [];
    private readonly Dictionary<Stats, Image> _statLossFill = [];
    /// <summary>
    /// Indexed by ButtonType, so its length must match the number of values in that enum.
    /// </summary>
    private readonly UiNode[] _buttons = new UiNode[3];
    private Image _equipmentTypeIcon = null!;
    private Text _buyButtonCostText = null!;

    public event Action? OnBackClickedAction;

    public event Action? OnBuyClickedAction;

    public event Action? OnEquipClickedAction;

    public enum ButtonType
    {
        Buy,
        Equip,
        Equipped,
    }

    public static Node Build() => Mvc.Template<StatsGearPopupView, StatsGearPopupController>(view => Ui.Group(
        Theme.Dimmer().Faded(0.8f),
        Theme.Dialog("EQUIPMENT", width: 640, view.OnBackClicked,
            Ui.Row(Space.XL,
                Theme.Showcase(Palette.Gold, Anchor.Center, Ui.Image().Sized(110).As(out view._equipmentTypeIcon))
                    .Sized(170),
                Ui.Column(Space.M, Enum.GetValues<Stats>().Select(view.StatRow))),
            Theme.GemButton(view.OnBuyClicked).Named("Buy").As(out view._buttons[(int)ButtonType.Buy])
                .As(out view._buyButtonCostText),
            Theme.PrimaryButton("EQUIP", view.OnEquipClicked).As(out view._buttons[(int)ButtonType.Equip]),
            Theme.Chip("EQUIPPED", Palette.Win, 44).As(out view._buttons[(int)ButtonType.Equipped]))).Named(NodeName));

    /// <summary>
    /// Must run before SetStatLossFill, which starts from this fill. At level 3 the fill is 0.6,
    /// and a loss value of 1 then marks 0.6 - 0.2 = 0.4.
    /// </summary>
    public void SetCurrentStatLvl(Stats stat, float level) => _currentStatBar[stat].FillAmount = level / FullLevel;

    public void SetStatGainFill(Stats stat, float value) => _statGainFill[stat].FillAmount = value / FullLevel;

    /// <summary>Marks what is left of the current level after a loss.</summary>
    public void SetStatLossFill(Stats stat, float value) =>
        _statLossFill[stat].FillAmount = _currentStatBar[stat].FillAmount - MathF.Max(value, 0) / FullLevel;

    public void SetEquipmentTypeIcon(Sprite? icon) => _equipmentTypeIcon.Sprite = icon;

    public void SetButtonCostText(int cost) => _buyButtonCostText.Value = cost.ToString();

    public void ShowButton(ButtonType type)
    {
        foreach (var (index, button) in _buttons.Index())
            button.SetActive(index == (int)type);
    }

    /// <summary>
    /// Starts at zero, so a bar stays empty until a setter gives it a value.
    /// </summary>
    private static UiNode Fill(Color color, out Image fill) =>
        Theme.Shape(Form.Slant, color).As(out fill).Do(static bar => bar.Require<Image>().FillAmount = 0);

    private UiNode StatRow(Stats stat)
    {
        // The white fill lies over the level's fill and covers what remains after a loss, leaving
        // the Palette.Loss colour visible only on the part lost. With fills of 0.6 and 0.4, that
        // is the stretch from 0.4 to 0.6.
        var bar = Theme.Shape(Form.Slant, Palette.Slate).Sized(220, 16)
            .Holding(Fill(Palette.Win, out var gain), Fill(Palette.Loss, out var level),
                Fill(Palette.White, out var loss));
        (_currentStatBar[stat], _statGainFill[stat], _statLossFill[stat]) = (level, gain, loss);
        return Ui.Row(Space.S, Theme.Label($"STAT_{stat}".ToUpperInvariant()).Wide(116).Aligned(Anchor.Left), bar);
    }

    private void OnBackClicked() => OnBackClickedAction?.Invoke();

    private void OnBuyClicked() => OnBuyClickedAction?.Invoke();

    private void OnEquipClicked() => OnEquipClickedAction?.Invoke();
}
