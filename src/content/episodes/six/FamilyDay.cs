/*
 * Stages a day of chores that run in a fixed order from meeting the friend to the finale. The
 * helpers MeetFriend, WaterPlants, Bring and Tidy set up a chore and return the moment at which it
 * is done; Build uses that moment twice, to end a step and to complete the chore on the DayBoard.
 * m.Done stands for the step written last, so the calls that move the clock and turn the board
 * must follow their own step. Cuddle comes last because its finale hangs on the dressing step, and
 * its end completes the last chore.
 */
using static Hexbury.Content.Episodes.FamilyDayProps;

namespace Hexbury.Content.Episodes;

/// <summary>A day of chores for her family, which ends with a very full baby in Vexa's arms.</summary>
public sealed class FamilyDay() : Mission(6, 1, "Auntie Vexa",
    "Vexa leaves her visiting family all the work. Lend them a hand, and fill the baby right up for her cuddle.")
{
    /// <summary>
    /// The hour at which the day starts. The steps then set 9, 11, 13, 15, 16.8 and 18.4, so keep
    /// any new hour between its neighbours.
    /// </summary>
    const float Morning = 7.5f;

    /// <summary>
    /// A negative distance steps backwards: 0.4 behind the centre, after the turn.
    /// </summary>
    static readonly Place Rug = Nursery.Centre.Turned(180).Ahead(-0.4f);
    static readonly Place BabySeat = Nursery.ChangingTable.Ahead(0.05f);

    protected override void Build(Layout m)
    {
        m.Opening(Rug, Boasting, Shot.Medium.Moved(0, -0.1f, 0.4f)
            .Around(-12), "She does no chores, but she loves to bounce the baby...")
            .Says("coo", Lines.Chatter);
        m.Routine(TaskName.MakeUp1, TaskName.DoExercise1, TaskName.CallingOnCellPhone, TaskName.RelaxingOnPoolChair1,
            TaskName.Drinking,
            TaskName.LookIntoMirror1);
        m.Treasure(stars: [FrontGarden.BirdBath, Study.DeskEnd, Bathroom.Counter], can: Dining.TableCentre);

        // Must exist before MeetFriend, which builds the friend's talk through it.
        var day = new DayBoard(m);
        var clock = Daylight(m);
        var talked = MeetFriend(m, day);
        var watered = WaterPlants(m);
        var fed = Bring(m, Family.Dad, Living.Centre.Turned(90).Offset(0.6f, 0, 1.2f), m.Item(Sandwich, Kitchen.Counter));
        var cheered = Tidy(m, Family.Daughter, Landing.AtWindow.Offset(0.9f, 0, -0.9f).Turned(180));

        // Two babies share the seat, and taking the bottle swaps the hungry one for the full one.
        // Cuddle later needs the full one, to remove it from the table.
        var (hungry, full) = (m.Prop(Baby.Build(Grizzling), BabySeat), m.Prop(Baby.Build(Brimming), BabySeat));
        var bottled = m.Spot("Baby", BabySeat, new Vector3(0.6f, 0.8f, 0.5f)).Takes(m.Item(Bottle, Kitchen.Fridge))
            .Swap(hungry, full);
        var shop = BabyShop.Build();
        var dressed = m.Moment("Baby dressed");
        // Closing the shop shows the trigger, and that raises the moment which ends the dressing
        // step.
        shop.Closed.Show(dressed.Trigger);
        var boutique = m.Root.Add(new BabyBoutique { Shop = m.Root.Add(shop.Owner) });
        // ChangingTable is a place on the table top, so the height of the counter is taken off to
        // stand the basket on the floor.
        var basket = m.Prop(Basket, Nursery.ChangingTable.Offset(-0.95f, -Furniture.CounterHeight, 0.9f));

        m.Step("Talk to your friend by the gate", doneBy: talked, ["He is waving from the pavement, on your left."]);
        m.Done.Call(clock, nameof(clock.setTime), 9f);
        // The panel itself is revealed at m.Opened, so the list is turned a touch later, once
        // there is something to turn.
        day.TurnTo(Asker.Friend, m.Opened.After(0.05f));
        day.TurnTo(Asker.Mum, m.Done);
        m.Step("Water Mum's three sunflowers in the front garden", doneBy: watered,
            ["The watering can is on the garage workbench."]);
        m.Done.Call(clock, nameof(clock.setTime), 11f);
        day.TurnTo(Asker.Dad, m.Done);
        m.Step("Take Dad his sandwich", doneBy: fed, ["It is on the kitchen counter, and he is in the living room."]);
        m.Done.Call(clock, nameof(clock.setTime), 13f);
        day.TurnTo(Asker.Daughter, m.Done);
        m.Step("Get the girl's toy box back, and tidy her toys into it", doneBy: cheered,
            ["Try the tall cabinet in the study. She waits on the landing.", "Set the box down in front of her, then touch each toy."]);
        m.Done.Call(clock, nameof(clock.setTime), 15f);
        day.TurnTo(Asker.Baby, m.Done);
        m.Step("Give the baby a whole bottle of milk", doneBy: bottled,
            ["The bottle is in the fridge, and the baby in the nursery."]);
        m.Done.Call(clock, nameof(clock.setTime), 16.8f);
        // Here m.Done is still the bottle step, so the basket opens up once the baby is fed.
        // Written after the next step, it would wait for the dressing that it makes possible.
        m.Used(basket, "Baby clothes", new Vector3(0.6f), allowedBy: m.Done)
            .Start(new Truce()).Call(boutique, nameof(boutique.Open));
        m.Step("Dress the baby up for Auntie Vexa", doneBy: dressed, ["The basket of clothes stands beside the baby."]);
        m.Done.Call(clock, nameof(clock.setTime), 18.4f);

        // Chores get their ids in this order, 0 for the friend up to 6 for the cuddle. It follows
        // the order of the steps, and the baby's three land in one list.
        day.Chore(Asker.Friend, "Psst! Come over here.", talked);
        day.Chore(Asker.Mum, "My sunflowers are thirsty.", watered);
        day.Chore(Asker.Dad, "Where is my sandwich?", fed);
        day.Chore(Asker.Daughter, "Auntie hid my toy box!", cheered);
        day.Chore(Asker.Baby, "Waaah! (Milk, please.)", bottled);
        day.Chore(Asker.Baby, "Goo. (Dress me up.)", dressed);
        // The cuddle has no step of its own. Its call has to stay below the last step, because it
        // reads m.Done for its start.
        day.Chore(Asker.Baby, "Hic! (Bounce me, Auntie.)", Cuddle(m, day, full));
    }

    protected override SceneObject Emblem()
    {
        var stage = Baby.Dress(Baby.Person.Posed(ChildActs.Wave, 0));
        stage.Add(Bottle.Model()).At(0.36f, 0, 0.1f).Scaled(1.5f);
        return stage;
    }

    /// <summary>The day goes by as the chores are done, from dawn to the dusk of the cuddle.</summary>
    static DayNightCycle Daylight(Layout m)
    {
        // The sky and the cycle start from the same hour, so that the light does not jump when the
        // cycle takes over.
        var sky = m.Root.AddChild("Daylight").Add(new Atmosphere { Sky = Sky.Day, TimeOfDay = Morning });
        return sky.Owner.Add(new DayNightCycle { sky = sky, DayNightSlider = Morning });
    }

    static Moment MeetFriend(Layout m, DayBoard day)
    {
        var (place, talked) = (Street.AtGate.Offset(-3.4f, 0, 0.6f).Turned(90), m.Moment("Talked"));
        Stand(m, Family.Friend, place, talked);
        var meeting = m.Zone(place, 1.7f);
        // One moment does three jobs: the talk raises it when over, it ends the first step, and it
        // pleases the friend.
        var talk = day.Talk(meeting, talked, "Her family is nice. Help them!", "But don't let Vexa see you.",
            "Then fill the baby with milk...",
            "...and let her bounce it!");
        // The two arrays go in pairs: the talk appears with a delay of 0 when the player enters
        // the zone.
        meeting.Add(new EnableObjectOnPlayerTrigger { objectsToEnable = [talk], delayToEnable = [0] });
        return talked;
    }

    static Moment WaterPlants(Layout m)
    {
        var (can, watered) = (m.Item(Can, Garage.Workbench), m.Moment("All watered"));
        // Every plant reports to this one counter, whose completion raises the moment that is
        // returned.
        var counter = m.Root.Add(new subleveCounter { m_ObjectiveCompleted_gm = watered.Trigger });
        Stand(m, Family.Mum, FrontGarden.OtherLawn.Offset(-0.6f, 0, 0.6f).Turned(130), watered);
        foreach (var (index, pot) in new Place[] { new(2.2f, 0, 28.4f), new(3.6f, 0, 27.6f), new(-2.4f, 0, 28.4f) }.Index())
        {
            m.Prop(Pot, pot);
            // Growth is a moment of its own for each pot: the plant raises it through Task, and it
            // then starts the report to the counter.
            var (soil, growth) = (m.Root.AddChild("Soil", pot), m.Moment("Grown")
                .Start(new TaskCompleted { m_subleveCounter = counter }));
            soil.Tag = "Plant";
            soil.Add(new plant
            {
                PlantMesh = m.Prop(Sunflower, pot.Up(0.3f))
                .Scaled(0.3f),
                plantScale = new(0.4f),
                Task = growth.Trigger
            });

            // It takes in the player wherever he stands to pour.
            soil.Add(new SphereVolume { Radius = 4.5f, IsTrigger = true });
            // A second can, only for show, tilted over the pot with its spray. The one the player
            // carries is the item that all three spots accept.
            var pouring = m.Prop(Can, pot.Offset(0, 0.9f, -0.4f)).Trigger(0.2f, 0.2f, 0.2f).With(new WateringCan());
            pouring.LocalEuler = new Vector3(40, 0, 0);
            pouring.Add(Effects.Spray(Palette.Water, 1)).At(0, 0.3f, 0.3f);
            // The soil, with its plant and trigger, stays hidden until the can is used here, so a
            // pot cannot grow before its turn.
            var poured = m.Spot($"Sunflower {index + 1}", pot, new Vector3(0.6f, 0.8f, 0.6f)).Takes(can).Reveal(soil);
            // Delays add up along the chain: the can appears at 0.3, and at 1.0 it goes together
            // with the soil while the sunflower stays.
            poured.After(0.3f).Reveal(pouring).After(0.7f).Hide(pouring, soil).Play(Sounds.Sparkle);
        }
        return watered;
    }

    static Moment Bring(Layout m, Person person, Place place, Pickup item)
    {
        var given = m.Spot(person.Name, place, new Vector3(0.7f, 1.5f, 0.7f)).Takes(item);
        // The figure waits for the same moment that fills its hand: a model of the item, fixed to
        // the right grip, shows once the item is given.
        given.Reveal(Stand(m, person, place, given).Below("RightGrip").Add(item.Kind.Model()));
        return given;
    }

    /// <summary>Her toy box, set down in front of her. Then each of her toys, touched, jumps into it by itself.</summary>
    static Moment Tidy(Layout m, Person person, Place place)
    {
        var box = ToyBox.PickUp();
        (ItemDef Toy, Place Lying, Vector3 Packed)[] toys =
        [
            (Racer, Plan.Landing.At(0.2f, 20.4f), new(-0.08f, 0.15f, 0)),
            (Drum, Plan.Landing.At(1.1f, 18.2f), new(0.11f, 0.14f, 0.06f)),
        ];
        // Sits on the box's own object and borrows its collider and sound source, so the box is
        // both a thing to carry and the place that receives the toys. Its TOYCOUNTER entry names
        // the placer used for the spot below.
        var chest = box.Owner.Add(new NotificationBasedItemPlacer
        {
            itemName = ToyBox.Name,
            toolTipTex = ToyBox.Title,
            isMainTask = false,
            desiredPlacersForNotification = [ItemName.TOYCOUNTER],
            dependencyItems = [.. toys.Select(toy => toy.Toy.Name)],
            objectCollider = box.objectCollider,
            _audioSource = box._audioSource,
            audioClips = [new AudioClipType { _audioClip = Sounds.PutDown, _clipType = SoundType.ON_INTERACT }],
        });
        var front = place.Ahead(0.6f);
        var set = m.Spot(new LevelBasedItemPlacer { itemName = ItemName.TOYCOUNTER }, person.Name, front,
            new Vector3(0.7f, 0.5f, 0.7f)).Takes(m.Item(ToyBox, box, Study.Cabinet));

        // Null only until the first toy. The loop then joins the moments: the racer alone, then
        // the racer and the drum. With no toys it would stay null and the code after the loop
        // would throw.
        Moment? tidied = null;
        foreach (var (toy, lying, packed) in toys)
        {
            // Aimed at the chest, so the toy goes there by itself when touched.
            var jumper = toy.PickUp(new AutomaticTargetCollectors { _targetItemPlacer = chest });
            jumper.offsetVectorForPlacement = Space.Up * 0.2f;
            // Toys can be taken only once the box is set down, since they need somewhere to land.
            set.Allow(jumper);
            var inBox = m.Item(toy, jumper, lying).Taken;
            // The flying toy gives way to a still copy in the box. Packed is added to the position
            // alone, so it runs along the axes of the world and not of the girl: a drum at x 0.11
            // lies 0.11 along world x, whichever way she faces.
            inBox.Hide(jumper.Owner).Reveal(m.Prop(toy, new Place(front.Position + packed)));
            tidied = tidied?.And(inBox) ?? inBox;
        }
        var cheered = tidied!.After(0.3f);
        Stand(m, person, place, cheered);
        return cheered;
    }

    /// <summary>Someone who beckons until pleased.</summary>
    static SceneObject Stand(Layout m, Person person, Place place, Moment pleased)
    {
        // The figure's moods are picked by number: 1 when pleased, then 2 after a further 3
        // seconds. Moods must supply them in that order.
        var figure = m.Prop(person.Build(Moods(person)), place);
        pleased.Play(Sounds.Reward).Reveal(m.Prop(Effects.Confetti(0.6f), place.Up(1.2f)))
            .Start(new ChangeAnimationParameters { animatorParameter = figure.Get<StateAnimator>(), animatorValue = 1 })
            .After(3).Start(new ChangeAnimationParameters { animatorParameter = figure.Get<StateAnimator>(), animatorValue = 2 });
        return figure;
    }

    static Moment Cuddle(Layout m, DayBoard day, SceneObject babyOnTable)
    {
        var side = new Shot(new(-1.9f, 1.6f, 1.5f), new(0, 1.45f, 0.25f), 48);
        // Starts 0.6 after the step written last. The names in Says, Cut and At are beats of the
        // finale, so a renamed beat has to change in all of them.
        var payoff = m.Finale(m.Done.After(0.6f), from: Rug.Ahead(-1.2f), at: Rug, Bouncing, side).Says("bounce", Lines.Song)
            .Cut("rumble", new Shot(new(-1.3f, 1.6f, 0.2f), new(0, 1.55f, 0.3f), 46)).Says("rumble", Lines.Huh)
            .Cut("drip", new Shot(new(0.75f, 1.65f, 2.7f), new(0, 1.3f, 0), 54)).Says("drip", Lines.Yuck);
        // A third baby, worn on the chest so that it moves with her as she bounces it. It takes
        // over from the one on the table as the finale begins.
        var held = m.Worn(Baby.Build(Brimming), "Chest", new Vector3(0, -0.12f, 0.52f), new Vector3(0, 180, 0));
        payoff.Begun.Hide(day.Screen).Swap(babyOnTable, held);
        foreach (var (person, x, z) in new[] { (Family.Mum, -1.7f, -0.6f), (Family.Dad, 1.1f, -1.3f),
            (Family.Daughter, 1.3f, -0.4f) })
        {
            // Two figures per relative on the same spot: an idle one from the start of the finale,
            // swapped for a giggling one at "drip".
            var (watching, place) = (m.Prop(person.Performing(ChildActs.Idle), Rug.Offset(x, 0, z)), Rug.Offset(x, 0, z));
            payoff.Begun.Reveal(watching);
            payoff.At("drip").Swap(watching, m.Prop(person.Performing(ChildActs.Giggle), place));
        }
        payoff.At("rumble").Play(Sounds.Gulp);
        var jet = m.Worn(MilkJet(), "Chest", new Vector3(0, 0.47f, 0.4f), new Vector3(-58, 0, 0));
        // The jet shows at once, and the mask, splat and puddle 0.3 later, as if the milk needed
        // that time to land. The jet runs on until "drip".
        payoff.At("burp").Play(Lines.Burp).Play(Sounds.Splash).Reveal(jet).After(0.3f)
            .Reveal(m.Worn(Props.Make(MilkMask), "Head"), m.Worn(Effects.Splat(Palette.White), "Head"), m.Prop(Puddle, Rug));
        payoff.At("drip").Hide(jet).Play(Lines.ChildGiggle);
        return payoff.At("end");
    }
}

/// <summary>Makes the level's shop the one that the game opens.</summary>
public sealed class BabyBoutique : Component
{
    public required SceneObject Shop;

    /// <summary>
    /// Relies on OnCreate having handed over the shop first, so the component is added while the
    /// level is built and opened only from play.
    /// </summary>
    public void Open() => GameManager.Instance.ShowCustomization();

    protected override void OnCreate() => GameManager.Instance.BabyCustomization = Shop;
}
