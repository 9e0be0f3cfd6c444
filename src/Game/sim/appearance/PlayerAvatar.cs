using IronCup.Art.Characters;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frontend;

namespace IronCup.Sim;

/// <summary>
/// The looks of one character, and the way to its animation. Every change of looks respawns all three costume parts,
/// whose animators then start afresh, in step.
/// </summary>
public sealed class PlayerAvatar(PlayerDefinition? rig) : Component
{
    private readonly PlayerDefinition? _playerDefinition = rig;
    private readonly List<Animator> _animators = [];
    private readonly List<SkinnedMeshRenderer> _renderers = [];
    private Team _teamID = Team.Kingsbridge;
    private Gender _gender = Gender.Male;
    private Costumes _helmet, _torso, _legs;
    private Color _skinTone = SkinColorItem.DefaultColor;
    private int _jerseyNumber;
    private bool _isGenderForced;
    private bool _initialized;

    public PlayerDefinition? CurrentPlayerDefinition => _playerDefinition;

    public IReadOnlyList<Animator> Animators => _animators;

    /// <summary>
    /// On a player this is the root's own, which outlives the rebuilds and whose events are listened to.
    /// </summary>
    public Animator? PrimaryAnimator => _animators.FirstOrDefault();

    public bool Highlight
    {
        set => _renderers.ForEach(renderer => renderer.Material.Set(CharacterMaterials.Highlight, value ? 1 : 0));
    }

    public Color HighlightColor
    {
        set => _renderers.ForEach(renderer => renderer.Material.Set(CharacterMaterials.RimColor, value));
    }

    /// <summary>
    /// Dresses it as the player's own avatar when the team is the favourite, else in the league outfit. Works once.
    /// </summary>
    public void Init(Team forTeam, Gender forGender)
    {
        if (Prepare(forTeam, forGender))
            Refresh();
    }

    /// <summary>As <see cref="Init"/>, with a card's number and skin. Only the rookie can be a woman.</summary>
    public void InitWithCard(PlayerCard card, Team forTeam, Gender forGender)
    {
        if (!Prepare(forTeam, forGender))
            return;
        (_jerseyNumber, _skinTone) = (card.number, card.skinTone);
        if (card is not RookieCard)
            _gender = Gender.Male;
        Refresh();
    }

    /// <summary>Takes everything but the skin colour, without rebuilding.</summary>
    public void LoadFromData(PlayerAppearance? appearance)
    {
        if (!_isGenderForced)
            _gender = appearance?.Gender ?? Gender.Male;
        if (appearance is null)
            return;
        _jerseyNumber = appearance.JerseyNumber;
        _helmet = appearance.GetCostume(CostumeCategory.Helmet);
        _torso = appearance.GetCostume(CostumeCategory.Torso);
        _legs = appearance.GetCostume(CostumeCategory.Legs);
    }

    public void Refresh()
    {
        if (_playerDefinition is { } definition)
        {
            var inventory = InventoryManager.Instance;
            definition.SetGender(GetPlayerGenderEnum());
            definition.SetHelmet(inventory.GetCostumePieceBy(_helmet, CostumeCategory.Helmet));
            definition.SetTorso(inventory.GetCostumePieceBy(_torso, CostumeCategory.Torso));
            definition.SetLegs(inventory.GetCostumePieceBy(_legs, CostumeCategory.Legs));
            definition.SetTeam(_teamID);
            definition.SetColor(_skinTone);
            definition.SetJerseyNumber(_jerseyNumber);
            definition.UpdateSnapPoints();
        }

        _animators.Clear();
        _animators.AddRange(Node.GetAllInChildren<Animator>());
        _renderers.Clear();
        _renderers.AddRange(Node.GetAllInChildren<SkinnedMeshRenderer>());
    }

    /// <summary>It shows at the next rebuild.</summary>
    public void SetPlayerTeam(Team team) => _teamID = team;

    public void SetGender(Gender gender, bool isGenderForced) =>
        Change(() => (_gender, _isGenderForced) = (gender, isGenderForced));

    public void SetHelmet(Costumes set) => Change(() => _helmet = set);

    public void SetTorso(Costumes set) => Change(() => _torso = set);

    public void SetLegs(Costumes set) => Change(() => _legs = set);

    public void SetJerseyNumber(int number) => Change(() => _jerseyNumber = number);

    public void SetSkinTone(Color color) => Change(() => _skinTone = color);

    public void SetFullCostume(Costumes set)
    {
        var isOffered = set is (>= Costumes.TGX and <= Costumes.Shark) or Costumes.Superhero;
        Change(() => _helmet = _torso = _legs = isOffered ? set : Costumes.TGX);
        if (!isOffered)
            Log.Warning($"Enum Value <b>{set}</b> invalid. Defaulting to TGX outfit.");
    }

    /// <summary>The gender to build with. During a play, one that a screen forced only holds for the rookie.</summary>
    public Gender GetPlayerGenderEnum()
    {
        var isOverruled = _isGenderForced && DataManager.Instance.CurrentPlayView.IsAlive()
            && Node.Get<Player>() is { isRookie: false };
        return isOverruled || _gender == Gender.None ? Gender.Male : _gender;
    }

    public Color GetPlayerSkinTone() => _skinTone;

    public int GetPlayerJerseyNumber() => _jerseyNumber;

    public void AnimatorSetTrigger(string key) =>
        ForAnimators((key, 0), static (each, set) => each.SetTrigger(set.key));

    public void AnimatorSetBool(string key, bool value) =>
        ForAnimators((key, value), static (each, set) => each.SetBool(set.key, set.value));

    public void AnimatorSetFloat(string key, float value) =>
        ForAnimators((key, value), static (each, set) => each.SetFloat(set.key, set.value));

    public void AnimatorSetInteger(string key, int value) =>
        ForAnimators((key, value), static (each, set) => each.SetInteger(set.key, set.value));

    public void PlayAnimation(string name, int layer) =>
        ForAnimators((name, layer), static (each, state) => each.Play(state.name, state.layer));

    public void SetAnimatorSpeed(float speed) => ForAnimators(speed, static (each, speed) => each.Speed = speed);

    public void AnimatorSetTimeSpeed(float speed) => SetAnimatorSpeed(speed);

    /// <returns>Whether there is a rig to build now.</returns>
    private bool Prepare(Team team, Gender gender)
    {
        if (_initialized)
            return false;
        (_teamID, _gender, _initialized) = (team, gender, true);
        if (_playerDefinition is null)
            return false;

        _playerDefinition.Initialize();
        var profile = DataManager.Instance.PlayerData;
        LoadFromData(team == profile.favoriteTeam ? profile.playerAppearance : new PlayerAppearance());
        return true;
    }

    private void Change(Action store)
    {
        store();
        Refresh();
    }

    /// <summary>
    /// The argument is passed in rather than captured, as every player does this in every frame. Parts that play in
    /// step share their parameters, so the first of them stands for the rest.
    /// </summary>
    private void ForAnimators<T>(T argument, Action<Animator, T> apply)
    {
        for (var i = 0; i < _animators.Count; i++)
        {
            if (_animators[i] is var animator && animator.IsAlive() && !IsInStepWithEarlier(i))
                apply(animator, argument);
        }
    }

    private bool IsInStepWithEarlier(int index)
    {
        for (var i = 0; i < index; i++)
        {
            if (_animators[i].IsAlive() && _animators[i].IsInStepWith(_animators[index]))
                return true;
        }

        return false;
    }
}
