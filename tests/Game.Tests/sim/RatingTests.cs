/*
 * Pins the numbers behind the players: how a rating turns into skills and speed, how a freeze
 * wears off, how far a pass strays and how a receiver is scored. Stats and pass formulas are
 * called directly, while the freeze runs in simulated time. The expected values mirror the
 * balance, so a changed formula needs new rows here.
 */
using IronCup.Enums;
using static IronCup.Enums.FormationPositionNew;

namespace IronCup.Sim.Tests;

public sealed class RatingTests : SimTest
{
    /// <summary>
    /// Apart from interception, skills start at half the rating and a position raises some of them:
    /// a WR of 80 has 40s, but 0.9 × 80 = 72 for speed. They stop at 100, as the RB of 120 shows.
    /// Running speed fits 3.95 + 0.009 × skill, so 72 gives 4.598.
    /// </summary>
    [Theory]
    [InlineData(QB, 90, "45 45 45 45 90 45 45 0", 4.355f)]
    [InlineData(WR, 80, "72 60 40 80 40 40 40 0", 4.598f)]
    [InlineData(RB, 120, "100 100 60 96 60 60 60 0", 4.85f)]
    [InlineData(DL, 70, "42 35 59 35 35 70 35 0", 4.328f)]
    [InlineData(LB, 80, "68 40 80 40 40 40 40 60", 4.562f)]
    [InlineData(Any, 80, "40 40 40 40 40 40 40 0", 4.31f)]
    public void APositionSharesOutTheRating(FormationPositionNew position, int rating, string skills, float speed)
    {
        var s = new PlayerStats();
        s.Assign(position, rating);

        Assert.Equal(skills, string.Join(' ',
            s.SpeedSKL, s.DodgeSKL, s.TackleSKL, s.CatchSKL, s.PassSKL, s.BlockSKL, s.KickSKL, s.InterceptSKL));
        Assert.Equal(speed, s.CalculateSpeed, 0.001f);
    }

    [Fact]
    public void AFrozenPlayerThawsOverTenSecondsOfLivePlay()
    {
        var player = Spawn(LB, 0, 0);
        player.ApplyPowerup(Powerup.Freeze);
        Pilot.Wait(2);
        Assert.Equal(0.5f, Share(), 0.01f);

        player.Stats.playIsLive = true;
        Pilot.Wait(5);
        // The thaw counts live play only: the two seconds before changed nothing, and five of ten
        // give 0.5 + 0.5 × 5 / 10 = 0.75.
        Assert.Equal(0.75f, Share(), 0.01f);
        Assert.True(player.SpecialEffects.FreezeEnabled);
        Assert.False(player.Stats.IsSpeedBuffed);

        Pilot.Wait(5.1f);
        Assert.Equal(1, Share());
        Assert.False(player.SpecialEffects.FreezeEnabled);

        float Share() => player.GetMaxSpeed() / player.Stats.MaxSpeed;
    }

    [Theory]
    [InlineData(100, 20, false, 0.008f, 0.04f)]
    [InlineData(80, 20, false, 0.152f, 0.76f)]
    [InlineData(80, 20, true, 0.1805f, 0.9025f)]
    public void APassScattersToEitherSideBySkillDistanceAndMovement(
        short rating, float distance, bool isMoving, float least, float most)
    {
        var misses = Enumerable.Range(0, 300)
            .Select(_ => Balancing.statMethods.GetPassVariance(rating, distance, isMoving))
            .SelectMany(miss => new[] { miss.X, miss.Z }).ToList();

        // The least miss is a fifth of the most, so even a rating of 100 strays a little. Movement
        // widens both by 1.1875, from 0.76 to 0.9025.
        Assert.All(misses, miss => Assert.InRange(MathF.Abs(miss), least * 0.99f, most * 1.01f));
        // Needs many draws: 600 values make it all but certain that both extremes come within a
        // twentieth of the limit.
        Assert.Equal(most, misses.Max(), most / 20);
        Assert.Equal(-most, misses.Min(), most / 20);
    }

    [Fact]
    public void APassBeyondTheLongestThrowFallsShort() =>
        Assert.Equal(-9.5f, Balancing.statMethods.GetPassVariance(100, 60, throwerIsMoving: true).Z);

    [Theory]
    [InlineData(400, 3, true, 60.98f)]
    [InlineData(400, 999, false, 48)]
    [InlineData(2600, 999, true, 10.4f)]
    public void TheQuarterbackFavoursFarAndOpenReceivers(
        float distance, float cover, bool isAhead, float potential)
    {
        var candidate = new PassCandidate(Spawn(WR, 0, 0))
        {
            playerDistance = distance,
            coverPlayerDistance = cover,
            isPastLOS = isAhead,
            hasSpeedAdvantage = isAhead,
        };
        // Distance outweighs the rest in these rows: 2600 scores 10.4 with both flags set, 400
        // scores 48 without them.
        candidate.UpdatePotential(80);

        Assert.Equal(potential, candidate.PassPotential, 0.01f);
    }
}
