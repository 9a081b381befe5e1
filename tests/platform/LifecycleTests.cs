/*
 * Pins down when components are created, enabled, started and destroyed, and what becomes of their
 * delayed calls, copies and faults. Probe reports its life steps to a Diary, if it has one, and
 * counts the callbacks that reach it; Diary.Take returns the lines so far and empties the list.
 * Most effects appear only once Step or Pass has advanced the world, so the assertions before and
 * after such a call mark the moment at which something takes hold.
 */
namespace Hexbury.Tests.Platform;

public class LifecycleTests : SceneTest
{
    [Fact]
    public void A_scene_is_created_and_enabled_before_anything_starts_and_hidden_objects_wait()
    {
        var diary = Spawn(new Diary());
        // The diary must outlive the change of scene, or the probes of the new room would have
        // nowhere to write.
        diary.Owner.KeepAcrossScenes();
        SceneLoader.Register("Room", () =>
        {
            var root = new SceneObject();
            foreach (var name in new[] { "a", "b", "hidden" }) root.AddChild(name).Add(new Probe { diary = diary });
            root.Child("hidden").Hide();
            return root;
        });

        SceneLoader.Load("Room");
        Step();
        // Both probes are created and enabled before either starts, so OnStart can count on the
        // whole scene being there. The hidden child writes nothing yet.
        Assert.Equal("a created, a enabled, b created, b enabled, a started, b started", diary.Take());

        World.Roots[^1].Show();
        Assert.Equal("hidden created, hidden enabled", diary.Take());
    }

    [Fact]
    public void A_destroyed_object_reads_as_none_from_the_end_of_the_step()
    {
        Probe? probe = Spawn(new Probe());
        probe.Owner.Destroy();
        // Destroy only marks the object; the rest of the step can still use it.
        Assert.True(probe.Exists && probe.IsRunning);
        Step();
        // The variable still holds a reference, yet Exists is false, so a plain null check would
        // not notice the destruction.
        Assert.False(probe.Exists);
        Assert.DoesNotContain(probe.Owner, World.Roots);
    }

    [Theory]
    [InlineData(false, false, 11)]
    [InlineData(false, true, 11)]
    [InlineData(true, false, 10)]
    public void Hiding_ends_routines_but_not_delayed_calls(bool hide, bool switchOff, int expected)
    {
        var probe = Spawn(new Probe());
        probe.After(0.1f, () => probe.count += 1);
        // The routine adds 1 and the delayed call 10, so the total tells which of them ran: 11 for
        // both, 10 when hiding has ended the routine.
        probe.CallLater(nameof(Probe.AddTen), 0.1f);
        (probe.Owner.Shown, probe.Enabled) = (!hide, !switchOff);
        // Five steps make 5 / 60 = 0.083 s, short of the 0.1 s delay; the sixth completes it.
        Step(5);
        Assert.Equal(0, probe.count);
        Step();
        Assert.Equal(expected, probe.count);
    }

    [Fact]
    public void Only_real_time_and_frames_pass_at_scale_zero()
    {
        var probe = Spawn(new Probe());
        Clock.Scale = 0;
        probe.After(0.1f, () => probe.count += 100);
        probe.After(0, () => probe.count += 1);
        probe.After(Wait.RealSeconds(0.5f), probe.AddTen);
        Pass(1);
        // Adds up the frame wait (1) and the real-time wait (10). The 100 would show that scaled
        // time had moved.
        Assert.Equal(11, probe.count);
    }

    [Fact]
    public void A_copy_leads_inner_references_and_events_to_itself()
    {
        var outsider = Spawn(new Diary());
        var template = new Template("Pair", () =>
        {
            var root = new SceneObject();
            var inner = root.AddChild("inner").Add(new Probe());
            // The root refers to its inner child in two ways, through the friends list and as the
            // target of an event. A copy has to redirect both.
            root.Add(new Probe { diary = outsider, friends = [inner] }).done.Call(inner, nameof(Probe.AddTen));
            return root;
        });

        var copy = template.Create().Get<Probe>();
        copy.done.Raise();

        Assert.Same(outsider, copy.diary);
        Assert.Same(copy.Owner.Child("inner"), copy.friends[0].Owner);
        // The event raised on the copy reached the copy's child, while the template's own child
        // still counts 0.
        Assert.Equal((10, 0), (copy.friends[0].count, template.Data.Child("inner").Get<Probe>().count));
    }

    [Fact]
    public void A_fault_in_one_callback_is_logged_and_the_frame_goes_on()
    {
        var probe = Spawn(new Probe());
        probe.After(0, () => throw new InvalidOperationException("boom"));
        probe.After(0, probe.AddTen);
        Step();
        // The second callback was due in the same frame as the one that threw, and still ran.
        Assert.Equal(10, probe.count);
        Assert.Contains("boom", Assert.Single(Faults));
        Faults.Clear();
    }

    [Fact]
    public void Unknown_names_are_named_in_the_error()
    {
        Action[] lookups = [() => Templates.Get("Nowhere"), () => SceneLoader.Load("Nowhere"), () => Spawn(new Probe())
            .CallLater("Nowhere", 1)];
        // No step is taken here, so CallLater has to refuse the unknown name when it is called and
        // not when the delay is over.
        Assert.All(lookups, lookup => Assert.Contains("Nowhere", Assert.ThrowsAny<Exception>(lookup).Message));
    }

    [Fact]
    public void Space_is_left_handed_and_angles_read_back_from_0_to_360()
    {
        Assert.True(Space.Euler(0, 90, 0).Turn(Space.Forward).DistanceTo(Space.Right) < 0.001f);
        // A positive pitch turns the view downwards.
        Assert.True(Space.Euler(30, 0, 0).Turn(Space.Forward).Y < 0);
        // Negative angles come back a full turn higher: -20 as 340 and -100 as 260.
        Assert.True(Space.Euler(-20, -100, 45).Angles.DistanceTo(new Vector3(340, 260, 45)) < 0.01f);
    }

    sealed class Diary : Component
    {
        public List<string> Lines { get; } = [];

        public string Take()
        {
            var text = string.Join(", ", Lines);
            Lines.Clear();
            return text;
        }
    }

    sealed class Probe : Component
    {
        public Diary? diary;
        public List<Probe> friends = [];
        public EditorEvent done = new();
        public int count;

        public void AddTen() => count += 10;

        protected override void OnCreate() => Note("created");

        protected override void OnEnable() => Note("enabled");

        protected override void OnStart() => Note("started");

        void Note(string step)
        {
            // Most tests give their probe no diary, so Exists is asked of a null reference here
            // and has to answer false.
            if (diary.Exists) diary.Lines.Add($"{Owner.Name} {step}");
        }
    }
}
