/*
 * Builds the whole plot for level 1 before each test and checks that its places, doors and
 * furniture can be used as the game needs. Some tests find the named places by reflection and hand
 * the names of those that fail to None; others put a solid block tagged as the enemy somewhere,
 * let time pass and read the angles of doors and lids. Tests of other levels or of Halloween build
 * a second house beside the first, so they look things up through their own root.
 */
using System.Reflection;
using Hexbury.Content.House;

namespace Hexbury.Tests;

public sealed class HouseTests : SceneTest
{
    /// <summary>
    /// Height above the floor of a storey, from which IsSeen looks.
    /// </summary>
    const float ChildsEyes = 1.3f;

    readonly SceneObject house;

    /// <summary>
    /// The level is set before the house is built, because which pieces are in play depends on it.
    /// </summary>
    public HouseTests()
    {
        Constant.CurrLevel = 1;
        house = World.Add(Plot.Build());
        Step(2);
    }

    /// <summary>
    /// Finds each public static field of type Place in Plot's namespace and names it "Type.Field",
    /// such as "Hall.StairFoot". A new place is tested as soon as it is declared, and the lists of
    /// exceptions below must match these names exactly.
    /// </summary>
    static IEnumerable<(string Name, Place Place)> Places =>
        from type in typeof(Plot).Assembly.GetExportedTypes()
        where type.Namespace == typeof(Plot).Namespace
        from member in type.GetFields(BindingFlags.Public | BindingFlags.Static)
        where member.FieldType == typeof(Place)
        select ($"{type.Name}.{member.Name}", (Place)member.GetValue(null)!);

    [Fact]
    public void SheCanWalkToEveryDoorAndEveryPlaceWhereSheStandsOrSits()
    {
        // With this door out of the way, the search says nothing about whether she can pass it
        // while it is shut.
        house.Below(Doors.Secret.Name).Hide();
        Step(2);
        string[] seats = ["Centre", "Chair", "GuestChair", "Armchair", "Sofa", "Stool", "PianoStool", "Seat", "Treadmill",
            "StairTop", "StairFoot"];
        // A name holds one dot, so ".At" finds fields that begin with At, such as
        // "Hall.AtFrontDoor", while a seat must match the whole part after the dot.
        var goals = Places.Where(named => named.Name.Contains(".At") || seats.Contains(named.Name.Split('.')[1]))
            .Concat(Doors.InWalls.Append(Doors.Gate).Select(door => (door.Name, Place: door.At)));

        var missed = goals.Where(goal => !NavMap.CanReach(Street.AtGate.Position, goal.Place.Position, 0.25f))
            .Select(goal => goal.Name);

        None(missed);
    }

    [Fact]
    public void EveryNamedPlaceRestsOnSomethingSolid()
    {
        string[] inTheAir = ["Dining.Chandelier", "Cellar.Lever", "BackGarden.Pool", "Gym.TreadmillConsole"];
        string[] onlyAtHalloween = ["Frights.InCoffin"];

        // The ray starts 0.1 above the place and reaches 0.1 below it. For a place at height 1 it
        // runs from 1.1 down to 0.9: a surface at 1 is hit at distance 0.1 and passes, none at all
        // means that the place floats, and one at 1.09 is hit at 0.01, which means that the place
        // is buried.
        var loose = Places.ExceptBy([.. inTheAir, .. onlyAtHalloween], named => named.Name)
            .Where(named => !Rays.Cast(new Ray(named.Place.Position + Space.Up * 0.1f, Space.Down), out var hit, 0.2f,
                triggers: false) || hit.Distance < 0.02f);

        None(loose.Select(named => named.Name));
    }

    [Fact]
    public void WhatLiesInACupboardOrDrawerIsSeenOnlyOnceItIsOpen()
    {
        // The list is made at once because the query adds things to the world: run again, it would
        // add them twice.
        var stowed = Places.Where(named => named.Place.Holder != null)
            .Select(named => (named.Name, named.Place,
                Thing: World.Add(new SceneObject(named.Name).Solid(0.14f, 0.14f, 0.14f).At(named.Place)))).ToList();
        Step(2);
        None(stowed.Where(item => IsSeen(item.Place, item.Thing)).Select(item => item.Name));

        // Closets are opened all together, but drawers one at a time and pushed back after, so
        // that an open drawer cannot hide what lies in another. A holder without a drawer gives
        // null and is only looked into.
        foreach (var closet in house.AllBelow<ClosetDoorsOpen>()) closet.Owner.LocalEuler = closet.doorOpenValue[0];
        foreach (var item in stowed)
        {
            var drawer = house.Below(item.Place.Holder!).Find<InteractableDrawer>();
            drawer?.Owner.LocalPosition = drawer.drawerOpenValue[0];
            Step();
            Assert.True(IsSeen(item.Place, item.Thing), item.Name);
            drawer?.Owner.LocalPosition = default;
        }
    }

    [Fact]
    public void AChildCanWalkUpAndDownBothFlightsAndThePoolSteps()
    {
        var motor = Spawn(new CharacterMotor { Height = 1.5f, Radius = 0.28f, Centre = Space.Up * 0.75f });
        // Hidden so that the shut door does not block the top of the cellar stairs.
        house.Below(Doors.Cellar.Name).Hide();
        var inPool = BackGarden.Pool.Up(-0.67f);
        (Place, Place)[] climbs =
            [(Hall.StairFoot, Landing.StairTop), (Cellar.StairFoot, Doors.Cellar.Outside),
                (inPool, inPool.Offset(5.5f, 0.85f, 0))];
        foreach (var (from, to) in climbs)
        {
            motor.Owner.Position = from.Position;
            foreach (var goal in new[] { to.Position, from.Position })
            {
                // A move goes at most 0.05 across the floor, so 240 of them cover up to 12, and
                // the steady 0.04 downwards keeps the motor on the steps. The distance checked
                // after includes height, so standing under or over the goal does not pass.
                for (var i = 0; i < 240; i++)
                    motor.Move(Numbers.Approach(default, (goal - motor.Owner.Position).Flat, 0.05f) + Space.Down * 0.04f);
                Assert.True(motor.Owner.Position.DistanceTo(goal) < 0.2f,
                    $"Stuck at {motor.Owner.Position} on the way to {goal}.");
            }
        }
    }

    [Fact]
    public void NoPropOfTheHouseSwallowsAnother()
    {
        Step(2);

        // A prop that has gone out of play after a few steps counts as swallowed.
        None(house.AllBelow<EnvironmentInteractable>().Where(prop => !prop.Owner.InPlay).Select(prop => prop.Owner.Name));
    }

    [Fact]
    public void SheLiftsTheFreezerLidWhileSheSearchesItAndShutsItBehindHer()
    {
        var hinge = house.Below("FreezerHinge");
        var teacher = World.Add(new SceneObject { Tag = Constant.TAG.ENEMY }.Solid(0.48f, 1.85f, 0.48f).At(Cellar.AtFreezer));
        Pass(2);
        // The lid turns backwards, so 275 is a lift of 85 degrees.
        Assert.InRange(hinge.LocalEuler.X, 274, 276);

        teacher.At(Cellar.Centre);
        Pass(2.5f);
        Assert.True(hinge.LocalEuler.X is < 1 or > 359, $"{hinge.LocalEuler}");
    }

    [Fact]
    public void SheOpensTheGymWindowToWorkOutAndShutsItAsSheLeaves()
    {
        var window = house.Below(Windows.GymFront.Name).Get<InteractableDoor>();
        var teacher = World.Add(new SceneObject { Tag = Constant.TAG.ENEMY }.Solid(0.48f, 1.85f, 0.48f).At(Gym.Mat));
        Pass(1.5f);
        Assert.True(window.isDoorOpen);
        Assert.InRange(window.Owner.LocalEuler.Y, 270, 274);

        teacher.At(Gym.Table.Up(-0.8f).Ahead(-1));
        Pass(1.5f);
        Assert.False(window.isDoorOpen);
    }

    [Fact]
    public void SheSwingsTheServingDoorsOpenHerOwnWayAndTheyShutBehindHer()
    {
        var door = house.Below(Doors.DiningToKitchen.Name).Get<DoorManual>();
        var teacher = World.Add(new SceneObject { Tag = Constant.TAG.ENEMY }.Solid(0.48f, 1.85f, 0.48f)
            .At(Doors.DiningToKitchen.At.Ahead(0.8f)));
        Pass(1.2f);
        Assert.True(door.isOpen);
        // The two leaves swing in opposite senses, so a quarter turn reads as 90 on one and as
        // 270, which is -90, on the other.
        Assert.Equal((90, 270), (MathF.Round(door.doorPivot!.LocalEuler.Y), MathF.Round(door.doorPivot2!.LocalEuler.Y)));

        teacher.At(Kitchen.Centre);
        Pass(1.2f);
        Assert.False(door.isOpen);
        // An angle of 359.9 rounds to 360, and the remainder brings it back to 0.
        Assert.Equal((0, 0), (MathF.Round(door.doorPivot.LocalEuler.Y) % 360, MathF.Round(door.doorPivot2.LocalEuler.Y) % 360));
    }

    [Fact]
    public void OnHalloweenTheLandingWindowBurstsOpenAsSheComesAndAGhostFliesOut()
    {
        var night = HalloweenNight();
        var (window, ghost) = (night.Below(Windows.LandingFront.Name), night.Below("Window fright").Child("Ghost"));
        World.Add(new SceneObject { Tag = Constant.TAG.ENEMY }.Solid(0.48f, 1.85f, 0.48f).At(Landing.Centre.Offset(0, 0, 4)));
        // Too early for the fright; the next wait brings the time since she came to 1.6.
        Pass(0.4f);
        Assert.False(ghost.InPlay);

        Pass(1.2f);
        Assert.True(window.LocalEuler.Y is > 269 and < 271, $"{window.LocalEuler}");
        Assert.True(ghost.InPlay && ghost.Position.Z > Windows.LandingFront.At.Position.Z, $"{ghost.Position}");
    }

    [Fact]
    public void OnHalloweenTheCryptOpensWhileSheStandsByTheGravesAndShutsAWhileAfterSheGoes()
    {
        var crypt = HalloweenNight().AllBelow<DoorController>().Single();
        var teacher = World.Add(new SceneObject { Tag = Constant.TAG.ENEMY }.Solid(0.48f, 1.85f, 0.48f)
            .At(new Place(-3.7f, 0, 28.6f)));
        Pass(1.2f);
        Assert.True(crypt.DoorOpenState);
        // The crypt's doors stand open at 0 and shut at 90 and 270, measured in the world.
        Assert.Equal((0, 0), (MathF.Round(crypt.LeftDoor.Euler.Y) % 360, MathF.Round(crypt.RightDoor.Euler.Y) % 360));

        teacher.At(Hall.Centre);
        // She has been gone for 3 and the crypt must still be open; by 5.5 it must have shut.
        Pass(3);
        Assert.True(crypt.DoorOpenState);
        Pass(2.5f);
        Assert.Equal((false, 90, 270),
            (crypt.DoorOpenState, MathF.Round(crypt.LeftDoor.Euler.Y), MathF.Round(crypt.RightDoor.Euler.Y)));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(10)]
    public void NoLevelOpensAWayIntoTheHouseThatItsMissionDidNotPlan(int level)
    {
        Constant.CurrLevel = level;
        var other = World.Add(Plot.Build());
        Step(2);

        None(Windows.All.Where(window => !other.Below(window.Name).InPlay).Select(window => window.Name));
    }

    [Theory]
    [InlineData(6, "HallCloset")]
    [InlineData(8, "Door mat")]
    [InlineData(10, "Freezer")]
    public void ALevelTakesItsPieceAway(int level, string piece)
    {
        Constant.CurrLevel = level;
        var other = World.Add(Plot.Build());
        Step(2);

        // The constructor's house, built for level 1, still has the piece, which shows that the
        // level took it away and that the name is right.
        Assert.Equal((true, false), (house.Below(piece).InPlay, other.Below(piece).InPlay));
    }

    /// <summary>
    /// The house goes under a root of its own before the dressing is added to that root, and the
    /// steps let both settle before a test looks.
    /// </summary>
    static SceneObject HalloweenNight()
    {
        var night = World.Add(new SceneObject("Night"));
        night.Add(Plot.Build());
        HalloweenDressing.AddTo(night);
        Step(2);
        return night;
    }

    /// <summary>
    /// Fails with the offending names as its message. It runs the sequence twice, once for Any and
    /// once for the message, which is built even on success, so a query passed here must have no
    /// side effects.
    /// </summary>
    static void None(IEnumerable<string> names) => Assert.True(!names.Any(), string.Join(", ", names));

    /// <summary>
    /// Looks from 1.1 in front of the place, at a child's height above the floor of its storey, and
    /// wants the thing to be the first hit. Rounding down serves the cellar too: were a storey 3
    /// high, a place at -2 would have its floor at -3.
    /// </summary>
    static bool IsSeen(Place place, SceneObject thing)
    {
        var floor = MathF.Floor(place.Position.Y / Plan.Storey) * Plan.Storey;
        var eye = place.Ahead(1.1f).Position with { Y = floor + ChildsEyes };
        return Rays.Between(eye, thing.Position + Space.Up * 0.12f, out var hit, triggers: false) && hit.Owner == thing;
    }
}
