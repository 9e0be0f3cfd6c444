using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frontend;

namespace IronCup.Piloting;

public sealed partial class Pilot
{
    private const string TutorialContinue = "TutorialContinue";
    private const string TutorialButton = "FTUX_Button";

    /// <summary>Like <see cref="StartAtMainMenu"/>, for a player who has a club and an avatar but no cards.</summary>
    public void StartBeforeCardTutorial(Team team = Team.Belcourt)
    {
        StartAtMainMenu(team, gems: 400);
        var saves = DataManager.Instance;
        saves.FTUXData = new FTUX
        {
            TeamSelected = true,
            AvatarCreated = true,
            InitialGemsRewarded = true,
            Holiday2018Seen = true,
        };
        saves.CardsData = new PlayerCardsDataModel();
        saves.Save();
    }

    /// <summary>
    /// Plays the tutorial through real input, from wherever it stands between Hollis's introduction and the word on
    /// getting cards. It picks the Silver quarterback, and returns as the game sets off for the play menu.
    /// </summary>
    /// <param name="onText">Told each step's name and each text's number, before the text is answered.</param>
    public void PlayCardTutorial(Action<string, int>? onText = null)
    {
        var progress = DataManager.Instance.FTUXData;
        Play(TutorialSteps.HollisIntro, () => progress.HollisIntroComplete, texts: 3);
        Play(TutorialSteps.StarterPack, () => progress.StarterPackComplete, texts: 1, () => Tap(TutorialButton));
        Play(TutorialSteps.RosterIntro, () => progress.RosterSubviewComplete, texts: 2,
            () => TapThroughTutorial(Find("SlotQB")));
        Play(TutorialSteps.PlayerCard, () => progress.EveryPlayerComplete, texts: 7, () => TapThroughTutorial(
            Until<SlotAssignView>().Cards.First(card => card.PlayerCard?.rarity == CardRarity.Silver).UiNode));
        Play(TutorialSteps.OffenceDefence, () => progress.ShowcaseLineups, texts: 2,
            () => TapThroughTutorial(Find("RosterTab/Defence")));
        Play(TutorialSteps.SaveLineup, () => progress.SaveLineupComplete, texts: 1,
            () => TapThroughTutorial(Find("SaveLineup")));
        Play(TutorialSteps.GetGems, () => progress.ShowcaseCoinsComplete, texts: 2);
        Play(TutorialSteps.GetCards, () => progress.GetCardsComplete, texts: 2);

        void Play(string step, Func<bool> isDone, int texts, Action? answerLast = null)
        {
            if (isDone())
                return;
            Until(() => FTUXManager.Instance.CurrentScreen?.Node.Name == step, Patience, $"the tutorial's step {step}");
            for (var text = 1; text <= texts; text++)
            {
                onText?.Invoke(step, text);
                if (text == texts && answerLast is not null)
                    answerLast();
                else
                    Tap(TutorialContinue);
            }

            Until(isDone, Patience, $"the end of the tutorial's step {step}");
        }
    }

    /// <summary>Presses a control once the tutorial has laid its own button over it.</summary>
    private void TapThroughTutorial(UiNode control)
    {
        Until(() => World.Ui.HitTest(control.ScreenRect.Center)?.Name == TutorialButton, Patience,
            $"the tutorial to offer {control.Name}");
        TapAt(control.ScreenRect.Center);
    }
}
