/*
 * Lays out a party mission as a chain of events: an event such as a hit, a pickup or a planted
 * charge reveals, hides or unlocks the things the next one needs. Build places the props, wires
 * those events together, then lists the steps the player reads and finally scripts the payoff. The
 * helpers below it make the pieces that need more than one component, and BirthdayProps supplies
 * the models, shared heights and acts. Build runs top to bottom with local variables, so an event
 * has to be declared before a later line can hang anything on it.
 */
using static Hexbury.Content.Episodes.BirthdayProps;

namespace Hexbury.Content.Episodes;

/// <summary>A firecracker in her cake, under a candle that the bees would rather keep.</summary>
public sealed class Birthday() : Mission(1, 9, "Birthday Blast",
    "Vexa is throwing a party and has invited nobody. Give her cake a candle that she will not blow out in a hurry.")
{
    /// <summary>
    /// Ties the pocketed firecracker to the BomberPlacer-style prompt that asks for it; both read
    /// this constant, so the two ends cannot drift apart.
    /// </summary>
    const int FirecrackerKey = 42;
    const float PinataHeight = 2.2f;
    const float HatHeight = 1.7f, HatReach = 0.45f, HatMass = 0.1f, HatLift = 22;
    const string HatTumble = "25,40,-35";

    /// <summary>
    /// Each m.Pick in Build offers two choices to match. Their order matters: the place picked and
    /// the room named in a step must sit at the same position, as with Living.Centre and "living
    /// room", or Study.Centre and "study".
    /// </summary>
    public override int Layouts => 2;

    protected override void Build(Layout m)
    {
        var (table, chair) = (Dining.Table, Dining.Chair);
        var seated = Shot.Medium.Seated.Around(-32);

        // These two belong to the scenes at her table. They go when the opening ends, come back
        // when the payoff begins, and are hidden for good at the bang. The cake the player works
        // on is a separate prop in the fridge.
        var (hat, shown) = (m.Worn(Props.Make(PartyHat), "Head", new(0.1f, 0.26f, 0.03f), new(0, 0, -28)), m.Prop(Cake, table));
        m.Opening(chair, Gloating, seated, "A whole birthday cake, and she will not share a crumb. It only needs a candle...")
            .Says("clap", Lines.Song).Says("mine", Lines.Cackle).Begun.Show(hat);
        m.Opened.Hide(hat, shown);
        m.Prop(Balloons, chair.Offset(1.3f, 0, -1.1f));
        m.Routine(TaskName.MakeUp1, TaskName.DustingForCatLevel, TaskName.SnakeDance, TaskName.HappyToWatchTv);
        m.Treasure(stars: [BackGarden.Table, Kitchen.Island, Nursery.Shelf], can: Hall.Table);
        AddPresent(m, m.Pick(Hall.Corner, Landing.Corner));

        var below = m.Pick(Living.Centre.Beside(0.9f), Study.Centre);
        var pinata = m.Prop(Pinata(), below.Up(Plan.Ceiling));
        foreach (var side in new[] { -0.5f, 0.5f }) m.Item(Throwables.RubberBall, below.Offset(side, 0, -0.5f));
        // The target is a fixed spot 2.2 above the floor, not the swinging model, which hangs from
        // the ceiling. If the piñata is redrawn longer or shorter, PinataHeight has to follow it.
        var burst = m.Struck(below.Up(PinataHeight), 0.55f).Play(Sounds.Pop).Hide(pinata)
            .Reveal(m.Prop(Effects.Confetti(0.6f), below.Up(PinataHeight - 0.3f)), m.Prop(Sweets, below));
        // Wherever she is, the bang stops her on the spot, and she looks round for whoever made it.
        var startled = m.Lure(burst, below, VexaHunting.LookAround);
        startled.Point.Owner.Add<LevelDetectOnEnable>();
        startled.Arrived.Say(Lines.Huh);
        // Offered 0.8 after the burst, at the same spot where the sweets appear.
        var armed = m.Pocketed(Props.Make(Firecracker), "Take it", below.Up(0.03f), FirecrackerKey, from: burst.After(0.8f));

        var spray = m.Item(BugSpray, m.Pick(Kitchen.UnderSink, Garage.Workbench.Beside(0.5f)));
        var hive = m.Pick(BackGarden.Lawn, FrontGarden.OtherLawn.Turned(-90));
        var skep = m.Prop(Hive(out var bees), hive);
        // The hive's board runs from z -0.42 to 0.58 and its rings reach forward to about 0.26, so
        // 0.42 stands the candle on the open front of the board, at ledge height.
        var candle = m.Item(Candle, Candle.PickUp(new DependancyBasedItemCollection { dependencyObject = Stinging() }),
            hive.Offset(0, LedgeHeight, 0.42f));
        var smoke = SmokeOut(skep);
        // Away from the hive the candle is anybody's, should it be dropped.
        var smoked = m.Moment("Smoked out").Play(Sounds.Spray).Hide(bees).Forbid(smoke)
            .Reveal(m.Prop(Effects.Puff(Palette.Mint), hive.Up(1.1f)))
            .Call(candle.Item, nameof(DependancyBasedItemCollection.IsGuarded), false);
        // Two ways lead to the same moment: using the spray on the hive, through this list, or
        // taking the candle, through the next line. Either way the bees go and the hive stops
        // being usable.
        smoke.objectsToEnableOnDependencyMet.Add(smoked.Trigger);
        candle.Taken.Causes(smoked);

        var cooler = m.Pick(Dining.Corner, Cellar.Corner);
        var shelf = cooler.Up(LedgeHeight);
        m.Prop(Cooler(), cooler);
        var (cake, planted) = (m.Prop(Cake, shelf), m.Moment("Planted"));
        // The fridge cake appears as the opening ends, just as the one on her table is hidden, so
        // the two are not on view together.
        m.Opened.Reveal(cake);
        // Planting fires the "Planted" moment through target2, and that moment shows the charge
        // and lets the cake accept the candle.
        var placer = m.Nearby(new BombPlacer { DependencyObjectId = FirecrackerKey, target2 = planted.Trigger }, "Plant it",
            shelf.Up(0.4f));
        // The prompt comes into being with the pickup, so there is nothing to plant at the fridge
        // before the firecracker is in the pocket.
        armed.Reveal(placer.Owner.With(new EnableCakeObject()));
        var charge = m.Prop(Firecracker, shelf.Up(CakeHeight - 0.2f));
        planted.Play(Sounds.Splat).Reveal(charge);
        // The after argument keeps the order: a candle brought to the cake before the firecracker
        // is planted does not count.
        var topped = m.Spot("Her cake", shelf.Up(CakeHeight), new Vector3(0.5f, 0.3f, 0.5f)).Takes(candle, after: planted);
        // The candle in hand is exchanged for a model fixed to the cake itself, so hiding the cake
        // when the payoff begins takes the candle with it.
        topped.Hide(charge).Swap(candle.Object, cake.Add(Candle.Model()).At(0, CakeHeight, 0));

        m.Step($"Throw something (Q) at the piñata in the {m.Pick("living room", "study")}", doneBy: burst,
            ["There are rubber balls on the floor under it.", "Stand close and aim a little above it."]);
        m.Step("Take the firecracker that fell out", doneBy: armed, ["It lies among the sweets."]);
        // Taking the candle also completes this step, so the list moves on whichever of the two
        // pickups is noticed first.
        m.Step("Bees guard the only candle. Find some bug spray", doneBy: spray.Taken.Or(candle.Taken),
            [m.Pick("Look under the kitchen sink.", "Look on the workbench in the garage.")]);
        m.Step($"With the spray in your hand, take the candle from the {m.Pick("back", "front")} garden hive",
            doneBy: candle.Taken,
            ["Hold the spray first, or the bees will get you!", "With the spray in your hand you can smoke out the hive, too."]);
        m.Step($"Open the cake fridge in the {m.Pick("dining room", "cellar")} and plant the firecracker", doneBy: planted,
            ["It is the pink one with the glass door."]);
        m.Step("Hide the firecracker under the candle", doneBy: topped, ["Hold the candle and look at the cake."]);

        // The names given to Says, Cut and At are marks set in the Wishing act. Rename one there
        // and it must be renamed here, or its sound, shot or effect loses its cue.
        var payoff = m.Payoff(after: topped.After(1), from: chair.Beside(-2), at: chair, Wishing, seated)
            .Says("sing", Lines.Song).Cut("peer", Shot.CloseUp.Seated.Moved(0, -0.1f, 0.25f).Around(35)).Says("peer", Lines.Huh)
            .Cut("bang", seated with { FieldOfView = 62 }).Cut("blink", Shot.CloseUp.Seated.Moved(0, 0.1f, 0).Around(-15))
            .Says("cough", Lines.Cough)
            .Says("wail", Lines.Sob);
        // The candle model is 0.27 tall to the tip of its wick, so on a 0.25 cake the flame and
        // the fizz sit 0.52 above the table. Both use the same point, which makes the sparks seem
        // to come from the blown-out wick.
        var (served, wick) = (m.Prop(Candle, table.Up(CakeHeight)), table.Up(CakeHeight + 0.27f));
        var (flame, fizz) = (m.Prop(Effects.Flames(0.15f), wick), m.Prop(Effects.Sparks(0.6f), wick));
        payoff.Begun.Hide(cake).Show(hat, shown).Reveal(served, flame);
        payoff.At("blow").Play(Sounds.Whoosh).Hide(flame);
        payoff.At("fizz").Play(Sounds.Fuse).Reveal(fizz);
        payoff.At("puff").Play(Sounds.Panting);
        payoff.At("peer").Hide(fizz);
        var blownOff = BlownOff(m, chair);
        // The loose hat is revealed in place of the worn one, and only then told to spin and rise,
        // so the push lands on an object that is already in the scene.
        payoff.At("bang").Play(Sounds.Bang).Hide(hat, shown, served).Reveal(m.Prop(Ruins, table),
            m.Prop(Effects.Explosion(0.7f), wick), m.Prop(Effects.Splat(Palette.Pink, 2), wick),
            m.Prop(Effects.Confetti(), table), blownOff.Owner)
            .Call(blownOff, nameof(blownOff.AddExtraRotation), HatTumble).Call(blownOff, nameof(blownOff.AddVerticalForce), HatLift);
        payoff.At("candle").Play(Sounds.Bonk).Reveal(m.Worn(LitCandle(), "Head", new Vector3(0, 0.26f, 0.1f),
            new Vector3(12, 0, 14)));
    }

    /// <summary>Her party hat, loose above her head, for the blast to send flying.</summary>
    static UtiltiyScript BlownOff(Layout m, Place chair)
    {
        // Stands in the air in front of the chair, 1.7 up and 0.45 forward, to take over from the
        // hat on her head. The solid box, 0.3 tall, covers the model's 0.27 or so with its bobble.
        var hat = m.Prop(Props.Make(PartyHat), chair.Offset(0, HatHeight, HatReach)).Solid(0.16f, 0.3f, 0.16f);
        hat.Layer = GameLayers.LooseItems;
        // The inner Add runs first, so the body is on the hat before the script that receives it
        // as rb, and a push through the script moves this same hat.
        return hat.Add(new UtiltiyScript { rb = hat.Add(new Body { Mass = HatMass, Bounce = 0.3f }) });
    }

    protected override SceneObject Emblem()
    {
        var cake = Props.Make(Cake);
        // Sunk 0.05 into the 0.25 cake and tilted by 12 degrees, so that it looks stuck in.
        cake.Put(Firecracker, y: CakeHeight - 0.05f).LocalEuler = new Vector3(0, 0, 12);
        return cake;
    }

    /// <summary>
    /// Makes a new requirement on each call, so the candle and the hive hold one apiece. Build
    /// switches off the candle's guard without touching the hive's.
    /// </summary>
    static dependancyToCollectItem Stinging() =>
        new() { dependancyToCollect = BugSpray.Name, changePlayerState = PlayerState.BEES_BITTEN };

    /// <summary>The hive itself: sprayed, it gives up its bees; touched with bare hands, they sting.</summary>
    static DependencyBasedEnvironmentInteractable SmokeOut(SceneObject hive)
    {
        // At 1.1 up and z -0.06 this lines up with the rings of the Skep mesh, which run from 0.86
        // to 1.30 at the same z. Move the rings and this volume has to move with them.
        var rings = hive.AddChild("Beehive", new Place(0, LedgeHeight + 0.3f, -0.06f));
        return rings.Add(new DependencyBasedEnvironmentInteractable
        {
            toolTipTex = "Beehive",
            isIterative = false,
            isLevelObject = true,
            objectCollider = rings.Add(new BoxVolume { Size = new Vector3(0.55f, 0.65f, 0.55f), IsTrigger = true }),
            dependencyObject = Stinging(),
            timeForObjectsToEnableOnDependencyMet = [0],
        });
    }

    /// <summary>Her present to herself, with a star in it.</summary>
    static void AddPresent(Layout m, Place place)
    {
        m.Prop(Present(out var lid), place);
        // The lid's origin is on its back edge, so turning it by -100 about x swings it up and
        // back like a hinge.
        var box = new InteractableAsDoor { door = [lid], doorOpenValue = [new(-100, 0, 0)], openDoorSound = Sounds.Rustle };
        // The wait gives the lid time to move. The star shows at 0.5, which is where the top of
        // the closed lid was: 0.42 of box and 0.08 of lid.
        m.Pressed(m.Nearby(box, "Open her present", place.Up(0.6f))).After(0.5f)
            .Reveal(m.Prop(Perks.Star.PickUp().Owner, place.Up(0.5f)));
    }
}
