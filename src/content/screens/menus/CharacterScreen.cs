/*
 * Builds the page on which the player picks a child, with a live view of the children's turntable
 * and a still picture of Vexa watching. Add makes the booth, the canvas and the list of choices,
 * and wires them to a PlayerSelection component. That component gets the models, dots and
 * highlights as lists, all in the order of Children.All, so one index means the same child
 * throughout. Add also fills in the main menu's references to the page and its strip.
 */
namespace Hexbury.Content.Screens;

/// <summary>Where the player chooses who to be.</summary>
public static class CharacterScreen
{
    /// <summary>By character index.</summary>
    public static readonly Texture[] Heads =
    [
        .. Children.All.Select(child => new Snapshot($"portrait/{child.Name} head", 256, 256,
            () => child.Posed(ChildActs.Ready.Face(Faces.Happy)))
        {
            // The eye stands 1.2 in front of the target, 0.2 to the side and 0.06 above it, which
            // shows the head slightly turned.
            Target = new Vector3(0, 1.12f, 0),
            Eye = new Vector3(0.2f, 1.18f, 1.2f),
            Outline = 4,
        }),
    ];

    /// <summary>
    /// ViewMetres repeats this 600 to 720 shape, so a new size here has to be carried over there.
    /// </summary>
    static readonly CameraTexture View = new("Character booth", 600, 720);

    /// <summary>
    /// Used both to set up the booth and to measure its picture, which must agree for the child to
    /// be drawn to scale. Seen gives 2 * 2.55 * 1.42 * tan 15°, about 1.94 metres of height, and
    /// 600 / 720 of that makes the width about 1.62.
    /// </summary>
    const float BoothHeight = 1.42f;

    /// <summary>The booth's picture, in metres: the page draws the child at so many units to the metre.</summary>
    static readonly Vector2 ViewMetres = new Vector2(600f / 720, 1) * Booth.Seen(BoothHeight);

    /// <summary>Vexa, from the side, eyeing whoever is about to be chosen.</summary>
    static readonly Snapshot Watcher = new("portrait/Vexa watching", 420, 840, () =>
    {
        // The figure is turned inside a holder, so her side view comes from her own angle while
        // the picture is taken almost straight from the front.
        var stage = new SceneObject("Watching");
        stage.Add(VexaFigure.Person.Posed(VexaPoses.Akimbo.Bow(12).Left(Arm.OnChin).Head(-6, -24, 6)
            .Face(Faces.Suspicious.Looking(-0.8f)))).LocalEuler = new Vector3(0, -35, 0);
        return stage;
    })
    {
        Direction = new Vector3(0, 0.1f, 1),
        Outline = 5,
    };

    /// <summary>Her picture, in metres, which the page draws larger than life.</summary>
    static readonly Vector2 WatcherMetres = new(1.1f, 2.2f);

    // Whoever steps up swings round to face the player, from the side of the button that was pressed.
    static readonly MotionGraph Turntable = MotionGraph.OfTriggers("Turntable", null, Swing("Next", 110), Swing("Previous", -110));

    public static void Add(SceneObject scene, MainMenu menu)
    {
        var root = scene.AddChild("Character selection").Hidden();
        // A child of the booth's stage, not the stage itself: the children turn with it, while the
        // podium and the camera stay still.
        var stage = Booth.AddStage(root, View, BoothHeight, Palette.Sky).AddChild("Turntable");
        var swings = stage.Add(new AnimationController { animator = stage.Add(new StateAnimator { Graph = Turntable }) });
        var screen = root.Add(Kit.Screen("Characters", 1)).With(new Modal());
        // The page is laid out on 4:3 at the window's height, and stretched across whatever width the window has.
        screen.Get<Canvas>().Match = 1;
        screen.AddWash(Tones.Dim);
        var strip = screen.AddSheet("Strip");
        var page = screen.AddBox("Page", 960, 720);

        var watcher = page.AddBox("Vexa").At(-95, -75);
        watcher.AddSurface(Watcher, WatcherMetres.X, WatcherMetres.Y);
        var figure = page.AddBox("Figure").At(200, -20);
        figure.AddSurface(View, ViewMetres.X, ViewMetres.Y);
        // The figure's box is measured in metres, under two units each way, but buttons and frame
        // are sized in page units such as 60. So this box is made FirstFigure times as large and
        // scaled back by 1 / FirstFigure, which leaves it just covering the picture and shrinks
        // what is put inside.
        var view = figure.AddBox("Stage", ViewMetres.X * ScaleToFit.FirstFigure, ViewMetres.Y * ScaleToFit.FirstFigure);
        view.LocalScale = new Vector3(1 / ScaleToFit.FirstFigure);
        view.AddSurface(Skins.Frame).Stretched(-7).Named("Frame");
        var bar = page.AddBox("Choices", 290, 600).At(-330, -26);
        var choices = bar.AddBox("Choices", 290, 600).Popping();

        // This also writes to the menu, which shares the same page and strip. The menu's canvases
        // are copied into a new list here, so any added to the menu later are missing from
        // mainCanvases.
        var rules = root.Add(new PlayerSelection
        {
            playerSelectionCanvas = menu.playerSelectionCanvas = root,
            playerSelecionUpperStrip = menu.playerSelectionUpperStrip = strip,
            mainCanvases = [.. menu.canvases],
            characterModels = [.. Children.All.Select(child => stage.Add(child.Performing(ChildActs.Wave)))],
            leftBtn = view.AddRoundButton(Icon.Left, size: 60).On(Anchor.Bottom, -110, -34).WithKey(Key.Left, shown: false),
            rightBtn = view.AddRoundButton(Icon.Right, size: 60).On(Anchor.Bottom, 110, -34).WithKey(Key.Right, shown: false),
            selectedDot = Skins.Round(Tone.Green),
            unSelectedDot = Skins.Round(Tone.Cream),
        });
        page.Add(new ScaleToFit { sideBar = bar, characterTransform = figure, characterTransform2 = watcher });
        // Each arrow makes two calls, one to change the choice and one to play the swing from its
        // own side.
        rules.leftBtn.Calls(rules, nameof(rules.LeftBtnPressed)).Calls(swings, nameof(swings.PlayPreviousIteration));
        rules.rightBtn.Calls(rules, nameof(rules.RightBtnPressed)).Calls(swings, nameof(swings.PlayNextIteration));
        strip.AddBackButton("Who is sneaking in?").Silent().Calls(rules, nameof(rules.PlayerSelectionBackPressed));

        foreach (var (i, child) in Children.All.Index())
        {
            // The spacing is meant for two children: the dots fall at -18 and 18, on either side
            // of the middle, and the cells below at 190 and 0. A third cell would land at -190, on
            // top of the "That's me!" button.
            rules.dotsImages.Add(view.AddPicture(null, 26).On(Anchor.Bottom, i * 36 - 18, -34));
            var choice = choices.AddCell(290, 170).Named(child.Name).At(0, 190 - i * 190);
            choice.Clickable().Silent().Calls(rules, nameof(rules.PlayerSelected), i);
            choice.AddPicture(Heads[i], 146).At(Anchor.Left, 14, 4);
            choice.AddText(child.Name, 38, 120).Bold().At(Anchor.Right, -16, 4);
            // The tick is a child of this rim, and the rim's owner is what goes into the list, so
            // the two are switched as one.
            var highlight = choice.AddSurface(Skins.Highlight).Stretched(-8);
            highlight.AddPicture(Badges.Tick, 50).On(Anchor.TopRight, -14, -14).With(new SelectedButtonAnimation());
            rules.selectionImages.Add(highlight.Owner);
        }
        // Calls the same method as the back button in the strip, so both ways out end alike.
        choices.AddButton("That's me!", Tone.Green, Icon.Tick, 290, 80).At(0, -190).WithKey(Key.Enter).Silent()
            .Calls(rules, nameof(rules.PlayerSelectionBackPressed));
        SmallPopups.AddBirthDate(screen);
    }

    /// <summary>
    /// Begins turned by the given angle and comes to rest at zero after 0.5 seconds, the length of
    /// the clip, so the child ends up facing the front.
    /// </summary>
    static MotionClip Swing(string name, float fromDegrees) =>
        new(name, 0.5f, Track.Turn("", (0, new Vector3(0, fromDegrees, 0)), (0.5f, Vector3.Zero)));
}
