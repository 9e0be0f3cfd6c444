using IronCup.Art;
using IronCup.Frame;
using Position = IronCup.Frontend.FTUXDialogContent.DialogPosition;

namespace IronCup.Frontend;

/// <summary>
/// The tutorial's steps. A step's texts are the terms NAME_1, NAME_2 and so on. Their number is exact: screens hide
/// the continue button on the last text, so one more would leave the player with nothing to press.
/// </summary>
public static class TutorialSteps
{
    public const string Folder = "UI/FTUX/Screens/";

    public const string HollisIntro = "FTUX_Hollis_Intro";
    public const string StarterPack = "FTUX_StarterPack";
    public const string RosterIntro = "FTUX_Roster_Intro";
    public const string PlayerCard = "FTUX_Player_Card";
    public const string OffenceDefence = "FTUX_Offence_Defence";
    public const string SaveLineup = "FTUX_SaveLineup";
    public const string GetGems = "FTUX_Get_Gems";
    public const string GetCards = "FTUX_Get_Cards";
    public const string PlayMenu = "FTUX_Play_Menu";

    /// <summary>Above everything that a step may lift.</summary>
    private const int DialogOrder = CanvasOrder.Lifted + 50;

    [AssetFolder(Folder)]
    private static Template? Find(string name) => name switch
    {
        HollisIntro => Step(name, texts: 3, Position.MiddleCenter, new(230, -40), withHollis: true),
        StarterPack => Step(name, texts: 1, Position.BottomCenter, default),
        RosterIntro => Step(name, texts: 2, Position.TopCenter, default),
        PlayerCard => Step(name, texts: 7, Position.BottomCenter, default),
        OffenceDefence => Step(name, texts: 2, Position.MiddleCenter, default),
        SaveLineup => Step(name, texts: 1, Position.MiddleCenter, default),
        GetGems or GetCards => Step(name, texts: 2, Position.MiddleCenter, default),
        PlayMenu => Step(name, texts: 5, Position.MiddleCenter, default),
        _ => null,
    };

    private static Template Step(string name, int texts, Position position, Vector2 offset, bool withHollis = false) =>
        new(name, () => Ui.Group(withHollis ? Theme.Picture(Pictures.Hollis, 620).At(Anchor.Bottom, -370, -4) : null)
            .With(new DrawOrder(DialogOrder))
            .With(new FTUXScreen(new FTUXDialogContent
            {
                hollisRender = withHollis,
                localizedKeys = [.. Enumerable.Range(1, texts).Select(number => $"{name.ToUpperInvariant()}_{number}")],
                dialogPosition = position,
                dialogPositionOffset = offset,
            })));
}
