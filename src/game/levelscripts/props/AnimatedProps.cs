namespace Hexbury.LevelScripts;

/// <summary>Winds a dial's clip round and round, either way.</summary>
public sealed class TestDial : Component
{
    public float speed = 1;
    public float direction = 1;
    public StateAnimator anim;

    /// <summary>From 0 to 1.</summary>
    public float time;

    protected override void OnFrame()
    {
        time += Clock.Delta * direction * speed;
        if (direction > 0 && time > 1) time = 0;
        else if (direction < 0 && time <= 0) time = 1;
        anim.Play("Dial", 0, time);
    }
}

/// <summary>Lets the clip of her fall from the catwalk start events at each stage of it.</summary>
public sealed class CatWalkAnimationEvents : CustomAnimationEvents
{
    public List<UEventsClass> eventOnStartTripping = [], eventOnBeingTripped = [], eventOnRolling = [], eventOnFalling = [];

    public void EventOnStartTripping() => InvokeCutomEventsLists(eventOnStartTripping);

    public void EventOnBeingTripped() => InvokeCutomEventsLists(eventOnBeingTripped);

    public void EventOnRolling() => InvokeCutomEventsLists(eventOnRolling);

    public void EventOnFalling() => InvokeCutomEventsLists(eventOnFalling);
}
