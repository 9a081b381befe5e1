namespace Hexbury.LevelScripts;

/// <summary>Wins the level when the player walks in.</summary>
public sealed class LevelWin : Component
{
    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag != Constant.TAG.PLAYER) return;
        GameManager.Instance.ShowLevelWin();
        Owner.Hide();
    }
}

/// <summary>Wins the level when the player walks in, and a moment later takes his picture.</summary>
public sealed class CheckPoint : Component
{
    const float FlashDelay = 1;

    public SceneObject? flashCam;

    public void EnableCam() => flashCam?.Show();

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag != Constant.TAG.PLAYER) return;
        Owner.Get<BoxVolume>().Enabled = false;
        if (flashCam.Exists) CallLater(nameof(EnableCam), FlashDelay);
        GameManager.Instance.ShowLevelWin();
    }
}

/// <summary>Wins the level a while after the teacher walks in, if the prank is ready by then.</summary>
public sealed class Finish : Component
{
    const float WinDelay = 5;

    public SceneObject reached;

    public HUD mhud => Stage.Hud;

    public IEnumerable<Wait> End()
    {
        yield return Wait.Seconds(WinDelay);
        mhud.ShowLevelWin();
    }

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Name == "Neighbor" && reached.Shown) Run(End());
    }
}

/// <summary>Wins the level a while after the teacher walks in.</summary>
public sealed class ShowLevelEnd : Component
{
    public float delay = 3;

    public void ShowEnd() => GameManager.Instance.ShowLevelWin();

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag == Constant.TAG.ENEMY) CallLater(nameof(ShowEnd), delay);
    }
}

/// <summary>Puts the teacher down where her car arrives, and wins the level once she has had her scene.</summary>
public sealed class RespawnEnemy : Component
{
    const float WinDelay = 10;

    public SceneObject Position;

    public SceneObject Enemy { get; private set; }

    public void FinishLevel() => GameManager.Instance.ShowLevelWin();

    protected override void OnStart() => Enemy = World.FindTagged(Constant.TAG.ENEMY) ?? GameManager.Instance.neighbor;

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Name != "Car") return;
        Enemy.Position = Position.Position;
        Enemy.Show();
        CallLater(nameof(FinishLevel), WinDelay);
    }
}
