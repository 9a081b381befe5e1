namespace Hexbury.Desktop;

// Moving things blend the light of the nearest points of a coarse grid, so that it never jumps as they go.
sealed partial class LightField
{
    const float ProbePitch = 0.5f;

    /// <summary>Stands in for the occlusion that scenery has and moving things lack.</summary>
    const float ProbeOpenness = 0.95f;

    /// <summary>A drawer's middle lies inside its cupboard, yet its front is lit by the room's lamps.</summary>
    const float FurnitureDepth = 0.5f;

    /// <summary>Room for the points that a walk round a house comes near, so that the grid seldom grows during play.</summary>
    const int ProbesExpected = 4096;

    readonly Dictionary<Vector3, (Probe Light, int Room)> probes = new(ProbesExpected);

    /// <summary>For the drawing thread only.</summary>
    public Probe LightAt(Vector3 point, in Daylight daylight)
    {
        var room = RoomAt(point);
        var cell = Vector3.Round(point / ProbePitch - new Vector3(0.5f));
        var within = point / ProbePitch - cell;
        var (sum, total) = (default(Probe), 0f);
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3(i & 1, i >> 1 & 1, i >> 2);
            if (!probes.TryGetValue(cell + corner, out var probe))
                probes[cell + corner] = probe = Measure((cell + corner) * ProbePitch);
            // A corner beyond a wall or under the floor has nothing to say about this side.
            if (probe.Room != room) continue;
            var shares = Vector3.One - Vector3.Abs(within - corner);
            var weight = shares.X * shares.Y * shares.Z + 0.001f;
            (sum, total) = (sum + probe.Light * weight, total + weight);
        }
        var light = total > 0 ? sum * (1 / total) : Measure(point).Light;
        return light with { Fill = light.Fill * daylight.FillColour(room < 0 ? 1 : 0), Sunlight = light.Sunlight * daylight.Sun };
    }

    (Probe Light, int Room) Measure(Vector3 point)
    {
        var room = RoomAt(point);
        var (lamplight, toLamp) = (Vector3.Zero, Vector3.Zero);
        foreach (var (lamp, lampRoom) in lamps)
        {
            if (lamp.ReachAt(point) is not (> 0 and var reach)) continue;
            var isHere = lampRoom == room;
            if (!IsClear(point, lamp.Position, isHere ? FurnitureDepth : 0)) reach *= isHere ? LampBounce : 0;
            lamplight += lamp.Colour * (reach * Shading.LampStrength);
            toLamp += (lamp.Position - point).Unit * (reach * lamp.Colour.Y);
        }
        var fill = (room < 0 ? Vector3.One : rooms[room].Ambient) * ProbeOpenness;
        var isSunlit = sun.Lights(point + (room < 0 ? Space.Up * 0.1f : default));
        return (new Probe(fill, lamplight, toLamp, new Vector3(isSunlit ? room < 0 ? 1 : 0.6f : 0)), room);
    }
}
