/*
 * Puts the chosen hair, diaper, skin and accessory on a baby and keeps them in step with the shop.
 * Enabling it applies the stored choices and then subscribes to the shop's static events, whose
 * indexes go straight to the Change methods. Three of these swap a material's texture, and the
 * fourth shows or hides what GetHead holds.
 */
namespace Hexbury.Menus;

/// <summary>Dresses a baby in what was chosen in the shop.</summary>
public sealed class CustomizeCharacter : Component
{
    public Material HairsMaterial, DiaperMaterial, ColorsMaterial;
    public Texture[] Hairs = [], Diapers = [], SkinColors = [];

    public SceneObject Accessory1 => Owner.GetBelow<GetHead>().SunGlasses;
    public SceneObject Accessory2 => Owner.GetBelow<GetHead>().Hat;

    public void ChooseSelected()
    {
        ChangeSkinColors(Wardrobe.Skin.Selected);
        ChangeHairs(Wardrobe.Hair.Selected);
        ChangeEyes(Wardrobe.Diaper.Selected);
        ChangeAccessories(Wardrobe.Accessory.Selected);
    }

    public void ChangeHairs(int index) => Paint(HairsMaterial, Hairs, index);

    public void ChangeEyes(int index) => Paint(DiaperMaterial, Diapers, index);

    public void ChangeSkinColors(int index) => Paint(ColorsMaterial, SkinColors, index);

    /// <summary>
    /// 0 takes both off, 1 puts on the sunglasses and 2 the hat. Other indexes leave the head as it
    /// is.
    /// </summary>
    public void ChangeAccessories(int index)
    {
        if (index is >= 0 and <= 2) (Accessory1.Shown, Accessory2.Shown) = (index == 1, index == 2);
    }

    protected override void OnEnable()
    {
        // Catches up with choices made while this was disabled and heard no events.
        ChooseSelected();
        CharacterCustomization.ColorChanged += ChangeSkinColors;
        CharacterCustomization.HairsChanged += ChangeHairs;
        CharacterCustomization.EyesChanged += ChangeEyes;
        CharacterCustomization.AccChanged += ChangeAccessories;
    }

    /// <summary>
    /// The events are static and would otherwise go on calling this baby, and holding on to it,
    /// after it is disabled.
    /// </summary>
    protected override void OnDisable()
    {
        CharacterCustomization.ColorChanged -= ChangeSkinColors;
        CharacterCustomization.HairsChanged -= ChangeHairs;
        CharacterCustomization.EyesChanged -= ChangeEyes;
        CharacterCustomization.AccChanged -= ChangeAccessories;
    }

    /// <summary>
    /// An index outside the array, negative ones included, yields null, and the material keeps its
    /// present texture.
    /// </summary>
    static void Paint(Material material, Texture[] textures, int index) =>
        material.Texture = textures.ElementAtOrDefault(index) ?? material.Texture;
}

/// <summary>What a baby can wear on its head.</summary>
public sealed class GetHead : Component
{
    public SceneObject SunGlasses;
    public SceneObject Hat;
}
