/*
 * Drives a CharacterMotor through small built scenes and checks where its foot ends up. Walker
 * places a motor and settles it with one step, so the blocks it should stand on must be built
 * first. Walk then moves it by a velocity plus a constant 9.8 downwards, one Clock.Step at a time.
 * The random test calls Move itself, because it needs its own rises and falls.
 */
namespace Hexbury.Tests.Platform;

public class CharacterMotorTests : SceneTest
{
    const float Radius = 0.3f;
    const float Height = 1.5f;

    [Theory]
    [InlineData(-8, 4)]
    [InlineData(-8, 0.6f)]
    [InlineData(8, 4)]
    public void Stairs_and_ramps_are_walked_at_full_speed_without_leaving_the_ground(float x, float speed)
    {
        Blocks.House();
        var motor = Walker(new(x, 0, -1));
        foreach (var (direction, end) in new[] { (1, new Vector3(x, 3, 5)), (-1, new Vector3(x, 0, -1)) })
        {
            // The way is 6 m over the ground, so 4 m/s gives 6 / 4 * 60 = 90 steps, just enough at
            // full speed. A walker slowed by the climb would miss the end point.
            for (var i = 0; i < MathF.Round(6 / speed * 60); i++)
            {
                Walk(motor, Space.Forward * direction * speed);
                Assert.True(motor.IsGrounded, $"In the air at {motor.Owner.Position}");
            }
            Assert.InRange(motor.Owner.Position.DistanceTo(end), 0, 0.1f);
        }
    }

    [Theory]
    [InlineData(0.03f, true)]
    [InlineData(0.33f, true)]
    [InlineData(0.42f, false)]
    public void Only_low_things_are_stepped_onto(float height, bool climbs)
    {
        Blocks.Floor();
        Blocks.Box(new(-2, 0, 1), new(2, height, 9));
        var motor = Walker(default);
        // Sixty steps at 3 m/s lead to z = 3, well onto a box that begins at z = 1, so the final
        // height shows whether it was climbed.
        Walk(motor, Space.Forward * 3, steps: 60);
        Assert.Equal(climbs ? height : 0, motor.Owner.Position.Y, 0.02f);
    }

    [Fact]
    public void It_keeps_its_speed_along_a_wall_of_pieces_slips_round_a_door_frame_and_cannot_climb_a_steep_slope()
    {
        Blocks.House();
        for (var i = 0; i < 8; i++) Blocks.Box(new(2, 0, i - 9), new(2.1f, 2, i - 8));
        var motor = Walker(new(2.5f, 0, -8.5f));
        // Two seconds at 3 m/s carry Z from -8.5 to -2.5, while the walker is pressed against
        // eight separate boxes. Catching on one of their seams would cost distance.
        Walk(motor, new(-3, 0, 3), steps: 120);
        Assert.Equal(-2.5f, motor.Owner.Position.Z, 0.02f);

        motor.Owner.Position = new(1, 0, 0.4f);
        Walk(motor, new(-3, 0, 0), steps: 60);
        // Unhindered, the walker would reach 1 - 3 = -2; slipping round the frame may cost it up
        // to half a metre.
        Assert.InRange(motor.Owner.Position.X, -2, -1.5f);

        // Rises 2 m over a depth of 1 m, a slope of about 63 degrees.
        Blocks.Put(new RampVolume { Size = new(4, 2, 1), Role = NavRole.Ground }, new(-4, 1, -3));
        motor.Owner.Position = new(-4, 0, -5);
        Walk(motor, Space.Forward * 3, steps: 120);
        Assert.InRange(motor.Owner.Position.Y, 0, 0.1f);
    }

    [Fact]
    public void A_door_shoves_it_aside_but_not_through_a_wall_and_it_rises_out_of_a_floor()
    {
        Blocks.House();
        var motor = Walker(new(1, -0.7f, -5));
        Assert.Equal(0, motor.Owner.Position.Y, 0.02f);

        var door = Blocks.Box(new(2, 0, -6), new(2.05f, 2, -4), NavRole.Movable).Owner;
        var nearest = 1f;
        for (var i = 0; i < 60; i++)
        {
            door.Position -= Space.Right * 0.05f;
            Walk(motor, default);
            // The lowest X of the whole push counts, since the door itself travels 3 m, on past
            // the wall. A result of 0.35 is the radius of 0.3 plus 0.05.
            nearest = MathF.Min(nearest, motor.Owner.Position.X);
        }
        Assert.InRange(nearest, 0.35f, 0.37f);
    }

    [Fact]
    public void Random_moves_never_end_inside_anything_or_outside_the_house()
    {
        Blocks.House();
        for (var i = 0; i < 120; i++)
        {
            var size = new Vector3(Chance.Between(0.05f, 1.5f), Chance.Between(0.05f, 1.5f), Chance.Between(0.05f, 1.5f));
            Collider clutter = (i % 4) switch
            {
                0 => new SphereVolume { Radius = size.X / 2 },
                1 => new RampVolume { Size = size },
                _ => new BoxVolume { Size = size },
            };
            clutter.Role = NavRole.Barrier;
            var place = new Vector3(Chance.Between(-9, 9), size.Y / 2, Chance.Between(-7, 9));
            // Integer division makes i % 3 / 2 * 3 come to 0, 0 or 3, so beyond z = 4 every third
            // piece is lifted to the upper floor.
            Blocks.Put(clutter, place + Space.Up * (place.Z > 4 ? i % 3 / 2 * 3 : 0), Chance.Between(0, 360));
            if (i % 8 == 3) clutter.Owner.Euler = Chance.InBall() * 180;
        }

        var motor = Walker(new(-5, 0, -9));
        var (inside, velocity, upstairs) = (new List<Collider>(), Vector3.Zero, 0);
        for (var i = 0; i < 100_000; i++)
        {
            if (i % 40 == 0) velocity = Chance.InBall() * (i % 400 == 0 ? 120 : 12);
            motor.Move(velocity.Flat * Clock.Step + Space.Up * (i % 200 < 12 ? 0.2f : -0.16f));
            var foot = motor.Owner.Position;
            Assert.True(foot is { Y: >= 0, X: > -10 and < 10, Z: > -10 and < 10 }, $"Outside at {foot} after {i} moves");
            foreach (var height in (ReadOnlySpan<float>)[Radius, Height / 2, Height - Radius])
            {
                Overlaps.InSphere(foot + Space.Up * height, Radius - 0.005f, inside);
                // The one collider found is the walker's own. The spheres are 5 mm slimmer than
                // the walker, so that merely touching a wall does not count.
                Assert.True(inside.Count == 1, $"Inside something at {foot} after {i} moves");
            }
            if (foot.Y >= Blocks.Upstairs) upstairs++;
        }
        // Guards the test itself: the walk must have spent at least a hundredth of its moves on
        // each side of the Upstairs height.
        Assert.InRange(upstairs, 1000, 99_000);
    }

    static CharacterMotor Walker(Vector3 position)
    {
        var motor = Blocks.Put(new CharacterMotor { Radius = Radius, Height = Height, Centre = Space.Up * Height / 2 }, position);
        Walk(motor, default);
        return motor;
    }

    static void Walk(CharacterMotor motor, Vector3 velocity, int steps = 1)
    {
        for (var i = 0; i < steps; i++) motor.Move((velocity + Space.Down * 9.8f) * Clock.Step);
    }
}
