/*
 * Remembers one skin colour and the renderer it belongs on, so either may arrive first: a colour
 * set before any torso is kept and applied when the model spawns.
 */
using IronCup.Art.Characters;
using IronCup.Frame;
using IronCup.Frontend;

namespace IronCup.Sim;

/// <summary>Tints a character's skin, and each new torso's skin after it.</summary>
public sealed class SkinTone : Component
{
    private Renderer? _skinRenderer;
    private Color _skinColor = SkinColorItem.DefaultColor;

    public void OnModelSpawned(Node model)
    {
        // A model without a skin node leaves the earlier renderer in place.
        if (Utils.FindChild(model, PartModels.SkinName, includeHidden: true) is { } skin)
            _skinRenderer = skin.Get<Renderer>();
        Refresh();
    }

    public void SetSkinTone(Color color)
    {
        _skinColor = color;
        Refresh();
    }

    public void Refresh() => _skinRenderer?.Materials.ForEach(material => material.Color = _skinColor);
}
