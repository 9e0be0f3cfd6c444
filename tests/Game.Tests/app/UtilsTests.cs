/*
 * Tests the helpers of Utils and the weighted draw. The sums and colours are called directly,
 * while the tests that need a scene, a camera, random draws or game time first start a Pilot.
 */
using IronCup.Enums;
using IronCup.Services;
using Microsoft.Extensions.DependencyInjection;

namespace IronCup.Frame.Tests;

public sealed class UtilsTests
{
    /// <summary>
    /// Three decimals are kept and the rest is cut, not rounded: -1.9999 becomes -1.999, where
    /// rounding would give -2.
    /// </summary>
    [Theory]
    [InlineData(2.1653333f, 2.165f)]
    [InlineData(-1.9999f, -1.999f)]
    [InlineData(1.6f, 1.6f)]
    public void SafeRoundCutsTowardsZero(float value, float expected) => Assert.Equal(expected, Utils.SafeRound(value));

    /// <summary>
    /// The % operator of C# keeps the sign of the left side, so -1 % 360 is -1; here 359 is wanted.
    /// </summary>
    [Theory]
    [InlineData(-1, 359)]
    [InlineData(725, 5)]
    [InlineData(360, 0)]
    public void TheRemainderIsNeverNegative(float x, float expected) =>
        Assert.Equal(expected, Utils.CalculateMod(x, 360));

    /// <summary>
    /// The alpha of the second value is dropped, the third uses one digit per channel, and text
    /// that is no colour gives white.
    /// </summary>
    [Theory]
    [InlineData("FF0000", 1, 0, 0)]
    [InlineData("#00FF0080", 0, 1, 0)]
    [InlineData("#00F", 0, 0, 1)]
    [InlineData("grass", 1, 1, 1)]
    public void HexColoursAreOpaqueAndNeverFail(string hex, float r, float g, float b) =>
        Assert.Equal(new Color(r, g, b), Utils.ColorFromHex(hex));

    [Fact]
    public void ADeepSearchPassesOverAHiddenChildUnlessAskedForIt()
    {
        using var pilot = new Pilot();
        // The hidden Hand is listed after Arm but lies one level higher, so finding it in the
        // second search shows that direct children are looked at before deeper ones.
        var (hidden, deep) = (new Node("Hand").Hidden(), new Node("Hand"));
        var rig = Scene.Add(new Node("Rig", new Node("Arm", deep), hidden));

        Assert.Same(deep, Utils.FindDeepChild(rig, "Hand"));
        Assert.Same(hidden, Utils.FindDeepChild(rig, "Hand", includeInactive: true));
    }

    [Fact]
    public void APointAheadOfTheCameraIsMidScreenInAnyWindow()
    {
        using var pilot = new Pilot(new PilotOptions { Size = new(1920, 1080) });
        var camera = Camera.Main!.Node.Placed(5, 20, -30).Turned(pitch: 30);

        // Any point straight along the camera's view falls on the middle of the window, here 1920
        // / 2 and 1080 / 2. The camera is moved and tilted so that a result which ignores its pose
        // would miss.
        var point = Utils.CalculateWorldToScreenFromPosition(camera.Position + camera.Forward * 40);

        Assert.InRange(Vector2.Distance(new(960, 540), point.XY()), 0, 0.1f);
    }

    [Fact]
    public void RandomDrawsReachEverythingButWhatIsRuledOut()
    {
        using var pilot = new Pilot();
        var weighted = new WeightRandomizer<string>();
        weighted.Add("rare", 1);
        weighted.Add("never", 5);
        weighted.Add("common", 3);
        weighted.Recalculate();
        // No Recalculate follows, so the new weight has to take effect by itself.
        weighted.ChangeWeight("never", 0);

        // Made into a list because the draws are read twice; a lazy sequence would draw anew the
        // second time.
        var draws = Enumerable.Range(0, 400).Select(_ => weighted.GetRandomObject()).ToList();
        var rivals = Enumerable.Range(0, 200).Select(_ => Utils.GetRivalForTeam(Team.Federation));

        Assert.DoesNotContain("never", draws);
        // Weights 1 and 3 remain, so "rare" should come up in a quarter of 400 draws, about 100,
        // with 30 either way left to chance.
        Assert.InRange(draws.Count(draw => draw == "rare"), 70, 130);
        Assert.Equal(Enum.GetValues<Team>().SkipLast(1), rivals.Distinct().Order());
    }

    [Fact]
    public void TheProbeGivesUpAfterFiveSecondsAndAbortsItsRequest()
    {
        var probe = new SilentProbe();
        using var pilot = new Pilot(new PilotOptions { Services = all => all.AddSingleton<IConnectivityProbe>(probe) });
        bool? answer = null;
        Scene.Find<App>()!.StartRoutine(Utils.CheckForInternetConnection(connected => answer = connected));

        // The two runs stop at 4.9 and 5.0 + 0.1 seconds, just either side of the limit.
        pilot.World.Run(4.9f);
        Assert.Null(answer);
        pilot.World.Run(0.2f);
        Assert.Equal((false, true), (answer, probe.Request.IsCancellationRequested));
    }

    private sealed class SilentProbe : IConnectivityProbe
    {
        public CancellationToken Request { get; private set; }

        public Task<bool> Check(CancellationToken cancel)
        {
            Request = cancel;
            // The inner task never completes, so the wait can end only through the token, which is
            // kept in Request for the test to inspect.
            return new TaskCompletionSource<bool>().Task.WaitAsync(cancel);
        }
    }
}
