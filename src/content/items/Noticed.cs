/*
 * Hangs hidden markers on items to make the teacher react to them. Noise adds a sound marker, an
 * arrival zone and a range collider that starts switched off; Trap adds a small trigger box with a
 * trap marker. Both pass their marker through Framed, which fills in the camera views and walking
 * defaults they share, and then set how she acts and how long she waits.
 */
namespace Hexbury.Content.Items;

/// <summary>The markers by which the teacher notices an item.</summary>
public static class Noticed
{
    const int Earshot = 7;
    const int RingingTime = 3;
    const float ArrivalRadius = 1.1f;

    static readonly Vector3 CameraPosition = Angle.FullLength.Position;
    static readonly Vector3 CameraAngle = Angle.FullLength.Angles;

    /// <summary>
    /// Adds a hidden noise that she walks to and looks about at. Answers its range, for <c>soundRangeCollider</c>.
    /// </summary>
    public static Collider Noise(SceneObject source, ItemName name)
    {
        var noise = source.AddChild("Noise").Hidden();
        var marker =
            noise.Add(Framed(new EnemyObserveableItemBySound { rangeOfSound = Earshot, timeForSoundRinging = RingingTime }));
        (marker.itemName, marker.itemType) = (name, ItemType.DistractorBySound);
        (marker.navAgentSpeedToStartNavigation, marker.startDialogue) = (1.7f, Lines.Huh);
        (marker.animationOnReachPointAndEncounterItem, marker.waitTimeOnEncounterWithMe) = (Enemy_States.LookAround, 4);
        marker.endDialogueOnEncounter = Lines.Mutters[0];

        // Arrival is a child with a collider of its own, so the place where she stops stays apart
        // from the range in which she hears.
        var point = noise.AddChild("Arrival");
        point.Tag = Constant.TAG.ItemObservingPoint;
        point.Add(new SphereVolume { Radius = ArrivalRadius, IsTrigger = true });
        // The avatars' interaction mask leaves this layer out, so the range does not get in the
        // way of what a player points at.
        noise.OnLayer(GameLayers.SoundRange);
        // Added disabled, so it detects nothing until whoever receives it switches it on.
        return noise.Add(new SphereVolume { IsTrigger = true, Enabled = false });
    }

    /// <summary>Adds the hidden marker at which she steps into a trap, and which then clears the trap away.</summary>
    public static SceneObject Trap(SceneObject trap, ItemName name)
    {
        const float StuckTime = 6;
        var detection = trap.AddChild("Detection").Trigger(0.5f, 0.5f, 0.5f).Hidden();
        var marker = detection.Add(Framed(new Trap { itemName = name, itemType = ItemType.TRAP }));
        (marker.animationOnReachPointAndEncounterItem, marker.waitTimeOnEncounterWithMe) =
            (Enemy_States.FootStepInAnimalTrap, StuckTime);
        marker.endDialogueOnEncounter = Lines.Scream;
        // Trap is the whole object and not just this detection child.
        detection.Add(new VexaDetection { Trap = trap, DisableTrapTime = 1 });
        return detection;
    }

    /// <summary>
    /// Changes the marker it is given and returns the same one, typed as it came, so that callers
    /// can go on setting fields of the subclass.
    /// </summary>
    static T Framed<T>(T marker) where T : EnemyObserveableItem
    {
        marker.navigationStartCameraPosition = marker.cameraPositionOnNavEndAndEncounterItem = CameraPosition;
        marker.navigationStartCameraAngle = marker.cameraAngleOnNavEndAndEncounterItem = CameraAngle;
        (marker.cameraPositionOnNavEndAndDodgeItem, marker.cameraAngleOnNavEndAndDodgeItem) = (CameraPosition, CameraAngle);
        // She walks both on setting out and on dodging; the speeds that follow stop her dead at an
        // item she meets, but keep her going at 1.5 past one she dodges.
        marker.animationOnStartNavigation = marker.animationOnReachPointAndDodgeItem = Enemy_States.Walk;
        (marker.navAgentSpeedOnReachPointAndEncounterItem, marker.navAgentSpeedOnReachPointAndDodgeItem) = (0, 1.5f);
        return marker;
    }
}
