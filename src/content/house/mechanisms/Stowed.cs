namespace Hexbury.Content.House;

/// <summary>Hands its object to a drawer of the house, so that it slides out with it.</summary>
public sealed class Stowed : Component
{
    public string Holder = "";

    protected override void OnStart()
    {
        if (World.FindNamed(Holder) is { } drawer) Owner.AttachTo(drawer);
    }
}
