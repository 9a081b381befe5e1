namespace Hexbury.Content.Episodes;

/// <summary>Vexa going to a place and performing an act there: an opening, a lure or a payoff.</summary>
public sealed class Visit
{
    const int CameraOrder = 20;
    const float WalkingSpeed = 1.3f;
    const float ArrivalRadius = 0.05f;
    const float CreepSeconds = 9;
    const float Creep = 0.12f;
    const string FollowingCamera = "CameraForFullScreenCinematics";

    readonly Layout layout;
    readonly Act act;
    readonly SceneObject cameras;
    SceneObject? latest;
    int cuts;

    internal Visit(Layout layout, RedirectToMe point, Place place, Act act)
    {
        (this.layout, this.act, Point, Place) = (layout, act, point, place);
        (Begun, Arrived) = (layout.Moment($"{act.Name} begun"), layout.Moment($"{act.Name} arrived"));
        cameras = layout.Root.AddChild($"{act.Name} cameras", place);

        var owner = layout.Root.AddChild(act.Name, place).Hidden();
        owner.Add(new SphereVolume { Radius = ArrivalRadius, Centre = Space.Up * WayPoint.WaistHeight, IsTrigger = true });
        owner.Add(point);
        (point.animationOnStartNavigation, point.navAgentSpeedToStartNavigation) = (Enemy_States.Walk, WalkingSpeed);
        (point.animationOnReachNavigationPoint, point.timeForDoingTask) = ((Enemy_States)act.State!, act.Length);
        point.navigationStartCameraPosition = point.navigationEndCameraPosition = Teacher.Angle.Walking.Position;
        point.navigationStartCameraAngle = point.navigationEndCameraAngle = Teacher.Angle.Walking.Angles;
        Add(point.objectsToEnableOnNavStart, point.timeForEnableObjectsOnNavStart, Begun.Trigger, 0);
        Add(point.objectsToEnableOnNavEnd, point.timeForEnableObjectsOnNavEnd, Arrived.Trigger, 0);
    }

    public RedirectToMe Point { get; }
    public Place Place { get; }

    /// <summary>She sets off.</summary>
    public Moment Begun { get; }

    /// <summary>She is there, and the act begins.</summary>
    public Moment Arrived { get; }

    public Moment Over => field ??= Arrived.After(Point.timeForDoingTask);

    /// <summary>The moment of one of the act's marks.</summary>
    public Moment At(string mark, float later = 0) => Arrived.After(act.TimeOf(mark) + later);

    /// <summary>Cuts to a full-screen camera, which creeps closer.</summary>
    public Visit Cut(Moment when, Shot shot)
    {
        when.Reveal(Camera(shot));
        return this;
    }

    public Visit Cut(string mark, Shot shot) => Cut(At(mark), shot);

    /// <summary>Jolts the camera of the latest cut at a mark, as she catches the prank out.</summary>
    public Visit Jolt(string mark, float degrees)
    {
        var busted = latest!.Add(new EnablePrankDetectBustedCam { bustedCam = latest });
        At(mark).Call(busted, nameof(busted.CameraShake), degrees);
        return this;
    }

    /// <summary>
    /// From a moment on, while the latest cut is on screen, it turns to keep her in frame as she moves, where a still shot would lose her. One
    /// camera a level can do so, as it is found by its name.
    /// </summary>
    public Visit Follows(Moment when)
    {
        latest!.Name = FollowingCamera;
        latest.Add(new LookToTarget { shouldAutoDetectTarget = true, targetName = "VexaPelvis", Enabled = false });
        when.Start(new FindNeibourCameraScript());
        return this;
    }

    public Visit Says(string mark, SoundClip line)
    {
        At(mark).Say(line);
        return this;
    }

    /// <summary>How she gets there.</summary>
    public Visit Going(Enemy_States gait, float speed, Enemy_Face_States face = Enemy_Face_States.IdleFace)
    {
        (Point.animationOnStartNavigation, Point.navAgentSpeedToStartNavigation, Point.faceAnimationOnStartNavigation) =
            (gait, speed, face);
        return this;
    }

    /// <summary>Puts its cameras away, which a payoff never needs to.</summary>
    public void EndsAt(Moment end) => end.Hide(cameras);

    internal SceneObject Camera(Shot shot)
    {
        var camera = latest = cameras.AddChild($"Shot {++cuts}", shot.Eye, Space.Facing(shot.Target - shot.Eye).Angles);
        camera.Add(new Camera { FieldOfView = shot.FieldOfView, Order = CameraOrder + layout.NextShot(), Layers = ~GameLayers.Mask(GameLayers.ItemsForCameraCulling, GameLayers.Unseen) });
        camera.Add<SoundListener>();
        camera.Add(new MoveTween { EndPos = Numbers.Mix(shot.Eye, shot.Target, Creep), time = CreepSeconds, EaseType = Ease.OutSine, ignoreTimeScale = false });
        return camera;
    }

    static void Add<T>(List<T> things, List<float> delays, T thing, float delay)
    {
        things.Add(thing);
        delays.Add(delay);
    }
}
