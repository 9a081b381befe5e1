/*
 * Stages the stills of five clips. OnStage and Outside each make one captioned frame: they hand
 * Films.Still a function that calls Set, which makes the scenery and then lets the cast callback
 * add figures and props to it. So a stage is made when that function is called, and afresh each
 * time. Every camera stands at positive z, which is why the backdrops lie at negative z.
 */
using static Hexbury.Content.Art.Palette;
using static Hexbury.Content.Characters.VexaPoses;

namespace Hexbury.Chapters;

/// <summary>The films of episode 5, and the two sets on which they are staged.</summary>
static class ShowtimeFilms
{
    static readonly Mesh Theatre = Shape.Mesh("Theatre", s =>
    {
        // The gap between boards is 0.5 - 0.49 = 0.01. Math.Abs is needed because -1 % 3 is -1 in
        // C#, which would hand Darker a negative amount.
        for (var i = -12; i <= 12; i++)
            s.Box(Pine.Darker(Math.Abs(i) % 3 * 0.05f), 0.49f, 0.2f, 9, 0.015f).At(i * 0.5f, -0.2f, 2);
        // The columns are 0.38 wide but 0.3 apart, so they overlap and close the curtain; odd ones
        // are darker and 0.08 further back, which reads as folds.
        for (var i = -18; i <= 18; i++) s.Cylinder(Red.Darker(0.15f + Math.Abs(i) % 2 * 0.14f), 0.19f, 5, sides: 10)
            .At(i * 0.3f, 0, -2 + Math.Abs(i) % 2 * -0.08f);
        s.Extrude(Gold, Outline.Star(1.5f), 0.1f, 0.03f).At(0, 1.5f, -1.6f);
        s.Extrude(Navy, Outline.Star(1.25f), 0.1f).At(0, 1.5f, -1.56f);
        s.Extrude(Butter, Outline.Star(0.22f), 0.05f, 0.01f).Turn(0, 0, 15).At(2, 2.2f, -1.7f).Repeat(2, 0.5f, -1, 0).MirrorX();
        s.Disc(Butter.Lighter(0.4f), 1.1f, 28).Up(0.01f);
    });

    static readonly Mesh Garden = Shape.Mesh("Roadside", s =>
    {
        var scatter = new Scatter(3);
        s.Slab(Pine.Mix(Grass, 0.35f).Darker(0.16f), 50, 0.1f, 24).Up(-0.1f);
        s.Box(White, 0.16f, 1.2f, 0.05f, 0.03f).At(-16, 0, -3).Repeat(90, 0.29f, 0, 0);
        s.Slab(White, 32, 0.1f, 0.04f).At(0, 0.3f, -3.05f).Repeat(2, 0, 0.55f, 0);
        // The bushes reach from x = -19.2 to 11.2, further towards -x, where the camera at x = 2.6
        // looks; a shot turned towards +x would run out of them sooner.
        for (var i = -12; i <= 7; i++)
            s.Ball(scatter.Vary(i % 3 == 0 ? Orange : Gold.Mix(Leaf, 0.45f), 0.08f), scatter.Next(1, 1.4f), 14)
                .At(i * 1.6f, scatter.Next(0.2f, 0.9f), -5);
    });

    static readonly Mesh Trophy = Shape.Mesh("Trophy", s =>
    {
        s.Box(Walnut, 0.26f, 0.1f, 0.26f);
        s.Lathe(Gold, [(0.1f, 0.1f), (0.03f, 0.16f), (0.03f, 0.28f), (0.15f, 0.38f), (0.19f, 0.6f), (0.16f, 0.6f), (0, 0.4f)],
            16);
        s.Torus(Gold, 0.085f, 0.02f, 12).Turn(90).At(0.2f, 0.47f, 0).MirrorX();
    });

    static readonly Stance Diva = Loose.Back(-10).Head(-10, 10).Left(Arm.OnHeart).Right(Arm.Wide.Moved(-0.1f, 0.3f, 0.1f))
        .Face(Faces.Blissful.Mouth(1));
    static readonly Stance Plotting = Stance.Standing.Bow(12).Head(-10).Arms(Arm.OnHip).Face(Faces.Wicked);

    public static readonly VideoClip BeforeTheJoyride = new("Before the joyride", null,
        OnStage("It is talent show night, and Vexa means to sing.", 3.4f, Lines.Song, 1.45f, 3.6f, stage =>
            stage.Add(Vexa(Diva))),
        Outside("Nobody gets near her car. Brutus sees to that.", 3.2f, Sounds.Bark, new(2.6f, 1, 3.9f), new(0.2f, 0.65f, 0.6f),
            stage =>
        {
            stage.Add(JoyrideProps.Roadster()).At(-1.3f, 0, -0.8f, 80);
            stage.Add(Brutus.Run.Pose(Brutus.Figure(), 0.11f)).At(0.75f, 0, 1.25f, -2);
        }),
        Outside("But even a guard dog has to sleep some time...", 3, Lines.ChildGiggle, new(0, 1.05f, 2.7f), new(0, 0.85f, 0),
            stage =>
        {
            stage.Add(Children.Boy.Posed(Plotting)).At(0.45f, 0, 0, -18);
            // Only the right arm and the face differ from the shared stance. The two children are
            // turned 18 degrees opposite ways, in towards each other.
            stage.Add(Children.Girl.Posed(Plotting.Right(Arm.OnChin).Face(Faces.Smug))).At(-0.45f, 0, 0, 18);
        }));

    public static readonly VideoClip BestInShow = new("Best in show", null,
        OnStage("With Vexa held up, first prize goes to... Brutus!", 3.6f, Sounds.Reward, 0.62f, 2.9f, stage =>
        {
            stage.Add(Brutus.Run.Pose(Brutus.Figure(), 0.075f)).At(0.35f, 0, 0, -22);
            stage.Put(Trophy, -0.65f, 0, 0.3f, material: Materials.Shiny).Scaled(1.4f);
        }));

    public static readonly VideoClip BeforeTheCatwalk = new("Before the catwalk", null,
        OnStage("Beaten by her own dog, Vexa has turned to fashion.", 3.4f, Lines.Pleased, 1.4f, 3.6f, stage =>
            stage.Add(InBoa(Akimbo.Right(Arm.OnHead).Hips(0.08f, 0).Pelvis(0, 0, 10).Back(-6, 0, -12).Face(Faces.Pursed)))),
        Outside("She rehearses on a catwalk over her pool.", 3, Sounds.Shutter, new(2.6f, 1.7f, 6.4f), new(0, 1.2f, 1), stage =>
        {
            stage.Put(Shape.Mesh("Pond", s => s.Box(Water, 7, 0.04f, 5, 0.01f)), z: 2.6f, material: Materials.Shiny);
            // Put returns what it placed, so the footlights hang on the deck and share its offset
            // of -0.6.
            stage.Put(CatwalkProps.Deck, z: -0.6f).Put(CatwalkProps.Footlights, material: Materials.Glowing);
            stage.Add(InBoa(Akimbo.Face(Faces.Smug).LeftFoot(-0.05f, 0, 0.25f))).At(0, CatwalkProps.DeckHeight, 1.6f);
        }),
        Films.Still("All she needs is a hungry audience.", 3, Shoal, new(0, 0.05f, 1.7f), new(0, -0.05f, 0), Water.Darker(0.3f))
            with
        { Sound = Sounds.Munch });

    public static readonly VideoClip LatestFashion = new("Latest fashion", null,
        OnStage("This season, simply everyone is wearing piranha.", 3.6f, Sounds.Shutter, 1.68f, 2.2f, stage =>
        {
            var head = stage.Add(InBoa(Akimbo.GlassesAskew(14).Bun(0, 16).Face(Faces.Angry))).Below(nameof(BodyBone.Head));
            // One fish at each side of the head, mirrored by the sign: the one at x = 0.15 turns
            // by -90 and the one at -0.15 by 90. The tilt of -75 needs a second axis, so the whole
            // rotation is set through LocalEuler.
            foreach (var side in new[] { -1, 1 })
                head.Put(CatwalkProps.Fish, side * 0.15f, -0.06f, 0.02f, material: Materials.Shiny)
                    .Scaled(0.55f).LocalEuler = new Vector3(-75, -side * 90, 0);
            head.Put(CatwalkProps.Fish, 0.22f, 0.44f, 0, -70, Materials.Shiny).Scaled(0.9f);
        }));

    public static readonly VideoClip TopModel = new("Top model", null,
        OnStage("With a grip like that, she walked off with first prize.", 3.4f, Lines.Cackle, 1.4f, 3.6f, stage =>
        {
            stage.Add(InBoa(Akimbo.Right(Arm.Chest(0.5f, -0.1f, 0.2f).PalmUp.Open).Head(-10).Face(Faces.Laughing)));
            // Placed on the stage and not in her hand, so it has to be moved along whenever the
            // pose of her right arm changes.
            stage.Put(Trophy, 0.57f, 1.19f, 0.25f, material: Materials.Shiny);
        }));

    static SceneObject Vexa(Stance pose) => VexaFigure.Person.Posed(pose);

    /// <summary>
    /// Put returns the boa, so Root leads back up to the whole figure. Dress her before she is
    /// added to a stage.
    /// </summary>
    static SceneObject InBoa(Stance pose) => Vexa(pose).Below(nameof(BodyBone.Chest)).Put(CatwalkProps.Boa).Root;

    static SceneObject Shoal()
    {
        var shoal = new SceneObject("Shoal");
        (float X, float Y, float Z)[] places =
            [(0, 0, 0.4f), (0.55f, 0.2f, -0.2f), (-0.55f, 0.16f, -0.1f), (0.95f, -0.2f, -0.7f), (-1, -0.25f, -0.8f)];
        // The further a fish is from the middle, the more it turns inward: x = 0.95 gives 18 -
        // 52.25 = -34.25 degrees, x = -1 gives 73.
        foreach (var (x, y, z) in places) shoal.Put(CatwalkProps.Fish, x, y, z, 18 - x * 55, Materials.Shiny);
        return shoal;
    }

    /// <summary>
    /// The height is roughly that of the middle of the picture. With 1.45 and a distance of 3.6 the
    /// camera stands at (0.15, 1.55, 3.6) and looks at (0, 1.4, 0), a little down and from one
    /// side.
    /// </summary>
    static VideoFrame OnStage(string caption, float seconds, SoundClip sound, float height, float distance,
        Action<SceneObject> cast) =>
        Films.Still(caption, seconds, () =>
            Set(Theatre, cast), new(0.15f, height + 0.1f, distance), new(0, height - 0.05f, 0), Ink) with
        { Sound = sound };

    static VideoFrame Outside(string caption, float seconds, SoundClip sound, Vector3 eye, Vector3 target,
        Action<SceneObject> cast) =>
        Films.Still(caption, seconds, () => Set(Garden, cast), eye, target, Palette.Sky.Mix(Butter, 0.3f)) with { Sound = sound };

    /// <summary>
    /// The scenery is the root and the cast its children, so positions in the callbacks count from
    /// the scenery's origin.
    /// </summary>
    static SceneObject Set(Mesh scenery, Action<SceneObject> cast)
    {
        var stage = Props.Make(scenery);
        cast(stage);
        return stage;
    }
}
