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
            Target = new Vector3(0, 1.12f, 0),
            Eye = new Vector3(0.2f, 1.18f, 1.2f),
            Outline = 4,
        }),
    ];

    static readonly CameraTexture View = new("Character booth", 600, 720);

    // Whoever steps up swings round to face the player, from the side of the button that was pressed.
    static readonly MotionGraph Turntable = MotionGraph.OfTriggers("Turntable", null, Swing("Next", 110), Swing("Previous", -110));

    public static void Add(SceneObject scene, MainMenu menu)
    {
        var root = scene.AddChild("Character selection").Hidden();
        var stage = Booth.AddStage(root, View, 1.42f, Palette.Sky).AddChild("Turntable");
        var swings = stage.Add(new AnimationController { animator = stage.Add(new StateAnimator { Graph = Turntable }) });
        var screen = root.Add(Kit.Screen("Characters", 1)).With(new Modal());
        screen.AddWash(Tones.Dim);
        var strip = screen.AddSheet("Strip");
        var card = screen.AddCard(960, 580).At(0, -40).Popping();
        var view = card.AddBox("Stage", 400, 480).At(-190, 18);
        view.AddView(View, 400, 480);
        var rules = root.Add(new PlayerSelection
        {
            playerSelectionCanvas = menu.playerSelectionCanvas = root,
            playerSelecionUpperStrip = menu.playerSelectionUpperStrip = strip,
            mainCanvases = [.. menu.canvases],
            characterModels = [.. Children.All.Select(child => stage.Add(child.Performing(ChildActs.Wave)))],
            leftBtn = view.AddRoundButton(Icon.Left).On(Anchor.Left, -20).WithKey(Key.Left, shown: false),
            rightBtn = view.AddRoundButton(Icon.Right).On(Anchor.Right, 20).WithKey(Key.Right, shown: false),
            selectedDot = Skins.Round(Tone.Green),
            unSelectedDot = Skins.Round(Tone.Cream),
        });
        rules.leftBtn.Calls(rules, nameof(rules.LeftBtnPressed)).Calls(swings, nameof(swings.PlayPreviousIteration));
        rules.rightBtn.Calls(rules, nameof(rules.RightBtnPressed)).Calls(swings, nameof(swings.PlayNextIteration));
        strip.AddBackButton("Who is sneaking in?").Silent().Calls(rules, nameof(rules.PlayerSelectionBackPressed));

        foreach (var (i, child) in Children.All.Index())
        {
            rules.dotsImages.Add(view.AddPicture(null, 26).On(Anchor.Bottom, i * 36 - 18, -22));
            var choice = card.AddCell(310, 170).Named(child.Name).At(272, 168 - i * 190);
            choice.Clickable().Silent().Calls(rules, nameof(rules.PlayerSelected), i);
            choice.AddPicture(Heads[i], 146).At(Anchor.Left, 14, 4);
            choice.AddText(child.Name, 38, 130).Bold().At(Anchor.Right, -16, 4);
            var highlight = choice.AddSurface(Skins.Highlight).Stretched(-8);
            highlight.AddPicture(Badges.Tick, 50).On(Anchor.TopRight, -14, -14).With(new SelectedButtonAnimation());
            rules.selectionImages.Add(highlight.Owner);
        }
        card.AddButton("That's me!", Tone.Green, Icon.Tick, 310, 80).At(272, -190).WithKey(Key.Enter).Silent()
            .Calls(rules, nameof(rules.PlayerSelectionBackPressed));
        SmallPopups.AddBirthDate(screen);
    }

    static MotionClip Swing(string name, float fromDegrees) =>
        new(name, 0.5f, Track.Turn("", (0, new Vector3(0, fromDegrees, 0)), (0.5f, Vector3.Zero)));
}
