/*
 * Builds the toast's own canvas: a dark pill near the top with an empty heading, transparent at
 * first, under the object that carries Toast.
 */
namespace Hexbury.Content.Screens;

/// <summary>The short message that appears over everything and fades.</summary>
public static class ToastScreen
{
    /// <summary>
    /// Far above the level's canvases, which end at 17.
    /// </summary>
    const int SortOrder = 900;

    public static SceneObject Build()
    {
        var screen = Kit.Screen("Toast", SortOrder).With(new Toast());
        var pill = screen.AddRow().At(Anchor.Top, 0, -84).With(new UiGroup { Alpha = 0 }).With(new Picture { Texture = Skins.Button(Tone.Dark) });
        pill.Padding = new Insets(32, 12, 32, 19);
        pill.AddHeading("", 23).Snug();
        return screen;
    }
}
