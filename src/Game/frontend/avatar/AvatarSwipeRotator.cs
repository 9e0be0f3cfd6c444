/*
 * Lets a drag or an automatic spin turn a stage's avatar while the stage draws live. Both ways go
 * through BeginMotion, which claims the stage with InMotion and starts DrawLive, and EndMotion,
 * which releases it and switches avatar and camera off. The stage and its avatar are looked up in
 * OnStart, and without them the motion methods do nothing. OnDestroy resets the avatar, so the
 * stage is not left claimed.
 */
namespace IronCup.Frontend;

/// <summary>Turns the avatar of a stage, a degree to a pixel, while the picture that it sits on is dragged.</summary>
public sealed class AvatarSwipeRotator(string stageName) : Component, IDragHandler
{
    private readonly string _avatarRenderName = stageName;
    private CustomAvatarRenderTexture? _render;
    private Node? _avatarTransform;
    private Camera? _renderCamera;
    private Vector3 _currentRotation;
    private Vector3 _originalRotation;
    private bool _active;
    private bool _isRotating;
    private Tween? _spin;

    public Vector3 Axis { get; init; } = Vector3.UnitY;

    private Node? Avatar => _avatarTransform.OrNull();

    public void OnDragBegin(PointerEvent drag)
    {
        AutoRotate(false);
        // Cleared so that the next ToggleAutoRotate starts a spin instead of ending one that the
        // drag has already cancelled.
        _isRotating = false;
        BeginMotion();
    }

    public void OnDrag(PointerEvent drag)
    {
        // With the default axis, a drag of 30 pixels to the right takes 30 degrees off the yaw;
        // vertical movement is ignored.
        _currentRotation -= Axis * drag.Movement.X;
        Avatar?.EulerAngles = _currentRotation;
    }

    public void OnDragEnd(PointerEvent drag) => EndMotion();

    public void ToggleAutoRotate()
    {
        _isRotating = !_isRotating;
        AutoRotate(_isRotating);
        if (_isRotating)
            BeginMotion();
        else
            EndMotion();
    }

    /// <summary>
    /// Handles the tween alone. It neither claims the stage nor switches the camera on, which is
    /// why ToggleAutoRotate pairs it with BeginMotion or EndMotion.
    /// </summary>
    public void AutoRotate(bool spins)
    {
        _spin?.Cancel();
        _spin = spins ? Avatar?.TweenSpin(Axis, 360, AvatarRotator.SecondsPerTurn).Repeated() : null;
    }

    /// <summary>Draws the avatar again at the angle it was found at.</summary>
    public void ResetAvatar()
    {
        if (Avatar is not { } avatar)
            return;
        AutoRotate(false);
        // Must come before Render, which is dropped while InMotion is set. Render also switches
        // back on what this switches off.
        EndMotion();
        avatar.EulerAngles = _originalRotation;
        _render?.Render();
    }

    protected override void OnStart()
    {
        _render = AvatarStage.Find(_avatarRenderName);
        (_avatarTransform, _renderCamera) = (_render?.Avatar, _render?.RenderCamera);
        _currentRotation = _originalRotation = Avatar?.EulerAngles ?? default;
    }

    protected override void OnDestroy() => ResetAvatar();

    private void BeginMotion()
    {
        if (_render is null || Avatar is not { } avatar)
            return;
        // Read afresh, since a spin may have turned the avatar since the last drag.
        _currentRotation = avatar.EulerAngles;
        _active = _render.InMotion = true;
        StartRoutine(DrawLive());
    }

    /// <summary>The texture keeps the last picture.</summary>
    private void EndMotion()
    {
        if (_render is null || Avatar is not { } avatar)
            return;
        _active = _render.InMotion = false;
        avatar.SetActive(false);
        _renderCamera?.Node.SetActive(false);
        StopRoutine(nameof(DrawLive));
    }

    /// <summary>The avatar gets a frame to take its pose before the camera sees it.</summary>
    private IEnumerable<Wait> DrawLive()
    {
        yield return Wait.EndOfFrame;
        if (_active)
            Avatar?.SetActive(true);
        yield return Wait.EndOfFrame;
        if (_active && _renderCamera is { } camera)
        {
            camera.Node.SetActive(true);
            camera.Render();
        }
    }
}
