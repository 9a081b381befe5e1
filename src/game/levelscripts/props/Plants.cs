namespace Hexbury.LevelScripts;

/// <summary>A plant that grows once when the player comes to it, and again at every watering.</summary>
public sealed class @plant : Component
{
    public Vector3 plantScale;
    public SceneObject PlantMesh;
    public SceneObject Task;

    public void Grow() => PlantMesh.LocalScale += plantScale;

    protected override void OnTriggerEntry(Collider other)
    {
        if (!other.IsPlayer || Task.Shown) return;
        Grow();
        Task.Show();
    }
}

/// <summary>Waters each plant that it touches.</summary>
public sealed class WateringCan : Component
{
    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag == "Plant") other.Owner.Get<plant>().Grow();
    }
}
