/*
 * Keeps one table of task factories from which the catalogue and the spawnable templates are both
 * made. Entries are functions, not objects, so each call builds a new task point with its own
 * scene object. Register files a builder for each under its task name, All builds the whole set
 * grouped in chains, and Catalogue walks All to note where each task stands and what comes before
 * and after it. Task names are identifiers and may not describe the act:
 * PlaceBowlOnKitchenLowerTable has her eating cake on the patio.
 */
using Hexbury.Content.House;
using static Hexbury.Content.Teacher.Stops;
using static Hexbury.Teacher.Enemy_States;

namespace Hexbury.Content.Teacher;

/// <summary>Her everyday tasks all over the plot. Any of them can be drawn in any level.</summary>
public static class Chores
{
    /// <summary>
    /// Keeps the 1.7 height of Profile, so changing that moves this view too. Aiming at 1.45 from 2
    /// away tilts the camera about 7 degrees, against about 9 for Profile.
    /// </summary>
    static readonly Angle AtMirror = Angle.Profile with { Bearing = 60, Distance = 2, AimHeight = 1.45f, AimAhead = 0.35f };

    // Over her shoulder, so that the portrait over the mantel is in the picture with her.
    static readonly Angle AtPortrait = new(118, 2.4f, 1.75f, 1.6f);

    /// <summary>Each is one task, or a chain that she does in order. A chain comes only through a level's sequence.</summary>
    static readonly Func<TaskPoint>[][] Routines =
    [
        [() => Task(TaskName.HappyToWatchTv, Living.Sofa, HappyToWatchTV, 12).Seen(Angle.Seated)],
        [() => Task(TaskName.SitAndSleepOnChair1, Living.Armchair, SitAndSleep, 16).Seen(Angle.Seated.From(-22)).Oblivious()],
        [() => Task(TaskName.WatchPortrait1, Living.AtFireplace, WatchPortrait, 8).Seen(AtPortrait).Saying(Lines.Pleased, 2)],
        [() => Task(TaskName.CallingOnCellPhone, Hall.AtTable.Turned(180), CallingForParcel, 10).Saying(Lines.Chatter, 1.5f)],
        [() => Task(TaskName.SitDrinkTeaAndPlaceCup1, Dining.Chair, SitDrinkTeaAndPlaceCup, 11).Seen(Angle.Seated)],
        [() => Task(TaskName.DustingForCatLevel, Dining.AtSideboard, Dusting, 9).Seen(Angle.Profile).Saying(Lines.Song, 2)],
        [() => WithPot(Task(TaskName.Cooking, Kitchen.AtCooker.Ahead(0.15f), Cooking, 11)).Seen(Angle.Profile)
            .Saying(Lines.Song, 3)],
        [() => Task(TaskName.Drinking, Kitchen.AtSink.Turned(180), Drinking, 7)],
        [() => Task(TaskName.SitAndReadBook2, Study.Chair, SitAndReadBook, 12).Seen(Angle.Seated.Mirrored)],
        [() => Task(TaskName.StandAndCheckHerNails1, Study.AtBookcase.Turned(180), SeeingNails, 7)],
        [() => Task(TaskName.SitAndReadBook1, Landing.Armchair, SitAndReadBook, 13).Seen(Angle.Seated)],
        [() => Task(TaskName.MakeUp1, Bathroom.AtBasin.Turned(180), MakeUp, 10)],
        [() => Task(TaskName.LookIntoMirror1, Bedroom.AtMirror, LookIntoMirror, 8).Seen(AtMirror).Saying(Lines.Pleased, 2.5f)],
        [() => Task(TaskName.yawn, Bedroom.AtBed.Turned(180), Yawn, 6)],
        [() => Task(TaskName.DoExercise1, Gym.Mat, Excercise, 11).Seen(Angle.FullLength)],
        [() => Task(TaskName.JoggingOnTredMill1, Gym.Treadmill, JoggingLoop, 11).Seen(Angle.FullLength.From(-70))],
        [() => Task(TaskName.SitAndSleepOnChair2, Nursery.Armchair, SitAndSleep, 14).Seen(Angle.Seated).Oblivious()],
        [() => Task(TaskName.GangamDance, Cellar.Centre.Turned(90), GangamDance, 10).Seen(Angle.FullLength).Saying(Lines.Song)],
        [() => Task(TaskName.OpenChest1AndFindItemsPart1, Cellar.AtFreezer, FindSomethingInChest, 9).Seen(Angle.Profile)],
        [() => Task(TaskName.RelaxingOnPoolChair1, BackGarden.Lounger, RelaxOnPoolChair, 15).Seen(Angle.Seated).Oblivious()],
        [() => Task(TaskName.SnakeDance, BackGarden.Centre, SnakeDance, 10).Seen(Angle.FullLength)],
        [() => Task(TaskName.SitAndReadNewspaper5, FrontGarden.Bench, SitAndReadNewspaper, 12).Seen(Angle.Seated)],
        [
            () => Task(TaskName.GrabNewsPaperFromGroundLevel, FrontGarden.Doorstep.Turned(180), GrabItemGroundSingleHand, 3)
                .Seen(Angle.FullLength).Switching(EnemyHoldingItems.newsPaper, true, VexaChores.Touch),
            () => Task(TaskName.PlaceNewsPaperOnTableLevel, Hall.AtTable, PlaceItemStandingSingleHand, 4)
                .Seen(Angle.Profile).Carrying(EnemyHoldingItems.newsPaper, VexaChores.Touch),
        ],
        [
            () => Task(TaskName.GrabBowlFromStoveTable, Kitchen.AtCounter, GrabItemStandingSingleHand, 3)
                .Seen(Angle.Profile.Mirrored).Switching(EnemyHoldingItems.CakePiece, true, VexaChores.Touch),
            () => Task(TaskName.PlaceBowlOnKitchenLowerTable, BackGarden.Patio, EatCakeStanding, 10)
                .Carrying(EnemyHoldingItems.CakePiece, 9.9f),
        ],
        [
            () => Task(TaskName.BrushHair1, Bedroom.Centre, BrushHair, 8).Saying(Lines.Song),
            () => Task(TaskName.SetHair1, Bedroom.AtMirror, SetHair, 7).Seen(AtMirror),
        ],
    ];

    /// <summary>
    /// Built once and shared by every pot that WithPot puts on a cooker.
    /// </summary>
    static readonly Mesh Pot = Shape.Mesh("Pot", s =>
    {
        // Pairs are radius and height: the outline climbs the outer wall, turns over the rim at
        // 0.17 and comes back down inside, stopping at 0.1 instead of reaching the bottom.
        s.Lathe(Palette.Teal,
            [(0, 0), (0.13f, 0), (0.16f, 0.04f), (0.16f, 0.15f), (0.175f, 0.17f), (0.145f, 0.165f), (0.145f, 0.1f)], 16);
        // The contents hide that unfinished inside. Their radius of 0.147 slightly exceeds the
        // inner wall's 0.145, so no gap shows round the edge, and at 0.135 they lie above the
        // point where the wall stops.
        s.Disc(Palette.Acid, 0.147f, 16).Up(0.135f);
        // One handle is centred at 0.18, just outside the wall's 0.16, and the mirroring gives the
        // other side its own.
        s.Torus(Palette.Ink, 0.04f, 0.012f).At(0.18f, 0.13f, 0).MirrorX();
    });

    /// <summary>Where she stands when a scene begins.</summary>
    public static Place Start => Hall.Centre;

    /// <summary>Far apart, so that one of them is well away from a player who revives.</summary>
    public static Place[] Retreats => [Bedroom.Centre, Kitchen.Centre];

    /// <summary>Fresh points of every task, in their chains.</summary>
    public static IEnumerable<TaskPoint[]> All => Routines.Select(routine => routine.Select(make => make()).ToArray());

    /// <summary>
    /// Lets a task be created by path, the manager's folder followed by the task name. Names must
    /// therefore stay unique across the table, or two tasks would claim the same path.
    /// </summary>
    public static void Register()
    {
        // Here make runs once just to learn the name. The registered function calls it again each
        // time, so every request gets a new object, not a shared one.
        foreach (var make in Routines.SelectMany(routine => routine))
            Templates.Register(TaskManager.Folder + make().taskName, () => make().Owner);
    }

    /// <summary>The scene's catalogue of them.</summary>
    public static SceneObject Catalogue()
    {
        var catalogue = new SceneObject("Tasks");
        var manager = catalogue.Add<TaskManager>();
        // All is evaluated lazily, so this loop builds its own set of points; the catalogue takes
        // only their names and positions.
        foreach (var routine in All)
        {
            foreach (var (i, task) in routine.Index())
            {
                // Neighbours come from the same chain. The newspaper pair links its first task
                // forward to the second and the second back to the first. At either end
                // ElementAtOrDefault yields null, even for index -1, and the link becomes None, so
                // a task on its own has None on both sides.
                manager.allTasksMeta.Add(catalogue.AddChild($"{task.taskName} entry", task.Owner.Position).Add(new TaskMeta
                {
                    taskName = task.taskName,
                    previousTask = routine.ElementAtOrDefault(i - 1)?.taskName ?? TaskName.None,
                    nextTask = routine.ElementAtOrDefault(i + 1)?.taskName ?? TaskName.None,
                    isIterative = true,
                }));
            }
        }
        return catalogue;
    }

    /// <summary>
    /// Adds a smoking pot to a cooking task. The pot belongs to the task's own object, so its
    /// offsets are relative to where she stands, and moving the task takes the pot along.
    /// </summary>
    static TaskPoint WithPot(TaskPoint task)
    {
        // Starts hidden, so the cooker stays bare until the task switches the pot on. The height
        // follows the counter's, with 0.03 to spare.
        var pot = task.Owner.Put(Pot, 0.05f, Furniture.CounterHeight + 0.03f, 0.51f, material: Materials.Shiny).Hidden();
        pot.Add(Effects.Smoke(Palette.White, 0.6f)).At(0, 0.18f, 0);
        // The second switch reads its time from the task rather than repeating a number, so the
        // pot goes away in step with the task's duration when that is changed.
        return task.Switching(pot, true).Switching(pot, false, task.timeForDoingTask);
    }
}
