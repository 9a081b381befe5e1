/*
 * Gives a figure its changeable clothing: three dyes for the body and three meshes for the throat.
 * AddTo makes the trimmings hidden and hands them, with the dyes, to two selector components on
 * the figure. It changes the figure it is given and returns that same object.
 */
namespace Hexbury.Content.Characters;

/// <summary>The three outfits that Vexa wears in turn: each is a shade of her plum, with something at the throat.</summary>
public static class VexaCostumes
{
    static readonly Texture[] Dyes = Swatches.Of("costume", Colour.Hex("#FFE6B8"), Colour.White, Colour.Hex("#B8DCFF"));

    static readonly Mesh[] Trimmings =
    [
        Shape.Mesh("Muffler", s =>
        {
            s.Torus(Palette.Acid, 0.062f, 0.028f, 14).Turn(12);
            s.Box(Palette.Acid, 0.07f, 0.22f, 0.025f).Turn(-24, 0, 6).At(0.055f, -0.21f, 0.155f);
        }),
        Shape.Mesh("Pearls", s => s.Ball(Palette.White, 0.012f, 6).At(0, 0, 0.075f).Ring(18).Turn(24).At(0, -0.012f, 0.012f)),
        Shape.Mesh("Bow", s =>
        {
            s.Cone(Palette.Acid, 0.04f, 0.075f, sides: 8).Turn(0, 0, 90).At(0.075f, -0.02f, 0.085f).MirrorX();
            s.Ball(Palette.Gold, 0.02f, 8).At(0, -0.02f, 0.092f);
        }),
    ];

    public static SceneObject AddTo(SceneObject figure)
    {
        var chest = figure.Below(nameof(BodyBone.Chest));
        var throat = VexaFigure.Person.Body.Offset(BodyBone.Neck).Y + 0.02f;
        figure.Add(new RandomCostumeSelector { vexa = [figure.Child("Body").Get<Model>()], costumeVariations = [.. Dyes] });
        // Select is lazy, so the meshes are put on the chest when the list below is filled. Going
        // through this sequence a second time would attach a second set.
        var trimmings = Trimmings.Select(mesh => chest.Put(mesh, y: throat).Hidden());
        figure.Add(new RandomItemEnable { Enable = true, objects = [.. trimmings] });
        return figure;
    }
}
