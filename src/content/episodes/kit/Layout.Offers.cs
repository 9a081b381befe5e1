namespace Hexbury.Content.Episodes;

// Work that is done by standing at a place, and locks on cupboards.
public sealed partial class Layout
{
    /// <summary>Gives a rule its own button, which is offered to a player who stands near a place on the floor.</summary>
    public T Workplace<T>(T work, string verb, Place floor, float radius = 1.4f) where T : Interactable
    {
        var zone = Zone(floor, radius).Named(verb);
        (work.objCol, work.interactionBtn) = (zone.Get<Collider>(), Root.AddPropButton(verb).Owner);
        return zone.Add(work);
    }

    /// <summary>An object that is shown from the start has been taken, hidden or destroyed.</summary>
    public Moment Vanished(SceneObject thing)
    {
        var gone = Moment($"{thing.Name} gone");
        Opened.Start(new Lookout { Subject = thing, Gone = gone.Trigger });
        return gone;
    }

    /// <summary>Padlocks the cupboard that a place is in.</summary>
    public void LockCupboard(Place inside, ChokeyKeyColor colour)
    {
        if (Data.chockeysToLock.Count == 0) Root.Add<CupboardLocker>();
        Data.chockeysToLock.Add(new ChockeyLockInfo { chockeyIndex = Plot.ClosetNumber(inside), chockeykeyColor = colour });
    }
}

/// <summary>Shows an object once another is no longer in play.</summary>
public sealed class Lookout : Component
{
    public required SceneObject Subject;
    public required SceneObject Gone;

    protected override void OnFrame()
    {
        if (Subject.Exists && Subject.InPlay) return;
        Gone.Show();
        Enabled = false;
    }
}

/// <summary>Hangs the cupboard locks of its level, which the spawner leaves alone.</summary>
public sealed class CupboardLocker : Component
{
    protected override void OnStart() =>
        GameManager.Instance.chockeyLockManager.LockChockeys(Owner.Get<LevelData>().chockeysToLock);
}
