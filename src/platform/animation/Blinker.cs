namespace Hexbury.Platform.Animation;

/// <summary>
/// Shuts eyelids for a moment now and then, over whatever pose they have. It draws nothing from the rules' chance.
/// </summary>
public sealed class Blinker : Component
{
    const float Seconds = 0.18f;
    static readonly float[] Pauses = [2.6f, 3.9f, 0.35f, 3.1f, 4.6f, 2.2f];

    public SceneObject[] Lids = [];

    /// <summary>The local angles of a lid that is shut.</summary>
    public Vector3 Shut;

    (Quaternion Posed, Quaternion Written)[] poses = [];
    float time;
    int count;

    protected override void OnCreate() => poses = new (Quaternion, Quaternion)[Lids.Length];

    protected override void OnLateFrame()
    {
        time += Clock.Delta;
        var progress = (time - Pauses[count % Pauses.Length]) / Seconds;
        if (progress < 0) return;
        for (var i = 0; i < Lids.Length; i++)
        {
            // A lid that nothing has posed since the last step still holds what was written here.
            var posed = Lids[i].LocalRotation == poses[i].Written ? poses[i].Posed : Lids[i].LocalRotation;
            Lids[i].LocalRotation = Numbers.Mix(posed, Space.Euler(Shut), 1.3f * MathF.Sin(MathF.Min(progress, 1) * MathF.PI));
            poses[i] = (posed, Lids[i].LocalRotation);
        }
        if (progress >= 1) (time, count) = (0, count + 1);
    }
}
