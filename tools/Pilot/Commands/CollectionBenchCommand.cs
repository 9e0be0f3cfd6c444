/*
 * Opens the collection twice and times the loading of the screen apart from the switch to its
 * cards, so that costs met only on the first visit can be told from those that recur. The second
 * visit leaves the collection open, and the scroll test needs that to find its list.
 */
using System.Diagnostics;
using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Piloting;

/// <summary>Times the logic of opening the collection, and of scrolling it to its end, with every card owned.</summary>
internal static class CollectionBenchCommand
{
    private const int ScrollFrames = 240;

    [Command("bench-collection", "")]
    private static int Run(Arguments arguments)
    {
        using var pilot = new Pilot(arguments.Options);
        pilot.StartAtMainMenu();
        DataManager.Instance.CardsData.ownedCards = CardManager.Instance.GetPlayerCards();

        var (first, again) = (Visit(), Visit());
        var list = Scene.Find<MyCollectionCardList>()!.Node.GetInChildren<ScrollView>()!;
        // The position falls from 239/240 to 0, one step a frame. ToList runs the scroll once;
        // without it Percentile and Max could each run it again.
        var scrolling = Enumerable.Range(1, ScrollFrames)
            .Select(frame => TimeFrame(() => list.NormalizedPosition = new(0, 1 - (float)frame / ScrollFrames)))
            .ToList();
        Arguments.Report(new
        {
            firstScreenMs = first.Screen,
            firstCollectionMs = first.Collection,
            screenMs = again.Screen,
            collectionMs = again.Collection,
            scrollMsMedian = scrolling.Percentile(0.5),
            scrollMsWorst = scrolling.Max(),
        });
        return 0;

        (double Screen, double Collection) Visit()
        {
            ViewManager.PopViews();
            var screen = TimeFrame(() => ViewManager.LoadScreen(GameScreen.MyCollectionScreen));
            return (screen, TimeFrame(() => MyCollectionScreenView.Stacked!.SetToView(Subview.Collection)));
        }

        // Wall time for the change and the single frame after it; work put off to later frames is
        // not included.
        double TimeFrame(Action change)
        {
            var start = Stopwatch.GetTimestamp();
            change();
            pilot.Step();
            return Math.Round(Stopwatch.GetElapsedTime(start).TotalMilliseconds, 1);
        }
    }
}
