namespace IronCup.Match;

/// <summary>
/// What power-ups look like on a player: snow for Freeze, a glow for Adrenaline, a pale shell for Ghost.
/// </summary>
public sealed partial class PlayerEffects : Component
{
    private const string GhostMaterialPath = "Materials/CheapGhost";
    private const string ShadowName = "Shadow";

    private Node _groundAuraFX = null!;
    private Node _snowFallingFX = null!;
    private Node _ghostFX = null!;

    public bool FreezeEnabled
    {
        get => _snowFallingFX.IsActive;
        set => _snowFallingFX.SetActive(value);
    }

    public bool GroundAuraEnabled
    {
        get => _groundAuraFX.IsActive;
        set => _groundAuraFX.SetActive(value);
    }

    public bool GhostEnabled
    {
        get => _ghostFX.IsActive;
        set
        {
            _ghostFX.SetActive(value);
            UpdateGhost();
        }
    }

    public void Init() => GhostEnabled = GroundAuraEnabled = false;

    /// <summary>The renderers are looked up each time, since a change of costume replaces them.</summary>
    public void UpdateGhost()
    {
        foreach (var renderer in Node.Parent?.Find("Model")?.GetAllInChildren<Renderer>() ?? [])
        {
            if (renderer.Node.Name == ShadowName)
                continue;
            renderer.Materials.RemoveAll(static material => material.Name == Path.GetFileName(GhostMaterialPath));
            if (GhostEnabled)
                renderer.Materials.Add(Assets.Require<Material>(GhostMaterialPath).Copy());
        }
    }

    protected override void OnUpdate() => Node.Rotation = Quaternion.Identity;
}
