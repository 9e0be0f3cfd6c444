/*
 * Writes a change of look into the profile's appearance and then repeats it on the avatars of the
 * menu stages. The Switch methods all end in Dress, which looks the avatars up again, runs the
 * change on each and sends AvatarRenderTextureUpdate. On that message the posers set their poses
 * again and the stages redraw. Nothing here calls Save, so keeping the change is left to the
 * caller.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Sim;

namespace IronCup.Frontend;

/// <summary>Changes the player's look, in the profile and on every avatar that the menus show.</summary>
public sealed class Wardrobe
{
    private PlayerAvatar[] _playerAvatarRefs = [];

    public static PlayerAppearance Appearance => DataManager.Instance.PlayerData.playerAppearance;

    /// <summary>The player's avatar on a lit floor, to be turned by dragging.</summary>
    public static UiNode Turntable(out AvatarSwipeRotator rotator) => Ui.Box(480, 600,
            Theme.Rays(Color.White.WithAlpha(0.2f), 820, turns: false),
            Theme.Glow(Color.White.WithAlpha(0.4f), 560, 620),
            Ui.Image(Backdrops.Glow).Sized(420, 90).Do(shadow => shadow.Require<Image>().KeepsAspect = false)
                .Tinted(Palette.Ink).At(Anchor.Bottom, 0, -14),
            Ui.Image(AvatarStage.Picture(AvatarStage.Turntable)).Stretched())
        .Named("Avatar").With(new AvatarSwipeRotator(AvatarStage.Turntable), out rotator);

    public void SwitchPlayerGender(Gender gender)
    {
        Appearance.Gender = gender;
        // The gender goes to every avatar found, but a stage whose poser forces a gender gets its
        // own back when the poser handles the message that Dress sends.
        Dress(avatar => avatar.SetGender(gender, isGenderForced: false));
    }

    public void SwitchPlayerSkin(SkinColorItem skin)
    {
        Appearance.SkinColor = skin;
        Dress(avatar => avatar.SetSkinTone(skin.color));
    }

    public void SwitchPlayerJersey(int number)
    {
        Appearance.JerseyNumber = number;
        Dress(avatar => avatar.SetJerseyNumber(number));
    }

    public void SwitchPlayerHelmet(Costumes set) => Wear(CostumeCategory.Helmet, set, avatar => avatar.SetHelmet(set));

    public void SwitchPlayerTorso(Costumes set) => Wear(CostumeCategory.Torso, set, avatar => avatar.SetTorso(set));

    public void SwitchPlayerLegs(Costumes set) => Wear(CostumeCategory.Legs, set, avatar => avatar.SetLegs(set));

    private void Wear(CostumeCategory part, Costumes set, Action<PlayerAvatar> change)
    {
        Appearance.SetCostume(part, set);
        Dress(change);
    }

    private void Dress(Action<PlayerAvatar> change)
    {
        UpdateReferences();
        foreach (var avatar in _playerAvatarRefs)
        {
            // A stage switches its avatar's holder off once it has drawn, so the parent is
            // switched on before the change is made.
            avatar.Node.Parent?.SetActive(true);
            change(avatar);
        }

        UpdatePostSwap();
    }

    /// <summary>
    /// Takes one avatar from each stage, inactive ones included because an idle stage has its
    /// holder off. OfType drops the nulls of stages without an avatar.
    /// </summary>
    private void UpdateReferences() => _playerAvatarRefs =
    [
        .. Scene.Root.GetAllInChildren<CustomAvatarRenderTexture>()
            .Select(stage => stage.Node.GetInChildren<PlayerAvatar>(includeInactive: true))
            .OfType<PlayerAvatar>(),
    ];

    /// <summary>A change spawns new models, which are not yet on the layer that the stages' cameras see.</summary>
    private void UpdatePostSwap()
    {
        foreach (var avatar in _playerAvatarRefs)
            Utils.SetLayerRecursively(avatar.Node, AvatarRenderers.AvatarUILayer);
        MessageBus.Send(new AvatarRenderTextureUpdate());
    }
}
