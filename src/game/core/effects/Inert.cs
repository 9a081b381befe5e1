/*
 * Holds public fields alone, with no method and no lifecycle override: values set on these
 * components are stored, and no code here reads them or acts on the scene.
 */
namespace Hexbury.Core;

// Components that do nothing. They let content that carries them load.

public sealed class BlinkInRadar : Component
{
    public Texture? One;
    public Texture? two;
    public float speed = 0.2f;
}

public sealed class HeartBeatEffect : Component
{
    public SceneObject? Neighbour;
    public SoundSource? normalHeartBeat;
    public SoundSource? fastHeartBeat;
    public SceneObject? dangerSound;
    public bool isDeactive;
    public bool isDanger;
    public float distanceForNormalHeartBeat;
    public float distanceForFastHeartBeat;
    public float distance;
}

public sealed class HideBtnBllink : Component
{
    public SceneObject? HUD;
}
