namespace Hexbury.LevelScripts;

/// <summary>Swings her camera rig round while she passes a tight place.</summary>
public sealed class CameraAngleChange : Component
{
    const int EpisodeWithOwnAngles = 5;
    const float TurnTime = 0.1f;

    public float Angle;
    public Vector3 Pos;

    public SceneObject? SecondaryCamera { get; private set; }

    protected override void OnTriggerEntry(Collider other)
    {
        if (!other.IsTeacher) return;

        // Her small camera is out of play while a full-screen one runs, so it is sought below her.
        SecondaryCamera = other.Owner.FindBelow("2ndaryCamera (1)")?.Parent ?? Stage.Walker.SecondaryCamera;
        if (!CentralVariables.IsSingle || Constant.currentEpisode == EpisodeWithOwnAngles) return;
        SecondaryCamera.LocalPosition = Pos;
        SecondaryCamera.RotateTo(new Vector3(0, Angle, 0), TurnTime).Local();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsTeacher) SecondaryCamera?.LocalPosition = Vector3.Zero;
    }
}

/// <summary>Lets events take a layer out of its camera's picture.</summary>
public sealed class ExcludeLayer : Component
{
    public Camera camera => Owner.Get<Camera>();

    public void UpdateLayers(int layerToExclude) => camera.Layers &= ~(1 << layerToExclude);
}

/// <summary>Sets how far a named camera sees each time it is enabled.</summary>
public sealed class ChangeCameraFar : Component
{
    public string cameraNameForChangeFar = "";
    public int newFar;

    protected override void OnEnable() => World.FindNamed(cameraNameForChangeFar)?.Get<Camera>().Far = newFar;
}
