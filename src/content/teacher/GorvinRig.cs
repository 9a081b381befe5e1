using Hexbury.Content.House;

namespace Hexbury.Content.Teacher;

/// <summary>Gorvin as a level places him: he walks where he is sent, and raises the alarm when told to.</summary>
public static class GorvinRig
{
    const float WalkSpeed = 1.1f;
    const float FeetRange = 12;

    public static GorvinAnimationController Build(Place place, Gorvin_Enemy_States state = Gorvin_Enemy_States.Idle)
    {
        var root = new SceneObject("Gorvin") { Tag = Constant.TAG.Quorrin }.At(place);
        var figure = root.Add(GorvinFigure.Build());
        root.Add(new CapsuleVolume { Radius = 0.3f, Height = 1.5f, Centre = Space.Up * 0.78f });
        root.Add(new NavAgent { Speed = WalkSpeed });
        figure.Add(VexaRig.Feet(root, Sounds.Footstep, FeetRange));
        var gorvin = root.Add(new GorvinAnimationController
        {
            animator = figure.Get<StateAnimator>(),
            bodyMaterial = figure.AllBelow<Model>().First(model => model.Owner.Name == "Body"),
            headMaterial = figure.AllBelow<Model>().First(model => model.Owner.Name == "Face"),
            bodyChoclateMaterial = VexaLooks.Chocolate,
            gorvinLipSync = root.Add(
                new LipSync { Source = root.AddChild("Voice", Space.Up * 1.3f).Add(new SoundSource { Spatial = 0.8f }) }),
            alertAudio = Lines.GorvinAlert,
        });
        root.Add(new ChangeGorvinAnimation { gorvinController = gorvin, newState = state });
        return gorvin;
    }

    /// <summary>A hidden object that, when shown, walks him to a place and has him do something there.</summary>
    public static GorvinSetDestinationExtended Errand(this GorvinAnimationController gorvin, Place place,
        Gorvin_Enemy_States there)
    {
        var errand = new SceneObject($"Gorvin: {there}").At(place).Hidden();
        errand.Add<GorvinTriggerPoint>();
        return errand.Add(new GorvinSetDestinationExtended
        {
            agent = gorvin.Owner.Get<NavAgent>(),
            point = errand,
            setPosAndRot = true,
            animationStateOnStart = Gorvin_Enemy_States.Walk,
            animationStateOnGorvinReach = there,
        });
    }

    /// <summary>A hidden object that has him speak when it is shown.</summary>
    public static SceneObject Line(this GorvinAnimationController gorvin, SoundClip line)
    {
        var cue = new SceneObject("Gorvin speaks").Hidden();
        cue.Add(new GorvinDialoguePlayer { lipSyncReference = gorvin.Owner.Get<LipSync>(), Dialogue = line });
        return cue;
    }
}
