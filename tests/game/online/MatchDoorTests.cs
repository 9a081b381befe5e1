/*
 * Checks that the front door swings into the hall, away from the thief who opens it from the
 * street, in his own game and in the teacher's, and that it does not shut on him in the doorway.
 * The tests place this game's avatar directly and the other's by a pose, work the door by key or
 * by the rival's call, then measure where the leaf stands. The helpers let time pass themselves,
 * so a pose, a look or a swing is over before the next step.
 */
using Hexbury.Content.House;
using static Hexbury.Platform.Network.NetMessage;

namespace Hexbury.Tests;

public class MatchDoorTests : MatchTest
{
    static DoorManual Front => ControlsAdapter.DoorNamed(Doors.Front.Name)!;

    static SceneObject Avatar => Referee.mControlsAdapter!.Owner;

    /// <summary>How far the leaf's middle stands on the street's side of the doorway; on the hall's side it is below zero.</summary>
    static float OnStreetSide(DoorManual door) => door.Owner.ToLocal(door.doorPivot!.Get<Collider>().Bounds.Centre).Z;

    void TheOtherStandsAt(Place place)
    {
        Hear(new Move(AvatarView, 1, new(place.Position, Quaternion.Identity)));
        Pass(0.5f);
    }

    static void StandAt(Place place)
    {
        Avatar.Position = place.Position;
        Pass(0.5f);
    }

    static void UseLookingAt(Vector3 point)
    {
        Referee.myCam.Face(Space.Facing(point - Referee.myCam.Owner.Position));
        Pass(0.3f);
        Hands.Press(Key.E);
        Pass(0.1f);
        Hands.Release(Key.E);
        Pass(2.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_door_that_the_thief_opens_swings_away_from_him_and_stays_open_while_he_stands_in_it(bool sheCameLast)
    {
        BeginPlay();
        StandAt(Doors.Front.Outside);
        // Her coming last, on the other side, must not turn the swing.
        if (sheCameLast) TheOtherStandsAt(Doors.Front.Inside);
        UseLookingAt(Doors.Front.At.Position + Space.Up * 1.2f);
        Assert.True(Front.isOpen);
        Assert.True(OnStreetSide(Front) < -0.3f, $"the leaf to be in the hall, but its middle is {OnStreetSide(Front):0.00} m out");

        StandAt(Doors.Front.At);
        // The leaf has swung out of the doorway, so he aims at where its middle is now.
        UseLookingAt(Front.doorPivot!.Get<Collider>().Bounds.Centre);
        Assert.True(Front.isOpen, "the door shut on him where he stands");
    }

    [Fact]
    public void A_door_that_the_thief_opens_swings_the_same_way_in_the_teachers_game()
    {
        BeginPlay(asThief: false);
        TheOtherStandsAt(Doors.Front.Outside);
        // She stands in the hall, so a leaf that swung away from her would end above zero and
        // fail.
        StandAt(Doors.Front.Inside);
        HearCall(AvatarView, "interactWithDoor", Doors.Front.Name);
        Pass(2.5f);
        Assert.True(Front.isOpen);
        Assert.True(OnStreetSide(Front) < -0.3f, $"the leaf to be in the hall, but its middle is {OnStreetSide(Front):0.00} m out");
    }
}
