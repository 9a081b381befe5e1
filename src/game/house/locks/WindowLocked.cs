/*
 * Takes the planks off a window on a timed sequence once a tool is applied. The nails slide out
 * over 1.5 seconds, the planks start to fall after 0.5 and each pair is hidden after 2.5. The
 * window itself is usable at once.
 */
namespace Hexbury.House;

/// <summary>Planks over a window, which the right tool pries off.</summary>
public sealed class WindowLocked : ItemPlacer
{
    const float NailTime = 1.5f;
    const float FallDelay = 0.5f;
    const float VanishDelay = 2.5f;

    /// <summary>Pairs of a front and a back plank, each with its two nails as first children.</summary>
    public List<SceneObject> WindowPlanks = [];

    public PlankManager? plankManager { get; set; }
    public SceneObject? frontPlank { get; private set; }
    public SceneObject? backPlank { get; private set; }

    /// <summary>
    /// Evaluated anew on each use, so it follows whichever pair the two properties hold then.
    /// </summary>
    IEnumerable<SceneObject> Nails => new[] { frontPlank, backPlank }.SelectMany(plank => plank?.Children.Take(2) ?? []);

    public override void ApplyItem(ItemCollection item, PlacementPoint? point, bool UseOnInteraction)
    {
        Owner.Get<BoxVolume>().Enabled = false;
        foreach (var pair in WindowPlanks)
        {
            // The delayed fall needs the locals, since the next pair overwrites the properties
            // before it runs.
            var (front, back) = (frontPlank, backPlank) = (pair.Children[0], pair.Children[1]);
            foreach (var nail in Nails) nail.Slide(nail.LocalPosition with { Z = 0 }, NailTime);
            After(FallDelay, () =>
            {
                front.Add<Body>();
                back.Add<Body>();
            });
            After(VanishDelay, pair.Hide);
        }
        CallLater(nameof(DisableNails), NailTime);
        plankManager?.SetUsable(true);
    }

    public void DisableNails() => TimedObjects.SwitchNow(Nails, shown: false);
}
