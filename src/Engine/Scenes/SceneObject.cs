using System.Diagnostics.CodeAnalysis;

namespace IronCup.Engine;

/// <summary>A node or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it at the end of the frame.</summary>
    public void Destroy() => World.Current.Lifecycle.Doom(this);

    /// <summary>Destroys and detaches it at once, hooks included.</summary>
    public abstract void DestroyNow();
}

/// <summary>The one way to ask whether a reference still leads somewhere.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    /// <summary>Null for a destroyed object, so that <c>?.</c> and <c>??</c> treat it as absent.</summary>
    public static T? OrNull<T>(this T? target) where T : SceneObject => target.IsAlive() ? target : null;
}
