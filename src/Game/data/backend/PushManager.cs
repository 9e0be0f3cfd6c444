using IronCup.Protocol;
using IronCup.Services;

namespace IronCup.Data;

/// <summary>Hands the device's push token to the backend, once a run, as soon as both it and a login exist.</summary>
public sealed class PushManager : Component
{
    // The push client may report it from any thread.
    private volatile string _token = "";
    private bool _registered;

    public void OnTokenReceived(object? sender, string token) => _token = token;

    /// <summary>The game shows nothing for a message; the next heartbeat brings whatever it announced.</summary>
    public void OnMessageReceived(object? sender, string e)
    {
    }

    protected override void OnStart()
    {
        var push = Host.Service<IPushClient>();
        MainThread.Current.Await(push.CheckDependencies(), check => OnDependenciesChecked(push, check.Result));
    }

    protected override void OnUpdate()
    {
        if (_registered || _token == "" || BackendServer.Instance.AccountID == "")
            return;

        _registered = true;
        MainThread.Current.Await(
            Host.Service<IBackendClient>().Send(Api.RegisterPush, new PushRegistration(_token, SendConfirmation: true)),
            call =>
            {
                if (call.Result.Error is { } error)
                    Log.Warning(error.Report);
                else
                    Log.Info("Success");
            });
    }

    private void OnDependenciesChecked(IPushClient push, PushAvailability status)
    {
        if (status != PushAvailability.Available)
        {
            Log.Error($"[PushManager]OnStart- The push client's dependencies are unresolved: {status}");
            return;
        }

        push.RegistersTokenOnStart = false;
        push.TokenReceived += OnTokenReceived;
        push.MessageReceived += OnMessageReceived;
        push.RequestPermission();
    }
}
