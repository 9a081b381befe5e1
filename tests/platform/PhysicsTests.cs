/*
 * Checks ray casts, trigger and collision events, pushes and the flight of thrown bodies. Listener
 * sits on the object under test and turns its events into text; its After method clears that text,
 * advances the world and returns what was heard, so each assertion covers only the steps just
 * taken. Changes made between two calls are judged together in the next step.
 */
namespace Hexbury.Tests.Platform;

public class PhysicsTests : SceneTest
{
    [Fact]
    public void Rays_choose_by_mask_and_trigger_skip_what_they_start_in_and_see_moves_at_once()
    {
        // The ray starts inside this box, so it must not appear among the hits.
        Blocks.Put(new BoxVolume(), default);
        Blocks.Put(new SphereVolume { IsTrigger = true }, new(0, 0, 3));
        Blocks.Put(new CapsuleVolume(), new(0, 0, 6)).Owner.Layer = 4;
        Blocks.Put(new RampVolume(), new(0, 0, 9));
        var far = Blocks.Put(new BoxVolume(), new(5, 0, 70)).Owner;
        var parent = World.Add(new SceneObject());
        far.AttachTo(parent);
        var (ray, hits) = (new Ray(default, Space.Forward), new List<RayHit>());
        float First(int mask, bool triggers) =>
            Rays.Cast(ray, out var hit, 20, mask, triggers) ? MathF.Round(hit.Distance, 2) : -1;
        // Mask -1 takes all layers, 1 only layer 0 and 2 only layer 1. Leaving out triggers skips
        // the sphere, and mask 1 also skips the capsule on layer 4, so the ramp is hit at 9,
        // halfway up its slope.
        Assert.Equal([2.5f, 5.5f, 9, -1], [First(-1, true), First(-1, false), First(1, false), First(2, true)]);

        parent.Position = new(-5, 0, 0);
        // Moving the parent brings the far box onto the ray at z = 70, and a length of 4 puts its
        // front at 70 - 2 = 68. No step is taken, so the cast must see both changes at once.
        far.LocalScale = new(1, 1, 4);
        Rays.CastAll(ray, hits);
        Assert.Equal([2.5f, 5.5f, 9, 68], hits.Select(hit => MathF.Round(hit.Distance, 2)));
    }

    [Fact]
    public void Resting_triggers_meet_once_again_after_a_switch_and_part_when_moved()
    {
        Blocks.Floor();
        // The listener is disabled, yet trigger events still have to reach it.
        var listener = Blocks.Put(new BoxVolume { IsTrigger = true }, default).Owner.Add(new Listener { Enabled = false });
        var other = Blocks.Put(new BoxVolume { IsTrigger = true }, new(0.5f, 0, 0), 30, "other");
        Assert.Equal("enter other", listener.After(5));

        other.Enabled = false;
        // Off and on between two steps counts as a new meeting: a second entry is heard, but no
        // exit.
        other.Enabled = true;
        Assert.Equal("enter other", listener.After(5));
        // The first of each five steps is the entry and the other four are stays, so two rounds
        // make 8.
        Assert.Equal(8, listener.Stays);

        // Turned by 30 degrees, the box reaches at most 0.68 along X, and 0.68 + 0.5 is less than
        // 1.3, so the two no longer touch.
        other.Owner.Position = new(1.3f, 0, 0);
        Assert.Equal("leave other", listener.After(1));

        LayerPairs.Set(0, 3, meet: false);
        (other.Owner.Layer, other.Owner.Position) = (3, default);
        // The boxes overlap again, but layers 0 and 3 have been told not to meet. Going back to
        // layer 0 is enough for an entry.
        Assert.Equal("", listener.After(1));
        other.Owner.Layer = 0;
        Assert.Equal("enter other", listener.After(1));
    }

    [Fact]
    public void A_walker_with_a_body_is_told_of_floors_and_of_what_its_children_meet()
    {
        Blocks.Floor();
        var motor = Blocks.Put(new CharacterMotor(), new(0, 2, 0));
        motor.Owner.Add<Body>();
        var listener = motor.Owner.Add<Listener>();
        motor.Owner.AddChild("Hand", Space.Forward * 2).Add(new SphereVolume { Radius = 0.1f });
        Blocks.Put(new BoxVolume { IsTrigger = true }, new(0, 3, 2), name: "bell");
        // The hand's sphere tops out at 2.1 and the bell begins at 2.5, so nothing touches yet.
        Assert.Equal("", listener.After(30));
        motor.Move(Space.Down * 5);
        Assert.Equal("hit Floor", listener.After(2));
        motor.Move(Space.Up * 2);
        // The sphere that meets the bell belongs to the child, but the parent, which has the body,
        // is told.
        Assert.Equal("part Floor, enter bell", listener.After(2));
    }

    [Theory]
    [InlineData(PushMode.Force, 0.5f)]
    [InlineData(PushMode.Acceleration, 1)]
    [InlineData(PushMode.Impulse, 30)]
    [InlineData(PushMode.VelocityChange, 60)]
    public void Pushes_follow_their_mode_the_locks_and_the_time_scale(PushMode mode, float speed)
    {
        var body = Spawn(new Body { Mass = 2, Locks = BodyLocks.MoveY });
        // With a mass of 2, a push of 60 gives 60 / 2 / 60 = 0.5 m/s as a force over one step, 60
        // / 60 = 1 as an acceleration, 60 / 2 = 30 as an impulse and 60 as a plain change of
        // velocity.
        body.Push(Space.Right * 60, mode);
        Clock.Scale = 0.5f;
        Step(60);
        // Sixty steps at half scale are half a second of play, hence half the speed as distance.
        Assert.InRange(body.Owner.Position.DistanceTo(Space.Right * speed / 2), 0, speed / 100);
    }

    [Fact]
    public void A_dropped_thing_lands_sleeps_and_falls_on_when_its_shelf_goes()
    {
        Blocks.Floor();
        var shelf = Blocks.Box(new(-1, 0.95f, -1), new(1, 1, 1), NavRole.Movable, "Shelf");
        // Raising the box by half its height puts the owner's position at its underside, so Y
        // reads directly as the height of what it rests on.
        var owner = Blocks.Put(new BoxVolume { Size = new(0.2f), Centre = Space.Up * 0.1f }, new(0, 2, 0)).Owner;
        var (body, listener) = (owner.Add<Body>(), owner.Add<Listener>());
        Assert.StartsWith("hit Shelf", listener.After(180));
        Assert.True(body.IsAsleep);
        Assert.Equal(1, owner.Position.Y, 0.02f);

        shelf.Owner.Hide();
        Pass(2);
        // The body was asleep on the shelf; hiding the shelf has to wake it.
        Assert.Equal(0, owner.Position.Y, 0.02f);

        body.Push(Space.Up * 5, PushMode.VelocityChange);
        Step(10);
        body.Remove();
        Pass(1);
        // Ten steps at 5 m/s upwards, less gravity, rise about 0.7 m. Without its body the object
        // then hangs where it was for the rest of the second.
        Assert.InRange(owner.Position.Y, 0.5f, 0.9f);
    }

    [Fact]
    public void A_thrown_thing_reports_its_full_speed_at_the_hit_and_then_bounces()
    {
        Blocks.Put(new BoxVolume(), new(3, 0, 0));
        var owner = Blocks.Put(new SphereVolume { Radius = 0.1f }, default).Owner;
        var (body, listener) = (owner.Add(new Body { HasGravity = false, Bounce = 0.5f }), owner.Add<Listener>());
        body.Push(Space.Right * 11, PushMode.VelocityChange);
        Pass(1);
        Assert.Equal(11, listener.SpeedAtHit, 0.01f);
        // Half of 11 comes back, with the sign turned.
        Assert.Equal(-5.5f, body.Velocity.X, 0.1f);
    }

    [Fact]
    public void Thrown_things_stay_in_the_house_and_a_seed_repeats_their_flight()
    {
        var runs = new List<Vector3[]>();
        for (var run = 0; run < 2; run++)
        {
            Chance.Seed(5);
            // Built anew in each run, since the loop destroys every root at its end.
            Blocks.House();
            // ToList makes all the throws happen here and in order, so both runs draw the same
            // numbers from Chance.
            var things = Enumerable.Range(0, 60).Select(Throw).ToList();
            Pass(5);
            runs.Add([.. things.Select(thing => thing.Position)]);
            // Destroyed roots stay in the list until the step ends, which is why it can be walked
            // while they are being destroyed.
            foreach (var root in World.Roots) root.Destroy();
            Step(2);
        }
        Assert.All(runs[0], end => Assert.True(end is { Y: > 0 and < 7, X: > -10 and < 10, Z: > -10 and < 10 }, $"Out at {end}"));
        Assert.Equal(runs[0], runs[1]);

        static SceneObject Throw(int index)
        {
            Collider collider = index % 2 == 0
                ? new SphereVolume { Radius = 0.03f }
                : new BoxVolume { Size = new(0.3f, 0.02f, 0.05f) };
            var owner = Blocks.Put(collider, new Vector3(-8, 1.5f, -8) + Chance.InBall()).Owner;
            // Up to 50 m/s is 0.83 m per step, many times the size of the 3 cm balls and the 2 cm
            // thin boxes, so a body could skip a wall if only its end points were tested.
            owner.Add(new Body { Spin = Chance.InBall() * 10 }).Push(Chance.InBall() * 50, PushMode.VelocityChange);
            return owner;
        }
    }

    sealed class Listener : Component
    {
        readonly List<string> heard = [];

        /// <summary>
        /// Counts over the listener's whole life; After does not reset it.
        /// </summary>
        public int Stays { get; private set; }
        public float SpeedAtHit { get; private set; }

        public string After(int steps)
        {
            heard.Clear();
            Step(steps);
            return string.Join(", ", heard);
        }

        protected override void OnTriggerEntry(Collider other) => heard.Add($"enter {other.Owner}");

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => heard.Add($"leave {other.Owner}");

        protected override void OnCollisionEntry(Contact contact)
        {
            heard.Add($"hit {contact.Other.Owner}");
            // Read while the collision is being reported, so this is the speed before the bounce.
            // The owner needs a Body.
            SpeedAtHit = Owner.Get<Body>().Velocity.Length();
        }

        protected override void OnCollisionExit(Contact contact) => heard.Add($"part {contact.Other.Owner}");
    }
}
