/*
 * Keeps the panel's entries in five lists, one for each character, filled through an event that
 * ObjectiveInstructions raises as it places an entry. Choosing a character shows that list and
 * hides the others.
 */
namespace Hexbury.LevelScripts;

/// <summary>Shows one character's instructions at a time, and slides the list in and out.</summary>
public sealed class DropDownManagement : Component
{
    public static DropDownManagement instance;

    public SceneObject ScrollView;
    public bool isShowing = true;

    public List<SceneObject> mompanels { get; } = [];
    public List<SceneObject> babypanels { get; } = [];
    public List<SceneObject> huspanels { get; } = [];
    public List<SceneObject> DaughterPanel { get; } = [];
    public List<SceneObject> FriendPanel { get; } = [];

    /// <summary>
    /// The order must match the MissionID numbers, as both methods below pick a list by position.
    /// </summary>
    List<SceneObject>[] Lists => [mompanels, babypanels, huspanels, DaughterPanel, FriendPanel];

    /// <summary>
    /// A value outside 0 to 4 finds no list and is dropped.
    /// </summary>
    public void Addvalue(int value, SceneObject gm) => Lists.ElementAtOrDefault(value)?.Add(gm);

    /// <summary>
    /// A number that matches no character hides all five lists.
    /// </summary>
    public void ShowDropdown(int n)
    {
        foreach (var (character, entries) in Lists.Index()) TimedObjects.SwitchNow(entries, character == n);
    }

    public void ShowHide()
    {
        ScrollView.Get<StateAnimator>().Fire(isShowing ? "Hide" : "Show");
        isShowing = !isShowing;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => ObjectiveInstructions.OnbuttonClickHide += Addvalue;

    protected override void OnDisable() => ObjectiveInstructions.OnbuttonClickHide -= Addvalue;
}
