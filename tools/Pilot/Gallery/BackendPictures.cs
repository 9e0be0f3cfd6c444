/*
 * Opens the backend testing screen, taps BACKEND_TEST_LOG_IN and gives the result a second to
 * appear.
 */
namespace IronCup.Piloting;

/// <summary>The developers' screen for the backend.</summary>
internal static class BackendPictures
{
    [Picture("BackendTesting", Developer = true)]
    private static void BackendTesting(Pilot pilot)
    {
        pilot.Tap("OpenBackendTesting");
        pilot.Tap("BACKEND_TEST_LOG_IN");
        pilot.Wait(1);
    }
}
