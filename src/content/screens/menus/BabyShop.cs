/*
 * Puts together the room in which the baby is dressed: a booth filmed by a camera into a texture,
 * a modal canvas whose mirror shows that texture, and four shelves of goods beside it. A
 * CharacterCustomization component holds the prices and is called with the index of the item whose
 * button was pressed. A PanelManager holds the shelves, and the tabs are made from its fields, so
 * the shelves have to come first.
 */
namespace Hexbury.Content.Screens;

/// <summary>The shop in which the baby is dressed.</summary>
public static class BabyShop
{
    const int Order = 90;

    /// <summary>
    /// The booth's camera draws into this texture and the mirror shows it. Its 600 by 750 has the
    /// same 4:5 shape as the mirror's 400 by 500; change one without the other and the baby looks
    /// stretched.
    /// </summary>
    static readonly CameraTexture View = new("Baby booth", 600, 750);
    static readonly Texture Curl = Shade("curl", "M10 78 C4 40 26 28 44 26 C40 12 56 2 68 12 C56 12 56 22 60 28 "
        + "C80 34 92 50 86 78 C76 62 66 58 60 52 C50 64 26 60 10 78 Z");

    static readonly Texture Nappy = Shade("diaper", "M8 24 H88 V44 C72 46 66 60 64 78 Q48 86 32 78 C30 60 24 46 8 44 Z");

    /// <summary>
    /// Lines up with ACCPrice in Build: the cross is entry 0 at price 0, the sunglasses cost 80 and
    /// the hat 100.
    /// </summary>
    static readonly Texture[] Extras =
    [
        Badges.Cross,
        new Snapshot("icon/Baby sunglasses", 192, 192, () => Props.Make(Baby.Sunglasses)) { Direction = new(0.3f, 0.2f, 1) },
        new Snapshot("icon/Baby hat", 192, 192, () => Props.Make(Baby.Hat)) { Outline = 4 },
    ];

    static readonly Template ShortOfCoins = new("Short of coins", () =>
    {
        // Both answers go to the BuyMoreCoins on this copy's own root, so a copy depends on no
        // other object of the shop.
        var (root, card, _) = Kit.NewPopup("Short", "Not enough coins", 600, 300, Tone.Red);
        var popup = root.Add<BuyMoreCoins>();
        card.AddText("Pranks, daily gifts and the fortune wheel all pay coins. The store has more.", 24, 480, 70).At(0, 24);
        var answers = card.AddRow(24).At(Anchor.Bottom, 0, 36);
        answers.AddButton("OK", Tone.Dark).WithKey(Key.Escape).Calls(popup, nameof(popup.Ok_Btn));
        answers.AddButton("Store", Tone.Yellow, Icon.Basket).Named("Coins store").WithKey(Key.Enter).Calls(popup, nameof(popup.ShowStore));
        return root;
    });

    /// <summary>The hidden shop, on an object of its own that goes anywhere in a level. Show that object to open it.</summary>
    public static CharacterCustomization Build()
    {
        var root = new SceneObject("Baby shop").Hidden();
        // The 0.95 is the height of figure that the camera distance and the podium are scaled for,
        // and the baby goes at the stage's origin, where such a figure fills the picture.
        Booth.AddStage(root, View, 0.95f, Palette.Mint).Add(Baby.Build());
        var screen = root.Add(Kit.Screen("Shop", Order)).With(new Modal());
        screen.AddTown();
        var shop = root.Add(new CharacterCustomization
        {
            SkinColorPrice = [0, 10, 10, 10],
            hairPrices = [0, 30, 40, 60],
            DiaperPrice = [0, 20, 30, 40],
            ACCPrice = [0, 80, 100],
        });
        screen.AddBackButton("Baby boutique").Named("Leave boutique").Calls(shop, nameof(shop.Close));
        shop.CoinsText = screen.AddHeaderStrip("Boutique").coinsText;

        var card = screen.AddCard(1180, 590).At(0, -46).Popping();
        card.AddBox("Mirror", 400, 500).At(Anchor.Left, 44, 4).AddView(View, 400, 500);
        var well = card.AddWell(660, 330).At(Anchor.Right, -44, 10);
        // The diaper shelf goes by the name of eyes in places: its panel is EyesPanel and its
        // buttons call SelectEyeColor, while its captions go to DiaperSelectBtns.
        var panels = root.Add<PanelManager>();
        (panels.SkinColorPanel, shop.ColorSelectBtns) =
            AddShelf("Skin", nameof(shop.SelectSkinColor), Dyed(Baby.SkinColours, Skins.FlatSymbol(Icon.Smile)));
        (panels.HairsPanel, shop.HairsSelectBtns) = AddShelf("Hair", nameof(shop.SelectHairStyle), Dyed(Baby.HairColours, Curl));
        (panels.EyesPanel, shop.DiaperSelectBtns) =
            AddShelf("Diaper", nameof(shop.SelectEyeColor), Dyed(Baby.DiaperColours, Nappy));
        (panels.AccPanel, shop.AccSelectBtns) =
            AddShelf("Extra", nameof(shop.SelectAccessory), Extras.Select(picture => (picture, Colour.White)));
        // Reads the four panel fields at once, so it must stay below the shelves that fill them.
        AddTabs(card, panels);
        card.AddButton("Done", Tone.Green, Icon.Tick, 280, 72).At(Anchor.BottomRight, -234, 46).WithKey(Key.Enter).Calls(shop, nameof(shop.Close));

        // Each time the shop finds the player short, it puts up a fresh copy of the popup, which goes when answered.
        shop.NotEnoughCoinsGM = screen.AddChild("Short").Hidden()
            .With(new SpawnObjectOnEnable { objectToSpawn = ShortOfCoins, respawnEveryTime = true });
        return shop;

        (SceneObject, Label[]) AddShelf(string name, string selects, IEnumerable<(Texture Picture, Colour Dye)> goods)
        {
            // Four cells of 150 with three gaps of 10 take 630 of the well's 660 units, so a fifth
            // would not fit at this size.
            var shelf = well.AddRow(10).Named(name);
            return (shelf.Owner, [.. goods.Select((item, i) =>
            {
                var cell = shelf.AddCell(150, 260);
                // Only the inner picture is tinted, not the dark disc behind it. The extras come
                // with white, which leaves their own colours as they are.
                cell.AddPicture(Skins.Round(Tone.Dark), 124).At(0, 40).AddPicture(item.Picture, 92).At(0, 4).Tinted(item.Dye);
                // The position in the list is both the number in the button's name and the
                // argument of the call: the third hair button is "Hair 2" and passes 2. What is
                // kept is the caption and not the button, as the shop is given labels.
                return cell.AddButton("Select", Tone.Yellow, width: 132, height: 54).Named($"{name} {i}").At(Anchor.Bottom, 0, 22)
                    .Calls(shop, selects, i).Caption;
            })]);
        }
    }

    /// <summary>
    /// Filled with white so that a tint shows as the dye's own colour, and one drawing does for a
    /// whole shelf.
    /// </summary>
    static Drawing Shade(string name, string outline) =>
        Pen.Draw(name, 96, 96, pen => pen.Inked(Pen.Path(outline), Colour.White));

    /// <summary>
    /// Pairs the same picture with each dye and keeps the order of the dyes, so a button's index is
    /// also the index of its colour.
    /// </summary>
    static IEnumerable<(Texture, Colour)> Dyed(Colour[] dyes, Texture symbol) => dyes.Select(dye => (symbol, dye));

    static void AddTabs(Picture card, PanelManager panels) => card.AddTabs(157,
            ("Skin", panels.SkinColorPanel), ("Hair", panels.HairsPanel),
            ("Diapers", panels.EyesPanel), ("Extras", panels.AccPanel))
        .At(Anchor.TopRight, -44, -48);
}
