namespace Hexbury.LevelScripts;

/// <summary>The point at which her hair takes its new colour, out of view.</summary>
public sealed class RedirectToBathroom : RedirectToMe
{
    public Material coloredHairMaterial;

    public override void ActionOnReach()
    {
        neighbourController.secondaryCamera.Hide();
        neighbourController.bodyMesh.Material = coloredHairMaterial;
        base.ActionOnReach();
    }
}

/// <summary>A point to which she walks unwatched.</summary>
public sealed class HairColorRedirection : RedirectToMe
{
    public override void ActionOnReach()
    {
        neighbourController.secondaryCamera.Show();
        base.ActionOnReach();
    }

    protected override void OnEnable()
    {
        neighbourController.secondaryCamera.Hide();
        base.OnEnable();
    }
}

/// <summary>Shows a redirect point, once, when the player walks in.</summary>
public sealed class TriggerForTrapReaction : Component
{
    public SceneObject RedirectPoint;

    protected override void OnTriggerEntry(Collider other)
    {
        if (!other.IsPlayer) return;
        RedirectPoint.Show();
        Owner.Get<Collider>().Enabled = false;
        Owner.Hide();
    }
}
