using IronCup.Protocol;

namespace IronCup.Data;

public sealed partial class BackendServer
{
    public const int RevisionVersion = Api.ScriptRevision;

    /// <summary>Seconds that a script may take.</summary>
    public const float TimeoutLength = 2f;

    /// <summary>Seconds after a time-out during which every script fails.</summary>
    public const float TimeoutResetLength = 3f;

    private bool _timedOut;

    /// <summary>
    /// Runs a server-side script. Exactly one of <paramref name="onSuccess"/> and <paramref name="onFailure"/>
    /// follows: before the login and shortly after a time-out, the failure, at once.
    /// </summary>
    /// <param name="onLateSuccess">
    /// Follows the failure of a call that the server carried out after all, when its answer comes too late: a fee
    /// given back on the failure is taken again, a reward then struck off is paid.
    /// </param>
    public void ExecuteServerScript(
        string function,
        Dictionary<string, string>? parameters = null,
        Action? onSuccess = null,
        Action? onFailure = null,
        Action<string>? onSuccessWithResult = null,
        Action? onLateSuccess = null)
    {
        if (AccountID == "" || _timedOut)
        {
            onFailure?.Invoke();
            return;
        }

        var timeout = StartRoutine(TimeOut(onFailure));
        Send(Api.ExecuteScript, new ScriptRequest(function, parameters?.ToDictionary(), RevisionVersion), reply =>
        {
            if (_timedOut || !timeout.IsRunning)
            {
                // The call fails, if it has not already; what the server did meanwhile is then made good.
                if (timeout.IsRunning)
                {
                    timeout.Stop();
                    onFailure?.Invoke();
                }

                if (reply.Succeeded && reply.Value != ScriptResult.Error)
                    onLateSuccess?.Invoke();
                return;
            }

            timeout.Stop();
            if (!reply.Succeeded)
                OnError(reply.Error);
            if (!reply.Succeeded || reply.Value == ScriptResult.Error)
            {
                onFailure?.Invoke();
                return;
            }

            onSuccess?.Invoke();
            if (reply.Value.Value is { Length: > 0 } result)
                onSuccessWithResult?.Invoke(result);
        });
    }

    public void ResetTimeout() => _timedOut = false;

    private IEnumerable<Wait> TimeOut(Action? onFailure)
    {
        yield return Wait.Seconds(TimeoutLength);
        _timedOut = true;
        CallAfter(TimeoutResetLength, ResetTimeout);
        onFailure?.Invoke();
        Disconnected?.Invoke();
    }
}
