/*
 * Wires a mission as a graph of moments, set off by the player's deeds or by earlier moments.
 * Build makes the props and pickups first, since the helpers take them as arguments, then derives
 * the moments for freeing the brother, digging up the gold, repaying the goblin and brewing the
 * soup. Those moments drive the speeches, the animations and the list of steps. When the steps are
 * done, Payoff plays her scene and hangs sounds, effects and camera cuts on the named marks of the
 * Souped act.
 */
using static Hexbury.Content.Episodes.GoblinsGoldProps;

namespace Hexbury.Content.Episodes;

/// <summary>Give a goblin back his brother and his gold, and he brews a soup that goes straight to her head.</summary>
public sealed class GoblinsGold() : Mission(7, 1, "The Goblin's Gold",
    "Vexa has robbed a goblin and locked up his brother. Put things right, and he will cook up something special for her.")
{
    static readonly Place Pot = new(5, 0, 29.3f);
    static readonly Place Cook = new(5.78f, 0, 29.3f, -90);
    /// <summary>
    /// Follows Pot when that moves; Cook has numbers of its own and must be moved by hand.
    /// </summary>
    static readonly Place AtPot = Pot.Ahead(-0.85f);

    protected override void Build(Layout m)
    {
        var byGraves = new Place(-3.7f, 0, 28.6f, 80);
        m.Opening(byGraves, Gloating, Shot.Wide.Moved(0, 0.2f, 0), "She has buried the goblin's gold. Finders keepers!")
            .Says("gloat", Lines.Cackle);
        m.Opened.Hide(m.Limelight(byGraves));
        m.Routine(TaskName.Cooking, TaskName.HappyToWatchTv, TaskName.SnakeDance, TaskName.LookIntoMirror1, TaskName.Drinking);
        m.Treasure(stars: [Frights.InCoffin, Living.PianoTop, Landing.Table], can: Kitchen.Island);

        m.Prop(Cauldron(), Pot);
        var goblin = m.Prop(Goblin.Build(), Cook).Solid(0.4f, 1.2f, 0.4f).With(new NavObstacle { Size = new(0.5f, 1, 0.5f) });
        var hush = m.Root.Add<AddBGFadeInAndOut>();
        var spade = m.Item(Spade, Shed.Workbench);
        var gold = m.Item(Medallion, Graveyard.Fun.Up(0.1f));
        gold.Object.Add(new ChangeOutlineScript { shouldAnimate = true, speed = 0.04f, limit = 0.025f });
        var hair = m.Item(Hair, Bedroom.DressingTable);

        var met = m.Reached(Pot.Beside(-0.6f), 1.7f);
        var freed = Captive(m, spade);
        var dug = Dig(m, spade, Graveyard.Fun, gold.Object).Play(Sounds.Sparkle);
        var disturbed = Dig(m, spade, Graveyard.Sweets, m.Prop(Frights.WaggingHand(), Graveyard.Sweets)).Play(Frights.Moan)
            .Or(Dig(m, spade, Graveyard.Holidays, m.Prop(Frights.WaggingHand(), Graveyard.Holidays)).Play(Frights.Moan));
        m.Lure(disturbed, byGraves.Turned(180), Peering);
        // The gold is refused until the brother is free, even if it has been dug up already. Once
        // it is given, a smaller copy of its mesh shows on the goblin's chest.
        var repaid = m.Spot("Goblin", Cook, new Vector3(0.7f, 1.4f, 0.7f)).Takes(gold, after: freed).Play(Sounds.Coins)
            .Reveal(goblin.Below("Chest").Put(Medallion.Mesh, 0, -0.2f, 0.15f, material: Materials.Shiny).Scaled(0.6f));
        // The hair is accepted from two seconds after the gold is paid, which is also when the
        // goblin starts to ask for it.
        var brewed = m.Spot("Cauldron", Pot, new Vector3(1, 0.9f, 1)).Takes(hair, after: repaid.After(2))
            .Reveal(m.Prop(Effects.Smoke(Witchcraft.Glow, 0.8f), Pot.Up(0.6f)))
            .Start(new ChangeSkybox { eveningSkybox = GoblinSky });

        Speaks(met.Unless(repaid), GoblinAnimation.AskingForGold, "\"My gold! My little brother! Follow his footprints, quick!\"",
            until: repaid);
        Performs(repaid, GoblinAnimation.TakingGoldMedalion).Play(Giggle, Cook);
        Speaks(repaid.After(2), GoblinAnimation.TellingNextStep, "\"Now, revenge soup! All it needs is one lock of her hair.\"",
            until: brewed);
        Performs(brewed, GoblinAnimation.TalkingWithStirring).Play(Giggle, Cook);

        m.Step("Find out why the goblin in the front garden is sulking", doneBy: met,
            ["He is by the cauldron, left of the path."]);
        m.Step("Follow the green footprints and free his brother", doneBy: freed,
            ["Listen for his cries.", "Open the sealed door at the far end of the hall."]);
        m.Step("Follow the footprints to her spade", doneBy: spade.Taken, ["It is in the shed, in the back garden."]);
        // Both are needed: opening the grave shows the gold, and the step ends once it is picked
        // up as well.
        m.Step("Dig up the gold: she buried it with what she hates most", doneBy: dug.And(gold.Taken),
            ["Read the three headstones by the front path. A wrong one will bring her running.", "She cannot abide FUN."]);
        m.Step("Give the goblin his gold", doneBy: repaid, ["Hold the medallion and look at him."]);
        m.Step("Drop a lock of her hair into the cauldron", doneBy: brewed,
            ["There is one on the dressing table in her bedroom."]);
        Payoff(m, m.Done.After(1.5f));

        Moment Performs(Moment when, GoblinAnimation act) =>
            when.Start(new GoblinAnimationHandler { goblin = goblin, goblinAnimationState = act });

        // Shows the card, starts the voice and lowers the background sound together. The card goes
        // and the sound returns when the speech time runs out or the until moment comes, whichever
        // is first.
        void Speaks(Moment when, GoblinAnimation act, string words, Moment until)
        {
            var card = m.Speech(words);
            // The giggle's delay is built from the patter's length, so a longer patter pushes it
            // back and is not laughed over.
            var voice = new AudioManager { audioClips = [Patter, Giggle], delay = [0, Patter.Length + 0.4f] };
            var mouth = m.Root.AddChild("His voice", Cook).With(new SoundSource { Spatial = 0.7f }).With(voice);
            Performs(when, act).Reveal(card, mouth).Call(hush, nameof(hush.LowerTheBGSound))
                .After(Witchcraft.SpeechTime).Or(until).Hide(card).Call(hush, nameof(hush.EnhanceBGSound));
        }
    }

    protected override SceneObject Emblem()
    {
        var stage = Goblin.Person.Posed(Goblin.Gleeful, 0.1f);
        stage.Add(Spooks.Lantern()).At(-0.55f, 0, 0.3f, 20);
        stage.Put(Medallion.Mesh, 0.55f, 0, 0.2f, 20).Scaled(1.8f);
        return stage;
    }

    /// <summary>The little brother, sealed in the toilet. Gives the moment at which he is let out.</summary>
    static Moment Captive(Layout m, Pickup spade)
    {
        // The captive and the cheering brother share this place, so swapping one for the other
        // looks like a change of mood.
        var cell = Toilet.Centre.Turned(170);
        var captive = m.Prop(Brother(Goblin.Trapped), cell);
        captive.Add(new HelpMe { helpMe = captive.Add(new SoundSource { Clip = Help, Spatial = 1, FarDistance = 26 }) });
        m.Reached(Doors.Toilet.Outside, 2).Call(captive.Get<SoundSource>(), nameof(SoundSource.Play));
        var seal = m.Seal(Doors.Toilet, passed: m.Entered(Plan.Toilet));
        m.Seal(Doors.Shed, passed: m.Entered(Plan.Shed));

        // The three plots get the same twinkle, so the trail leads to the graves without giving
        // away the right one.
        var marks = m.Root.AddChild("Grave marks");
        foreach (var plot in new[] { Graveyard.Sweets, Graveyard.Fun, Graveyard.Holidays })
            marks.Add(Effects.Twinkle(0.8f)).At(plot.Up(0.4f));
        var (hall, door) = (new Place(0.9f, 0, 16.4f), Doors.Toilet.At.Ahead(0.5f));
        var toShed = m.Trail(spade.Object, marks, door, new(1.5f, 0, 14.6f), BackGarden.Patio, new(9.3f, 0, 6.8f),
            Doors.Shed.At.Ahead(0.4f));
        // Trails are made back to front, because each names what follows it: this one hands over
        // to toShed, and toShed to the grave marks. Both use door, so the second path begins where
        // the first ends.
        m.Trail(seal, toShed, Pot.Beside(-1), new(0, 0, 28), Doors.Front.Inside, hall, door);

        var cheering = m.Prop(Brother(Goblin.Gleeful), cell);
        var freed = m.Gone(seal).Swap(captive, cheering).Play(Giggle, cell);
        var card = m.Speech("\"Free! She buried our gold. Get her spade!\"");
        // He does not walk out: the cheering brother vanishes in a puff, and another copy of him
        // appears near the cauldron.
        freed.Reveal(card).After(Witchcraft.SpeechTime).Hide(cheering).Play(Sounds.Pop, cell)
            .Reveal(m.Prop(Effects.Puff(Witchcraft.Glow), cell.Up(0.5f)),
                m.Prop(Brother(Goblin.Gleeful), new(3.9f, 0, 28.6f, 15)));
        return freed;
    }

    /// <summary>
    /// Opens one plot when the spade is used on it. The buried object is hidden here and handed to
    /// Grave as its key, so it stays out of sight until then. The returned moment is the digging
    /// itself, to which callers add the sound that tells a right grave from a wrong one.
    /// </summary>
    static Moment Dig(Layout m, Pickup spade, Place plot, SceneObject buried)
    {
        var mound = m.Prop(Graveyard.Mound, plot);
        var grave = m.Root.AddChild("Grave", plot).Add(new Grave { grave = mound, key = buried.Hidden() });
        m.Gone(m.Zone(plot, 0.6f).With(new GraveSoundEffect())).Play(Frights.Moan, plot, volume: 0.4f);
        return m.Spot("Grave", plot, new Vector3(0.9f, 0.45f, 1.5f)).Takes(spade)
            .Call(grave, nameof(grave.onDig))
            .Reveal(m.Prop(Hole, plot), m.Prop(Effects.Splat(Palette.Soil, 1.5f), plot.Up(0.2f)));
    }

    /// <summary>
    /// The names given to Says, Cut and At must be marks in Souped. Retiming the act moves these
    /// cues with it, but a mark renamed there has to be renamed here.
    /// </summary>
    static void Payoff(Layout m, Moment after)
    {
        var wide = new Shot(new(-0.5f, 1.6f, 3.2f), new(0, 1.15f, 0), 52);
        var payoff = m.Payoff(after, from: AtPot.Offset(-1, 0, -1.6f), at: AtPot, Souped, wide)
            .Says("sniff", Lines.Pleased).Cut("sip", Shot.Medium.Around(-22)).Cut("swell", Shot.CloseUp.Moved(0, 0.1f, 0.5f))
            .Says("tug", Muffled).Cut("tug", wide).Says("down", Lines.Groan);
        payoff.Begun.Reveal(m.Limelight(AtPot));
        payoff.At("sip", 0.5f).Play(Sounds.Gulp);
        payoff.At("swell").Play(Sounds.SlideUp).Reveal(m.Worn(Effects.EarSteam(), "Head"));
        payoff.At("pop").Play(Sounds.Magic).Play(Sounds.Boing)
            .Reveal(m.Worn(PumpkinHead(), "Head", new Vector3(0, 0.11f, 0.01f)),
                m.Prop(Effects.Puff(Palette.Orange), AtPot.Up(1.7f)));
        payoff.At("down").Play(Sounds.Bonk).Play(Giggle).Reveal(m.Worn(Effects.Stars(), "Head", Space.Up * 0.45f));
        // She is on the floor by now, so the camera aims at height 0.7 and not at the 1.15 of the
        // wide shot.
        payoff.Cut("down", new Shot(new(-1.3f, 1.25f, 1.7f), new(0, 0.7f, -0.3f), 50));
    }
}
