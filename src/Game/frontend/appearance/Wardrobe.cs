using IronCup.Art;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Sim;

namespace IronCup.Frontend;

/// <summary>Changes the player's look, in the profile and on every avatar that the menus show.</summary>
public static class Wardrobe
{
    public static PlayerAppearance Appearance => DataManager.Instance.PlayerData.playerAppearance;

    public static void SetGender(Gender gender)
    {
        Appearance.Gender = gender;
        Dress(avatar => avatar.SetGender(gender, isGenderForced: false));
    }

    public static void SetSkin(SkinColorItem skin)
    {
        Appearance.SkinColor = skin;
        Dress(avatar => avatar.SetSkinTone(skin.color));
    }

    public static void SetJerseyNumber(int number)
    {
        Appearance.JerseyNumber = number;
        Dress(avatar => avatar.SetJerseyNumber(number));
    }

    public static void SetCostume(CostumeCategory part, Costumes set)
    {
        Appearance.SetCostume(part, set);
        Dress(part switch
        {
            CostumeCategory.Helmet => avatar => avatar.SetHelmet(set),
            CostumeCategory.Torso => avatar => avatar.SetTorso(set),
            _ => avatar => avatar.SetLegs(set),
        });
    }

    /// <summary>The player's avatar on a lit floor, to be turned by dragging.</summary>
    public static UiNode Turntable(out AvatarSwipeRotator rotator) => Ui.Box(480, 600,
            Theme.Rays(Color.White.WithAlpha(0.2f), 820),
            Theme.Glow(Color.White.WithAlpha(0.4f), 560, 620),
            Ui.Image(Backdrops.Glow).Sized(420, 90).Do(shadow => shadow.Require<Image>().KeepsAspect = false)
                .Tinted(Palette.Ink).At(Anchor.Bottom, 0, -14),
            Ui.Image(AvatarStage.Picture(AvatarStage.Turntable)).Stretched())
        .Named("Avatar").With(new AvatarSwipeRotator(AvatarStage.Turntable), out rotator);

    private static void Dress(Action<PlayerAvatar> change)
    {
        foreach (var stage in Scene.Root.GetAllInChildren<CustomAvatarRenderTexture>())
        {
            if (stage.Node.GetInChildren<PlayerAvatar>(includeInactive: true) is not { } avatar)
                continue;
            avatar.Node.Parent?.SetActive(true);
            change(avatar);
            Utils.SetLayerRecursively(avatar.Node, AvatarRenderers.AvatarUILayer);
        }

        MessageBus.Send(new AvatarRenderTextureUpdate());
    }
}
