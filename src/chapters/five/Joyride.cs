/*
 * Builds a level that runs as one chain: drugged coffee puts the dog to sleep, a wrench loosens a
 * wheel, the horn calls her out, and the ride ends in a compost heap. Guard sets up the dog and
 * returns the moment he is asleep, which opens the way to the wheel. Ride takes over from the
 * scene at the car door and returns the visit in which she sits in the heap. Toast then holds that
 * visit open after its film for the player's last move. The moment filmOver is shared by the
 * steps, both visits and Toast.
 */
using static Hexbury.Chapters.JoyrideProps;

namespace Hexbury.Chapters;

/// <summary>Past the guard dog to her car, whose wheel then comes off.</summary>
public sealed class Joyride() : ChapterMission(Showtime.Joyride)
{
    /// <summary>
    /// Not handed to the car; it serves to time the crash. It has to agree with how fast CarScript
    /// moves, or the wreck appears too early or too late.
    /// </summary>
    const float RideSpeed = 4;
    const float RideLength = 15;
    const float LappingTime = 6.5f;
    const float LastStillTime = 0.5f;
    /// <summary>
    /// Seconds added to the level's own ending so that the player has time to raise the cup.
    /// </summary>
    const float ToastingTime = 20;
    const int RideCameraOrder = 60;

    static readonly Place Parked = new(12.5f, 0, 36.4f, -90);
    /// <summary>
    /// Must stay below Parked, which it is worked out from. The extra 2.6 leaves room for the
    /// wreck, which stops at RideLength, in front of the heap.
    /// </summary>
    static readonly Place Heap = Parked.Ahead(RideLength + 2.6f);

    protected override VideoClip StartFilm => ShowtimeFilms.BeforeTheJoyride;
    /// <summary>
    /// Ride is static and cannot read this property, so it names the same film itself. Change both
    /// together, or the closing wait is measured from a film that is not the one packed.
    /// </summary>
    protected override VideoClip SuccessFilm => ShowtimeFilms.BestInShow;

    protected override void Build(Layout m)
    {
        m.OpeningFilm();
        m.Data.LevelEnergyDepletionMultiplier = 0.5f;
        // Takes away the object of this name so that the roadster placed below is the one car in
        // view.
        m.Root.Add(new FindAndDisable { objectsToDisableNames = ["Parked car"] });
        m.Routine(TaskName.LookIntoMirror1, TaskName.GangamDance, TaskName.MakeUp1, TaskName.Drinking, TaskName.SetHair1);
        m.Treasure(stars: [Bedroom.Chest, Garage.Shelf, Dining.Sideboard], can: Kitchen.Fridge);

        var parked = m.Prop(Roadster(), Parked).Solid(1.6f, 0.95f, 3.7f).With(new NavObstacle { Size = new(1.6f, 1, 3.7f) });
        m.Prop(Compost, Heap).Solid(2, 0.9f, 2);
        var coffee = m.Item(Showtime.Coffee, Bedroom.Nightstand);
        var wrench = m.Item(Toolbox.Wrench, Shed.Workbench);

        var dish = new Place(4.2f, 0, 33.3f, -90);
        m.Prop(Bowl, dish);
        var served = m.Spot("Brutus's bowl", dish).Takes(coffee).Reveal(m.Prop(Brew, dish));
        var asleep = Guard(m, dish, served);

        // Index 1 means the same wheel throughout: here in Axles, and as child 1 of the parked
        // car, the moving car and the wreck. Roadster must go on giving its wheels as its first
        // children, in that order.
        var wheel = Parked.Offset(Axles[1].X + 0.15f, 0, Axles[1].Z);
        // The wrench works after he is asleep. The horn in turn waits for this moment, so the car
        // cannot leave with a sound wheel.
        var loosened = m.Spot("Front wheel", wheel, new Vector3(0.5f, 0.8f, 0.8f)).Takes(wrench, after: asleep)
            .Play(Sounds.WindUp).Reveal(m.Prop(Nuts, wheel.Beside(0.4f).Turned(90)))
            .Turn(parked.Children[1], new Vector3(0, 8, -14), 0.4f, Ease.OutBack);
        var honked = m.Used(m.Prop(Horn, Parked.Offset(0.72f, 0.86f, 0.3f)), "Horn", new Vector3(0.4f), allowedBy: loosened)
            .Play(Sounds.Horn);

        m.Step("Find her sleepy-time coffee", doneBy: coffee.Taken,
            ["She drinks it in bed.", "It is on her bedside table, upstairs."]);
        m.Step("Pour it into Brutus's bowl. Don't get too close to him!", doneBy: served,
            ["His bowl is on the pavement, near the gate."]);
        // Needs both, in either order, as the wrench can be fetched before the coffee has worked.
        m.Step("Fetch a wrench while he nods off", doneBy: wrench.Taken.And(asleep), ["Try the shed in the back garden."],
            offer: Toolbox.Wrench);
        m.Step("Loosen the front wheel of her car", doneBy: loosened, ["It is the one on the far side from the house."]);
        var filmOver = m.Moment("Film over");
        m.Step("Toot the horn: it's time she left", doneBy: filmOver, ["The brass horn is by the windscreen."]);
        m.Step("She won't be needing her cocoa. Click the cup: cheers!", doneBy: m.Moment("Toasted"),
            ["It has landed on her wheel, right in front of you."]);

        var door = Parked.Beside(1.3f).Turned(-90);
        var leaving = m.Finale(after: honked.After(0.8f), from: door.Offset(-1.5f, 0, -1.6f), at: door, GettingIn,
            new Shot(new(2.7f, 1.9f, 1.7f), new(0, 1.4f, 0.4f), 48)).Says("trill", Lines.Song);
        leaving.Begun.Start(new Light { Colour = Palette.Cream, Strength = 0.45f, Range = 7 }, door.Offset(1.6f, 2.4f, 1.6f));
        // Ride's call is evaluated first, and has to be: Toast looks up the RespawnEnemy that Ride
        // adds to the level.
        Toast(m, Ride(m, leaving, parked), filmOver);
        leaving.EndsAt(filmOver);
    }

    /// <summary>Brutus paces beside the car until his bowl is filled. Gives the moment at which he is asleep.</summary>
    static Moment Guard(Layout m, Place dish, Moment served)
    {
        var (near, far) = (new Place(10.5f, 0, 34.75f, -90), new Place(14.5f, 0, 34.75f, 90));
        var (bitten, asleep) = (m.Moment("Bitten"), m.Moment("Asleep"));
        var post = m.Root.AddChild("His post", near);
        // He eats from a place 0.85 in front of the dish, so that his body does not stand on it.
        var dog = Brutus.OnGuard(post, m.Root.AddChild("At his bowl", dish.Ahead(-0.85f)), bitten.Trigger);
        m.Prop(dog.Owner, near);
        // A bite fails the level 1.5 seconds later, after the growl and the cry. Once the coffee
        // has been served, a bite no longer counts.
        bitten.Unless(served).Play(Sounds.Growl).Play(Lines.ChildHurt).Start(new ShakePlayerCamera { shakingDuration = 1 })
            .Start(new LevelFailOnEnable { delay = 1.5f });

        // It is the edge of his hearing that touches a turning point, so each lies that far beyond the end of his beat.
        var (atNear, atFar) = (Turning(m, near.Ahead(2.4f)), Turning(m, far.Ahead(2.4f)));
        foreach (var (turn, next, goal) in new[] { (atNear, atFar, far.Ahead(0.5f)), (atFar, atNear, near.Ahead(0.5f)) })
        {
            turn.Add(new PetrolTriggerforDog { Petrolpoint = next, lastpoint = turn });
            var pacing = turn.Add<EventPatcher>();
            pacing.eventsToDispatchOnEnable.Call(post, nameof(post.Position), goal.Position).Call(dog, nameof(dog.Walking));
        }
        m.Opened.Show(atNear);

        var aroma = m.Zone(dish, 0.3f);
        aroma.Tag = "coffee";
        // The turning points go first, so that his beat cannot call him away from the bowl. He is
        // calmed and sent to his food, and 0.6 seconds later he speeds up. The sleep check and the
        // aroma follow LappingTime after that, about 7.1 seconds from pouring.
        served.Hide(atNear, atFar).Call(dog, nameof(dog.AgressiveAnimal), false).Call(dog, nameof(dog.foodFinding), true)
            .Call(dog, nameof(dog.MoveTowardsFood))
            .After(0.6f).Call(dog.Owner.Get<NavAgent>(), nameof(NavAgent.Speed), 2.6f)
            .After(LappingTime).Call(dog, nameof(dog.IsSleepCheck)).Call(dog, nameof(dog.AgressiveAnimal), true).Reveal(aroma);
        dog.OnSleepEvent.Call(dog, nameof(dog.AgressiveAnimal), false).Show(asleep.Trigger);
        // The snores start 1.8 seconds after he drops off, as that is how long the Doze clip
        // lasts.
        asleep.Play(Sounds.Dizzy, dish).After(1.8f).Reveal(dog.Owner.Add(Effects.Snores()).At(0, 0.6f, 0.4f))
            .Start(new SoundSource
            {
                Clip = Lines.Snore,
                PlayOnEnable = true,
                Loop = true,
                Pitch = 0.7f,
                Spatial = 1,
                FarDistance = 9
            }, dish);
        return asleep;
    }

    /// <summary>
    /// Starts hidden, because its patches run on being enabled and must wait until it is shown.
    /// </summary>
    static SceneObject Turning(Layout m, Place place) => m.Zone(place, 0.05f).Named("Turning point").Hidden();

    /// <summary>The car takes her in, sheds its wheel and ends in the compost, where she is put down again.</summary>
    static Visit Ride(Layout m, Visit leaving, SceneObject parked)
    {
        // The rules drive a car along its own down axis.
        var car = m.Root.AddChild("Car", Parked.Position, new Vector3(-90, Parked.Yaw, 0))
            .With(new SphereVolume { Radius = 1.5f, IsTrigger = true });
        // Undoes the quarter turn of the car above it. The car lies tipped so that its down axis
        // points along the road, while body, driver and camera stand upright in here.
        var look = car.AddChild("Upright", default, new Vector3(90, 0, 0));
        var body = look.Add(Roadster());
        var wheels = body.Children.ToArray();
        body.Add(Driver());
        car.Add(new CarScript
        {
            tire1 = wheels[0],
            tire2 = wheels[1],
            tire3 = wheels[2],
            tire4 = wheels[3],
            carSound = car.Add(new SoundSource { Clip = Sounds.Motor, Loop = true })
        });
        var eye = new Vector3(2.5f, 1.5f, 3.3f);
        // A child of the moving car, so it keeps its place beside her for the whole ride.
        var ride = look.AddChild("Ride camera", eye, Space.Facing(new Vector3(0, 0.95f, 0.2f) - eye).Angles)
            .With(new Camera { FieldOfView = 42, Order = RideCameraOrder }).Add(new ExcludeLayer());

        // He watches from the pavement, which the car passes: the ride leaves his arms out of the picture.
        var off = leaving.At("in").Call(ride, nameof(ride.UpdateLayers), GameLayers.ItemsForCameraCulling).Swap(parked, car);
        // These times come from the marks of the Driving act and are counted from the swap that
        // sets the car going. The loosened wheel flies off as the body tips over.
        off.After(Driving.TimeOf("wobble")).Play(Sounds.Boing).Move(wheels[1], new Vector3(2.4f, 2.6f, -4), 1.3f, Ease.OutQuad)
            .Turn(body, new Vector3(6, 0, -9), 0.4f, Ease.OutBounce).Reveal(look.Add(Effects.Sparks(1.4f)).At(0.8f, 0.1f, 1.1f))
            .Play(Sounds.Scrape);
        off.After(Driving.TimeOf("panic")).Play(Lines.Scream);

        var landing = Heap.Ahead(1.25f);
        // The car's trigger has a radius of 1.5, so it meets this small zone, 16.6 along, when the
        // car has gone about 15. That is RideLength, where the wreck stands; the three numbers
        // belong together.
        m.Zone(Parked.Ahead(RideLength + 1.6f), 0.1f)
            .Add(new RespawnEnemy { Position = m.Root.AddChild("Her landing", landing) });
        var wreck = m.Prop(Roadster(), Parked.Ahead(RideLength));
        // Added to the angles it was placed with, so that it keeps the car's heading.
        wreck.LocalEuler += new Vector3(-12, 0, -9);
        // This wheel has already come off on the way.
        wreck.Children[1].Hide();
        wreck.Add(Effects.Smoke(Palette.Slate, 2.5f)).At(0.4f, 0.9f, 1);
        // 15 / 4 + 0.1 = 3.85 seconds after setting off, the wreck takes the car's place.
        var crashed = off.After(RideLength / RideSpeed + 0.1f).Swap(car, wreck).Play(Sounds.Smash).Play(Sounds.Clang);

        var heap = Shot.Medium.Moved(0, -0.1f, -1.1f);
        var sitting = m.Onward(crashed, landing, Composted, Shot.Wide.Moved(0, 0.6f, -0.7f).Around(-25), wins: true)
            .Cut("sniff", heap.Around(-15)).Says("sniff", Lines.Yuck).Says("rage", Lines.Rant).ThenFilm(ShowtimeFilms.BestInShow);
        sitting.At("land").Play(Sounds.Splat)
            .Reveal(m.Prop(Effects.Splat(Palette.Soil, 2.5f), Heap.Up(0.9f)), m.Worn(Props.Make(Muck), "Head"));
        return sitting;
    }

    /// <summary>After the film the player stands before her, and wins by raising her own cup, or by waiting.</summary>
    static void Toast(Layout m, Visit sitting, Moment filmOver)
    {
        // The wheel is centred at 0.36 and the cup stands at 0.72, so the cup rests on top of it.
        var (point, wheel) = (sitting.Point, sitting.Place.Offset(0.6f, 0, 0.7f));
        var cup = m.Prop(Cocoa, wheel.Up(0.72f)).Trigger(0.5f, 0.5f, 0.5f).With(new CoffeeDrink());
        cup.Add(Effects.Twinkle()).At(0, 0.2f, 0);
        // Must be read before the next line lengthens the same wait. If act and film last 18
        // seconds, the film is over at 18.5 and the level ends by itself at 38, which leaves the
        // player 19.5 seconds.
        sitting.Arrived.After(point.waitToCompleteLevel + LastStillTime).Causes(filmOver);
        point.waitToCompleteLevel += ToastingTime;

        // Her landing would win the level on a clock of its own, before the player has had his turn.
        var landing = m.Root.GetBelow<RespawnEnemy>();
        sitting.Arrived.After(1).Call(landing, nameof(landing.CancelCalls), nameof(landing.FinishLevel));
        sitting.EndsAt(filmOver);
        // Entry 0 is the closing film that ThenFilm put at the head of the list, so that call has
        // to come before this one. Hiding it uncovers the scene with the cup and the wheel.
        filmOver.Hide(point.objectsToEnableOnNavEnd[0]).Reveal(cup, m.Prop(Showtime.Wheel, wheel.Up(0.36f)))
            .Start(new Encore(), sitting.Place.Before(2.9f));
    }
}
