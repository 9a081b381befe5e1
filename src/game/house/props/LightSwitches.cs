namespace Hexbury.House;

/// <summary>A switch on the wall whose button shows while the player's camera is in its trigger.</summary>
public abstract class WallSwitch : Collectable
{
    public SceneObject panel;
    public SceneObject interactionBtn;

    public override void onCollection() => interactionBtn.Hide();

    internal static void Flip(SceneObject panel, bool on) => panel.Swing(new Vector3(on ? -38 : 30, 0, 0));

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag == Constant.TAG.PLAYER_CAM) interactionBtn.Show();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == Constant.TAG.PLAYER_CAM) interactionBtn.Hide();
    }
}

/// <summary>A light switch with a button of its own.</summary>
public sealed class LightInteraction : WallSwitch
{
    public SceneObject lights;
    public bool isOn;

    public void lightOnOff()
    {
        lights.Shown = isOn = !isOn;
        Flip(panel, isOn);
    }
}

/// <summary>A switch for two lamps, worked by an event.</summary>
public sealed class LightOnOFF : Component
{
    public SceneObject pointLight;
    public SceneObject pointLight2;
    public SceneObject panel;
    public bool isOn;

    public void LightOnOff()
    {
        pointLight.Shown = pointLight2.Shown = isOn = !isOn;
        WallSwitch.Flip(panel, isOn);
    }
}
