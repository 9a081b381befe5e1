/*
 * Builds the screen that shows a mission's briefing while the game loads. Build does not know the
 * level, so it creates the texts and the photo empty and hands them on: LevelBill gets the number,
 * names and picture, and LoadingScreen gets the objective, the progress bar, the balances and the
 * Continue button.
 */
namespace Hexbury.Content.Screens;

/// <summary>The mission's briefing, with the gameplay scene loading behind it.</summary>
public static class LoadingScene
{
    const string Keys = "<icon=W><icon=A><icon=S><icon=D> walk     <icon=mouse> look     <icon=E> take and use     "
        + "<icon=C> crouch     <icon=Shift> sprint";

    public static SceneObject Build()
    {
        var scene = new SceneObject();
        var screen = scene.Add(Kit.Screen("Loading", MenuScenes.LoadingOrder)).With(new Modal());
        screen.AddTown();
        var header = screen.AddHeaderStrip("ObjectiveScreen");

        var card = screen.AddCard(1080, 450).At(0, 8).Popping();
        // With no picture given, AddPhoto puts in the gift badge, which stays until the emblem
        // held by LevelBill is changed.
        var photo = card.AddPhoto(null, 384, 288).At(Anchor.Left, 50, 6).Rolled(2.5f);
        card.AddSurface(Skins.Plain, 110, 32).Tinted(Palette.Butter.WithAlpha(0.85f)).On(Anchor.Left, 200, 158).Rolled(-3);
        card.With(new LevelBill
        {
            number = card.AddRibbon("", Tone.Orange, 320),
            episodeName = card.AddText("", 21, 540).Tinted(Tones.Faded).Aligned(Anchor.Left).At(Anchor.TopRight, -46, -66),
            title = card.AddText("", 44, 540).Bold().Aligned(Anchor.Left).At(Anchor.TopRight, -46, -92),
            picture = photo.Emblem,
        });
        var objective = card.AddText("", 27, 540, 190).Aligned(Anchor.TopLeft).At(Anchor.TopRight, -46, -164);
        card.AddText(Keys, 21, 980, 40).Tinted(Tones.Faded).At(Anchor.Bottom, 0, 32);

        var bar = screen.AddBar(640, 46, Tone.Green, 0).At(0, -284);
        AddChaser(bar.AddBox("Chaser").On(Anchor.Left, -50, 0));
        // Continue has the bar's own position and starts hidden, so it can take the bar's place.
        // The chaser and the percentage are children of the bar and leave with it.
        var go = screen.AddButton("Continue", Tone.Green, Icon.Play, 340, 84).At(0, -284).WithKey(Key.Enter).Shining().Silent()
            .Popping().Hidden();
        var rules = screen.Add(new LoadingScreen
        {
            objectiveText = objective,
            ProgressBoundary = bar.Owner,
            PercentageProgress = bar.AddHeading("0%", 24).Stretched().Owner,
            Continue = go.Owner,
            CoinsCount = header.coinsText,
            StarsCount = header.starsText,
        });
        go.Calls(rules, nameof(rules.OnContinuePressed));
        return scene;
    }

    /// <summary>A light that runs round a ring of dim dots, for as long as the bar is there.</summary>
    static void AddChaser(SceneObject ring)
    {
        const int Dots = 12;
        const float Radius = 21;
        var lights = new SceneObject[Dots];
        for (var i = 0; i < Dots; i++)
        {
            // Sine for x and cosine for y start the ring at the top and run clockwise: dot 0 is at
            // (0, 21) and dot 3 at (21, 0).
            var (x, y) = (MathF.Sin(i * MathF.Tau / Dots) * Radius, MathF.Cos(i * MathF.Tau / Dots) * Radius);
            ring.AddPicture(Badges.Disc, 8).Tinted(Palette.Ink.WithAlpha(0.35f)).At(x, y);
            // Only the orange lights go into the array, in ring order; the dim dots beneath them
            // stay visible.
            lights[i] = ring.AddPicture(Badges.Disc, 13).Tinted(Palette.Orange).At(x, y).Hidden().Owner;
        }
        ring.Add(new PlayGIF { gifSprites = lights });
    }
}
