/*
 * Supplies the visible traces of pranks: tinted materials, and props that are built with the
 * figure but hidden. AddTo runs once while VexaFigure builds the model, hanging the cream, steam,
 * tears, frizz and sneeze on the head or chest bone so that they follow its motion. Acts later
 * show or hide a prop by its name constant, as Sneezing does, so a prop's name must match the
 * constant.
 */
namespace Hexbury.Content.Characters;

/// <summary>
/// What pranks leave on Vexa: materials for her models, and things that wait hidden on her figure under these names.
/// </summary>
public static class VexaLooks
{
    public const string EarSteam = "EarSteam";
    public const string Tears = "Tears";
    public const string CakeOnFace = "CakeOnFace";
    public const string CakeOnBody = "CakeOnBody";
    public const string BurntHair = "BurntHair";
    public const string Sneeze = "Sneeze";

    public static readonly Material Normal = new("Normal") { Gloss = 0.3f, Glow = 0.15f };
    public static readonly Material RedEyes = Stain("RedEyes", "#FF6A58", glow: 0.8f);
    public static readonly Material GreenEyes = Stain("GreenEyes", "#B8F070", glow: 0.6f);
    public static readonly Material Soot = Stain("Soot", "#7C98C4");
    public static readonly Material Rash = Stain("Rash", "#FF8F8A");
    public static readonly Material Tan = Stain("Tan", "#F0903C");
    public static readonly Material Chocolate = Stain("Chocolate", "#8A5A38");
    public static readonly Material Frozen = Stain("Frozen", "#9CD2FF");
    public static readonly Material Slime = Stain("Slime", "#8CF060");

    static readonly Mesh FaceCream = Blob.Mesh(CakeOnFace, 700, b =>
    {
        b.Egg(Palette.White, new(0, 0.225f, 0.1f), new(0.11f, 0.05f, 0.05f));
        b.Egg(Palette.White, new(0.075f, 0.05f, 0.098f), new(0.05f, 0.04f, 0.035f)).MirrorX();
        b.Limb(Palette.White, new(0, 0.2f, 0.13f), 0.02f, new(0, 0.12f, 0.19f), 0.026f);
        b.Limb(Palette.White, new(0.085f, 0.04f, 0.1f), 0.014f, new(0.08f, -0.07f, 0.092f), 0.016f);
        b.Limb(Palette.White, new(-0.09f, 0.04f, 0.095f), 0.013f, new(-0.088f, -0.03f, 0.085f), 0.015f);
        b.Egg(Palette.Pink, new(-0.03f, 0.255f, 0.125f), new(0.06f, 0.03f, 0.035f)).Turn(0, 0, 20).Melt(0.008f);
        b.Ball(Palette.Red, new(0, 0.108f, 0.243f), 0.022f).Melt(0.003f);
    });

    static readonly Mesh BodyCream = Blob.Mesh(CakeOnBody, 400, b =>
    {
        b.Egg(Palette.White, new(0, 0.06f, 0.115f), new(0.11f, 0.08f, 0.04f));
        // Runs of cream spread from the main blob: each starts at 0.6 of its final x and ends
        // closer to the body. The one for (0.12, 0.16) goes from x 0.072 to 0.12 and rises, while
        // those with a negative y hang down.
        foreach (var (x, y) in new[] { (-0.07f, -0.07f), (0, -0.14f), (0.06f, -0.05f), (0.12f, 0.16f), (-0.11f, 0.15f) })
            b.Limb(Palette.White, new(x * 0.6f, 0.05f, 0.12f), 0.014f, new(x, y, 0.085f), 0.018f);
        b.Egg(Palette.Pink, new(0.02f, 0.07f, 0.145f), new(0.05f, 0.035f, 0.025f)).Melt(0.008f);
    });

    static readonly Mesh Frizz = Shape.Mesh(BurntHair, s =>
    {
        var scatter = new Scatter(7);
        for (var i = 0; i < 34; i++)
        {
            // The remainder of i spreads the spikes over three heights, 0.2, 0.31 and 0.42. With
            // 34 spikes the lowest row gets 12 and the others 11.
            s.Cone(scatter.Vary(Palette.Ink.Lighter(0.12f), 0.1f), 0.045f, scatter.Next(0.17f, 0.26f), sides: 5).Up(0.07f)
                .Turn(scatter.Next(25, 85), scatter.Next(50, 310)).At(0, 0.2f + i % 3 * 0.11f, -0.04f);
        }
    });

    internal static void AddTo(SceneObject figure)
    {
        var head = figure.Below(nameof(BodyBone.Head));
        var sneeze = Effects.Puff(Palette.Mint.Lighter(0.5f), 0.7f).At(0, 0.02f, 0.36f);
        // The puff is renamed because Show and Hide look for it under this constant.
        sneeze.Name = Sneeze;
        var frizz = Props.Make(Frizz);
        // The smoke is a child of the frizz, so hiding or showing the hair takes the smoke with
        // it.
        frizz.Add(Effects.Smoke(Palette.Slate, 0.7f).At(0, 0.5f, 0));
        foreach (var worn in new[] { Effects.EarSteam(), Effects.Tears(), Props.Make(FaceCream), frizz, sneeze })
            head.Add(worn.Hidden());
        figure.Below(nameof(BodyBone.Chest)).Add(Props.Make(BodyCream).Hidden());
    }

    /// <summary>
    /// A stain without a glow argument gets 0, which is less than the 0.15 of Normal.
    /// </summary>
    static Material Stain(string name, string colour, float glow = 0) => new(name) { Colour = Colour.Hex(colour), Glow = glow };
}
