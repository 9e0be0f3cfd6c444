using IronCup.Frame;

namespace IronCup.Match;

/// <summary>What the heads-up display has to destroy when the match is over.</summary>
public sealed class GameHUDModel : Model
{
    /// <summary>The running match; whoever launches it sets this.</summary>
    public ModelViewController? playMVC;
}
