using IronCup.Art;
using IronCup.Data;
using IronCup.Enums;

namespace IronCup.Sim;

/// <summary>
/// The four badges over a player, of which one shows at a time: his card's rarity, with its rating on it.
/// </summary>
public sealed class PlayerSkillBadges : Component
{
    /// <summary>In canvas units: the badges' diameters.</summary>
    public const float PrimarySize = 46, SecondarySize = 38, TertiarySize = 40, QuaternarySize = 30;

    /// <summary>In canvas units.</summary>
    private const float TertiaryRest = -25, TertiaryPeak = -20;

    private const float BobSeconds = 0.2f;

    /// <summary>The kicker's badge, which the low camera of a kick sees: just over his helmet, not high above it.</summary>
    private const float QuaternaryY = -20;

    /// <summary>
    /// In canvas units, toward the camera: the badges stand in front of their player's helmet, so that from behind
    /// and from above alike each is drawn over its own player's head and not over the player beyond him.
    /// </summary>
    private const float TowardCamera = 16;

    private readonly Sprite _badgeBronze = Emblems.Medal(Metal.Bronze);
    private readonly Sprite _badgeSilver = Emblems.Medal(Metal.Silver);
    private readonly Sprite _badgeGold = Emblems.Medal(Metal.Gold);
    private readonly Sprite _badgeDiamond = Emblems.Medal(Metal.Diamond);
    private readonly Sprite _badgeRookie = Emblems.Medal(Metal.Plain);
    private readonly List<Image> _skillRatingImages = [];
    private readonly List<Text> _skillRatingTexts = [];
    private Node _primaryBadge = null!;
    private Node _secondaryBadge = null!;
    private Node _tertiaryBadge = null!;
    private Node _quaternaryBadge = null!;

    /// <summary>
    /// For a canvas in the world. The badges are turned about, as their holder turns its back on the camera.
    /// </summary>
    public static UiNode Build()
    {
        var badges = new PlayerSkillBadges();
        return Ui.Box(0, 0,
                Forward(badges.Badge("Primary", size: PrimarySize, y: 4).As(out badges._primaryBadge)),
                Forward(badges.Badge("Secondary", size: SecondarySize, y: 0).As(out badges._secondaryBadge)),
                Forward(Ui.Box(0, 0,
                        badges.Badge("Tertiary", size: TertiarySize, y: TertiaryRest).As(out badges._tertiaryBadge))
                    .At(0, -TertiaryRest)),
                Forward(badges.Badge("Quaternary", size: QuaternarySize, y: QuaternaryY)
                    .As(out badges._quaternaryBadge)))
            .Named("SkillBadges")
            .With(badges);
    }

    public void Init() => Hide();

    public bool IsPrimaryShown => _primaryBadge.IsActive;

    public void SetupBadge(CardRarity rarity, int overall)
    {
        var team = DataManager.Instance.CurrentTeamData;
        foreach (var image in _skillRatingImages)
        {
            (image.Sprite, image.Color) = rarity switch
            {
                CardRarity.Bronze => (_badgeBronze, Color.White),
                CardRarity.Silver => (_badgeSilver, Color.White),
                CardRarity.Gold => (_badgeGold, Color.White),
                CardRarity.Diamond => (_badgeDiamond, Color.White),
                CardRarity.Unique when team is not null => (_badgeRookie, team.primaryColor),
                _ => (image.Sprite, Color.White),
            };
        }

        foreach (var text in _skillRatingTexts)
            text.Value = $"{overall}";
    }

    public void ShowBadge(bool primary, bool secondary, bool tertiary, bool quaternary)
    {
        _primaryBadge.SetActive(primary);
        _secondaryBadge.SetActive(secondary);
        _tertiaryBadge.SetActive(tertiary);
        _quaternaryBadge.SetActive(quaternary);
    }

    public void Hide() => ShowBadge(false, false, false, false);

    public void ShowPrimary() => ShowBadge(true, false, false, false);

    public void ShowSecondary() => ShowBadge(false, true, false, false);

    public void ShowTertiary() => ShowBadge(false, false, true, false);

    public void ShowQuaternary() => ShowBadge(false, false, false, true);

    /// <summary>Puts the tertiary badge at rest and, if asked to, sets it bobbing from there.</summary>
    public void AnimateTertiary(bool e)
    {
        _tertiaryBadge.CancelTweens();
        _tertiaryBadge.LocalPosition = new(0, TertiaryRest, 0);
        if (e)
            Bob(TertiaryPeak, then: () => Bob(TertiaryRest, then: () => AnimateTertiary(true)));
    }

    private bool IsShowingAny => _primaryBadge.IsActive || _secondaryBadge.IsActive || _tertiaryBadge.IsActive
        || _quaternaryBadge.IsActive;

    /// <summary>
    /// Only a badge on show needs to face the camera: one that is shown turns before it is drawn. It turns about the
    /// vertical alone, so it never tilts toward a high camera.
    /// </summary>
    protected override void OnLateUpdate()
    {
        if (Camera.Main is { } camera && IsShowingAny)
            Node.EulerAngles = new(0, camera.Node.Position.Z < Node.Position.Z ? 180 : 0, 0);
    }

    private void Bob(float y, Action then) => _tertiaryBadge.TweenLocalY(y, BobSeconds).Eased(Ease.OutBack).Then(then);

    /// <summary>The holder turns so that its own depth always points at the camera.</summary>
    private static UiNode Forward(UiNode badge) =>
        badge.Do(node => node.LocalPosition = node.LocalPosition with { Z = TowardCamera });

    private UiNode Badge(string name, float size, float y)
    {
        var badge = Ui.Image(_badgeSilver).Sized(size).As(out Image emblem)
            .Holding(Ui.Text(TextStyles.Outlined with { Size = size * 0.52f, Outline = size * 0.055f }).At(0, 0)
            .As(out Text rating));
        _skillRatingImages.Add(emblem);
        _skillRatingTexts.Add(rating);
        return badge.Named(name).At(0, y).Turned(yaw: 180).Hidden();
    }
}
