/*
 * Builds the player prefab into a menu avatar under this component's node. The stage calls Init,
 * which strips the copy, attaches it, dresses it from the profile and has the poser on the same
 * node pose it. SetupOpponent later redresses that same avatar through the stage's SetOpponent,
 * which then draws. If the prefab can't be built, the avatar stays null and SetupOpponent does
 * nothing.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Match;
using IronCup.Sim;

namespace IronCup.Frontend;

/// <summary>Puts an on-field player on a stage, stripped of all that only a match needs.</summary>
public sealed class AvatarSpawner : Component
{
    private const float MenuScale = 10;

    private PlayerAvatar? _avatar;

    public void Init()
    {
        if (Assets.Shipped<Template>("Prefabs/Player")?.Build()
            .Named(CustomAvatarRenderTexture.AvatarName) is not { } copy)
        {
            return;
        }

        // Stripped before it joins the scene, so that nothing of the match ever wakes up.
        Strip(copy);
        copy.Children[0].Find(PlayerDefinition.CharacterName)?.Turned(yaw: 0).Scaled(MenuScale);
        copy.SetParent(Node);

        var profile = DataManager.Instance.PlayerData;
        _avatar = copy.GetInChildren<PlayerAvatar>(includeInactive: true);
        _avatar?.Init(profile.favoriteTeam, Gender.Male);
        _avatar?.SetSkinTone(profile.playerAppearance.SkinColor.color);
        // The poser searches below this node for the avatar, so it can only pose once the copy is
        // attached. It also applies the stage's forced gender, if there is one, over the male
        // build given above.
        Node.Get<AvatarPoser>()?.PoseAvatar();
        UpdateLayersAndTags();
    }

    public void UpdateLayersAndTags()
    {
        Utils.SetLayerRecursively(Node, AvatarRenderers.AvatarUILayer);
        Utils.SetTagsRecursively(Node, Node.Untagged);
    }

    public void SetupOpponent(
        Team team, int jersey, Gender gender, Color color, Costumes head, Costumes torso, Costumes legs)
    {
        if (_avatar is null)
            return;
        _avatar.SetPlayerTeam(team);
        _avatar.SetJerseyNumber(jersey);
        _avatar.SetGender(gender, isGenderForced: false);
        _avatar.SetSkinTone(color);
        _avatar.SetHelmet(head);
        _avatar.SetTorso(torso);
        _avatar.SetLegs(legs);
        // The changes above can spawn models that are not yet on the layer the stage's camera
        // sees.
        UpdateLayersAndTags();
    }

    private static void Strip(Node player)
    {
        // The whole list is gathered before anything is destroyed, so each search sees the
        // complete player. The first three entries remove just a component, the others a whole
        // node, and pieces that aren't found are null and skipped.
        SceneObject?[] unwanted =
        [
            player.Get<Player>(),
            player.Get<Body>(),
            player.Get<PlayerAnimationEvents>(),
            player.GetInChildren<PlayerEffects>(includeInactive: true)?.Node,
            player.GetInChildren<WorldCanvas>(includeInactive: true)?.Node,
            .. player.GetAllInChildren<TrailRenderer>(includeInactive: true).Select(trail => trail.Node),
            .. player.GetAllInChildren<Collider>(includeInactive: true).Select(collider => collider.Node),
            Utils.FindChild(player, PlayerDefinition.ShadowName, includeHidden: true),
        ];
        foreach (var each in unwanted)
            each?.DestroyNow();
    }
}
