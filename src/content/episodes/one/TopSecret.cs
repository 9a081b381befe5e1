/*
 * Wires the level as a chain of moments: the swiped card puts out the lasers, entering the
 * laboratory deals the programme cards, and the finished steps start the payoff. Build makes the
 * places, items and steps, and leaves the larger set pieces to helpers. Some helpers return a
 * moment, so that Build can hang a step or the camera on it. The payoff takes its timing from the
 * marks of Backfiring in TopSecretProps, and ends with a flash that brings up the front page.
 */
using static Hexbury.Content.Episodes.TopSecretProps;

namespace Hexbury.Content.Episodes;

/// <summary>The machine in her secret laboratory backfires, in front of a camera.</summary>
public sealed class TopSecret() : Mission(1, 10, "Top Secret",
    "Vexa is building something under the house. Get into her secret laboratory and put her on the front page.")
{
    /// <summary>
    /// One above the order of the front page, so that the flash covers the page while it comes up.
    /// </summary>
    const int FlashOrder = 6;

    // As long as the laboratory's first look lasts.
    const float LookingTime = 4;

    /// <summary>
    /// The layouts differ in where the card and the camera lie. The one with m.Variant 2 also gets
    /// the strongroom, which matches the third choice in the camera's list.
    /// </summary>
    public override int Layouts => 3;

    protected override void Build(Layout m)
    {
        // She wears the goggles for this scene alone: they are shown as it begins and hidden at
        // m.Opened, before her routine.
        m.Opening(Cellar.StairFoot.Offset(-0.4f, 0, 0.5f), Scheming, Shot.Medium.Around(15),
            "Goggles? In the cellar? There is more behind that bookcase than books...").Says("cackle", Lines.Cackle)
            .Begun.Show(Goggled(m, until: m.Opened));
        m.Routine(TaskName.Drinking, TaskName.BrushHair1, TaskName.SitAndReadBook2, TaskName.GangamDance);
        // Two more stars come from AddFreezer and AddSheet.
        m.Treasure(stars: [Lab.Cabinet, Bathroom.Counter], can: Cellar.Shelf);
        AddFreezer(m);
        AddSheet(m, Lab.Corner);

        var dropped = m.Pick(Bedroom.Centre, Bathroom.Centre);
        // The trigger is 1.2 wide, which gives the same reach of 0.6 to each side as the moment
        // below. Picking up the card and completing its step thus happen at about the same spot.
        var card = m.Prop(KeyCard(), dropped).Trigger(1.2f, 2, 1.2f).Add<CardState>();
        var carded = m.Reached(dropped, 0.6f);
        // In the third layout the camera stands on the strongroom's cabinet. Ahead gets 0.25 - 1.4
        // = -1.15, the middle of the cabinet behind the doorway, and Up its height of 0.9.
        var camera = m.Item(NewsCamera, m.Pick(Study.Cabinet, Living.Cupboard,
            Doors.Strongroom.At.Ahead(0.25f - StrongroomDepth).Up(StrongroomShelf).Turned(160)));
        // Keeps the camera out of sight until the steel door has been opening for 0.6 seconds.
        if (m.Variant == 2) AddStrongroom(m).After(0.6f).Reveal(camera.Object);

        var reader = m.Prop(Reader, Plan.Cellar.North(-2).Up(1.15f));
        var swiped = m.Used(reader, "Card reader", new Vector3(0.4f, 0.45f, 0.3f)).Play(Sounds.Unlock);
        // The reader's box starts switched off, so the reader does not answer from the outset.
        // DoorState ties it to the card.
        reader.Get<BoxVolume>().Enabled = false;
        reader.Add(new DoorState { doorCard = card.Owner });
        // Both lamps sit in the same spot on the reader, and the swipe swaps red for green.
        swiped.Swap(reader.Add(Lamp(Palette.Red)), reader.Add(Lamp(Palette.Grass)));
        AddLasers(m, until: swiped);

        var entered = m.Entered(Plan.Lab);
        var spoilt = AddProgramme(m, entered);
        var tripod = Lab.Table.Offset(0.75f, 0, -0.3f).Turned(200);
        var aimed = m.Spot("Laboratory table", tripod, new Vector3(0.8f, 0.4f, 0.7f)).Takes(camera);

        m.Step("She dropped her key card upstairs. Walk into it", doneBy: carded,
            [m.Pick("Try her bedroom.", "Try the bathroom.")]);
        // The type has to be spelt out, because collection expressions have no type of their own
        // from which Pick could infer one. The third layout needs two hints, for the brick and for
        // the door.
        m.Step("Find the camera that she confiscated", doneBy: camera.Taken,
            m.Pick<string[]>(["Open the tall cabinet in the study."], ["Open the cupboard under the television."],
                ["Below the KEEP OUT notice in the cellar, one brick is loose. Push it.", "Then open the steel door behind it."]));
        m.Step("Swipe the card in the cellar to switch off the lasers", doneBy: swiped,
            ["The reader is on the wall at the foot of the cellar stairs."]);
        m.Step("Pull the lever and go through the secret door", doneBy: entered, ["The lever is next to the card reader."]);
        m.Step("Doodle on the three cards that programme her machine", doneBy: spoilt,
            ["They are big and yellow, and lie about the laboratory."]);
        m.Step("Set up the camera on the laboratory table", doneBy: aimed, ["Hold the camera and look at the steel table."]);

        // Emitter, bolts, cloud, egg and her own mark are all placed from this one spot, so the
        // scene moves as a whole.
        var stage = Plan.Lab.At(-6.5f, 19.1f);
        m.Prop(Emitter, stage.Up(Plan.Ceiling), Materials.Shiny);
        var payoff = m.Payoff(after: m.Done.After(1), from: stage.Beside(1.8f), at: stage, Backfiring, Shot.Medium.Around(-15))
            .Says("gloat", Lines.Cackle).Cut("zap", new Shot(new(-0.9f, 1.6f, 2.9f), new(0, 1.55f, 0), 52))
            .Says("zap", Lines.Scream)
            .Cut("hen", Shot.CloseUp.Moved(0, 0.05f, 0.1f).Around(-35)).Says("cluck", Clucking)
            .Cut("strut", new Shot(new(-1.5f, 1.5f, 1.9f), new(0, 1.05f, 0), 58)).Says("lay", Crowing);
        // This second pair goes at "hen", just as the beak and comb take its place on her head.
        payoff.Begun.Show(Goggled(m, until: payoff.At("hen")));
        var (bolts, cloud) =
            (m.Prop(Effects.Electricity(1.3f), stage.Up(1.4f)), m.Prop(Effects.Puff(Palette.White, 2), stage.Up(1.5f)));
        // The two waits run one after the other, so the second is the time between the marks and
        // not the time from the start. With "zap" at 5 seconds and "hen" at 7, they would be 5 and
        // 2. Both are read from the act, so a change to its timing needs none here.
        payoff.Arrived.Start(new ScientistCinematic
        {
            wait1 = Backfiring.TimeOf("zap"),
            wait2 = Backfiring.TimeOf("hen") - Backfiring.TimeOf("zap"),
            particalEffect1 = bolts.Hidden(),
            particalEffect2 = cloud.Hidden(),
        });
        payoff.At("press").Play(Sounds.Switch);
        // The second zap comes 0.9 seconds later, still within the shaking that lasts until "hen".
        payoff.At("zap").Play(Sounds.Zap).After(0.9f).Play(Sounds.Zap);
        payoff.At("hen").Hide(bolts).Play(Sounds.Magic)
            .Reveal(m.Worn(Props.Make(HenFace), "Head"), m.Worn(Props.Make(HenTail), "Pelvis"));
        payoff.At("lay").Play(Sounds.Pop).Reveal(m.Prop(Egg, stage.Offset(-0.3f, 0, -0.1f)));
        // The page is added hidden first and then handed to the flash, which brings it up.
        payoff.At("flash").Play(Sounds.Shutter).Reveal(Flash(m, m.Root.Add(FrontPage()).Hidden()));
    }

    protected override SceneObject Emblem()
    {
        var stage = NewsCamera.Model();
        stage.Put(Card, -0.3f, 0.02f, 0, yaw: 20);
        return stage;
    }

    /// <summary>The camera's flash, behind which the front page comes up.</summary>
    static SceneObject Flash(Layout m, SceneObject page)
    {
        var screen = m.Root.Add(Kit.Screen("Flash", FlashOrder));
        // The wash starts fully transparent, so the screen shows nothing of its own until the fade
        // begins.
        screen.Add(new FadeInOut { flash = screen.AddWash(Palette.White.WithAlpha(0)), startDelay = 0, Border = page });
        return screen;
    }

    /// <summary>
    /// Makes a new pair at each call and sets only when it goes. The caller shows it, which lets
    /// the opening and the payoff share this method.
    /// </summary>
    static SceneObject Goggled(Layout m, Moment until)
    {
        var goggles = m.Worn(Props.Make(Goggles, Materials.Shiny), "Head", new Vector3(0, 0.23f, 0.11f), new Vector3(-25, 0, 0));
        until.Hide(goggles);
        return goggles;
    }

    /// <summary>Her own freezer is gone in this level. Out of the one in its place rises a star.</summary>
    static void AddFreezer(Layout m)
    {
        // Relies on the order of children in the freezer: the first is the lid, and the lid's
        // first child carries the door. That door is switched off, so only the FreezerScript opens
        // it.
        var lid = Appliances.Freezer(m.Root, Cellar.Freezer.Offset(0, -0.55f, -0.45f)).Children[0];
        lid.Children[0].Get<InteractableDoor>().isInteractable = false;
        // The lift starts inside the freezer: 1.1 below its place, then 0.7 up from there, which
        // is 0.4 below. The star hangs on the lift and rises with it.
        var lift = m.Root.AddChild("Freezer floor", Cellar.Freezer.Up(-1.1f)).AddChild("Lift", Space.Up * 0.7f);
        lift.Add(Perks.Star.PickUp().Owner);
        m.Nearby(new FreezerScript { door = lid, pics = lift }, "Open the freezer", Cellar.Freezer.Up(0.5f));
    }

    /// <summary>A dust sheet that a hoist whisks up off a star.</summary>
    static void AddSheet(Layout m, Place at)
    {
        // The hoist is set this far below the floor and the sheet this far above the hoist. The
        // two cancel out, so the sheet starts on the floor although its own height reads 2.2.
        const float Hanging = 2.2f;
        m.Prop(Crates, at).Solid(0.5f, 0.5f, 0.5f);
        // At 0.55 the star lies just above the crate, which is 0.5 high, and well under the top of
        // the sheet.
        var star = m.Prop(Perks.Star.PickUp().Owner, at.Up(0.55f)).Hidden();
        var sheet = m.Root.AddChild("Hoist", at.Up(-Hanging)).Put(Sheet, y: Hanging);
        var lift = m.Workplace(new SecretObject { HiddenObject = star, mObject = sheet }, "Lift the sheet", at, 0.9f);
        // Assumes that the workplace has made its button. Without one this line would throw.
        lift.interactionBtn!.Get<Button>().ClickSound = Sounds.SlideUp;
    }

    /// <summary>
    /// Her strongroom in the cellar: a loose brick sinks the wall in front of it into the floor, out of sight, and its steel
    /// double door then opens once. Gives the moment at which the door opens.
    /// </summary>
    static Moment AddStrongroom(Layout m)
    {
        // Names both the wall and the pocket under the floor that receives it. Keep the two the
        // same.
        const string FalseWall = "Strongroom false wall";
        // Used for the slide and again for the wait after it, so that the dust rises when the wall
        // has come to rest.
        const float Sinking = 2.4f;
        var at = Doors.Strongroom.At;
        m.Root.Add(new StandIn { For = Cellar.StrongroomWall });
        // The barriers follow the mesh: one for the cabinet, 1.1 by 0.9 by 0.5, and a thin one for
        // the floor.
        m.Prop(Strongroom, at).Static().Barrier(1.1f, StrongroomShelf, 0.5f, 0, 0, 0.25f - StrongroomDepth)
            .Barrier(1.3f, 0.02f, StrongroomDepth, 0, -0.02f, -StrongroomDepth / 2);
        m.Root.Add(Pictures.Framed(Confiscated, 0.5f, Palette.Steel)).At(at.Ahead(0.01f - StrongroomDepth).Up(2.15f));

        // The wall goes down into the floor, and is gone once it is all the way in.
        var wall = m.Prop(Cellar.BrickedUp(FalseWall), at).Solid(1.3f, Doors.Strongroom.Top, 0.1f, z: Plan.HalfWall / 2);
        // The pocket's foot lies 0.4 below the depth of the wall's own height, and the wall stops
        // at 0.1 below it. The wall's foot thus enters the 0.35 high trigger only at the very end
        // of its way.
        var pocket = m.Root.AddChild(FalseWall, at.Up(-Doors.Strongroom.Top - 0.4f)).Trigger(1.6f, 0.35f, 0.6f);
        pocket.Add<SecretDoor>();
        // A child of the wall, so it sinks along with it.
        var brick = wall.Put(LooseBrick, 0.32f, 1.06f, Plan.HalfWall);
        // The brick goes in by 4 centimetres, the wall starts 0.4 seconds after the push and takes
        // 2.4. Sunk is the last moment of the chain, 2.8 seconds after the push.
        var sunk = m.Used(brick, "Loose brick", new Vector3(0.4f, 0.3f, 0.4f)).Play(Sounds.Click, at.Up(1))
            .Move(brick, brick.LocalPosition - new Vector3(0, 0, 0.04f), 0.3f).After(0.4f).Play(Sounds.StoneSlide, at.Up(1))
            .Move(wall, at.Up(-Doors.Strongroom.Top - 0.1f).Position, Sinking, Ease.InQuad).After(Sinking)
            .Reveal(m.Prop(Effects.Puff(Palette.Stone, 1.4f), at.Ahead(0.3f)));

        var door = m.Root.AddChild("Strongroom door", at).Trigger(2.6f, 2.4f, 3.5f, z: 1.25f);
        door.Tag = "KeyUnlockBasement";
        // Each leaf hangs at its outer edge and reaches inwards: 0.65 - 0.64 leaves 0.01 on either
        // side of the middle. The solids are shifted by half a leaf, 0.32, to cover it.
        door.Add(new OpenDoor
        {
            leftDoor = door.Put(StrongroomLeaf(-1), 0.65f, 0, -0.15f).Solid(0.64f, 2.46f, 0.06f, -0.32f),
            RightDoor = door.Put(StrongroomLeaf(1), -0.65f, 0, -0.15f).Solid(0.64f, 2.46f, 0.06f, 0.32f),
        });
        // Not static, because it comes on during play, when the door opens.
        var lamp = m.Root.AddChild("Strongroom lamp", at.Ahead(-0.9f)).Hidden();
        lamp.Shine(2.3f, 2.2f, 0.7f, isStatic: false);

        // The key that finds the door is the player's own touch, from the moment that the door is bare until it is open.
        var opener = m.Root.AddChild("Strongroom key").With(new WithPlayer()).Add(new OpenDoorBasement());
        opener.Owner.Add(new SphereVolume { Radius = 0.3f, IsTrigger = true });
        sunk.Reveal(opener.Owner);
        // The door answers only once the wall is down. The method is called by name, and nameof
        // keeps that name right if it is changed.
        var opened = m.Used(door, "Strongroom door", new Vector3(1.3f, 2.4f, 0.5f), allowedBy: sunk)
            .Call(opener, nameof(opener.OpenDoor)).Play(Sounds.HeavyDoorOpen, at.Up(1)).Show(lamp);
        // With the key gone, the door cannot be opened a second time. The half second lets the
        // opening get under way first.
        opened.After(0.5f).Hide(opener.Owner);
        return opened;
    }

    /// <summary>They cross the secret doorway, where the bookcase hides them until it opens.</summary>
    static void AddLasers(Layout m, Moment until)
    {
        // Touching the beams sounds the alarm and loses the level after 1.5 seconds.
        var tripped = m.Moment("Lasers tripped").Play(Sounds.Zap).Play(Sounds.Alarm).Lose(1.5f);
        var lasers = m.Prop(Lasers, Doors.Secret.At, Materials.Glowing).Trigger(1.3f, 2, 0.05f);
        // Switching on the moment's trigger is what sets it off. The two arrays go together by
        // position, so each object needs its own delay.
        lasers.Add(new EnableObjectOnPlayerTrigger { objectsToEnable = [tripped.Trigger], delayToEnable = [0] });
        // Hides the beams and their trigger in one, so after the swipe the doorway is free.
        until.Hide(lasers);
    }

    /// <summary>Deals the cards when the player comes in, and gives the moment at which all three are spoilt.</summary>
    static Moment AddProgramme(Layout m, Moment entered)
    {
        var lab = m.Root.AddChild("Laboratory");
        // The camera hangs 2.4 up in the room and is turned towards a point 1 above the table. The
        // direction is target minus eye; the other way round it would look away.
        var (eye, sight) = (Plan.Lab.At(-3.6f, 22.6f).Up(2.4f).Position, Lab.AtTable.Up(1).Position);
        var look = lab.AddChild("First look", eye, Space.Facing(sight - eye).Angles).Hidden();
        look.Add(new Camera { FieldOfView = 60, Order = 10 }).Owner.With(new TransitionCamera { transition = LookingTime })
            .Add(new SecondaryCameraToggler());
        // He is in the room it looks over: it leaves out his own arms and what is never to be seen.
        var unseen = look.Add(new ExcludeLayer());

        // Should she come through the doorway on his heels, the look ends there and then, and he has his eyes back.
        m.Zone(Doors.Secret.At, 1).Add(new DisableCamera { CameraReference = look });
        // There are more slots than cards, so the cards can lie differently from game to game. All
        // five go to LabObjects, while the cards are first put, hidden, on the first three.
        Place[] slots =
            [Lab.Table.Offset(-0.8f, 0, 0.3f), Lab.Bench, Lab.Console.Beside(0.9f), Lab.Console.Beside(-0.9f),
                Lab.Table.Offset(-0.1f, 0, 0.3f)];
        SceneObject[] cards = [.. slots.Take(3).Select(slot => m.Prop(Card, slot).Hidden())];
        var things = lab.Add(new LabObjects
        {
            Cover = m.Prop(Specimen, Lab.Table.Offset(0.7f, 0, 0.3f)).Hidden(),
            gloves = m.Prop(Toolbox.Gloves, Lab.Console).Hidden(),
            mask = m.Prop(Goggles, Lab.Console.Offset(0.4f, 0.06f, 0.1f)).Hidden(),
            card1 = cards[0],
            card2 = cards[1],
            card3 = cards[2],
            cardPos = [.. slots.Select(slot => lab.AddChild("Slot", slot))],
        });
        // The layers are taken out of the view before the camera comes on, and the cards are dealt
        // before it too, so the first look shows them in place.
        entered.Call(unseen, nameof(unseen.UpdateLayers), GameLayers.ItemsForCameraCulling)
            .Call(unseen, nameof(unseen.UpdateLayers), GameLayers.Unseen)
            .Call(things, nameof(things.LabObjectsEnable)).Call(things, nameof(things.EnableCamera)).Play(Sounds.Magic);
        // The player may spoil the cards in any order, since And joins their moments. Aggregate
        // runs through the list once, which wires each card once; it would throw on an empty list,
        // but here there are always three.
        return cards.Select(card => m.Used(card, "Programme card", new Vector3(0.4f)).Play(Sounds.Scrape)
            .Swap(card.Add(Effects.Twinkle()).At(0, 0.2f, 0), card.Add(Doodle()))).Aggregate((all, next) => all.And(next));
    }
}
