using IronCup.Art;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>The developers' board of shortcuts. Players never see it, so it is not translated.</summary>
public sealed partial class SeasonProgressDebugView : PopupModal
{
    private static UiNode Shortcut(string label, Action onClick, Sprite icon, ButtonStyle? style = null) =>
        Theme.Button(null, onClick, icon, style).Reading(label);
}
