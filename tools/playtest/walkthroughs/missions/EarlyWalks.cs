/*
 * Plays missions 1-3 to 1-6, including the lessons a new player meets on the way: the first
 * booster, the first hint and the first energy drink. A lesson is played only when the saved
 * preferences or IsTutorial call for it, and each of its keys has to wait for its own step. The
 * losing walks reuse the static preparation of the winning ones and differ by a step left out or a
 * wrong item. The jailbreak is the longest: it opens the way to the cat, waits for her to be far
 * off, and then runs from her by a door that depends on Variant.
 */
namespace Hexbury.Playtest;

/// <summary>Begins with the first booster that a player is ever offered.</summary>
sealed class PaperGhostWalk() : MissionWalk(1, 3)
{
    public override void WriteSave(int seed) => Tester.SaveAsReturning(1, 3);

    public override void Prank(Tester player)
    {
        // The preference is set once the lesson has been played, so a run that starts after it
        // goes straight to the mission.
        if (!PreferenceManager.IsBoosterTutorialShown()) UseFirstBooster(player);
        player.Fetch(ItemName.SCISSOR);
        if (Variant == 2)
        {
            // The bed's position takes the height of the place beside it, so the line between them
            // is level and 0.9 is a distance along the floor. With that place 2 away from the bed,
            // he stands 0.9 from it on the same line.
            var bed = Bedroom.Bed.Position with { Y = Bedroom.AtBed.Position.Y };
            player.Accept("Take the old sheet", new Place(bed + Vector3.Normalize(Bedroom.AtBed.Position - bed) * 0.9f));
            player.Accept("Drape the ghost", Living.Armchair.Ahead(1.1f));
            player.Wait(1.4f);
            player.LookAt(Living.ArmchairCushion.Up(0.5f).Position);
            player.Shot("a ghost in her armchair");
            return;
        }
        player.WorkAt("Cut it out");
        // The paper cutter exists as an item only after the cutting out, so fetching it has to
        // wait until one is in the scene.
        player.Await(() => World.All<ItemCollection>().Any(item => item.itemName == ItemName.PAPERCUTTER));
        player.Fetch(ItemName.PAPERCUTTER);
        player.WorkAt("Open the box");
        player.Persevere(() => player.Wait(1));
        player.Look("sewing box");
        player.Fetch(ItemName.THREADRED);
        // The first step of the episode that sends him upstairs says where the stairs are.
        player.Until(() => player.Sees("stairs are in the hall"), 5, "to be told where the stairs are");
        player.Accept("Swap her photographs", Living.AtFireplace);
        player.LookAt(Living.Mantelpiece.Position);
        player.Look("haunted photographs on the mantelpiece");
        player.Give(ItemName.THREADRED, "Ceiling hook");
        player.WorkAt("Hang it up", holding: ItemName.PAPERCUTTER);
        player.Check(!Tester.Carries(ItemName.PAPERCUTTER), "the ghost to have left the tray");
    }

    static void UseFirstBooster(Tester player)
    {
        player.Wait(0.6f);
        player.Look("first booster");
        player.Click("Take 3");
        player.Until(() => Tester.Game.mhud.boosterTutorialObj.Shown);
        player.Wait(0.5f);
        player.Look("booster lesson");
        player.Press(Key.F);
        // The lesson has to leave the clock at its normal rate as well as mark itself as shown;
        // otherwise the rest of the walk would run at the wrong speed.
        player.Check(PreferenceManager.IsBoosterTutorialShown() && Clock.Scale == 1, "the booster lesson to end");
        player.Wait(0.3f);
        player.Shot("the dancing potion in her small view");
        player.Wait(2.7f);
        player.Shot("her small view from a side that sees all of her");
    }
}

sealed class SoapOperaWalk() : MissionWalk(1, 4)
{
    public override void Prank(Tester player)
    {
        Prepare(player);
        // Putting on the gloves is done when no SimpleAppliers is left in the scene, and an
        // interrupted try is repeated until then. They have to be on before the cable is cut:
        // SoapOperaLost cuts it with bare hands and loses.
        player.Persevere(() => player.Take(ItemName.GLOVES), () => !World.All<SimpleAppliers>().Any());
        player.Operate("Alarm clock");
        player.GoTo(Study.Centre);
        // The lure is only noted, not checked, so the walk goes on whether or not she is
        // distracted.
        player.Remarks.Add(IsLured(player) ? "lured her" : "no lure");
        player.Give(ItemName.CUTTER, "TV cable");
    }

    /// <summary>
    /// Answers whether she was distracted within 5. Each repeat assigns the result afresh, so the
    /// last try is the one that counts.
    /// </summary>
    static bool IsLured(Tester player)
    {
        var lured = false;
        player.Persevere(() => lured = player.Within(5, () => Tester.Game.wayPointMovement.isDistracted));
        return lured;
    }

    public static void Prepare(Tester player)
    {
        if (IsTutorial) BuyHint(player);
        player.Fetch(ItemName.CUTTER);
    }

    /// <summary>
    /// Follows the hint lesson step by step: each Learn names the step that must come up before the
    /// next input. H is pressed twice, first to open the hints and at the end to close them.
    /// </summary>
    static void BuyHint(Tester player)
    {
        var stars = Wallet.Stars;
        player.Learn(TutorialType.STAR_LEVEL);
        player.WalkTo(Street.AtGate.Beside(2).Position, orUntil: () => TutorialsHandler.Step != TutorialType.STAR_LEVEL);
        player.Check(player.Aim(player.Nearest<PerkCollectible>().Owner), "to see the star");
        player.Learn(TutorialType.STAR_COLLECT_TUTORIAL);
        player.Press(Key.E);
        player.Learn(TutorialType.HINT_TUTORIAL);
        player.Press(Key.H);
        player.Learn(TutorialType.REVEAL_HINT_TUTORIAL);
        player.Press(Key.Enter);
        player.Learn(TutorialType.USE_HINT_TUTORIAL);
        player.Learn(TutorialType.CLOSE_HINT_TUTORIAL);
        player.Press(Key.H);
        player.Until(() => TutorialsHandler.Step == TutorialType.NONE);
        // The star picked up is spent on the hint, so the count ends where it began: from 0 to 1
        // and back to 0. An unchanged count would also fit a star never taken, so oldHint has to
        // be there too.
        player.Check(Wallet.Stars == stars && Tester.Game.hintManager.oldHint != null, "the star to have bought a hint");
    }
}

sealed class SoapOperaLost() : LosingWalk(new SoapOperaWalk())
{
    protected override void Lose(Tester player)
    {
        SoapOperaWalk.Prepare(player);
        player.Give(ItemName.CUTTER, "TV cable");
        MissionWalk.LoseAndRetry(player, "bare hands");
    }
}

sealed class PictureDayWalk() : MissionWalk(1, 5)
{
    public override void Prank(Tester player)
    {
        Bring(player, ItemName.HAIR_COLOR);
        player.WorkAt("Pour it in");
    }

    /// <summary>
    /// The bottle is all that tells winning from losing. Hair colour still has to be poured in
    /// afterwards, while the tonic loses as soon as it has been brought, with PrankDetected as the
    /// cause.
    /// </summary>
    public static void Bring(Tester player, ItemName bottle)
    {
        player.Fetch(bottle);
        player.Fetch(ItemName.SHAMPOO);
        player.Give(ItemName.SHAMPOO, "Bath table");
        player.Give(bottle, "Bath table");
    }
}

sealed class PictureDayLost() : LosingWalk(new PictureDayWalk())
{
    protected override void Lose(Tester player)
    {
        PictureDayWalk.Bring(player, ItemName.HAIR_TONIC);
        MissionWalk.LoseAndRetry(player, "the tonic", LevelFailCase.PrankDetected);
    }
}

sealed class JailbreakWalk() : MissionWalk(1, 6)
{
    /// <summary>How near she may come before the camera flashes.</summary>
    const float Seen = 9;

    /// <summary>The layouts in which he lets Whiskers go at her front or back door, and still has to get out of the gate.</summary>
    const int FrontGetaway = 3, BackGetaway = 4;

    static readonly int Walls = GameLayers.Mask(GameLayers.EnvColliders, GameLayers.Door);

    public override void Prank(Tester player)
    {
        if (IsTutorial) BuyDrink(player);
        // The door is chosen and unlocked before anything is set off: the back door in layout 4
        // and the front door in the others. The same choice is made again for the chase, and the
        // two have to agree.
        PickTheWayOut(player, Variant == BackGetaway ? Doors.Back : Doors.Front);
        player.Fetch(ItemName.GREENDOORKEY);
        player.Give(ItemName.GREENDOORKEY, player.Nearest<ChockeyLocked>());
        player.Persevere(() => player.Wait(1.2f));
        player.Fetch(ItemName.CAGELOCKKEY);
        player.Fetch(ItemName.BLUEDOORKEY);
        // Other doors may bear padlocks too, so only one within 2 of the cellar door is accepted
        // for the blue key.
        player.Give(ItemName.BLUEDOORKEY,
            player.Nearest<DoorLocked>(padlock => padlock.Owner.Position.DistanceTo(Doors.Cellar.At.Position) < 2));
        player.Give(ItemName.CAGELOCKKEY, player.Nearest<CageLock>());
        player.Persevere(() => player.Wait(1));
        var latch = player.Nearest<FreeCat>().Owner;
        player.LookAt(player.Nearest<CageDoorInteraction>().Owner);
        player.Shot("the latch");
        // The offer is checked from where he stands, before Accept walks him to the latch.
        player.Check(player.CanClick("Let Whiskers out"), "the latch to be offered where the padlock fell");
        player.Accept("Let Whiskers out", new Place(latch.Position));
        player.Persevere(() => player.Wait(2));
        player.Persevere(() => player.Look("the cage is open"));

        // Only where he has had a drink: a tired runner loses the chase that follows.
        if (IsTutorial) TryCarriers(player);
        // She may come down while he waits in the cellar's dead end; after an escape he waits again.
        player.Persevere(() =>
        {
            // Two waits make sure of a fresh trip upstairs: she must first be below height 1, and
            // only then above the ceiling and more than 5 from the middle in X. At X 6 she is far
            // enough, at X 3 she is not. Had she been upstairs all along, she might be about to
            // come down.
            player.Await(() => Tester.Game.neighbor.Position.Y < 1, 300);
            player.Await(() => Tester.Game.neighbor.Position is { Y: > Plan.Ceiling, X: > 5 or < -5 }, 300);
        });
        player.Fetch(ItemName.CAT);
        // Taken before the camera and the chase, so that a higher count later shows he was caught
        // in between.
        var revives = player.Revives;
        var dazzled = Dazzle(player);
        var back = Variant == BackGetaway;
        player.GoTo(back ? Kitchen.Centre : Hall.AtFrontDoor);
        // A flash already proves that she was chasing him. Without one, the chase has to be seen
        // to start here, within 2.
        if (!dazzled) player.Await(() => Tester.Game.neighbourController.continuousChase, 2);
        var wayOut = World.FindNamed("Way out");
        // The pattern is tested before the inequality, so exactly one of the two may be true.
        // Going out at the front, the marker must be in play; going out at the back, it must be
        // missing or out of play.
        player.Check(wayOut is { InPlay: true } != back, "the way out on the radar, unless he is to go out at the back");
        player.Shot("chased");
        player.Persevere(() => player.WalkTo(back ? Doors.Back.Outside.Position : Street.AtGate.Position,
            orUntil: () => World.Find<Truce>() != null));
        player.Remarks.Add(player.Revives == revives ? "outran her" : "caught in the chase");
        // Layouts 3 and 4 both have the getaway still to run; the others are won by the payoff on
        // the street.
        if (Variant >= FrontGetaway) GetOut(player, back);
        else KeepsHerMark(player);
        player.Check(wayOut is not { InPlay: true } || player.Revives > revives, "the way out gone from the radar at the gate");
    }

    /// <summary>
    /// From her third time on she padlocks the doors he came in by, and he is to run out of one of them with her at his heels.
    /// Seeing the padlock, he buys a lock pick, for an advert's coins if he is short, and opens it before he sets anything off.
    /// </summary>
    static void PickTheWayOut(Tester player, Opening way)
    {
        var door = Tester.Game.doorLockManager.DoorAt(way.Number);
        if (!door.isLocked) return;
        player.Remarks.Add($"picked the padlock on the {way.Name}");
        player.Press(Key.B);
        // Each round watches one advert and then compares the coins with the price again. With
        // enough coins from the start no advert is watched.
        while (Wallet.Coins < ItemCatalogue.Of(ItemName.LOCKPICK).Price)
        {
            player.Until(() => Adverts.IsReady(AdvertKind.Rewarded));
            player.Click("Free coins");
            player.WatchAdvert("Watch");
        }
        player.Deal(ItemName.LOCKPICK);
        player.Deal(ItemName.LOCKPICK);
        player.Shot("a lock pick from the shop");
        player.Press(Key.Escape);
        player.Give(ItemName.LOCKPICK, door.LockOnDoor!);
        player.Until(() => !door.isLocked, 2, $"the lock pick to open the padlock on the {way.Name}");
        player.Shot("the padlock picked");
    }

    /// <summary>Watches the payoff on the street, which her flash-blinded spell in the hall must not end by sending her indoors.</summary>
    static void KeepsHerMark(Tester player)
    {
        // Her mark lies 1.4 behind the place at the gate, found by turning round and going ahead.
        // She has to be within 1 of it at the moment the level completes.
        var mark = Street.AtGate.Turned(180).Ahead(1.4f).Position;
        player.Watch("payoff", () => Tester.Game.mhud.isLevelCompleted);
        player.Check(Tester.Game.neighbor.Position.DistanceTo(mark) < 1, "her to be on her mark still when the payoff wins");
    }

    /// <summary>Whiskers has floored her just out of her door: the player gets his legs back, and runs out past her.</summary>
    static void GetOut(Tester player, bool back)
    {
        // The sign that she is down differs by door: at the back "Way out" comes into play, at the
        // front "Through the gate".
        player.Watch("Whiskers gets even", () => World.FindNamed(back ? "Way out" : "Through the gate") is { InPlay: true },
            every: 2.4f, seconds: 30);
        // The level must still be open here, or the later check could not show that it was the
        // gate that won it.
        player.Check(!Tester.Game.mhud.isLevelCompleted, "the getaway still to be won when she is down");
        player.LookAt(Tester.Game.neighbor.Position);
        player.Shot("seeing stars");
        player.Check(!Tester.Carries(ItemName.CAT), "Whiskers out of his arms once he is on her head");
        player.WalkTo(Street.AtGate.Position, orUntil: () => Tester.Game.mhud.isLevelCompleted);
        player.Check(Tester.Game.mhud.isLevelCompleted, "to win on getting out of the gate");
        player.DismissInterstitial();
        player.Wait(1.2f);
        player.Shot("his picture");
    }

    /// <summary>Her carriers in the cellar corner, one or two padlocked: the player opens one that she has left shut only.</summary>
    static void TryCarriers(Tester player)
    {
        var carriers = World.All<DoorManual>().Where(door => door.Owner.Name.StartsWith("Carrier", StringComparison.Ordinal))
            .ToList();
        player.Check(carriers.Count(carrier => carrier.isLocked) is 1 or 2, "one or two of her carriers padlocked");
        // First throws if every carrier is padlocked, so at least one has to be left unlocked for
        // this step.
        var shut = carriers.First(carrier => !carrier.isLocked);
        player.Use(shut.doorPivot!);
        player.Wait(0.8f);
        player.Check(shut.isOpen, "an unlocked carrier to open");
        player.LookAt(shut.Owner.Position + Space.Up * 0.2f);
        player.Shot("her carriers");
    }

    /// <summary>Waits by the camera until she comes into sight, and flashes it in her eyes. Answers whether it did.</summary>
    static bool Dazzle(Tester player)
    {
        var camera = player.Nearest<EnvironmentInteractable>(handle => handle.toolTipTex == "Flash the camera").Owner;
        var vexa = Tester.Game.neighbourController;
        // She may catch him on his way there, as anywhere in the chase.
        var seen = false;
        player.Persevere(() =>
        {
            player.Approach(camera);
            // Set anew on each try, so a catch on the way to the camera starts another wait of 30.
            // She must be both chasing and in sight. If she never is, the method answers false
            // instead of failing, and the walk goes on without a flash.
            seen = player.Within(30, () => vexa.continuousChase && InSight(vexa));
        });
        if (!seen)
        {
            player.Remarks.Add("she never came into sight of the camera");
            return false;
        }
        player.Use(camera);
        player.Shot("the flash");
        // The flash has 1.5 to work, and both signs are needed together: she is no longer alert,
        // and she is in her LookAround state.
        player.Check(player.Within(1.5f, () => !vexa.isAlert && vexa.animationController.State == Enemy_States.LookAround),
            "the flash to stop her where she stands");
        player.LookAt(vexa.Owner);
        player.Wait(0.6f);
        player.Shot("dazzled");
        return true;
    }

    /// <summary>
    /// The distance is tested first, so the ray is cast only when she is nearer than Seen. The ray
    /// must hit something that bears the enemy tag; hitting anything else, or nothing, answers no.
    /// </summary>
    static bool InSight(NeighbourController vexa)
    {
        var eyes = Tester.Game.playerController.playerPointForRaycasrFromEnemy.Position;
        var hers = vexa.alert.lineOfSight.pointForRaycast.Position;
        return eyes.DistanceTo(hers) < Seen && Rays.Between(eyes, hers, out var hit, Walls, triggers: false)
            && hit.Owner.Tag == Constant.TAG.ENEMY;
    }

    static void BuyDrink(Tester player)
    {
        player.Learn(TutorialType.ENERGY_TUTORIAL);
        // Read before the shop opens, as the energy to beat: with 10 here, the lesson counts as
        // done only above 10.
        var tired = EnergyManager.Instance.currentEnergy;
        player.Press(Key.B);
        // Both lessons are answered by the same click, on the last button that belongs to an
        // inventory cell. The buttons are looked up again for each, since the first click may
        // change them.
        foreach (var lesson in new[] { TutorialType.STORE_TUTORIAL, TutorialType.ITEM_EQUIP_TUTORIAL })
        {
            player.Learn(lesson);
            player.Click(UiProbe.Buttons().Last(shown => shown.Button.Owner.FindAbove<GameplayStockInventoryCell>() != null)
                .Button);
        }
        player.Until(() => TutorialsHandler.Step == TutorialType.NONE && EnergyManager.Instance.currentEnergy > tired);
        player.Check(tired < 15 && PreferenceManager.IsEnergyTutorialPlayed, "to have been tired, and to know the cure");
        player.Wait(1.5f);
    }
}
