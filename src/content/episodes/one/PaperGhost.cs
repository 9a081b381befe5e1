/*
 * Sets up a mission in which Vexa is frightened by a home-made ghost. Build places what the
 * layouts share, then either hands over to the bedsheet version or wires the paper one, where
 * cutting, tying and hanging each reveal what comes next. Building only links moments to objects;
 * the links fire later, as the player acts. Haunt and DrapeSheet each end in a finale whose
 * sounds, cameras and moves are hung on named marks inside the acts of PaperGhostProps, so a mark
 * has to be renamed in both places.
 */
using static Hexbury.Content.Episodes.PaperGhostProps;

namespace Hexbury.Content.Episodes;

/// <summary>A paper ghost in her bedroom.</summary>
public sealed class PaperGhost() : Mission(1, 3, "Things That Go Boo",
    "Vexa reads ghost stories and swears that they don't scare her. Cut out a ghost and put that to the test.")
{
    /// <summary>
    /// These numbers tie together components that hold no reference to each other. Taking the ghost
    /// adds key 41 and the hanging place asks for 41; the sheet and the armchair share 43 in the
    /// same way. Change one end alone and the second step cannot find the first.
    /// </summary>
    const int GhostKey = 41, SheetKey = 43;
    const int SheetLayout = 2;

    public override int Layouts => 3;

    protected override void Build(Layout m)
    {
        var mark = Bedroom.Centre with { Yaw = 180 };
        var hook = mark.Offset(0.8f, 0, -0.5f);
        // The choices in Pick go in the same order throughout: the desk goes with "study" in the
        // step below, the guest table with "dining room". Swap the places without the texts and
        // the hints send the player to the wrong room.
        var table = m.Pick(Study.Desk, Dining.GuestTable);

        m.Opening(Living.Armchair, Spooked, Shot.Medium.Seated.Around(-20), "Vexa does not believe in ghosts. Not one bit...")
            .Cut("fright", Shot.CloseUp.Seated.Around(-20)).Says("fright", Lines.Fright);
        m.Routine(TaskName.Drinking, TaskName.SitAndReadBook1, TaskName.WatchPortrait1, TaskName.yawn, TaskName.Cooking);
        m.Treasure(stars: [Kitchen.Island, Landing.Table, Bathroom.Counter], can: Living.PianoTop);
        AddPhotographs(m);
        // The sheet version leaves here, so none of the paper, wool or hook below is built for it.
        // The photographs above belong to every layout.
        if (m.Variant == SheetLayout)
        {
            DrapeSheet(m);
            return;
        }

        var scissors = m.Item(Toolbox.Scissors, m.Pick(Kitchen.Drawer, Study.FilingCabinetTop));
        // The height travels with the shelf because the workplace further down must come back to
        // the floor by just that much.
        var (shelf, height) = m.Pick((Living.SideTable, 0.65f), (Nursery.ChangingTable, Furniture.CounterHeight));
        // The bottom of the sewing box is 0.04 thick, so the wool rests on it instead of sinking
        // in.
        var thread = m.Item(Yarn, shelf.Up(0.04f));
        // The lid's origin is its hinge, so it goes on the back top edge of the box, at y 0.13 and
        // z -0.2.
        var lid = m.Prop(SewingBox, shelf).Put(Lid, 0, BoxHeight, -BoxWidth / 2);
        // Opening turns the lid by 100 degrees, a little past upright. The wool is hidden in the
        // next statement and enabled 0.2 seconds into the opening, so it cannot be taken through a
        // closed lid.
        var box = m.Workplace(new InteractableAsDoor { door = [lid], doorOpenValue = [new(-100, 0, 0)] }, "Open the box",
            shelf.Up(-height));
        (box.objectsToEnable, box.objectsEnableTime) = ([thread.Object.Hidden()], [0.2f]);
        box.openDoorSound = Sounds.CupboardOpen;

        var cut = m.Moment("Cut out");
        // The component is given the trigger of the "Cut out" moment as its paper, so finishing
        // the cut is what sets off the links made on that moment.
        var cutting = m.Workplace(new PaperCutting { papercutting = true, GhostPaper = cut.Trigger }, "Cut it out", Floor(table));
        (cutting.mObject, cutting.scissor) = (m.Prop(Sheet, table), m.Prop(Snipping(), table).Hidden());
        var arrow = m.Pointer(table);
        // Without the scissors there is neither a place to cut at nor an arrow pointing to it.
        scissors.Taken.Reveal(cutting.Owner, arrow);

        var cutOut = Ghost.PickUp(new LevelBasedItemCollectionWithEvents());
        var ghost = m.Item(Ghost, cutOut, table);
        // The workplace, its button and the arrow go as the finished ghost appears, so the paper
        // cannot be cut a second time.
        cut.Hide(cutting.Owner, cutting.interactionBtn!, arrow).Reveal(ghost.Object, m.Prop(Offcuts, table));
        ghost.Taken.Start(new AddKeyForDoorOpen { keyId = GhostKey });

        m.Prop(Hook, hook.Up(Plan.Ceiling));
        var tied = m.Spot("Ceiling hook", hook.Up(1.4f), new Vector3(0.7f, 1.5f, 0.7f)).Takes(thread);
        var line = m.Prop(Strand, hook.Up(Plan.Ceiling));
        tied.Reveal(line);

        // The button is there only while the ghost is in the hand.
        var hung = m.Moment("Hung");
        var hanging = m.Workplace(new GhostPaperPlacement { DependencyObjectId = GhostKey, paper = hung.Trigger }, "Hang it up",
            hook);
        // Two conditions are nested here: the parent waits for the wool, the child for the ghost
        // in the hand. If the player holds the ghost first and then ties the wool, the child is
        // already switched on inside the hidden parent and turns up with it.
        tied.Reveal(m.Root.AddChild("Once tied").Add(hanging.Owner.Hidden()).Parent!);
        cutOut.onSelect.Show(hanging.Owner);
        // Switching to another item and dropping the ghost both count as putting it away; with one
        // of them left out, the button could stay after the ghost has gone.
        foreach (var putAway in new[] { cutOut.onSwitch, cutOut.onDrop }) putAway.Hide(hanging.Owner, hanging.interactionBtn!);
        var spectre = m.Prop(Dangling(), hook.Up(0.95f));
        // The held ghost is shut off as the hanging one appears, so there are not two of them.
        hung.Call(cutOut, nameof(cutOut.AbruptItemDeActivation)).Reveal(spectre).Play(Sounds.Rustle);

        m.Step("Find some scissors", doneBy: scissors.Taken,
            [m.Pick("Kitchens have drawers for that sort of thing.", "She confiscated a pair last term."),
                m.Pick("Try the top drawer in the kitchen.", "They lie on the filing cabinet in her study.")]);
        m.Step($"Cut a ghost from the paper in the {m.Pick("study", "dining room")}, and take it", doneBy: ghost.Taken,
            [m.Pick("The study is behind the living room.", "The dining room is on your left as you come in.")]);
        m.Step("Find her sewing box, and take some wool", doneBy: thread.Taken,
            [m.Pick("Her sewing box is by the living-room armchair.", "Her sewing box is upstairs, in the nursery.")]);
        // The first mission of the episode that sends the player upstairs, so it says how to get there.
        m.Step("Tie the wool to the hook in her bedroom, upstairs. The stairs are in the hall", doneBy: tied,
            ["Her bedroom is over the living room."]);
        m.Step("Hold the ghost and hang it on the wool", doneBy: hung, ["The number keys take things out of your tray."]);

        Haunt(m, after: hung.After(1.2f), mark, spectre, line);
    }

    /// <summary>
    /// Two photographs of her stand on the mantelpiece. Swapped for two in which a ghost peers over her shoulder, they give
    /// her a fright the next time she comes to admire her portrait over the fireplace.
    /// </summary>
    static void AddPhotographs(Layout m)
    {
        var (left, right) = (Living.Mantelpiece.Offset(-0.14f, PhotoRise, -0.12f), Living.Mantelpiece.Offset(0.2f, PhotoRise, -0.12f));
        var (grounds, swap) = (new[] { Palette.Teal, Palette.Coral }, new SwapPictures());
        (swap.pictureThree, swap.pictureFour) =
            (m.Prop(Photograph(grounds[0], false), left), m.Prop(Photograph(grounds[1], false), right));
        // The new pair also changes places: teal stood on the left and coral on the right, and the
        // haunted coral one now stands on the left.
        var swapped = m.Pressed(m.Nearby(swap, "Swap her photographs", Living.Mantelpiece)).Play(Sounds.PutDown)
            .Reveal(m.Prop(Photograph(grounds[1], true), left), m.Prop(Photograph(grounds[0], true), right));
        // The zone is revealed only by the swap, so earlier visits to the fireplace pass quietly.
        // No step waits for this fright; it is an extra.
        var spooked = m.Zone(Living.AtFireplace, 0.5f).With(new PlaySoundAtPoint { audioToPlay = Lines.Fright, WaitToPlayDialogue = 3 });
        swapped.Reveal(spooked);
    }

    /// <summary>
    /// The ghost is an old bedsheet with eye holes, sat up in her reading armchair. She comes to sit down with her stories and
    /// finds the chair taken, and the level is won a few seconds after she is in the room with it.
    /// </summary>
    static void DrapeSheet(Layout m)
    {
        var scissors = m.Item(Toolbox.Scissors, Kitchen.Drawer);
        var sheet = m.Pocketed(Props.Make(FoldedSheet), "Take the old sheet", Bedroom.Bed, SheetKey);
        var ghost = m.Prop(SheetGhost(), Living.ArmchairCushion).Hidden();
        var seat = m.Nearby(new ChairWithPin { DependencyObjectId = SheetKey, blanketObject = ghost }, "Drape the ghost",
            Living.ArmchairCushion.Up(0.7f));
        // Both the sheet and the scissors are needed, in either order, before the chair offers
        // anything.
        sheet.And(scissors.Taken).Reveal(seat.Owner);
        var draped = m.Pressed(seat).Play(Sounds.Rustle);

        m.Step("Find some scissors", doneBy: scissors.Taken,
            ["Kitchens have drawers for that sort of thing.", "Try the top drawer in the kitchen."]);
        m.Step("Take an old sheet off her bed", doneBy: sheet, ["Her bedroom is upstairs, over the living room."]);
        m.Step("Cut eye holes in it and sit it in her armchair", doneBy: draped,
            ["Her armchair is by the fireplace in the living room."]);

        // A step in front of the chair and turned right round, so that she faces the ghost sitting
        // in it.
        var at = Living.Armchair.Ahead(0.7f).Turned(180);
        var shot = new Shot(new(1.9f, 1.65f, -0.2f), new(0, 1.3f, 0.45f), 58);
        var payoff = m.Finale(after: draped.After(2), from: Living.Centre, at, Unseated, shot)
            .Says("hum", Lines.Yawn).Cut("scream", Shot.CloseUp).Says("scream", Lines.Scream);
        // This zone appears only when the finale begins. Left on from the start, it could react to
        // her on an ordinary visit to her chair.
        var room = m.Zone(Living.Armchair, 1.1f).With(new BlanketTrigger());
        payoff.Begun.Reveal(room);
    }

    protected override SceneObject Emblem()
    {
        var stage = Props.Make(Ghost.Mesh);
        stage.Put(Toolbox.Scissors.Mesh, 0.28f, 0, 0.1f).LocalEuler = new Vector3(0, 0, 20);
        return stage;
    }

    /// <summary>
    /// Places on a table are given at its top, so a workplace has to come down by the table's
    /// height to stand on the floor.
    /// </summary>
    static Place Floor(Place table) => table.Up(-Furniture.TableHeight);

    static void Haunt(Layout m, Moment after, Place mark, SceneObject spectre, SceneObject line)
    {
        var both = new Shot(new(0.3f, 1.5f, 2.5f), new(0.3f, 1.35f, 0), 54);
        var payoff = m.Finale(after, from: mark.Offset(-1.2f, 0, -1.4f), at: mark, Haunted, both)
            .Says("yawn", Lines.Yawn).Cut("pat", Shot.CloseUp.Moved(0.22f, 0, 0.25f)).Says("pat", Lines.Huh)
            .Cut("scream", both).Says("scream", Lines.Scream)
            .Cut("down", new Shot(new(-1.2f, 1.9f, 1.1f), new(0, 0.35f, -0.5f), 52)).Says("fury", Lines.Rant);
        // The drift takes 1.6 seconds, and "creep" lasts 0.7 + 0.7 + 0.1 + 0.4 = 1.9 in the act,
        // so the ghost is at her shoulder before she reaches out at "pat". The wool goes first, or
        // it would be left hanging with nothing on it.
        payoff.At("creep").Hide(line).Play(Moan).Move(spectre, mark.Offset(0.55f, 1.05f, -0.2f).Position, 1.6f);
        payoff.At("scream").Resize(spectre, 1.3f, 0.25f);
        payoff.At("faint").Play(Sounds.SlideDown);
        // The ghost settles flat over her in 1.5 seconds, inside the 1.7 second hold that follows
        // "down", so it is at rest before "fury" tears it.
        payoff.At("down").Play(Sounds.Bonk).Reveal(m.Prop(Effects.Puff(Palette.Cream, 1.2f), mark.Ahead(-0.7f)))
            .Move(spectre, mark.Offset(0, 0.42f, -0.45f).Position, 1.5f).Turn(spectre, new Vector3(-88, mark.Yaw, 0), 1.5f);
        // The whole ghost is exchanged for a splat and a torn ruff on her head in one go, which
        // passes for her bursting through it.
        payoff.At("fury").Hide(spectre).Play(Sounds.Rustle)
            .Reveal(m.Prop(Effects.Splat(Palette.White, 1.3f), mark.Offset(0, 0.7f, -0.3f)), m.Worn(Props.Make(Ruff), "Head"));
        payoff.Cut("fury", new Shot(new(0.3f, 1, 1.7f), new(0, 0.75f, -0.4f), 48));

        // Her fury wins the level five seconds after she is in it.
        var fury = m.Zone(mark, 1);
        fury.Add<AngryAnimation>();
        // Its time starts at "down", about two seconds before "fury", so roughly three seconds of
        // the five show her raging.
        payoff.At("down").Reveal(fury);
    }
}
