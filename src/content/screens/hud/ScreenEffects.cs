/*
 * Builds the full-screen overlays for harm to the player and stores them on the HUD, hidden until
 * needed. Each is a tinted vignette whose animator drives the alpha of its own UiGroup, so
 * whatever is added to it fades along.
 */
namespace Hexbury.Content.Screens;

/// <summary>What the whole screen does when the player is hurt, shocked or blown up.</summary>
internal static class ScreenEffects
{
    /// <summary>
    /// Starts and ends at 0.45, so the loop has no jump; Flicker does the same at 1.
    /// </summary>
    static readonly MotionGraph Throb = Fading("Hurt", loops: true, 1.1f, (0, 0.45f), (0.25f, 1), (1.1f, 0.45f));
    static readonly MotionGraph Flicker =
        Fading("Shock", loops: true, 0.36f, (0, 1), (0.1f, 0.55f), (0.2f, 0.9f), (0.28f, 0.6f), (0.36f, 1));
    /// <summary>
    /// Plays once: full for 0.7 s, then gone by 1.6 s.
    /// </summary>
    static readonly MotionGraph Flash = Fading("Blast", loops: false, 1.6f, (0, 1), (0.7f, 1), (1.6f, 0));

    public static void Add(HUD hud)
    {
        hud.screenHurtEffect = AddVignette(hud, "Hurt", Palette.Red.WithAlpha(0.85f), Throb);
        var shock = hud.screenElectricEffect = AddVignette(hud, "Shock", Palette.Water, Flicker);
        foreach (var corner in new[] { Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight })
        {
            // Turns a corner into signs that point to the middle. Bottom left (0, 0) gives (1, 1),
            // so the spark moves by (170, 120) and rolls 35; bottom right (1, 0) gives (-1, 1), so
            // it moves by (-170, 120) and rolls -35.
            var inward = Vector2.One - corner * 2;
            shock.AddPicture(HudArt.Spark, 460, 184).On(corner, inward.X * 170, inward.Y * 120).Rolled(inward.X * inward.Y * 35);
        }

        hud.screenExplosionEffect = AddVignette(hud, "Soot", Palette.Ink, Throb);
        hud.screenExplosionEffect.AddWash(Palette.Orange.WithAlpha(0.3f));
        var bomb = hud.BombExplosionEffect = AddVignette(hud, "Bomb", Palette.Orange, Flash);
        bomb.AddPicture(HudArt.Blast, 620).Popping(from: 0.1f).AddHeading("BOOM!", 96, 500).Rolled(8);
    }

    static SceneObject AddVignette(HUD hud, string name, Colour colour, MotionGraph motion) =>
        hud.AddSheet(name).With(new UiGroup()).With(new StateAnimator { Graph = motion })
            .With(new Picture { Texture = HudArt.Vignette, Colour = colour }).Hidden();

    /// <summary>
    /// The empty path aims the track at the animated object itself, so the UiGroup must be on the
    /// same object as the animator.
    /// </summary>
    static MotionGraph Fading(string name, bool loops, float seconds, params (float Time, float Alpha)[] keys) =>
        MotionGraph.Of(new MotionClip(name, seconds, Track.Set("", nameof(UiGroup.Alpha), keys)) { Loops = loops });
}
