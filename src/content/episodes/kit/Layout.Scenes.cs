namespace Hexbury.Content.Episodes;

// Vexa's part in a mission.
public sealed partial class Layout
{
    const int CaptionOrder = 5;
    const int FadeOrder = 6;
    const float LingeringTime = 1;
    const float TitleFade = 1.5f;

    /// <summary>Seconds a letter, as the opening's line is typed out.</summary>
    const float TypingPace = 0.03f;

    readonly HashSet<Act> acts = [];
    readonly List<Visit> payoffs = [];
    int shots;

    /// <summary>
    /// Lets her perform acts in this level that no visit names, such as a gait or what another act leads on to.
    /// </summary>
    public void Rehearse(params Act[] more) => acts.UnionWith(more);

    /// <summary>
    /// The level opens on her, full screen, for as long as the act lasts, with a line that says what she is up to.
    /// </summary>
    public Visit Opening(Place at, Act act, Shot shot, string caption, Place? from = null)
    {
        var opening = NewVisit(new RedirectToMe { shouldContinueMovementOnReachNavigation = true }, at, act);
        (opening.Point.shouldDisableHudOnNavStart, opening.Point.shouldDisableHud) = (true, true);
        opening.Camera(shot);
        opening.EndsAt(Opened);

        // The walker ends her full-screen view when it draws her first task, which is when the opening lets her go.
        (Data.hasGenericAnimationCinematics, Data.fullScreenEndTaskNum, Data.canSkipeCinematic) = (true, 0, false);
        Data.NeighbourStartPosition = Root.AddChild("Her start", from ?? at);
        var card = Caption(caption);
        var typer = card.GetBelow<Label>().Owner.Add(new TypeWritterEffect { TimeForExecution = caption.Length * TypingPace });
        AddTitle(card);
        opening.Begun.Reveal(card).Call(typer, nameof(typer.SetText), caption);
        Opened.Hide(card);
        Root.Add(new CurtainUp { Point = opening.Point, Opened = Opened.Trigger });
        return opening;
    }

    /// <summary>
    /// Something calls her from her tasks. She keeps her eyes open, and goes back to them when the act is over. A point of
    /// another sort may be given, such as one that she walks to unwatched.
    /// </summary>
    public Visit Lure(Moment when, Place at, Act act, RedirectToMe? point = null)
    {
        point ??= new RedirectToMe();
        point.shouldContinueMovementOnReachNavigation = true;
        var lure = NewVisit(point, at, act);
        (lure.Point.shouldDetectOnStartNavigation, lure.Point.shouldDetectOnReachNavigationPoint) = (true, true);
        when.Show(lure.Point.Owner);
        return lure;
    }

    /// <summary>
    /// The screen fades, she walks in from nearby, and the level is won when the act is over. How long after her arrival
    /// that is, the point's <see cref="WayPoint.waitToCompleteLevel"/> keeps until the layout is finished.
    /// </summary>
    public Visit Payoff(Moment after, Place from, Place at, Act act, Shot shot)
    {
        var payoff = Finale(after, from, at, act, shot);
        payoff.Point.waitToCompleteLevel = act.Length + LingeringTime;
        payoffs.Add(payoff);
        return payoff;
    }

    /// <summary>As a payoff, but she sees through the prank and the level is lost.</summary>
    public Visit FoundOut(Moment after, Place from, Place at, Act act, Shot shot)
    {
        var discovery = Finale(after, from, at, act, shot);
        (discovery.Point.shouldLevelFail, discovery.Point.waitToFailLevel) = (true, act.Length + LingeringTime);
        discovery.Point.failCase = LevelFailCase.PrankDetected;
        return discovery;
    }

    /// <summary>A full-screen scene that ends play, and leaves winning or losing to a level script or a further visit.</summary>
    public Visit Finale(Moment after, Place from, Place at, Act act, Shot shot)
    {
        var fade = Root.Add(Kit.Screen("Fade", FadeOrder)).AddWash(Palette.Ink.WithAlpha(0));
        var point = new RedirectEnemyToMeUpdated { fadingImage = fade, positionOnRedirectStart = Root.AddChild("Her entrance", from.Facing(at)) };
        var finale = FullScreen(NewVisit(point, at, act), shot);
        after.Start(new Truce()).Show(point.Owner);
        finale.Begun.Start(new SetPlayerPosition { Point = Root.AddChild("Wings", Street.ByLamp) });
        return finale;
    }

    /// <summary>She walks on, still full screen, from one scene of a finale to the next.</summary>
    public Visit Onward(Moment when, Place at, Act act, Shot shot, bool wins = false)
    {
        var next = FullScreen(NewVisit(new RedirectToMe { shouldLevelComplete = wins, waitToCompleteLevel = act.Length + LingeringTime }, at, act), shot);
        when.Show(next.Point.Owner);
        return next;
    }

    /// <summary>A visit through a redirect point of any sort. It starts when the point's object is shown.</summary>
    public Visit NewVisit(RedirectToMe point, Place at, Act act)
    {
        Rehearse(act);
        return new Visit(this, point, at, act);
    }

    /// <summary>A line of narration at the foot of the screen, for a moment to reveal and another to hide.</summary>
    public SceneObject Caption(string text)
    {
        var screen = Root.Add(Kit.Screen("Caption", CaptionOrder));
        var card = screen.AddCell(900, 76).At(Anchor.Bottom, 0, 28).Popping();
        card.AddText(text, 28, 860, 64).Bold().At(0, 3);
        return screen;
    }

    /// <summary>The mission's name, which comes and goes as the curtain rises.</summary>
    static void AddTitle(SceneObject screen)
    {
        var title = screen.AddCell(580, 150).Named("Title").At(Anchor.Top, 0, -72).With(new UiGroup { Alpha = 0 });
        title.With(new LevelBill
        {
            number = title.AddRibbon("", Tone.Orange, 260),
            title = title.AddHeading("", 36, 420).Aligned(Anchor.Left).At(Anchor.Left, 140, -16),
            episodeName = title.AddText("", 19, 420).Tinted(Tones.Faded).Aligned(Anchor.Left).At(Anchor.Left, 140, -54),
            picture = title.AddPicture(null, 110).At(Anchor.Left, 16, -10),
        });
        title.With(new ScreenFader { fadeDuration = TitleFade });
    }

    internal int NextShot() => ++shots;

    /// <summary>
    /// Her mark ends the level: stepping onto it wins once the act is over. It shares the point's own small volume, which the
    /// point moves to where her route ends when furniture keeps her a step short, so that both count from the same arrival.
    /// A point that has been made to end the level by itself, as for a film, keeps that.
    /// </summary>
    void FinishPayoffs()
    {
        foreach (var point in payoffs.Select(payoff => payoff.Point).Where(point => !point.shouldLevelComplete))
            point.Owner.Add(new ShowLevelEnd { delay = point.waitToCompleteLevel });
    }

    static Visit FullScreen(Visit visit, Shot shot)
    {
        var point = visit.Point;
        point.shouldDisableHudOnNavStart = point.shouldDisableHud = true;
        point.shouldSecondaryCameraLargeOnStart = point.shouldSecondaryCameraLargeOnReach = true;
        return visit.Cut(visit.Begun, shot);
    }
}
