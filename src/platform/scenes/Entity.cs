using System.Diagnostics.CodeAnalysis;

namespace Hexbury.Platform.Scenes;

/// <summary>What scene objects and components share: an end, after which they read as none.</summary>
public abstract class Entity
{
    public bool IsDestroyed { get; internal set; }

    /// <summary>Ends this at the close of the step in which the game seconds have passed.</summary>
    public void Destroy(float delay = 0) => World.Doom(this, delay);

    internal abstract void DestroyNow();
}

/// <summary>Reads a destroyed object as none.</summary>
public static class Existence
{
    extension([NotNullWhen(true)] Entity? entity)
    {
        public bool Exists => entity is { IsDestroyed: false };
    }

    /// <summary>The entity, or null once it is destroyed: <c>popup.OrNone()?.Hide()</c>.</summary>
    public static T? OrNone<T>(this T? entity) where T : Entity => entity is { IsDestroyed: false } ? entity : null;
}
