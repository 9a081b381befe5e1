namespace Hexbury.Content.Screens;

/// <summary>The line of text that fades away over whatever else is on screen.</summary>
public static class ToastScreen
{
    public static SceneObject Build()
    {
        var screen = Kit.Screen("Toast", MenuScenes.ToastOrder).With(new Toast()).With(new PageNotice());
        var plate = screen.AddRow().At(Anchor.Bottom).With(new ToastPlace())
            .With(new Picture { Texture = Skins.Cell(Tone.Dark), BlocksPointer = true })
            .With(new UiGroup { SolidFrom = 0.3f, Alpha = 0, BlocksPointer = false });
        plate.Padding = new Insets(22);
        plate.AddHeading("", 24).Snug().Growing();
        return screen;
    }
}
