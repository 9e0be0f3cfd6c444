using IronCup.Frame;

namespace IronCup.Match;

// The on-screen controls, which outlive the down and are only borrowed.
public abstract partial class BasePlayView
{
    protected static bool IsPauseOpen
    {
        get
        {
            for (var i = 0; i < ViewManager.Stack.Count; i++)
            {
                if (ViewManager.Stack[i].Modal == Modals.Pause)
                    return true;
            }

            return false;
        }
    }

    public void OnSkillMovePressed() => ControlledPlayer?.SpinMove.PerformSpinMove();

    /// <summary>
    /// Hides every control and binds the shared ones. A scenario then shows those that it starts with.
    /// </summary>
    protected virtual void SetupControls()
    {
        RemoveControls();
        Controls.SnapButton.OnButtonPressed += OnSnapPressed;
        Controls.SkillMoveButton.OnButtonPressed += OnSkillMovePressed;
        Controls.TackleButton.OnButtonPressed += OnTackleButtonPressed;
        Controls.SkillMoveButton.SetFillRate(0);
        Controls.TackleButton.SetFillRate(0);
    }

    protected virtual void RemoveControls()
    {
        Controls.SnapButton.OnButtonPressed -= OnSnapPressed;
        Controls.SkillMoveButton.OnButtonPressed -= OnSkillMovePressed;
        Controls.TackleButton.OnButtonPressed -= OnTackleButtonPressed;

        Controls.ShowJoystick(false);
        Controls.ShowSnapButton(false);
        Controls.ShowSkillMoveButton(false);
        Controls.ShowTackleButton(false);
        Controls.ShowScrambleButton(false);
        Controls.ShowMakeNoiseButton(false);
        Controls.ShowPassButtons(false);
        Controls.ShowPassIcons(false);
        Controls.ShowKickingController(false);
        Controls.DefensePlayerLocation.Node.SetActive(false);
    }

    protected virtual void OnSnapPressed() => OnBallSnapped();

    protected virtual void OnTackleButtonPressed()
    {
    }

    protected virtual void UpdateVisualsPostScrimmage()
    {
        Controls.ShowPassIcons(false);
        Controls.ShowPassButtons(false);
        Controls.ShowSkillMoveButton(!_isQBScramble && !DefensivePlay);
        Controls.ShowTackleButton(DefensivePlay);
    }

    /// <summary>Shows on a button how long the controlled player must wait for his next spin.</summary>
    protected void HandleControls(VirtualButton button)
    {
        if (ControlledPlayer?.SpinMove is not { } spin)
            return;

        button.SetEnabled(spin.IsMoveReady);
        button.SetFillRate(spin.FillRate);
    }

    /// <summary>The space bar stands in for the snap button, so it works only while that could be pressed.</summary>
    private void CheckSnapKey()
    {
        if (Keyboard.WasPressed(Key.Space) && !IsPauseOpen)
            Controls.SnapButton.Press();
    }
}
