/*
 * Rehearses Vexa's own behaviour in six encounters, one to a sitting. Play picks the row for the
 * sitting, loads its Rehearsal with a starting place, her list of tasks and any props to lay out,
 * and runs the encounter's method. The encounters move the player about and poll her animation
 * state, her alertness and her count of finished tasks. Several end by waiting for another task,
 * which proves that she went back to work.
 */
using Hexbury.Content.House;
using static Hexbury.Teacher.TaskName;

namespace Hexbury.Playtest;

/// <summary>All that Vexa does of her own accord, one encounter to a sitting.</summary>
sealed class VexaWalk : Walkthrough
{
    const int Hammers = 18;

    /// <summary>
    /// The negative distance steps back from the doorway, away from the sink, so the player stands
    /// on the dining side with the door between him and her.
    /// </summary>
    static readonly Place BehindServingDoor = Doors.DiningToKitchen.At.Facing(Kitchen.AtSink).Ahead(-1.8f);
    static readonly Place BehindCook = Kitchen.AtCooker.Offset(0.3f, 0, -2.4f);

    /// <summary>
    /// A sitting's number is its index here and Sittings is the table's length, so a new row adds a
    /// sitting and a reordering renumbers them.
    /// </summary>
    static readonly (Rehearsal Level, Action<Tester> Play)[] Encounters =
    [
        (new(Toilet.Centre, HappyToWatchTv, SitDrinkTeaAndPlaceCup1, MakeUp1) { VisitsAfter = 62 }, WorksVisitsAndCatches),
        (new(Dining.Centre, Drinking, Drinking, Drinking), SeesChasesAndLoses),
        (new(Dining.Centre, Cooking, Cooking, Cooking) { Dress = Lay(Throwables.SodaCan, Dining.Centre.Ahead(0.8f)) },
            WalksToANoise),
        (new(Dining.AtWindow, Cooking, Cooking, Cooking) { Dress = Lay(Toolbox.Hammer, BehindCook.Beside(0.7f), Hammers) },
            IsHitAndThrowsBack),
        (new(Dining.Centre, Cooking, DustingForCatLevel) { Dress = Lay(BearTraps.BearTrap, Dining.Centre.Ahead(0.8f)) },
            StepsInATrap),
        (new(Street.AtGate, GrabNewsPaperFromGroundLevel), ThrowsAnEgg),
    ];

    public override string Name => "vexa";
    public override int Sittings => Encounters.Length;

    /// <summary>
    /// Looked up afresh at each use, as each sitting loads a level of its own.
    /// </summary>
    static NeighbourController Vexa => GameManager.Instance.neighbourController;
    static WayPointMovement Walker => Vexa.wayPointMovement;
    static Enemy_States State => Vexa.animationController.State;
    static int TasksDone => Vexa.taskManager.GetNumberOfTasksDone();

    public override void StartGame() => Content.Boot.Register();

    public override void Play(Tester player)
    {
        var (level, play) = Encounters[player.Sitting];
        level.Load();
        player.Wait(0.2f);
        play(player);
    }

    static void WorksVisitsAndCatches(Tester player)
    {
        for (var task = 1; task <= 2; task++)
        {
            player.Until(() => TasksDone == task, 60);
            player.Wait(4);
            player.Shot($"Her task {task}");
        }
        player.Press(Key.V);
        player.Check(!GameManager.Instance.secondaryCamera.Enabled, "V to put her small view away");
        // The second press brings the small view back for the rest of the encounter.
        player.Press(Key.V);

        player.Until(() => Walker.isMovingToPlayer, 60);
        player.Until(() => State == Enemy_States.Idle, 60);
        player.Check(Vexa.Owner.Position.DistanceTo(player.Feet) < 6, "her visit to end near the player");
        player.Wait(1);
        player.Shot("She visits");

        player.WalkTo(Hall.Centre.Position, orUntil: () => Vexa.isAlert);
        // She may walk on while he approaches, so the point 2 ahead of her is worked out again on
        // each pass, until she notices him or attacks.
        while (!Vexa.isAlert && State != Enemy_States.Attack)
            player.WalkTo(Vexa.Owner.ToWorld(Space.Forward * 2), orUntil: () => Vexa.isAlert);
        player.Until(() => State == Enemy_States.Attack);
        player.Wait(1.4f);
        player.Shot("Caught");
        player.WatchAdvert("Escape");
        // Counted after the escape, so the last wait needs a task finished since then and not one
        // from before the catch.
        var done = TasksDone;
        // He holds still until her agent is running again and she is more than 4 away, so as not
        // to walk straight back into her.
        player.Until(() => Walker.navAgent.Enabled && Vexa.Owner.Position.DistanceTo(player.Feet) > 4, 3);
        player.WalkTo(Toilet.Centre.Position);
        player.Until(() => TasksDone > done, 90);
    }

    static void SeesChasesAndLoses(Tester player)
    {
        var sight = Vexa.alert.lineOfSight;
        Open(player, Doors.Dining, Doors.Dining.Inside);
        player.WalkTo(Dining.AtSideboard.Position);
        // The flag is true here although a wall stands between them, so it doesn't allow for
        // obstacles. Waiting for it makes the check below mean something: she faces him and still
        // isn't alert.
        player.Until(() => TasksDone > 0 && sight.isPlayerInLineOfSight);
        player.Wait(1.5f);
        player.Check(!Vexa.isAlert, "the wall to hide the player");
        player.WalkTo(BehindServingDoor.Position, within: 0.2f);
        player.Wait(0.6f);
        player.Check(sight.isPlayerInLineOfSight && !Vexa.isAlert, "the shut door to hide the player");

        Open(player, Doors.DiningToKitchen, BehindServingDoor);
        // Only the door has changed since the last check, so her alarm within 3 seconds shows that
        // it was the door that hid him.
        player.Until(() => Vexa.isAlert, 3);
        player.Shot("Seen through the open door");
        player.WalkTo(Doors.Dining.Outside.Position);
        player.WalkTo(BootRoom.Centre.Position, orUntil: () => !Vexa.isAlert);
        player.Until(() => !Vexa.isAlert);
        player.Check(State == Enemy_States.LookAround, "her to lose the player");
        player.Wait(1);
        player.Shot("She has lost him");
        var done = TasksDone;
        player.Until(() => TasksDone > done);
    }

    static void WalksToANoise(Tester player)
    {
        player.Take(ItemName.SODACAN);
        // The can is thrown only after her first task, so the final wait for a count of 2 shows
        // that she resumed work after the search.
        player.Until(() => TasksDone == 1);
        Open(player, Doors.Dining, Doors.Dining.Inside);
        player.WalkTo(Dining.Centre.Position);
        player.LookAt(Dining.AtSideboard.Position);
        player.Press(Key.Q);
        player.Wait(0.3f);
        // He leaves the room before she arrives, so that she finds the noise and not him.
        player.WalkTo(Doors.Dining.Outside.Position);
        player.WalkTo(Hall.Centre.Position);
        player.Until(() => Walker.enemyObservence != null, 5);
        // Kept now, while the wait above has just shown the observation to be set, for measuring
        // where she ends up searching.
        var noise = Walker.enemyObservence!.nearestNavPointOfItem;
        player.Until(() => State == Enemy_States.LookAround);
        player.Check(!Vexa.isAlert && Vexa.Owner.Position.DistanceTo(noise) < 2, "her to search where the can fell");
        player.Wait(1.5f);
        player.Shot("She walks to a noise");
        player.Until(() => TasksDone == 2, 60);
    }

    static void IsHitAndThrowsBack(Tester player)
    {
        player.Until(() => TasksDone == 1);
        player.Wait(0.5f);
        player.WalkTo(BehindCook.Position);
        var hits = 0;
        // Any throw may be answered, so hammers are thrown until one comes back or all 18 are
        // spent. The state is looked at again inside the loop, as an answer can follow the very
        // first hammer.
        for (var throws = 0; throws < Hammers && (hits == 0 || State != Enemy_States.ThrowBackItem); throws++)
        {
            player.Take(ItemName.HAMMER);
            // Kept before the throw, because the hammer's disappearance is the sign that it struck
            // and it is no longer the current item by then.
            var hammer = Tester.Game.inventoryManager.currentItem;
            player.LookAt(Vexa.Owner.Position + Space.Up * 1.4f);
            player.Press(Key.Q);
            player.Until(() => !hammer.Exists, 2, "the hammer to hit her");
            if (State == Enemy_States.ThrowBackItem)
            {
                if (hits == 0) player.Remarks.Add("the first hammer came back");
                break;
            }
            player.Check(Walker.IsResting && State != Enemy_States.Cooking, "the hit to stop her");
            // The count is tested before it is raised: the first hit goes on to the picture and
            // the dust, later ones go straight to the next throw.
            if (hits++ > 0) continue;
            player.Wait(0.6f);
            player.Shot("A hammer hits her");
            var dust = Vexa.Owner.GetBelow<SimpleAnimationEvents>().particleObject;
            player.Until(() => dust.Shown, 4, "dust where she lands");
        }
        player.Check(State == Enemy_States.ThrowBackItem, "a hammer to come back");
        // Read while she is still reaching back, before her hammer lands. It must cost at least
        // 25, so from 80 the energy has to fall to 55 or less.
        var energy = EnergyManager.Instance.currentEnergy;
        player.Wait(1.4f);
        player.Shot("She throws it back");
        player.Until(() => EnergyManager.Instance.currentEnergy <= energy - 25, 3, "the hammer to hit the player");
    }

    static void StepsInATrap(Tester player)
    {
        player.Take(ItemName.BEAR_TRAP);
        player.WalkTo(Doors.DiningToKitchen.At.Ahead(1.3f).Position, within: 0.1f);
        player.LookAt(Doors.DiningToKitchen.At.Up(1).Position);
        player.Press(Key.Q);
        player.Wait(0.4f);
        player.WalkTo(Hall.AtFrontDoor.Position);
        player.Until(() => State == Enemy_States.FootStepInAnimalTrap, 40);
        player.Wait(0.5f);
        // Taken half a second after the trap closes, then compared exactly some 4.5 seconds later,
        // so the slightest drift fails the check.
        var stuckAt = Vexa.Owner.Position;
        player.Wait(1.5f);
        player.Shot("A trap stops her");
        player.Wait(3);
        player.Check(Vexa.Owner.Position == stuckAt, "the trap to hold her");
        player.Until(() => TasksDone == 2);
    }

    static void ThrowsAnEgg(Tester player)
    {
        var gateway = Doors.Gate.At.Ahead(0.6f);
        Open(player, Doors.Gate, Doors.Gate.Outside);
        player.WalkTo(gateway.Position, within: 0.1f);
        player.Until(() => Vexa.isAlert);
        player.WalkTo(gateway.Beside(-4).Position);
        player.Press(Key.C);
        player.Until(() => !Vexa.isAlert);
        // Her throw of an egg uses the same state as the returned hammer, and here it must come
        // with her alarm already over.
        player.Check(State == Enemy_States.ThrowBackItem, "her to reach for an egg");
        player.LookAt(Vexa.face);
        player.Until(() => World.Find<EggOnFaceHandler>() != null, 4);
        player.Wait(0.5f);
        player.Shot("The egg");
        // The egg must also clear from his face, within 4 seconds.
        player.Until(() => World.Find<EggOnFaceHandler>() is null, 4);
    }

    static Action<SceneObject, LevelData> Lay(ItemDef item, Place place, int count = 1) => (layout, _) =>
    {
        // Copies lie in rows of three, 0.3 apart, each row 0.3 further back. Number 4 gets offsets
        // 0.3 and -0.3; the last of 18 hammers, number 17, gets 0.6 and -1.5.
        for (var i = 0; i < count; i++) layout.Add(item.PickUp().Owner).At(place.Offset(i % 3 * 0.3f, 0, i / 3 * -0.3f));
    };

    static void Open(Tester player, Opening door, Place from)
    {
        player.WalkTo(from.Position);
        // The opening gives only a position, so the door nearest to it is taken as its leaf; the
        // level must hold at least one DoorManual.
        var leaf = World.All<DoorManual>().MinBy(candidate => candidate.Owner.Position.DistanceTo(door.At.Position))!;
        player.LookAt(door.At.Up(1.2f).Position);
        player.Wait(0.2f);
        // Pressed only on a shut door, so one she has already opened is left as it is.
        if (!leaf.isOpen) player.Press(Key.E);
        player.Check(leaf.isOpen, $"{door.Name} to open");
    }
}
