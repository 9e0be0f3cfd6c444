namespace IronCup.Frame;

/// <summary>Gives the first material of a mesh that has several the texture of the current language.</summary>
public sealed class LocalizeMeshTexture(Texture englishTexture, Texture frenchTexture) : Component
{
    protected override void OnCreate() => MessageBus.Subscribe<AvatarRenderTextureUpdate>(OnAvatarRedrawn);

    protected override void OnStart() => Choose();

    protected override void OnDestroy() => MessageBus.Unsubscribe<AvatarRenderTextureUpdate>(OnAvatarRedrawn);

    private void OnAvatarRedrawn(AvatarRenderTextureUpdate message) => Choose();

    private void Choose()
    {
        if (Node.Get<Renderer>()?.Materials is [var first, _, ..])
            first.MainTexture = Localiser.Language == Localiser.English ? englishTexture : frenchTexture;
    }
}
