/*
 * Holds small marker components, of which VandalizeRun raises its static event once on creation
 * and CatPlaced polls its object.
 */
namespace Hexbury.LevelScripts;

// Components that do nothing, or only announce themselves.

public sealed class PinPinched : Component;

public sealed class VandalizeAnimationChange : Component;

public sealed class VandalizeRun : Component
{
    public static event BasicCallBack? runAnim;

    protected override void OnCreate() => runAnim?.Invoke();
}

public sealed class CatPlaced : Component
{
    public SceneObject Cat;

    public static event BasicCallBack? CatPlace;

    protected override void OnFrame()
    {
        // Raised again on each frame while Cat stays shown, so listeners must tolerate repeats.
        if (Cat.Shown) CatPlace?.Invoke();
    }
}
