namespace Hexbury.Content.Episodes;

/// <summary>Pieces of furniture that a prank swaps for a doctored copy, such as a chair with its legs sawn through.</summary>
public static class Doctoring
{
    extension(Layout m)
    {
        /// <summary>
        /// Takes a piece of the house, at its path below the house such as "Study/Chair", into the layout, and stands its
        /// doctored copy in the same place. The copy lies hidden; once a moment reveals it, the piece's model and colliders
        /// give way to it.
        /// </summary>
        public SceneObject Doctored(string piece, Furniture original, Furniture doctored, Place place)
        {
            m.Root.Add(new StandIn { For = $"House/{piece}" });
            var (before, after) = (Unfixed(original.Stand(m.Root, place)), Unfixed(doctored.Stand(m.Root, place)).Hidden());
            var look = before.Get<Model>();
            foreach (var collider in before.Components.OfType<Collider>())
                after.Add(new DisableOriginalObject { OriginalObjectMesh = look, OriginalObjectCollider = collider });
            return after;
        }
    }

    // Both come and go, so neither is merged into the house's scenery.
    static SceneObject Unfixed(SceneObject piece)
    {
        foreach (var model in piece.AllBelow<Model>()) model.IsStatic = false;
        return piece;
    }
}
