/*
 * Stores purchases and choices in the preferences, under keys built from the family's name. Skin
 * colour 2, for example, is owned when "BoughtSkinColorIndex2" is 1. Renaming a family would
 * therefore lose what players have bought and chosen in it.
 */
namespace Hexbury.Menus;

/// <summary>What is owned and worn of one family of the baby's things.</summary>
public sealed class Wardrobe(string family)
{
    public static readonly Wardrobe Skin = new("SkinColor");
    public static readonly Wardrobe Hair = new("HairStyle");
    public static readonly Wardrobe Diaper = new("Diaper");
    public static readonly Wardrobe Accessory = new("Accessory");

    public int Selected
    {
        get => PreferenceStore.GetInt($"Selected{family}Index");
        set => PreferenceStore.SetInt($"Selected{family}Index", value);
    }

    public bool Owns(int index) => PreferenceStore.GetInt($"Bought{family}Index{index}") == 1;

    public void Own(int index) => PreferenceStore.SetInt($"Bought{family}Index{index}", 1);
}
