namespace IronCup.Frame;

/// <summary>Gives the first material of a mesh that has several the texture of the current language.</summary>
public sealed class LocalizeMeshTexture(Texture englishTexture, Texture frenchTexture) : Component
{
    protected override void OnCreate() => Subscribe(OnAvatarRedrawn, MessageBus.Subscribe, MessageBus.Unsubscribe);

    protected override void OnStart() => Choose();

    private void OnAvatarRedrawn(AvatarRenderTextureUpdate message) => Choose();

    private void Choose()
    {
        if (Node.Get<Renderer>()?.Materials is [var first, _, ..])
            first.MainTexture = Localiser.Language == Localiser.English ? englishTexture : frenchTexture;
    }
}
