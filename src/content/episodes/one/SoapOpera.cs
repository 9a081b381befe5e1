/*
 * Build wires the level out of moments: winding the clock leads to its ringing, which lures her
 * off the sofa, and cutting the cable leads to the payoff. It hands the cut ends, the sparks and
 * the lure to Shock, which puts them away as she takes hold of the cable. Teach adds the lessons
 * of the tutorial only when m.IsTutorial is set. The names of marks, such as "swat" or "grab", tie
 * these methods to the acts in SoapOperaProps and must match them.
 */
using static Hexbury.Content.Episodes.SoapOperaProps;

namespace Hexbury.Content.Episodes;

/// <summary>The television's cable is cut. Whoever touches it without gloves gets a shock.</summary>
public sealed class SoapOpera() : Mission(1, 4, "Shocking Television",
    "It is the last episode of Love & Detention. Cut the cable before the big kiss, but not with your bare hands!")
{
    /// <summary>How long her head stays turned to the ringing, wherever she is.</summary>
    const float Startled = 2.5f;

    /// <summary>
    /// Where a place differs by layout, Pick gets three choices, and the hints list theirs in the
    /// same order. Reorder one list and a hint points to the wrong room.
    /// </summary>
    public override int Layouts => 3;
    public override bool HasTutorial => true;

    protected override void Build(Layout m)
    {
        var (socket, screen) = (Living.BesideTv, Living.Tv.Offset(0.1f, 0.52f, 0.292f));
        // Kept in a variable because the cut swaps this picture for the snow.
        var programme = m.Prop(Screen, screen, Appliances.Programme);

        m.Opening(Living.Sofa, Swooning, Shot.Medium.Seated.Around(20), "Her favourite show. Nothing must interrupt it...")
            .Says("swoon", Lines.Pleased).Cut("weep", Shot.CloseUp.Seated).Says("weep", Lines.Sob);
        // Puts the television between all her other tasks: drinking, television, phone call,
        // television and so on, eight entries from four.
        m.Routine([.. new[] { TaskName.Drinking, TaskName.CallingOnCellPhone, TaskName.DustingForCatLevel, TaskName.Cooking }
            .SelectMany(interval => new[] { interval, TaskName.HappyToWatchTv })]);
        m.Treasure(stars: [Garage.Shelf, Dining.Sideboard, Toilet.Cistern], can: BootRoom.Shelf);

        var cutter = m.Item(Toolbox.Cutter, m.Pick(Garage.Workbench, Shed.Workbench, Cellar.Workbench));
        var gloves = m.Item(Toolbox.Gloves, m.Pick(Kitchen.UnderSink, Toilet.Shelf, Bathroom.Counter));

        // Two of the three layouts use the kitchen, so the island stands twice. The lure below and
        // the text of the winding step repeat this pattern.
        var perch = m.Pick(Kitchen.Island, Kitchen.Island, Landing.Table);
        var clock = m.Prop(AlarmClock, perch);
        var wound = m.Used(clock, "Alarm clock", new Vector3(0.35f)).Play(Sounds.WindUp);
        // Ringing is the moment four seconds after the winding, not the winding itself. The clock
        // keeps the yaw of its perch and rocks to 14 degrees and back.
        var ringing = wound.After(4).Play(Sounds.Alarm, perch)
            .Turn(clock, new Vector3(0, perch.Yaw, 14), 0.06f, loop: Looping.PingPong)
            .Start(new MakeHumanBodyLookAtMe { bodyPartToRotate = BodyBone.Head, target = clock, timeForLookAtMe = Startled });

        var cable = m.Spot(new ActionBasedItemPlacer { dependencyObjects = [LiveWire()] }, "TV cable", socket,
            new Vector3(0.8f, 0.9f, 0.6f));
        // The cut ends need a variable of their own, since Shock hides them again when she picks
        // them up.
        var ends = m.Prop(Cable(whole: false), socket);
        var cut = cable.Takes(cutter).Swap(m.Prop(Cable(whole: true), socket), ends).Swap(programme, m.Prop(Snow(), screen))
            .Play(Sounds.Zap, socket);
        var sparks = m.Prop(Effects.Sparks(0.7f), socket.Up(0.3f));
        cut.Reveal(sparks);

        // Once the cable is cut, a clock that starts ringing no longer calls her, so she stays
        // free for the payoff. On the landing her place is worked out from the table: down by 0.8
        // and 0.85 before it.
        var lure = m.Lure(ringing.Unless(cut), m.Pick(Kitchen.AtIsland, Kitchen.AtIsland, Landing.Table.Up(-0.8f).Before(0.85f)),
            Swatting);
        lure.At("swat").Play(Sounds.Clang, perch).Swap(clock, m.Prop(FlatClock, perch));

        m.Step("Find something that cuts cable", doneBy: cutter.Taken,
            [m.Pick("Try the garage. Its door is round the back.", "Try the shed in the back garden.",
                "Try the cellar, under the stairs."),
                "A wire cutter lies on the workbench."], offer: Toolbox.Cutter);
        m.Step("The cable is live! Find rubber gloves", doneBy: gloves.Taken,
            [m.Pick("She keeps them under the kitchen sink.", "Look in the downstairs toilet.",
                "Look in the bathroom upstairs.")],
            offer: Toolbox.Gloves);
        // The cut also completes this step, so a player who got to the cable without the clock is
        // not left with a step that no longer matters.
        m.Step($"Wind the alarm clock {m.Pick("in the kitchen", "in the kitchen", "on the landing")} to lure her away",
            doneBy: wound.Or(cut),
            ["It rings after four seconds. Leave by another way than she comes."]);
        m.Step("Cut the cable beside the television", doneBy: cut, ["Hold the cutter and look at the orange cable."]);

        // The payoff waits for both the gloves and the cut, then one second more: gloves at 60
        // seconds and a cut at 90 start it at 91.
        Shock(m, after: gloves.Taken.And(cut).After(1), lure, ends, sparks, screen);
        if (m.IsTutorial) Teach(m);
    }

    protected override SceneObject Emblem()
    {
        var stage = Props.Make(Cable(whole: false));
        stage.Put(Toolbox.Cutter.Mesh, 0, 0.05f, 0.25f).Scaled(1.7f);
        return stage;
    }

    /// <summary>
    /// Ties the cable to two things: the cutter as the item to use on it, and the gloves as what
    /// the player must have on. The state to change to is the electric shock, after 0.2 seconds.
    /// </summary>
    static ItemDependency LiveWire() => new()
    {
        primaryDependencyItem = ItemName.CUTTER,
        playerPropDependency = ItemName.GLOVES,
        changeInPlayerState = PlayerState.ELECTRIC_SHOCK,
        waitBeforeStateChange = 0.2f,
    };

    /// <summary>
    /// Stages the payoff at a mark before the cable. Each sound, cut and effect hangs on a mark of
    /// Mending, so a change to the timing of that act carries them along.
    /// </summary>
    static void Shock(Layout m, Moment after, Visit lure, SceneObject ends, SceneObject sparks, Place screen)
    {
        var mark = Living.BesideTv.Ahead(0.95f);
        var withTv = new Shot(new(0.55f, 1.45f, 2.75f), new(-0.4f, 1.4f, 0), 55);
        // Takes the lure's point away as the payoff begins, so that the clock does not compete
        // with it.
        after.Hide(lure.Point.Owner);
        var payoff = m.Payoff(after, from: mark.Offset(1.3f, 0, 1.2f), at: mark, Mending, withTv)
            .Says("no", Lines.Gasp).Cut("idea", Shot.Medium.Around(12)).Says("idea", Lines.Pleased)
            .Cut("zap", withTv).Says("zap", Buzzing).Cut("fried", Shot.CloseUp.Moved(0, 0.1f, 0.3f)).Says("cough", Lines.Cough);
        SceneObject[] held = [m.Worn(LiveEnd(), "RightGrip"), m.Worn(LiveEnd(), "LeftGrip")];
        // The ends by the socket vanish in the same moment as those in her hands appear, so the
        // cable is never seen twice.
        payoff.At("grab").Hide(ends, sparks).Show(held);

        // While the current runs through her, the programme is back.
        SceneObject[] current = [m.Prop(Effects.Electricity(1.2f), mark.Up(1.2f)),
            m.Prop(Screen, screen.Ahead(0.01f), Appliances.Programme)];
        // Three zaps, at 0, 0.8 and 1.6 seconds after the mark, because each After counts from the
        // one before.
        payoff.At("zap").Reveal(current).Play(Sounds.Zap).After(0.8f).Play(Sounds.Zap).After(0.8f).Play(Sounds.Zap);
        // Clears the current and the programme together with both cable ends, so nothing electric
        // outlasts the bang.
        payoff.At("bang").Hide([.. current, .. held]).Play(Sounds.Bang).Start(new Scorch())
            .Reveal(m.Prop(Effects.Explosion(0.8f), mark.Up(1.4f)), m.Prop(Effects.Smoke(Palette.Slate, 1.4f), Living.Tv.Up(1)));
        payoff.At("cough").Reveal(m.Worn(Effects.Puff(Palette.Slate, 0.35f), "Head", new Vector3(0, 0, 0.25f)));
    }

    static void Teach(Layout m)
    {
        m.Start(Street.Centre.Ahead(0.8f));
        var star = m.Prop(Perks.Star.PickUp().Owner, Street.Mailbox);
        // Collecting the star makes it vanish, and that is how the lessons learn of it.
        var taken = m.Vanished(star);
        // The parts of the screen that the three lessons in the street share. Each puts the one
        // control that it teaches in front of them.
        HUDElementsID[] looking =
        [
            HUDElementsID.TOUCH_PAD, HUDElementsID.CROSSHAIR, HUDElementsID.ENENRGYBAR, HUDElementsID.STARPANEL,
            HUDElementsID.PAUSE_BTN,
        ];

        m.Teach(m.Opened, TutorialType.STAR_LEVEL, "A star on her letter box! Walk to it with <icon=W><icon=A><icon=S><icon=D>",
            pointers: m.Pointer(Street.Mailbox, 0.55f)).hudElementsToShow = [HUDElementsID.JOYSTICK, .. looking];
        // Left out if the star is already taken. It stops walking but not turning, because the
        // player still has to look at the star.
        var take = m.Teach(m.Reached(Street.AtGate.Offset(2.2f, 0, 0.6f), 1.1f).Unless(taken), TutorialType.STAR_COLLECT_TUTORIAL,
            "Look at the star and press <icon=E>", InstructionMode.INTERACTABLE_BUTTON_MESSAGE);
        (take.hudElementsToShow, take.stopPlayerMovement) = ([HUDElementsID.INTERACTION_BTN, .. looking], true);
        var open = m.Teach(taken, TutorialType.HINT_TUTORIAL, "Stars buy hints. Press <icon=H>", InstructionMode.HINTS_MESSAGE);
        (open.hudElementsToShow, open.stopPlayerMovement) = ([HUDElementsID.HINTS_BTN, .. looking], true);
        open.hudElementsToFocus = [HUDElementsID.HINTS_BTN];

        var reveal = InPanel(TutorialType.REVEAL_HINT_TUTORIAL, "Press <icon=Enter> in the hints <icon=H> to spend a star");
        (reveal.hudElementsToFocus, reveal.isLevelMarkTutorial) = ([HUDElementsID.REVEAL_HINT], true);
        InPanel(TutorialType.USE_HINT_TUTORIAL, "Now you know where to look. <icon=H> closes the hints");
        InPanel(TutorialType.CLOSE_HINT_TUTORIAL,
            "Press <icon=H> to get back to your prank").hudElementsToFocus = [HUDElementsID.CLOSE_HINTS];

        // Makes a lesson for the open hints panel. It passes null for the moment, so nothing in
        // Teach times it, and it stops turning as well as walking.
        Tutorial InPanel(TutorialType type, string text)
        {
            var lesson = m.Teach(null, type, text, InstructionMode.HINT_PANEL_MESSAGE);
            lesson.stopPlayerMovement = lesson.stopPlayerRotation = true;
            return lesson;
        }
    }
}
