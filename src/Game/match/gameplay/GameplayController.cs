using IronCup.Frame;

namespace IronCup.Match;

public sealed class GameplayModel : Model;

/// <summary>Starts the match screen, in place of the menus' music.</summary>
public sealed class GameplayController : Controller<GameplayModel, GameplayView>
{
    protected override void OnInitialize()
    {
        AudioManager.Instance.EndMusicLoop();
        View.Initialize();
    }
}
