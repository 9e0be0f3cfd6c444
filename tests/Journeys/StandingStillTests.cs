using IronCup.Frame;

namespace IronCup.Journeys;

/// <summary>
/// The front end's screens and offers once they have opened: nothing on them moves by itself, as nothing that they hold
/// is given a motion.
/// </summary>
public sealed class StandingStillTests : IDisposable
{
    /// <summary>Game seconds: past every screen's entrance, and long enough for any idle motion to show.</summary>
    private const float Settling = 2.5f;

    private const float Watching = 0.8f;

    private readonly Pilot _pilot = new();

    public StandingStillTests() => _pilot.StartAtMainMenu();

    public static TheoryData<GameScreen> Screens =>
    [
        GameScreen.MainMenu, GameScreen.PlayMenuScreen, GameScreen.GameSelector, GameScreen.TeamSelection,
        GameScreen.MultiplayerScreen, GameScreen.Store, GameScreen.CardStore,
    ];

    public static TheoryData<Modals> Offers =>
    [
        Modals.XPAward, Modals.LegacyUserReward, Modals.Holiday2018Modal, Modals.AdBundlePurchaseModal,
        Modals.HalloweenUpdate,
    ];

    public void Dispose() => _pilot.Dispose();

    [Theory]
    [MemberData(nameof(Screens))]
    public void AScreenStandsStill(GameScreen screen)
    {
        _pilot.Open(screen);
        AssertNothingMoves();
    }

    [Theory]
    [MemberData(nameof(Offers))]
    public void AnOfferStandsStill(Modals modal)
    {
        _pilot.Open(modal);
        AssertNothingMoves();
    }

    /// <summary>
    /// Whatever is shown keeps its place, size, turn and opacity; a gleam that crosses a control is the control's own
    /// face and is let be.
    /// </summary>
    private void AssertNothingMoves()
    {
        _pilot.Wait(Settling);
        var before = Poses();
        _pilot.Wait(Watching);
        var after = Poses();
        var moved = after.Where(pose => !before.TryGetValue(pose.Key, out var was) || was != pose.Value)
            .Select(pose => $"{pose.Key}: {before.GetValueOrDefault(pose.Key)} -> {pose.Value}").ToList();
        Assert.True(moved.Count == 0, string.Join("\n", moved));
    }

    private static Dictionary<string, string> Poses() => Shown(Scene.Root)
        .GroupBy(node => node.Path)
        .ToDictionary(nodes => nodes.Key, nodes => string.Join(" | ", nodes.Select(node =>
            $"{node.AnchoredPosition} {node.LocalScale} {node.LocalEulerAngles} {node.Opacity:0.000}")));

    private static IEnumerable<UiNode> Shown(Node node) => node.IsActiveInHierarchy && node.Name != "Shine"
        ? node.Children.SelectMany(Shown).Prepend(node).OfType<UiNode>()
        : [];
}
