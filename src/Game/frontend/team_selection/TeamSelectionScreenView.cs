using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>A carousel of the clubs. The one nearest the centre is selected, and the row comes to rest on it.</summary>
public sealed partial class TeamSelectionScreenView : View
{
    private const float BUTTON_FOCUSED_SCALE = 0.175f;
    private const float DefaultSpacing = 20;

    // Canvas units a second.
    private const float SnappingSpeed = 40;
    private const float RestingSpeed = 5;

    private readonly List<TeamButton> _teamButtons = [];
    private Vector2 _originalSizeDelta = Vector2.One;
    private int _currentSelectedTeamIndex;

    /// <summary>Between neighbouring buttons, in world units.</summary>
    private float _buttonWorldSpacing = DefaultSpacing;

    /// <summary>Half the row's length, and so the furthest that it moves.</summary>
    private float _scrollStartXClamp;

    public event Action? OnContinue;

    public override void Initialize()
    {
        _scrollRect.DragEnded += OnDragEnded;
        foreach (var team in DataManager.Instance.GetAllTeamsData().OrderBy(team => team.sortWeight))
        {
            TeamButton.Build().Named(team.fullTeamName).As(out TeamButton button).SetParent(_scrollViewContent);
            button.SetPropagateTeamSelectionMessage(false);
            button.SetTeam(team.teamID);
            if (team.teamID == DataManager.Instance.CurrentTeamData?.teamID)
                _currentSelectedTeamIndex = _teamButtons.Count;
            _teamButtons.Add(button);
            _originalSizeDelta = button.rect.SizeDelta;
        }

        AudioManager.Instance.PlayBGM("2_AMB_Crowd_Standard_LOOP");
        StartRoutine(CentreOnCurrent());
    }

    private IEnumerable<Wait> CentreOnCurrent()
    {
        yield return Wait.EndOfFrame;
        _scrollViewContent.LayOutNow();
        if (_teamButtons is [var first, var second, ..]
            && MathF.Abs(first.Node.Position.X - second.Node.Position.X) is > 0 and var gap)
        {
            _buttonWorldSpacing = gap;

            // A notch of the wheel brings the next club to the centre.
            _scrollRect.WheelStep = MathF.Abs(first.Node.LocalPosition.X - second.Node.LocalPosition.X);
        }

        _scrollStartXClamp = _buttonWorldSpacing * _teamButtons.Count / 2;
        FocusOnButtonIndex();
        _scrollRect.ValueChanged += OnContentScrolled;
    }

    private void OnContentScrolled(Vector2 change)
    {
        if (MathF.Abs(_scrollRect.Velocity.X) <= SnappingSpeed && !_scrollRect.IsDragging)
        {
            FocusOnButtonIndex();
            return;
        }

        var distances = _teamButtons.ConvertAll(
            button => MathF.Abs(button.Node.Position.X - _centerOverlay.Position.X) / _buttonWorldSpacing);
        if (distances.FindIndex(distance => distance < 0.5f) is >= 0 and var nearest)
            _currentSelectedTeamIndex = nearest;
        Emphasise(index => 1 - MathF.Min(distances[index], 1));
    }

    private void OnDragEnded()
    {
        if (MathF.Abs(_scrollRect.Velocity.X) < RestingSpeed)
            FocusOnButtonIndex();
    }

    private void FocusOnButtonIndex()
    {
        _scrollRect.StopMoving();
        var x = _scrollStartXClamp - _buttonWorldSpacing * (_currentSelectedTeamIndex + 0.5f);
        _scrollViewContent.Position = _scrollViewContent.Position with { X = x };
        if (_teamButtons.ElementAtOrDefault(_currentSelectedTeamIndex) is not { } focused)
            return;

        // The others keep the sizes and states that the last pass over the row gave them.
        focused.rect.SizeDelta = _originalSizeDelta * (1 + BUTTON_FOCUSED_SCALE);
        focused.SetAsSelected(true);
    }

    /// <param name="closeness">How near the centre a button is, from 0 to 1.</param>
    private void Emphasise(Func<int, float> closeness)
    {
        foreach (var (index, button) in _teamButtons.Index())
        {
            button.SetAsSelected(index == _currentSelectedTeamIndex);
            button.rect.SizeDelta = _originalSizeDelta * (1 + BUTTON_FOCUSED_SCALE * closeness(index));
        }
    }

    private void OnContinueSelected()
    {
        _teamButtons[_currentSelectedTeamIndex].NotifyTeamSelected();
        OnContinue?.Invoke();
        AudioManager.Instance.PlayUIDoneButton();
    }
}
