/*
 * Assembles the whole mission in Build: the search for the slime, the row of three giant eggs, the
 * hint steps, and the two scenes that can follow. Objects yield moments, such as slime.Taken or
 * looked, and later parts hang on those moments, so each must be made before the parts that use
 * it. Index 0 of Labels, stands and shells is her egg throughout; the other two lead to the
 * failure scene. Both endings are staged around Stage, apart from the row itself, and Hatch adds
 * the closing gag to the successful one.
 */
using static Hexbury.Content.Episodes.EggHuntProps;

namespace Hexbury.Content.Episodes;

/// <summary>Slime in the one giant egg that she has marked for herself.</summary>
public sealed class EggHunt() : Mission(4, 3, "Rotten Egg",
    "Vexa has rigged the egg hunt so that she gets the only egg worth having. Find out which it is, and fill it with slime.")
{
    const float EggSpacing = 1.1f;

    /// <summary>Where her head is as she stands at her egg.</summary>
    const float HeadHeight = 1.85f;

    static readonly Place Row = new(3.5f, 0, 1.6f);
    /// <summary>
    /// Plinth and Cousin are offsets from this place, so moving it moves the set of both endings
    /// together. Row is independent of it.
    /// </summary>
    static readonly Place Stage = new(3.8f, 0, 3.6f);
    static readonly Place Plinth = Stage.Offset(-0.35f, 0, 0.75f);
    static readonly Place Cousin = Stage.Offset(-1.9f, 0, 0).Turned(25);

    protected override void Build(Layout m)
    {
        var twoShot = new Shot(new(0.5f, 1.6f, 4.3f), new(-0.6f, 1.2f, 0), 46);
        m.Opening(Stage, Scheming, twoShot, "Three eggs, one prize. She has marked it in tiny writing...")
            .Says("snigger", Lines.Cackle);
        m.Routine(TaskName.SitAndReadNewspaper5, TaskName.Cooking, TaskName.RelaxingOnPoolChair1, TaskName.SitAndReadBook2);
        m.Treasure(stars: [Shed.Crate, Living.PianoTop, Nursery.Shelf], can: Kitchen.Counter);

        var mapped = m.Consulted(m.Prop(EggHuntPanels.Scroll(), Dining.TableCentre.Beside(0.55f)), "Egg-hunt map",
            new Vector3(0.55f, 0.2f, 0.45f), EggHuntPanels.Map(m));
        // The same table supplies the marks on the map, so a hiding place changed there changes in
        // both. The property builds a new array at each call, hence the local.
        var places = EggHuntPanels.HidingPlaces;
        var slime = m.Item(Slime, places[0]);
        // The jar starts at the first place and a nest fills each of the others, so all four
        // places are occupied and the jar can change places with any nest.
        m.Root.Add(new ShuffleObjects { Objects = [slime.Object, .. places[1..].Select(place => m.Prop(Nest, place))] });
        // Nine small eggs stand hidden in a circle around the row, 40 degrees apart and 2.9 out,
        // and six is the number to be enabled.
        m.Root.Add(new EnableRandomObject
        {
            NoOfObjectsToEnable = 6,
            AllObjects = [.. Enumerable.Range(0, 9)
                .Select(i => m.Prop(Egg, Row.Turned(i * 40).Ahead(2.9f)).Scaled(0.25f).Hidden())],
        });
        var glass = m.Item(Magnifier, Study.Drawer);

        // Only the shells go under this parent. Label and spatter are children of their shell and
        // travel with it if it is moved, while the stands are placed separately and stay.
        var eggs = m.Root.AddChild("Giant eggs").With(new PositionRandomizer());
        // The factor 1 - i gives 1.1, 0 and -1.1, so the middle egg stands exactly on Row.
        Place[] stands = [.. Labels.Select((_, i) => Row.Beside((1 - i) * EggSpacing))];
        // The function builds scene objects as it runs. ToArray makes it run once for each stand;
        // a lazy sequence would build them again whenever it was read.
        var shells = stands.Select((stand, i) =>
        {
            var shell = m.Spot("Giant egg", stand, new Vector3(0.75f, 1.45f, 0.75f));
            eggs.Add(shell.Object).Add(GiantEgg(Labels[i])).Put(Spatter, y: StandHeight, material: Fallout);
            // The obstacle is 2 high and centred 1 above the ground, so it reaches from the ground
            // to 2.
            m.Prop(Stand, stand).Solid(0.5f, 1.2f, 0.5f).With(new NavObstacle { Size = new(0.5f, 2, 0.5f), Centre = Space.Up });
            return shell;
        }).ToArray();

        var lectern = Row.Offset(2.3f, 0, 0.5f);
        m.Prop(Stand, lectern);
        var lens = EggHuntPanels.Lens(m, stands);
        var mounted = m.Prop(Magnifier.Mesh, lectern.Up(StandHeight));
        // Setting down the glass does three things: it shows the mounted copy, opens the lens
        // view, and yields the moment that the eggs wait for. The mounted copy can then be
        // consulted again.
        var looked = m.Spot("Judge's stand", lectern, new Vector3(0.6f, 0.7f, 0.6f)).Takes(glass).Reveal(mounted).Show(lens.Root);
        m.Consulted(mounted, "Magnifying glass", new Vector3(0.4f, 0.5f, 0.4f), lens);

        // All three eggs wait for looked, so slime counts neither as right nor as wrong until the
        // labels can be read.
        var filled = shells[0].Takes(slime, after: looked);
        var misjudged = shells[1].Mistakes(slime, after: looked).Or(shells[2].Mistakes(slime, after: looked));

        // Finding the jar also completes this step, so a player who never opens the map isn't left
        // with a hint that is out of date.
        m.Step("Look at the egg-hunt map", doneBy: mapped.Or(slime.Taken), ["It is spread out on the dining table."]);
        m.Step("Search the places on the map for her jar of slime", doneBy: slime.Taken,
            ["Try the bird bath, the barbecue, the bins and the garden table."]);
        m.Step("Find a magnifying glass", doneBy: glass.Taken, ["It is in the drawer of the desk in her study."]);
        m.Step("Set it on the empty stand beside the giant eggs", doneBy: looked, ["The eggs are in the back garden."]);
        m.Step("Pour the slime into HER egg", doneBy: filled, ["Read the small print on each. Count from the left."]);

        // The scene uses its own copy of her egg on the plinth. The one in the row is hidden when
        // the scene begins, so that two aren't seen.
        var egg = m.Prop(GiantEgg(Labels[0]), Plinth);
        var geyser = m.Prop(Geyser(), Plinth.Up(StandHeight + 0.3f));
        var payoff = m.Payoff(after: filled.After(1), from: Stage.Beside(1.8f), at: Stage, Cracking, twoShot)
            .Says("boast", Lines.Pleased).Cut("swell", new Shot(new(1.2f, 1.5f, 2.7f), new(-0.15f, 1.25f, 0.3f)))
            .Says("swell", Lines.Huh)
            .Cut("blast", twoShot).Cut("drip", Shot.Medium.Moved(0, 0.2f, 0)).Says("drip", Lines.Yuck)
            .Cut("slip", twoShot with { Target = new(-0.6f, 0.85f, 0) }).Says("slip", Lines.Fright);
        var mallet = m.Worn(Props.Make(Spoon, Materials.Shiny), "RightGrip");
        payoff.Begun.Hide(shells[0].Object).Reveal(egg, m.Prop(Stand, Plinth), mallet);
        payoff.At("tap").Play(Sounds.Crack).After(0.4f).Play(Sounds.Crack);
        // Only the egg's first child swells, so the order of the parts inside GiantEgg matters
        // here.
        payoff.At("swell").Play(Sounds.SlideUp).Resize(egg.Children[0], 1.3f, 0.18f, Ease.InOutSine, Looping.PingPong);
        // Kept in a variable because both the drenching below and the bystander's reaction are
        // timed from it.
        var blast = payoff.At("blast").Hide(egg, mallet).Play(Sounds.Bang).Play(Sounds.Splat)
            .Reveal(geyser, m.Prop(Effects.Splat(Goo, 3), Plinth.Up(1)), m.Prop(Eggshell, Plinth.Up(StandHeight)),
                m.Prop(ShellCap(), Stage.Up(HeadHeight)));
        // The spatter on the row's shells wears this shared material. Opacity 0 keeps it unseen
        // from the start, and the second effect, 0.3 after the blast, brings it out.
        m.Root.Add(new EnableSlimeEffect { slimeMaterials = [Fallout], opacityValue = 0 });
        blast.After(0.3f).Start(new EnableSlimeEffect { slimeMaterials = [Fallout] })
            .Drench(VexaLooks.Slime)
            .Reveal(m.Worn(Props.Make(Drips, Materials.Shiny), "Head"), m.Underfoot(Props.Make(Puddle, Materials.Shiny)));
        payoff.At("drip").Hide(geyser);
        payoff.At("down").Play(Sounds.Splat).Play(Quorrin.Guffaw).Reveal(m.Prop(Effects.Splat(Goo, 1.5f), Stage));
        Hatch(m, payoff.At("down"));

        var blunder = m.FoundOut(after: misjudged.After(1), from: Stage.Beside(1.8f), at: Stage, Jeering, twoShot)
            .Says("jeer", Lines.Cackle);
        var soaked = blunder.At("splat").Play(Sounds.Splat).Play(Quorrin.Moan)
            .Reveal(m.Prop(Effects.Splat(Goo, 2.5f), Cousin.Up(1.7f)), m.Prop(Puddle, Cousin, Materials.Shiny),
                m.Prop(Drips, Cousin.Offset(0, 1.56f, -0.06f), Materials.Shiny));
        // He mopes when either scene begins and gawps at either splash. Applause hangs only on the
        // successful scene's "down" moment.
        m.Bystander(Cousin, (payoff.Begun.Or(blunder.Begun), Quorrin.Moping), (blast.Or(soaked), Quorrin.Gawping),
            (payoff.At("down"), Quorrin.Applauding));
    }

    protected override SceneObject Emblem()
    {
        var stage = Props.Make(Egg);
        stage.Put(Puddle).Scaled(0.45f);
        stage.Put(Chick, 0.4f, 0, 0.3f);
        return stage;
    }

    /// <summary>Her prize, a clockwork chick, marches past and stops for a look at her.</summary>
    static void Hatch(Layout m, Moment when)
    {
        // Turned by 90 so that the chick marches across the scene, and its stop marker can be
        // given simply as 1 ahead.
        var start = Stage.Offset(-0.5f, 0, 1.4f).Turned(90);
        var chick = m.Prop(Chick, start).With(new SphereVolume { Radius = 0.1f, IsTrigger = true }).With(new SoundSource())
            .With(new MovePosition { positionOffset = Space.Up * 0.03f, moveTime = 0.3f });
        // Made before the mover, which takes this turning key as its tyre.
        var key = chick.Put(WindingKey, 0, 0.16f, -0.14f)
            .Add(new RotateTween { endRotation = new(0, 0, 179), time = 0.3f, EaseType = Ease.Linear, loopType = Looping.Loop });
        chick.Add(new ObjectMovementStraight
        {
            movementSpeed = 0.8f,
            movementSound = Sounds.WindUp,
            waitBeforeMovement = 0.4f,
            tyres = [key]
        });
        // The marker must bear the StopMarker name and appear with the chick. After a wait of 0.4
        // at speed 0.8, the chick has covered 0.88 of the 1 by the time 1.5 is up, so the squeak
        // falls about where its 0.1 trigger reaches the marker.
        when.Reveal(chick, m.Zone(start.Ahead(1), 0.05f).Named(ObjectMovementStraight.StopMarker)).After(1.5f)
            .Play(Sounds.Squeak);
    }
}
