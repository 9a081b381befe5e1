/*
 * Sets up a mission about what goes into Vexa's shampoo, which can end in two ways. The player
 * stands the shampoo on the bath table and adds a second bottle: dye leads through pouring to
 * Wash, and tonic leads to a scene where she admires herself. Wash plays the bathroom finale and
 * passes it on to Photograph, which sends her outdoors, swaps in a second figure behind a fade and
 * takes the picture. Control passes by moments: one component enables a trigger, and whatever was
 * linked to that moment follows.
 */
using static Hexbury.Content.Episodes.PictureDayProps;

namespace Hexbury.Content.Episodes;

/// <summary>Dye in her shampoo, on the day of the school photograph. Tonic only does her good.</summary>
public sealed class PictureDay() : Mission(1, 5, "Picture Day",
    "Vexa is having her portrait taken for the school hall. Mix some dye into her shampoo and make it a colourful one.")
{
    /// <summary>
    /// The fade and the print border share this layer, and the flash goes one above, so that white
    /// covers the border as it comes in.
    /// </summary>
    const int FlashOrder = 7;
    const float HumDelay = 0.4f;

    /// <summary>How long the player sees her shining in her small view before she sits down to admire it.</summary>
    const float ShineShown = 2.5f;

    static readonly Place Washing = Bathroom.AtTub with { Yaw = 10 };
    /// <summary>
    /// Both the opening and the last photograph happen here, and the outdoor camera positions are
    /// measured from it.
    /// </summary>
    static readonly Place Posing = new(-3.6f, 0, 28.2f);

    public override int Layouts => 2;

    protected override void Build(Layout m)
    {
        var table = Bathroom.TubSide;

        m.Prop(Tripod, Posing.Offset(-1.25f, 0, 1.1f).Facing(Posing));
        m.Opening(Posing, Rehearsing, Portrait, "Picture day! She only has to wash her hair...")
            .Says("pose", Lines.Pleased).Cut("sniff", Shot.Medium).Says("sniff", Lines.Yuck);
        m.Routine(TaskName.LookIntoMirror1, TaskName.Cooking, TaskName.MakeUp1, TaskName.HappyToWatchTv, TaskName.BrushHair1);
        m.Treasure(stars: [Gym.Table, Nursery.Shelf, BackGarden.Table], can: Kitchen.Counter);

        // Pick lists its places in the same order as the hints in the steps below: the cabinet in
        // the study first, the garage second.
        var dye = m.Item(Dye, m.Pick(Study.Cabinet, Garage.Shelf));
        var tonic = m.Item(Tonic, m.Pick(Bedroom.DressingTable, Bathroom.Counter));
        var shampoo = m.Item(Shampoo, m.Pick(Gym.Locker, Bedroom.Nightstand));

        var spot = m.Spot("Bath table", table);
        var stood = spot.Takes(shampoo);
        // The dye counts only once the shampoo is standing there, and it closes the spot so that
        // tonic cannot be added after it.
        var ready = spot.Takes(dye, after: stood).Close(spot);
        // The tonic is the dye's rival: whichever goes in first shuts out the other, so the two
        // endings cannot both start.
        var pampered = spot.Mistakes(tonic, after: stood).Unless(ready).Close(spot);

        var mixed = m.Moment("Mixed");
        var pourer = m.Prop(Pouring(), table with { Yaw = 0 });
        // The same object serves as the bottle pair and the animated pourer. Its moment's trigger
        // is handed to the component, which is how the end of the mixing reaches the links below.
        var mixing = m.Workplace(new BottleMixing { anim = pourer, leftBottle = pourer, enemyEnabledCollider = mixed.Trigger },
            "Pour it in", table.Up(-0.6f), 2.2f);
        mixing.bottle = pourer.Below("Bottle");
        // The collider comes on together with the bottles, so there is nothing to pour before both
        // are on the table.
        ready.Reveal(pourer).Enable(mixing.objCol!);
        // The collider is switched off and the button hidden first, so the dye cannot be poured
        // twice; the sound and bubbles wait 0.7 seconds for the pouring to be seen.
        mixed.Call(mixing.objCol!, nameof(Collider.Enabled), false).Hide(mixing.interactionBtn!).After(0.7f)
            .Play(Sounds.Pour, table)
            .Reveal(m.Prop(Effects.Bubbles(), table.Up(0.35f)));

        m.Step("Find the pink hair dye", doneBy: dye.Taken,
            ["Green tonic would only make her prettier.",
                m.Pick("It is in the tall cabinet in her study.", "It is on a shelf in the garage.")]);
        m.Step("Find her shampoo upstairs", doneBy: shampoo.Taken,
            [m.Pick("Try the lockers in the gym.", "It stands beside her bed.")]);
        m.Step("Stand the shampoo on the table by the bath", doneBy: stood, ["The bathroom is upstairs, over the study."]);
        m.Step("Put the dye beside it, and pour it in", doneBy: mixed, ["Hold the pink bottle and look at the little table."]);

        // She sings whenever she comes in to wash, which warns a player at the bath table, until something is poured in.
        var bathroom = Plan.Bathroom;
        // One unit less in each direction keeps the trigger half a unit in from the walls, so she
        // has to be properly inside before she sings.
        var humming = m.Root.AddChild("Humming", bathroom.Centre).Trigger(bathroom.Area.Width - 1, 2, bathroom.Area.Height - 1);
        humming.Add(new PlaySoundAtPoint { audioToPlay = Lines.Song, WaitToPlayDialogue = HumDelay, IsRepititive = true });
        // Either bottle ends the singing, because the warning is of no use once the choice is
        // made.
        mixed.Or(pampered).Hide(humming);

        Wash(m, after: mixed.After(2.6f));

        // The tonic does its work while she rinses out of view; her small view comes back on hair that shines like new.
        var rinse = m.Lure(pampered.After(1), Washing, Rinsing, new RedirectToBathroom { coloredHairMaterial = Sheen });
        (rinse.Point.shouldDetectOnStartNavigation, rinse.Point.shouldDetectOnReachNavigationPoint) = (false, false);
        // Counts from the end of the rinse, so the player has 2.5 seconds of her shining hair
        // before this scene takes over.
        var gloating = m.FoundOut(rinse.Over.After(ShineShown), from: Bathroom.Centre.Beside(1), at: Washing, Gleaming, Tall)
            .Says("admire", Lines.Song);
        gloating.At("admire").Play(Sounds.Magic).Reveal(m.Worn(Effects.Twinkle(0.6f), "Head", Space.Up * 0.35f));
    }

    protected override SceneObject Emblem()
    {
        var stage = Shampoo.Model();
        stage.Add(Dye.Model()).At(-0.3f, 0.52f, 0).LocalEuler = new Vector3(0, 0, -115);
        return stage;
    }

    static Shot Tall => new(new(0, 1.6f, 2.3f), new(0, 1.7f, 0), 52);

    static Shot Portrait => new(new(0.3f, 1.5f, 3.3f), new(-0.4f, 1.35f, 0), 52);

    static void Wash(Layout m, Moment after)
    {
        var wash = m.Finale(after, from: Bathroom.Centre.Beside(1), at: Washing, Lathering, Tall).Says("scrub", Lines.Song);
        // Worn puts the model inside a holder that keeps its place on her head. Wash resizes the
        // model, the first child, from half to full size, so the foam grows without sliding off.
        var foam = m.Worn(Props.Make(Foam).Scaled(0.5f), "Head", Space.Up * 0.2f);
        var bubbles = m.Worn(Effects.Bubbles(), "Head", Space.Up * 0.5f);
        var mop = m.Worn(Props.Make(Mop).Scaled(0.5f), "Head", Space.Up * 0.2f);
        wash.At("scrub").Show(foam, bubbles).Play(Sounds.Spray).Resize(foam.Children[0], 1, 2);
        wash.At("poof").Hide(foam, bubbles).Show(mop).Resize(mop.Children[0], 1, 0.5f).Play(Sounds.Boing)
            .Reveal(m.Worn(Effects.Puff(HotPink), "Head", Space.Up * 0.4f));
        var mirror = m.Worn(Props.Make(HandMirror), "RightGrip");
        wash.At("mirror").Show(mirror);
        // The wider view returns 1.6 seconds after "sees", ahead of the smash at 2 seconds, so the
        // mirror is seen to break from there.
        wash.Cut("mirror", Shot.CloseUp.Moved(0, 0.12f, 0.45f).Around(-18)).Cut(wash.At("sees", 1.6f), Tall);

        var fled = m.Moment("Fled");
        // The component gets the trigger of "Fled" in its camera field, so the moment it would
        // switch to its own camera is the moment the outdoor scene starts.
        var horror = m.Zone(Washing, 1);
        horror.Add(new ChangeHairColorClass
        {
            target = m.Root.AddChild("Way out", Doors.Bathroom.Outside),
            camForHairChangeView = fled.Trigger,
            vexaDialogue = horror.Add(new SoundSource { Clip = Lines.Scream }),
        });
        wash.At("sees").Reveal(horror).After(2).Hide(mirror).Play(Sounds.Smash);
        // The same visit is passed on, so the outdoor cuts join this finale and do not start
        // another.
        Photograph(m, wash, fled);
    }

    /// <summary>She runs out of the house, and straight in front of the camera.</summary>
    static void Photograph(Layout m, Visit wash, Moment fled)
    {
        var (outside, snapped) = (m.Moment("Outside"), m.Moment("In the picture"));
        // Made before the first leg, which needs it as its next point. This one ends the level,
        // half a second after the act has run its length.
        var last = Leg(m, Posing, Photographed);
        (last.shouldLevelComplete, last.waitToCompleteLevel) = (true, Photographed.Length + 0.5f);
        (last.objectsToEnableOnNavEnd, last.timeForEnableObjectsOnNavEnd) = ([snapped.Trigger], [0]);
        (last.endDialogue, last.waitToPlayEndDialogue) = (Lines.Sob, Photographed.TimeOf("wail"));
        var first = Leg(m, Posing.Offset(3.4f, 0, 0.2f), Lost);
        (first.nextPointToMove, first.startDialogue) = (last, Lines.Fright);

        // A second figure stands ready at the door and stays hidden until the fade, so she need
        // not walk all the way down from the bathroom.
        var understudy = m.Prop(Understudy(), FrontGarden.Doorstep).Hidden();
        // The understudy and the "Outside" moment are both enabled during the fade, so the change
        // of figure and the first outdoor camera are covered by the dark screen.
        fled.Start(new RuinHairEndCinematic
        {
            endCinematicEnemy = understudy,
            chainedPointsList = [first],
            fadingImage = m.Root.Add(Kit.Screen("Fade", FlashOrder)).AddWash(Palette.Ink.WithAlpha(0)),
            positionOnRedirectStart = m.Root.AddChild("Out of the door", FrontGarden.Doorstep.Turned(180)),
            enableObjectsDuringFading = [understudy, outside.Trigger],
        });
        wash.Cut(outside, Outdoors(new(new(1.4f, 1.6f, 3.4f), new(2.4f, 1.3f, -0.6f), 62))).Cut(snapped, Outdoors(Portrait));

        // "In the picture" fires with no delay as she arrives and her act begins, so a time taken
        // from the act can be added straight to it.
        var flash = snapped.After(Photographed.TimeOf("flash"));
        var glare = m.Root.Add(Kit.Screen("Flash", FlashOrder + 1));
        var print = m.Root.Add(PrintBorder()).Hidden();
        glare.Add(new FadeInOut { flash = glare.AddWash(Palette.White.WithAlpha(0)), startDelay = 0, Border = print });
        flash.Play(Sounds.Shutter).Reveal(glare);
        wash.Cut(flash, Outdoors(Tall));

        // The finale measures its cameras from the bath, while this scene is played out in front
        // of the house, so both points of each shot are converted.
        static Shot Outdoors(Shot shot) => shot with { Eye = FromBath(shot.Eye), Target = FromBath(shot.Target) };

        // Goes from the posing place to the world and from there to the bath. With no turn at the
        // posing place, an eye at (0, 1.6, 2.3) is (-3.6, 1.6, 30.5) in the world, and that is
        // then expressed from the bath.
        static Vector3 FromBath(Vector3 point) => Washing.ToLocal(Posing.Offset(point.X, point.Y, point.Z).Position);
    }

    /// <summary>The edge of a school photograph, round what the camera took.</summary>
    static SceneObject PrintBorder()
    {
        // The strips are 4000 long so that they run past the edges of the screen. The foot is
        // deeper to hold the caption, which takes up 24 to 74 of its 96.
        const float Edge = 30, Foot = 96, Across = 4000;
        var print = Kit.Screen("School photograph", FlashOrder);
        foreach (var (anchor, width, height) in new[]
            { (Anchor.Top, Across, Edge), (Anchor.Bottom, Across, Foot), (Anchor.Left, Edge, Across), (Anchor.Right, Edge, Across) })
            print.AddSurface(null, width, height).Tinted(Palette.Cream).At(anchor);
        print.AddText("Hexbury School, staff portraits", 30, 900, 50).Bold().Tinted(Palette.Ink).At(Anchor.Bottom, 0, 24);
        return print;
    }

    static ChainedWayPoint Leg(Layout m, Place to, Act act)
    {
        // The trigger is only 0.1 across, so she has to come almost exactly to the spot before she
        // counts as arrived.
        var point = m.Root.AddChild(act.Name, to).Trigger(0.1f, 1, 0.1f).Hidden();
        point.Tag = Constant.TAG.WayPoint;
        // Each leg is a run to the place and then the act, for as long as the act lasts. The act
        // must have a state, since the cast has nothing to fall back on.
        return point.Add(new ChainedWayPoint
        {
            animationOnStartNavigation = Enemy_States.Run,
            navAgentSpeedToStartNavigation = 2.4f,
            animationOnReachNavigationPoint = (Enemy_States)act.State!,
            timeForDoingTask = act.Length,
        });
    }
}
