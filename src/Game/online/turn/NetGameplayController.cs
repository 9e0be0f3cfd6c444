using IronCup.Frame;

namespace IronCup.Online;

public sealed class NetGameplayModel : Model;

/// <summary>Starts an online turn's match screen, in place of the menus' music.</summary>
public sealed class NetGameplayController : Controller<NetGameplayModel, NetGameplayView>
{
    protected override void OnInitialize()
    {
        AudioManager.Instance.EndMusicLoop();
        View.Initialize();
    }
}
