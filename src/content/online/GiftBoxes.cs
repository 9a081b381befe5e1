using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.Online;

/// <summary>The silver, gold and platinum gift boxes. Each lies beyond a flight of stairs.</summary>
public static class GiftBoxes
{
    const int FirstView = 2;

    public static readonly Mesh[] Meshes =
        [Wrapped("Silver gift box", Steel, Blue), Wrapped("Gold gift box", Gold, Red), Wrapped("Platinum gift box", White, Teal)];

    static readonly Place[][] Places =
    [
        [Bedroom.Bed, Bedroom.Chest, Bathroom.Counter, Bedroom.DressingTable],
        [Gym.Table, Nursery.ChangingTable, Gym.Mat, Nursery.Centre],
        [Cellar.Workbench, Cellar.Barrel, Cellar.Crate, Cellar.Centre],
    ];

    public static void AddTo(SceneObject root, GameManagerMultiplayer match)
    {
        var line = match.mUIControllerMultiplayer.AssistantText;
        var group = root.AddChild("Gift boxes");
        SceneObject[] boxes = [.. Places.Select((places, index) => AddBox(group, index, line).At(places[0]))];
        match.mLevelDataMultiplayer = group.Add(new LevelDataMultiplayer
        {
            mCollectable = boxes,
            StealObj = [.. boxes],
            relocatePositions = [.. Places.Select(places => AddPlaces(group, places))],
            RoomEnterCollider =
            [
                .. new[] { Plan.Bedroom, Plan.Gym, Plan.Cellar }.Select(room => group.AddChild($"{room.Name} entry", room.Centre)
                    .Trigger(room.Area.Width - 1, 2, room.Area.Height - 1).With(new RoomEnterCheck { AssistantText = line })),
            ],
            Objective = ["Steal a gift box and get out!"],
        });
    }

    static SceneObject AddPlaces(SceneObject group, Place[] places)
    {
        var holder = group.AddChild("Places");
        foreach (var place in places) holder.AddChild("Place", place);
        return holder;
    }

    static SceneObject AddBox(SceneObject group, int index, Label line)
    {
        var box = group.AddChild(Meshes[index].Name).Solid(0.46f, 0.5f, 0.46f).With(new NetView { Id = FirstView + index })
            .With(new SphereVolume { Radius = 2.6f, IsTrigger = true })
            .With(new RadarMarker { Icon = Badges.Gift }).With(new RoleMarker { role = CentralVariables.MP_MODE.Theif });
        var model = box.Put(Meshes[index], material: Materials.Shiny);
        model.Add(Effects.Twinkle(0.6f)).At(0, 0.3f, 0);
        box.Add(new InteractableMultiplayer
        {
            ObjectID = index + 1,
            mObject = model,
            objCol = box.Get<BoxVolume>(),
            AssistantText = line,
        });
        return box;
    }

    static Mesh Wrapped(string name, Colour paper, Colour ribbon) => Shape.Mesh(name, s =>
    {
        s.Box(paper.Darker(0.08f), 0.38f, 0.3f, 0.38f, 0.025f);
        s.Box(paper.Lighter(0.15f), 0.43f, 0.1f, 0.43f, 0.025f).Up(0.27f);
        s.Box(ribbon, 0.09f, 0.28f, 0.392f, 0.008f).Ring(4);
        s.Box(ribbon, 0.09f, 0.115f, 0.445f, 0.012f).Up(0.263f).Ring(4);
        s.Torus(ribbon, 0.062f, 0.024f).Scale(1.25f, 1.7f, 0.85f).Turn(90).Turn(0, 0, 28).At(0.085f, 0.44f, 0).MirrorX();
        s.Ball(ribbon.Lighter(0.15f), 0.04f).Up(0.4f);
    });
}
