/*
 * Dresses the plot for Halloween under a single parent object. AddTo runs the graveyard and the
 * frights, then places the lanterns, the bunting, the outdoor lights and the flying things. Most
 * lanterns are lit from the start with static lights, but those on the path are gathered with
 * their delays and handed to LightThePath, which waits for the player at the gate. The flyers are
 * kept under one object so that the optimiser can be given them all at once.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>All that is added to the plot for Halloween night.</summary>
public static class HalloweenDressing
{
    const int Bats = 9;

    // The first lanterns of the list stand in pairs along the front path, from the gate to the door.
    const int PathLanterns = 6;
    /// <summary>
    /// The delay before the first pair lights, and the time between one pair and the next.
    /// </summary>
    const float FirstLight = 0.2f, LightingPace = 0.5f, GateWidth = 6;

    /// <summary>
    /// The order matters: the first PathLanterns entries are the ones that start dark, and each two
    /// neighbours light together. New lanterns that are always lit belong after them.
    /// </summary>
    static readonly (Place At, float Size)[] Lanterns =
    [
        (new(-1.9f, 0, 33.1f, 15), 1.2f), (new(1.9f, 0, 33.1f, -15), 1), (new(-1.55f, 0, 29.6f, 40), 0.9f),
        (new(1.55f, 0, 30.9f, -30), 0.8f), (new(-1.65f, 0, 26.75f, 12), 1.2f), (new(1.6f, 0, 26.75f, -12), 1.1f),
        (new(10.4f, 0, 26, -20), 1.4f), (new(-10.7f, 0, 24, -40), 1.1f), (new(-10.7f, 0, 11.6f, -120), 1.1f),
        (new(3.6f, 0, 10.3f, 180), 1.2f), (new(-0.6f, 0, 10.3f, 170), 0.9f), (new(0.6f, 0, 0.6f, 40), 1.3f),
        (new(-9.9f, 0, 6.4f, 110), 1.1f), (new(10.7f, 0, 1.7f, -10), 1.2f), (new(8.6f, 0, 5, -40), 1),
        (new(12.9f, 0, 12, -130), 1),
        (Hall.Corner, 1), (Living.Corner, 1), (Dining.Corner, 1.1f), (Kitchen.Corner, 1), (Study.Corner, 1),
        (Landing.Corner, 1.1f),
        (Bedroom.Corner, 1), (Nursery.Corner, 1), (Cellar.Corner, 1.2f), (Shed.Corner, 1),
        (Dining.TableCentre.Turned(-60), 0.7f), (Living.CoffeeTable, 0.6f), (Hall.Table.Beside(0.4f), 0.55f),
    ];

    static readonly Mesh Bunting = Shape.Mesh("Bunting", s =>
    {
        s.Tube(Ink, 0.01f, [(-2.9f, 0, 0), (0, Sag(0), 0), (2.9f, 0, 0)], steps: 6, sides: 3);
        // Even places get an orange flag and odd ones a bat. The remainder is -1 for negative odd
        // numbers, so the test is for zero, which works on both sides of the middle.
        for (var i = -5; i <= 5; i++)
        {
            var flag = i % 2 == 0
                ? s.Extrude(Orange, [(-0.16f, 0), (0, -0.32f), (0.16f, 0)], 0.015f) : s.Add(Spooks.Bat).Up(-0.1f);
            flag.At(i * 0.5f, Sag(i * 0.5f), 0);
        }

        // A parabola that hangs 0.3 down in the middle and comes back to about 0 at the ends,
        // 0.036 * 2.9 * 2.9 - 0.3 = 0.003. The string and the flags both use it, so the flags stay
        // on the string.
        static float Sag(float x) => 0.036f * x * x - 0.3f;
    });

    public static void AddTo(SceneObject scene)
    {
        var night = scene.AddChild("Halloween");
        Graveyard.Build(night);
        Frights.Build(night);
        Frights.RigWindow(scene, night);
        var (lighting, delays) = (new List<SceneObject>(), new List<float>());
        foreach (var (i, (place, size)) in Lanterns.Index())
        {
            var lantern = night.Add(Spooks.Lantern()).At(place).Scaled(size);
            var candle = night.AddChild("Candlelight", place.Ahead(0.55f * size));
            var onPath = i < PathLanterns;
            // The light, its reach and its distance from the lantern grow with the lantern's size.
            // On the path it can't be static, since it has to come on during play.
            candle.Shine(0.6f * size, 3.6f * size, 0.6f, Spooks.Candle, isStatic: !onPath);
            if (!onPath)
            {
                lantern.Static();
                continue;
            }
            // Only the body's model is marked static here, not the whole lantern as above, because
            // the face below it is still to be switched on.
            lantern.Get<Model>().IsStatic = true;
            // This relies on Spooks.Lantern putting the glowing face first among its children.
            var face = lantern.Children[0];
            lighting.AddRange([face.Hidden(), candle.Hidden()]);
            // The two lists run in parallel, so the delay is added twice, once for the face and
            // once for the light. Whole division pairs the lanterns: 0 and 1 light at 0.2 seconds,
            // 2 and 3 at 0.7, 4 and 5 at 1.2.
            delays.AddRange([FirstLight + i / 2 * LightingPace, FirstLight + i / 2 * LightingPace]);
        }
        LightThePath(night, lighting, delays);
        foreach (var room in Plan.Rooms) Decorate(night, room);
        foreach (var x in new[] { -6.6f, 6.6f }) night.Fix(Bunting, new Place(x, 3.4f, 25.25f));
        night.Fix(Bunting, new Place(1.5f, 3.4f, 10.75f, 180));
        night.Fix(Bunting, Plan.Hall.At(0, 23).Up(Plan.Ceiling - 0.05f));
        night.AddChild("Street light", Street.ByLamp).Shine(3.2f, 8, 0.8f, Spooks.Candle);
        night.AddChild("Porch light", FrontGarden.Doorstep).Shine(2.3f, 6, 0.6f);
        night.AddChild("Patio light", BackGarden.Patio).Shine(2.4f, 7, 0.6f);

        night.Add<HalloweenEnvLowQuality>();
        night.Add(new SceneOptimizer { objectsToDisableForLowEndDevices = [AddFlyers(night)] });
    }

    /// <summary>
    /// The lanterns along the front path stand dark until the player first comes through the gate, and then light up pair by
    /// pair towards the door.
    /// </summary>
    static void LightThePath(SceneObject night, List<SceneObject> lanterns, List<float> delays)
    {
        // Hidden at first, so that the delays count from the moment the trigger shows it and not
        // from the start of the scene. Nothing here hides it again, so the path stays lit.
        var lighting = night.AddChild("Path lighting").Hidden()
            .With(new EnableObjectAfterDelay { ObjectsToEnable = lanterns, timeToEnable = delays });
        night.AddChild("Through the gate", FrontGarden.InsideGate).Trigger(GateWidth, 2, 1).Add<PlayerEnterEvents>()
            .OnTriggerEnterEvent.Show(lighting);
    }

    static void Decorate(SceneObject night, RoomPlan room)
    {
        // The area reaches to the middle of the walls, so it is shrunk by half a wall to bring the
        // corners to the inner faces.
        var inside = room.Area.Grown(-Plan.HalfWall);
        // Two opposite corners, each turned to look diagonally across the room.
        Place[] corners = [room.At(inside.Right, inside.High, -135), room.At(inside.Left, inside.Low, 45)];
        foreach (var corner in corners)
            night.Fix(Spooks.Cobweb, corner.Offset(0, Plan.Ceiling - 0.05f, Spooks.WebRadius), Materials.Glowing)
                .Get<Model>().CastsShadow = false;
        // The bunting is 5.8 long, so it goes only in rooms from 6 to 7 wide, where it nearly
        // spans the walls. Rooms below ground and the garage get none.
        if (room.Area.Width >= 6 && room.Area.Width <= 7 && room.Level >= 0 && room != Plan.Garage)
            night.Fix(Bunting, room.At(room.Area.X, room.Area.Low + 2).Up(Plan.Ceiling - 0.05f)).Get<Model>().CastsShadow = false;
    }

    static SceneObject AddFlyers(SceneObject night)
    {
        var flyers = night.AddChild("Flyers");
        foreach (var place in new Place[] { new(-9.8f, 2.2f, 28.6f, 60), new(9, 2.1f, 27.4f, -40), new(-1.5f, 2, 6.6f, 110) })
            flyers.Put(Spooks.Ghost, place, Materials.Glowing).Bobbing(0.35f, 1.7f)
                .Add(new LookToTarget { shouldAutoDetectTarget = true, targetName = "Neighbor" });

        foreach (var centre in new Place[] { new(0, 4.6f, 29.5f), new(3, 4.8f, 4) })
        {
            // The parent turns and carries its bats round with it, so each bat needs only its own
            // bobbing and flapping.
            var flock = flyers.AddChild("Bats", centre).With(new Rotate { rotateAngle = Space.Up, speed = -60 });
            var scatter = new Scatter(7);
            for (var i = 0; i < Bats; i++)
            {
                // Nine bats at steps of 40 degrees fill the circle, each at its own height and
                // distance out. A change to Bats needs a new step to keep them evenly spread.
                var bat = flock.Put(Spooks.Bat, new Place(0, scatter.Next(0, 1.6f), 0, i * 40).Beside(scatter.Next(1.8f, 3.4f)));
                // The tilt is added to the angles that Put has set, which keeps each bat's heading
                // round the circle.
                bat.LocalEuler += new Vector3(70, 0, 0);
                bat.Bobbing(0.4f, scatter.Next(0.5f, 0.9f)).Scaled(1.5f)
                    .Add(new ScaleTween { endScale = new(0.7f, 1.6f, 1.5f), time = 0.13f, loopType = Looping.PingPong });
            }
            var thinned = new DisableOnPerformance { performanceThreshold = [DevicePerformance.Low, DevicePerformance.Medium] };
            // The flocks are at 4.6 and 4.8, so going down by 3.7 puts the fireflies about a metre
            // above the ground.
            flyers.AddChild("Fireflies", centre.Up(-3.7f)).With(thinned).Add(new Particles
            {
                Shape = EmitterShape.Box,
                Area = new(24, 1.4f, 6),
                Rate = 12,
                Life = 4,
                Speed = 0.2f,
                Spread = 180,
                Size = 0.07f,
                Colour = Butter,
                Additive = true,
                StartsFull = true,
            });
        }
        return flyers;
    }
}
