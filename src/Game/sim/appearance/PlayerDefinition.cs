/*
 * Assembles a character from separately spawned head, torso and legs, and keeps paint, skin, ball
 * anchors and shadow attached to whichever models are current. Build creates the empty rig,
 * Initialize connects the spawners' events, and only then should parts be set, since the events
 * carry each new model to Uniform, SkinTone and BindShadow. PlayerAvatar drives the setters in
 * order: gender first, then parts, then paint, and the snap points last.
 */
using IronCup.Art.Characters;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Match;

namespace IronCup.Sim;

/// <summary>The rig under an avatar: the three costume parts, their paint, the ball anchors and the shadow.</summary>
public sealed class PlayerDefinition : Component
{
    public const string CharacterName = "Character";
    public const string ShadowName = "Shadow";

    private CostumeItemSpawner _headSpawner = null!;
    private CostumeItemSpawner _torsoSpawner = null!;
    private CostumeItemSpawner _legsSpawner = null!;
    private SkinTone _skinTone = null!;
    private Uniform _uniform = null!;
    private SnapPoints _snapPoints = null!;
    private FakedShadow _shadow = null!;
    private bool _initialized;
    private bool _isFemale;

    public SnapPoints SnapPositions => _snapPoints;

    /// <summary>
    /// A rig without any part yet. "Character" is turned about to undo the turn that each part is given.
    /// </summary>
    public static Node Build()
    {
        var rig = new PlayerDefinition();
        // Height and rotation are not matched, so the shadow neither rises nor tilts with the body
        // part it follows.
        var overGround = new MatchTransform
        {
            matchPositionY = false,
            matchRotationX = false,
            matchRotationY = false,
            matchRotationZ = false,
        };
        return new Node("Model",
                new Node(CharacterName,
                    new Node("Head").With(new CostumeItemSpawner(PlayerGraph.Shared), out rig._headSpawner),
                    new Node("Torso").With(new CostumeItemSpawner(PlayerGraph.Shared), out rig._torsoSpawner),
                    new Node("Legs").With(new CostumeItemSpawner(PlayerGraph.Shared), out rig._legsSpawner))
                        .Turned(yaw: 180),
                new Node(ShadowName).With(overGround).With(new FakedShadow(), out rig._shadow))
            .With(rig)
            .With(new Uniform(), out rig._uniform)
            .With(new SkinTone(), out rig._skinTone)
            .With(new SnapPoints(), out rig._snapPoints);
    }

    public void Initialize()
    {
        // A second subscription would run each handler twice for every spawned model.
        if (_initialized)
            return;
        _initialized = true;
        _headSpawner.OnModelSpawned += _uniform.OnModelSpawned;
        _torsoSpawner.OnModelSpawned += _uniform.OnModelSpawned;
        _legsSpawner.OnModelSpawned += _uniform.OnModelSpawned;
        // Only the torso feeds the skin tint and the shadow, so a new helmet or new legs leave
        // both alone.
        _torsoSpawner.OnModelSpawned += _skinTone.OnModelSpawned;
        _torsoSpawner.OnModelSpawned += BindShadow;
        (_uniform.headSpawner, _uniform.torsoSpawner, _uniform.legsSpawner) =
            (_headSpawner, _torsoSpawner, _legsSpawner);
    }

    /// <summary>It shows in the parts that are set from now on.</summary>
    public void SetGender(Gender gender) => _isFemale = gender == Gender.Female;

    public void SetHelmet(CostumeItem? item) => Spawn(_headSpawner, item);

    public void SetLegs(CostumeItem? item) => Spawn(_legsSpawner, item);

    /// <summary>
    /// With a null item the old torso stays, and so does the clip mask that belongs to it.
    /// </summary>
    public void SetTorso(CostumeItem? item)
    {
        Spawn(_torsoSpawner, item);
        if (item is not null)
            _uniform.SetClipMask(item.clipTexture, item.spacing, item.jerseyTiling, item.jerseyOffset);
    }

    public void SetTeam(Team team) => _uniform.SetTeam(team);

    public void SetColor(Color color) => _skinTone.SetSkinTone(color);

    public void SetJerseyNumber(int number) => _uniform.SetJerseyNumber(number);

    /// <summary>
    /// Call it after the torso is set: a respawn destroys the old bones, and the anchors are looked
    /// up among the new ones. An anchor that is not found leaves the previous snap point in place.
    /// </summary>
    public void UpdateSnapPoints()
    {
        _snapPoints.leftHandSnapPoint = Anchor(Skeleton.LeftBallAnchor) ?? _snapPoints.leftHandSnapPoint;
        _snapPoints.rightHandSnapPoint = Anchor(Skeleton.RightBallAnchor) ?? _snapPoints.rightHandSnapPoint;

        Node? Anchor(string name) => Utils.FindChild(_torsoSpawner.Node, name, includeHidden: true);
    }

    /// <summary>
    /// The item must be handed over before Initialize, which builds the model from it and raises
    /// OnModelSpawned before returning. The gender is read here, so a later SetGender does not
    /// alter a part already spawned.
    /// </summary>
    private void Spawn(CostumeItemSpawner spawner, CostumeItem? item)
    {
        spawner.SetCostumeItemData(item);
        spawner.Initialize(_isFemale);
    }

    /// <summary>Every torso brings new bones. Avatars in the menus have no shadow.</summary>
    private void BindShadow(Node torso)
    {
        if (_shadow.OrNull()?.Node is not { } shadow || torso.GetInChildren<SkinnedMeshRenderer>() is not { } body)
            return;
        // The path resolves because the spawner names the model "Model" and parents it before
        // raising the event.
        shadow.Require<MatchTransform>().SetMatchTransform(Node.Find("Character/Torso/Model/Bip001"));
        // The present renderer goes first, so that it does not remain beside the shadow made for
        // the new body.
        shadow.Get<Renderer>()?.DestroyNow();
        shadow.Add(BoneShadow.Of(body));
    }
}
