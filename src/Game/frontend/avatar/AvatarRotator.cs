/*
 * Spins a stage's avatar with a repeating tween and can put it back as it stood. The stage is
 * looked up by name in OnStart, so a call to StartRotation before that does nothing. While the
 * spin runs, InMotion is set on the stage, which then drops requests to draw.
 */
namespace IronCup.Frontend;

/// <summary>Spins the avatar of a stage. The spin only shows while that stage's camera is on.</summary>
public sealed class AvatarRotator(string stageName, bool startRotation = false) : Component
{
    /// <summary>
    /// One turn in 6 seconds is 60 degrees a second; AvatarSwipeRotator spins at this pace too.
    /// </summary>
    internal const float SecondsPerTurn = 6;

    private readonly string _customAvatarRenderTextureName = stageName;
    private readonly bool _startRotation = startRotation;
    private CustomAvatarRenderTexture? _customAvatarRenderTexture;
    private Quaternion _originalRotation;
    private bool _isRotating;
    private Tween? _spin;

    public void StartRotation()
    {
        // Does nothing without a stage or avatar, while another control has the stage in motion,
        // or when this spin already runs.
        if (_customAvatarRenderTexture is not { InMotion: false, Avatar: { } avatar } || _isRotating)
            return;
        _isRotating = _customAvatarRenderTexture.InMotion = true;
        _spin = avatar.TweenSpin(Vector3.UnitY, 360, SecondsPerTurn).Repeated();
    }

    public void StopRotation()
    {
        _isRotating = false;
        if (_customAvatarRenderTexture is not { InMotion: true })
            return;
        _customAvatarRenderTexture.InMotion = false;
        _spin?.Cancel();
    }

    public void ToggleRotation()
    {
        if (_isRotating)
            StopRotation();
        else
            StartRotation();
    }

    public void ResetAvatar()
    {
        StopRotation();
        if (!_customAvatarRenderTexture.IsAlive())
            return;
        // StopRotation has to come first, because Render returns early while InMotion is set.
        _customAvatarRenderTexture.Avatar?.Rotation = _originalRotation;
        _customAvatarRenderTexture.Render();
    }

    protected override void OnStart()
    {
        _customAvatarRenderTexture = AvatarStage.Find(_customAvatarRenderTextureName);
        _originalRotation = _customAvatarRenderTexture?.Avatar?.Rotation ?? Quaternion.Identity;
        if (_startRotation)
            StartRotation();
    }

    protected override void OnDestroy() => ResetAvatar();
}
