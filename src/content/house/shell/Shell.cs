/*
 * Turns a RoomPlan and its Decor into a room's scene objects. Enclose derives the wall faces from
 * the plan's area, then uses them for wall coverings, collision and mouldings, so these share the
 * same door and window cut-outs. Floor and ceiling are lists of patches, which lets the stairwell
 * be left open where a flight passes through. Pave draws the floor while Support makes it
 * walkable, and both must receive the same patches.
 */
namespace Hexbury.Content.House;

/// <summary>Builds the bare rooms: floors, walls, ceilings and the frames of their openings.</summary>
static class Shell
{
    /// <summary>
    /// The thickness between a ceiling and the floor above; Support hangs its ground this far down,
    /// so that its top lies exactly at the level.
    /// </summary>
    const float Slab = Plan.Storey - Plan.Ceiling;
    const float DadoHeight = 1;

    /// <summary>Plaster ribs round a painted border on the ceiling.</summary>
    static void Coffer(Shape s, RoomPlan plan, Colour ribs, Colour border)
    {
        var inner = plan.Area.Grown(-plan.Area.Width * 0.13f);
        foreach (var (colour, outer, width,
            depth) in new[] { (border, 0.3f, 0.3f, 0.015f), (ribs, 0, 0.08f, 0.05f), (ribs, 0.38f, 0.08f, 0.05f) })
        {
            // Each entry is a ring between two grown rectangles. The border fills 0 to 0.3 outside
            // the inner area, and the ribs fill -0.08 to 0 and 0.3 to 0.38, so they flank it
            // without overlapping.
            foreach (var part in inner.Grown(outer).Without(inner.Grown(outer - width)))
                s.Slab(colour, part.Width, depth, part.Height).At(part.X, plan.Level + Plan.Ceiling - depth, part.Y);
        }
    }

    extension(SceneObject parent)
    {
        public SceneObject Enclose(RoomPlan plan, Decor decor)
        {
            var (room, area) = (parent.AddChild(plan.Name), plan.Area);
            var (walls, hasStairs) =
                (Wall.Inside(area, plan.Level), plan == Plan.Hall || plan == Plan.Landing || plan == Plan.Cellar);
            // Raised by half a storey less 0.1, the box runs from 0.1 below the plan's centre to
            // 0.1 short of a storey above it, so stacked rooms meet without overlapping.
            room.AddChild("Air", plan.Centre.Up(Plan.Storey / 2 - 0.1f))
                .Add(new Room { Size = new Vector3(area.Width, Plan.Storey, area.Height), Ambient = decor.Ambient });

            // The cellar keeps a whole floor and the landing a whole ceiling, as the stairs end
            // there; the hall is open both ways.
            var floor = hasStairs && plan != Plan.Cellar ? area.Without(Plan.Stairwell) : [area];
            var ceiling = hasStairs && plan != Plan.Landing ? area.Without(Plan.Stairwell) : [area];
            room.Pave("Floor", decor.Floor, plan.Level, floor);
            room.Support(plan.Level, floor);

            // Rooms with stairs are covered for the full storey, because the open well would
            // otherwise show a bare strip between ceiling and floor. The covering starts above the
            // dado, so the two never overlap.
            room.Cover(walls, decor.Walls, decor.Dado is null ? 0 : DadoHeight, hasStairs ? Plan.Storey : Plan.Ceiling);
            if (decor.Dado is { } dado) room.Cover(walls, dado, 0, DadoHeight);
            foreach (var wall in walls) wall.MakeSolid(room, Plan.Ceiling);

            var windows = Windows.All.Where(window => plan.Contains(window.Inside.Position)).ToArray();
            room.Fix($"{plan.Name} trim", default, s =>
            {
                foreach (var part in ceiling)
                    s.Panel(decor.Ceiling, part.Width, part.Height).Turn(90).At(part.X, plan.Level + Plan.Ceiling, part.Y);
                // Coffer ignores the stairwell, so its rings would hang across the hole in a room
                // with stairs.
                if (windows.Length > 0 && !hasStairs) Coffer(s, plan, decor.Trim, decor.Curtains.Lighter(0.45f));
                foreach (var wall in walls)
                {
                    wall.Mould(s, decor.Trim, 0, 0.18f, 0.035f);
                    if (decor.Dado != null) wall.Mould(s, decor.Trim, DadoHeight - 0.03f, 0.07f, 0.03f);
                    wall.Mould(s, decor.Trim, Plan.Ceiling - 0.18f, 0.1f, 0.04f);
                    // Stops 0.001 short of the ceiling to keep its top face off the ceiling panel.
                    wall.Mould(s, decor.Trim, Plan.Ceiling - 0.08f, 0.079f, 0.1f);
                }
            });
            foreach (var window in windows)
                room.Fix("Curtains", window.At.Turned(180).Ahead(Plan.HalfWall),
                    s => Joinery.Curtains(s, window, decor.Curtains));
            return room;
        }

        public SceneObject Cover(Wall[] walls, Finish finish, float low, float high) =>
            parent.Fix(finish.Material.Name, default, s =>
            {
                foreach (var wall in walls) wall.Cover(s, finish.Tint, low, high, finish.Metres);
            }, finish.Material);

        public SceneObject Pave(string name, Finish finish, float level, params Patch[] parts) => parent.Fix(name, default, s =>
        {
            foreach (var part in parts)
                s.Panel(finish.Tint, part.Width, part.Height).Turn(-90).At(part.X, level, part.Y).Tiled(finish.Metres);
        }, finish.Material);

        /// <summary>Adds ground to walk on at a height.</summary>
        public void Support(float level, params Patch[] parts)
        {
            var ground = parent.AddChild("Ground");
            foreach (var part in parts) ground.Solid(part.Width, Slab, part.Height, part.X, level - Slab, part.Y, NavRole.Ground);
        }
    }
}
