/*
 * Sets up the mission as a chain of moments, in which each stage is handed to the next. The noted
 * digits feed the keypad, the right code opens the safe and reveals the necklace prompt, taking
 * the necklace lets the safe accept the cheese, and the cheese starts the payoff. Choices made
 * with Pick belong to one of two layouts, so their options must keep the same order for code,
 * places and hints to agree. The acts and models come from SafeCrackerProps, and the marks named
 * here must exist in those acts.
 */
using static Hexbury.Content.Episodes.SafeCrackerProps;

namespace Hexbury.Content.Episodes;

/// <summary>Her necklace leaves the cellar safe, and the rats move in.</summary>
public sealed class SafeCracker() : Mission(1, 7, "Safe Cracker",
    "Vexa bought a necklace with the class trip money. Crack her safe, take it back and leave her something livelier to wear.")
{
    /// <summary>
    /// AddRats starts this many rats on the last of its run points, so it should not exceed the six
    /// points listed there.
    /// </summary>
    const int Rats = 4;
    /// <summary>
    /// Ties the little key to the bunker lids: the pocketed key and DependencyObjectId must carry
    /// the same number.
    /// </summary>
    const int BunkerKey = 7;

    public override int Layouts => 2;

    protected override void Build(Layout m)
    {
        // The first three characters go on the easels and the last into the cabinet, so a code
        // needs one character more than there are easels.
        var code = m.Pick("8390", "4725");
        var (inSafe, bySafe) = (Cellar.Safe.Offset(0, ShelfHeight, 0.55f), Cellar.Safe.Offset(0.95f, 0, 1.25f));

        var opening = m.Opening(bySafe, Admiring, Shot.Medium.Moved(-0.3f, -0.1f, 0),
            "So that is where the trip money went! She never remembers the code, so she painted it...");
        // A copy for her to wear in the opening, shown when that begins and hidden when it is
        // over. The one in the safe is a separate object made further down.
        var worn = m.Worn(Necklace(), "Neck", AtThroat, Draped);
        opening.Says("preen", Lines.Pleased).Begun.Show(worn);
        m.Opened.Hide(worn);
        m.Routine(TaskName.LookIntoMirror1, TaskName.WatchPortrait1, TaskName.Cooking, TaskName.OpenChest1AndFindItemsPart1);
        m.Treasure(stars: [Living.Mantelpiece, Bedroom.Nightstand], can: Cellar.Workbench);
        AddCoalBunker(m);

        // The order sets each portrait's place and digit. In the first layout the hall shows 8,
        // the living room 3 and the dining room 9, leaving 0 for the cabinet. The hints below name
        // the rooms in the same order.
        var easels = m.Pick<Place[]>([Hall.Corner, Living.Corner, Dining.Corner],
            [Dining.Corner, Landing.Corner, Bedroom.Corner]);
        Moment[] noted =
        [
            .. easels.Select((place, i) =>
                m.Used(m.Prop(Easel(i, code[i]), place), "Note the number", new Vector3(0.8f, 1.9f, 0.5f)).Play(Sounds.PageTurn)),
            ShutAway(m, m.Pick(Study.Corner.Turned(45), Plan.Nursery.At(7.9f, 11.8f, -20)), easels.Length, code[^1]),
        ];

        m.Root.Add(new StandIn { For = "Safe" });
        var safe = m.Prop(Safe(out var door), Cellar.Safe.Ahead(0.42f));
        var keypad = Keypad.Add(m, code, noted, door);
        // Safe() puts the door_op on the safe itself, so it can be fetched here and called by name
        // when the keypad opens.
        var hinge = safe.Get<door_op>();
        var cracked = keypad.Opened.Play(Sounds.Unlock).Call(hinge, nameof(hinge.open));
        // A wrong code sounds the alarm and draws her to the safe, where Listening supplies the
        // "listen" mark for her line.
        m.Lure(keypad.Refused.Play(Sounds.Alarm, Cellar.SafeTop), bySafe, Listening).Says("listen", Lines.Huh);

        m.Prop(Necklace(), inSafe.Up(0.12f)).Tag = "Necklace";
        var prize = m.Nearby(new NecklaceCollection(), "Take necklace", inSafe.Up(0.4f));
        // The prompt appears 0.8 seconds after the code is accepted, so the necklace cannot be
        // taken while the door is still shut.
        cracked.After(0.8f).Reveal(prize.Owner);
        var stolen = m.Pressed(prize);

        var cheese = m.Item(Cheese, m.Pick(Kitchen.Fridge, Kitchen.Pantry));
        // The cheese counts only once the necklace is gone, which fixes the order of the last two
        // steps even if the player finds the cheese first.
        var baited = m.Spot("Her safe", inSafe, new Vector3(0.7f, 0.4f, 0.55f)).Takes(cheese, after: stolen);
        var rats = AddRats(m);
        // The loose rats vanish as a group while two others appear on the shelf, so they seem to
        // have moved in.
        baited.Play(Sounds.Squeak).Hide(rats).Reveal(safe.Add(Feast()));

        // Cracking the safe also completes this step, so a player who enters the code without
        // noting the portraits is not left with it open. Aggregate has no seed and would throw on
        // an empty list, but there are four moments here.
        m.Step("Four portraits hide the code, one in a cabinet. Note each number",
            doneBy: noted.Aggregate((all, next) => all.And(next)).Or(cracked),
            [m.Pick("They are all on the ground floor.", "One is downstairs, and three are upstairs."),
                m.Pick("Hall, living room, dining room, and in a cabinet in the study.",
                    "Dining room, landing, bedroom, and in a cabinet in the nursery.")]);
        m.Step("Find some cheese in the kitchen", doneBy: cheese.Taken, [m.Pick("Open the fridge.", "Open the pantry.")]);
        m.Step("Crack the safe in the cellar", doneBy: cracked,
            ["The cellar door is behind the hall stairs.", "A wrong code rings the alarm. Type your notes from left to right."]);
        m.Step("Take the necklace", doneBy: stolen, ["Step up to the open safe."]);
        m.Step("Leave the cheese in the safe for the rats", doneBy: baited, ["Hold the cheese and look into the safe."]);

        // The payoff waits 1.5 seconds, long enough for the rats on the shelf to be seen. The
        // marks used below come from Bejewelled, in the order reach, wear, squeak, shriek, dance.
        var payoff = m.Payoff(after: baited.After(1.5f), from: bySafe.Offset(0.3f, 0, 1.6f), at: bySafe, Bejewelled,
                Shot.Wide.Moved(-0.3f, 0, 0))
            .Says("reach", Lines.Song).Cut("wear", Shot.CloseUp.Moved(0, 0.05f, 0.2f)).Says("wear", Lines.Pleased)
            .Says("shriek", Lines.Fright).Cut("shriek", Shot.Wide).Says("dance", Lines.Scream);
        // Worn at the same throat offset as the necklace, so the rats hang where the pearls did.
        payoff.At("wear").Reveal(m.Worn(RatCollar(), "Neck", AtThroat));
        payoff.At("squeak").Play(Sounds.Squeak).Reveal(m.Worn(CrownedRat(), "Head", new Vector3(0, 0.27f, 0.12f)));
        payoff.At("shriek").Reveal(m.Prop(RatRace(), bySafe)).After(1.2f).Play(Sounds.Squeak);
    }

    protected override SceneObject Emblem()
    {
        var safe = Safe(out var door);
        // Turned by hand, since the emblem shows the safe already open and nothing calls its
        // door_op.
        door.LocalEuler = new Vector3(0, 100, 0);
        safe.Add(CrownedRat()).At(0, 1.25f, 0).Scaled(3);
        safe.Add(Necklace()).At(0, 0.95f, 0.42f).Scaled(2).LocalEuler = new Vector3(70, 0, 0);
        return safe;
    }

    /// <summary>The last portrait is kept in a cabinet, which has to be opened before it can be noted.</summary>
    static Moment ShutAway(Layout m, Place at, int place, char digit)
    {
        var cabinet = m.Prop(Cabinet(place, digit, out var door, out var portrait), at);
        // Hidden until the holder opens, as the holder below receives it in pics. The returned
        // moment is the fourth note the keypad gets.
        var noted = m.Used(portrait.Hidden(), "Note the number", new Vector3(0.4f, 0.5f, 0.3f)).Play(Sounds.PageTurn);
        var creak = cabinet.Add(new SoundSource { Clip = Sounds.DoorOpen, Spatial = 1 });
        // One layout keeps it in a side table and the other in a cupboard; either opens on the portrait.
        var holder = m.Pick<LevelScripts.Cupboard>(new sideTable(), new Chokey());
        (holder.door, holder.pics, holder.targetChokey, holder.chokeySound) = (door, portrait, true, creak);
        m.Nearby(holder, "Open the cabinet", at.Up(0.6f));
        return noted;
    }

    /// <summary>The old coal bunker out at the back is padlocked, and the little key lies in the boot room. A star is inside.</summary>
    static void AddCoalBunker(Layout m)
    {
        var at = new Place(-3.6f, 0, 10.4f, 180);
        var bunker = m.Prop(CoalBunker(out var left, out var right, out var padlock), at);
        var star = bunker.Add(Perks.Star.PickUp().Owner).At(0, 0.06f, 0).Hidden();
        var key = m.Pocketed(DoorKeys.CageKey.Model(), "Take the little key", BootRoom.Shelf, BunkerKey);
        var lids = m.Nearby(new JamWindow
        {
            doorleft = left,
            doorRigh = right,
            DependencyObjectId = BunkerKey,
            hiddenObject = star,
            openWindowSound = bunker.Add(new SoundSource { Clip = Sounds.HeavyDoorOpen, Spatial = 1 }),
            tempObj = padlock,
        }, "Unlock the coal bunker", at.Ahead(0.3f).Up(0.9f));
        // The prompt on the lids is revealed by taking the key.
        key.Reveal(lids.Owner);
    }

    static SceneObject AddRats(Layout m)
    {
        var rats = m.Root.AddChild("Rats");
        var runs = rats.Add<RatManager>();
        // The points go in before the rats, which share this one manager. With Rats at 4 the rats
        // start on the last four, from (2.2, 18.7) to (6.2, 20), and the first two are left free
        // as places to run to.
        foreach (var (x, z) in new[] { (-0.6f, 19f), (0.2f, 20f), (2.2f, 18.7f), (3.4f, 19.9f), (5.2f, 19f), (6.2f, 20f) })
            runs.pointsForMovement.Add(rats.AddChild("Rat run", Plan.Cellar.At(x, z)));
        foreach (var start in runs.pointsForMovement.TakeLast(Rats))
            rats.Add(ScurryingRat()).At(new Place(start.LocalPosition)).Add(new RatsMovement { ratManager = runs });
        return rats;
    }
}
