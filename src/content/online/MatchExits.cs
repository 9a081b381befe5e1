using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.Online;

/// <summary>The ways off the plot: the street, and two holes in the hedge. Each place faces the house.</summary>
public static class MatchExits
{
    public static readonly Place[] All = [Street.AtGate, new(-1.6f, 0, -2.2f), new(-15.2f, 0, 22.6f, 90)];

    static readonly Colour Go = Colour.Hex("#57E389");

    static readonly Mesh Ring = Shape.Mesh("Exit ring", s =>
    {
        s.Torus(Go, 1.05f, 0.07f, 28).Up(0.06f);
        s.Extrude(Butter, [(-0.2f, 0.5f), (-0.2f, 0), (-0.48f, 0), (0, -0.55f), (0.48f, 0), (0.2f, 0), (0.2f, 0.5f)], 0.16f,
            0.03f)
            .Up(2.1f).Ring(4);
    });

    static readonly Mesh Hole = Shape.Mesh("Hole in the hedge", s =>
    {
        // A leafy tunnel in deep shade, with the lawn beyond it lit at the far end.
        s.Extrude(Leaf.Darker(0.6f), Outline.Arch(1.3f, 1.45f), 0.5f);
        s.Extrude(Leaf.Darker(0.45f), Outline.Arch(1.02f, 1.2f), 0.02f).At(0, 0, 0.26f);
        s.Extrude(Grass.Lighter(0.2f), Outline.Arch(0.62f, 0.8f), 0.02f).At(0, 0, 0.27f);
        foreach (var (i, (x, y)) in new[] { (0.8f, 0.2f), (0.8f, 0.58f), (0.76f, 0.95f), (0.58f, 1.3f), (0.22f, 1.52f) }.Index())
            s.Ball(Leaf.Lighter(i % 2 * 0.15f), 0.24f, 8).At(x, y, 0.2f).MirrorX();
    });

    public static void AddTo(SceneObject root, GameManagerMultiplayer match)
    {
        match.exitColliders = root.AddChild("Exits").Hidden();
        foreach (var place in All)
        {
            var exit = match.exitColliders.AddChild("Exit", place).Trigger(2.4f, 2, 2)
                .With(new ExitColliders { gameManagerMultiplayer = match })
                .With(new RadarMarker { Icon = Badges.Seal(Icon.Exit, Tone.Green), Size = 26 });
            exit.Put(Ring, material: Materials.Glowing);
            exit.Add(Effects.Twinkle(1.8f)).At(0, 0.8f, 0);
            if (place != Street.AtGate) root.Put(Hole, place.Ahead(-1.3f));
        }
    }
}
