using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.Episodes;

/// <summary>The words that the Halloween missions add to a layout: seals, trails and stage light.</summary>
static class Witchcraft
{
    const float Pace = 1.1f;
    const float AboveTray = 150;

    public const float SpeechTime = 6;

    public static readonly Colour Glow = Colour.Hex("#6CF0B0");

    static readonly Mesh Sigil = Shape.Mesh("Seal", s =>
    {
        s.Torus(Acid, 0.36f, 0.02f, 24).Turn(90);
        s.Extrude(Acid, Outline.Star(0.33f, 0.45f, 7), 0.02f);
        s.Extrude(Plum, Outline.Star(0.24f, 0.45f, 7), 0.04f);
        s.Ball(Acid, 0.035f, 6).At(0, 0, 0.45f).Ring(7).Turn(90);
    });

    static readonly Mesh Print = Shape.Mesh("Goblin's print", s =>
    {
        s.Disc(Colour.White, 0.06f, 8).Scale(1, 1, 1.6f);
        foreach (var toe in new[] { -1, 0, 1 }) s.Disc(Colour.White, 0.027f, 6).At(toe * 0.06f, 0, toe == 0 ? 0.15f : 0.12f);
    });

    extension(Layout m)
    {
        /// <summary>Her mark on a door, which bursts when the player opens it or gets past it. Gives the mark.</summary>
        public SceneObject Seal(Opening door, Moment passed)
        {
            var seal = m.Prop(Sigil, door.At.Offset(0, 1.3f, 0.18f), Materials.Glowing)
                .With(new MagicalSealController { index = door.Number, isWindow = true })
                .With(new Rotate { rotateAngle = Space.Forward, speed = 30 });
            passed.Hide(seal);
            m.Gone(seal).Play(Sounds.Zap, door.At).Reveal(m.Prop(Effects.Puff(Acid), door.At.Up(1.3f)));
            return seal;
        }

        /// <summary>The moment at which a thing is hidden, by whatever rule.</summary>
        public Moment Gone(SceneObject thing)
        {
            var gone = m.Moment($"{thing.Name} gone");
            m.Root.AddChild($"Watch on {thing.Name}")
                .Add(new FootprintsDisable { relatedObject = thing, nextFootprints = gone.Trigger });
            return gone;
        }

        /// <summary>Prints with a gleam that runs along them. Once the goal is gone they give way to what comes next.</summary>
        public SceneObject Trail(SceneObject goal, SceneObject next, params Place[] way)
        {
            var (trail, pairs) = (m.Root.AddChild("Trail"), new List<SceneObject>());
            foreach (var (from, to) in way.Zip(way.Skip(1)))
                for (var along = 0f; along < from.Position.DistanceTo(to.Position) - Pace / 2; along += Pace)
                    pairs.Add(Pair(trail, from.Facing(to).Ahead(along), Glow.Darker(0.15f), 1.2f));
            var gleam = Pair(trail, way[0], White, 1.7f).Hidden();
            return trail.With(new FootprintsBlinking { footprints = [.. pairs], highlightedFootstep = gleam })
                .With(new FootprintsDisable { relatedObject = goal, nextFootprints = next.Hidden() });
        }

        /// <summary>What somebody says during play, typed out clear of the tray and the instruction, and then gone.</summary>
        public SceneObject Speech(string words)
        {
            var screen = m.Caption("");
            screen.Children[0].Get<UiRect>().Position += new Vector2(0, AboveTray);
            var label = screen.GetBelow<Label>();
            return screen.With(new TextTyper { te = label, TextToType = words, typeWait = 0.02f, disableTime = SpeechTime });
        }

        /// <summary>A lamp on her face, since the moon is not enough for a close shot.</summary>
        public SceneObject Limelight(Place her)
        {
            var lamp = m.Root.AddChild("Limelight", her.Offset(0.6f, 2.2f, 2.2f));
            return lamp.With(new Light { Colour = Cream, Strength = 0.75f, Range = 7 });
        }
    }

    static SceneObject Pair(SceneObject trail, Place place, Colour colour, float size)
    {
        var pair = trail.AddChild("Prints", place.Up(0.05f));
        foreach (var (x, z) in new[] { (-0.14f, 0), (0.14f, Pace / 2) })
            pair.AddChild("Print").Drawn(Print, Materials.Glowing, colour).At(x, 0, z).Scaled(size).Get<Model>().CastsShadow =
                false;
        return pair;
    }
}
