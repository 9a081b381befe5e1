/*
 * Draws the models for the birthday mission, assembles those with moving or separate parts, and
 * scripts how Vexa acts in its opening and payoff. Models are built from simple shapes around an
 * origin chosen for how they are used: the base for things that stand, the top of the cord for the
 * piñata, the hinge for doors and lids. Birthday places them and relies on the two heights here
 * and on the mark names inside the acts, so a change to either has to be carried through both
 * classes.
 */
using static Hexbury.Content.Art.Palette;
using static Hexbury.Content.Characters.VexaPoses;

namespace Hexbury.Content.Episodes;

/// <summary>The things and acts of <see cref="Birthday"/>.</summary>
static class BirthdayProps
{
    /// <summary>
    /// The sum of the Cake mesh's layers: a 0.02 plate, 0.12 of pink and 0.11 of white. Candle,
    /// charge and flames are placed by it, so it must change with the mesh.
    /// </summary>
    public const float CakeHeight = 0.25f;
    /// <summary>
    /// Top of both the hive's board and the fridge's base, so one number sets down whatever stands
    /// on either.
    /// </summary>
    public const float LedgeHeight = 0.8f;

    /// <summary>
    /// The 0.27 in the size is the tip of the wick drawn below. Birthday and LitCandle put their
    /// flames at that height.
    /// </summary>
    public static readonly ItemDef Candle = new(ItemName.WHITE_CANDLE, "Beeswax candle", new(0.1f, 0.27f, 0.1f), s =>
    {
        s.Cylinder(Cream, 0.045f, 0.22f, 0.01f, 12);
        // Four bands, at 0.04, 0.088, 0.136 and 0.184, which stay below the top of the wax at
        // 0.22.
        s.Torus(Teal, 0.043f, 0.008f, 12).Turn(14).Up(0.04f).Repeat(4, 0, 0.048f, 0);
        s.Rod(Ink, 0.005f, (0, 0.21f, 0), (0.006f, 0.27f, 0));
    })
    { IsPlaced = true };

    public static readonly ItemDef BugSpray = new(ItemName.INSECTPOWDER, "Bug spray", new(0.14f, 0.32f, 0.14f), s =>
    {
        s.Lathe(Leaf, [(0.062f, 0), (0.066f, 0.02f), (0.066f, 0.22f), (0.03f, 0.27f), (0, 0.27f)], 14);
        // A radius of 0.068 against the can's 0.066 keeps the label just outside the metal, so the
        // two surfaces do not flicker through each other.
        s.Cylinder(Butter, 0.068f, 0.11f, sides: 14).Up(0.07f);
        s.Ball(Ink, 0.028f, 8).Scale(1, 1.3f, 0.3f).At(0, 0.125f, 0.066f).MirrorZ();
        s.Box(White, 0.04f, 0.05f, 0.055f, 0.01f).At(0, 0.27f, 0.008f);
    });

    public static readonly Mesh Cake = Shape.Mesh("Birthday cake", s =>
    {
        s.Cylinder(Steel, 0.25f, 0.02f, 0.008f, 20);
        s.Cylinder(Pink, 0.21f, 0.12f, 0.02f, 20).Up(0.02f);
        s.Cylinder(White, 0.14f, 0.11f, 0.02f, 18).Up(0.14f);
        s.Ball(White, 0.026f, 8).At(0, 0.145f, 0.18f).Ring(14);
        // Seven cherries in a ring of radius 0.105 leave the middle free for the candle, whose
        // radius is 0.045.
        s.Ball(Red, 0.02f, 8).At(0, CakeHeight + 0.01f, 0.105f).Ring(7);
    });

    public static readonly Mesh Ruins = Shape.Mesh("What was a cake", s =>
    {
        var scatter = new Scatter(9);
        // The same plate as under the cake, so the ruins can replace it on the table without a
        // visible jump.
        s.Cylinder(Steel, 0.25f, 0.02f, 0.008f, 20);
        s.Extrude(Ink, Outline.Star(0.22f, 0.5f, 9), 0.01f).Turn(90).Up(0.025f);
        // Pink and cream lumps take turns. Their z runs from -1 to 0.2, so the mess is thrown
        // mostly to one side of the plate.
        for (var i = 0; i < 20; i++)
            s.Dome(i % 2 == 0 ? Pink : Cream, scatter.Next(0.03f, 0.08f), 8).At(scatter.Within(0.5f), 0, scatter.Next(-1, 0.2f));
    });

    public static readonly Mesh Firecracker = Shape.Mesh("Firecracker", s =>
    {
        s.Cylinder(Red, 0.04f, 0.28f, 0.008f, 12);
        s.Cylinder(Butter, 0.042f, 0.035f, sides: 12).Up(0.04f).Repeat(2, 0, 0.17f, 0);
        s.Tube(Ink, 0.007f, [(0, 0.27f, 0), (0.005f, 0.33f, 0), (0.04f, 0.36f, 0)]);
    });

    public static readonly Mesh PartyHat = Shape.Mesh("Party hat", s =>
    {
        s.Cone(Acid, 0.075f, 0.24f);
        s.Torus(Plum, 0.072f, 0.012f);
        s.Ball(Plum, 0.028f).Up(0.24f);
    });

    public static readonly Mesh Balloons = Shape.Mesh("Balloons", s =>
    {
        for (var i = 0; i < 4; i++)
        {
            // Gives x of -0.3, -0.1, 0.1 and 0.3 with heights of 1.45 and 1.77 in turn. Neighbours
            // are closer than a balloon is wide, and the change of height spreads them out.
            var (x, y) = (i * 0.2f - 0.3f, 1.45f + i % 2 * 0.32f);
            s.Rod(White, 0.004f, (0, 0, 0), (x, y, 0), 3);
            s.Ball(Assorted(i), 0.16f, 12).Scale(1, 1.2f, 1).At(x, y, 0);
        }
    });

    public static readonly Mesh Sweets = Shape.Mesh("Sweets", s =>
    {
        var scatter = new Scatter(3);
        for (var i = 0; i < 24; i++)
            s.Ball(Assorted(i), 0.028f, 6).Scale(1.6f, 1, 1).Turn(0, i * 47)
                .At(scatter.Within(0.6f), 0.04f, scatter.Within(0.6f));
    });

    /// <summary>
    /// Static fields are filled from top to bottom. Expectant and Blowing are passed by value into
    /// the acts below, so they must stay above them, or the acts would be built from empty stances.
    /// </summary>
    static readonly Stance Expectant = Seated.Head(10).Arms(Arm.Chest(0.05f, -0.1f, 0.28f).Upright.Open).Face(Faces.Happy);
    static readonly Stance Blowing = Seated.Back(18).Head(-8).Stretch(0.5f).Face(Faces.Pursed with { Open = 0.3f, Squint = 1 });

    /// <summary>
    /// Starts already seated, as the opening finds her in the chair. Birthday hangs her song on
    /// "clap" and her cackle on "mine".
    /// </summary>
    public static readonly Act Gloating = new Act(Enemy_States.TakeSelfieWithCakeAndTextGorvin, Expectant)
        .Mark("clap").Swing(6, 0.16f, s => s.Arms(s.RightArm.Moved(0.16f, 0.03f, 0)).Head(4, 0, 8))
        .To(0.3f, s => s.Face(Faces.Suspicious)).Alternate(1, 0.6f, s => s.Head(0, 40).Looking(1))
        .Mark("mine").Snap(s => s.Back(20).Head(-18).Arms(Arm.At(0.3f, 0.9f, 0.42f).Upright.Clawed).Face(Faces.Wicked))
        .Swing(6, 0.14f, s => s.Shrug(1)).Hold(0.8f);

    /// <summary>
    /// Begins on her feet and sits down, since the payoff brings her in from beside the chair. The
    /// marks are the clock for the whole scene: Birthday puts out the flame at "blow", lights the
    /// sparks at "fizz" and swaps the cake for ruins at "bang". The smoke taken up at "cough" is
    /// put away at "candle", before the tears come out.
    /// </summary>
    public static readonly Act Wishing = new Act(Enemy_States.SitForBlownCandle, Prim.Face(Faces.Happy)).SitDown(Expectant)
        .Mark("sing").Alternate(2, 0.35f, s => s.Back(0, 0, 7).Head(0, 0, 9).Face(Faces.Blissful))
        .To(0.4f, Seated.Back(-12).Head(-12).Shrug(1).Face(Faces.Yawning))
        .Mark("blow").Snap(Blowing).Hold(0.3f).To(0.3f, Expectant.Face(Faces.Smug)).Hold(0.3f)
        .Mark("fizz").Snap(s => s.Back(-8).Face(Faces.Shocked.Looking(0, -0.6f))).Hold(0.5f)
        .Mark("puff").Swing(5, 0.11f, _ => Blowing, s => s.Face(Faces.Scared))
        .Mark("peer").To(0.9f, Blowing.Back(24).Face(Faces.Suspicious.Looking(0, -0.6f))).Hold(0.7f)
        .Mark("bang").Cue("CakeBlastEffect").Show(VexaLooks.BurntHair)
        .To(0.08f, Seated.Back(-28).Head(-20).Stretch(0.8f).Arms(Arm.Wide).Feet(0.15f, 0.3f, 0.3f).Face(Faces.Screaming))
        .Shake(1, 2)
        .Mark("blink").To(0.5f, Seated.GlassesAskew(22).Face(Faces.Shocked with { Open = 0 }), Pace.Spring)
        .Swing(2, 0.16f, s => s.Face(s.Expression.Shut))
        .Mark("cough").Take(EnemyHoldingItems.SmokeFromMouth).Swing(2, 0.2f, s => s.Head(8).Mouth(0.7f)).Hold(0.3f)
        .Mark("candle").PutAway(EnemyHoldingItems.SmokeFromMouth).Snap(s => s.Stretch(-0.8f).Face(Faces.Dazed))
        .To(0.5f, s => s.Stretch(0).Face(Faces.Sad.Looking(0, 1))).Hold(0.4f)
        .Mark("wail").Take(EnemyHoldingItems.TearsInEyes).Snap(s => s.Head(-12).Face(Faces.Crying))
        .Swing(5, 0.14f, s => s.Shrug(1));

    static readonly Mesh Donkey = Shape.Mesh("Piñata", s =>
    {
        // The origin is the top of the cord and the rest hangs below it, so the model can be fixed
        // to a ceiling and swing from there. The cord ends at -0.65, just inside the body, whose
        // top is at -0.64.
        s.Rod(White, 0.008f, (0, 0, 0), (0, -0.65f, 0));
        for (var i = 0; i < 5; i++) s.Box(Assorted(i), 0.115f, 0.26f, 0.24f, 0.03f).At(i * 0.1f - 0.2f, -0.9f, 0);
        s.Box(Teal, 0.08f, 0.2f, 0.08f).At(0.18f, -1.07f, 0.07f).FourCorners();
        s.Box(Pink, 0.13f, 0.26f, 0.15f, 0.03f).At(0.22f, -0.7f, 0);
        s.Box(Butter, 0.28f, 0.15f, 0.17f, 0.04f).At(0.3f, -0.52f, 0);
        s.Cone(Coral, 0.035f, 0.16f).At(0.21f, -0.39f, 0.05f).MirrorZ();
        s.Ball(Ink, 0.02f, 6).At(0.29f, -0.43f, 0.085f).MirrorZ();
        s.Tube(Orange, 0.025f, [(-0.25f, -0.68f, 0), (-0.34f, -0.72f, 0), (-0.36f, -0.9f, 0)]);
    });

    static readonly Mesh Skep = Shape.Mesh("Beehive", s =>
    {
        s.Box(Wood, 0.08f, LedgeHeight - 0.05f, 0.08f).At(0.28f, 0, 0.28f).FourCorners();
        s.Box(White, 0.8f, 0.06f, 1).At(0, LedgeHeight - 0.06f, 0.08f);
        for (var i = 0; i < 5; i++)
            s.Torus(Gold, 0.25f - i * i * 0.011f, 0.07f, 14).At(0, LedgeHeight + 0.06f + i * 0.11f, -0.06f);
        s.Ball(Ink, 0.07f).Scale(1, 1, 0.4f).At(0, LedgeHeight + 0.16f, 0.24f);
    });

    static readonly Mesh Cabinet = Shape.Mesh("Cake fridge", s =>
    {
        s.Box(Pink, 0.8f, LedgeHeight, 0.66f, 0.04f);
        s.Extrude(White, Outline.Heart(0.16f), 0.03f).At(0, 0.42f, 0.33f);
        // The two side walls start 0.03 inside the base and run up into the roof. The front is
        // left open for the door.
        s.Box(Pink, 0.06f, 0.8f, 0.66f).At(0.37f, LedgeHeight - 0.03f, 0).MirrorX();
        s.Slab(White, 0.72f, 0.8f, 0.05f).At(0, LedgeHeight - 0.03f, -0.3f);
        s.Box(Pink, 0.84f, 0.16f, 0.7f, 0.06f).Up(LedgeHeight + 0.72f);
    });

    static readonly Mesh DoorFrame = Shape.Mesh("Cake fridge door", s =>
    {
        // The origin is the hinge edge. The posts stand at 0.025 and 0.755, and the handle is near
        // the far one.
        s.Box(White, 0.05f, 0.72f, 0.04f).At(0.025f, 0, 0).Repeat(2, 0.73f, 0, 0);
        s.Box(White, 0.78f, 0.05f, 0.04f).At(0.39f, 0, 0).Repeat(2, 0, 0.67f, 0);
        s.Box(Gold, 0.035f, 0.24f, 0.05f).At(0.75f, 0.24f, 0.04f);
    });

    /// <summary>
    /// Kept apart from the frame because it takes a different material, glass.
    /// </summary>
    static readonly Mesh Pane =
        Shape.Mesh("Cake fridge glass", s => s.Slab(Water.Lighter(0.6f), 0.7f, 0.64f, 0.01f).At(0.39f, 0.04f, 0));

    static readonly Mesh Parcel = Shape.Mesh("Present", s =>
    {
        s.Box(Plum, 0.5f, 0.42f, 0.5f, 0.02f);
        s.Slab(Acid, 0.1f, 0.41f, 0.51f).Ring(4);
    });

    static readonly Mesh ParcelLid = Shape.Mesh("Lid of the present", s =>
    {
        // Pushed forward by half its depth, 0.27, so the origin is on the back edge, where the lid
        // turns.
        s.Box(Plum.Lighter(0.1f), 0.54f, 0.08f, 0.54f, 0.02f).At(0, 0, 0.27f);
        s.Torus(Acid, 0.07f, 0.025f).Turn(90).At(0.08f, 0.14f, 0.27f).MirrorX();
    });

    public static SceneObject Present(out SceneObject lid)
    {
        var present = Props.Make(Parcel).Solid(0.5f, 0.42f, 0.5f);
        // Placing the hinge at -0.27 cancels the offset in the mesh and centres the closed lid on
        // the box, whose top is at 0.42. The lid is handed out because the caller has to open it.
        lid = present.Put(ParcelLid, 0, 0.42f, -0.27f);
        return present;
    }

    public static SceneObject Pinata()
    {
        // The hook stays still and the donkey swings beneath it, from -25 to 25 degrees about y
        // with a slight tilt, and back. Placing or hiding the hook does not disturb the tween.
        var hook = new SceneObject("Piñata");
        var donkey = hook.Put(Donkey);
        donkey.LocalEuler = new Vector3(0, -25, -5);
        donkey.Add(new RotateTween
        {
            endRotation = new(0, 25, 5),
            time = 1.6f,
            EaseType = Ease.InOutSine,
            loopType = Looping.PingPong,
        });
        return hook;
    }

    public static SceneObject Hive(out SceneObject bees)
    {
        var hive = Props.Make(Skep).Solid(0.8f, LedgeHeight, 1, z: 0.08f);
        bees = hive.Add(Effects.Bees()).At(0, LedgeHeight + 0.4f, 0.2f);
        // The hum belongs to the bees and not to the hive, so it starts when they are enabled and
        // goes where they go.
        bees.Add(new SoundSource { Clip = Sounds.Bees, Loop = true, PlayOnEnable = true, Spatial = 1, FarDistance = 8 });
        return hive;
    }

    public static SceneObject Cooler()
    {
        var cooler = Props.Make(Cabinet, Materials.Shiny).Solid(0.8f, LedgeHeight, 0.66f);
        var doorway = cooler.AddChild("Cake fridge doorway");
        // The hinge is at x -0.39, so the 0.78 leaf covers the front from -0.39 to 0.39. The last
        // 0.39 given to Solid shifts the collider to the middle of the leaf, since its origin is
        // at the edge.
        var leaf = doorway.Put(DoorFrame, -0.39f, LedgeHeight, 0.35f).Solid(0.78f, 0.72f, 0.05f, 0.39f).OnLayer(GameLayers.Door);
        // A child of the leaf, so the glass swings with the frame.
        leaf.Put(Pane, material: Materials.Glass);
        doorway.Tag = "Fridge";
        doorway.Add(new DoorManual { doorPivot = leaf, doorOpeningValue = Space.Up * -120, doorOpenTime = 0.7f, once = true });
        return cooler;
    }

    public static SceneObject LitCandle()
    {
        var candle = Candle.Model().Scaled(0.7f);
        // Placed in the candle's own scale: 0.27 on the model becomes 0.189 once shrunk to 0.7,
        // which is still the tip of the wick.
        candle.Add(Effects.Flames(0.15f)).At(0, 0.27f, 0);
        return candle;
    }
}
