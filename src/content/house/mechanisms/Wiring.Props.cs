/*
 * Gives the furniture and playthings their components, sounds and captions. A prop goes through
 * Usable, which sets its name, tip and collider and adds it to the object, while Voice supplies a
 * sound source at the object's place. Luring then takes the finished component of a prop whose
 * noise should fetch the teacher. Levers and light switches work otherwise: Prompt makes a button
 * on the plate, and the calls chained to that button do the work when it is pressed.
 */
namespace Hexbury.Content.House;

static partial class Wiring
{
    const float PianoTime = 4;

    /// <summary>
    /// The voice is on the screen and not on the set, so the sound belongs to the same object that
    /// the component is given to enable.
    /// </summary>
    public static void Television(SceneObject set, SceneObject screen) => Usable(set, ItemName.TV,
        new InteractWithTV { EnabledObject = screen, Sound = Voice(screen, Sounds.Television, loops: true) }, "Television");

    public static void Piano(SceneObject piano) => Usable(piano, ItemName.PIANO,
        new PianoPlay { PianoSounds = [.. Tunes.PianoPhrases], TimeToDisableSoundRange = PianoTime, _audioSource = Voice(piano) },
            "Piano");

    public static void Radio(SceneObject radio) => Usable(radio, ItemName.RADIO,
        new RadioOperator { EnabledObjectSounds = [Tunes.Disco, Tunes.Winter], Sound = Voice(radio) }, "Radio");

    public static void Clock(SceneObject clock, SceneObject pendulum)
    {
        // The pendulum starts 7 degrees to one side and the component is given 7 to the other, so
        // the two angles lie evenly about the vertical. Change them together.
        pendulum.LocalEuler = new Vector3(0, 0, -7);
        Usable(clock, ItemName.NONE,
            new PendulumMovement
            {
                Pendulum = pendulum,
                pendulumMoveValue = new(0, 0, 7),
                Sound = Voice(clock, Sounds.ClockTicks),
            }, "Clock");
    }

    public static void Tap(SceneObject tap, SceneObject water)
    {
        // The sound of running water starts whenever the water is enabled, so nothing else has to
        // start it. The tap's own voice has only the click.
        Voice(water, Sounds.Tap, loops: true).PlayOnEnable = true;
        Usable(tap, ItemName.WATER, new FixedItemsInteractable { EnabledObject = water, Sound = Voice(tap, Sounds.Switch) },
            "Tap");
    }

    public static void Commode(SceneObject commode) =>
        Usable(commode, ItemName.COMMODE, new CommodeInteraction { Sound = Voice(commode, Sounds.Flush) }, "Flush");

    /// <summary>
    /// Only Z is replaced, so the picture keeps the facing of its wall: one hung at (0, 90, 0) is
    /// given (0, 90, 18). It must already be in place when this is called.
    /// </summary>
    public static void Picture(SceneObject framed) => Usable(framed, ItemName.PICTURE,
        new InteractWithPictures
        {
            PictureRotationValue = framed.LocalEuler with { Z = 18 },
            Sound = Voice(framed, Sounds.Scrape),
        }, "Picture");

    public static void Watching(SceneObject portrait, SceneObject watched, SceneObject unwatched) =>
        Usable(portrait, ItemName.PICTURE, new LevelBasePictureCapture { rightPicture = watched, wrongPicture = unwatched });

    /// <summary>
    /// Usable comes first, because Luring reads the owner and the item name, which are set only
    /// once the component has been filled in and added.
    /// </summary>
    public static void Gong(SceneObject gong) =>
        Luring(Usable(gong, ItemName.GONG, new GongStrike(), "Gong. Loud enough to fetch her"), Sounds.Gong);

    public static void Horse(SceneObject horse) => Usable(horse, ItemName.NONE, new ToyHorseMovement
    {
        HorseRotationValue = new(12, 0, 0),
        HorseRotationValue2 = new(-12, 0, 0),
        Sound = Voice(horse, Sounds.Rocking),
    }, "Rocking horse");

    public static void ToyCar(SceneObject car) =>
        Usable(car, ItemName.TOYCAR, new DriveToyCar { CarMovementValue = Space.Forward * 2, Sound = Voice(car, Sounds.WindUp) },
            "Toy car");

    public static void DoorBell(SceneObject bracket, SceneObject bell) => Luring(Usable(bracket, ItemName.DOORBELL,
        new DoorBellRang { BellButton = bell, BellRotationValue = new(0, 0, 35) }, "Door bell"), Sounds.DoorBell);

    /// <summary>
    /// The mat is 0.7 deep, so a slide of 0.9 leaves its nearer edge 0.55 from where its middle
    /// was, and bares what lies there.
    /// </summary>
    public static void DoorMat(SceneObject mat) => Usable(mat, ItemName.DOORMATT,
        new DoorMatInteraction { MattMovementValue = Space.Forward * 0.9f, Sound = Voice(mat, Sounds.Rustle) }, "Door mat");

    public static void Lever(SceneObject plate, SceneObject handle, SceneObject door)
    {
        // Prompt has to run first: the lever needs the button's owner, and the last of the calls
        // below needs a collider on the plate.
        var button = Prompt(plate, handle, "Pull the lever");
        var lever = plate.Add(new DoorLiver { panel = handle, secretDoor = door, interactionBtn = button.Owner });
        // The obstacle runs from 0 to 1.3 along X and from the floor to 2, so the door's origin is
        // at one edge of it, not in its middle.
        door.Add(new NavObstacle { Centre = new(0.65f, 1, 0), Size = new(1.3f, 2, 0.2f) });
        button.Calls(lever, nameof(lever.onCollection))
            .Calls(Voice(door, Sounds.StoneSlide), nameof(SoundSource.PlayAfter), 1f)
            .Calls(plate.Get<Collider>(), nameof(Collider.Enabled), false);
    }

    /// <summary>A lamp that each press switches on or off.</summary>
    public static void Lamp(SceneObject lamp, SceneObject unlit, SceneObject lit)
    {
        // Both lists name both models, so after either event one is shown and the other hidden,
        // whatever the state before.
        var toggle = Usable(lamp, ItemName.NONE, new ToggleBeehaviourInteractable
        {
            _audioSource = Voice(lamp),
            eventsOnToggledOn = [new UEventsClass { eventToCall = new EditorEvent().Show(lit).Hide(unlit) }],
            eventsOnToggledOff = [new UEventsClass { eventToCall = new EditorEvent().Show(unlit).Hide(lit) }],
        }, "Desk lamp");
        toggle.audioClips.Add(new AudioClipType { _audioClip = Sounds.Switch, _clipType = SoundType.ON_INTERACT });
    }

    /// <summary>Answers the switch's button, to which more may be wired.</summary>
    public static Button LightSwitch(SceneObject plate, SceneObject toggle, SceneObject lights)
    {
        var button = Prompt(plate, toggle, "Light switch");
        // The glow gets its component before the switch is given it. The button is answered with
        // this call already on it, and Switches.FitPorch chains the outside lanterns to the same
        // press.
        lights.Add<OnOffLight>();
        var wallSwitch = plate.Add(new LightInteraction { panel = toggle, lights = lights, interactionBtn = button.Owner });
        return button.Calls(wallSwitch, nameof(wallSwitch.lightOnOff));
    }

    /// <summary>The hidden button of a switch on the wall, which shows while the player stands at it.</summary>
    static Button Prompt(SceneObject plate, SceneObject handle, string caption)
    {
        // This overwrites any turn the handle had. The volume below reaches from 0.25 to 1.15 in
        // front of the plate, and from 0.9 beneath it to 0.7 above.
        handle.LocalEuler = new Vector3(30, 0, 0);
        plate.Trigger(0.7f, 1.6f, 0.9f, 0, -0.9f, 0.7f);
        var button = plate.AddPropButton(caption);
        button.ClickSound = Sounds.Switch;
        return button;
    }

    /// <summary>Gives a prop a noise that she comes to look into, if she is within earshot.</summary>
    static void Luring(InteractableItem prop, SoundClip noise)
    {
        (prop._audioSource, prop.soundRangeCollider) = (Voice(prop.Owner), Noticed.Noise(prop.Owner, prop.itemName));
        prop.audioClips.Add(new AudioClipType { _audioClip = noise, _clipType = SoundType.ON_INTERACT });
    }

    /// <summary>
    /// Adds a new source at each call, so an object voiced twice has two. Without a clip the source
    /// is silent until the component that holds it chooses one, as the piano and the radio do.
    /// </summary>
    static SoundSource Voice(SceneObject thing, SoundClip? clip = null, bool loops = false) =>
        thing.Add(new SoundSource { Clip = clip, Loop = loops, Spatial = 1 });
}
