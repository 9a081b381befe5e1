/*
 * Sets two drawers, a door and a swing in the street, opens the first three by typed digits and
 * checks that they moved. StartGame hooks SetOut to scene loading, so the furniture appears once
 * the street has loaded, and Play then works it as a player would. SetOut and Play share only
 * Corner, from which both the furniture and the walking are measured.
 */
namespace Hexbury.Playtest;

/// <summary>The demonstration furniture, which no mission uses, set out in the street and worked by the digit keys.</summary>
sealed class DemoFurniture : Walkthrough
{
    static readonly Vector3 Corner = new(-3, 0, 38.6f);

    static readonly Mesh Front = Shape.Mesh("Demo drawer", s =>
    {
        s.Box(Palette.Coral, 0.8f, 0.3f, 0.5f).Up(-0.15f);
        s.Ball(Palette.Gold, 0.04f).At(0, 0, -0.27f);
    });

    /// <summary>
    /// The hinge is at x 0 and the leaf reaches 0.7, which is why SetOut gives its volume a centre
    /// 0.35 to the right.
    /// </summary>
    static readonly Mesh Leaf = Shape.Mesh("Demo door", s =>
    {
        s.Box(Palette.Teal, 0.7f, 1.4f, 0.06f).At(0.35f, -0.7f, 0);
        s.Ball(Palette.Gold, 0.04f).At(0.6f, 0, -0.05f);
    });

    /// <summary>
    /// The tube bends at height 1.9 above x -1.6, the very point where SetOut hangs the swing.
    /// </summary>
    static readonly Mesh Carcass = Shape.Mesh("Demo carcass", s =>
    {
        s.Box(Palette.Wood, 0.95f, 1, 0.5f).At(0, 0, 0.04f);
        s.Box(Palette.Wood, 0.85f, 1.6f, 0.5f).At(1.15f, 0, 0.08f);
        s.Tube(Palette.Steel, 0.04f, [(-1.6f, 0, -0.6f), (-1.6f, 1.9f, -0.3f), (-1.6f, 1.9f, 0.3f), (-1.6f, 0, 0.6f)], steps: 1);
    });

    static readonly Mesh Seat = Shape.Mesh("Demo swing", s =>
    {
        s.Rod(Palette.White, 0.012f, (0, 0, 0.2f), (0, -1.4f, 0.2f)).MirrorZ();
        s.Box(Palette.Butter, 0.25f, 0.05f, 0.5f).Up(-1.45f);
    });

    static readonly Mesh Card = Shape.Mesh("Demo number", s => s.Panel(Colour.White, 0.2f, 0.2f).Turn(0, 180).At(0, 0, -0.35f));

    public override string Name => "demo-furniture";

    public override void WriteSave(int seed) => TourLevel.WriteSave();

    public override void StartGame()
    {
        TourLevel.Start();
        // Attached after Start, so it catches only loads that finish later, and would set the
        // furniture out again on each further one.
        SceneLoader.Loaded += _ => SetOut();
    }

    public override void Play(Tester player)
    {
        player.UntilInControl();
        player.WalkTo(Corner + new Vector3(0.5f, 0, -2.2f));
        player.LookAt(Corner + Space.Up * 0.8f);
        var finder = World.Get<h002_openDoor_S>();
        // Two drawers and one door; the swing is not openable.
        player.Check(finder.allCount == 3);
        foreach (var digit in "123")
        {
            Hands.Type($"{digit}");
            player.Wait(0.7f);
        }
        player.Wait(1);
        player.Shot("opened by number");
        // A drawer passes by sliding more than 0.3, a door by turning more than 60 degrees.
        player.Check(World.All<h002_openAnim_S>().All(part => part.open
            && (part.Owner.LocalPosition.DistanceTo(part.firstPosition) > 0.3f
            || Space.Angle(part.Owner.LocalRotation, part.firstRotation) > 60)));

        // The finder's box is 6 wide after scaling, about 3 to each side, so this walk leaves all
        // the furniture behind and the count must fall to zero.
        player.WalkTo(Corner + Space.Right * 7);
        player.Check(finder.keyCount == 0);
    }

    static void SetOut()
    {
        var display = Props.Make(Carcass).At(Corner.X, 0, Corner.Z);
        display.Put(Seat, -1.6f, 1.9f).Add<h002_swing>();
        // Fronts 0.3 high at centres 0.4 apart leave a gap of 0.1.
        foreach (var height in new[] { 0.3f, 0.7f })
            Openable(display.Put(Front, 0, height), "DRAWER", new(0.8f, 0.3f, 0.5f), default).Direction =
                h002_openAnim_S.enumDir.Right;
        Openable(display.Put(Leaf, 0.8f, 0.8f, -0.2f), "DOOR", new(0.7f, 1.4f, 0.06f), Space.Right * 0.35f).Type =
            h002_openAnim_S.enumType.Door;
        World.Add(display);

        var finder = new SceneObject("Finder").Scaled(6).Trigger(1, 1, 1, y: -0.5f);
        finder.Add(new h002_openDoor_S
        {
            keyNumberP = new Template("Number", () =>
            Props.Make(Card).With(new SignText()).With(new h002_findCam()))
        });
        World.Add(finder, Tester.Game.playerController.Owner);
    }

    static h002_openAnim_S Openable(SceneObject part, string tag, Vector3 size, Vector3 centre)
    {
        part.Tag = tag;
        return part.With(new BoxVolume { Size = size, Centre = centre }).Add<h002_openAnim_S>();
    }
}
