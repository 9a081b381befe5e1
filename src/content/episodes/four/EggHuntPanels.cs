/*
 * Builds the two pop-up panels of the egg hunt and the pictures they need. The map is painted once
 * as a texture, which serves both the paper scroll on the table and the panel, and OnChart
 * converts world places to chart pixels for the painting and for the clickable marks alike. The
 * lens panel shows what a hidden camera sees of the eggs, and its buttons move that camera and a
 * pointer together. Hides is the one list of hiding places, read by the map and, through
 * HidingPlaces, by the mission.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.Episodes;

/// <summary>The map and the magnifying glass of <see cref="EggHunt"/>.</summary>
static class EggHuntPanels
{
    const int ChartWidth = 520;
    const int ChartHeight = 480;
    /// <summary>
    /// At this scale the chart spans about 520 / 12.4 = 42 metres by 480 / 12.4 = 39.
    /// </summary>
    const float PixelsAMetre = 12.4f;
    const float LensDistance = 0.3f;
    const int LensSize = 400;

    static readonly (string Name, Place Place)[] Hides =
        [("Bird bath", FrontGarden.BirdBath), ("Barbecue", BackGarden.Barbecue), ("Bins", BackGarden.Bins),
            ("Garden table", BackGarden.Table)];

    static readonly CameraTexture View = new("Through the lens", 512, 512);

    /// <summary>
    /// The texture has twice the chart's pixels in each direction and is painted at scale 2, so the
    /// drawing code keeps to chart units. Later shapes cover earlier ones, so the grounds must come
    /// first.
    /// </summary>
    static readonly Texture Chart = Painter.Texture("Egg-hunt chart", ChartWidth * 2, ChartHeight * 2, p => p.At(0, 0, () =>
    {
        p.Box(Pine.Lighter(0.5f), 0, 0, ChartWidth, ChartHeight, 16);
        Area(p, Plan.Grounds, Grass.Lighter(0.35f), "");
        Area(p, new Patch(-0.8f, 25, 0.8f, 32), Cream, "");
        Area(p, Plan.Building, Peach, "HOUSE");
        Area(p, Plan.Garage.Area, Steel, "Garage");
        Area(p, Plan.Shed.Area, Pine, "Shed");
        Area(p, Plan.Pool, Water, "Pool");
        foreach (var tree in new Place[] { new(-14, 0, -1.2f), new(1, 0, -2), new(15, 0, 12.2f), new(-13.4f, 0, 8.2f) })
        {
            // The ink disc is 2.5 larger than the leaf disc on top of it, which leaves an outline
            // as thick as the one Area draws.
            p.Circle(Ink, OnChart(tree).X, OnChart(tree).Y, 17);
            p.Circle(Leaf, OnChart(tree).X, OnChart(tree).Y, 14.5f);
        }
        // The eggs' place repeats the numbers of Row in EggHunt, so change both together.
        var (gate, eggs) = (OnChart(new Place(-3.4f, 0, 30.6f)), OnChart(new Place(3.5f, 0, 1.6f)));
        p.Text("Gate", Ink, gate.X, gate.Y, 18);
        for (var i = -1; i <= 1; i++)
        {
            // The ovals are 20 apart and not to scale. The true spacing of 1.1 would give about
            // 13.6, and ovals 18 wide would overlap.
            p.Oval(Ink, eggs.X + i * 20, eggs.Y, 9, 12);
            p.Oval(Butter, eggs.X + i * 20, eggs.Y, 7, 10);
        }
    }, scale: 2));

    static readonly Texture Rim = Painter.Texture("Rim of the lens", 1000, 1000, p =>
    {
        // A stroke 460 wide on a radius of 650 covers from 420 outwards, past the corners at about
        // 707. It masks the square camera picture and leaves a round opening.
        p.Circle(Navy, 500, 500, 650, line: 460);
        // The handle starts about 467 from the centre, under the rim's outer edge at 473. The rim
        // is painted afterwards and hides the joint.
        p.Line(Ink, 92, (830, 830), (1000, 1000));
        p.Line(Wood, 70, (830, 830), (1000, 1000));
        p.Circle(Ink, 500, 500, 440, line: 66);
        p.Circle(Gold, 500, 500, 440, line: 44);
        p.Path(White.WithAlpha(0.55f), "M170 380 A350 350 0 0 1 380 170", line: 22);
    });

    /// <summary>
    /// Has to stay below Chart, which must be initialised before a material can be made of it.
    /// </summary>
    static readonly Material Parchment = Materials.Of(Chart);
    static readonly Mesh Sheet = Shape.Mesh("Map", s => s.Panel(Colour.White, 0.5f, 0.44f).Turn(-90).Up(0.012f));
    static readonly Mesh Rolls = Shape.Mesh("Map's ends",
        s => s.Rod(Cream, 0.025f, (0.26f, 0.025f, -0.23f), (0.26f, 0.025f, 0.23f)).MirrorX());

    public static Place[] HidingPlaces => [.. Hides.Select(hide => hide.Place)];

    public static SceneObject Scroll()
    {
        var scroll = Props.Make(Sheet, Parchment);
        scroll.Put(Rolls);
        return scroll;
    }

    public static Popup Map(Layout m)
    {
        var map = m.Reading("Egg-hunt map", 900, 590);
        // One component handles the clicks of all the marks, and each mark passes itself along to
        // say which was clicked.
        var marker = map.Root.Add<EasterEggMapManipulation>();
        var chart = map.Card.AddPicture(Chart, ChartWidth, ChartHeight).At(-155, -14);
        map.Card.AddText("My booby prize: one jar of SLIME, hidden at one of these.", 22, 280, 96).Bold().At(272, 175)
            .With(new TypeWriterText());
        foreach (var (i, (name, place)) in Hides.Index())
        {
            var at = OnChart(place);
            // Chart pixels count from the top left with y downwards, while placing counts from the
            // centre with y upwards. Pixel (260, 240) therefore becomes (0, 0).
            var mark = chart.AddSurface(Skins.Round(Tone.Cream), 46, 46).Named(name).Tinted(new Colour(1, 0, 0))
                .At(at.X - ChartWidth / 2f, ChartHeight / 2f - at.Y);
            mark.Clickable().Calls(marker, nameof(marker.Button1), mark).AddHeading($"{i + 1}", 24).Stretched(0, 0, 0, 4);
            // Rows are 64 apart, at 80, 16, -48 and -112. A fifth would sit at -176 and run into
            // the instruction below.
            map.Card.AddCell(270, 56).At(272, 80 - i * 64).AddText($"{i + 1}  {name}", 22, 230).Aligned(Anchor.Left).At(0, 2);
        }
        map.Card.AddText("Click a mark to turn it green once you have looked there.", 18, 280, 72).At(272, -200);
        return map;
    }

    /// <summary>A view that steps along the eggs on the stands, from the left.</summary>
    public static Popup Lens(Layout m, Place[] stands)
    {
        var lens = m.Reading("The small print", 720, 580);
        // One camera position for each egg: level with its waist and 0.3 in front of its surface.
        // The camera is turned by 180 to look back at it.
        Vector3[] eyes = [.. stands.Select(stand =>
            stand.Offset(0, EggHuntProps.StandHeight + EggHuntProps.Waist, EggHuntProps.Girth + LensDistance).Position)];
        var camera = m.Root.AddChild("Lens camera", eyes[0], new Vector3(0, 180, 0)).Hidden()
            .With(new Camera
            {
                FieldOfView = 20,
                Target = View,
                Far = 8,
                Layers = ~GameLayers.Mask(GameLayers.Player, GameLayers.ItemsForCameraCulling)
            });
        // The camera starts hidden and is tied to the panel, so it is shown only alongside it. It
        // renders into View, which the panel displays as a picture.
        var stepper = lens.Root.ShowsAlongside(camera)
            .Add(new MagnifierCameraTween { Positions = eyes, CameraForTween = camera });
        lens.Card.AddWell(LensSize + 20, LensSize + 20).At(0, 12);
        // The rim is 2 larger than the picture, so no edge of the picture shows around it.
        lens.Card.AddPicture(View, LensSize).At(0, 12).AddPicture(Rim, LensSize + 2);

        // The pointer under the three small eggs follows the same steps.
        var pointer = lens.Card.AddSurface(Skins.Round(Tone.Yellow), 58, 58).At(-70, -234).Owner;
        // The pointer gets as many positions as the camera and starts at the first, as the camera
        // does, so equal steps keep them on the same egg. The spacing of 70 centres exactly three.
        var follower = lens.Root.Add(new MagnifierCameraTween
        {
            Positions = [.. stands.Select((_, i) => new Vector3(i * 70 - 70, -234, 0))],
            CameraForTween = pointer,
        });
        for (var i = 0; i < stands.Length; i++) lens.Card.AddHeading($"{i + 1}", 28, 50).At(i * 70 - 70, -231);
        lens.Card.AddText("Eggs, from the left:", 20, 210).At(-220, -234);
        foreach (var (text, x, key, step) in new[]
            { ("Left", -282, Key.A, nameof(stepper.MoveTweenBack)), ("Right", 282, Key.D, nameof(stepper.MoveTweenNext)) })
        {
            // Each button calls both movers. One step name serves for both because they are of the
            // same type.
            lens.Card.AddButton(text, Tone.Blue, width: 116, height: 84).At(x, 12).WithKey(key).Calls(stepper, step)
                .Calls(follower, step);
        }
        return lens;
    }

    /// <summary>
    /// World x runs to the right and world z runs up the chart, hence the minus sign. The chart's
    /// centre is x = 0 and the z of the grounds' middle; a place at x = 10 lands 124 pixels right
    /// of centre.
    /// </summary>
    static Vector2 OnChart(Place place) => new(ChartWidth / 2f + place.Position.X * PixelsAMetre,
        ChartHeight / 2f - (place.Position.Z - Plan.Grounds.Y) * PixelsAMetre);

    static void Area(Painter p, Patch patch, Colour colour, string name)
    {
        // X and Y of the patch are taken as its middle, with Y standing for world z, so half the
        // size is taken off to reach the corner where the box starts.
        var (middle, size) = (OnChart(new Place(patch.X, 0, patch.Y)), new Vector2(patch.Width, patch.Height) * PixelsAMetre);
        p.Box(colour, middle.X - size.X / 2, middle.Y - size.Y / 2, size.X, size.Y, 6);
        p.Box(Ink, middle.X - size.X / 2, middle.Y - size.Y / 2, size.X, size.Y, 6, line: 2.5f);
        // Patches more than 10 metres wide get the large lettering; one of exactly 10 gets the
        // small.
        p.Text(name, Ink, middle.X, middle.Y, patch.Width > 10 ? 30 : 18);
    }
}
