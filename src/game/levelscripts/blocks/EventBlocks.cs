namespace Hexbury.LevelScripts;

/// <summary>Starts its delayed events once, at start.</summary>
public sealed class UEventsScript : Component
{
    public List<UEvents> events = [];

    protected override void OnStart() => this.RunAll(events);
}

/// <summary>The tags that an <see cref="ObjectEnterEventTrigger"/> can wait for.</summary>
public enum ExpectedTagsEnumeration { Player, Quorrin }

/// <summary>Starts its delayed events on every entry of the expected tag.</summary>
public class ObjectEnterEventTrigger : Component
{
    public ExpectedTagsEnumeration expectedTag;
    public List<UEvents> eventsOnEntering = [];

    public virtual void OnObjectEntered() => this.RunAll(eventsOnEntering);

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag == expectedTag.ToString()) OnObjectEntered();
    }
}

/// <summary>Raises its event some time after each enabling, even if it is hidden by then.</summary>
public class DelayedEventCall : Component
{
    public EditorEvent eventToCall = new();
    public float callTime = 10;

    public void CallEvent() => eventToCall.Raise();

    protected override void OnEnable() => CallLater(nameof(CallEvent), callTime);
}

/// <summary>A <see cref="DelayedEventCall"/> for objects that are shown when play begins.</summary>
public sealed class DelayEventCallAfterPlayButtonPress : DelayedEventCall;

/// <summary>Raises one event when enabled and another when disabled.</summary>
public sealed class EventPatcher : Component
{
    public EditorEvent eventsToDispatchOnEnable = new();
    public EditorEvent eventsToDispatchOnDisnable = new();

    protected override void OnEnable() => eventsToDispatchOnEnable.Raise();

    protected override void OnDisable() => eventsToDispatchOnDisnable.Raise();
}

/// <summary>One level of one episode.</summary>
public sealed class EpisodeLevel
{
    public int currentLevel;
    public int currentEpisode;

    public bool IsLevel(int episodeIndex, int levelIndex) => currentEpisode == episodeIndex && currentLevel == levelIndex;
}

/// <summary>Raises its event at start, in the listed levels only.</summary>
public sealed class EventsInLevel : Component
{
    public List<EpisodeLevel> levels = [];
    public EditorEvent stageEvent = new();

    protected override void OnStart()
    {
        foreach (var level in levels)
            if (level.IsLevel(Constant.currentEpisode, Constant.CurrLevel)) stageEvent.Raise();
    }
}

/// <summary>Hides its object some time after each enabling.</summary>
public sealed class DisableAfterTime : Component
{
    public float disableTime = 1;
    public EditorEvent eventOnDisable = new();
    public EditorEvent eventE = new();

    public void Disable()
    {
        eventOnDisable.Raise();
        Owner.Hide();
    }

    protected override void OnEnable()
    {
        CallLater(nameof(Disable), disableTime);
        eventE.Raise();
    }
}
