namespace Hexbury.Hud;

/// <summary>Acts each time its object's model comes into the view of a camera, with nothing standing in between.</summary>
public class ActionOnBecameVisible : Component
{
    static readonly List<RayHit> Hits = [];

    public bool shouldEnableTarget;
    public SceneObject? target;

    bool wasVisible;

    public GameManager gameManager => GameManager.Instance;

    public virtual void PerformAction() { }

    protected override void OnLateFrame()
    {
        var isVisible = Owner.Find<Model>() is { Enabled: true } && IsInView();
        if (isVisible == wasVisible) return;
        wasVisible = isVisible;
        if (!isVisible) return;
        if (shouldEnableTarget && target != null) After(Wait.EndOfFrame, target.Show);
        PerformAction();
    }

    bool IsInView()
    {
        for (var i = 0; i < Camera.Running.Count; i++)
        {
            var camera = Camera.Running[i];
            var pixel = camera.PixelOf(Owner.Position);
            if ((camera.Layers & (1 << Owner.Layer)) != 0 && pixel.Z > 0 && pixel.Z <= camera.Far
                && new Box(camera.Corner, camera.Corner + camera.Size).Contains(pixel.AsVector2())
                && IsInSightOf(camera.Owner.Position)) return true;
        }
        return false;
    }

    // A wall or a piece of furniture hides it, as it would from an eye; people and things that move about do not.
    bool IsInSightOf(Vector3 eye)
    {
        Rays.CastAll(new Ray(eye, Owner.Position - eye), Hits, eye.DistanceTo(Owner.Position), triggers: false);
        foreach (var hit in Hits)
            if (hit.Collider.IsFixed && !hit.Owner.IsWithin(Owner)) return false;
        return true;
    }
}
