namespace Hexbury.Playtest;

// Tutorial steps, and work that is done by standing at a place.
sealed partial class Tester
{
    /// <summary>Waits for a tutorial step, and reads it.</summary>
    public void Learn(TutorialType lesson)
    {
        Until(() => TutorialsHandler.Step == lesson, 8, $"the lesson {lesson}");
        Wait(0.6f);
        Look($"{lesson}");
    }

    /// <summary>Walks up to a workplace until its button is offered, and presses that.</summary>
    public void WorkAt(string verb, ItemName holding = ItemName.NONE) => Persevere(() =>
    {
        if (holding != ItemName.NONE) Wield(holding);
        Until(() => World.All<Interactable>().Any(IsIt), 5, $"a place to '{verb}'");
        var work = Nearest<Interactable>(IsIt);
        Check(NavMap.Nearest(work.Owner.Position, 1.5f, out var spot), $"room to '{verb}'");
        WalkTo(spot, orUntil: () => work.interactionBtn!.InPlay && Feet.DistanceTo(spot) < 1);
        Until(() => CanClick(verb), 2, $"'{verb}' to be offered");
        Look(verb);
        Press(Key.E);

        bool IsIt(Interactable found) => found.Owner.Name == verb;
    });
}
