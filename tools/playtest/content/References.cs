/*
 * Goes through the slots of each built graph and gives a slot at most one fault, from the first
 * arm of the switch that matches it.
 */
namespace Hexbury.Playtest;

/// <summary>A reference that is not optional is set, leads into its own graph, and is no delegate.</summary>
sealed class References : IContentRule
{
    /// <summary>
    /// The arm for a component without an owner must precede the next one, which reads Owner.Root.
    /// Paths start with a dot, which [1..] drops.
    /// </summary>
    public IEnumerable<string> Faults(ContentSet content) =>
        from graph in content.Graphs
        from slot in Slot.Of(graph.Root)
        let fault = slot.Value switch
        {
            null when !slot.MayBeUnset => "is not set",
            Component { Owner: null } => "is a component on no object",
            Component other when other.Owner.Root != graph.Root => "leads outside its graph",
            SceneObject other when other.Root != graph.Root => "leads outside its graph",
            Delegate => "is a delegate",
            EditorCall call when !Operations.Has(call.Target, call.Operation, call.Argument) =>
                $"calls the unknown '{call.Operation}'",
            _ => null,
        }
        where fault != null
        select $"{graph.Template}: {slot.Component}: {slot.Path[1..]} {fault}";
}
