/*
 * Builds the tutorial overlay and a separate hint for spinning the chair. In the overlay, each
 * step is a hidden hint with a clickable target that calls a method of TeaserModeTutorial and
 * hides its own hint. That component holds the hints and so decides when the next one shows.
 */
namespace Hexbury.Content.Teasing;

/// <summary>The hints of a first visit, and the one for the swivel chair.</summary>
static class TeaserLessons
{
    // Where her face and her belly are in the window, whatever its shape.
    static readonly Vector2 Face = new(0.5f, 0.69f);
    static readonly Vector2 Belly = new(0.5f, 0.44f);

    public static SceneObject Add(SceneObject screen, TeaserModeUIController hub)
    {
        var overlay = screen.AddSheet("Tutorial").Hidden();
        // Clear but solid: the wash is not seen, yet it covers the tray and buttons beneath while
        // the overlay is up.
        overlay.AddWash(Colour.Clear).Solid();
        // Created before the steps, because their buttons call it. The hub's animation controller
        // must already be set, as its dragAndTouch is read here.
        var lessons = overlay.Add(new TeaserModeTutorial
        {
            teaserAnimationController = hub.teaserAnimationController,
            dragTouch = hub.teaserAnimationController.dragAndTouch,
            DelayToStartHitOnFace = 1.2f,
            DelayToStartSlapOnFace = 1.3f,
            DelayToStartHitOnChalk = 1.4f,
            SlapOnFaceTutorial = Hint(overlay, "Hold <icon=MouseLeft> beside her and swipe across to slap!"),
        });
        AddSwipe(lessons.SlapOnFaceTutorial, Face);
        lessons.HitOnBellyTutorial = Step("Poke belly", "Click her belly!", nameof(lessons.HitOnBelly), t => t.On(Belly));
        lessons.HitOnFaceTutorial = Step("Poke face", "Now bop her on the nose!", nameof(lessons.HitOnFace), t => t.On(Face));
        lessons.HitOnChalkTutorial =
            Step("Take chalk", "Pick up the chalk.", nameof(lessons.HitOnChalkButton), t => t.Sized(110, 110).InSlot(0));
        lessons.HitChalkOnFace =
            Step("Throw chalk", "Click her face to throw it!", nameof(lessons.HitChalkOnFaceButton), t => t.On(Face)
                .Hides(overlay));
        return overlay;

        SceneObject Step(string name, string words, string operation, Action<Button> place)
        {
            var hint = Hint(overlay, words);
            var target = hint.AddBox(name, 190, 190).Clickable().Silent().Calls(lessons, operation).Hides(hint);
            target.AddPicture(Badges.Ring, 0).Stretched(6).Tinted(Palette.Butter).Throbbing(0.08f);
            target.AddIcon(Icon.Point, 64).On(Anchor.BottomRight, -24, 10).Rolled(35).Bobbing(-8, 8);
            place(target);
            return hint;
        }
    }

    public static SceneObject SpinHint()
    {
        var screen = Kit.Screen("Spin hint").Hidden();
        var hint = Hint(screen, "Hold <icon=MouseLeft> and swipe to spin the chair!");
        // Hint returns a hidden sheet. It is shown here inside the hidden screen, so showing the
        // screen is enough to reveal it.
        hint.Show();
        AddSwipe(hint, Belly);
        return screen;
    }

    static SceneObject Hint(SceneObject parent, string words)
    {
        var hint = parent.AddSheet("Hint").Hidden();
        hint.AddCell(600, 70).At(Anchor.Bottom, 0, 20).Popping().AddText(words, 24, 570).Bold().At(0, 3);
        return hint;
    }

    static void AddSwipe(SceneObject hint, Vector2 at)
    {
        // Arrow and finger both start to the left of the target, and the finger sways 90 sideways
        // to act out the swipe.
        hint.AddPicture(Badges.Arrow, 70).On(at, -130, 0).Rolled(90);
        hint.AddIcon(Icon.Point, 72).On(at, -190, -50).Bobbing(90, 0);
    }
}
