/*
 * Builds the marks, props and effects that stay hidden on the figure until an act shows one by its
 * name. AddTo makes one named, hidden group per mark and hangs it on the head, the chest or the
 * figure itself, so that a mark on a bone moves with it. The acts pass the same constants to Show
 * and Hide, which makes a constant the link between a clip and its group. Pow, Sick and Bees build
 * particle effects that TeaserVexa also hands to her events.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.Teasing;

/// <summary>What waits hidden on Vexa's figure for a clip to show it by name.</summary>
static class Mess
{
    public const string PowOnFace = "PowOnFace", PowOnBody = "PowOnBody", PowOnFeet = "PowOnFeet";
    public const string RightCheek = "RightCheek", LeftCheek = "LeftCheek";
    public const string ChalkUpNose = "ChalkUpNose", ChalkDust = "ChalkDust";
    public const string PlaneInBrow = "PlaneInBrow", PlaneInHeart = "PlaneInHeart";
    public const string BallInMouth = "BallInMouth", Scraps = "Scraps";
    public const string CreamSplat = "CreamSplat", BlackEye = "BlackEye", Stings = "Stings";
    public const string Ribs = "Ribs", HairOnEnd = "HairOnEnd", Icicles = "Icicles";
    public const string Shades = "Shades", RatInBun = "RatInBun", Snores = "Snores", Queasy = "Queasy";

    static readonly Mesh Star = Shape.Mesh("Pow star", s => s.Extrude(Colour.White, Outline.Star(0.5f), 0.2f));

    public static readonly Material Ice = new("Ice") { Blending = Blending.Alpha, Opacity = 0.5f, Gloss = 0.9f, Glow = 0.45f };

    public static void AddTo(SceneObject figure)
    {
        var head = figure.Below(nameof(BodyBone.Head));
        OnHead(PowOnFace, Pow(1).At(0, 0.1f, 0.22f));
        // The two hand prints mirror each other: X and the turn change sign, while height and
        // depth stay equal.
        OnHead(RightCheek, Props.Make(Stains.HandPrint).At(0.088f, 0.045f, 0.098f, 42));
        OnHead(LeftCheek, Props.Make(Stains.HandPrint).At(-0.088f, 0.045f, 0.098f, -42));
        OnHead(ChalkUpNose, Props.Make(Stains.Chalked), Effects.Puff(White, 0.7f).At(0, 0.15f, 0.15f));
        OnHead(PlaneInBrow, Props.Make(Stains.StuckPlane).At(0.02f, 0.22f, 0.11f));
        OnHead(BallInMouth, Props.Make(Ammunition.PaperBall).At(0, -0.035f, 0.15f).Scaled(0.85f));
        OnHead(CreamSplat, Effects.Splat(White, 0.9f).At(0, 0.12f, 0.16f));
        OnHead(BlackEye, Props.Make(Stains.BlackEye));
        OnHead(Stings, Props.Make(Stains.Stings, Materials.Shiny));
        OnHead(HairOnEnd, Props.Make(Stains.HairOnEnd, Materials.Glowing));
        OnHead(Icicles, Props.Make(Stains.Icicles, Materials.Shiny));
        OnHead(Shades, Props.Make(Stains.Shades, Materials.Shiny));
        OnHead(RatInBun, Props.Make(Vermin.Rat).At(0, 0.27f, 0.1f, 60).Scaled(0.8f));
        OnHead(Snores, Effects.Snores().At(0.1f, 0.2f, 0.2f));
        OnHead(Queasy, Effects.Smoke(Grass, 0.5f).At(0, 0.25f, 0.1f));
        OnChest(PowOnBody, Pow(1));
        OnChest(ChalkDust, Props.Make(Stains.Splodge).Scaled(1.2f), Effects.Puff(White, 1.1f));
        OnChest(PlaneInHeart, Props.Make(Stains.StuckPlane).Scaled(1.2f));
        OnChest(Scraps, Effects.Confetti(0.45f));
        OnChest(Ribs, Props.Make(Stains.Ribs, Materials.Glowing));
        // Hangs from the figure and not from a foot bone, so the burst stays near the floor when
        // the clip lifts her foot.
        figure.Add(Group(PowOnFeet, Pow(0.8f).At(0, 0.2f, 0.2f)));

        void OnHead(string name, params SceneObject[] parts) => head.Add(Group(name, parts));

        // The height 1.14 is above Wear's limit of 1.08, so these groups land on the chest bone.
        void OnChest(string name, params SceneObject[] parts) => figure.Wear(new(0, 1.14f, 0.135f), Group(name, parts));
    }

    /// <summary>Fixes something to the bone of her trunk that is nearest to a point of her figure at rest.</summary>
    public static SceneObject Wear(this SceneObject figure, Vector3 point, SceneObject thing, bool shown = false)
    {
        // Picks the bone by height alone: 1.17 gives Chest, 1 gives Spine and 0.86 gives Pelvis.
        // Subtracting that bone's rest position turns the point into a local one, and this
        // overwrites any position the thing had before.
        var bone = point.Y > 1.08f ? BodyBone.Chest : point.Y > 0.92f ? BodyBone.Spine : BodyBone.Pelvis;
        (thing.LocalPosition, thing.Shown) = (point - Physique.Standard[bone], shown);
        return figure.Below(bone.ToString()).Add(thing);
    }

    /// <summary>
    /// A single burst of 12 stars, since Rate is 0 and Loop is off. Size scales speed and star size
    /// but not life, so Pow(1.5f) flies at 3.9 with stars of 0.18.
    /// </summary>
    public static SceneObject Pow(float size) => new SceneObject("Pow").With(new Particles
    {
        Mesh = Star,
        Burst = 12,
        Rate = 0,
        Loop = false,
        Spread = 180,
        Speed = 2.6f * size,
        Drag = 4,
        Life = 0.5f,
        Size = 0.12f * size,
        Growth = 0.3f,
        Spin = 300,
        Palette = [Butter, Orange, White],
        Fade = Colour.White,
    });

    public static SceneObject Sick() => Tuned(Effects.Spray(Grass, 1.5f), p => (p.Size, p.Rate) = (0.07f, 110));

    public static SceneObject Bees() => Tuned(Effects.Bees().At(0, 0.12f, 0), p => (p.Size, p.Rate) = (0.11f, 22));

    /// <summary>
    /// Changes the first particles found in the effect in place and returns the same object, so the
    /// call can sit inside a chain.
    /// </summary>
    public static SceneObject Tuned(SceneObject effect, Action<Particles> tune)
    {
        tune(effect.GetBelow<Particles>());
        return effect;
    }

    /// <summary>
    /// Only the group is hidden here; its parts keep their own state and appear together once the
    /// group is shown.
    /// </summary>
    static SceneObject Group(string name, params SceneObject[] parts)
    {
        var group = new SceneObject(name).Hidden();
        foreach (var part in parts) group.Add(part);
        return group;
    }
}
