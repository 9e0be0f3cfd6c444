namespace IronCup.Match;

/// <summary>Reports which play its card stands for when that is chosen.</summary>
public sealed class PlaySelectorButtonController : Controller<PlaySelectorButtonModel, PlaySelectorButtonView>
{
    public event Action<PlayData>? OnButtonSelected;

    protected override void OnInitialize() => View.OnSelected += Selected;

    private void Selected() => OnButtonSelected?.Invoke(Model.playData);
}

/// <summary>The play on a card.</summary>
public sealed class PlaySelectorButtonModel(PlayData play) : Model
{
    public readonly PlayData playData = play;
}
