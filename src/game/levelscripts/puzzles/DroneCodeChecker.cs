/*
 * Gathers colour letters through AddString and judges them in checkcode at the fifth call. Both
 * known codes start the drone and close the panel; any other shows the explosion and leaves the
 * panel's owner shown.
 */
namespace Hexbury.LevelScripts;

/// <summary>The drone's panel: five colours send it to propose, to attack, or to pieces.</summary>
public sealed class DroneCodeChecker : TeacherStoppingPanel
{
    const int CodeLength = 5;

    public string proposalcode = "OYPGB";
    public string AttackCode = "GPYBO";
    public SceneObject Fail, Success, Camera, DroneOn, DroneOff, Explosion;

    public string code { get; private set; } = "";
    public int count { get; private set; }

    public void AddString(string colors)
    {
        code += colors;
        // Counts calls, not letters, and checks only on reaching 5, so emptycode must run before
        // another code can be judged.
        if (++count == CodeLength) checkcode();
    }

    public void emptycode() => (code, count) = ("", 0);

    public void checkcode()
    {
        var flies = code == proposalcode || code == AttackCode;
        (!flies ? Explosion : code == proposalcode ? Success : Fail).Show();
        if (flies) DroneOn.Show();
        DroneOff.Hide();
        Camera.Hide();
        if (flies) Owner.Hide();
    }
}
