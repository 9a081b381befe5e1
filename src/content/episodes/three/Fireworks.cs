/*
 * Wires up a mission in which the player packs a rocket in a box, wraps it, swaps it for Vexa's
 * present and calls her with a train signal. Build links each action to the one before, so the
 * props change state in a fixed order, and then ties sounds, cameras and a bystander to the cues
 * of her launch. Decorate sets up the tree, the gifts and the circling train, and returns the
 * train because the signal later speeds it up.
 */
using static Hexbury.Content.Episodes.FireworksProps;

namespace Hexbury.Content.Episodes;

/// <summary>Her present swapped for a wrapped rocket.</summary>
public sealed class Fireworks() : Mission(3, 3, "Gift of Flight",
    "Vexa has taken all the presents for herself, even cousin Quorrin's. Swap the biggest for one that goes with a bang.")
{
    const int SkyCameraOrder = 60;
    const int TrackPoints = 20;

    static readonly Place Tree = new(3.2f, 0, 1.2f);
    static readonly Place Stage = new(4, 0, 4.2f);
    /// <summary>
    /// Derived from Stage, which therefore has to be declared above it. Moving Stage takes the
    /// sledge, the swap and the payoff along.
    /// </summary>
    static readonly Place Sledge = Stage.Ahead(0.75f);

    public override bool IsSpecial => true;

    protected override void Build(Layout m)
    {
        m.Tune(Tunes.Winter);
        // Used for the opening and the payoff. The landing shot is a copy with a lower target and
        // a closer eye, so its field of view follows this one.
        var twoShot = new Shot(new(0.3f, 1.6f, 4.2f), new(-0.6f, 1.2f, 0), 46);
        m.Opening(Stage, Gloating, twoShot, "One for Vexa, two for Vexa... none for cousin Quorrin.")
            .Says("mine", Lines.Cackle);
        m.Routine(TaskName.HappyToWatchTv, TaskName.DustingForCatLevel, TaskName.SitAndSleepOnChair2, TaskName.Cooking);
        m.Treasure(stars: [Living.Mantelpiece, Nursery.Shelf], can: Kitchen.Counter);
        m.Root.Add(new RandomObjectsSpawner
        {
            ObjectToSpawnTemplate = Star,
            numberOfObjectsToSpawn = 1,
            spawnPositions = Points(m, Shed.Crate, Landing.Table, Study.DeskEnd),
        });
        var train = Decorate(m);

        Place[] stores = [Garage.Workbench, Shed.Workbench, Cellar.Workbench];
        var rocket = m.Item(Rocket, stores[0]);
        // The rocket is placed on the first bench and duds on the other two, then all three are
        // handed over for shuffling. A new bench in stores gets a dud by itself, but the step's
        // text and hint name three.
        m.Root.Add(new ShuffleObjects { Objects = [rocket.Object, .. stores[1..].Select(place => m.Prop(Duds, place))] });
        var paper = m.Item(Paper, Nursery.ChangingTable);
        m.Item(JackInTheBox, Nursery.ChangingTable.Beside(-0.45f));

        var table = Dining.TableCentre.Beside(0.55f);
        var box = m.Spot("Empty box", table, new Vector3(0.6f, 0.5f, 0.6f));
        var nose = m.Prop(Rocket.Mesh, table);
        var packed = box.Takes(rocket).Reveal(nose);
        // The empty box itself becomes the parcel once it is wrapped, and then it jumps into the player's arms.
        var gift = m.Item(Present, Present.PickUp(new AutomaticeCollectorLevelBaseItem { isMjolnir = false }), table);
        var parcel = gift.Item;
        // Until it is wrapped the parcel goes by the carton's name. Revealing "Wrapped" gives it
        // the present's name, and the model, collider and item are then enabled, so it cannot be
        // taken half made.
        parcel.itemName = ItemName.BOXCARTON;
        var carton = parcel.Owner.Add(Props.Make(Carton));
        // The paper is accepted only once the rocket is in. The nose and carton are hidden at the
        // same moment as the present's own model comes on, so the two never overlap.
        var wrapped = box.Takes(paper, after: packed).Hide(nose, carton)
            .Reveal(parcel.Owner.AddChild("Wrapped").With(new ChangeItemName { itemNameToAssign = Present.Name }))
            .Enable(parcel.Owner.Get<Model>()).Enable(parcel.objectCollider!).Enable(parcel)
            .Reveal(m.Prop(Effects.Confetti(0.5f), table.Up(0.4f)));

        var sledge = m.Prop(Toboggan, Sledge);
        // Both presents stand in exactly the same place, so the swap looks like an exchange. Ours
        // is hidden again when she picks up the rocket.
        var (hers, ours) = (m.Prop(HerPresent, Sledge.Up(SledgeHeight)), m.Prop(Present, Sledge.Up(SledgeHeight)));
        var swapped = m.Spot("Her present", Sledge, new Vector3(0.8f, 0.9f, 0.8f)).Takes(gift).Swap(hers, ours);
        // The signal works only after the swap, so she cannot be called to the wrong present. Call
        // here sets a value instead of running a method: the train goes from 0.6 to 2.2.
        var whistled = m.Used(m.Prop(Signal, Tree.Offset(2.1f, 0, 0.6f)), "Train signal", new Vector3(0.4f, 1.1f, 0.4f), swapped)
            .Play(Sounds.Horn).Call(train, nameof(train.movementSpeed), 2.2f);

        m.Step("Find a rocket on one of her three workbenches", doneBy: rocket.Taken,
            ["There is a bench in the garage, one in the shed and one in the cellar."]);
        m.Step("Pack it in the empty box in the dining room", doneBy: packed, ["The box is on the dining table."]);
        m.Step("Find wrapping paper and wrap the box", doneBy: wrapped, ["The paper is upstairs, in the nursery."]);
        m.Step("Take the parcel and swap it for hers in the back garden", doneBy: swapped,
            ["Hers is on the sledge by the tree."]);
        m.Step("Pull the toy train's signal to call her", doneBy: whistled, ["It stands beside the track."]);

        var payoff = m.Payoff(after: whistled.After(1), from: Stage.Beside(1.8f), at: Stage, Launched, twoShot)
            .Says("grab", Lines.Pleased).Cut("fuse", Shot.Medium).Says("fly", Lines.Scream)
            .Cut("land", twoShot with { Target = new(-0.6f, 0.95f, 0), Eye = new(-0.1f, 1.3f, 2.9f) }).Says("cough", Lines.Cough);
        var held = m.Worn(Lit(), "Chest", new Vector3(0.16f, -0.3f, 0.26f));
        // The present on the sledge vanishes as the lit rocket appears at her chest, with a pop
        // and confetti to cover the change.
        payoff.At("fuse").Hide(ours).Play(Sounds.Pop).Play(Sounds.Fuse)
            .Reveal(held, m.Prop(Effects.Confetti(0.7f), Sledge.Up(0.8f)));
        var exhaust = m.Worn(Effects.Flames(1.5f), "Pelvis", new Vector3(0.16f, -0.1f, 0.26f));
        var camera = m.Root.AddChild("Sky camera", Stage.Offset(-1.5f, 2.2f, 5.4f))
            .With(new Camera
            {
                FieldOfView = 36,
                Order = SkyCameraOrder,
                Layers = ~GameLayers.Mask(GameLayers.ItemsForCameraCulling)
            });
        // The camera aims at the exhaust, which is worn by her, so it follows her up. It is shown
        // at "fly" and hidden at "land", which gives the view back to the scene's own shots.
        camera.Add(new LookAtTargetUpdated { target = exhaust, CinematicCamera = camera });
        payoff.At("fly").Hide(sledge).Play(Sounds.Firework)
            .Reveal(exhaust, m.Prop(Effects.Puff(Palette.White, 2.5f), Stage), camera);
        var bang = payoff.At("bang").Hide(held, exhaust).Play(Sounds.Bang);
        for (var i = 0; i < 6; i++)
        {
            // Spreads the bursts without randomness. Sideways, i from 0 to 5 gives 0, 0, 2.6,
            // -1.3, 1.3 and -2.6; above Zenith it gives 1, 1.5, 2, 0.1, 0.6 and 1.1.
            var burst = m.Root.AddChild("Burst",
                Stage.Offset(i == 0 ? 0 : i * 7 % 5 * 1.3f - 2.6f, Zenith + 1 + i % 3 * 0.8f - i * 0.3f, -1.5f));
            // The launcher spawns on being enabled, so it sits under a parent that is revealed at
            // its own delay, 0.25 apart. The remainder reuses kinds of burst when there are fewer
            // than six; there must be at least one.
            burst.AddChild("Launcher").Add(new SpawnObjectOnEnable { objectToSpawn = Bursts[i % Bursts.Length] });
            bang.After(i * 0.25f).Reveal(burst).Play(Sounds.Bang, volume: 0.4f);
        }
        payoff.At("land").Hide(camera).Play(Sounds.Splat)
            .Reveal(m.Prop(Effects.Splat(Palette.White, 2), Stage), m.Worn(Props.Make(TreeStar, Materials.Glowing), "Head"));
        payoff.At("cough", 0.8f).Play(Quorrin.Guffaw);
        // His poses hang on the same cues as her act, so he changes with her even if the act's
        // timing is altered.
        m.Bystander(Stage.Offset(-1.7f, 0, -0.3f).Turned(25), (payoff.Begun, Quorrin.Moping), (payoff.At("fly"), Quorrin.Gawping),
            (payoff.At("land"), Quorrin.Applauding));
    }

    protected override SceneObject Emblem()
    {
        var stage = Present.Model();
        stage.Put(Rocket.Mesh, 0.05f, 0.25f).LocalEuler = new Vector3(0, 0, -25);
        stage.Put(Engine, -0.15f, 0, 0.45f, yaw: 80).Scaled(0.7f);
        return stage;
    }

    /// <summary>The tree with its lights, her hoard and the train, which is returned.</summary>
    static WayPointMovementLinear Decorate(Layout m)
    {
        var tree = m.Prop(Fir, Tree).Solid(1.3f, 2.5f, 1.3f)
            .With(new NavObstacle { Size = new(1.3f, 2, 1.3f), Centre = Space.Up });
        tree.Add(new RandomSceneObject
        {
            ObjetsToShuffle = [.. FairyLights.Select(lights =>
            tree.Put(lights, material: Materials.Glowing))]
        });
        // The six spawn points ring the tree at 0.95, just beyond the corner of its 1.3 square
        // block (about 0.92), so that gifts do not end up inside it.
        m.Root.Add(new GiftSpawner
        {
            giftSpawnPoints = [.. Points(m,
                [.. new[] { 10, -45, 60, -100, 120, 180 }.Select(yaw => Tree.Turned(yaw).Ahead(0.95f))])],
            realGifts = [.. Parcels],
            prankGifts = [Jacks],
        });

        var circuit = m.Root.AddChild("Track").Add<LinearWaypointsCircuit>();
        // Points lie 18 degrees apart, from 0 to 342. One more would fall on 360, on top of the
        // first.
        for (var i = 0; i < TrackPoints; i++)
            circuit.Owner.AddChild("Point", Tree.Turned(360f * i / TrackPoints).Ahead(TrackRadius)).Add<LinearWaypoints>();
        // Starts on the first track point. Ahead leaves it facing away from the tree, and the
        // quarter turn sets it along the rails.
        var engine = m.Prop(Engine, Tree.Ahead(TrackRadius).Turned(90));
        engine.Add(Effects.Smoke(Palette.White, 0.5f)).At(0, 0.45f, 0.16f);
        return engine.Add(new WayPointMovementLinear
        {
            wayPoints = circuit,
            movementSpeed = 0.6f,
            rotationSpeed = 8,
            stoppingDistance = 0.1f,
            movementRoutineAccuracy = 1,
        });
    }

    /// <summary>
    /// Makes bare marker objects, one for each place and in the same order, for spawners that take
    /// scene objects and not places.
    /// </summary>
    static SceneObject[] Points(Layout m, params Place[] places) => [.. places.Select(place => m.Root.AddChild("Point", place))];
}
