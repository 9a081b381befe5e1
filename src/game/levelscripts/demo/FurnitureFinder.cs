/*
 * Numbers the doors and drawers in a box around the player and opens them by message when a digit
 * is typed. Movement is sampled on a timer, and only a large enough step lets the trigger rebuild
 * the numbering or an empty box clear it. A door's number is its place in allDoor plus one, so
 * that list and the labels are always rebuilt together.
 */
using System.Globalization;

namespace Hexbury.LevelScripts;

/// <summary>
/// A trigger box, carried by the player, that numbers the doors and drawers inside it and opens them by digit keys.
/// </summary>
public sealed class h002_openDoor_S : Component
{
    const float SamplingTime = 0.2f;
    const float LeastMove = 0.1f;
    const int Digits = 9;

    /// <summary>The label, with a <see cref="SignText"/> in it.</summary>
    public Template keyNumberP;

    readonly List<Collider> near = [];

    public List<SceneObject> allDoor { get; } = [];
    public List<SceneObject> keyNumbers { get; } = [];
    public int allCount => allDoor.Count;
    public int keyCount => keyNumbers.Count;

    /// <summary>Whether nothing is numbered.</summary>
    public bool on => allCount == 0;

    /// <summary>
    /// True when the next movement sample may start; SampleMovement clears it for the length of its
    /// wait.
    /// </summary>
    public bool colliderOn { get; private set; } = true;
    public Vector3 triggerCollider { get; private set; }
    public Vector3 half => triggerCollider / 2;
    public Vector3 parentNowPosition { get; private set; }
    public Vector3 parentLastPosition { get; private set; }
    /// <summary>
    /// The step between two samples, which falls to 0 when a wait ends and the last position
    /// catches up.
    /// </summary>
    public float dis => parentNowPosition.DistanceTo(parentLastPosition);

    public void findDoor()
    {
        destroy();
        foreach (var furniture in Survey())
        {
            allDoor.Add(furniture.Owner);
            var box = furniture.Owner.Get<BoxVolume>();
            var label = keyNumberP.Create(furniture.Owner);
            label.LocalPosition = box.Centre + Space.Right * (box.Size.X / 2);
            // The furniture is already in the list, so the first label reads 1, which is the key
            // that selects index 0.
            label.GetBelow<SignText>().Text = allCount.ToString();
            keyNumbers.Add(label);
        }
    }

    public void destroy()
    {
        foreach (var label in keyNumbers) label.Destroy();
        keyNumbers.Clear();
        allDoor.Clear();
    }

    protected override void OnCreate() => triggerCollider = Owner.LocalScale;

    protected override void OnFrame()
    {
        if (colliderOn) Run(SampleMovement());
        if (dis > LeastMove && !on && Survey().Count == 0) destroy();
        if (Keyboard.Typed is not [>= '0' and <= '9' and var digit, ..]) return;
        // Key 1 gives index 0 and key 9 index 8, while 0 gives -1, which Select ignores.
        if (!Keyboard.IsDown(Key.MouseRight)) Select(digit - '1');

        // Past the ninth, by every number that begins with the digit: 0 opens the tenth, 1 the eleventh, and so on.
        else
        {
            // With 12 doors, digit 1 matches b = 1, 10 and 11: index 10 opens, while 19 and 20 are
            // only logged as out of range.
            for (var b = 0; b < allCount; b++)
                if (b.ToString(CultureInfo.InvariantCulture)[0] == digit) Select(b + Digits);
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (dis > LeastMove && IsFurniture(other) && !allDoor.Contains(other.Owner)) findDoor();
    }

    static bool IsFurniture(Collider collider) => collider.Owner.Tag is "DOOR" or "DRAWER";

    List<Collider> Survey()
    {
        Overlaps.InBox(Owner.Position, half * 2, Owner.Rotation, near);
        near.RemoveAll(static collider => !IsFurniture(collider));
        // The same list is handed out on each call, so a caller must finish with it before the
        // next survey.
        return near;
    }

    IEnumerable<Wait> SampleMovement()
    {
        (colliderOn, parentNowPosition) = (false, (Owner.Parent ?? Owner).Position);
        yield return Wait.Seconds(SamplingTime);
        (parentLastPosition, colliderOn) = (parentNowPosition, true);
    }

    void Select(int index)
    {
        if (index >= allCount) Log.Info("Out of range");
        else if (index >= 0)
        {
            allDoor[index].Send("sandAnimOpen");
            allDoor[index].Send("sandAnimOn", true);
        }
    }
}
