/*
 * Drives the profile tab of the stats screen through a Pilot and checks that picks on the jersey
 * wheels and the skin row reach the saved appearance. Taps go to named nodes, and results are read
 * back from the content's events, the nodes on screen and the static Appearance. xUnit builds the
 * class anew for each test, so the constructor brings a fresh Pilot to the main menu and Dispose
 * ends it.
 */
using IronCup.Data;
using IronCup.Frame;
using IronCup.Sim;

namespace IronCup.Frontend.Tests;

public sealed class AppearancePickerTests : IDisposable
{
    private readonly Pilot _pilot = new();

    public AppearancePickerTests() => _pilot.StartAtMainMenu();

    private static PlayerAppearance Appearance => DataManager.Instance.PlayerData.playerAppearance;

    public void Dispose() => _pilot.Dispose();

    [Fact]
    public void TheWheelsStartAtTheSavedNumberAndTurnOneStepAtATimeWithoutCarrying()
    {
        Appearance.JerseyNumber = 19;
        _pilot.Open(GameScreen.Stats);
        _pilot.Tap("ProfileTab");
        _pilot.Tap("JERSEY");
        var wheels = _pilot.Until<JerseyContent>();
        var reports = 0;
        wheels.OnJerseyNumberChanged += () => reports++;
        // The middle digit is the selected one, so these strings read as 1 and 9.
        Assert.Equal(("90123", "78901"), (Digits("Tens"), Digits("Ones")));

        _pilot.Tap("Ones/Higher");
        _pilot.Tap("Ones/Higher");
        _pilot.Wait(0.5f);

        // Two taps in a row give one step and one report; 9 rolls over to 0 and leaves the tens
        // alone, so 19 becomes 10, not 20.
        Assert.Equal((10, 1), (wheels.selectedNumber, reports));
        Assert.Equal(10, Appearance.JerseyNumber);
        Assert.Equal(("90123", "89012"), (Digits("Tens"), Digits("Ones")));
    }

    [Fact]
    public void ASkinIsMarkedOnceAndStillReportedWhenPickedAgain()
    {
        _pilot.Open(GameScreen.Stats);
        _pilot.Tap("ProfileTab");
        var picked = new List<string>();
        _pilot.Until<SkinColorContent>().OnSkinColorChanged += skin => picked.Add(skin.id);

        _pilot.Tap("Skin5");
        _pilot.Wait(0.5f);
        var size = _pilot.Find("Skin5").Size;
        _pilot.Tap("Skin5");
        _pilot.Wait(0.5f);

        Assert.Equal(["5", "5"], picked);
        // An equal size shows that the second pick did not enlarge the swatch again.
        Assert.Equal(size, _pilot.Find("Skin5").Size);
        Assert.True(size.X > _pilot.Find("Skin4").Size.X);
        Assert.Equal("5", Appearance.SkinColor.id);
    }

    /// <summary>From the top of the wheel down.</summary>
    private string Digits(string wheel) => string.Concat(_pilot.Find(wheel).GetAllInChildren<ProfileJerseyNumber>()
        .OrderByDescending(item => item.Node.LocalPosition.Y).Select(item => item.number));
}
