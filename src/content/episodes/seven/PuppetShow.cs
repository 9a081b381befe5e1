/*
 * Wires a mission in which two tasks run side by side: catching three wisps behind sealed doors,
 * and laying the spell page on its stand. When both are done the theatre accepts the wand,
 * something knocks, she comes to look, and Payoff plays the finale. Two scripts span the mission
 * and are passed on to Payoff: sky, which is stirred up in stages, and hands, which works the
 * theatre doors and at the end makes the small doll grow. Cues in the opening and the finale hang
 * on named marks of the Taunting and Dancing acts.
 */
using static Hexbury.Content.Episodes.PuppetShowProps;

namespace Hexbury.Content.Episodes;

/// <summary>Wake the puppet that she has confiscated, and the two of them change places.</summary>
public sealed class PuppetShow() : Mission(7, 2, "Strings Attached",
    "Vexa has confiscated the school puppet, and means to burn him at midnight. Wake him up, and see who pulls the strings.")
{
    const float CrossHeight = 3.1f;
    const float DanceTime = 18;

    static readonly Place Booth = new(5.3f, 0, 0.3f, -18);
    static readonly Place Boards = Booth.Offset(0, StageHeight, 0.1f);
    static readonly Place Her = new(3.6f, 0, 1.9f, 8);
    static readonly Shot Both = new(new(0.2f, 1.6f, 4.1f), new(0.8f, 1.5f, 0), 48);

    protected override void Build(Layout m)
    {
        var sky = m.Root.AddChild("Sky").Add(new SkyboxAnimator { skyboxMaterial = Bewitched, _speed = 0.12f });
        var booth = m.Prop(Theatre(), Booth);
        var puppet = m.Prop(Puppet.Build(), Boards).Scaled(PuppetSize);
        // WithPlayer holds this object at the player's eyes, because DetectionScript measures
        // reach from its own place.
        var hands = m.Root.AddChild("Second sight").With(new WithPlayer()).Add(new DetectionScript { doorObject = booth });

        var opening = m.Opening(Her, Taunting, Both, "At midnight the puppet goes on her bonfire...")
            .Says("taunt", Lines.Chatter).Says("gloat", Lines.Cackle);
        // The doors open as the scene begins, so that the puppet can be seen, and close at the
        // mark "shut"; the bang comes 0.8 seconds later, to let them meet.
        opening.Begun.Call(hands, nameof(hands.OpenDoor));
        opening.At("shut").Call(hands, nameof(hands.CloseDoor)).After(0.8f).Play(Sounds.CupboardClose);
        m.Opened.Hide(m.Limelight(Her));
        m.Routine(TaskName.Drinking, TaskName.HappyToWatchTv, TaskName.DoExercise1, TaskName.GangamDance,
            TaskName.SitAndReadBook2);
        m.Treasure(stars: [Cellar.Barrel, Gym.Table, Dining.Sideboard], can: Landing.Table);

        var page = m.Item(Spell, Study.DeskEnd);
        var wand = m.Item(Wand, Nursery.ChangingTable);
        var lectern = Booth.Offset(1.7f, 0, 1.1f);
        m.Prop(Lectern, lectern).Solid(0.4f, 0.85f, 0.4f);
        Gramophone(m);
        var orbit = m.Root.AddChild("Orbit", Booth.Up(2.7f)).With(new Rotate { rotateAngle = Space.Up, speed = 70 });
        Moment[] caught =
        [
            Haunt(m, orbit, 0, Living.Centre.Ahead(0.8f), Doors.Living, Plan.Living),
            Haunt(m, orbit, 1, Gym.Mat, Doors.Gym, Plan.Gym),
            Haunt(m, orbit, 2, Cellar.Centre, Doors.Cellar, Plan.Cellar),
        ];
        // Folds the three into one moment that comes when the last wisp is caught, in whatever
        // order. Aggregate has no seed here, so an empty array would throw.
        var gathered = caught.Aggregate((all, next) => all.And(next)).Call(sky, nameof(sky.StartEmbiggen));
        var laid = m.Spot("Music stand", lectern.Up(0.85f)).Takes(page)
            .Reveal(m.Prop(SpellOnStand, lectern, Materials.Glowing));
        var waved = m.Spot("Puppet theatre", Boards.Ahead(0.3f), new Vector3(1.5f, 1.2f, 0.6f))
            .Takes(wand, after: gathered.And(laid));
        var sparks = m.Prop(Effects.Sparks(1.5f), Boards.Offset(0, 0.6f, 0.6f));
        waved.Reveal(sparks).After(2).Hide(sparks);

        m.Step("Find the waking spell in her study", doneBy: page.Taken,
            ["The page glitters on her desk, at the back of the house."]);
        m.Step("Catch three wisps behind her seals: aim at each and click", doneBy: gathered,
            ["One is in the living room.", "One is upstairs, in the gym.",
                "One is in the cellar, through the door under the stairs."]);
        m.Step("Find the magic wand", doneBy: wand.Taken, ["She put it with the toys, in the nursery upstairs."]);
        m.Step("Put the spell on the stand by the puppet theatre", doneBy: laid, ["The theatre is in the back garden."]);
        m.Step("Wave the wand at the theatre", doneBy: waved, ["Hold the wand and look at its doors."]);
        Payoff(m, Knocking(m, waved, booth), sky, hands, puppet);
    }

    protected override SceneObject Emblem()
    {
        var stage = Puppet.Build();
        stage.Put(Wand.Mesh, 0.5f, 0.1f, 0.2f).Scaled(1.8f).LocalEuler = new Vector3(0, 0, -18);
        stage.Add(Spooks.Lantern()).At(-0.55f, 0, 0.1f, 20);
        return stage;
    }

    /// <summary>A wisp behind a sealed door. Once clicked, it flies out to circle the theatre.</summary>
    static Moment Haunt(Layout m, SceneObject orbit, int number, Place place, Opening door, RoomPlan room)
    {
        m.Seal(door, passed: m.Entered(room));
        var wisp = m.Prop(Wisp(number), place.Up(1.45f)).With(new SphereVolume { Radius = 0.4f, IsTrigger = true });
        wisp.Tag = Constant.TAG.COLLECTABLE;
        // A second wisp, not the caught one, does the circling. Number 2, for example, faces 240
        // degrees and sits 1.3 out from the centre, and the parent's rotation carries it round.
        var circling = orbit.Add(Wisp(number)).At(new Place(0, 0, 0, number * 120).Ahead(1.3f));
        return m.Gone(wisp).Play(Sounds.Magic).Reveal(circling);
    }

    /// <summary>A way to get her out of the house: she cannot hear a record without dancing to it.</summary>
    static void Gramophone(Layout m)
    {
        // The moment is made first because the needle needs its Trigger as NextPoint. Using the
        // gramophone reveals the needle, whose script starts the record and sets off this moment,
        // and that lures her out.
        var (place, playing) = (new Place(3.4f, 0, 29.2f, -70), m.Moment("Record playing"));
        var player = m.Prop(Horn, place, Materials.Shiny)
            .With(new SoundSource { Clip = Tunes.Disco, Spatial = 1, FarDistance = 25 });
        var needle = m.Root.AddChild("Gramophone").AddChild("Arm").AddChild("Needle");
        m.Used(player, "Gramophone: lure her outside", new Vector3(0.6f, 1.3f, 0.6f))
            .Reveal(needle.With(new TurnRadioOn { Radio = player, NextPoint = playing.Trigger }));
        // The act must be in the repertoire: the ! silences the compiler but would let a null from
        // Find through to Lure.
        m.Lure(playing, place.Offset(-0.6f, 0, -1.4f), Repertoire.Find(Enemy_States.GangamDance)!).Point.timeForDoingTask =
            DanceTime;
    }

    /// <summary>Something inside knocks. Gives the moment at which she comes to see.</summary>
    static Moment Knocking(Layout m, Moment when, SceneObject booth)
    {
        var heard = m.Moment("Knock heard");
        var knuckles = m.Root.AddChild("Knocking").AddChild("Inside").AddChild("Knock");
        knuckles.With(new SoundSource { Clip = Sounds.Hammer }).Add(new DoorKnock { NextPoint = heard.Trigger });
        // Half a second after the wave the knuckles appear and the booth starts to shake.
        // DoorKnock then triggers heard, and the finale waits another 1.2 seconds.
        when.After(0.5f).Reveal(knuckles)
            .Enable(booth.Add(new ShakeTween
            {
                shakeType = ShakeType.position,
                shakeMagnitude = new(0.04f, 0, 0),
                time = 1,
                speed = 1
            }));
        return heard.After(1.2f);
    }

    static void Payoff(Layout m, Moment after, SkyboxAnimator sky, DetectionScript hands, SceneObject puppet)
    {
        var skyward = new Shot(new(0.4f, 0.8f, 1.9f), new(0.2f, 2.25f, 0), 66);
        var stage = Seen(Boards.Offset(0, 0.6f, 2.4f), Boards.Up(0.55f), 40);
        var show = m.Finale(after, from: Her.Offset(-1.6f, 0, 1), at: Her, Dancing, Both)
            .Says("sky", Lines.Huh).Cut("sky", skyward).Cut("wake", stage).Cut("strung", Both).Says("strung", Lines.Gasp)
            .Cut("slap", Shot.Medium).Cut("hoist", Both.Moved(0, 0.3f, 0)).Says("hoist", Lines.Scream).Cut("gone", stage);
        show.Begun.Reveal(m.Limelight(Her), m.Prop(Audience(), Booth.Offset(1.25f, 0, 2).Turned(-35)));

        var lightning = m.Root.AddChild("Lightning", Her.Offset(0, 4, 1));
        var flash = lightning.AddChild("Flash").With(new Light { Colour = Palette.Lilac, Strength = 1.2f, Range = 12 });
        show.At("sky").Call(sky, nameof(sky.StartBoomPow)).Call(sky, nameof(sky.StartRotating)).Start(Storm())
            .Reveal(lightning.With(new LightBlinkEffect { Light = flash })).After(1.3f).Hide(lightning);
        // The doors open 0.3 seconds before the mark and the puppet stirs 0.4 after it, which
        // gives them 0.7 seconds to part.
        show.At("wake", -0.3f).Call(hands, nameof(hands.OpenDoor)).Play(Sounds.CupboardOpen);
        Cue(show.At("wake", 0.4f), PuppetState.Waking).Play(Sounds.Zap).Reveal(m.Prop(Effects.Puff(Palette.Lilac), Boards));

        var cross = m.Prop(Cross, Her.Up(CrossHeight));
        // Bones and knots pair by index, so CrossEnds must follow this order and have at least
        // four entries. The ends are set again in each late frame, so the strings stay tied while
        // the cross rocks and rises.
        cross.Add(new Strings { Bones = ["LeftHand", "RightHand", "LeftShin", "RightShin"], Knots = CrossEnds });
        var music = new BGAudioSetter { audioClips = [Tunes.Disco] };
        Cue(show.At("strung"), PuppetState.PullingStrings).Reveal(cross).Start(music).Play(Titter)
            .Turn(cross, new Vector3(0, 0, 14), 0.3f, loop: Looping.PingPong);
        show.At("hoist", 0.25f).Move(cross, Her.Up(CrossHeight + 7).Position, 0.7f, Ease.InQuad).Play(Sounds.SlideUp);

        // What comes down again is small, and grows to the size of a puppet: the level is won when it has.
        var place = Boards.Beside(-0.33f);
        // The inner assignment puts one number to two uses, the doll's starting size and the value
        // that hands grows it from; if they differed, the doll would jump in size. The dangler
        // waits, hidden, where the doll will land.
        var (falling, hanging) = (m.Prop(Doll(Squeaking), place.Up(1.3f)).Scaled(hands.value = 0.3f), m.Prop(Dangler(), place));
        (hands.magicObject, hands.puppetEnableObject) = (falling, hanging.Hidden());
        // The old puppet slides to 0.35 on one side while the doll lands at 0.33 on the other, so
        // that both have room.
        var gone = show.At("gone").Hide(cross).Start(new ToggleTeacherBody { state = false })
            .Call(sky, nameof(sky.StartSettling)).Reveal(falling).Play(Sounds.SlideDown)
            .Move(falling, place.Position, 0.8f, Ease.OutBounce).Move(puppet, Boards.Beside(0.35f).Position, 0.3f);
        // The drop takes 0.8 seconds, so the bow starts as it ends. Growth follows 2.4 later, 3.2
        // seconds after the mark "gone".
        Cue(gone.After(0.8f), PuppetState.Bowing).Play(Squeak).Reveal(m.Prop(Effects.Confetti(), Boards.Up(1.1f)))
            .After(2.4f).Call(hands, nameof(hands.ReLifeAction)).Play(Sounds.Magic);

        // The state travels as its integer, so changing the values in PuppetState changes what the
        // animator is told. The moment is handed back for further effects to be chained on.
        Moment Cue(Moment when, PuppetState state) => when
            .Start(new ChangeAnimationParameters { animatorParameter = puppet.Get<StateAnimator>(), animatorValue = (int)state });
    }

    /// <summary>
    /// Shots are measured from Her, so this turns two world places into her frame. A view of the
    /// theatre then still aims true if Her is moved.
    /// </summary>
    static Shot Seen(Place from, Place at, float fieldOfView) =>
        new(Her.ToLocal(from.Position), Her.ToLocal(at.Position), fieldOfView);
}
