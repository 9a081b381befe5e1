/*
 * Supplies the models, poses and acts for the safe-cracking mission. Meshes are built once as
 * static fields, and the factory methods wrap them in new scene objects, adding solids, hinges and
 * movement. Parts that the mission has to drive later, such as doors, lids and the padlock, come
 * back as out parameters. Shared measurements are constants, so a mesh, its solid and its hinge
 * stay in step. Rats are made in two layers, an outer object for callers to place and an inner one
 * that wriggles.
 */
using static Hexbury.Content.Art.Palette;
using static Hexbury.Content.Characters.VexaPoses;

namespace Hexbury.Content.Episodes;

/// <summary>The things and acts of <see cref="SafeCracker"/>.</summary>
static class SafeCrackerProps
{
    /// <summary>
    /// Shared by the strongbox, its solid, the feasting rats and the mission's cheese spot, so they
    /// move together. The safe's walls, lid and door use fixed heights and would need changing by
    /// hand.
    /// </summary>
    public const float ShelfHeight = 0.66f;

    public static readonly Vector3 AtThroat = new(0, -0.03f, 0.04f);
    public static readonly Vector3 Draped = new(32, 0, 0);

    public static readonly ItemDef Cheese = new(ItemName.CHEESE, "Smelly cheese", new(0.28f, 0.17f, 0.18f), s =>
    {
        // The top slopes from 0.03 at the thin end to 0.17 at the thick one. A new hole must stay
        // under that slope: at x 0.08 the top is at 0.14, and the hole there reaches 0.128. The
        // holes are flat discs at z 0.09, half the depth, mirrored to show on both sides.
        s.Extrude(Butter, [(-0.14f, 0), (0.14f, 0), (0.14f, 0.17f), (-0.14f, 0.03f)], 0.18f, 0.012f);
        foreach (var (x, y, size) in new[] { (0.08f, 0.1f, 0.028f), (0.01f, 0.045f, 0.022f), (-0.07f, 0.028f, 0.014f) })
            s.Ball(Orange, size, 8).Scale(1, 1, 0.25f).At(x, y, 0.09f).MirrorZ();
    })
    { IsPlaced = true };

    static readonly Arm AtNeck = Arm.Chest(0.1f, 0, 0.2f).PalmIn.Pinching;
    /// <summary>
    /// Read directly by Admiring and Bejewelled while they initialise, so it must stay above them,
    /// with AtNeck above it.
    /// </summary>
    static readonly Stance Preening = Loose.Back(-6).Head(-12, 0, 8).Arms(AtNeck).Face(Faces.Blissful);

    /// <summary>
    /// The mission hangs her line on "preen", which falls after the first 0.8 seconds.
    /// </summary>
    public static readonly Act Admiring = new Act(Enemy_States.CheckHeadPieceAndBadge, Loose.Arms(AtNeck).Head(18)
        .Face(Faces.Happy))
        .Hold(0.8f).Mark("preen").To(0.5f, Preening.Left(Arm.OnHip).Right(Arm.OnHead))
        .Alternate(2, 0.55f, s => s.Hips(0.06f, 0).Back(-6, 18).Head(-10, -14, 8))
        .Snap(Loose.Arms(Arm.OnHeart).Shrug(1).Face(Faces.Suspicious)).Alternate(2, 0.5f, s => s.Head(0, 35).Looking(1))
        .To(0.4f, s => s.Head(0).Shrug(0).Face(Faces.Wicked)).Hold(0.8f);

    public static readonly Act Listening = new Act(Enemy_States.DetectPrankStanding, Prowling)
        .Mark("listen").Alternate(2, 0.8f, s => s.Head(-20, 45).Looking(1)).To(0.5f, Akimbo.Face(Faces.Puzzled)).Hold(1);

    /// <summary>
    /// The mission attaches cuts, voices and rats to these marks, so renaming or moving one has to
    /// be matched there. The swing after "reach" starts from s.LeftArm and so grips from wherever
    /// the reach left her arm. Loop follows "dance", which makes the dancing repeat rather than end
    /// the act.
    /// </summary>
    public static readonly Act Bejewelled = new Act(Enemy_States.ReactionOnScareFromRats, Prim.Face(Faces.Blissful))
        .Mark("reach").To(0.7f, s => s.Back(10, -25, 24).Hips(-0.12f, -0.2f).Head(-14, 30).Right(Arm.OnHeart)
            .Left(Arm.At(0.72f, 0.85f, -0.35f).PalmDown.Open))
        .Swing(3, 0.14f, s => s.Left(s.LeftArm.Moved(0.04f, 0.04f, 0).Gripping))
        .To(0.5f, Preening).Mark("wear").Swing(3, 0.32f, s => s.Arms(AtNeck.Moved(0.05f, -0.06f, 0)).Head(-12, 0, -8))
        .Mark("squeak").To(0.08f, s => s.Head(0).Arms(AtNeck.Moved(0.18f, -0.1f, 0)).Face(Faces.Shocked with { Open = 0 }))
        .Hold(0.5f)
        .To(0.4f, s => s.Head(12).Looking(0, -1)).Hold(0.4f)
        .To(0.4f, s => s.Head(-4).Face(Faces.Scared with { Cross = 0.7f }).Looking(0, 1)).Shake(0.8f, 0.4f)
        .Mark("shriek").To(0.25f, Startled.Moved(0, 0.4f).Arms(Arm.Overhead).Feet(0.2f, 0.25f)
        .Face(Faces.Screaming), Pace.SlowDown)
        .Shake(0.6f, 2).To(0.2f, s => s.Moved(0, 0).Feet(0.05f, pitch: 40).Knees(-0.5f), Pace.SpeedUp)
        .Mark("dance").Loop()
        .Alternate(8, 0.14f, s => s.Moved(0, 0.1f).RightFoot(0.08f, 0.5f, 0.15f).Back(-6, 0, 10).Bun(0, 20)
            .Left(Arm.Overhead.Moved(0.15f, -0.1f, 0)).Right(Arm.Chest(0.45f, 0.1f, 0.2f).Clawed));

    static readonly Mesh Rat = Shape.Mesh("Rat", s =>
    {
        var fur = Slate.Lighter(0.22f);
        s.Ball(fur, 0.065f, 12).Scale(1, 1, 1.6f).Up(0.075f);
        // The snout is turned to lie along z, so its tip at 0.11 lands at 0.09 + 0.11 = 0.2, just
        // behind the nose at 0.205. The rat therefore faces positive z, which RatRace counts on.
        s.Lathe(fur, [(0, -0.03f), (0.045f, 0), (0.04f, 0.04f), (0.012f, 0.11f)], 10).Turn(90).At(0, 0.1f, 0.09f);
        s.Ball(Pink, 0.016f, 8).At(0, 0.1f, 0.205f);
        s.Ball(Pink, 0.036f, 10).Scale(1, 1, 0.3f).At(0.045f, 0.155f, 0.085f).MirrorX();
        s.Ball(White, 0.017f, 8).At(0.024f, 0.13f, 0.135f).MirrorX();
        s.Ball(Ink, 0.009f, 6).At(0.026f, 0.133f, 0.148f).MirrorX();
        s.Slab(White, 0.016f, 0.025f, 0.006f).At(0, 0.062f, 0.18f);
        s.Ball(Pink, 0.016f, 6).Scale(1, 0.7f, 1.6f).At(0.045f, 0.012f, 0.055f).FourCorners();
        s.Tube(Pink, 0.011f, [(0, 0.06f, -0.09f), (0.03f, 0.04f, -0.17f), (-0.03f, 0.07f, -0.24f), (0.01f, 0.13f, -0.28f)],
            0.004f);
    });

    static readonly Mesh Pearls = Shape.Mesh("Necklace", s =>
    {
        // Eighteen pearls on a circle of radius 0.125 lie about 0.044 apart, which is one pearl's
        // width, so they just touch. Another count or radius leaves gaps or overlaps.
        s.Ball(White, 0.022f, 8).At(0, 0, 0.125f).Ring(18);
        s.Extrude(Gold, Outline.Star(0.065f, 0.7f, 8), 0.02f).Turn(-40).At(0, -0.035f, 0.175f);
        s.Ball(Water, 0.04f, 6).At(0, -0.028f, 0.185f);
    });

    static readonly Mesh Strongbox = Shape.Mesh("Open safe", s =>
    {
        // The base fills the height from 0.08 to the shelf, and the sides and top frame an opening
        // 0.76 wide above it. The top ends at 1.13 + 0.12 = 1.25, where the emblem seats its rat.
        s.Box(Navy, 1, ShelfHeight - 0.08f, 0.8f, 0.04f).Up(0.08f);
        s.Box(Navy, 0.12f, 0.6f, 0.8f, 0.04f).At(0.44f, 0.6f, 0).MirrorX();
        s.Box(Navy, 1, 0.12f, 0.8f, 0.04f).Up(1.13f);
        s.Slab(Coral, 0.86f, 0.55f, 0.1f).At(0, 0.62f, -0.33f);
        s.Slab(Coral, 0.76f, 0.01f, 0.7f).Up(ShelfHeight - 0.005f);
        s.Cylinder(Ink, 0.07f, 0.1f).At(0.38f, 0, 0.28f).FourCorners();
    });

    /// <summary>Hung on the right, so that a quarter turn swings it out.</summary>
    static readonly Mesh Hatch = Shape.Mesh("Safe door", s => s.Group(g =>
    {
        // Drawn from x 0 to 0.88 and then flipped with the whole group to run from -0.88 to 0.
        // That leaves the origin on the right edge, where the door has to turn.
        g.Box(Navy.Lighter(0.18f), 0.88f, 1, 0.08f, 0.03f).At(0.44f, 0, 0);
        g.Extrude(Gold, Outline.Gear(0.15f), 0.06f).At(0.24f, 0.6f, 0.07f);
        g.Box(Steel, 0.3f, 0.44f, 0.05f).At(0.64f, 0.42f, 0.05f);
        g.Slab(Mint, 0.23f, 0.07f, 0.02f).At(0.64f, 0.75f, 0.075f);
        // Three columns by four rows make twelve keys. The columns at 0.555, 0.64 and 0.725 are
        // centred on the steel panel at 0.64.
        g.Slab(Ink, 0.06f, 0.05f, 0.03f).At(0.555f, 0.45f, 0.075f).Repeat(3, 0.085f, 0, 0).Repeat(4, 0, 0.07f, 0);
    }).Scale(-1, 1, 1));

    static readonly Mesh Stand = Shape.Mesh("Easel", s =>
    {
        s.Rod(Pine, 0.025f, (0.32f, 0, 0.1f), (0.06f, 1.9f, -0.04f)).MirrorX();
        s.Rod(Pine, 0.025f, (0, 0, -0.35f), (0, 1.8f, -0.05f));
        s.Box(Wood, 0.8f, 0.05f, 0.14f).At(0, 0.8f, 0.11f);
    });

    public static SceneObject Necklace() => Props.Make(Pearls, Materials.Shiny);

    public static SceneObject Safe(out SceneObject door)
    {
        // Solid below the shelf and at the top, with the space between left clear so that the
        // player can reach in.
        var safe = Props.Make(Strongbox).Solid(1, ShelfHeight, 0.8f).Solid(1, 0.12f, 0.8f, y: 1.13f);
        // Placed by its hinge edge: x 0.44 lets the leaf span the front from -0.44 to 0.44, and z
        // 0.44 is half the safe's depth plus half the door's thickness. The solid is shifted by
        // -0.44 because the leaf lies to one side of its origin.
        door = safe.Put(Hatch, 0.44f, 0.18f, 0.44f).Solid(0.88f, 1, 0.1f, -0.44f);
        safe.Add(new door_op { door = door });
        return safe;
    }

    /// <summary>A portrait in which she wears one digit of the code as a medal.</summary>
    public static SceneObject Easel(int place, char digit)
    {
        var easel = Props.Make(Stand);
        easel.Add(Portrait(place, digit, 0.62f)).At(0, 1.38f, 0.07f);
        return easel;
    }

    /// <summary>A small one, shut away in a cabinet whose door swings open on the way to it.</summary>
    public static SceneObject Cabinet(int place, char digit, out SceneObject door, out SceneObject portrait)
    {
        var cabinet = Props.Make(Carcass).Solid(CabinetWidth, CabinetHeight, CabinetDepth);
        // The hinge sits on the front right edge, and the door mesh is drawn to the left of it,
        // from -0.59 to -0.01. Turning this object swings the door, while turning a door centred
        // on its origin would spin it in place.
        door = cabinet.AddChild("Hinge", new Vector3(CabinetWidth / 2, 0.06f, CabinetDepth / 2));
        door.Put(Shape.Mesh("Cabinet door", s =>
        {
            s.Box(Walnut.Lighter(0.12f), CabinetWidth - 0.02f, CabinetHeight - 0.1f, 0.035f, 0.015f).At(-CabinetWidth / 2, 0, 0.018f);
            s.Ball(Gold, 0.025f).At(-CabinetWidth + 0.08f, CabinetHeight / 2 - 0.05f, 0.05f);
        }));
        // Handed out so that the mission can hide it and have the cabinet reveal it.
        portrait = cabinet.Add(Portrait(place, digit, 0.3f)).At(0, 0.34f, -0.02f);
        portrait.LocalEuler = new Vector3(-8, 0, 0);
        return cabinet;
    }

    /// <summary>
    /// As constants these do not depend on initialisation order, so the carcass and the door can
    /// both use them wherever they are declared.
    /// </summary>
    const float CabinetWidth = 0.6f, CabinetHeight = 0.8f, CabinetDepth = 0.42f;

    static readonly Mesh Carcass = Shape.Mesh("Cabinet", s =>
    {
        s.Box(Walnut, CabinetWidth, 0.06f, CabinetDepth).Repeat(2, 0, CabinetHeight - 0.06f, 0);
        s.Box(Walnut, 0.04f, CabinetHeight, CabinetDepth).At(CabinetWidth / 2 - 0.02f, 0, 0).MirrorX();
        s.Box(Walnut.Darker(0.2f), CabinetWidth, CabinetHeight, 0.03f).At(0, 0, -CabinetDepth / 2 + 0.015f);
        s.Box(Walnut.Darker(0.1f), CabinetWidth + 0.04f, 0.03f, CabinetDepth + 0.04f).Up(CabinetHeight);
    });

    /// <summary>
    /// Place picks the sign and background colour from Keypad.Signs, so it must be a valid index
    /// there; the mission passes 0 to 3. The texture's name holds both place and digit, so
    /// different pictures get different names.
    /// </summary>
    static SceneObject Portrait(int place, char digit, float width)
    {
        var portrait = Materials.Of(Painter.Texture($"Portrait {place} with {digit}", 192, 288, p =>
        {
            Pictures.Portrait(p, Keypad.Signs[place].Colour.Darker(0.35f));
            // Painted in layers, with the digit last so that it lies on top of the sign. The band
            // runs from 20 to 172, centred on 96 like the sign and digit, and ends at 255 + 33 =
            // 288, the bottom edge of the texture.
            p.Box(Plum, 20, 255, 152, 33);
            Keypad.PaintSign(p, place, 96, 234);
            p.Text($"{digit}", Ink, 96, 234, 56);
        }), glow: 0.25f);
        return Pictures.Framed(portrait, width);
    }

    /// <summary>
    /// Width and depth are measured inside the walls. Outside, the bunker is 1.2 + 2 * 0.06 = 1.32
    /// wide.
    /// </summary>
    const float BunkerWidth = 1.2f, BunkerDepth = 0.8f, BunkerHeight = 0.45f, Wall = 0.06f, Lid = 0.04f;

    static readonly Mesh Bunker = Shape.Mesh("Coal bunker", s =>
    {
        // The front and back walls take in the corners, and the side walls fit between them, so no
        // two walls overlap.
        s.Box(Stone, BunkerWidth + 2 * Wall, BunkerHeight, Wall).At(0, 0, (BunkerDepth + Wall) / 2).MirrorZ();
        s.Box(Stone, Wall, BunkerHeight, BunkerDepth).At((BunkerWidth + Wall) / 2, 0, 0).MirrorX();
        s.Box(Ink, BunkerWidth, 0.03f, BunkerDepth);
        foreach (var (x, z, size) in new[] { (-0.4f, 0.1f, 0.09f), (-0.25f, -0.2f, 0.07f), (0.3f, 0.15f, 0.08f), (0.42f, -0.18f, 0.06f) })
            s.Ball(Ink.Lighter(0.12f), size, 6).At(x, 0.03f, z);
    });

    /// <summary>
    /// Side says which way the leaf reaches from its hinge at the origin: 1 towards positive x, -1
    /// towards negative. With half at 0.6, the leaf is 0.59 wide and centred on 0.3, so it stops
    /// 0.005 short at either end and the closed lids leave a gap of 0.01 between them.
    /// </summary>
    static Mesh Leaf(string name, int side) => Shape.Mesh(name, s =>
    {
        var half = BunkerWidth / 2;
        s.Box(Wood, half - 0.01f, Lid, BunkerDepth + 2 * Wall, 0.008f).At(side * half / 2, 0, 0);
        // The hinge hangs upside down, so the battens go under the lid to show on top of it.
        s.Box(Walnut, half - 0.08f, 0.02f, 0.07f).At(side * half / 2, -0.02f, BunkerDepth / 3).MirrorZ();
    });

    static readonly Mesh LeftLid = Leaf("Left lid", 1), RightLid = Leaf("Right lid", -1);

    /// <summary>
    /// A coal bunker against the back wall, whose two lids are padlocked together in the middle. Each lid turns a quarter
    /// about its outer edge to stand up: left by -90 degrees and right by 90, as a stuck two-leaf window opens.
    /// </summary>
    public static SceneObject CoalBunker(out SceneObject left, out SceneObject right, out SceneObject padlock)
    {
        var bunker = Props.Make(Bunker);
        // Four separate solids follow the walls, because a single block would fill the hollow
        // where the star lies.
        bunker.Solid(BunkerWidth + 2 * Wall, BunkerHeight, Wall, z: (BunkerDepth + Wall) / 2)
            .Solid(BunkerWidth + 2 * Wall, BunkerHeight, Wall, z: -(BunkerDepth + Wall) / 2)
            .Solid(Wall, BunkerHeight, BunkerDepth, x: (BunkerWidth + Wall) / 2)
            .Solid(Wall, BunkerHeight, BunkerDepth, x: -(BunkerWidth + Wall) / 2);
        // Each hinge stands on an outer edge, and the leaf mesh reaches back towards the middle:
        // the left one starts at -0.6 and uses side 1.
        left = Hinge(bunker, -BunkerWidth / 2, LeftLid);
        right = Hinge(bunker, BunkerWidth / 2, RightLid);
        padlock = bunker.AddChild("Padlock", new Vector3(0, BunkerHeight + 0.03f, BunkerDepth / 2 + Wall + 0.03f)).Scaled(0.45f);
        Locks.AddPadlock(padlock);
        return bunker;

        // The hinge is hung upside down, so that the lid rises rather than sinks as it turns.
        static SceneObject Hinge(SceneObject bunker, float x, Mesh lid)
        {
            // The upside-down lid hangs from this height down to the top of the walls: 0.45 + 0.04
            // = 0.49 is its upper face, and the battens stand on that.
            var mount = bunker.AddChild("Hinge", new Vector3(x, BunkerHeight + Lid, 0));
            mount.LocalEuler = new Vector3(180, 0, 0);
            // The half turn stays on the mount, and the returned child starts with no rotation of
            // its own. Code that opens the lid can then set that rotation without undoing the
            // flip.
            var hinge = mount.AddChild("Lid");
            hinge.Put(lid);
            return hinge;
        }
    }

    public static SceneObject ScurryingRat()
    {
        var rat = new SceneObject("Rat");
        // The wriggle goes on the inner mesh, because it writes that object's rotation. Callers
        // place and turn the outer object, and the two do not overwrite each other.
        Wriggling(rat.Put(Rat).Scaled(1.4f), 0.12f);
        return rat;
    }

    public static SceneObject CrownedRat()
    {
        var perch = new SceneObject("Rat on top");
        Wriggling(perch.Put(Rat), 0.25f);
        return perch;
    }

    public static SceneObject Feast()
    {
        var feast = new SceneObject("Feast");
        // Side is -1 or 1, which mirrors both position and turn: one rat at -0.26 turned 35
        // degrees, the other at 0.26 turned -35.
        foreach (var side in new[] { -1, 1 }) feast.Add(CrownedRat()).At(side * 0.26f, ShelfHeight, 0.05f, side * -35);
        return feast;
    }

    public static SceneObject RatCollar()
    {
        var collar = new SceneObject("Rat collar");
        foreach (var (x, y, z, yaw) in new[] { (0.15f, -0.03f, 0f, -15), (-0.15f, -0.03f, 0f, 15), (0f, -0.14f, 0.12f, 80) })
            collar.Add(CrownedRat()).At(x, y, z, yaw).Scaled(0.8f);
        return collar;
    }

    /// <summary>Rats that run rings round their origin.</summary>
    public static SceneObject RatRace()
    {
        var race = new SceneObject("Rat race");
        var ring = race.AddChild("Ring");
        // Each lane turns a further 60 degrees about the centre, from 0 to 300, which spaces the
        // six rats evenly. Inside its lane a rat stands 0.62 out and is turned by 90 degrees, so
        // it runs along the circle and not away from the centre.
        for (var i = 0; i < 6; i++) ring.AddChild("Lane").At(0, 0, 0, i * 60).Add(ScurryingRat()).At(0, 0, 0.62f, 90);
        // A full turn ends where it began, and the even pace keeps its speed the same across the
        // join, so the loop shows no jump or pause. The track finds its target by the name "Ring".
        var lap = Track.Turn("Ring", (0, Vector3.Zero), (1.4f, new Vector3(0, 360, 0))).Paced(Pace.Even);
        race.Add(new ClipAnimator { Clips = [new MotionClip("Laps", 1.4f, lap) { Loops = true }] });
        return race;
    }

    static void Wriggling(SceneObject rat, float seconds)
    {
        // The tween is given only an end, so the start is set here first. The rat then rocks
        // between a turn of -8 and 8 degrees, tipping by up to 6, and PingPong brings it back the
        // same way.
        rat.LocalEuler = new Vector3(0, -8, 0);
        rat.Add(new RotateTween
        {
            endRotation = new Vector3(-6, 8, 0),
            time = seconds,
            EaseType = Ease.InOutSine,
            loopType = Looping.PingPong,
        });
    }
}
