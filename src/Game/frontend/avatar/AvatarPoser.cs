using IronCup.Art.Characters;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Sim;

namespace IronCup.Frontend;

/// <summary>
/// Holds the avatar below it in one pose, and keeps the player's own in step with the favourite team.
/// </summary>
/// <param name="forceGender">None leaves the player's own.</param>
public sealed class AvatarPoser(
    AvatarPose avatarPose = AvatarPose.RelaxedStanding, Gender forceGender = Gender.None, bool isPlayerAvatar = true)
    : Component
{
    private readonly AvatarPose _avatarPose = avatarPose;
    private readonly Gender _forceGender = forceGender;
    private readonly bool _isPlayerAvatar = isPlayerAvatar;
    private PlayerAvatar? _playerAvatar;
    private int _lastFrame = -1;

    public void PoseAvatar()
    {
        _playerAvatar ??= Node.GetInChildren<PlayerAvatar>();
        if (_playerAvatar is null)
            return;
        if (_forceGender != Gender.None)
        {
            _playerAvatar.SetGender(_forceGender, isGenderForced: true);
            Utils.SetLayerRecursively(_playerAvatar.Node, AvatarRenderers.AvatarUILayer);
        }

        SetFrame((int)_avatarPose, force: true);
    }

    /// <param name="frame">Of the clip of fixed poses. The two poses with clips of their own ignore it.</param>
    public void SetFrame(int frame, bool force)
    {
        if ((frame == _lastFrame && !force) || _playerAvatar is not { Animators.Count: > 0 })
            return;
        var (clip, progress) = _avatarPose switch
        {
            AvatarPose.HoldingForKick => (Clips.PlaceBall, 1),
            AvatarPose.IroncupHoist => (Clips.Hoist, 1),
            _ => (Clips.FixedPoses, frame / MathF.Round(Clips.FixedPoses.Length * Clips.FixedPoses.FrameRate)),
        };
        foreach (var animator in _playerAvatar.Animators)
        {
            animator.Play(clip.Name, progress: progress);
            animator.Speed = 0;
        }

        _lastFrame = frame;
    }

    // On creation, not at the start: a stage that has not been switched on yet must not miss a change of club.
    protected override void OnCreate()
    {
        Subscribe(OnTeamChanged, MessageBus.Subscribe, MessageBus.Unsubscribe);
        Subscribe(OnLooksChanged, MessageBus.Subscribe, MessageBus.Unsubscribe);
    }

    protected override void OnUpdate() => SetFrame((int)_avatarPose, force: true);

    private void OnLooksChanged(AvatarRenderTextureUpdate message) => PoseAvatar();

    private void OnTeamChanged(TeamChangeSelected message)
    {
        if (!_isPlayerAvatar)
            return;
        foreach (var avatar in Node.GetAllInChildren<PlayerAvatar>())
        {
            var appearance = DataManager.Instance.PlayerData.playerAppearance;
            avatar.SetPlayerTeam(message.team);
            avatar.LoadFromData(appearance);

            // The appearance's skin colour is the one thing that loading leaves out; setting it rebuilds.
            avatar.SetSkinTone(appearance.SkinColor.color);
            Utils.SetLayerRecursively(avatar.Node, AvatarRenderers.AvatarUILayer);
        }

        SetFrame((int)_avatarPose, force: true);
    }
}
