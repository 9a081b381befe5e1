/*
 * Builds the dinner mission around one moment, the burning of the pizza. That moment switches off
 * Gorvin's lookout, sends him to the kitchen and lets the saw work on the rope. Once the steps are
 * done, the finale plays the Crowned act, and Drop times the chandelier, the crash and the flying
 * pizza by its marks. Cut, Says and At name those marks as text, so they must be spelt as in
 * DinnerProps.
 */
using static Hexbury.Content.Episodes.DinnerProps;

namespace Hexbury.Content.Episodes;

/// <summary>The chandelier comes down on a dinner for two, once Gorvin has been smoked out of the room.</summary>
public sealed class Dinner() : Mission(2, 2, "Dinner for Two",
    "Gorvin has come to dinner. Get him away from the table and bring the chandelier down on their evening.")
{
    /// <summary>
    /// The crash is played after this time and not on contact. Under ordinary gravity a body falls
    /// about 0.5 * 9.81 * 0.52 * 0.52 = 1.33 m in it, so a change in the height of the chandelier
    /// or the table calls for a new value.
    /// </summary>
    const float FallTime = 0.52f;

    /// <summary>
    /// The rope, blade, fray and sawing spot are placed from here and move with it. The far end of
    /// the Rope mesh is drawn at a fixed offset, though, so it must be redrawn to go on meeting the
    /// chandelier.
    /// </summary>
    static readonly Place Cleat = Plan.Dining.East(22.9f).Up(1.15f);
    static readonly Shot ForTwo = new(new(-2.75f, 1.75f, 1.42f), new(0, 1.45f, 1.42f), 60);

    protected override void Build(Layout m)
    {
        var gorvin = m.Gorvin(Dining.GuestChair, Gorvin_Enemy_States.GivingCompliments);
        (gorvin.dialoguesToPlay, gorvin.delayBeforeDialoguesToPlay) = ([Lines.GorvinTalk[0], Lines.GorvinTalk[2]], [0.8f, 4]);
        m.Opening(Dining.Chair, Flattered, ForTwo, "Gorvin stays at the table. If he sees you, he will tell!")
            .Says("titter", Lines.Pleased);
        m.Opened.Has(gorvin, Gorvin_Enemy_States.Sit);
        m.Routine(TaskName.LookIntoMirror1, TaskName.Drinking, TaskName.MakeUp1, TaskName.CallingOnCellPhone,
            TaskName.HappyToWatchTv);
        m.Treasure(stars: [Garage.Shelf, BootRoom.Shelf, Living.PianoTop], can: Kitchen.Island);

        var saw = m.Item(Toolbox.Saw, Garage.Workbench);
        var burning = BurnPizza(m);
        // Prepared here but shown with his yell 4 s after the pizza starts to burn.
        var errand = gorvin.Errand(Kitchen.AtCounter, Gorvin_Enemy_States.DishWashing);
        burning.After(4).Show(m.Root.Add(errand.Owner), m.Root.Add(gorvin.Line(Lines.GorvinYell)));
        var (lookout, spotted) = Lookout(m);
        // His eyes are switched off as soon as the pizza burns, though he leaves 4 s later, so in
        // between he can no longer give the player away.
        burning.Hide(lookout);
        spotted.Call(gorvin, nameof(gorvin.AlertGorvin)).Start(new Truce()).Lose(3);

        var rope = m.Prop(Rope, Cleat);
        var blade = m.Prop(Toolbox.Saw, Cleat.Offset(0, 0.3f, 0.4f));
        // The blade is placed 0.4 out from the cleat and saws to 0.15 and back, a stroke of 0.25,
        // which carries it over the rope.
        blade.Add(new SawImplementation
        {
            to = Cleat.Offset(0, 0.3f, 0.15f)
            .Position,
            duration = 0.14f,
            Looptype = Looping.PingPong
        });
        var frayed = m.Prop(Fray, Cleat.Offset(0, 0.32f, 0.07f));
        // The saw has no effect here until the pizza burns, which keeps the steps in order even if
        // the player has fetched it early.
        var sawn = m.Spot("Chandelier rope", Cleat.Offset(0, -0.2f, 0.15f), new Vector3(0.5f, 0.9f, 0.4f))
            .Takes(saw, after: burning)
            .Reveal(blade, frayed);

        m.Step("Find a saw in the garage", doneBy: saw.Taken, ["It lies on the workbench."], offer: Toolbox.Saw);
        m.Step("Burn the pizza to get Gorvin away from the table", doneBy: burning,
            ["Reach the kitchen through the hall, where he cannot see you.", "Turn up the little red oven on the counter."]);
        m.Step("Saw through the chandelier's rope in the dining room", doneBy: sawn,
            ["It is tied to the wall beside her portrait."]);
        // Counted from the sawing, so an earlier visit to the garden does not complete this step.
        m.Step("Slip out to the front garden before dinner is served", doneBy: m.Reached(FrontGarden.Centre, 3, from: sawn),
            ["Leave by the front door."]);

        var payoff = m.Finale(m.Done, from: Dining.Chair.Beside(2), at: Dining.Chair, Crowned, ForTwo)
            .Cut("creak", new Shot(new(-0.8f, 1.1f, 1.3f), new(0, 1.5f, -0.3f), 50)).Says("creak", Lines.Huh).Cut("drop", ForTwo)
            .Cut("hat", Shot.Medium.Seated.Around(-42).Moved(0, 0.1f, 0)).Says("hat", Lines.Groan).Says("rage", Lines.Rant);
        // A second Gorvin for the finale. The first may be away on his errand, so as the finale
        // begins this one takes his place at the table and the errand is hidden.
        var guest = m.Gorvin(Dining.GuestChair, Gorvin_Enemy_States.GivingCompliments);
        payoff.Begun.Swap(gorvin.Owner, guest.Owner).Hide(errand.Owner);
        payoff.At("creak").Play(Sounds.Crack);
        // The rope and its fray vanish at the same moment that lets the chandelier go.
        Drop(m, payoff, guest, payoff.At("drop").Hide(rope, frayed));
    }

    protected override SceneObject Emblem()
    {
        var stage = Props.Make(Pizza).Scaled(1.8f);
        stage.Add(Dining.BuildChandelier()).At(0, 0.62f, 0).Scaled(0.55f).LocalEuler = new Vector3(0, 0, 12);
        return stage;
    }

    static Moment BurnPizza(Layout m)
    {
        // One tray position serves both pizzas, the flames and the steam, so the burnt pizza
        // appears exactly where the fine one lay.
        var (oven, tray) = (m.Prop(Oven, Kitchen.Counter.Ahead(-0.05f)), Kitchen.Counter.Offset(0, 0.07f, 0.05f));
        var (fine, burnt) = (m.Prop(Pizza, tray).Scaled(0.7f), m.Prop(BurntPizza, tray).Scaled(0.7f).Hidden());
        // Attached to the burnt pizza, so the smoke stays hidden with it until it is burnt.
        burnt.Add(Effects.Smoke(Palette.Slate, 2)).At(0, 0.1f, 0.3f);
        oven.Add(Effects.Twinkle(0.6f)).At(0, 0.3f, 0);
        var burning = m.Used(oven, "Pizza oven", new Vector3(0.7f, 0.5f, 0.6f))
            .Start(new ActiveBurnPizza { FinePizza = fine, BurnedPizza = burnt }).Play(Sounds.WindUp)
            .Reveal(m.Prop(Effects.Flames(0.5f), tray));
        burning.After(1).Play(Sounds.Steam, tray);
        return burning;
    }

    /// <summary>He sees the room in front of him, but not the strip behind his chair.</summary>
    static (SceneObject, Moment) Lookout(Layout m)
    {
        var (eyes, spotted) = (m.Root.AddChild("Gorvin's eyes", Dining.GuestChair.Up(1.6f)), m.Moment("Gorvin sees"));
        // The box is lowered by 1.6 to undo the height of the eyes and reach the floor. It is 4
        // deep and centred 2.3 ahead, so it covers 0.3 to 4.3 in front of him and leaves the way
        // behind his chair free.
        eyes.Trigger(6, 2, 4, y: -1.6f, z: 2.3f).Add(new PlayerDetection
        {
            layersToRaycast = ~0,
            detectionRatio = 0.25f,
            detectionDistance = 5,
            eventOnDetection = new EditorEvent().Show(spotted.Trigger),
        });
        return (eyes, spotted);
    }

    static void Drop(Layout m, Visit payoff, GorvinAnimationController guest, Moment drop)
    {
        m.Root.Add(new FindAndDisable { objectsToDisableNames = ["Chandelier"] });
        var chandelier = m.Prop(Dining.BuildChandelier(), Dining.Chandelier).Named("Sawn chandelier")
            .Solid(0.6f, 0.4f, 0.6f, y: -0.84f);
        chandelier.Tag = "Chandler";
        // Hangs in the air without gravity until "drop" turns it on.
        var body = chandelier.Add(new Body { HasGravity = false, Mass = 30, Bounce = 0.1f });

        var (table, pizza) = (Dining.TableCentre, m.Prop(BurntPizza, Dining.Table.Ahead(-0.25f)));
        payoff.Begun.Reveal(pizza, m.Prop(Effects.Hearts(), Dining.GuestChair.Up(1.4f)));
        var crash = drop.Call(body, nameof(body.HasGravity), true).Play(Sounds.SlideDown).After(FallTime)
            .Play(Sounds.Smash).Play(Sounds.Clang).Say(Lines.Scream)
            .Has(guest, Gorvin_Enemy_States.ScaredOfTeacher, Lines.GorvinYell)
            .Reveal(m.Prop(Effects.Puff(Palette.Cream, 1.6f), table), m.Prop(Effects.Splat(Palette.Red, 1.3f), table),
            m.Prop(Shards, table))
            .Move(pizza, Dining.Chair.Offset(0, 2.85f, -0.3f).Position, 0.45f, Ease.OutQuad)
            .Turn(pizza, new Vector3(360, 90, 0), 0.6f);
        // Starts 0.3 s before the mark and takes 0.3 s, so the pizza reaches her head just as the
        // next line swaps it for the worn hat. By then it has hung at 2.85 for over a second: the
        // crash throws it up within 0.52 + 0.45 = 0.97 s of "drop", and "hat" comes about 2.5 s
        // after.
        payoff.At("hat", -0.3f).Move(pizza, Dining.Chair.Offset(0, 1.5f, -0.4f).Position, 0.3f, Ease.InQuad);
        payoff.At("hat").Play(Sounds.Splat).Swap(pizza, m.Worn(PizzaHat(), "Head", Space.Up * 0.27f));
        crash.After(0.2f).Reveal(m.Prop(Effects.Smoke(Palette.Stone), table));
        payoff.Over.Reveal(m.Zone(Dining.Chair, 1).With(new End()));
    }
}
