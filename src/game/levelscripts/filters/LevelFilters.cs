namespace Hexbury.LevelScripts;

/// <summary>Hides a piece of the house in the level of one number, in every episode.</summary>
public abstract class HiddenInLevel(int level) : Component
{
    protected override void OnStart()
    {
        if (Constant.CurrLevel == level) Owner.Hide();
    }
}

public sealed class DisableWindow() : HiddenInLevel(3);

public sealed class SecretDoorEnable() : HiddenInLevel(5);

public sealed class DisableCloset() : HiddenInLevel(6);

public sealed class DisableDoorMat() : HiddenInLevel(8);

public sealed class DisablePicture() : HiddenInLevel(9);

public sealed class DisableFreezer() : HiddenInLevel(10);

/// <summary>Hides its object in one level of one episode.</summary>
public sealed class DisableMe : Component
{
    public int epNum;
    public int levelNum;

    protected override void OnStart()
    {
        if (epNum == Constant.currentEpisode && levelNum == Constant.CurrLevel) Owner.Hide();
    }
}

/// <summary>Gives its object another local pose in one level of one episode.</summary>
public sealed class ScaleForLevel : Component
{
    public int levelNum;
    public int episodeNum;
    public Vector3 updatedPos;
    public Vector3 updatedAngle;
    public Vector3 updatedScale;

    protected override void OnStart()
    {
        if (episodeNum != Constant.currentEpisode || levelNum != Constant.CurrLevel) return;
        (Owner.LocalPosition, Owner.LocalEuler, Owner.LocalScale) = (updatedPos, updatedAngle, updatedScale);
    }
}
