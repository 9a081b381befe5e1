namespace Hexbury.Content.Episodes;

/// <summary>
/// Something that happens once in a level, and what follows from it: <c>jar.Taken.After(2).Show(ants).Play(Sounds.Munch)</c>.
/// In the layout it is a hidden object, and it happens when any rule shows that <see cref="Trigger"/>. What it shows and hides
/// is a timed object list on that object, the calls it makes are a delayed event there, and each moment that follows later
/// is a delayed call, which comes even if the trigger has been hidden since.
/// </summary>
public sealed class Moment
{
    readonly Layout layout;
    readonly ManipulateObjectsOnEnable lists;
    readonly UEventsScript script;

    internal Moment(Layout layout, SceneObject parent, string name)
    {
        this.layout = layout;
        Trigger = parent.AddChild(name).Hidden();
        lists = Trigger.Add(new ManipulateObjectsOnEnable());
        script = Trigger.Add(new UEventsScript { events = [new UEvents()] });
    }

    public SceneObject Trigger { get; }

    EditorEvent Now => script.events[0].uEvent;

    /// <summary>The moment that many game seconds later.</summary>
    public Moment After(float seconds)
    {
        var later = layout.Moment($"{Trigger.Name} +{seconds}");
        Trigger.Add(new DelayedEventCall { callTime = seconds, eventToCall = new EditorEvent().Show(later.Trigger) });
        return later;
    }

    /// <summary>The moment at which both have happened, in either order.</summary>
    public Moment And(Moment other)
    {
        var outer = layout.Moment($"{Trigger.Name} and");
        var both = new Moment(layout, outer.Trigger, other.Trigger.Name);
        Causes(outer);
        other.Causes(both);
        return both;
    }

    /// <summary>The moment at which the first of the two happens.</summary>
    public Moment Or(Moment other)
    {
        var either = layout.Moment($"{Trigger.Name} or {other.Trigger.Name}");
        Causes(either);
        other.Causes(either);
        return either;
    }

    /// <summary>This moment, provided that the other has not come before it.</summary>
    public Moment Unless(Moment other)
    {
        var gate = layout.Moment($"unless {other.Trigger.Name}");
        gate.Trigger.Show();
        var passed = new Moment(layout, gate.Trigger, Trigger.Name);
        other.Hide(gate.Trigger);
        Causes(passed);
        return layout.Moment($"{Trigger.Name} in time").CausedBy(passed);
    }

    public Moment Causes(Moment other) => Show(other.Trigger);

    public Moment Show(params SceneObject[] objects)
    {
        Switch(lists.ObjectsToEnable, lists.timeToEnable, objects);
        return this;
    }

    public Moment Hide(params SceneObject[] objects)
    {
        Switch(lists.ObjectsToDisable, lists.timeToDisable, objects);
        return this;
    }

    /// <summary>Shows the objects, which lie hidden until then.</summary>
    public Moment Reveal(params SceneObject[] objects) => Show([.. objects.Select(hidden => hidden.Hidden())]);

    /// <summary>One thing gives way to another, which lies hidden until then and puts the first away when it appears.</summary>
    public Moment Swap(SceneObject before, SceneObject after)
    {
        after.Add(new OffDummyObject { DummyObject = before });
        return Reveal(after);
    }

    /// <summary>Calls a method, or gives a field or property a value.</summary>
    public Moment Call(Entity target, string operation, object? argument = null)
    {
        Now.Call(target, operation, argument);
        return this;
    }

    /// <summary>Brings a component that acts when it is enabled into play, on an object of its own.</summary>
    public Moment Start(Component block, Place at = default) =>
        Reveal(layout.Root.AddChild(block.GetType().Name, at).Add(block).Owner);

    /// <summary>Plays a sound, from a place if one is given.</summary>
    public Moment Play(SoundClip sound, Place? at = null, float volume = 1) =>
        Start(new SoundSource { Clip = sound, PlayOnEnable = true, Volume = volume, Spatial = at is null ? 0 : 1 }, at
            ?? default);

    /// <summary>Turns Vexa one colour from her bun to her shoes.</summary>
    public Moment Drench(Material stain)
    {
        var carrier = new TextureCarrier { materialToAssignAll = [stain] };
        Start(carrier);
        carrier.Owner.Add<Drenching>();
        return this;
    }

    /// <summary>Vexa says a line.</summary>
    public Moment Say(SoundClip line) => Start(new DialoguePlayer { dialogueToPlay = line });

    /// <summary>Moves an object to a position in its parent's space, which for a mission's own props is the world's.</summary>
    public Moment Move(SceneObject thing, Vector3 to, float seconds, Ease ease = Ease.InOutSine, Looping loop = Looping.None) =>
        Enable(thing.Add(new MoveTween { EndPos = to, time = seconds, EaseType = ease, loopType = loop, ignoreTimeScale = false }));

    public Moment Turn(SceneObject thing, Vector3 euler, float seconds, Ease ease = Ease.InOutSine,
        Looping loop = Looping.None) =>
        Enable(thing.Add(new RotateTween { endRotation = euler, time = seconds, EaseType = ease, loopType = loop }));

    public Moment Resize(SceneObject thing, float scale, float seconds, Ease ease = Ease.OutBack, Looping loop = Looping.None) =>
        Enable(thing.Add(new ScaleTween { endScale = new Vector3(scale), time = seconds, EaseType = ease, loopType = loop }));

    /// <summary>Switches on a component that is off until then.</summary>
    public Moment Enable(Component component)
    {
        component.Enabled = false;
        return Call(component, nameof(component.Enabled), true);
    }

    /// <summary>Lets the player take an item or use a spot that is out of bounds until then.</summary>
    public Moment Allow(InteractableItem item)
    {
        item.isInteractable = false;
        return Call(item, nameof(item.ToggleIneractable), true);
    }

    public Moment Forbid(InteractableItem item) => Call(item, nameof(item.ToggleIneractable), false);

    /// <summary>Takes a spot away for good, leaving whatever lies on it, so that no other item can be used there.</summary>
    public Moment Close(Spot spot) => Start(new DisableItemPlacerComponent { ItemPlacerToDisable = spot.Placer });

    /// <summary>Loses the level, with the fail screen that many seconds later.</summary>
    public Moment Lose(float seconds = 1) => Start(new LevelFailOnEnable { delay = seconds });

    // An object listed twice would be switched twice.
    static void Switch(List<SceneObject> targets, List<float> delays, params SceneObject[] objects)
    {
        foreach (var target in objects)
        {
            if (targets.Contains(target)) continue;
            targets.Add(target);
            delays.Add(0);
        }
    }

    Moment CausedBy(Moment cause)
    {
        cause.Causes(this);
        return this;
    }
}
