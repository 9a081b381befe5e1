namespace Hexbury.Teacher;

/// <summary>The ways in which characters turn.</summary>
public static class Turning
{
    const float NudgeRate = 0.2f;

    /// <summary>Turns about the vertical axis only.</summary>
    public static void Face(SceneObject character, Vector3 place)
    {
        if ((place - character.Position).Flat.Unit is var direction && direction != Vector3.Zero)
            character.Rotation = Space.Facing(direction);
    }

    /// <summary>One frame's worth of a slow turn.</summary>
    public static void Nudge(SceneObject character, Quaternion toward) =>
        character.Rotation = Numbers.Mix(character.Rotation, toward, NudgeRate * Clock.Delta);
}
