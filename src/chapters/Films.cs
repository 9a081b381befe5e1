namespace Hexbury.Chapters;

/// <summary>The films with which a chapter's missions begin and end: a few stills, each with a caption and a sound.</summary>
public static class Films
{
    const int Order = HudLayer.Controls - 2;
    const int Width = 1280, Height = 720;

    /// <summary>A still of a stage, from a camera.</summary>
    public static VideoFrame Still(string caption, float seconds, Func<SceneObject> stage, Vector3 eye, Vector3 target,
        Colour background, float fieldOfView = 36) =>
        new(new Snapshot($"still/{caption}", Width, Height, stage)
        {
            Eye = eye,
            Target = target,
            Background = background,
            FieldOfView = fieldOfView
        }, seconds, caption);

    /// <summary>Opens the level with the mission's start film, in place of an opening in the house.</summary>
    public static void OpeningFilm(this Layout m)
    {
        var cinema = m.Root.AddChild("Opening film");
        var screen = cinema.Add(Screen()).Hidden();
        screen.Get<VideoPlayer>().Ended.Hide(cinema);
        cinema.With(new PlayCinematicOnLevelStart { cinematicObject = screen }).With(new DisableMeOnSkipCinematic())
            .With(new ManipulateObjectsOnDisable { ObjectsToEnable = [m.Opened.Trigger] });
        (m.Data.hasGenericAnimationCinematics, m.Data.fullScreenEndTaskNum) = (true, 0);
    }

    /// <summary>Follows a payoff or a discovery with the mission's film of that outcome, and ends the level after it.</summary>
    public static Visit ThenFilm(this Visit visit, VideoClip film)
    {
        var point = visit.Point;
        point.hasGenericEndCinematics = true;

        // The rules put the cinematic under the first of these.
        point.objectsToEnableOnNavEnd.Insert(0, point.Owner.Root.AddChild("Closing film").Hidden());
        point.timeForEnableObjectsOnNavEnd.Insert(0, point.timeForDoingTask);
        point.waitToCompleteLevel = point.waitToFailLevel = point.timeForDoingTask + film.Length;

        // The rules play a closing film only after a point that ends the level itself.
        point.shouldLevelComplete = !point.shouldLevelFail;
        return visit;
    }

    internal static SceneObject EndCinematic(CinematicType outcome)
    {
        var cinematic = new SceneObject($"{outcome} film").Hidden().With(new LoadCinematicFromBundle { cinematicType = outcome });
        var screen = cinematic.Add(Screen());

        // Its last frame stays behind the end screen, but not its words.
        screen.Get<VideoPlayer>().Ended.Hide(screen.Get<VideoPlayer>().Caption!.Owner.Parent!);
        return cinematic;
    }

    static SceneObject Screen()
    {
        var screen = Kit.Screen("Film", Order);
        screen.AddWash(Palette.Ink);
        var window = screen.AddBox("Window", Width, Height).With(new Clip());
        var (behind, front) = (window.AddSurface(null, Width, Height), window.AddSurface(null, Width, Height));
        screen.Add(new VideoPlayer
        {
            Screen = front,
            Behind = behind,
            Caption = screen.AddCell(820, 76).At(Anchor.Bottom, 0, 28).AddText("", 28, 780, 64).Bold().At(0, 3),
            Speaker = screen.Add<SoundSource>(),
        });
        return screen;
    }
}
