namespace IronCup.Engine;

/// <summary>Something that cameras see. It owns its materials, so a write to one affects no other renderer.</summary>
public abstract class Renderer(Material material) : Component
{
    /// <summary>It is drawn once with each. Add only materials that nothing else holds.</summary>
    public List<Material> Materials { get; } = [material.Copy()];

    /// <summary>The first material. Setting it takes a copy.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials[0] = value.Copy();
    }

    internal abstract void Submit(RenderPass pass);
}
