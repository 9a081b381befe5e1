using Trap = Hexbury.Online.Traps.Trap;

namespace Hexbury.Content.Online;

/// <summary>The ten places, in doorways and on stairs, where the teacher may set a trap.</summary>
public static class MatchTraps
{
    public const int MostChosen = 3;

    public static readonly (string Name, Place At)[] All =
    [
        ("Front door", Plan.Hall.At(0.35f, 23.8f)),
        ("Foot of the stairs", Plan.Hall.At(-2.1f, 23.1f)),
        ("Cellar door", Plan.Hall.At(-2.15f, 16.2f)),
        ("Kitchen door", Plan.Hall.At(2, 15.7f)),
        ("Back door", Plan.BootRoom.At(1.5f, 12.6f)),
        ("Top of the stairs", Plan.Landing.At(-2.1f, 16.4f)),
        ("Bedroom door", Plan.Landing.At(-2.1f, 23.7f)),
        ("Gym door", Plan.Landing.At(2.1f, 23.7f)),
        ("Nursery door", Plan.Landing.At(2.1f, 15.7f)),
        ("Cellar steps", Plan.Cellar.At(-2, 23.3f)),
    ];

    public static void AddTo(SceneObject root, GameManagerMultiplayer match)
    {
        match.trapsParent = root.AddChild("Traps").Hidden();
        match.mtraps = [.. All.Select((trap, index) => Add(match.trapsParent.AddChild(trap.Name + " trap", trap.At), index))];
    }

    static SceneObject Add(SceneObject trap, int index)
    {
        trap.Trigger(0.75f, 0.5f, 0.75f).Put(BearTraps.BearTrap.Mesh, y: 0.02f, material: Materials.Shiny).Scaled(1.25f);
        trap.With(new RadarMarker { Size = 24 }).With(new RoleMarker { role = CentralVariables.MP_MODE.Neighbor })
            .Add(new BlinkInRadar { One = MatchArt.TrapMark, two = Badges.Alert, Enabled = false });
        var snap = trap.Add(Effects.Sparks()).At(0, 0.15f, 0).Hidden();
        snap.Add(new SoundSource { Clip = Sounds.Snap, PlayOnEnable = true, Spatial = 0.8f });
        trap.Add(new Trap { trapId = index, snap = snap });
        return trap.Hidden();
    }
}
