/*
 * Each frame the fish turns partway toward its current point and moves along its own forward, so
 * it swims in curves. A repeating call swaps that point until food takes its place.
 */
namespace Hexbury.LevelScripts;

/// <summary>A fish that swims toward one random point after another.</summary>
public sealed class PiranaMove : Component
{
    const float FirstRedirect = 1;
    const float TurnRate = 3;

    public float moveSpeed = 3;
    public SceneObject character;
    public float timetoNextRedirect = 5;
    public bool redDirecting = true;
    public SceneObject[] PiranaRedirects = [];

    public SceneObject CurrentRedirectPoint { get; set; }

    public void PiranaRedirectsManipulation()
    {
        // The repeating call goes on after food has taken over; this test keeps it from replacing
        // the food as the target.
        if (!redDirecting) return;
        TimedObjects.SwitchNow(PiranaRedirects, false);
        CurrentRedirectPoint = Chance.Pick(PiranaRedirects);
        CurrentRedirectPoint.Show();
    }

    protected override void OnCreate()
    {
        // A point already set, as by food, is kept; otherwise the list needs at least one entry.
        CurrentRedirectPoint ??= PiranaRedirects[0];
        CallRepeating(nameof(PiranaRedirectsManipulation), FirstRedirect, timetoNextRedirect);
    }

    protected override void OnFrame()
    {
        var toward = Space.Facing(CurrentRedirectPoint.Position - character.Position);
        // At 60 frames a second the weight is 3 / 60 = 0.05 per frame.
        character.Rotation = Numbers.Mix(character.Rotation, toward, TurnRate * Clock.Delta);
        character.Position += character.Forward * (moveSpeed * Clock.Delta);
    }
}

/// <summary>Food, which calls every fish to itself for good.</summary>
public sealed class PiranaFishRedirectWithFood : Component
{
    const float FeedingSpeed = 5;

    public SceneObject[] piranafishes = [];

    protected override void OnEnable()
    {
        foreach (var fish in piranafishes.Select(fish => fish.Get<PiranaMove>()))
            (fish.redDirecting, fish.CurrentRedirectPoint, fish.moveSpeed) = (false, Owner, FeedingSpeed);
    }
}
