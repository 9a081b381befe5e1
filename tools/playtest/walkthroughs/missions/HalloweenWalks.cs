/*
 * Plays two Halloween missions of episode 7, each as a fixed round of the grounds that gathers
 * items, uses them and photographs the sights on the way. Only the Prank steps are here;
 * MissionWalk handles entry, opening, ending and replays. Both walks take their pictures through
 * GoblinsGoldWalk.Sees. Many steps wait for something in the scene to change, such as a lantern
 * lighting or a wisp vanishing, so their order matters.
 */
namespace Hexbury.Playtest;

sealed class GoblinsGoldWalk() : MissionWalk(7, 1)
{
    public override void Prank(Tester player)
    {
        player.Check(SceneNames.GamePlay_Halloween.IsCurrent);
        // Nothing of the night's dressing stands in the lamp's volume, or it would stay lit.
        player.Check(!player.Nearest<ManipulateObjectsInTrigger>().ObjectsToEnable[0].Shown, "the lamp over the drive to be out");
        // Walking here is what should light the lanterns checked next.
        player.GoTo(new Place(3.2f, 0, 29.4f));
        player.Check(World.FindNamed("Path lighting") is { Shown: true }, "the lanterns on the path to light up");
        Sees(player, new Place(5.8f, 1, 29.3f), "the goblin");
        LingerByAGrave(player);
        player.GoTo(FrontGarden.Centre);
        Sees(player, FrontGarden.Doorstep, "the trail");
        player.GoTo(Doors.Toilet.Outside);
        Sees(player, Doors.Toilet.At.Up(1.2f), "the seal");
        player.GoTo(Doors.Toilet.At.Ahead(-0.3f));
        Sees(player, Toilet.Centre.Up(0.6f), "his brother");
        player.Fetch(ItemName.SPADE);
        foreach (var plot in new[] { Graveyard.Holidays, Graveyard.Fun })
        {
            // Graves are told apart by place: only an ItemPlacer within 0.1 of the plot's position
            // counts.
            var grave = player.Nearest<ItemPlacer>(placer => placer.Owner.Position.DistanceTo(plot.Position) < 0.1f);
            // A dug grave stops being interactable, and that ends the digging.
            player.Persevere(() => player.Apply(ItemName.SPADE, grave), () => !grave.isInteractable);
            Sees(player, plot.Up(0.4f), "a dug grave");
        }
        player.Fetch(ItemName.GOLD_COIN);
        player.GoTo(Frights.InCoffin.Offset(0.6f, -0.75f, 2));
        // The picture waits until the door has swung more than 80 degrees the negative way: a turn
        // of -90 passes, one of -45 does not.
        player.Await(() => Numbers.TurnBetween(0, World.FindNamed("LockerDoor")!.Euler.Y) < -80, 3);
        Sees(player, Frights.InCoffin.Up(0.4f), "the coffin");
        player.Give(ItemName.GOLD_COIN, "Goblin");
        player.Fetch(ItemName.GRANNY_HAIR);
        player.Give(ItemName.GRANNY_HAIR, "Cauldron");
    }

    /// <summary>
    /// Stands about 1.9 from the grave, looks at it and waits for the bat to show itself.
    /// </summary>
    static void LingerByAGrave(Tester player)
    {
        var grave = World.GetNamed("Grave of JOKES");
        player.GoTo(new Place(grave.Position + new Vector3(-1.8f, 0, -0.6f)));
        player.LookAt(grave.Position + Space.Up * 1.6f);
        player.Await(() => grave.Below("Startled bat").Shown, 5);
        player.Wait(0.6f);
        player.Shot("a startled bat");
    }

    /// <summary>
    /// Turning, pausing and taking the picture form one action for Persevere, so if it is run again
    /// he faces the place again first.
    /// </summary>
    public static void Sees(Tester player, Place place, string title) => player.Persevere(() =>
    {
        player.LookAt(place.Position);
        player.Wait(0.8f);
        player.Look(title);
    });
}

sealed class PuppetShowWalk() : MissionWalk(7, 2)
{
    public override void Prank(Tester player)
    {
        player.Operate("Gramophone");
        GoblinsGoldWalk.Sees(player, new Place(3.4f, 1, 29.2f), "the gramophone");
        // The gramophone has to draw her away before he starts on the wisps.
        player.Await(() => Tester.Game.wayPointMovement.isDistracted, 3);
        Catch(player, Plan.Living);
        player.Fetch(ItemName.SPELL_PAGE);
        Catch(player, Plan.Cellar);
        Catch(player, Plan.Gym);
        player.Fetch(ItemName.MAGIC_WAND);
        player.Give(ItemName.SPELL_PAGE, "Music stand");
        GoblinsGoldWalk.Sees(player, BackGarden.Lawn.Up(2), "the theatre");
        player.Give(ItemName.MAGIC_WAND, "Puppet theatre");
    }

    static void Catch(Tester player, RoomPlan room)
    {
        // Wisps share one name, so the room decides which is meant. It is picked once, before the
        // attempts, so that the test for its vanishing refers to the same wisp; First throws if
        // the room has none.
        var wisp = World.All<SphereVolume>().Select(volume => volume.Owner)
            .First(thing => thing.Name == "Wisp" && room.Contains(thing.Position));
        player.Persevere(() =>
        {
            // The wisp's height is replaced by the floor level of its room, which lets the same
            // code serve the cellar and the living room.
            player.WalkTo(wisp.Position with { Y = room.Level }, within: 2);
            player.LookAt(wisp);
            player.Look("a wisp");
            player.Press(Key.MouseLeft);
            player.Until(() => !wisp.Shown, 3, "the wisp to be caught");
        }, () => !wisp.Shown);
    }
}
