using IronCup.Services;

namespace IronCup.Frame;

public static partial class Utils
{
    /// <summary>In seconds of game time.</summary>
    private const float ProbeTimeout = 5;

    private static readonly SafeAreaBuffer NotchSafeArea = new(left: 60, right: -60, top: 0, bottom: 25);
    private static readonly SafeAreaBuffer DefaultSafeArea = new(left: 0, right: 0, top: 0, bottom: 0);
    private static readonly string[] NotchedModelMarks = ["pixel", "3", "xl"];

    public static bool DeviceNeedsSafeArea() =>
        NotchedModelMarks.All(mark => Host.DeviceModel.Contains(mark, StringComparison.OrdinalIgnoreCase));

    public static SafeAreaBuffer GetAppSafeAreaBuffer() => DeviceNeedsSafeArea() ? NotchSafeArea : DefaultSafeArea;

    /// <summary>
    /// A routine for the caller to start. It reports false for any failure, and for no answer in time.
    /// </summary>
    public static IEnumerable<Wait> CheckForInternetConnection(Action<bool>? connection)
    {
        using var abort = new CancellationTokenSource();
        var request = Host.Service<IConnectivityProbe>().Check(abort.Token);

        // Keeps a host that outruns real time from spending the whole limit before the answer can arrive.
        MainThread.Current.Await(request, static _ => { });
        try
        {
            for (var elapsed = Time.Delta; !request.IsCompleted && elapsed < ProbeTimeout; elapsed += Time.Delta)
                yield return Wait.Frame;
            connection?.Invoke(request is { IsCompletedSuccessfully: true, Result: true });
        }
        finally
        {
            abort.Cancel();
        }
    }

    /// <summary>What is added to a rectangle's offsets to keep it clear of a notch, in canvas units.</summary>
    public readonly record struct SafeAreaBuffer(int left, int right, int top, int bottom)
    {
        public bool IsNonZero => this != default;
    }
}
