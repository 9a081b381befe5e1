/*
 * Sets up a mission in which the player finds a mouse trap and a newspaper, lays one over the
 * other on the coffee table, and watches Vexa reach for it. Build places the items and chains the
 * moments of taking, setting and covering; these complete the steps, and the finale follows once
 * the mission is done. In the tutorial, Teach then hangs lessons, arrows and footprints on the
 * same moments, so it runs last.
 */
using static Hexbury.Content.Episodes.MorningPaperProps;

namespace Hexbury.Content.Episodes;

/// <summary>A mouse trap under her newspaper.</summary>
public sealed class MorningPaper() : Mission(1, 1, "Morning Paper",
    "Vexa never misses her morning paper. Hide a mouse trap under it and give her some news to remember.")
{
    public override int Layouts => 3;
    public override bool HasTutorial => true;

    protected override void Build(Layout m)
    {
        var table = Living.CoffeeTable;
        // From the table's place this goes 0.45 down and 0.72 out, then turns about to face the
        // table. The opening and the finale share it, so she is caught where she was first seen
        // reading.
        var atTable = table.Offset(0, -0.45f, 0.72f).Turned(180);
        // The options of each Pick go by position with the hints in the steps below: the third
        // place is the study cabinet, and so is the third hint. Reorder them together.
        var hidingPlace = m.Pick(Kitchen.Cupboard, Kitchen.Pantry, Study.Cabinet);

        m.Opening(atTable, Reading, Shot.Medium.Around(15), "Vexa loves the bad news. She will be back for page two...")
            .Says("gloat", Lines.Cackle);
        m.Routine(TaskName.CallingOnCellPhone, TaskName.Cooking, TaskName.LookIntoMirror1, TaskName.HappyToWatchTv);

        var trap = m.Item(MorningPaperProps.Trap, hidingPlace);
        // Not on the little table by the armchair: from the doorway that one reads as the coffee table.
        var paper = m.Item(Newspaper, m.Pick(Hall.Table, Dining.TableCentre.Beside(0.5f), Living.Mantelpiece));
        m.Opened.Reveal(paper.Object);
        // Teach gets stars[0] and puts its arrow at the bird bath, so that place must stay first.
        var stars = m.Treasure(stars: [FrontGarden.BirdBath, Dining.Sideboard, Study.DeskEnd], can: Kitchen.Island);

        var spot = m.Spot("Coffee table", table, new Vector3(1.2f, 0.3f, 0.7f));
        var set = spot.Takes(trap);
        var covered = spot.Takes(paper, after: set);
        var cover = m.Prop(Tent, table);
        // The spot takes the paper only after the trap is set. The item then gives way to a
        // separate prop, which the finale can fling off the table.
        covered.Swap(paper.Object, cover);

        // Any of these rooms counts, so a player who doesn't come in through the hall still
        // completes the step.
        m.Step("Sneak into Vexa's house", doneBy: m.Entered(Plan.Hall, Plan.Living, Plan.Dining, Plan.Kitchen, Plan.Study),
            ["The gate and the front door are both unlocked."]);
        m.Step(m.Pick("Find a mouse trap in the kitchen", "Find a mouse trap in the kitchen",
            "Find the mouse trap she confiscated"), doneBy: trap.Taken,
            [m.Pick("Open the cupboards under the counter.", "Mice love a pantry.", "Try the tall cabinet in her study.")]);
        m.Step("Set the trap on the living-room coffee table", doneBy: set, ["The living room is on your right as you come in."]);
        m.Step("Find her newspaper", doneBy: paper.Taken,
            [m.Pick("She left it in the hall.", "She left it on the dining table.", "It is on the mantelpiece.")]);
        m.Step("Cover the trap with the newspaper", doneBy: covered, ["Hold the newspaper and look at the trap."]);

        var payoff = m.Finale(after: m.Done.After(0.6f), from: atTable.Beside(-2), at: atTable, Snapped,
            Shot.Wide.Moved(0, -0.1f, 0) with { Eye = new(1.2f, 1.4f, 2.2f) })
            .Says("hum", Lines.Song).Cut("stare", Shot.CloseUp.Moved(0.1f, -0.1f, 0.25f)).Says("howl", Howl)
            .Cut("hop", Shot.Medium.Moved(0, 0, 0.2f) with { FieldOfView = 58 });
        // The trap is exchanged for one with working jaws as the scene begins, while the newspaper
        // still covers it. At "snap" the cover flies and turns for 0.5 s, and is hidden just as
        // both movements end.
        payoff.Begun.Reveal(m.Worn(Fingers(), "RightHand")).Swap(trap.Object, m.Prop(Armed(out var jaws), table));
        payoff.At("snap").Enable(jaws).Play(Sounds.Snap)
            .Move(cover, table.Offset(1.6f, 2.4f, -0.4f).Position, 0.5f, Ease.OutQuad).Turn(cover, new Vector3(170, 90, 0), 0.5f)
            .After(0.5f).Hide(cover);

        if (m.IsTutorial) Teach(m, hidingPlace, trap, paper, set, covered, stars[0]);
    }

    protected override SceneObject Emblem()
    {
        var stage = Newspaper.Model();
        stage.Add(MorningPaperProps.Trap.Model()).At(0.12f, 0.05f, 0.1f, yaw: 50);
        return stage;
    }

    static void Teach(Layout m, Place cupboard, Pickup trap, Pickup paper, Moment set, Moment covered, SceneObject star)
    {
        // The first time he catches sight of the star in the front garden, an arrow pops up over it until it is taken.
        var overStar = m.Pointer(FrontGarden.BirdBath, 0.5f).Hidden();
        m.Sighted(star).Show(overStar);
        m.Vanished(star).Hide(overStar);

        // She does not see a player who is learning, so she stays upstairs.
        TaskName[] upstairs = [TaskName.LookIntoMirror1, TaskName.DoExercise1, TaskName.SitAndSleepOnChair2, TaskName.MakeUp1];
        m.Routine([.. Enumerable.Repeat(upstairs, 12).SelectMany(round => round)]);
        m.Start(Street.Centre);
        // The last print is flattened to the floor, because the cupboard's place may be higher up.
        var trail = m.Footprints(Palette.Orange, Street.AtGate, Doors.Front.Inside, new(0.9f, 0, 16.4f), Doors.Kitchen.Outside,
            Doors.Kitchen.Inside,
            new(4.8f, 0, 13.2f), cupboard.Ahead(1.2f) with { Position = cupboard.Ahead(1.2f).Position.Flat });
        var atGate = m.Reached(Street.AtGate, 1.6f);
        // Despite its name, this is reached just outside the gate, not at the front door.
        var atDoor = m.Reached(Doors.Gate.Outside.Ahead(0.9f), 0.6f);
        var inHall = m.Entered(Plan.Hall).Unless(trap.Taken);
        trap.Taken.Hide(trail);

        m.Teach(m.Opened, TutorialType.MOVEMENT_TUTORIAL, "Walk to the gate with <icon=W><icon=A><icon=S><icon=D>",
            InstructionMode.JOYSTICK_MESSAGE);
        m.Teach(atGate, TutorialType.LOOK_CAMERA_TUTORIAL, "Look around with the mouse <icon=mouse>");
        // The door lesson waits for the look lesson to be learnt, however soon the player is at the gate.
        var looked = m.Moment("Looked around");
        // Showing this lesson's pointers also shows the trigger of looked, which is how the end of
        // the look lesson becomes a moment. The trail has to outlast the lesson, so it is not
        // hidden on completion.
        m.Teach(null, TutorialType.FOOTSTEP_TUTORIAL, "Follow the orange footprints", pointers: [trail, looked.Trigger])
            .hideObjectsOnCompletion = false;
        // Both waits must be over: at the gate after 4 s and done looking after 9 s, the lesson
        // comes at 10.5 s. A player already in the hall skips it.
        m.Teach(atDoor.After(1.5f).And(looked.After(1.5f)).Unless(inHall)
            .Show(trail), TutorialType.INTERACT_OPEN_DOOR_TUTORIAL, "Look at a gate or a door and press <icon=E> to open it",
            InstructionMode.INTERACTABLE_BUTTON_MESSAGE).hudElementsToFocus = [HUDElementsID.INTERACTION_BTN];
        // The trail is shown again for a player who ran ahead of the earlier lessons. As inHall is
        // barred once the trap is taken, it can't bring back a trail that the taking has hidden.
        m.Teach(inHall.Show(trail), TutorialType.FOOTSTEP_TUTORIAL, "The footprints lead to the kitchen");
        m.Teach(m.Entered(Plan.Kitchen)
            .Unless(trap.Taken), TutorialType.CUPBOARD_TUTORIAL, "Open the cupboard under the arrow with <icon=E>",
            pointers: m.Pointer(cupboard.Ahead(0.55f), 0.4f, at: cupboard));
        var glimpsed = m.Glimpsed(trap);
        m.Teach(glimpsed, TutorialType.COLLECT_ITEM_TUTORIAL, "Look at the mouse trap and press <icon=E> to take it");
        m.TeachTaking(trap, cupboard, "Take the mouse trap", glimpsed);
        m.Teach(trap.Taken, TutorialType.PLACE_ITEM_TUTORIAL,
            "Take it to the living room, by the front door. Look at the coffee table by the sofa and press <icon=E>",
            pointers: m.Footprints(Palette.Orange, Doors.Kitchen.Inside, Doors.Kitchen.Outside, new(0.6f, 0, 23.7f),
                Doors.Living.Inside, new(-5.3f, 0, 20.6f)));
        // The arrow is added to the newspaper itself, so it stays with it. The wording names the
        // hall table, which fits only the first option of the paper's Pick.
        m.Teach(set, TutorialType.COVER_ITEM_TUTORIAL,
            "Fetch the newspaper from the table in the hall and lay it over the trap with <icon=E>",
            pointers: paper.Object.Add(m.Pointer(default))).isLevelMarkTutorial = true;
        m.EndLessons(covered);
    }
}
