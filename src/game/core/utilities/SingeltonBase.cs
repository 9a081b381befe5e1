namespace Hexbury.Core;

/// <summary>A component of which the game wants exactly one, made on demand if no scene holds it.</summary>
public abstract class SingeltonBase<T> : Component where T : SingeltonBase<T>, new()
{
    static T? _instance;

    public static T Instance => _instance = _instance.OrNone() ?? World.Find<T>() ?? Make();

    protected override void OnCreate() => _instance = _instance.OrNone() ?? (T)this;

    static T Make()
    {
        var holder = World.Add(new SceneObject(typeof(T).Name));
        holder.KeepAcrossScenes();
        return holder.Add<T>();
    }
}
