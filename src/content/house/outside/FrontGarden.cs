/*
 * Lays out the front garden between the house front, at Z 25, and the fence, at Z 32. The public
 * places are spots for other code to use, and Furnish builds the bench, bird bath and mat at
 * theirs. Furnish makes the paths first, then what stands on both sides of the gate in one
 * mirrored loop, then the single pieces. The door bell, mat and garage lamp come from Playthings
 * and Switches, which also wire them.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>The front garden, between the house and the gate.</summary>
public static class FrontGarden
{
    const float Fence = 32;

    public static readonly Place Centre = new(0, 0, 29, 180);
    public static readonly Place Doorstep = new(0, 0, 26.7f, 180);

    /// <summary>Under the mat, which slides aside. There is no mat in level 8 of any episode.</summary>
    public static readonly Place UnderMat = new(0, 0.02f, 25.7f);

    public static readonly Place InsideGate = new(0, 0, 30.6f, 180);
    public static readonly Place Lawn = new(-5, 0, 29, 180);
    public static readonly Place OtherLawn = new(5, 0, 28.6f, 180);
    public static readonly Place Bench = new(-8.6f, 0, 30.6f, 160);
    public static readonly Place BirdBath = new(7.6f, 0.85f, 29.6f);
    public static readonly Place Drive = new(13.5f, 0, 28.5f);
    public static readonly Place BehindBush = new(-12.4f, 0, 26.2f);
    public static readonly Place SidePath = new(-13, 0, 18, 180);

    static readonly (Place At, Colour Coat, Colour Hat)[] Gnomes =
        [(new(-2.2f, 0, 27.4f, 25), Blue, Coral), (new(2.3f, 0, 27.5f, -30), Grass, Butter), (new(-6.4f, 0, 25.9f, 160), Teal, Red)];

    /// <summary>On the garage's front, beside the door, over the drive.</summary>
    static readonly Place GarageLamp = new(16.5f, 2.3f, 25 + Plan.HalfWall);

    internal static void Furnish(SceneObject house)
    {
        var garden = house.AddChild("Front garden");
        // The second patch branches off the path at X 1.1 and meets the drive at 11, so a change
        // to either edge opens a gap.
        garden.Pave("Path", Grounds.Paving, Grounds.Laid, new Patch(-1.1f, 25, 1.1f, Fence), new Patch(1.1f, 26.5f, 11, 27.6f));
        garden.Pave("Drive", new Finish(Finishes.Gravel, Pine.Lighter(0.3f), 2), Grounds.Laid, new Patch(11, 25, 16, Fence));
        foreach (var side in new[] { -1, 1 })
        {
            // Each fence runs from 1.3 to 17 on its side, so it ends just inside the gatepost,
            // which reaches out to 1.34.
            garden.Pickets(new Place(side * 9.15f, 0, Fence), 15.7f);
            // Stands unseen from 1.45 up to 4.45, above the pickets, and starts at 0.8 so that it
            // passes over the gatepost as well. The opening of the gate stays free.
            garden.AddChild("Over the fence").Solid(16.2f, 3, 0.1f, side * 8.9f, 1.45f, Fence).Layer = GameLayers.Unseen;
            // The cap is fixed to the post, so its height of 1.8 is counted from the post's foot.
            // The barrier is 2.4 high to take in the ball, whose top is at 2.3.
            garden.Fix("Gatepost", new Place(side * 1.08f, 0, Fence),
                s => s.Slab(Brick.Lighter(0.1f), 0.52f, 1.8f, 0.52f).Tiled(1.3f), Finishes.Bricks)
                .Barrier(0.52f, 2.4f, 0.52f).Fix("Cap", new Place(0, 1.8f, 0), s =>
                {
                    s.Box(Cream, 0.66f, 0.12f, 0.66f, 0.03f);
                    s.Ball(Cream, 0.2f).Up(0.3f);
                });
            garden.FlowerBed(new Place(side * 3.5f, 0, 25.6f), 3.2f);
            garden.Bush(side * 9, 25.9f, 0.8f, Pink);
            garden.Bush(side * 2.6f, 31, 0.7f, Butter);
        }
        garden.Hang(Pictures.Notice("NO\nCHILDREN", Cream, Red), new Place(2.2f, 0, Fence + 0.03f), 0.75f, 0.95f, Walnut);
        garden.Hang(Pictures.Notice("13", Navy, White), new Place(-1.25f, 0, 25.1f), 0.36f, 1.9f, White);
        garden.Tree(-13.5f, 29, 2);
        garden.Tree(-15, 13, 0, 1.1f);
        garden.Bush(-13.6f, 24.8f, 1.1f, Coral);
        garden.Bush(-15.4f, 20, 1, White);
        Furniture.Bench.Behind(garden, Bench);
        // The place is at the water's height, so the model is let down by the same 0.85 to stand
        // on the ground.
        garden.Fix("Bird bath", BirdBath.Up(-0.85f), s =>
        {
            s.Lathe(Cream, [(0.3f, 0), (0.12f, 0.15f), (0.09f, 0.6f), (0.45f, 0.8f), (0.48f, 0.88f), (0.4f, 0.88f)], 12);
            s.Disc(Water, 0.42f, 12).Up(0.85f);
        }).Barrier(0.6f, 0.85f, 0.6f);
        // One gnome stands guard at a time, and not always the same one.
        SceneObject[] gnomes = [.. Gnomes.Select((gnome, i) => garden.Fix($"Gnome {i + 1}", gnome.At, s =>
        {
            s.Lathe(gnome.Coat, [(0.15f, 0), (0.18f, 0.15f), (0.1f, 0.36f)], 10);
            s.Ball(Peach, 0.11f, 10).Up(0.42f);
            s.Ball(Coral, 0.035f).At(0, 0.43f, 0.11f);
            s.Cone(White, 0.01f, 0.22f, 0.1f, 8).At(0, 0.19f, 0.1f);
            s.Cone(gnome.Hat, 0.125f, 0.32f, sides: 10).Lean(0, -0.05f).Up(0.47f);
        }).Hidden())];
        // The array holds gnomes already built and hidden. This component is what shows one, so a
        // gnome left visible above would stand there besides the chosen one.
        garden.Add(new EnableRandomObjects { AllObjects = gnomes });
        Playthings.DoorBell(garden, new Place(1.05f, 1.25f, 25.1f));
        // The volume is centred at Z 27, before the garage: X 11.7 to 15.3, Z 25.7 to 28.3, and
        // from 0.2 to 2 above the ground.
        Switches.FitSensor(garden, GarageLamp, Drive.Offset(0, 0, -1.5f), new Vector3(3.6f, 1.8f, 2.6f));
        // DoorMat answers the step, so the mat goes with it. GoneInLevel throws for a level it has
        // no piece for, so 8 cannot be changed to just any number.
        Wiring.GoneInLevel(Playthings.DoorMat(garden, UnderMat), 8);
    }
}
