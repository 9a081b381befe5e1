/*
 * Sets the scene's sky, either once or as an animated vortex. In SkyboxAnimator the Start methods
 * only raise flags and set the timing; OnFrame does the moving through OpenToward and the turning.
 */
namespace Hexbury.LevelScripts;

/// <summary>Gives the scene an evening sky.</summary>
public sealed class ChangeSkybox : Component
{
    public Sky eveningSkybox = Sky.Evening;

    protected override void OnCreate() => Atmosphere.SetSky(eveningSkybox);
}

/// <summary>A sky under a spell, whose vortex opens, bursts, settles and turns as events tell it to.</summary>
public sealed class SkyboxAnimator : Component
{
    const float Closed = -60, Big = -10, Boom = 300, Settled = 450;
    const float BigTime = 0.67f, BoomTime = 4.5f, SettleTime = 0.7f;
    const float Slowing = 0.005f;
    const float TurnPerSpeed = 10;

    public Sky skyboxMaterial;
    public float _speed = 0.075f;
    public Vector4 _rotation = new(0, 0, 0, 0.1f);

    /// <summary>
    /// Shared by the three vortex stages, so starting one restarts the timing for them all.
    /// </summary>
    float _currentTime, _timeToAnimate;
    bool _goBig, _goBoom, _goSettle, _goRotate;

    public void StartEmbiggen() => (_goBig, _timeToAnimate, _currentTime) = (true, BigTime, 0);

    public void StartBoomPow() => (_goBoom, _timeToAnimate, _currentTime) = (true, BoomTime, 0);

    public void StartSettling() => (_goSettle, _timeToAnimate, _currentTime) = (true, SettleTime, 0);

    public void StartRotating() => _goRotate = true;

    protected override void OnCreate()
    {
        Atmosphere.SetSky(skyboxMaterial);
        (skyboxMaterial.Vortex, skyboxMaterial.Rotation) = (Closed, _rotation);
    }

    protected override void OnFrame()
    {
        if (_goBig) OpenToward(Big);
        if (_goBoom) OpenToward(Boom);
        if (_goSettle) OpenToward(Settled);
        if (!_goRotate) return;
        // From 0.075 the speed reaches zero after 15 seconds of turning; from then on the clamp
        // below holds the sky still instead of letting it turn back.
        _speed -= Slowing * Clock.Delta;
        skyboxMaterial.Rotation += Vector4.UnitY * (TurnPerSpeed * Numbers.Clamp01(Clock.Delta * _speed));
    }

    void OpenToward(float target)
    {
        _currentTime += Clock.Delta;
        // Blends from the present value, not the starting one, so progress compounds. Opening from
        // -60 to -10 in 0.67 seconds with frames of 0.067, the first blends by 0.1 to -55 and the
        // second by 0.2 to -46.
        skyboxMaterial.Vortex = Numbers.Mix(skyboxMaterial.Vortex, target, _currentTime / _timeToAnimate);
    }
}
