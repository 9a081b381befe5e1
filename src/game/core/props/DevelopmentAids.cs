namespace Hexbury.Core;

/// <summary>Logs whatever bumps into it.</summary>
public sealed class ColliderCheck : Component
{
    protected override void OnCollisionEntry(Contact contact) => Logger.Log(contact.Other.Owner.Name);
}

/// <summary>Logs clicks on its object.</summary>
public sealed class MagicObjectScript : Component
{
    protected override void OnFrame()
    {
        if (!Keyboard.WasPressed(Key.MouseLeft) || Camera.Main is not { } camera) return;
        var ray = camera.RayThrough(Mouse.Position);
        if (Rays.Cast(ray, out var hit, camera.Far) && hit.Owner == Owner)
            Logger.Log("Magic Object has been clicked");
    }
}

/// <summary>Lets a button switch a camera on and off.</summary>
public sealed class EnvironmentTest : Component
{
    public SceneObject secondaryCam;

    public void EnableDisableCam() => secondaryCam.Shown = !secondaryCam.Shown;
}

/// <summary>Lets a button create a panel.</summary>
public sealed class LoadTestPanel : Component
{
    public Template panel;
    public SceneObject? canvas;

    public void InstantaitePanel() => panel.Create();
}

/// <summary>A projectile that notes whether it hit something breakable.</summary>
public sealed class ShootTest : Component
{
    public SceneObject Target;

    public Body? rgb { get; private set; }
    public bool isFindTarget { get; private set; }

    protected override void OnStart()
    {
        rgb = Owner.Find<Body>();
        Owner.LookAt(Target.Position);
    }

    protected override void OnCollisionEntry(Contact contact) => isFindTarget |= contact.Other.Owner.Tag == "Destructable";
}

/// <summary>Shoves its body forward as it starts.</summary>
public sealed class @test : Component
{
    const float Force = 500;

    protected override void OnStart() => Owner.Get<Body>().Push(Owner.Forward * Force);
}

/// <summary>Raises an event as it starts.</summary>
public sealed class TestSceneEvent : Component
{
    public EditorEvent DoorOpenEvents = new();

    public void AnimationsEvent() { }

    protected override void OnStart() => DoorOpenEvents.Raise();
}

/// <summary>Waits to be told, then counts one.</summary>
public sealed class ScriptWaitUntil : Component
{
    public bool waitinBool;
    public float increment;

    protected override void OnStart()
    {
        Logger.Log("In Routine");
        After(Wait.Until(() => waitinBool), () => increment++);
    }
}
