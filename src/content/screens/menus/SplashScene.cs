/*
 * Builds the start-up screen: a dusk town with a moon, the shadow play's stage, a falling logo and
 * a progress bar. AddPlay makes the figures and returns a ShadowPlay that is not yet attached;
 * Build puts it on the hidden sheet "Once agreed", next to the analytics starter. That sheet goes
 * to CCPAHandler as its splash item, so the play and the bar belong to what waits for consent.
 */
namespace Hexbury.Content.Screens;

/// <summary>
/// The first twelve seconds: a shadow play, drawn flat so that it is up at once while the real art is being made.
/// </summary>
public static class SplashScene
{
    const float Ground = 74;
    /// <summary>
    /// The moon and the child's last stop are reckoned from this, so they move along with the
    /// house.
    /// </summary>
    const float HouseX = 340;
    const float LogoDrop = 320;

    public static SceneObject Build()
    {
        var scene = new SceneObject();
        var screen = scene.Add(Kit.Screen("Splash"));
        screen.AddTown(dusk: true);
        // The glow swells between 414 and about 497 wide behind the steady disc, which is added
        // after it at the same spot.
        screen.AddPicture(Badges.Glow, 460).Tinted(Palette.Cream.WithAlpha(0.4f)).On(Anchor.Bottom, HouseX + 150, 570)
            .With(new TransitionScale
            {
                from = new Vector3(0.9f),
                to = new Vector3(1.08f),
                duration = 1.6f,
                type = TweenType.PingPong,
                easing = EaseType.EaseOutQuad,
                oneTime = false,
            });
        screen.AddPicture(Badges.Disc, 170).Tinted(Palette.Cream).On(Anchor.Bottom, HouseX + 150, 570);
        var play = AddPlay(screen.AddBox("Stage", 1280, 0).At(Anchor.Bottom, 0, Ground));
        // Placed where the move below begins, so the logo does not jump when the move starts.
        var logo = screen.AddLogo(128).Place(new Vector2(0.5f, 0.72f), Anchor.Centre, -240, LogoDrop);
        logo.Add(new TransitionMove
        {
            from = new(-240, LogoDrop),
            to = new(-240, 0),
            duration = 0.7f,
            easing = EaseType.EaseOutQuad,
        });

        var onceAgreed = screen.AddSheet("Once agreed").Hidden().With(play).With(new AnalyticsStarter());
        // Set only now, because the bar is a child of the sheet that play was just attached to.
        play.progress = onceAgreed.AddBar(520, 26, Tone.Yellow, 0).At(Anchor.Bottom, 0, 20).Filler;
        screen.AddHeading("", 18, 120).Aligned(Anchor.Right).At(Anchor.BottomRight, -18, 16).With(new VersionUpdate());

        // A child of the scene and not of the hidden sheet, so these components do not depend on
        // the sheet being shown.
        var rules = scene.AddChild("Start-up");
        rules.Add(new CCPAHandler
        {
            PrivacyPolicyUrl = Links.PrivacyPage,
            TermsOfServiceUrl = Links.TermsPage,
            splashItems = [onceAgreed],
        });
        rules.Add<Splash>();
        rules.Add(new ScenePreparer { scenes = [SceneNames.Menu, SceneNames.GamePlay_OptimizeEnv] });
        return scene;
    }

    static ShadowPlay AddPlay(SceneObject stage)
    {
        var house = stage.AddSurface(Shadows.House, 460, 540).At(Anchor.Bottom, HouseX, -4);
        // The offsets follow the drawn windows: the left one's middle is 70 + 52 = 122, which is
        // 108 left of 230, and its foot is 540 - 286 = 254 above the base.
        SceneObject[] lookouts = [Lookout(house, -108, 254), Lookout(house, 108, 254)];
        var door = house.AddSurface(Shadows.Doorway, 110, 190).At(Anchor.Bottom, -90, 4).Hidden();
        door.AddSurface(Shadows.Teacher, 150, 230).At(Anchor.Bottom, -6, -6).Popping(from: 0.4f)
            .With(new Sway { RockDegrees = 4, Period = 0.28f });
        Shout(door, "#@%!", Tone.Red).On(Anchor.TopLeft, -96, 20);
        var ring = Shout(house, "Ding dong!", Tone.Yellow).On(Anchor.BottomLeft, 10, 220).Hidden();

        // Both poses sit in one box, so moving the box moves whichever is visible.
        var child = stage.AddBox("Child").At(Anchor.Bottom, -590, -4);
        var tiptoeing = child.AddSurface(Shadows.Tiptoeing, 130, 150).At(Anchor.Bottom)
            .With(new Sway { RockDegrees = 5, Period = 0.55f });
        var running = child.AddSurface(Shadows.Running, 130, 150).At(Anchor.Bottom)
            .With(new Sway { Bob = new(0, 7), Period = 0.16f }).Hidden();
        // Used twice, as places for the bushes and as the child's first stops. The third stop, 340
        // - 200 = 140, is just short of the door at 250.
        float[] bushes = [-380, -110];
        foreach (var x in bushes) stage.AddSurface(Shadows.Bush, 190, 100).At(Anchor.Bottom, x, -10);
        // Added last, so it covers the feet of the house, child and bushes, which are sunk by 4 to
        // 10. It runs from 2 above the ground line to 80 below, past the window's edge at 74.
        stage.AddSurface(null, 4000, Ground + 8).Tinted(Palette.Ink).Place(Anchor.Bottom, Anchor.Top, 0, 2);

        return new ShadowPlay
        {
            child = child,
            tiptoeing = tiptoeing.Owner,
            running = running.Owner,
            stops = [.. bushes, HouseX - 200],
            lookouts = lookouts,
            ring = ring.Owner,
            openDoor = door.Owner,
            speaker = stage.Add(new SoundSource { Volume = 0.6f }),
            suspicion = Lines.Huh,
            bell = Sounds.DoorBell,
            giggle = Lines.ChildGiggle,
            rant = Lines.Rant,
        };
    }

    /// <summary>
    /// The figure is 220 high and hangs from the top of a clipped box of 124, so only her upper
    /// part shows in the window.
    /// </summary>
    static SceneObject Lookout(Picture house, float x, float y)
    {
        var window = house.AddBox("Lookout", 104, 124).At(Anchor.Bottom, x, y).With(new Clip()).Hidden();
        window.AddSurface(Shadows.Teacher, 143, 220).At(Anchor.Top, 4, 0).Popping(from: 0.5f)
            .With(new Sway { Bob = new(9, 0), Period = 1.1f });
        return window;
    }

    static Label Shout(Entity parent, string words, Tone tone) =>
        parent.AddHeading(words, 42, 260).Tinted(tone.Colour).Rolled(10).Popping(from: 0.2f);
}
