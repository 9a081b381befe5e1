/*
 * Defines the star and the energy can, and builds the objects that hover in the world. Each
 * definition's Special calls Build with its own PerkType; Build lays out a trigger, a child named
 * Model and a hidden child named Sparkles, which the Hover graph then moves by those names. The
 * can also has a form for the hand, made by Drinking, on which DrinkInHand raises the arm when it
 * is enabled and brings back the held item when it is disabled.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.Items;

/// <summary>Stars and energy cans, which hover and turn until they are taken.</summary>
public static class Perks
{
    const float DrinkTime = 1.2f;

    public static readonly ItemDef Star = new(ItemName.STAR, "Star", new(0.38f, 0.38f, 0.12f), s =>
    {
        s.Extrude(Gold, Outline.Star(0.2f, 0.55f), 0.08f, 0.025f).Up(0.18f);
        // The smaller star is 0.11 thick against 0.08, so it stands out 0.015 from both faces of
        // the gold one.
        s.Extrude(Butter.Lighter(0.3f), Outline.Star(0.125f, 0.55f), 0.11f, 0.02f).Up(0.18f);
    })
    { Finish = new Material("Star") { Gloss = 0.8f, Glow = 0.55f }, Special = item => Build(item, PerkType.STAR) };

    public static readonly ItemDef EnergyCan = new(ItemName.ENERGY_DRINK, "Energy drink", new(0.16f, 0.27f, 0.16f), s =>
    {
        Throwables.DrawCan(s, Blue, 0.078f, 0.27f);
        // The bolt's outer face lies at 0.068 + 0.015 = 0.083, just clear of the can's 0.078
        // radius, and Ring puts a second one on the far side.
        s.Extrude(Butter, [(-0.012f, 0), (0.04f, 0.085f), (0.008f, 0.085f), (0.024f, 0.15f), (-0.04f, 0.06f), (-0.004f, 0.06f)],
            0.03f)
            .At(0, 0.06f, 0.068f).Ring(2);
    })
    {
        Finish = new Material("Can") { Gloss = 0.8f, Glow = 0.25f },
        Price = 100,
        Special = item => Build(item, PerkType.ENERGY_CAN),
        SpecialInHand = Drinking,
    };

    /// <summary>
    /// The names in the tracks must match the children that Build makes. The hover ends at the
    /// height and facing it began with, and turns at an even pace, so the loop shows no seam. Taken
    /// is the clip that objectAnimatorString asks for.
    /// </summary>
    static readonly MotionGraph Hover = MotionGraph.OfTriggers("Perk",
        new MotionClip("Hover", 3,
            Track.Turn("Model", (0, Vector3.Zero), (3, new Vector3(0, 360, 0))).Paced(Pace.Even),
            Track.Move("Model", (0, Space.Up * 0.04f), (1.5f, Space.Up * 0.1f), (3, Space.Up * 0.04f)))
        { Loops = true },
        new MotionClip("Taken", 0.55f,
            Track.Turn("Model", (0, Vector3.Zero), (0.55f, new Vector3(0, 720, 0))),
            Track.Move("Model", (0, Space.Up * 0.07f), (0.55f, Space.Up * 0.6f)),
            Track.Size("Model", (0, 1), (0.2f, 1.35f), (0.55f, 0.01f)),
            Track.Show("Sparkles", (0, true))));

    /// <summary>A star that can be had only once a save: the name is its key there, so no two may share one.</summary>
    public static PerkCollectible OneTimeStar(string name)
    {
        // Build names the object after the item's title, so the unique name has to be put on
        // afterwards.
        var star = Build(Star, PerkType.STAR);
        (star.Owner.Name, star.isPrefBasedItem) = (name, true);
        return star;
    }

    /// <summary>
    /// Treats whatever is not a star as a can. A star is handed its animator and stays for 1.2
    /// seconds, which leaves time for the 0.55 second Taken clip and its sparkles; a can gets no
    /// animator to trigger and no delay. Both still hover, because the animator is added either
    /// way.
    /// </summary>
    static PerkCollectible Build(ItemDef item, PerkType perk)
    {
        var isStar = perk == PerkType.STAR;
        // The extra 0.12 of height covers the hover, which lifts the model by up to 0.1.
        var thing = new SceneObject(item.Title).Trigger(0.4f, item.Size.Y + 0.12f, 0.4f);
        thing.Put(item.Mesh, material: item.Finish).Name = "Model";
        thing.AddChild("Sparkles", Space.Up * 0.3f).Hidden().Add(ItemEffects.Sparkles());
        var animator = thing.Add(new StateAnimator { Graph = Hover });
        return thing.Add(new PerkCollectible
        {
            itemName = item.Name,
            toolTipTex = item.Title,
            perk = perk,
            objectCollider = thing.Get<Collider>(),
            objectAnimator = isStar ? animator : null,
            objectAnimatorString = "Taken",
            DestroyTime = isStar ? 1.2f : 0,
            _audioSource = thing.Add<SoundSource>(),
            audioClips =
                [new AudioClipType { _audioClip = isStar ? Sounds.Sparkle : Sounds.Pop, _clipType = SoundType.ON_INTERACT }],
        });
    }

    /// <summary>
    /// Enabling the result starts the gulp and the arm movement together. After DrinkTime it is
    /// disabled, and that is what runs the clean-up in DrinkInHand.
    /// </summary>
    static SceneObject Drinking(ItemDef item)
    {
        var drink = item.Gripped();
        drink.Add<DrinkInHand>();
        drink.Add(new SoundSource { Clip = Sounds.Gulp, PlayOnEnable = true });
        drink.Add(new DisableAfterTime { disableTime = DrinkTime });
        return drink;
    }
}

/// <summary>Raises the arm to drink while its can is shown, and keeps the held item out of the way meanwhile.</summary>
public sealed class DrinkInHand : Component
{
    /// <summary>
    /// The item hidden for this drink, or null if the hand was empty.
    /// </summary>
    DummyItem? putAside;

    protected override void OnEnable()
    {
        var game = GameManager.Instance;
        game.playerController.playerModelController.animatorController.PlayAnimationType(AnimationType.FILLENERGY, true);
        // Kept in a field because the current item may be another one by the time the drink ends.
        putAside = game.inventoryManager.currentItem?.GetDummyPlacedItem();
        putAside?.Toggle_Object(false, isTemporaryDisable: true);
    }

    protected override void OnDisable()
    {
        // Shows the model again only if that item is still equipped and still has one, so an item
        // let go of during the drink does not reappear in the hand.
        if (putAside is { IsObjectEquipped: true, itemObject: { } model }) model.Show();
    }
}
