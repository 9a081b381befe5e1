namespace Hexbury.Hud;

/// <summary>Stops time while it is enabled.</summary>
public sealed class TutorialPanel : Component
{
    protected override void OnEnable() => Clock.Scale = 0;

    protected override void OnDisable() => Clock.Scale = 1;
}

/// <summary>The mark that the radar's tutorial leads to.</summary>
public sealed class RadarTutorial : Component
{
    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag == Constant.TAG.PLAYER) Owner.Hide();
    }

    protected override void OnTriggerExit(Collider other) => Clock.Scale = 1;
}

/// <summary>Marks the screen that teaches looking round.</summary>
public sealed class RotateTutorialScript : Component;
