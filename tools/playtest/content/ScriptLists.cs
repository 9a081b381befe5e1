/*
 * Compares list lengths in level scripts, by field name through reflection in Unpaired and by
 * typed patterns in Shortfall. Faults joins both for each component and puts the component's place
 * in front.
 */
using System.Collections;

namespace Hexbury.Playtest;

/// <summary>The lists of level scripts are as long as their rules rely on: every timed object has its delay, and so on.</summary>
sealed class ScriptLists : IContentRule
{
    /// <summary>
    /// Names are matched with case, so ObjectsToEnable and objectsToEnable are different fields.
    /// One list of objects may appear with several delay names, as scripts name their delays
    /// differently.
    /// </summary>
    static readonly (string Objects, string Delays)[] Pairs =
    [
        ("ObjectsToEnable", "timeToEnable"), ("ObjectsToDisable", "timeToDisable"),
        ("objectsToEnable", "objectsEnableTime"), ("objectsToDisable", "objectsDisableTime"),
        ("objectsToEnable", "timeForEnableObjects"), ("objectsToDisable", "timeForDisableObjects"),
        ("objectsToEnable", "durationForEnablingObjects"), ("objectsToDisable", "durationForDisablingObjects"),
        ("objectsToShowOnStart", "timeBeforeObjectsAppearance"), ("objectsToHideOnStart", "timeBeforeObjectsDisappearance"),
        ("chatAreaYPos", "shouldChatAlertPlay"),
    ];

    public IEnumerable<string> Faults(ContentSet content) =>
        from component in content.All<Component>()
        from fault in Unpaired(component).Append(Shortfall(component))
        where fault != null
        select $"{content.Where(component)} {fault}";

    /// <summary>
    /// Three objects with two delays is a fault, two with three is not. A null count makes the
    /// comparison false, so a pair matters only where both lists exist.
    /// </summary>
    static IEnumerable<string?> Unpaired(Component component) => Pairs
        .Where(pair => CountOf(component, pair.Objects) > CountOf(component, pair.Delays))
        .Select(pair => $"has more {pair.Objects} than {pair.Delays}");

    static int? CountOf(Component component, string list) =>
        (component.GetType().GetField(list)?.GetValue(component) as ICollection)?.Count;

    /// <summary>
    /// A route is needed for each redirect, and one even without redirects: none asks for 1, three
    /// ask for 3.
    /// </summary>
    static string? Shortfall(Component component) => component switch
    {
        LabObjects { cardPos.Length: < LabObjects.Slots } => "has too few card slots",
        ItchingPowderEndCinematic { chainedPointsList.Count: < 2 } => "needs two legs",
        RuinHairEndCinematic cinematic when cinematic.chainedPointsList.Count < Math.Max(1, cinematic.redirectPointsList.Count) =>
            "lacks a route",
        RandomQuestionController { Questions: [] } or FootprintsBlinking { footprints: [] } or PiranaMove { PiranaRedirects: [] }
            or RatManager { pointsForMovement: [] } or DrawStringBetweenPoints { points: [] } => "has an empty list",
        _ => null,
    };
}
