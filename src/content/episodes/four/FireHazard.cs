/*
 * Builds the mission in which the player bastes a turkey with lamp oil, fills the extinguisher
 * with cream and leaves matches for Vexa to light. Build lays out the props and items, ties each
 * use of an item to a moment, and lists the steps that those moments complete. When the matches
 * are laid out the payoff plays the act Flambeing, and its named marks set off sounds, camera cuts
 * and swaps of props. Blaze handles the match and the fire, Extinguish the cream and the throw,
 * and ExtinguisherToHand passes the loose extinguisher to the game's animation events.
 */
using static Hexbury.Content.Episodes.FireHazardProps;

namespace Hexbury.Content.Episodes;

/// <summary>Lamp oil on the turkey, and whipped cream in the extinguisher.</summary>
public sealed class FireHazard() : Mission(4, 1, "Well Done",
    "Vexa will set her prize turkey alight with one dainty little flame. Make it a big one, and see to the extinguisher too.")
{
    const float HomingSpeed = 420;

    static readonly Place Cook = Kitchen.AtIsland.Beside(-0.42f);
    /// <summary>
    /// Platter, turkey, fumes, flames and the spot that takes the oil are all placed from here, so
    /// the whole dish moves together.
    /// </summary>
    static readonly Place Dish = Kitchen.Island.Offset(0.1f, 0, -0.15f);

    protected override void Build(Layout m)
    {
        var overIsland = new Shot(new(-0.2f, 1.75f, 3.1f), new(0.2f, 1.4f, 0.2f), 46);
        m.Opening(Cook, Admiring, overIsland, "The perfect turkey! All it needs now is one tiny flame...")
            .Says("kiss", Lines.Pleased);
        m.Routine(TaskName.DustingForCatLevel, TaskName.MakeUp1, TaskName.RelaxingOnPoolChair1, TaskName.CallingOnCellPhone);
        m.Treasure(stars: [Dining.Sideboard, Garage.Workbench, Bathroom.Counter], can: Study.DeskEnd);
        // Two tomatoes for two points. Keep the count and the list in step when adding a place.
        m.Root.Add(new SpawnRandomObjects
        {
            objectToSpawnItem = $"ItemsToSpawn/{ItemName.TOMATO}",
            numberOfObjectsToSpwn = 2,
            pointsToSpawnOn = [m.Root.AddChild("Tomato", Kitchen.Counter), m.Root.AddChild("Tomato", BackGarden.Table)],
        });

        m.Prop(Platter, Dish, Materials.Shiny);
        // The lift of 0.03 matches the platter, whose floor is at 0.025.
        var turkey = m.Prop(Turkey, Dish.Up(0.03f), Materials.Shiny);
        var oil = m.Item(LampOil, Shed.Shelf);
        var cream = m.Item(WhippedCream, Kitchen.Fridge);
        var matches = m.Item(Matches, Living.PianoTop);
        var bird = m.Spot("Turkey", Dish, new Vector3(0.7f, 0.45f, 0.55f));
        var fumes = m.Prop(Effects.Smoke(Palette.Lilac, 0.6f), Dish.Up(0.3f));
        // The fumes are the player's sign that the oil is on. They stay until the turkey catches
        // fire, which hides them below.
        var basted = bird.Takes(oil).Reveal(fumes);

        var bracket = Plan.Kitchen.West(17.1f).Ahead(0.2f);
        var standing = m.Prop(Extinguisher, bracket, Materials.Shiny).Scaled(1.2f);
        var filled = m.Spot("Fire extinguisher", bracket, new Vector3(0.45f, 0.9f, 0.45f)).Takes(cream)
            .Reveal(m.Prop(Effects.Puff(Palette.White, 0.6f), bracket.Up(0.7f)));
        m.Prop(Saucer, Kitchen.SideCounter);
        // The saucer takes the matches only when the turkey is basted and the extinguisher is
        // filled, in either order. Closing the bird at that point ends the chance of the losing
        // mistake set up further down.
        var laidOut = m.Spot("Saucer", Kitchen.SideCounter, new Vector3(0.45f, 0.3f, 0.45f))
            .Takes(matches, after: basted.And(filled))
            .Reveal(m.Prop(Matches, Kitchen.SideCounter.Up(0.02f))).Close(bird).Play(Sounds.DoorBell);

        // The steps are only the list the player reads. What can be done when is decided by the
        // moments above, so the cream may well go in before the oil.
        m.Step("Find something that really burns", doneBy: oil.Taken, ["She keeps lamp oil in the garden shed."]);
        m.Step("Baste the turkey in the kitchen", doneBy: basted, ["It is on the island in the middle."]);
        m.Step("Fill the fire extinguisher with whipped cream", doneBy: filled,
            ["The cream is in the fridge.", "The extinguisher stands under the kitchen clock."]);
        m.Step("She has lost her matches. Find them", doneBy: matches.Taken, ["Look on top of the piano in the living room."]);
        m.Step("Leave the matches on the saucer. Let HER light it!", doneBy: laidOut, ["The saucer is beside the cooker."]);

        // The trap for a player who lights the turkey in person. It waits for the oil, so matches
        // held to a dry bird don't set off this explosion.
        bird.Mistakes(matches, after: basted).Play(Sounds.Bang).Play(Lines.ChildHurt)
            .Reveal(m.Prop(Effects.Explosion(0.7f), Dish.Up(0.3f)), m.Prop(Effects.Flames(2), Dish.Up(0.3f))).Lose(2);

        // Each name given to Says and Cut here must be a mark in Flambeing. The visit starts one
        // second after the matches are laid out, which leaves time for the door bell.
        var payoff = m.Payoff(after: laidOut.After(1), from: Cook.Beside(1.9f), at: Cook, Flambeing, overIsland)
            .Says("strike", Lines.Song).Cut("blink", Shot.CloseUp.Moved(0, 0.05f, 0.2f).Around(-15)).Says("panic", Lines.Fright)
            .Cut("panic", overIsland.Around(-10)).Says("throw", Lines.Rant)
            .Cut("crowned", Shot.Medium with { Target = new(0, 1.75f, 0) })
            .Says("crowned", Lines.Groan);
        // From here on she uses copies of the extinguisher, one in her hand and one to throw, so
        // the one on the floor has to go.
        payoff.Begun.Hide(standing);
        var fire = Blaze(m, payoff).Reveal(m.Prop(Effects.Explosion(0.8f), Dish.Up(0.4f))).Play(Sounds.Bang).Hide(fumes);
        fire.After(0.3f).Play(Sounds.Fire);
        Extinguish(m, payoff);

        // The bird goes off like a cork, and comes down on her.
        var flying = m.Prop(Burnt, Dish).With(new SphereVolume { Radius = 0.1f, IsTrigger = true })
            .With(new Body { HasGravity = false }).With(new TargetedProjectile { shotSpeed = HomingSpeed })
            .With(new DestroyWithDelay { waitToDestroy = Flambeing.TimeOf("crowned") - Flambeing.TimeOf("pop") });
        // Her head becomes a target only after 0.7 seconds, so the bird first makes for the target
        // 3.4 up and then turns down on her. Its lifetime is the gap between the marks "pop" and
        // "crowned", so it vanishes just as the hat below appears, even if the act's timing
        // changes.
        payoff.At("pop").Play(Sounds.Pop).Play(Sounds.SlideUp).Start(new ProjectileTarget(), Cook.Offset(0, 3.4f, 0.3f))
            .Swap(turkey, flying).After(0.7f)
            .Reveal(m.Worn(new SceneObject("Bull's-eye").With(new ProjectileTarget()), "Head", Space.Up * 0.3f));
        // A second burnt bird, fixed to her head with a tilt of 14 degrees, takes over from the
        // flying one.
        var hat = Props.Make(Burnt);
        hat.Add(Effects.Smoke(Palette.Slate, 0.7f)).At(0, 0.3f, 0);
        payoff.At("crowned").Play(Sounds.Splat).Reveal(m.Worn(hat, "Head", new Vector3(0, 0.3f, -0.03f), new Vector3(0, 0, 14)));
    }

    protected override SceneObject Emblem()
    {
        var stage = Props.Make(Platter);
        stage.Put(Turkey, 0, 0.03f, 0, yaw: 40);
        stage.Put(Extinguisher, -0.4f, 0, -0.15f);
        return stage;
    }

    /// <summary>The match, and the fire that it starts. Gives the moment at which the turkey catches.</summary>
    static Moment Blaze(Layout m, Visit payoff)
    {
        // Stands at the dish and isn't part of the turkey, so it must be hidden on its own when
        // the bird flies off.
        var blaze = m.Root.AddChild("Blaze", Dish.Up(0.3f)).Hidden();
        foreach (var side in new[] { -0.08f, 0.12f }) blaze.Add(Effects.Flames(1.1f)).At(side, 0, 0);
        var caught = m.Moment("Caught fire").Show(blaze);
        var match = Props.Make(Match);
        // The match's head is at 0.235, so the flame sits right on its tip.
        var spark = match.Add(Effects.Flames(0.25f)).At(0, 0.25f, 0).Hidden();
        // The act doesn't light the turkey directly. This component gets the match's flame and the
        // trigger of the "caught" moment, and it sits on the match so that it wakes when the match
        // is revealed at "strike".
        match.AddChild("Lighting").Add(new FireClothes { MatchStickFire = spark, ClothesFire = caught.Trigger });
        payoff.At("strike").Reveal(m.Worn(match, "RightGrip")).After(1).Play(Sounds.Fuse);

        var ignored = payoff.At("throw");
        // Gets the blaze and the trigger of the "throw" moment, so its work on the flames belongs
        // to the time between the throw and "pop".
        m.Root.Add(new TempTrukeyFireOff
        {
            ReferOBJ = ignored.Trigger,
            PrticleObject = blaze,
            time = 0.3f,
            particleValue = 0.33f
        });
        payoff.At("pop").Hide(blaze);
        return caught;
    }

    static void Extinguish(Layout m, Visit payoff)
    {
        var held = m.Worn(Props.Make(Extinguisher, Materials.Shiny), "RightGrip", new Vector3(-0.1f, -0.4f, 0));
        // The jet hangs from her head, not from the extinguisher, so it stays aimed at her face
        // while she shakes.
        var jet = m.Worn(Effects.Spray(Palette.White, 4), "Head", new Vector3(0.08f, -0.25f, 0.36f), new Vector3(-50, 195, 0));
        payoff.At("grab").Reveal(held);
        payoff.At("squirt").Play(Sounds.Spray).Play(Sounds.Splat).Reveal(jet, m.Worn(Effects.Splat(Palette.White), "Head"));

        // Her throw lets go of it by moving it to the object of this name.
        m.Root.AddChild("Ep4_FireHazard");
        // The copy that really flies: solid, with a body, and hidden until it is needed. The one
        // in her hand is only a model.
        var thrown = Props.Make(Extinguisher, Materials.Shiny).Solid(0.22f, 0.6f, 0.22f).OnLayer(GameLayers.LooseItems)
            .With(new Body { Mass = 1 }).Hidden();
        // Must run before the throw, and so starts with the payoff. By the time the act sends its
        // throw cue, the animation events already hold this object.
        payoff.Begun.Start(new ExtinguisherToHand { Extinguisher = m.Prop(thrown, Cook.Offset(-0.7f, 1.7f, 0.2f)) });
        // Delays in a chain add up, so the smash comes 0.4 seconds after the throw and the cat 0.7
        // after it.
        payoff.At("throw").Hide(held, jet).Play(Sounds.Whoosh).After(0.4f).Play(Sounds.Smash).After(0.3f).Play(Sounds.Meow);
    }
}

/// <summary>Gives Vexa the extinguisher that her act throws away.</summary>
public sealed class ExtinguisherToHand : Component
{
    public required SceneObject Extinguisher;

    /// <summary>
    /// Runs when the component is enabled, which is when the payoff begins. The game manager and
    /// its neighbour controller must exist by then.
    /// </summary>
    protected override void OnEnable() =>
        GameManager.Instance.neighbourController.enemyAnimationEvents.Fire_Extinguisher_Throw = Extinguisher;
}
