/*
 * Builds ready-made scene objects, a new one for each call, from static meshes and sprites that
 * they share. Stream makes one emitter from the common settings and lets its tune action set the
 * rest; Drops, Burst and Sparkle are presets on top of it, and Once turns an emitter into a single
 * burst. Of puts emitters onto one object, while Sides makes a mirrored pair of children. Pow and
 * Stars use no particles: they draw a mesh on a named child, which a clip moves.
 */
namespace Hexbury.Content.Art;

/// <summary>
/// The stock effects of a prank. Each plays whenever its object is shown; a burst plays once, a stream until hidden.
/// </summary>
public static class Effects
{
    static readonly Mesh StarRing = Shape.Mesh("StarRing", s =>
        s.Extrude(Palette.Butter, Outline.Star(0.06f), 0.022f, 0.008f).Turn(0, 0, 14).At(0, 0, 0.27f).Ring(5));

    static readonly Mesh Drop = Shape.Mesh("Drop", s => s.Ball(Colour.White, 0.5f, 6));
    static readonly Mesh Scrap = Shape.Mesh("Scrap", s => s.Slab(Colour.White, 1, 0.05f, 0.6f));

    static readonly Texture Cloud = Sprite("Cloud", p =>
    {
        (float X, float Y, float R)[] puffs = [(22, 36, 17), (41, 38, 18), (33, 23, 18)];
        // The shaded circles all come first, so that none covers a white one. The white ones are
        // smaller and sit up and to the left, which leaves a dark rim below: the first puff's
        // shade reaches down to y 55, its white to y 50.
        foreach (var (x, y, r) in puffs) p.Circle(Colour.White.Darker(0.1f), x, y + 2, r);
        foreach (var (x, y, r) in puffs) p.Circle(Colour.White, x - 1, y - 1, r - 2);
    });

    static readonly Texture Glint = Sprite("Glint", p => p.Stamp(Colour.White, Outline.Star(30, 0.25f, 4), 32, 32));
    /// <summary>
    /// The control points at x -12 and 76 lie outside the 64 pixels, but the curve only bends
    /// towards them: halfway along the left side x is 8.75.
    /// </summary>
    static readonly Texture Heart = Sprite("Heart", p => p.Path(Colour.White, "M32 58 C-12 26 14 -6 32 18 C50 -6 76 26 32 58Z"));
    static readonly Texture Zed = Inked("Zed", "M16 14 H48 L16 50 H48");
    static readonly Texture Bolt = Inked("Bolt", "M40 7 L22 32 H42 L24 57");
    static readonly Texture Note = Inked("Note", "M48 22 L34 10 V46 A8 6 0 1 1 33.9 45");

    static readonly Texture Bubble = Sprite("Bubble", p =>
    {
        p.Circle(Colour.White.WithAlpha(0.25f), 32, 32, 28);
        p.Circle(Colour.White, 32, 32, 28, line: 3);
        p.Circle(Colour.White, 22, 21, 6);
    });

    static readonly Texture Bee = Sprite("Bee", p =>
    {
        // The wing is painted first, so that the body covers its foot. The ink oval is 4 pixels
        // wider and 3 higher on each side than the yellow one, which makes the outline, and the
        // stripes' round ends run into it.
        p.Oval(Palette.White, 28, 17, 9, 13);
        p.Oval(Palette.Ink, 32, 38, 27, 18);
        p.Oval(Palette.Butter, 32, 38, 23, 15);
        foreach (var x in new[] { 22, 35 }) p.Line(Palette.Ink, 6, (x, 25), (x, 51));
        p.Circle(Palette.Ink, 47, 35, 3);
    });

    /// <summary>
    /// The last key is a full turn from the first, so the loop has no jump, and the even pace keeps
    /// the stars from slowing at the seam.
    /// </summary>
    static readonly MotionClip Circling = new("Circling", 1.1f,
        Track.Turn("Ring", (0, new Vector3(0, 0, 0)), (1.1f, new Vector3(0, 360, 0))).Paced(Pace.Even))
    { Loops = true };

    /// <summary>
    /// The clip's length, its last keys and its cue all follow from this. The keys between are
    /// fixed, the latest at 0.5 seconds, so it has to stay above that.
    /// </summary>
    const float PopTime = 0.7f;

    /// <summary>
    /// Both stars have 11 points, so their tips line up and the red shows as a rim: 0.34 - 0.25 =
    /// 0.09 at the tips, and about 0.06 in the notches.
    /// </summary>
    static readonly Mesh PowBurst = Shape.Mesh("Pow", s =>
    {
        s.Extrude(Palette.Red, Outline.Star(0.34f, 0.62f, 11), 0.03f, 0.01f);
        s.Extrude(Palette.Butter, Outline.Star(0.25f, 0.6f, 11), 0.05f, 0.01f);
    });

    // Its last cue comes just before the end, where a clip that does not loop stops.
    static readonly MotionClip Popping = new("Popping", PopTime,
        Track.Size("Burst", (0, 0.1f), (0.1f, 1.25f), (0.2f, 1), (0.5f, 1.05f), (PopTime, 0.15f)),
        Track.Turn("Burst", (0, new Vector3(0, 0, -12)), (PopTime, new Vector3(0, 0, 10))))
    { Cues = [new Cue(PopTime - Clock.Step * 2, nameof(EffectHandling.DisableObject))] };

    /// <summary>A comic burst for a blow, facing along its own z, which puts itself away when its clip is over.</summary>
    public static SceneObject Pow()
    {
        var pow = new SceneObject("Pow");
        // The child's name must match the one in the tracks of Popping, which find it by that
        // name.
        pow.AddChild("Burst").Drawn(PowBurst, Materials.Glowing).Get<Model>().CastsShadow = false;
        pow.Add(new ClipAnimator { Clips = [Popping] });
        pow.Add<EffectHandling>();
        return pow;
    }

    /// <summary>Stars that circle its origin.</summary>
    public static SceneObject Stars()
    {
        var stars = new SceneObject("Stars");
        // The lean sits on a parent of its own, because the clip's track sets the turn of Ring.
        stars.AddChild("Tilt", euler: new Vector3(10, 0, 10)).AddChild("Ring").Drawn(StarRing, Materials.Glowing);
        stars.Add(new ClipAnimator { Clips = [Circling] });
        return stars;
    }

    /// <summary>Two jets, for a head's own space.</summary>
    public static SceneObject EarSteam() => Sides("EarSteam", new Vector3(0.15f, 0.1f, 0), side =>
        Stream(Cloud, Colour.White, rate: 26, size: 0.06f, speed: 2, life: 0.6f, p =>
            (p.Direction, p.Growth, p.Drag, p.Gravity, p.Spread, p.Spin) =
                (new Vector3(side, 0.3f, 0), 4.5f, 2.4f, -1.4f, 9, 90)));

    /// <summary>Two fountains, for a head's own space.</summary>
    public static SceneObject Tears() => Sides("Tears", new Vector3(0.085f, 0.1f, 0.13f), side =>
        Drops(Palette.Water, 0.042f, 1.5f, p => (p.Rate, p.Direction, p.Spread) = (34, new Vector3(side, 0.9f, 0.4f), 9)));

    public static SceneObject Sweat() => Of("Sweat", Drops(Palette.Water, 0.036f, 1.5f, p => (p.Rate, p.Spread) = (9, 65)));

    /// <summary>Gobs that fly out once.</summary>
    public static SceneObject Splat(Colour colour, float size = 1) => Of("Splat",
        Once(28, Drops(colour, 0.075f * size, 3 * MathF.Sqrt(size), p => (p.Spread, p.Variety) = (110, 0.7f))),
            Burst(colour.Lighter(0.3f), 5, size * 0.6f));

    /// <summary>
    /// Speed grows with the root of the size because, drag aside, the height of a throw grows with
    /// the square of its speed. Size 4 doubles the speed and so makes the splash four times as
    /// high.
    /// </summary>
    public static SceneObject Splash(float size = 1) => Of("Splash",
        Once(50, Drops(Palette.Water, 0.09f * size, 4.2f * MathF.Sqrt(size), p => (p.Spread, p.Variety, p.Life) = (32, 0.6f, 1))),
            Burst(Colour.White, 8, size));

    /// <summary>A stream along its object's forward.</summary>
    public static SceneObject Spray(Colour colour, float speed = 3) => Of("Spray",
        Drops(colour, 0.03f, speed, p => (p.Rate, p.Direction, p.Spread, p.Gravity) = (70, Space.Forward, 14, 4)));

    /// <summary>One cloud that blooms and thins.</summary>
    public static SceneObject Puff(Colour colour, float size = 1) => Of("Puff", Burst(colour, 14, size));

    /// <summary>A rising column: smoke when grey, steam when white, a stink or a potion when coloured.</summary>
    public static SceneObject Smoke(Colour colour, float size = 1) =>
        Of("Smoke", Stream(Cloud, colour.WithAlpha(0.8f), 7, 0.14f * size, 0.5f * size, 1.7f,
        p => (p.Growth, p.Spin, p.Area) = (3.2f, 40, new Vector3(0.15f * size))));

    /// <summary>
    /// The smoke is sparser but faster and longer-lived than the fire. At size 1, drag aside, it
    /// travels 1.1 * 1.5 = 1.65 against 0.9 * 0.6 = 0.54, so it shows beyond the flames.
    /// </summary>
    public static SceneObject Flames(float size = 1) => Of("Flames",
        Stream(Cloud, Palette.Orange, 26, 0.3f * size, 0.9f * size, 0.6f, p =>
            (p.Growth, p.Spin, p.Area, p.Palette, p.Fade) =
                (0.2f, 120, new Vector3(0.25f * size), [Palette.Orange, Palette.Butter], Palette.Red)),
        Stream(Cloud, Palette.Slate.WithAlpha(0.5f), 4, 0.15f * size, 1.1f * size, 1.5f, p => p.Growth = 3.5f));

    public static SceneObject Sparks(float size = 1) => Of("Sparks", Sparkle(size));

    /// <summary>Crackles all over a person whose middle is at its origin.</summary>
    public static SceneObject Electricity(float size = 1) =>
        Of("Electricity", Sparkle(size), Stream(Bolt, Palette.Butter, 34, 0.3f * size, 0.2f, 0.14f,
        p => (p.Area, p.Spin, p.Fade, p.Palette) =
            (new Vector3(0.9f, 1.7f, 0.7f) * size, 400, Colour.White, [Palette.Butter, Palette.Sky])));

    public static SceneObject Explosion(float size = 1) => Of("Explosion",
        Burst(Palette.Slate, 16, size * 1.7f), Once(14, Stream(Cloud, Palette.Orange, 0, 0.35f * size, 3.4f * size, 0.45f, p =>
            (p.Spread, p.Drag, p.Growth, p.Palette) = (180, 5, 2, [Palette.Orange, Palette.Butter, Palette.White]))),
                Once(40, Sparkle(size * 2)));

    public static SceneObject Confetti(float size = 1) =>
        Of("Confetti", Once(110, Stream(null, Colour.White, 0, 0.06f * size, 6 * size, 2.6f, p =>
    {
        (p.Mesh, p.Spread, p.Gravity, p.Drag, p.Spin, p.Variety, p.Fade) = (Scrap, 42, 3, 2.4f, 600, 0.5f, Colour.White);
        p.Palette = [Palette.Coral, Palette.Teal, Palette.Butter, Palette.Blue, Palette.Pink];
    })));

    public static SceneObject Twinkle(float across = 0.4f) =>
        Of("Twinkle", Stream(Glint, Palette.Butter.Lighter(0.4f), 8, 0.11f, 0.1f, 0.7f,
        p => (p.Area, p.Growth) = (new Vector3(across), 0.2f)));

    public static SceneObject Snores() => Drifting("Snores", Zed, Palette.Sky, 1.3f);

    public static SceneObject Notes() => Drifting("Notes", Note, Palette.Butter, 2.4f);

    public static SceneObject Hearts() => Drifting("Hearts", Heart, Palette.Pink, 3);

    public static SceneObject Bubbles() => Drifting("Bubbles", Bubble, Colour.White, 7);

    public static SceneObject Bees() => Of("Bees", Stream(Bee, Colour.White, 12, 0.075f, 0.12f, 1.4f, p =>
        (p.Shape, p.Area, p.Orbit, p.Spread, p.FollowsEmitter, p.Fade) =
            (EmitterShape.Ring, new Vector3(0.65f), 380, 180, true, Colour.White)));

    /// <summary>
    /// The life is fixed at 2 seconds, so about twice the rate is in the air at once: two or three
    /// for Snores, fourteen for Bubbles.
    /// </summary>
    static SceneObject Drifting(string name, Texture sprite, Colour colour, float rate) =>
        Of(name, Stream(sprite, colour, rate, 0.09f, 0.3f, 2,
        p => (p.Growth, p.Spread, p.Direction) = (2.2f, 30, new Vector3(0.3f, 1, 0.2f))));

    static Particles Sparkle(float size) => Stream(null, Palette.Butter, 50, 0.035f * size, 2.6f * size, 0.4f,
        p => (p.Spread, p.Gravity, p.Stretch, p.Additive, p.Variety) = (180, 5, 0.04f, true, 0.6f));

    static Particles Burst(Colour colour, int count, float size) =>
        Once(count, Stream(Cloud, colour, 0, 0.2f * size, 1.7f * size, 0.9f,
        p => (p.Spread, p.Drag, p.Growth, p.Gravity, p.Spin) = (180, 4, 2.2f, -0.5f, 70)));

    /// <summary>
    /// The rate starts at 0, so a caller must either set one in tune or wrap the result in Once. As
    /// tune runs after the defaults here, it can replace them, as Spray does with the gravity.
    /// </summary>
    static Particles Drops(Colour colour, float size, float speed, Action<Particles> tune) =>
        Stream(null, colour, 0, size, speed, 0.7f, p =>
    {
        (p.Mesh, p.Gravity, p.Growth, p.Fade) = (Drop, 8, 0.4f, Colour.White);
        tune(p);
    });

    static Particles Stream(Texture? sprite, Colour colour, float rate, float size, float speed, float life,
        Action<Particles> tune)
    {
        var particles = new Particles();
        (particles.Sprite, particles.Colour, particles.Rate, particles.Size, particles.Speed, particles.Life) =
            (sprite, colour, rate, size, speed, life);
        tune(particles);
        return particles;
    }

    /// <summary>
    /// Changes the emitter it is given and returns that same one. It has to be applied after the
    /// tuning, because it clears the rate: the 50 of Sparkle becomes 0 in Explosion, where 40
    /// sparks fly once.
    /// </summary>
    static Particles Once(int count, Particles particles)
    {
        (particles.Burst, particles.Rate, particles.Loop) = (count, 0, false);
        return particles;
    }

    static SceneObject Of(string name, params Particles[] emitters)
    {
        var effect = new SceneObject(name);
        foreach (var emitter in emitters) effect.Add(emitter);
        return effect;
    }

    /// <summary>
    /// Takes the place of the right-hand jet and flips its X for the left. The emitter function
    /// runs once for each side, so that each child owns its particles, and gets 1 or -1 to mirror
    /// their direction.
    /// </summary>
    static SceneObject Sides(string name, Vector3 right, Func<int, Particles> emitter)
    {
        var effect = new SceneObject(name);
        foreach (var side in new[] { 1, -1 }) effect.AddChild("Jet", right with { X = right.X * side }).Add(emitter(side));
        return effect;
    }

    static Texture Sprite(string name, Action<Painter> paint) => Painter.Texture(name, 64, 64, paint);

    /// <summary>
    /// The white line lies over a wider dark one, which leaves (13 - 7) / 2 = 3 pixels of ink on
    /// either side. A path should keep 6.5 pixels from the edge of the texture: the top of Bolt, at
    /// y 7, just fits.
    /// </summary>
    static Texture Inked(string name, string path) => Sprite(name, p =>
    {
        p.Path(Palette.Ink, path, line: 13);
        p.Path(Colour.White, path, line: 7);
    });
}
