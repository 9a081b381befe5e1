/*
 * Builds the bath salts mission as a chain of moments, each unlocking the next. Build places the
 * items and links them: spiked salts let the radiator be turned off, the cold radiator lets the
 * tap run, and the bath starts the ending. Chill sends Vexa to the fire once the house is cold,
 * and Bath stages the finale with a separate double of her. Talcum powder in the salts leads to
 * being found out instead. In one of the two layouts Gloved makes the powder dangerous to take
 * with bare hands.
 */
using static Hexbury.Content.Episodes.ItchyBathProps;

namespace Hexbury.Content.Episodes;

/// <summary>Itching powder in her bath salts, and a house cold enough to make her want them.</summary>
public sealed class ItchyBath() : Mission(3, 2, "Scratch That",
    "Nothing warms Vexa like a bubble bath. Put itching powder in her bath salts, then make the house very, very cold.")
{
    const int FadeOrder = 6;
    /// <summary>
    /// Compared with m.Variant in Build. Any other variant gets the plain layout, where the powder
    /// is an ordinary item.
    /// </summary>
    const int GlovedLayout = 1;

    /// <summary>How long after the powder is touched bare hands begin to itch: it is in them by then.</summary>
    const float BareHands = 1.2f;

    public override int Layouts => 2;

    /// <summary>
    /// Moments are created in the order they depend on one another, because each is handed to the
    /// next as a condition. The hint steps come after them, since they need those moments to know
    /// when they are done.
    /// </summary>
    protected override void Build(Layout m)
    {
        m.Tune(Tunes.Winter);
        m.Opening(Living.AtFireplace.Turned(180), Shivering, Shot.Medium.Around(10).Raised(0.2f),
            "Brrr! One degree colder and Vexa will run for a hot bath...").Says("sneeze", Lines.Sneeze);
        m.Routine(TaskName.SitAndReadBook2, TaskName.MakeUp1, TaskName.Drinking, TaskName.LookIntoMirror1);
        m.Treasure(stars: [Bedroom.Chest, Cellar.Barrel, Dining.Sideboard], can: Nursery.ChangingTable);

        var gloved = m.Variant == GlovedLayout;
        // Both branches give a pick-up in the same cabinet, so the code below can use powder.Taken
        // without asking which layout it is in.
        var powder = gloved ? Gloved(m) : m.Item(Powder, Study.Cabinet);
        var talc = m.Item(Talc, Bathroom.Counter);
        var knob = m.Item(Knob, Cellar.Workbench);
        m.Prop(Salts, Bathroom.TubSide);
        // The box to click is larger than the drawn jar, 0.45 wide against about 0.32, which makes
        // it easier to hit.
        var jar = m.Spot("Her bath salts", Bathroom.TubSide, new Vector3(0.45f, 0.5f, 0.45f));
        // Powder and talc each close the jar once used. Without that the player could add the
        // second after the first, and both the ending and the failure could be set off.
        var spiked = jar.Takes(powder).Reveal(m.Prop(Effects.Puff(Palette.Orange, 0.5f), Bathroom.TubSide.Up(0.4f)))
            .Close(jar);
        var softened = jar.Mistakes(talc).Close(jar);

        // One place serves the radiator, its click area and the ice, so the frozen model lands
        // exactly over the plain one.
        var radiator = Plan.Landing.East(19.6f);
        m.Prop(Radiator, radiator);
        // The condition on spiked holds the knob back until the salts are ready. Otherwise the
        // house could be chilled, and the tap opened, with nothing in the bath to itch.
        var chilled = m.Spot("Radiator", radiator.Ahead(0.2f), new Vector3(1.2f, 0.95f, 0.4f)).Takes(knob, after: spiked)
            .Play(Sounds.Wind).Reveal(m.Prop(Icicles, radiator, Materials.Shiny));
        Chill(m, chilled);

        var taps = m.Prop(HotTap, Bathroom.Tub.Offset(0, 0.78f, 1.05f), Materials.Shiny);
        // The tap answers only after the radiator is off. The resulting moment both finishes the
        // last step and, a second later, starts the ending.
        var run = m.Used(taps, "Hot tap", new Vector3(0.4f), allowedBy: chilled).Play(Sounds.Pour)
            .Reveal(m.Prop(Foam, Bathroom.Tub), m.Prop(Effects.Bubbles(), Bathroom.Tub.Up(0.6f)));

        if (gloved)
        {
            var gloves = m.Item(Toolbox.Gloves, Kitchen.UnderSink);
            // Taking the powder also completes this step, so a player who grabs it without gloves
            // is not left with a hint to go and find them.
            m.Step("Bare hands would itch for a week. Find rubber gloves first",
                doneBy: gloves.Taken.Or(powder.Taken), ["She keeps a pair under the kitchen sink."], offer: Toolbox.Gloves);
        }
        m.Step(gloved ? "Wear the gloves, and take the itching powder she confiscated" : "Find the itching powder she confiscated",
            doneBy: powder.Taken, ["Talcum powder would only please her.", "Look in the tall cabinet in her study."]);
        m.Step("Pour it into her bath salts upstairs", doneBy: spiked, ["The pink jar stands beside the tub."]);
        // Nothing holds the knob back, so it may already be in the player's tray by now. Fitting
        // it is what has to wait for the salts.
        m.Step("Find the radiator's missing knob", doneBy: knob.Taken, ["It is on the workbench in the cellar."]);
        m.Step("Turn off the radiator on the landing", doneBy: chilled, ["It is upstairs, between the gym and the nursery."]);
        m.Step("While she shivers by the fire, run her a hot bath", doneBy: run,
            ["Her small view comes back once she is at the fire.", "Turn the red tap on the tub."]);

        Bath(m, run.After(1));
        var mirror = Bathroom.Centre;
        // The talc's outcome: a second after it goes in, she is shown at the mirror enjoying
        // herself. The hearts wait for the "purr" mark in Pampered, which must keep that name.
        m.FoundOut(after: softened.After(1), from: mirror.Ahead(-1.2f), at: mirror, Pampered, Shot.Medium)
            .Says("purr", Lines.Pleased).At("purr").Reveal(m.Worn(Effects.Hearts(), "Head", new Vector3(0.15f, 0.2f, 0)));
    }

    protected override SceneObject Emblem()
    {
        var stage = Props.Make(Salts);
        // The tin is tipped 110 degrees about z, which brings its lid down over the jar: its top
        // end lands near x -0.1 and height 0.45, a little above the jar's lid.
        stage.Add(Powder.Model()).At(-0.3f, 0.52f, 0).LocalEuler = new Vector3(0, 0, -110);
        stage.Put(ThinIceProps.Duck, 0.26f, 0, 0.1f);
        return stage;
    }

    /// <summary>
    /// The powder, in a haze of its own dust, is anybody's to take; in gloves the haze goes with it, and bare hands start to
    /// itch so wildly that the mission is lost.
    /// </summary>
    static Pickup Gloved(Layout m)
    {
        // The first moment fires only when the gloves condition is met, the second on any taking.
        // Taken in gloves, both fire at once, so the check 1.2 seconds later finds the first and
        // stops. Taken bare-handed, only the second fires, and after 1.2 seconds come the cry, the
        // puff and the loss.
        var (inGloves, grabbed) = (m.Moment("Taken in gloves"), m.Moment("Powder grabbed"));
        var haze = m.Prop(Effects.Smoke(Palette.Orange, 0.25f), Study.Cabinet.Up(0.1f));
        // Each list of objects has a list of times beside it, matched by position, so they must
        // grow together. That is why the grabbed trigger is appended below along with a 0, keeping
        // whatever the item already had in both lists.
        var powder = m.Item(Powder, Powder.PickUp(new DependencyBasedItemCollectionExtended
        {
            dependencyObject = new() { dependancyToCollect = ItemName.GLOVES },
            objectsToEnableOnDependencyMet = [inGloves.Trigger],
            timeForObjectsToEnableOnDependencyMet = [0],
            objectsToDisableOnDependencyMet = [haze],
            timeForObjectsToDisableOnDependencyMet = [0],
        }), Study.Cabinet);
        (powder.Item.objectsToEnable, powder.Item.objectsEnableTime) = ([.. powder.Item.objectsToEnable, grabbed.Trigger],
            [.. powder.Item.objectsEnableTime, 0]);
        // It smarts like a bite: a flash, a shake and a fall, and the mission is lost.
        grabbed.After(BareHands).Unless(inGloves).Play(Lines.ChildHurt).Hide(haze)
            .Reveal(m.Prop(Effects.Puff(Palette.Orange, 1.2f), Study.Cabinet.Up(0.3f)))
            .Start(new PlayerStateChange { state = PlayerState.LIZZARDBITTEN });
        return powder;
    }

    /// <summary>The cold takes a moment to reach her, and then drives her downstairs to the fire.</summary>
    static void Chill(Layout m, Moment chilled)
    {
        // Her small view goes while she hurries down to the fire, and comes back once she is there.
        var fireside = m.Lure(m.Moment("Called by letter"), Living.AtFireplace, Shivering, new HairColorRedirection())
            .Says("sneeze", Lines.Sneeze);
        // Ties the letter A to the fireside point with a wait of one second. The call below must
        // use the same letter to find it.
        var calls = m.Root.Add(new RedirectPointsManager
        {
            redirectPoints = [new RedirectPoint { redirectPointIdentity = SubIdentity.A, redirectPoint = fireside.Point,
                waitTime = 1 }],
        });
        chilled.Call(calls, nameof(calls.ShowRedirectPoint), SubIdentity.A);
    }

    /// <summary>Her double takes the bath, and then leaves it in a hurry.</summary>
    static void Bath(Layout m, Moment ready)
    {
        // The two legs of the ending. Each joins a place to an act, and the moments of each leg,
        // such as soak.At("in"), time the effects further down.
        var soak = Leg(m, Bathroom.AtTub, Soaking);
        // Walks to the spot with the itching gait before she scratches. The level completes at the
        // end of this leg, after the whole act plus half a second, so lengthening Scratching
        // delays the finish to match.
        var scratch = Leg(m, Bathroom.Centre.Ahead(-0.5f), Scratching).Going(Enemy_States.ItchingWalk, 1.4f);
        (scratch.Point.shouldLevelComplete, scratch.Point.waitToCompleteLevel) = (true, Scratching.Length + 0.5f);
        // Fidgeting is the gait between the legs and belongs to neither visit, so it is rehearsed
        // separately.
        m.Rehearse(Fidgeting);

        // The double is built on the Bathing graph, which holds the three acts of the ending. It
        // is hidden when handed to the cinematic and listed there among the objects to enable
        // during the fade.
        var figure = m.Prop(VexaFigure.Build(Bathing), Bathroom.Centre);
        figure.Add(new LipSync { Source = figure.AddChild("Voice").Add(new SoundSource()) });
        figure.With(new NavAgent()).With(new BlobShadow())
            .With(new SphereVolume { Radius = 0.25f, Centre = Space.Up * WayPoint.WaistHeight, IsTrigger = true });
        var head = figure.Below(nameof(BodyBone.Head));
        head.Put(ShowerCap);
        // Hidden at first. Soaking calls for the steam at its "thrash" mark, and it is hidden
        // again when she takes up the brush.
        var steam = head.Add(Effects.Smoke(Palette.White, 0.6f)).At(0, 0, 0.18f).Hidden();
        // The points are listed in playing order, bath first and scratching second. The fade
        // starts from a fully transparent wash, so nothing covers the screen before it begins.
        var cinematic = new ItchingPowderEndCinematic
        {
            endCinematicEnemy = figure.Hidden(),
            chainedPointsList = [soak.Point, scratch.Point],
            fadingImage = m.Root.Add(Kit.Screen("Fade", FadeOrder)).AddWash(Palette.Ink.WithAlpha(0)),
            positionOnRedirectStart = m.Root.AddChild("Her entrance", Bathroom.AtTub.Offset(-0.6f, 0, -1.6f)),
            enableObjectsDuringFading = [figure],
        };
        // Lives on the double because cues in Soaking name its methods for entering the tub and
        // starting the steam. It needs the finished cinematic, so it comes after it.
        figure.Add(new BathingWayPointMovement
        {
            TeacherPositionInTub = m.Root.AddChild("In the tub", Bathroom.Tub),
            steamFromMouth = steam,
            NextTask = scratch.Point,
            endCinematic = cinematic,
        });
        // Everything above only prepares the scene. The ending waits for ready, which Build sets a
        // second after the tap is turned.
        ready.Start(new Truce()).Start(new LevelBasedUI()).Start(cinematic);

        var inTub = new Shot(new(-1.5f, 1.45f, 0.1f), new(0.3f, 0.95f, 1.05f));
        // The "tickle" shot keeps the tub camera's position but narrows the view to 28 and aims at
        // 1.08 instead of 0.95, closing in on her face. At "thrash" it returns to the full view.
        soak.Cut(soak.Begun, new Shot(new(0.3f, 1.6f, 2.7f), new(-0.2f, 1.2f, -0.4f), 52)).Cut("in", inTub)
            .Cut("tickle", inTub with { FieldOfView = 28, Target = new(0.3f, 1.08f, 1.05f) }).Cut("thrash", inTub);
        soak.Begun.Start(new SetPlayerPosition { Point = m.Root.AddChild("Wings", Street.ByLamp) });
        soak.At("in").Play(Sounds.Splash).Reveal(m.Prop(Effects.Splash(), Bathroom.Tub.Up(0.5f)));
        soak.At("thrash").Play(Sounds.Splash).Play(Sounds.Steam)
            .Reveal(m.Prop(Effects.Splat(Palette.White, 2), Bathroom.Tub.Up(0.6f)));
        // These names must match parts of the built figure. Only the double's models receive the
        // rash, together with the spots put on her head at the same mark.
        foreach (var part in new[] { "Face", "Skin" })
            soak.At("thrash").Call(figure.Below(part).Get<Model>(), nameof(Model.Material), VexaLooks.Rash);
        soak.At("thrash").Reveal(head.Put(Spots));
        // The act placed her inside the tub at "in". Here she is put back beside it, so the walk
        // to the next leg starts from the floor.
        soak.At("out").Call(figure, nameof(figure.Position), Bathroom.AtTub.Position);
        soak.Over.Reveal(figure.Below(nameof(BodyBone.Pelvis)).Put(Tutu));
        // The wide shot begins when the soak is over, not when the scratching starts, so it also
        // covers her walk across the room.
        scratch.Cut(soak.Over, Shot.Wide with { FieldOfView = 50 }).Cut("brush", Shot.Medium);
        scratch.At("brush").Reveal(figure.Below("RightGrip").Put(Brush)).Hide(steam);
    }

    /// <summary>
    /// Used for both legs of the ending, so a change to the tag or to the disabled redirect affects
    /// the two alike.
    /// </summary>
    static Visit Leg(Layout m, Place place, Act act)
    {
        // Switched off, the point is read by the double without calling Vexa herself.
        var leg = m.NewVisit(new RedirectToMe { Enabled = false }, place, act);
        leg.Point.Owner.Tag = Constant.TAG.WayPoint;
        return leg;
    }
}
