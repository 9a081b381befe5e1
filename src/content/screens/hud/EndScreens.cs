/*
 * Builds the win, fail and revive screens, and the sheets on the HUD that go with them. Add gives
 * the HUD the three templates, makes the parents for won and lost levels, and adds the pause panel
 * with the waiting sheet. Each Build method makes a tree, attaches the component that runs it, and
 * fills that component's fields with the parts it must show, hide or write to. The screens share
 * AddPhoto for the picture on the left, and the helpers that decorate it find their place by
 * walking up from the picture it returns.
 */
namespace Hexbury.Content.Screens;

/// <summary>The screens that stop a level or end it.</summary>
public static class EndScreens
{
    const int ConfettiPieces = 56;

    /// <summary>
    /// The templates hold the build methods rather than finished screens, so a part made in a Build
    /// method must reach its component there and not through a static field.
    /// </summary>
    public static readonly Template Win = new("Level complete", BuildWin);
    public static readonly Template Fail = new("Level failed", BuildFail);
    public static readonly Template Revive = new("Revive", BuildRevive);

    internal static void Add(SceneObject layer, HUD hud)
    {
        (hud.LevelWinScreen, hud.LevelFailScreen, hud.revivePopup) = (Win, Fail, Revive);
        hud.levelCompleteParentCanvas = layer.AddSheet("Won");
        hud.levelFailedParentCanvas = layer.AddSheet("Lost");
        var pause = PausePanel.Add(layer, hud);

        var waiting = layer.AddSheet("Waiting").With(new Modal()).Popping(from: 1).Hidden();
        waiting.AddWash(Palette.Ink);
        waiting.AddPicture(HudArt.VexaToken, 110).At(0, 36).With(new Sway { RockDegrees = 12, Period = 0.8f });
        waiting.AddHeading("One moment…", 30).At(0, -56);
        // One sheet plays three roles, for the pause panel and for two fields of the HUD. Hiding
        // it through any of them hides it for the others too.
        pause.waitBG = hud.objectiveScreen = hud.waitingBg = waiting;
    }

    /// <summary>A tilted photograph, taped to the left of a card. Returns its picture.</summary>
    public static Picture AddPhoto(this SceneObject card, Texture? picture, Tone backdrop, string caption)
    {
        // The order of adding matters from here on: rays, then picture, then edge inside the
        // window, and the tape last over the whole photograph.
        var photo = card.AddCell(296, 350).Named("Photo").On(Anchor.Left, 186, -16).Rolled(3).Popping(0.15f, 1.4f);
        var window =
            photo.AddBox("Window", 264, 276).At(Anchor.Top, 0, -16).With(new Picture { Colour = backdrop.Colour.Lighter(0.35f) });
        window.AddRays(262, Colour.White);
        photo.AddText(caption, 23, 270).Bold().At(Anchor.Bottom, 0, 18);
        // The picture may be null, as on the revive screen, where it is chosen later. It sits in
        // the window, which sits in the photo; AddDeveloping, AddSweat and AddRedPen rely on that
        // nesting, so another layer between them would misplace their decorations.
        var shown = window.AddSurface(picture).Stretched();
        window.AddSurface(HudArt.PhotoEdge).Stretched();
        photo.AddPicture(HudArt.Tape, 92, 32).On(Anchor.TopLeft, 18, -14).Rolled(38);
        return shown;
    }

    static SceneObject BuildWin()
    {
        var (root, card, _) = Kit.NewPopup("Level complete", "Prank complete!", 760, 460, Tone.Green);
        var screen = root.Add(new LevelComplete { innerPopup = card.At(0, 24) });
        root.With(new SoundSource { Clip = Tunes.Win, PlayOnEnable = true });
        // The explicit orders put the confetti, at 2, over the rays, at 1.
        root.AddRays(1100, Palette.Butter.WithAlpha(0.5f)).Owner.Order = 1;
        AddConfetti(root).Order = 2;
        var snapshot = card.AddPhoto(Portraits.Pranked, Tone.Blue, "Got her!");
        AddDeveloping(snapshot);

        screen.rewardTxt = AddPrize(card, Badges.Coin, "Coins earned", 108, 0.2f);
        screen.starsTxt = AddPrize(card, Badges.Star, "Stars found", 2, 0.35f);
        // Starts hidden, like the row of buttons below; the component holds both and decides when
        // the player may use them.
        screen.FreeCoinButton = card.AddButton("<icon=advert> Double coins", Tone.Purple, width: 330, height: 68).At(172, -116)
            .Shining()
            .Calls(screen, nameof(screen.DoubleReward)).Popping(from: 0.3f).Hidden().Owner;

        var buttons = card.AddRow(18).On(Anchor.Bottom, 0, -50).Popping().Hidden();
        screen.lowerBtns = buttons.Owner;
        AddHome(buttons).Calls(screen, nameof(screen.OnHomePressed));
        buttons.AddButton("Replay", Tone.Blue, Icon.Retry, 220, 68).Named("Retry").WithKey(Key.R)
            .Calls(screen, nameof(screen.OnRetryPressed));
        // Enter goes to the next level here, while on the fail cards it retries, so the key
        // follows each screen's main button.
        buttons.AddButton("Next prank", Tone.Green, Icon.Play, 290, 68).Named("Next").WithKey(Key.Enter).Shining()
            .With(new DisbaleNext())
            .Calls(screen, nameof(screen.OnNextPressed));
        return root;
    }

    /// <summary>The fresh photograph is still white, and clears after a moment.</summary>
    static void AddDeveloping(Picture snapshot)
    {
        // Added to the window rather than to the picture, so it hides the picture without being
        // part of it. Its order is one above the picture's, since it must cover it until the fade
        // is over.
        var cover = snapshot.Owner.Parent!.AddSurface(null).Named("Developing").Tinted(Palette.Cream).Stretched();
        cover.Owner.Order = snapshot.Owner.Order + 1;
        cover.With(new FadeInOutScreen { fadingImage = cover });
    }

    /// <summary>A bead of sweat on the caught child's brow, which springs out thin.</summary>
    static void AddSweat(Picture snapshot)
    {
        // The disc is 84 by 40 but is squeezed to 0.29 of its width, about 24, which makes an
        // upright drop. The highlight is a child and is squeezed with it, from 30 to about 9.
        var drop = snapshot.Owner.Parent!.AddSurface(Badges.Disc, 84, 40).Named("Sweat").Tinted(Palette.Sky).At(94, -34);
        drop.AddSurface(Badges.Disc, 30, 12).Tinted(Palette.White.WithAlpha(0.8f)).At(-10, 8);
        drop.Owner.LocalScale = new Vector3(0.29f, 1, 1);
        drop.With(new StretchOnEnable());
    }

    /// <summary>She rings the caption in red pen, as she would a wrong answer.</summary>
    static void AddRedPen(Picture snapshot)
    {
        // Two steps up from the picture, past the window, because the caption to be ringed belongs
        // to the photo.
        var photo = snapshot.Owner.Parent!.Parent!;
        var ring = photo.AddSurface(Badges.Ring, 250, 64).Named("Red pen").Tinted(Palette.Red).At(Anchor.Bottom, 2, 2).Rolled(-4);
        (ring.FillKind, ring.Fill) = (FillKind.Radial, 0.9f);
        // The radial fill of 0.9 above leaves a tenth of the ring open, as a stroke by hand would.
        ring.With(new spinComplete());
    }

    static SceneObject AddConfetti(SceneObject root)
    {
        var confetti = root.AddSheet("Confetti").With(new Flutter());
        // The remainder cycles through the tones numbered below Cream, so Cream itself is left
        // out. The pieces all start at one point 40 above the top edge, out of view until they are
        // moved.
        for (var i = 0; i < ConfettiPieces; i++)
            confetti.AddSurface(Skins.Plain, 11, 20).Tinted(((Tone)(i % (int)Tone.Cream)).Colour).At(Anchor.Top, 0, 40);
        return confetti;
    }

    /// <summary>
    /// Returns the figure's label, which starts at 0 and is written by the screen's component. The
    /// title takes 92 to 228 of the well's 360 and the figure 232 to 344, so a longer title or a
    /// larger figure would make them collide.
    /// </summary>
    static Label AddPrize(SceneObject card, Texture badge, string title, float y, float delay)
    {
        // Room for three digits beside the title.
        var well = card.AddWell(360, 92).At(180, y).Popping(delay);
        well.AddPicture(badge, 72).At(Anchor.Left, 12, -1);
        well.AddText(title, 20, 136).Tinted(Tones.Faded).Aligned(Anchor.Left).At(Anchor.Left, 92, -1);
        return well.AddHeading("0", 44, 112).Aligned(Anchor.Right).At(Anchor.Right, -16, 0);
    }

    static SceneObject BuildFail()
    {
        // One LevelFail serves two cards, one for being caught and one for a prank seen through.
        // Both start hidden, so nothing but the backdrop shows until the component picks one.
        var root = Kit.ModalSheet("Level failed").With(new SoundSource { Clip = Tunes.Fail, PlayOnEnable = true });
        var screen = root.Add<LevelFail>();
        screen.prankFailPopup = AddFailCard(screen, "Prank failed!", Tone.Red, Portraits.Gloating, "Detention!",
            "Vexa wins this round.", "Watch the radar and her little window, and keep a wall between the two of you.");
        screen.prankDetectedPopup = AddFailCard(screen, "Prank detected!", Tone.Orange, Portraits.Suspicious, "Nice try, dear.",
            "She saw right through it.", "That was not quite the thing for the job. The hints can tell you what is.");
        return root;
    }

    /// <summary>
    /// Takes the screen so that the buttons of either card call the same component. The card is
    /// returned for the caller to store in the field that matches its cause.
    /// </summary>
    static SceneObject AddFailCard(LevelFail screen, string title, Tone tone, Texture portrait, string caption, string verdict,
        string advice)
    {
        // The title also names the object, which tells the two cards apart in the tree.
        var card = screen.AddCard(760, 460).Named(title).At(0, -14).Popping().Hidden().Owner;
        card.AddRibbon(title, tone, 440);
        AddRedPen(card.AddPhoto(portrait, tone, caption));
        card.AddText(verdict, 27, 360).Bold().At(172, 128);
        card.AddText(advice, 21, 340, 104).Tinted(Tones.Faded).At(172, 54);
        card.AddButton("Try again", Tone.Green, Icon.Retry, 310, 72).Named("Retry").At(172, -54).WithKey(Key.Enter)
            .WithKey(Key.R, shown: false)
            .Shining().Calls(screen, nameof(screen.OnRetryPressed));
        AddHome(card).At(172, -146).Calls(screen, nameof(screen.OnHomePressed));
        return card;
    }

    static SceneObject BuildRevive()
    {
        var (root, card, _) = Kit.NewPopup("Revive", "Caught!", 760, 460, Tone.Red);
        var screen = root.Add(new ReviveScreen { caughtSprite = [.. Portraits.Caught] });
        // Starts without a picture: the component gets both this surface and the set of caught
        // portraits to choose from.
        screen.caughtImage = card.AddPhoto(null, Tone.Red, "Uh-oh…");
        AddSweat(screen.caughtImage);
        card.AddText("Quick, wriggle free!", 28, 360).Bold().At(172, 128);
        card.AddText("Slip away, and carry on with everything you have found.", 21, 340, 58).Tinted(Tones.Faded).At(172, 76);
        var bar = card.AddBar(300, 34, Tone.Yellow).At(184, 16);
        bar.AddPicture(Badges.Emblem(Icon.Stopwatch, Tone.Cream), 50).On(Anchor.Left, -4, 2);
        // The component gets only the moving part of the bar, so the frame and the stopwatch stay
        // as they are while it shrinks.
        screen.reviveFiller = bar.Filler;
        screen.escapeWithRad = card.AddButton("<icon=advert> Run for it!", Tone.Purple, width: 310, height: 72).Named("Escape")
            .At(172, -58)
            .WithKey(Key.Enter).Shining().Throbbing(0.025f).Calls(screen, nameof(screen.WatchRadForRevive)).Owner;
        // No way out but the advert: the screen ends when its bar runs out.
        return root;
    }

    /// <summary>
    /// Binds Escape but leaves the click and the position to the caller, because in the win screen
    /// a row places the button and on a fail card it needs its own offset.
    /// </summary>
    static Button AddHome(Entity parent) =>
        parent.AddButton("Menu", Tone.Orange, Icon.Home, 220, 68).Named("Home").WithKey(Key.Escape);
}
