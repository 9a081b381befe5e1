/*
 * Builds the on-screen list of a day's chores and, alongside it, the mission data that decides
 * when the day is won. The constructor lays out the drawer, the askers' buttons and an empty
 * DayMission; Chore then adds to both the list and the mission, and TurnTo opens an asker's list
 * when a moment comes. The number of an Asker is the shared key: it picks the portrait, button,
 * shortcut, tab and entries, so these must keep the order of the enum. Talk stands apart and makes
 * a screen of its own for the friend.
 */
namespace Hexbury.Content.Episodes;

/// <summary>Who asks for a chore, in the order of the day's panel.</summary>
enum Asker { Mum, Baby, Dad, Daughter, Friend }

/// <summary>The panel of a day's chores while it is being built: a face for each asker, and that one's list below.</summary>
sealed class DayBoard
{
    const float Width = 290, EntryHeight = 44, SlideTime = 0.3f;

    /// <summary>
    /// The drawer's left edge rests 306 from the right of the screen, so a shift of 330 carries it
    /// 24 past the edge.
    /// </summary>
    static readonly Vector3 Away = new(Width + 40, 0, 0);

    // Each slide swishes, through the shared effects of the screens.
    static readonly Cue[] Swish = [new(0, nameof(SoundUtility.PlaySoundOneShot), 0)];

    /// <summary>
    /// Hide switches the column off only when the slide ends, and Show switches it on as the slide
    /// starts, so the entries stay visible while they move.
    /// </summary>
    static readonly MotionGraph Sliding = MotionGraph.OfTriggers("Day list", null,
        new MotionClip("Hide", SlideTime, Track.Move("", (0, Vector3.Zero), (SlideTime, Away)),
            Track.Show("Column", (0, true), (SlideTime, false)))
        { Cues = Swish },
        new MotionClip("Show", SlideTime, Track.Move("", (0, Away), (SlideTime, Vector3.Zero)), Track.Show("Column", (0, true)))
        { Cues = Swish });

    /// <summary>
    /// Looked up by the number of the Asker, so the order here must match the enum.
    /// </summary>
    static readonly Texture[] Portraits =
    [
        Gadgets.Headshot(() => Family.Mum, Faces.Friendly, "Mum"),
        new Snapshot("headshot/Baby", 160, 160, () => Baby.Dress(Baby.Person.Build()))
        {
            Target = new(0, 0.72f, 0),
            Eye = new(0.15f, 0.76f, 1.05f),
            Outline = 3,
        },
        Gadgets.Headshot(() => Family.Dad, Faces.Friendly, "Dad"),
        Gadgets.Headshot(() => Family.Daughter, Faces.Friendly, "Daughter"),
        Gadgets.Headshot(() => Family.Friend, Faces.Happy, "Friend"),
    ];

    readonly Layout m;
    readonly DayMission day;
    readonly ObjectiveInstructions panel;
    readonly DropDownManagement tabs;
    readonly AutoLayout list;
    readonly SceneObject[] buttons;

    public DayBoard(Layout layout)
    {
        m = layout;
        Screen = m.Root.Add(Kit.Screen("Day", HudLayer.Controls));
        var board = Screen.AddBox("Board", Width, 240).On(Anchor.TopRight, -16 - Width / 2, -404);
        // The animator and the sound sit on the same object because the clips call
        // PlaySoundOneShot by its name. The cue passes 0, the place of the only sound.
        var drawer = board.AddBox("Drawer", Width, 240).With(new StateAnimator { Graph = Sliding })
            .With(new SoundUtility { Sounds = [Sounds.Whoosh] });
        list = drawer.AddColumn(4).At(Anchor.Top, 0, -76);
        tabs = Screen.Add(new DropDownManagement { ScrollView = drawer });
        // Enum values come in rising order, so a button's place in the array is its asker's
        // number. The last starts at 4 × 58 = 232 and ends at 288, just inside Width. The keys run
        // from 5 for Mum to 9 for the friend.
        buttons = [.. Enum.GetValues<Asker>()
            .Select(asker => drawer.AddRoundButton(Portraits[(int)asker], Tone.Cream, 56).Named($"{asker}")
            .At(Anchor.TopLeft, (int)asker * 58, 0).WithKey(Key.Digit5 + (int)asker)
            .Calls(tabs, nameof(tabs.ShowDropdown), (int)asker).Hidden().Owner)];
        foreach (var button in buttons) button.Get<Button>().Emblem.Sized(54, 54);
        // Hangs on the board, not on the drawer, so it stays in reach when the drawer has slid
        // away.
        board.AddRoundButton(Icon.Tasks, Tone.Orange, 44).On(Anchor.TopLeft, -30, -28).WithKey(Key.T)
            .Calls(tabs, nameof(tabs.ShowHide));

        panel = Screen.Add<ObjectiveInstructions>();
        (panel.mombtn, panel.babybtn, panel.husbandbtn, panel.Daughterbtn, panel.Friendbtn) =
            (buttons[0], buttons[1], buttons[2], buttons[3], buttons[4]);
        day = Screen.Add(new DayMission { DayNo = 1 });
        m.Root.Add(new DayComplete { m_dayMission = day });
        m.Opened.Reveal(Screen);
    }

    public SceneObject Screen { get; }

    /// <summary>Lists a chore. The day is won once all are done.</summary>
    public void Chore(Asker asker, string request, Moment doneBy)
    {
        // The count before the chore is added, so the first gets 0 and the id equals its place in
        // m_dayObjectives. The entry and the objective carry the same id, which ties the line on
        // the panel to the mission.
        var id = day.m_dayObjectives.Length;
        var entry = list.AddCell(Width, EntryHeight).With(new InstructionID { ID = id }).Hidden().Owner;
        entry.AddText("", 18, Width - 28, EntryHeight - 10).Bold().At(0, 2);
        // Arrays cannot grow, so the asker's entries are copied into a new one with this entry
        // last, and the switch puts it back in that asker's field.
        SceneObject[] entries = [.. panel.Entries[(int)asker], entry];
        _ = asker switch
        {
            Asker.Mum => panel.momPanel = entries,
            Asker.Baby => panel.babyPanel = entries,
            Asker.Dad => panel.husPanel = entries,
            Asker.Daughter => panel.DaughterPanel = entries,
            _ => panel.FriendPanel = entries,
        };
        var objective = m.Root.AddChild($"Chore {id}").With(new ObjectiveID { ID = id });
        // The completing component waits on a child that is revealed when the chore is done, below
        // the object that holds the id.
        doneBy.Reveal(objective.AddChild("Done").With(new ObjectiveComplete()));
        day.m_dayObjectives = [.. day.m_dayObjectives,
            new() { Mission = objective, Instructions = request, MissionID = (int)asker }];
    }

    public void TurnTo(Asker asker, Moment when) => when.Call(tabs, nameof(tabs.ShowDropdown), (int)asker);

    /// <summary>The friend's speech bubbles, hidden until he is met.</summary>
    public SceneObject Talk(SceneObject meetingPlace, Moment over, params string[] lines)
    {
        var screen = m.Root.Add(Kit.Screen("Friend's talk", HudLayer.Panels)).Hidden();
        var talk = screen.Add(new FriendDialogues { ObjectiveCompleteObj = over.Trigger, Collider = meetingPlace });

        // The talk holds the player still: the stick goes from the screen, and she waits where she is until it is over.
        screen.Add<LevelBaseJoyStick>();
        screen.Add<SlowNeighbour>();
        screen.Add<AtRest>();
        screen.AddPicture(Portraits[(int)Asker.Friend], 130).At(Anchor.Top, -380, -90);
        // One hidden bubble per line, in the order given. The voice plays on enable, so it is
        // heard when its bubble appears and not before.
        talk.Dialogues = [.. lines.Select(line =>
        {
            var bubble = screen.AddCell(540, 100).At(Anchor.Top, -40, -110).Popping().Hidden();
            bubble.AddText(line, 26, 500, 80).Bold().At(0, 3);
            return bubble.Owner.With(new SoundSource { Clip = Speaker.Child.Says(Mood.Smug, "pss, ba di na, hi hii"),
                PlayOnEnable = true });
        })];
        screen.AddButton("Skip", Tone.Dark, Icon.Skip, 150, 50).At(Anchor.Top, 150, -216).WithKey(Key.Enter)
            .Calls(talk, nameof(talk.Skip));
        return screen;
    }
}
