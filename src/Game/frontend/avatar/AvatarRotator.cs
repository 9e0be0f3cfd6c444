namespace IronCup.Frontend;

/// <summary>Spins the avatar of a stage. The spin only shows while that stage's camera is on.</summary>
public sealed class AvatarRotator(string stageName, bool startRotation = false) : Component
{
    internal const float SecondsPerTurn = 6;

    private CustomAvatarRenderTexture? _stage;
    private Quaternion _originalRotation;
    private bool _isRotating;
    private Tween? _spin;

    public void StartRotation()
    {
        if (_stage is not { InMotion: false, Avatar: { } avatar } || _isRotating)
            return;
        _isRotating = _stage.InMotion = true;
        _spin = avatar.TweenSpin(Vector3.UnitY, 360, SecondsPerTurn).Repeated();
    }

    public void StopRotation()
    {
        _isRotating = false;
        if (_stage is not { InMotion: true })
            return;
        _stage.InMotion = false;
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
        if (!_stage.IsAlive())
            return;
        _stage.Avatar?.Rotation = _originalRotation;
        _stage.Render();
    }

    protected override void OnStart()
    {
        _stage = AvatarStage.Find(stageName);
        _originalRotation = _stage?.Avatar?.Rotation ?? Quaternion.Identity;
        if (startRotation)
            StartRotation();
    }

    protected override void OnDestroy() => ResetAvatar();
}
