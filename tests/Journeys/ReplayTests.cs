/*
 * Plays one scripted session per call in a windowless Pilot and compares the sessions by a hash
 * for each step. Film hooks the pilot's Stepped event, drives the game from the first prompt
 * through a down, and returns the hashes in order. Fingerprint reduces the two recorded passes to
 * one number, so equal lists stand for equal drawing.
 */
using System.Runtime.InteropServices;
using IronCup.Frontend;

namespace IronCup.Journeys;

/// <summary>Without a window, a run follows from its seed and its input, down to every vertex of every frame.</summary>
public sealed class ReplayTests
{
    [Fact]
    public void TheSameSeedAndInputGiveTheSameFrames()
    {
        var first = Film(seed: 5);
        var second = Film(seed: 5);

        Assert.True(first.Count > 1000);
        Assert.True(first.Distinct().Count() > 100);
        Assert.Equal(first.Count, second.Count);
        // Counting the equal leading pairs also gives the index of the first frame that differs,
        // which the message reports.
        var alike = first.Zip(second).TakeWhile(pair => pair.First == pair.Second).Count();
        Assert.True(alike == first.Count, $"Frame {alike} differs.");
        Assert.NotEqual(first, Film(seed: 6));
    }

    /// <summary>A first start up to the choice of a club, then a down of a match: a fingerprint a frame.</summary>
    private static List<int> Film(int seed)
    {
        using var pilot = new Pilot(new PilotOptions { Seed = seed });
        var picture = new DrawList();
        List<int> frames = [];
        // Subscribed before the first input so that the opening frames count too. The one DrawList
        // is recorded afresh at each step, so its hash must be taken at once.
        pilot.Stepped += (_, _) =>
        {
            picture.Record(pilot.World);
            frames.Add(Fingerprint(picture));
        };

        pilot.Find("TapPrompt");
        pilot.TapAt(Screen.Size / 2);
        pilot.Until<TeamSelectionScreenView>();
        pilot.Wait(2);
        pilot.StartMatch();
        new Bot(pilot).PlayDown();
        return frames;
    }

    /// <summary>
    /// HashCode is seeded per process, so these numbers can be compared within one test run but not
    /// stored as expected values.
    /// </summary>
    private static int Fingerprint(DrawList picture)
    {
        var hash = new HashCode();
        foreach (var pass in new[] { picture.Scene, picture.Interface })
        {
            Add(ref hash, [pass.ViewProjection]);
            Add(ref hash, CollectionsMarshal.AsSpan(pass.Vertices));
            Add(ref hash, CollectionsMarshal.AsSpan(pass.BoneRows));
            foreach (var call in pass.Calls)
            {
                Add(ref hash, [call.Model]);
                Add(ref hash, [call.First, call.Count]);
                hash.Add($"{call.Material.Name}{call.Texture?.Name}{call.Scissor}");
            }
        }

        return hash.ToHashCode();
    }

    private static void Add<T>(ref HashCode hash, ReadOnlySpan<T> values) where T : struct =>
        hash.AddBytes(MemoryMarshal.AsBytes(values));
}
