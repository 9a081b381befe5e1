namespace Hexbury.Content.Episodes;

/// <summary>Keeps its object at the player's eyes, for a rule that measures reach from its own place.</summary>
public sealed class WithPlayer : Component
{
    protected override void OnFrame()
    {
        if (GameManager.Instance.playerCam.OrNone() is { } eyes) Owner.Position = eyes.Position;
    }
}

/// <summary>Draws a string from each knot on its object to one of Vexa's bones.</summary>
public sealed class Strings : Component
{
    const float Thickness = 0.014f;

    public string[] Bones = [];
    public Vector3[] Knots = [];

    (Line Line, SceneObject Bone)[] strings = [];

    protected override void OnCreate() => strings = [.. Bones.Select(bone =>
    (
        Owner.AddChild(bone).Add(new Line { Material = Materials.Glowing, Width = Thickness, Points = [default, default] }),
        GameManager.Instance.neighbor.Below(bone)
    ))];

    protected override void OnLateFrame()
    {
        for (var i = 0; i < strings.Length; i++)
            (strings[i].Line.Points[0], strings[i].Line.Points[1]) = (Owner.ToWorld(Knots[i]), strings[i].Bone.Position);
    }
}
