namespace Hexbury.Content.Episodes;

// The steps of a tutorial layout.
public sealed partial class Layout
{
    const float Stride = 0.55f;

    static readonly Mesh Arrow = Shape.Mesh("Arrow", s =>
    {
        s.Cone(Palette.Butter, 0.15f, 0.22f).Turn(180).Up(0.22f);
        s.Cylinder(Palette.Butter, 0.065f, 0.2f, round: 0.02f).Up(0.21f);
    });

    readonly List<Tutorial> lessons = [];

    TutorialsHandler Tutor => field ??= Root.AddChild("Tutorial").Hidden().Add<TutorialsHandler>();

    /// <summary>
    /// A tutorial step, with every control on until the record says otherwise. Without a moment it waits for the game
    /// itself to start it, as the shop and the hint panel do. The first one begins the tutorial.
    /// </summary>
    public Tutorial Teach(Moment? when, TutorialType type, string text, InstructionMode where = InstructionMode.SIMPLE_MESSAGE,
        params SceneObject[] pointers)
    {
        var lesson = new Tutorial
        {
            name = type.ToString(),
            tutorialType = type,
            tutorialText = text,
            instructionMode = where,
            tutorialObjects = [.. pointers.Select(pointer => pointer.Hidden())],
            hudElementsToShow = [HUDElementsID.ALL_ELEMENTS],
            startLog = $"Tutorial:{type}:Start",
            completionLog = $"Tutorial:{type}:Complete",
            isCompleted = false,
        };
        lessons.Add(lesson);
        if (lessons.Count == 1)
        {
            Tutor.startingTutorial = type;
            (when ?? Opened).Show(Tutor.Owner);
        }
        else if (when != null)
        {
            var point = Root.AddChild(lesson.name)
                .Add(new TutorialWayPoints { useTrigger = false, CompleteTutorial = true, tutorialToStart = type });
            when.Call(point, nameof(point.TutorialPointTriggerEvent));
        }
        return lesson;
    }

    /// <summary>Ends the tutorial, where none of its steps does so by itself.</summary>
    public void EndLessons(Moment when) => when.Call(Tutor, nameof(Tutor.CompleteCurrentTutorials));

    /// <summary>An arrow that bobs over a place, pointing at it or at a place near it.</summary>
    public SceneObject Pointer(Place over, float height = 0.45f, Place? at = null)
    {
        var pointer = Root.AddChild("Pointer", over.Up(height) with { Holder = null });
        pointer.Add(new LessonPointer { Reach = (at ?? over).Position - pointer.LocalPosition });
        pointer.Put(Arrow, material: Materials.Glowing)
            .Add(new MoveTween { shouldResetStartPos = true, EndPos = Space.Up * 0.16f, time = 0.45f, EaseType = Ease.InOutSine, loopType = Looping.PingPong });
        return pointer;
    }

    /// <summary>
    /// Teaches taking a tool, once in a player's life. Coming up to the item, he is held facing it until he has it; then he
    /// looks round for an arrow over the place where it goes, which stays until that moment.
    /// </summary>
    public void TeachTool(Pickup tool, Place at, Place goesTo, Moment used)
    {
        const float Nearness = 1.8f;
        const float EyeLevel = 1.5f;

        var arrow = Pointer(goesTo);
        var sign = arrow.GetBelow<Model>();
        sign.Enabled = false;
        sign.Owner.Add<ActionAfterRotateTutorial>();
        used.Hide(arrow);

        // Its middle is at eye level, so that the player comes as near to an item on the ground as to one on a shelf.
        var zone = Root.AddChild("Tool lesson", new Place(at.Position with { Y = EyeLevel }));
        var standIn = zone.AddChild("Stand-in");
        standIn.AddChild("Tool").LocalPosition = at.Position - zone.LocalPosition;
        var lesson = zone.Add(new ToolCollectionTutorial
        {
            objCol = zone.Add(new SphereVolume { Radius = Nearness, IsTrigger = true }),
            mObject = standIn,
            ShouldUpdateHintHere = false,
            target = sign,
        });
        var taken = zone.Add(new ToolTaken { Lesson = lesson });
        tool.Taken.Call(taken, nameof(taken.Taken));
    }

    /// <summary>
    /// From a moment on, holds a player who is near the item with his view turned to it, until he takes it with its own button
    /// or by looking.
    /// </summary>
    public void TeachTaking(Pickup item, Place at, string caption, Moment from)
    {
        const float Nearness = 3.2f;

        var zone = Root.AddChild("Taking lesson", new Place(at.Position));
        var took = Moment($"{caption} pressed").Call(item.Item, nameof(item.Item.OnInteraction));
        var lesson = zone.Add(new TutorialCollect
        {
            objCol = zone.Add(new SphereVolume { Radius = Nearness, IsTrigger = true }),
            interactionBtn = Root.AddPropButton(caption).Owner,
            mObject = item.Object,
            rotateJoystickTutorial = took.Trigger,
        });
        item.Taken.Call(lesson, nameof(lesson.OnInteraction));
        from.Reveal(zone);
    }

    /// <summary>A trail of small glowing prints along straight lines between the places.</summary>
    public SceneObject Footprints(Colour colour, params Place[] way) => Trail(colour, Materials.Glowing, way);

    /// <summary>Prints that someone has left, in an ordinary paint.</summary>
    public SceneObject Tracks(Colour colour, params Place[] way) => Trail(colour, null, way);

    SceneObject Trail(Colour colour, Material? material, Place[] way) => Prop(Shape.Mesh("Footprints", s =>
    {
        var count = 0;
        foreach (var (from, to) in way.Zip(way.Skip(1), (a, b) => (a.Position, b.Position)))
            for (var along = 0f; along < from.DistanceTo(to); along += Stride)
                s.Group(print =>
                {
                    print.Disc(colour, 0.06f, 10).Scale(1, 1, 1.5f).At(0, 0, 0.05f);
                    print.Disc(colour, 0.045f, 8).At(0, 0, -0.1f);
                }).Scale(1.5f).At(count++ % 2 == 0 ? 0.13f : -0.13f, 0.045f, 0).Turn(0, (to - from).Heading)
                    .At(Numbers.Approach(from, to, along));
    }), default, material);

    void FinishLessons()
    {
        if (lessons.Count > 0) Tutor.tutorials = [.. lessons];
    }
}
