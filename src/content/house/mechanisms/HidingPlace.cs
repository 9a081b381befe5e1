namespace Hexbury.Content.House;

/// <summary>
/// A wardrobe with room for a child. Standing in it offers a button that pulls the door shut and, with the game held, says
/// what hiding does: the door keeps her eyes off him, though not her hands.
/// </summary>
static class HidingPlace
{
    const Key HideKey = Key.G;

    /// <summary>
    /// The volume that a child's middle must reach: well inside, so that the door shuts clear of him. Its middle is that of
    /// the wardrobe's floor.
    /// </summary>
    static readonly Vector3 Snug = new(0.36f, 1.2f, 0.12f);

    const string Lesson =
        "She can't see through a shut door, so she walks on by. But keep still: if she comes close enough to touch, she'll find you!";

    /// <summary>Fits out a built cupboard that is at least 0.8 m deep and has no shelves.</summary>
    public static void Build(SceneObject wardrobe)
    {
        var door = wardrobe.GetBelow<ClosetDoorsOpen>();
        var zone = wardrobe.AddChild("Hiding place").Trigger(Snug.X, Snug.Y, Snug.Z, y: 0.2f);
        var screen = wardrobe.Add(Kit.Screen("Hiding", HudLayer.PropButtons));
        var popup = screen.AddPopup("Hiding lesson", "Hidden!", 640, 330, Tone.Teal);
        popup.Root.Add<TutorialPanel>();
        popup.Card.AddText(Lesson, 24, 540, 130).At(0, 26);
        var understood = popup.Card.AddButton("Got it", Tone.Green, Icon.Tick, 240).At(0, -100).WithKey(Key.Enter);
        var hide = screen.AddButton("Hide", Tone.Teal, Icon.EyeShut, 260).At(0, -130).WithKey(HideKey).Popping().Hidden();

        var check = zone.Add(new PlayerCheck { hideBtn = hide.Owner, hidePos = zone, TutorialPanel = popup.Root.Hidden() });
        hide.Clicked.Hide(hide.Owner).Call(door, nameof(door.OpenCloseDoor)).Call(check, nameof(check.ShowTutorialPanel));
        // Shut by hand, the door leaves nothing for the button to do.
        door.objectsToDisableOnClose.Add(hide.Owner);
        door.timeForDisableObjectsOnClose.Add(0);
        understood.Calls(check, nameof(check.HideTutorialPanel));
    }
}
