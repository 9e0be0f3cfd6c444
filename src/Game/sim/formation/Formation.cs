/*
 * Spawns one side of a down. SetFormationData must come first, since spawning, card lookup and
 * lining up all read _play. For each slot SpawnPlayers creates the player with his brain, finds
 * his card, dresses him, shares out the rating that dressing returned, and puts him on his spot
 * with his route. In an online game the defence stands for the opponent, whose rookie and costume
 * come from the session's challenge instead of the local profile.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Frontend;
using IronCup.Match;

namespace IronCup.Sim;

/// <summary>Turns one side's play and lineup into dressed players standing on their spots.</summary>
public sealed class Formation : Component
{
    /// <summary>Defensive backs line up as much as this nearer or deeper than their spot.</summary>
    private const float DBPositionVariance = 2;

    private const float DeepestSpot = -99;
    /// <summary>
    /// Compared with a squared distance, so it reaches about 0.7 of a yard.
    /// </summary>
    private const float OnGoalPostSQRD = 0.5f;
    private const int RatingWithoutCard = 70;

    private PlayData _play = null!;

    /// <summary>In the order of the play's slots.</summary>
    public List<Player> Players { get; private set; } = [];

    private static GameSessionModel Session => DataManager.Instance.GameSession;

    public void SetFormationData(PlayData data) => _play = data;

    /// <param name="teamRoster">The card in each lineup slot, both by their identifiers.</param>
    public void SpawnPlayers(
        Template playerTemplate, TeamData teamData, IReadOnlyDictionary<string, string> teamRoster, PlaySide playSide)
    {
        // A new list, so whoever holds the one from an earlier spawn does not see it change.
        Players = [];
        var isOnlineOpponent = playSide == PlaySide.Defense && Session.isNetGame;
        foreach (var slot in _play.Players)
        {
            var position = slot.formationPosition;
            var player = CreatePlayer(playerTemplate, position.PlayerPosition, position.PlayerPositionNew, teamData);
            player.Node.Name = position.PlayerPositionText;
            (player.playerIndex, player.Side) = (slot.playerIndex, playSide);
            player.throwIndicator = slot.throwIndiactor;

            var guid = CardInSlot(teamRoster, slot.playerIndex, playSide);
            // DressFromCard gives a rookie the local profile's looks. The opponent's rookie
            // therefore needs an identifier of his own, which sends him to DressAsOpponentRookie
            // below.
            if (isOnlineOpponent && guid == Constants.RookieGuid)
                guid = Constants.OpponentRookieGuid;
            // Must come before dressing, which reads the card from the player.
            AssignPlayerCard(player, slot, guid);
            var rating = guid == Constants.OpponentRookieGuid ? DressAsOpponentRookie(player) : DressFromCard(player);
            player.Stats.Assign(position.PlayerPositionNew, rating);

            LineUp(player, slot);
            // Comes after dressing, so the costume goes on over whatever the card or rookie gave
            // him.
            if (isOnlineOpponent)
                DressInOpponentCostume(player.Avatar);
            Players.Add(player);
        }
    }

    public Player CreatePlayer(
        Template playerTemplate, Enums.FormationPosition formationPosition, FormationPositionNew newPosition,
        TeamData teamData)
    {
        var node = playerTemplate.Instantiate(Node);
        node.SetActive(true);
        var player = node.Require<Player>();
        (player.formationPosition, player.teamData) = (formationPosition, teamData);
        player.Refresh();
        BaseBrain.AttachBrainForPosition(node, newPosition);
        return player;
    }

    /// <summary>
    /// A card that is not found is logged and left null; DressFromCard then falls back to the fixed
    /// rating, so the player still takes the field.
    /// </summary>
    public void AssignPlayerCard(Player player, PlayerData data, string playerCardGuid)
    {
        player.Card = CardManager.Instance.FindCard<PlayerCard>(playerCardGuid);
        if (player.Card is null)
            Log.Error($"Could not find player card for {data.playerIndex} with guid: {playerCardGuid}");
    }

    public Vector3 CalculatePlayerPosition(PlayerData player)
    {
        var spot = player.formationPosition.Position;
        // Rolled on each call, so asking twice gives a back two different spots. A spot of -6
        // lands between -8 and -4; one of -1 can go no further forward than 0.
        if (player.formationPosition.PlayerPositionNew == FormationPositionNew.DB)
            spot.Z = Math.Clamp(spot.Z + Rng.Range(-DBPositionVariance, DBPositionVariance), DeepestSpot, 0);

        var world = CalculateWorldPosition(spot);
        var fromPost = world - Constants.Gameplay.GOAL_POST_POSITION;
        // The switch binds tighter than the multiplication, so it picks a direction and the push
        // scales it. Almost on the post the offset is too short to give a dependable direction, so
        // he goes straight towards +z; elsewhere inside the radius he goes directly away from it,
        // and beyond it he stays put.
        return world + Constants.Gameplay.GOAL_POST_OVERLAP_PUSH * fromPost.LengthSquared() switch
        {
            < OnGoalPostSQRD => Vector3.UnitZ,
            < Constants.Gameplay.GOAL_POST_SQR_RADIUS => fromPost.Normalized(),
            _ => Vector3.Zero,
        };
    }

    /// <summary>The formation's rotation turns its origin too, about midfield.</summary>
    public Vector3 CalculateWorldPosition(Vector3 pos) => Vector3.Transform(Node.Position + pos, Node.Rotation);

    /// <returns>His rating.</returns>
    private static int DressFromCard(Player player)
    {
        var (avatar, team) = (player.Avatar, player.teamData.teamID);
        if (player.Card is not { } card)
        {
            Log.Info("No Card for Player: Assigning Stats with a temp number");
            avatar.Init(team, Gender.Male);
            return RatingWithoutCard;
        }

        avatar.InitWithCard(card, team, Gender.Male);
        if (card is RookieCard)
        {
            // The player's own rookie: the profile's looks replace those InitWithCard has just
            // set, while the rating still comes from the card.
            var profile = DataManager.Instance.PlayerData;
            var looks = profile.playerAppearance;
            DressAsRookie(player, looks.Gender, looks.SkinColor, looks.JerseyNumber, profile.favoriteTeam);
        }

        return card.overall;
    }

    /// <returns>His rating.</returns>
    private static int DressAsOpponentRookie(Player player)
    {
        // The challenge must be set by now; a null one throws here.
        var opponent = Session.challenge!.Opponent;
        var skin = Assets.Load<SkinColorItem>($"{SkinColorItem.Folder}/SkinColor{opponent.SkinId}");
        player.Avatar.Init(player.teamData.teamID, Gender.Male);
        DressAsRookie(player, opponent.RookieGender, skin, opponent.JerseyNumber, opponent.Team);
        return opponent.RookieSKL;
    }

    private static void DressAsRookie(Player player, Gender gender, SkinColorItem? skin, int number, Team team)
    {
        player.isRookie = true;
        player.Avatar.SetGender(gender, isGenderForced: false);
        // Without a skin item he keeps the tone he already has.
        if (skin is not null)
            player.Avatar.SetSkinTone(skin.color);
        player.Avatar.SetPlayerTeam(team);
        player.Avatar.SetJerseyNumber(number);
    }

    private static void DressInOpponentCostume(PlayerAvatar avatar)
    {
        var opponent = Session.challenge!.Opponent;
        avatar.SetHelmet(opponent.CostumeHead);
        avatar.SetTorso(opponent.CostumeTorso);
        avatar.SetLegs(opponent.CostumeLegs);
    }

    private string CardInSlot(IReadOnlyDictionary<string, string> roster, Players index, PlaySide side)
    {
        // The defence uses one mapping whatever the play's category; only the other side's mapping
        // depends on it. An unlisted category, or a slot the roster lacks, ends in the empty
        // identifier rather than an exception.
        var lineupSlots = (side, _play.Category) switch
        {
            (PlaySide.Defense, _) => Constants.DefensePlayerCardMappings,
            (_, PlayCategory.Pass or PlayCategory.Run) => Constants.OffensePlayerCardMappings,
            (_, PlayCategory.Kick) => Constants.KickingPlayerCardMappings,
            _ => null,
        };
        return lineupSlots is not null && roster.TryGetValue(lineupSlots[index], out var card)
            ? card
            : Guid.Empty.ToString();
    }

    private void LineUp(Player player, PlayerData slot)
    {
        // Placed before the route is set, because SetRoute is told to apply his position.
        player.Node.Position = CalculatePlayerPosition(slot);
        // The side's facing plus the slot's own turn: a slot rotation of 15 gives 15 in an
        // offensive play and -165 otherwise.
        player.Node.EulerAngles = new(0, (_play.Offensive ? 0 : -180) + slot.formationPosition.Rotation, 0);
        if (slot.route.GetWaypoints().Count > 0)
        {
            player.SetRoute(slot.route, applyMyPosition: true);
            // Takes the depth written in the play, not the one he was given above, so a back's
            // random shift does not alter his delay.
            player.DetermineRouteDelay(slot.formationPosition.Position.Z);
        }

        (player.startState, player.routeCompleteState) = (slot.startingState, slot.routeCompleteState);
    }
}
