using IronCup.Enums;
using IronCup.Frame;
using IronCup.Frontend;

namespace IronCup.Piloting;

public sealed partial class Pilot
{
    /// <summary>Sits through the intro and clicks it away.</summary>
    public void PassTitle()
    {
        Until<LoadingScreenView>();
        Find(Localiser.Get("TAP TO CONTINUE"));
        TapAt(Screen.Size / 2);
        Until(() => Scene.Find<LoadingScreenView>() is null && !Transition.Instance.IsTransitioning);
    }

    /// <summary>Drags a club to the middle of the carousel.</summary>
    public void CentreTeam(Team team)
    {
        const float LongestDrag = 300;
        var button = Until<TeamSelectionScreenView>().Node.GetAllInChildren<TeamButton>()
            .Single(each => each.Team == team);
        Until(() => !Transition.Instance.IsTransitioning);
        for (var drags = 0; MathF.Abs(Offset()) > 20; drags++)
        {
            if (drags > 20)
                throw Failure($"{team} never came to the middle.");
            var end = Screen.Size / 2 - Vector2.UnitX * Math.Clamp(
                Offset(), -LongestDrag * Screen.Scale, LongestDrag * Screen.Scale);
            DragAt(Screen.Size / 2, end, holdSeconds: 0.5f);
            Wait(0.1f);
        }

        float Offset() => button.UiNode.ScreenRect.Center.X - Screen.Size.X / 2;
    }

    /// <summary>
    /// From the creator's first panel to the main menu, as a woman with the third skin and the number 07.
    /// </summary>
    public void CreateAvatar()
    {
        foreach (var control in new[] { "Female", "Skin3", "Continue" })
            Tap(control);
        Wait(0.5f);
        Snap("AvatarCreator-Number");
        for (var step = 0; step < 3; step++)
        {
            Tap("Ones/Lower");
            Wait(0.2f);
        }

        Tap("Continue");
        Wait(1);
        Snap("AvatarCreator-Start");
        Tap("Done");
        Until<MainMenuScreenView>();
    }
}
