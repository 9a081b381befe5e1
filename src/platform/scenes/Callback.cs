using System.Collections.Concurrent;
using System.Reflection;

namespace Hexbury.Platform.Scenes;

/// <summary>The lifecycle steps, named as the component's methods are.</summary>
internal enum Callback
{
    OnCreate, OnEnable, OnStart, OnPhysicsStep, OnFrame, OnLateFrame, OnTriggerEntry, OnTriggerStay, OnTriggerExit,
    OnCollisionEntry, OnCollisionExit, OnPause, OnDisable, OnDestroy,
}

/// <summary>Knows which steps a component type overrides, so that the rest cost nothing.</summary>
internal static class Callbacks
{
    static readonly ConcurrentDictionary<Type, int> Overridden = [];

    public static bool Handles(this Component component, Callback callback) =>
        (Overridden.GetOrAdd(component.GetType(), Scan) & (1 << (int)callback)) != 0;

    static int Scan(Type type) => Enum.GetValues<Callback>()
        .Where(callback => type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.Name == callback.ToString() && method.DeclaringType != typeof(Component)))
        .Sum(callback => 1 << (int)callback);
}
