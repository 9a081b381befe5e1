namespace Hexbury.LevelScripts;

/// <summary>The point at which her hair takes its new colour, out of view. Her small view comes back when she is done here.</summary>
public sealed class RedirectToBathroom : RedirectToMe
{
    /// <summary>The model of her figure that is her hair; her clothes and skin keep their own.</summary>
    public const string HairModel = "Hair";

    public Material coloredHairMaterial;

    public override void ActionOnReach()
    {
        var teacher = neighbourController;
        teacher.secondaryCamera.Hide();
        if (teacher.bodyMesh.Owner.Parent?.FindBelow(HairModel)?.Find<Model>() is { } hair) hair.Material = coloredHairMaterial;
        base.ActionOnReach();
        Run(BackInView(teacher, timeForDoingTask));
    }

    static IEnumerable<Wait> BackInView(NeighbourController teacher, float delay)
    {
        yield return Wait.Seconds(delay);
        teacher.secondaryCamera.Show();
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
