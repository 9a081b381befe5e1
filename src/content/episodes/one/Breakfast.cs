/*
 * Sets up the salted porridge mission, from the locked gate to the scene at her table. The bowl is
 * where it forks: salt leads by way of the breakfast bell to the payoff, while chilli leads
 * straight to the scene where she finds out. Build places the items, wires those two endings and
 * lists the steps, and Teach adds the guided messages when the mission is played as a tutorial.
 * The models and acts come from BreakfastProps.
 */
using static Hexbury.Content.Episodes.BreakfastProps;

namespace Hexbury.Content.Episodes;

/// <summary>Salt in her breakfast. The wrong jar shows, and is found out.</summary>
public sealed class Breakfast() : Mission(1, 2, "Salty Start",
    "Vexa likes her porridge sweet. Find something that looks just like sugar, and don't let her catch you.")
{
    /// <summary>
    /// Three layouts, so each m.Pick below takes three choices, and the hints list theirs in the
    /// same order as the places they describe.
    /// </summary>
    public override int Layouts => 3;
    public override bool HasTutorial => true;

    protected override void Build(Layout m)
    {
        var (table, chair) = (Dining.Table, Dining.Chair);
        var closeUp = Shot.CloseUp.Seated.Moved(0, -0.05f, 0.1f);

        m.Prop(Porridge, table);
        m.Opening(chair, Tasting, Shot.Medium.Seated.Around(44), "Too hot! While it cools, it could do with seasoning...")
            .Says("burn", Lines.Gasp).Cut("burn", closeUp);
        m.Routine(TaskName.HappyToWatchTv, TaskName.Cooking, TaskName.LookIntoMirror1, TaskName.SitAndReadBook1);

        m.Lock(Doors.Gate, doorKeyColor.RED);
        var through = m.Reached(FrontGarden.InsideGate, 1.2f);
        if (m.IsTutorial) Teach(m);
        else
        {
            // The first choice is no place on the street, and its hint in the gate step
            // accordingly points to the shop. The other two match the letter box and the street
            // lamp.
            var keyPlace = m.Pick(default, Street.Mailbox, Street.ByLamp.Ahead(-0.8f));
            m.TeachTool(m.Item(DoorKeys.RedKey, keyPlace), keyPlace, Doors.Gate.At.Up(Doors.Gate.Top + 0.5f), through);
        }

        var salt = m.Item(Salt, m.Pick(Kitchen.TopCupboard, Kitchen.Pantry, BootRoom.Shelf));
        // Paired by position with the salt above, the chilli is in a different spot in each
        // layout: the island while the salt is in the top cupboard, the sideboard while it is in
        // the pantry, the counter while it is on the boot room shelf.
        var chilli = m.Item(Chilli, m.Pick(Kitchen.Island, Dining.Sideboard, Kitchen.Counter));
        m.Treasure(stars: [Living.PianoTop, Kitchen.Fridge, Landing.Table], can: Study.DeskEnd);

        var bowl = m.Spot(new BreakfastLvlManager { itemName = ItemName.BOWL_WITH_CEREALS }, "Her porridge", table,
            new Vector3(0.5f, 0.3f, 0.5f));
        // Whichever jar is poured first closes the bowl, so the player cannot have both endings or
        // mend a mistake by adding the other.
        var salted = bowl.Takes(salt).Reveal(m.Prop(Heap(Palette.White), table)).Close(bowl);
        var spoiled = bowl.Mistakes(chilli).Reveal(m.Prop(Heap(Palette.Red), table)).Close(bowl);
        // The bell waits for the salt. With chilli in the bowl it is not allowed, and the mission
        // goes to FoundOut instead.
        var rung = m.Used(m.Prop(Bell, Hall.Table.Ahead(0.1f)), "Breakfast bell", new Vector3(0.35f), allowedBy: salted)
            .Play(Sounds.DoorBell);

        // Completed by the gate being unlocked, not by a key being taken, so a lock pick serves
        // just as well.
        m.Step(m.IsTutorial ? "Get through the locked gate" : "The gate is locked. Find the red key, or buy a lock pick",
            doneBy: m.Unlocked(Doors.Gate),
            [m.Pick("The shop sells lock picks.", "Look on top of the letter box.", "She dropped it by the street lamp.")],
                offer: DoorKeys.LockPick);
        m.Step("Find something that looks like sugar", doneBy: salt.Taken,
            ["Salt is white. Chilli would give you away!",
                m.Pick("Look high up in the kitchen.", "Try the pantry.", "It is on the shelf by the back door.")]);
        m.Step("Pour the salt into her bowl in the dining room", doneBy: salted, ["Her bowl is at the head of the big table."]);
        m.Step("Ring the breakfast bell in the hall", doneBy: rung, ["It stands on the table under her portrait."]);

        // She comes in from beside the chair, and Salted sits her down. The names used below, from
        // "chew" to "rage", are marks in that act and have to match it.
        var payoff = m.Payoff(after: rung.After(1), from: chair.Beside(2), at: chair, Salted, Shot.Medium.Seated.Around(44))
            .Cut("chew", closeUp).Cut("spit", Shot.Medium.Seated.Around(40).Raised(0.1f)).Says("spit", Lines.Yuck)
            .Says("rage", Lines.Rant);
        payoff.At("chew").Play(Sounds.Munch);
        payoff.At("pucker").Play(Sounds.SlideUp);
        // The spray leaves along its own y axis. Turned by 80 degrees about x, that axis points
        // almost straight ahead of her face, about 0.98 forward and 0.17 up. The mess on the table
        // follows 0.3 later, when the mouthful has had time to land.
        payoff.At("spit").Play(Sounds.Splat).Reveal(m.Worn(Spray(), "Head", new Vector3(0, 0, 0.14f), new Vector3(80, 0, 0)))
            .After(0.3f).Reveal(m.Prop(Mess, table));

        // The other ending, started by the chilli alone. "sniff" and "glare" are marks in the
        // Sniffing act.
        m.FoundOut(after: spoiled.After(1), from: chair.Beside(2), at: chair, Sniffing, Shot.Medium.Seated.Around(44))
            .Says("sniff", Lines.Huh).Cut("glare", closeUp).Jolt("glare", 4).Says("glare", Lines.Catches[0]);
    }

    protected override SceneObject Emblem()
    {
        var stage = Props.Make(Porridge);
        // Tipped by 115 degrees, past level, so the shaker's top points down towards the bowl and
        // the heap beneath it.
        stage.Add(Salt.Model()).At(-0.2f, 0.36f, 0).LocalEuler = new Vector3(0, 0, -115);
        stage.Put(Heap(Palette.White));
        return stage;
    }

    static void Teach(Layout m)
    {
        // The messages are set up in the order the player acts: open the shop, buy the pick, take
        // it out, use it on the padlock. This first one is tied to the end of the opening. Build
        // lays out no red key in a tutorial, so the lesson rests on the lock pick.
        var shop = m.Teach(m.Opened, TutorialType.DOOR_LOCK_TUTORIAL, "She has locked the gate! Press <icon=B> to open the shop",
            InstructionMode.INVENTORY_BUTTON_MESSAGE);
        (shop.hudElementsToShow, shop.stopPlayerMovement) =
            ([HUDElementsID.INVENTORY_TRAY, HUDElementsID.STORE_BUTTON, HUDElementsID.TOUCH_PAD, HUDElementsID.PAUSE_BTN], true);
        shop.hudElementsToFocus = [HUDElementsID.STORE_BUTTON];
        m.Teach(null, TutorialType.ITEM_PURCHASE_TUTORIAL, "Here are some coins. Buy a lock pick");
        m.Teach(null, TutorialType.ITEM_EQUIP_TUTORIAL, "Now take it out of your bag");
        m.Teach(null, TutorialType.USE_ITEM_TUTORIIAL, "Look at the padlock and press <icon=E>",
            InstructionMode.INTERACTABLE_BUTTON_MESSAGE).isLevelMarkTutorial = true;
    }
}
