/*
 * Builds a level with two rival endings at the tip of a catwalk. Fish in the pool, oil on the deck
 * and then music lead to the fall and the success film; glue leads to a triumph and the fail film.
 * Build lays out the props, items, steps and both endings. Release prepares the pool and returns
 * the hidden object that draws the fish, and Fall reveals it as she hits the water. Cuts, lines
 * and sounds hang on mark names that must match those in the acts of CatwalkProps.
 */
using static Hexbury.Chapters.CatwalkProps;

namespace Hexbury.Chapters;

/// <summary>Piranhas in the pool and oil on the catwalk. Glue only gives her grip.</summary>
public sealed class Catwalk() : ChapterMission(Showtime.Catwalk)
{
    const int Shoal = 7;

    /// <summary>
    /// Must stay above Water, which is worked out from it: static fields are set in the order in
    /// which they are written.
    /// </summary>
    static readonly Place Start = BackGarden.PoolEdge;
    /// <summary>
    /// Where she falls in, but at the height of the pool itself. Plunge.Y is left out because it is
    /// the height of her body, not of the surface.
    /// </summary>
    static readonly Place Water = Start.Offset(Plunge.X, BackGarden.Pool.Position.Y, Plunge.Z);

    protected override VideoClip StartFilm => ShowtimeFilms.BeforeTheCatwalk;
    protected override VideoClip SuccessFilm => ShowtimeFilms.LatestFashion;
    protected override VideoClip FailFilm => ShowtimeFilms.TopModel;

    protected override void Build(Layout m)
    {
        m.OpeningFilm();
        m.Data.LevelEnergyDepletionMultiplier = 0.5f;
        m.Routine(TaskName.MakeUp1, TaskName.RelaxingOnPoolChair1, TaskName.Drinking, TaskName.LookIntoMirror1,
            TaskName.BrushHair1);
        m.Treasure(stars: [Cellar.Barrel, Bathroom.Counter, BackGarden.Barbecue], can: Kitchen.Island);

        // The deck runs forward from its origin, so its solid is moved half a length along to
        // cover it. The footlights are a separate mesh because they take a glowing material.
        m.Prop(Deck, Start).Solid(DeckWidth, DeckHeight, DeckLength, z: DeckLength / 2)
            .Put(Footlights, material: Materials.Glowing);
        var bowl = m.Item(Showtime.Piranhas, Cellar.Workbench);
        var oil = m.Item(Showtime.Oil, Bathroom.TubSide);
        var glue = m.Item(Showtime.Glue, Study.DeskEnd);

        var shallows = Start.Offset(-1.7f, -0.15f, 1.5f);
        var released = m.Spot("Pool", shallows, new Vector3(2, 0.4f, 1.2f)).Takes(bowl)
            .Reveal(m.Prop(Effects.Splash(), shallows));
        var food = Release(m, released);

        // The spot where her strut stops: 2.7 along a deck of 3.5, and level with its top.
        var end = Start.Offset(0, DeckHeight, Strutted);
        // One spot serves both oil and glue. Either outcome then forbids its placer, so the first
        // thing poured decides which ending follows.
        var tip = m.Spot("End of the catwalk", end, new Vector3(DeckWidth, 0.3f, 1.3f));
        var oiled = tip.Takes(oil).Reveal(m.Prop(Puddle("Oil", Palette.Gold), end, Materials.Shiny)).Forbid(tip.Placer);
        var glued = tip.Mistakes(glue).Reveal(m.Prop(Puddle("Glue", Palette.White), end, Materials.Shiny)).Forbid(tip.Placer);
        // The gramophone waits for both the oil and the fish. The payoff below listens to the
        // music alone, so this condition is what keeps her from falling into an empty pool or off
        // a dry deck.
        var music = m.Used(m.Prop(Gramophone, BackGarden.Table), "Gramophone", new Vector3(0.5f, 0.7f, 0.5f),
            allowedBy: oiled.And(released))
            .Play(Tunes.Disco, volume: 0.5f).Reveal(m.Prop(Effects.Notes(), BackGarden.Table.Up(0.6f)));

        m.Step("Find her pet piranhas", doneBy: bowl.Taken,
            ["They like it dark and damp.", "Their bowl is on the workbench in the cellar."]);
        m.Step("Let them loose in the pool, and stay out of it", doneBy: released, ["Stand at the edge, beside the catwalk."]);
        m.Step("Find something slippery", doneBy: oil.Taken,
            ["Glue would only give her grip.", "There is bath oil on the side of her tub."]);
        m.Step("Oil the end of the catwalk", doneBy: oiled, ["Walk out along it. Mind the edges!"]);
        m.Step("Start the music", doneBy: music, ["The gramophone is on the garden table."]);

        // Positions in the shots count from her starting mark, as Plunge does. This one stands 3.4
        // beyond the tip and looks back at her.
        var runway = new Shot(new(-0.6f, 1.1f, Strutted + 3.4f), new(0.1f, 1.15f, Strutted - 0.6f), 44);
        var show = m.Payoff(after: music.After(1), from: Start.Ahead(-1.6f), at: Start, Tripping, runway)
            .Cut("roll", new Shot(new(0.7f, 1, Plunge.Z + 4), new(0.9f, 1, Plunge.Z), 48))
            .Cut("surface", new Shot(new(Plunge.X + 0.3f, 0.9f, Plunge.Z + 2.1f), new(Plunge.X, 0.45f, Plunge.Z)))
            .Cut("bite", new Shot(new(Plunge.X + 0.9f, 1.8f, Plunge.Z + 3), new(Plunge.X, 2.05f, Plunge.Z), 52))
            .Says("trip", Lines.Fright).Says("bite", Lines.Scream).ThenFilm(SuccessFilm);
        Fall(m, show, food);

        var triumph = m.FoundOut(after: glued.After(1), from: Start.Ahead(-1.6f), at: Start, Triumphing, runway)
            .Says("stick", Lines.Huh).Says("lean", Lines.Cackle).ThenFilm(FailFilm);
        // Both endings open with the same strut, so the boa and the light answer to whichever
        // begins.
        show.Begun.Or(triumph.Begun).Reveal(m.Worn(Props.Make(Boa), nameof(BodyBone.Chest)))
            .Start(new Light { Colour = Palette.Cream, Strength = 0.45f, Range = 8 }, end.Offset(0.5f, 2.2f, 1.8f));
        triumph.At("lean").Reveal(m.Prop(Effects.Confetti(), end.Up(1)));
    }

    /// <summary>Stocks the pool. Gives the hidden object that calls the fish to where she falls.</summary>
    static SceneObject Release(Layout m, Moment released)
    {
        // Fish, lures and teeth all hang below this object, so revealing it brings the danger and
        // the fish together.
        var pond = m.Root.AddChild("Piranhas");
        var scatter = new Scatter(9);
        // ToArray builds the fish now and once. A lazy sequence would put new fish into the pond
        // each time it was read.
        var fishes = Enumerable.Range(0, Shoal).Select(i =>
        {
            var fish = pond.Put(Fish, Somewhere().Turned(i * 50), Materials.Shiny).Scaled(scatter.Next(0.9f, 1.2f));
            // Speed and patience grow with the index, so the shoal does not turn as one: the first
            // fish has 1 and 2, the seventh 1.48 and 3.8. Each has four lures of its own to swim
            // between.
            return fish.With(new PiranaMove
            {
                character = fish,
                moveSpeed = 1 + i * 0.08f,
                timetoNextRedirect = 2 + i * 0.3f,
                PiranaRedirects = [.. Enumerable.Range(0, 4).Select(_ => pond.AddChild("Lure", Somewhere()))],
            });
        }).ToArray();

        // Only feet that are down in the water reach this.
        var bitten = m.Moment("Bitten").Start(new PlayerStateChange { state = PlayerState.PIRANAFISHBITTEN });
        // Lies 0.7 below the pool's level and stops 0.3 short of each side, so a child standing at
        // the edge does not touch it. The two arrays run in parallel, one delay for each object.
        pond.AddChild("Teeth", BackGarden.Pool.Up(-0.7f)).Trigger(Plan.Pool.Width - 0.6f, 0.4f, Plan.Pool.Height - 0.6f)
            .Add(new EnableObjectOnPlayerTrigger { objectsToEnable = [bitten.Trigger], delayToEnable = [0] });
        released.Reveal(pond);
        // Hangs from the root and not from the pond, since it has to appear later than the fish
        // do.
        return m.Root.AddChild("Dinner", Water).With(new PiranaFishRedirectWithFood { piranafishes = fishes });

        Place Somewhere() => BackGarden.Pool.Offset(scatter.Within(2.4f), -0.02f, scatter.Within(1.2f));
    }

    static void Fall(Layout m, Visit show, SceneObject food)
    {
        // Passes the fall through the rules' own animation events. A mark in the act calls a
        // method of stages, its event shows a moment's trigger, and that moment plays the sound.
        var (slid, flipped, rolled, fell) = (m.Moment("Slid"), m.Moment("Flipped"), m.Moment("Rolled"), m.Moment("Fell"));
        var stages = m.Root.Add(new CatWalkAnimationEvents
        {
            eventOnStartTripping = [Shows(slid)],
            eventOnBeingTripped = [Shows(flipped)],
            eventOnRolling = [Shows(rolled)],
            eventOnFalling = [Shows(fell)],
        });
        show.At("trip").Call(stages, nameof(stages.EventOnStartTripping));
        // The roll mark drives two stages, the second 0.4 seconds after the first.
        show.At("roll").Call(stages, nameof(stages.EventOnBeingTripped)).After(0.4f).Call(stages, nameof(stages.EventOnRolling));
        // Starts 0.15 seconds before the mark, so the splash and the call to the fish are already
        // under way when she goes under.
        show.At("splash", -0.15f).Call(stages, nameof(stages.EventOnFalling));
        slid.Play(Sounds.Squeak);
        flipped.Play(Sounds.SlideUp);
        rolled.Play(Sounds.Whoosh);
        fell.Play(Sounds.Splash).Reveal(m.Prop(Effects.Splash(2.2f), Water), food);

        show.At("bite").Play(Sounds.Snap).Play(Sounds.Munch).Reveal(m.Prop(Effects.Splash(1.3f), Water),
            Biting(m, BodyBone.Pelvis, new(0.08f, -0.08f, -0.28f), new(-25, 0, 0)),
            Biting(m, BodyBone.Head, new(0.2f, 0.42f, -0.02f), new(0, -90, 0)),
            Biting(m, BodyBone.LeftHand, new(0, -0.26f, 0), new(-90, 0, 0)),
            Biting(m, BodyBone.RightFoot, new(0, -0.12f, 0.28f), new(-30, 180, 0)));

        static UEventsClass Shows(Moment moment) => new() { eventToCall = new EditorEvent().Show(moment.Trigger) };
    }

    /// <summary>
    /// Gives a fish fixed to one bone. The outer object holds the place and angle on the body, and
    /// the fish inside is the one that wriggles; with a single object the tween's start and end
    /// rotations would overwrite that angle.
    /// </summary>
    static SceneObject Biting(Layout m, BodyBone bone, Vector3 position, Vector3 euler)
    {
        var hold = new SceneObject("Biting");
        hold.Put(Fish, material: Materials.Shiny).Scaled(0.85f)
            .Add(new RotateTween
            {
                shouldResetStartRotation = true,
                startRotation = new(0, -14, 0),
                endRotation = new(0, 14, 0),
                time = 0.09f,
                EaseType = Ease.InOutSine,
                loopType = Looping.PingPong
            });
        return m.Worn(hold, bone.ToString(), position, euler);
    }
}
