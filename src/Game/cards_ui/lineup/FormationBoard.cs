using IronCup.Art;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.CardsUi;

/// <summary>A pitch with a team's slots in formation: the offence on one page, the defence on the next.</summary>
public sealed class FormationBoard : Component
{
    public const float Width = 992;
    public const float Height = 486;

    private const float DefaultPageDistance = 1265;
    private const float SlotWidth = 140;
    private const float SlotHeight = 196;

    // Slots stand on a grid: columns from the middle of the pitch, and a row on each side of the line.
    private const float Column = 156;
    private const float FrontRow = 133;
    private const float BackRow = -110;

    private readonly float _animationLineupTime = 0.35f;
    private List<PlayerCardAssignRosterPositionSlot> _offensiveSlots = [];
    private List<PlayerCardAssignRosterPositionSlot> _defensiveSlots = [];
    private UiNode _lineupContainer = null!;
    private float _animationLineupWidth;
    private bool _isAnimatingLineup;

    public UiNode OffencePage { get; private set; } = null!;

    public UiNode DefencePage { get; private set; } = null!;

    /// <summary>Nine, with the kicker last. Automatic lineups serve slots in this order.</summary>
    public List<PlayerCardAssignRosterPositionSlot> OffenceSlots => _offensiveSlots;

    public List<PlayerCardAssignRosterPositionSlot> DefenceSlots => _defensiveSlots;

    public bool IsSliding => _isAnimatingLineup;

    /// <summary>Scales to fit its parent. A slot is named for its position, and is empty until initialised.</summary>
    /// <param name="pageDistance">How far to the right of the offence the defence lies.</param>
    /// <param name="team">Whose crest is painted on the grass; the player's own club when none is given.</param>
    public static UiNode Build(float pageDistance = DefaultPageDistance, TeamLook? team = null) =>
        Mvc.Widget<FormationBoard>(board =>
        {
            var crest = Emblems.OneColor((team ?? FavouriteTeam.Look).Crest);
            board._animationLineupWidth = pageDistance;
            board.OffencePage = Page(0, crest, Offence());
            board.DefencePage = Page(pageDistance, crest, Defence());
            board._offensiveSlots = board.OffencePage.GetAllInChildren<PlayerCardAssignRosterPositionSlot>();
            board._defensiveSlots = board.DefencePage.GetAllInChildren<PlayerCardAssignRosterPositionSlot>();
            return Ui.Group(Ui.Fitted(Width, Height,
                Ui.Image(Backdrops.Pitch).Stretched(),
                Ui.Group(Ui.Box(Width, Height, board.OffencePage, board.DefencePage).As(out board._lineupContainer))
                    .Clipped())).Named("FormationBoard");
        });

    /// <summary>Fills every slot from the player's saved lineups, and reports taps on them.</summary>
    public void ShowSavedLineups(Action<PlayerCardAssignRosterPositionSlot> onSlotSelected)
    {
        // An edit that was never saved may have left the rookie with a position.
        CardManager.Instance.Rookie.position = FormationPositionNew.Any;
        var template = Assets.Require<Template>(Constants.General.PLAYER_CARD_PREFAB);
        var saved = DataManager.Instance.CardsData;
        Fill(OffenceSlots, saved.OffensiveLineup);
        Fill(DefenceSlots, saved.DefensiveLineup);

        void Fill(List<PlayerCardAssignRosterPositionSlot> slots, Dictionary<string, string> lineup)
        {
            foreach (var slot in slots)
            {
                var guid = lineup.GetValueOrDefault(slot.Guid);
                slot.Initialize(template, CardManager.Instance.FindCard<PlayerCard>(guid));
                slot.OnSlotSelectedCallback -= onSlotSelected;
                slot.OnSlotSelectedCallback += onSlotSelected;
            }
        }
    }

    /// <summary>Switches one page on and the other off, wherever the board has slid to.</summary>
    public void ShowOnly(bool isOffence)
    {
        OffencePage.SetActive(isOffence);
        DefencePage.SetActive(!isOffence);
    }

    public void SlideTo(bool isOffence)
    {
        _isAnimatingLineup = true;
        var x = isOffence ? 0 : -_animationLineupWidth;
        _lineupContainer.TweenLocalX(x, _animationLineupTime).Eased(Ease.OutExpo).Then(() =>
        {
            _lineupContainer.LocalPosition = _lineupContainer.LocalPosition with { X = x };
            _isAnimatingLineup = false;
        });
    }

    private static UiNode[] Offence()
    {
        var slots = Constants.OffensePlayerCardMappings;
        return
        [
            Slot(slots[Players.Player1], -0.5f, FrontRow),
            Slot(slots[Players.Player2], -0.5f, BackRow),
            Slot(slots[Players.Player3], 0.65f, BackRow),
            Slot(slots[Players.Player4], -2.5f, FrontRow),
            Slot(slots[Players.Player5], 1.5f, FrontRow),
            Slot(slots[Players.Player6], 2.5f, FrontRow),
            Slot(slots[Players.Player7], -1.5f, FrontRow),
            Slot(slots[Players.Player8], 0.5f, FrontRow),
            Slot(Constants.KickingPlayerCardMappings[Players.Player2], -2.5f, BackRow),
        ];
    }

    private static UiNode[] Defence()
    {
        var slots = Constants.DefensePlayerCardMappings;
        return
        [
            Slot(slots[Players.Player1], 0, FrontRow),
            Slot(slots[Players.Player2], -0.5f, BackRow),
            Slot(slots[Players.Player3], 0.65f, BackRow),
            Slot(slots[Players.Player4], -2.5f, FrontRow),
            Slot(slots[Players.Player5], 2.5f, FrontRow),
            Slot(slots[Players.Player6], -1.9f, BackRow),
            Slot(slots[Players.Player7], -1, FrontRow),
            Slot(slots[Players.Player8], 1, FrontRow),
        ];
    }

    private static UiNode Page(float x, Sprite crest, UiNode[] slots) =>
        Ui.Box(Width, Height, Theme.Picture(crest, 210).Tinted(Palette.White.WithAlpha(0.14f)).At(350, -122))
            .Holding(slots).At(x, 0);

    private static UiNode Slot(string guid, float column, float row)
    {
        var position = Constants.PlayerPositionMappings[guid];
        // A small chevron and no more: the volt outline and glow belong to the one card that is selected.
        var changedMark = Theme.Badge(Palette.Volt, 30, Icons.Up).At(Anchor.TopRight, 10, 10).Named("Changed")
            .Hidden();
        var slot = new PlayerCardAssignRosterPositionSlot(position, guid, changedMark);
        return Ui.Box(SlotWidth, SlotHeight,
                Ui.Image(CardArt.EmptySlot).Stretched(),
                PositionLabel(position),
                changedMark)
            .At(column * Column, row).Named($"Slot{position}").With(slot).Pressable(slot.OnSlotClicked);
    }

    private static UiNode PositionLabel(FormationPositionNew position) =>
        Ui.Box(66, 24, Ui.Text(TextStyles.Flat, position.ToString()).FontSize(19).Tinted(Palette.White))
            .Backed(Surfaces.Well(edge: Palette.Steel), Palette.White).At(Anchor.Bottom, 0, -27);
}
