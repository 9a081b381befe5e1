/*
 * Assembles the fortune wheel's popup and connects its parts to FortuneWheel. BuildScene shows it
 * in a scene of its own with an offer card, while AddGiftBox puts it into the teaser mode, dimmed
 * and opened from a gift box. Both go through the private Add, which creates the FortuneWheel
 * first and then fills its fields as AddWheel and AddPrizePanel build the rest. The host and the
 * prize panel slide in opposite directions between the same two places, so one can make room for
 * the other.
 */
namespace Hexbury.Content.Screens;

/// <summary>The fortune wheel's popup, and the scene that holds nothing else.</summary>
public static class WheelScreen
{
    const float SideX = 320;
    const float OffScreen = 1500;
    const float SlideTime = 0.45f;

    /// <summary>
    /// Hosts and Onlookers are both made from Children.All, so an index stands for the same child
    /// in each.
    /// </summary>
    static readonly Texture[] Hosts = Poses("at the wheel", 0.72f, 3.1f,
        () => ChildActs.Ready.Right(Arm.Wide).Left(Arm.OnHip).Head(0, 8, 6).Face(Faces.Happy));

    static readonly Texture[] Onlookers =
        Poses("hoping", 1.05f, 1.55f, () => ChildActs.Ready.Arms(Arm.OnCheek).Face(Faces.Happy));

    public static SceneObject BuildScene()
    {
        var scene = new SceneObject();
        var screen = scene.Add(Kit.Screen("Fortune wheel"));
        screen.AddTown(dusk: true);
        var wheel = Add(screen, dimmed: false);
        wheel.fortuneWheelPopup.AddHeaderStrip();
        // The card becomes a child of the host's picture, so it is hidden and slides along with
        // the host.
        AddOffer(wheel.bundleWithCharacterImg);
        return scene;
    }

    /// <summary>Gives the teaser mode its wheel. Returns the place where the gift box appears, to be put on the screen.</summary>
    public static SceneObject AddGiftBox(SceneObject screen, TeaserModeUIController teaser)
    {
        var place = screen.AddBox("Gift place", 120, 120);
        // One assignment fills both the teaser's field and the local. The wheel has to come before
        // the gift box, which is stored on it and opens it.
        var wheel = teaser.fortuneWheel = Add(screen, dimmed: true);
        // The box starts hidden inside the place that is returned, so a caller can move the place
        // without touching the box's own tween.
        var box = wheel.giftBoxInTeaserMode = place.AddBox("Gift box", 120, 120).Popping(from: 0.2f).Hidden()
            .With(new GiftBoxMoveTween { offsetPosition = -Space.Up * FortuneWheel.GiftBoxDrop, time = SlideTime });
        box.AddRays(190);
        box.AddPicture(Badges.Gift, 104).With(new Sway { RockDegrees = 6, Throb = 0.05f });
        var gift = box.Add(new FortuneWheelAsGift { teaserModeUIController = teaser, fortuneWheel = wheel });
        // The click is bound by method name; nameof makes the compiler catch a rename of Open.
        box.Clickable().Calls(gift, nameof(gift.Open));
        return place;
    }

    static FortuneWheel Add(SceneObject screen, bool dimmed)
    {
        var holder = screen.AddSheet("Wheel rules").With(new GlobalInventory());
        var popup = (dimmed ? holder.AddModal("Wheel") : holder.AddSheet("Wheel")).Hidden();
        // The rules sit on the holder and not on the popup: the popup starts hidden, and a
        // component on it would be hidden too. The odds refer to the rewards by number, so the two
        // lists have to be changed together.
        var rules = holder.Add(new FortuneWheel
        {
            fortuneWheelPopup = popup,
            rewards = Prizes.Wheel(),
            wheelSpinProbability = Prizes.Odds(),
            bundlesWithCharacter = [.. Hosts],
            kidsOnTheCorner = [.. Onlookers],
            visualBgEffect = popup.AddBox("Glory").At(-270, -30).Popping(from: 0.3f).Hidden(),
        });
        rules.visualBgEffect.AddRays(1000);
        rules.backBtn = popup.AddBackButton("Fortune wheel").Silent().Calls(rules, nameof(rules.HideFortuneWheel)).Owner;
        // AddWheel reads rules.rewards.Count, so it can run only once the initializer above has
        // filled the list.
        AddWheel(popup.AddBox("Stand").At(-270, -36), rules);

        // The host starts with no picture and leaves from 320 to 1500, the reverse of the prize
        // panel's way in.
        rules.bundleWithCharacterImg = popup.AddPicture(null, 440).Named("Host").With(Sliding(SideX, OffScreen, 50)).Hidden();
        rules.freeSpinBtn = SpinButton("Free spin!", Tone.Green).Calls(rules, nameof(rules.Spin)).Owner;
        // Placement is a plain string, so nothing here checks its spelling at compile time.
        rules.watchVideoAndSpinBtn = SpinButton("<icon=advert> Spin", Tone.Purple).Named("Spin again")
            .With(new RadAvailableCheck { Placement = "FortuneWheel" }).Calls(rules, nameof(rules.WatchVideoForSpin)).Owner;
        AddPrizePanel(popup, rules);
        return rules;

        // Both spin buttons get the same spot and the same Space key, which works only while no
        // more than one of them is showing.
        Button SpinButton(string text, Tone tone) =>
            popup.AddButton(text, tone, width: 340, height: 88).At(SideX, -250).WithKey(Key.Space).Shining();
    }

    static void AddWheel(SceneObject stand, FortuneWheel rules)
    {
        stand.AddPicture(WheelArt.Stand, 340, 200).At(0, -216);
        // The disc starts at the resting angle of slot 1, so that slot is the one at the top when
        // the popup first appears.
        var disc = rules.fortuneWheel = stand.AddPicture(WheelArt.Disc, WheelArt.Size).Rolled(FortuneWheel.RestingAngle(1)).Owner;
        for (var number = 1; number <= rules.rewards.Count; number++)
        {
            // Each slot is rolled back by its own resting angle. When the disc rests at
            // RestingAngle(3), slot 3 has a total turn of zero, so its picture and number stand
            // upright at the top.
            var slot = disc.AddBox($"Slot {number}").Rolled(-FortuneWheel.RestingAngle(number));
            // Slots are added in the order of their numbers, so slot 1 lies at index 0 of the
            // list. The highlight is drawn for the top, and the slot's own roll carries it to the
            // right wedge.
            rules.fortuneWheelSlots.Add(slot.Add(new FortuneWheelSlot
            {
                selectedImage = slot.AddPicture(WheelArt.Highlight, WheelArt.Size).Hidden().Owner,
                rewardThumbnail = slot.AddPicture(null, 84).At(0, 186),
                rewardQuantity = slot.AddHeading("", 28, 90).At(0, 126),
            }));
        }
        // The pivot is the needle's pin. WheelArt draws the pin 27 down in a height of 96, which
        // is (96 - 27) / 96, about 0.72, from the bottom, so the needle swings about it.
        var needle = stand.AddPicture(WheelArt.Needle, 52, 78).Named("Needle")
            .Place(Anchor.Centre, new Vector2(0.5f, 0.72f), 0, 290);
        // NeedleFortuneWheel gets the disc itself as its wheel, and archAngle comes from
        // SlotAngle, so the needle follows a change in the size of the slots.
        needle.With(new Needle()).With(new NeedleFortuneWheel
        {
            fortuneWheel = rules,
            wheel = disc,
            bounceBackSpeed = 240,
            archAngle = FortuneWheel.SlotAngle,
            intactAngle = 11,
            rotationalMultiplier = -3.4f,
            wheelNeedleCollision = needle.Owner.Add(new SoundSource { Clip = Sounds.Tick }),
        });
    }

    static void AddPrizePanel(SceneObject popup, FortuneWheel rules)
    {
        // The panel comes in from 1500 and stops at 320, the host's place. It is hidden at first,
        // as are most of its parts, so that they can be shown one after another.
        var panel = rules.rewardRecievedPopup = popup.AddBox("Prize", 440, 440).With(Sliding(OffScreen, SideX, -70)).Hidden();
        rules.kidOnTheCornerImg = panel.AddPicture(null, 190).On(Anchor.TopRight, -40, 56).Popping(from: 0.3f).Hidden();
        var card = panel.AddCard(440, 440);
        // What AddRibbon returns sits inside the ribbon, so it is the parent that has to be moved
        // to the card's top edge.
        card.AddRibbon("Your prize", Tone.Purple, 270).Owner.Parent!.On(Anchor.Top, -50);
        // The sound plays on enable, so showing the hidden rays is what starts it.
        // DailyTaskCompleted shares the object and names the wheel task listed in TaskScreen.
        rules.rewardItemBaseEffect = card.AddRays(330).At(0, 30).Hidden()
            .With(new SoundSource { Clip = Sounds.Reward, PlayOnEnable = true })
            .With(new DailyTaskCompleted { id = Tasks.SpinTheWheel }).Owner;
        // The gift is only the first picture; the field lets the rules put the prize's own picture
        // in its place.
        rules.rewardThumbnail = card.AddPicture(Badges.Gift, 160).At(0, 30);
        rules.congratulationText = card.AddText("Congratulations!", 30, 380).Bold().At(0, 146).Hidden().Owner;
        rules.rewardQuantity = card.AddHeading("", 42, 380).Tinted(Palette.Butter).At(0, -82).Popping().Hidden();
        rules.rewardRecievedClaimBtn = card.AddButton("Claim").At(Anchor.Bottom, 0, 36).WithKey(Key.Enter).Hidden()
            .Calls(rules, nameof(rules.ClaimReward)).Owner;
    }

    static void AddOffer(Picture host)
    {
        var card = host.AddCell(170, 210).Named("Offer").On(Anchor.Right, 0, -40);
        // The panel is added to the card it describes, and the button below calls it, so it must
        // be created before the button.
        var offer = card.Owner.Add(new OffersPanel
        {
            Image = card.AddPicture(Badges.Gift, 70).At(Anchor.Top, 0, -14),
            Title = card.AddText("A free gift every day", 19, 146, 52).Bold().At(0, -6),
        });
        card.AddButton("To the menu", Tone.Blue, width: 150, height: 46).At(Anchor.Bottom, 0, 18)
            .Calls(offer, nameof(offer.LoadLevel));
    }

    /// <summary>
    /// Makes a tween that is disabled, so nothing moves until other code enables it. Only x differs
    /// between the two ends, because y is used for both.
    /// </summary>
    static MoveTween Sliding(float from, float to, float y) => new()
    {
        Enabled = false,
        shouldResetStartPos = true,
        time = SlideTime,
        StartPos = new Vector3(from, y, 0),
        EndPos = new Vector3(to, y, 0),
        EaseType = Ease.OutCubic,
        EaseTypeReverse = Ease.OutCubic,
    };

    /// <summary>
    /// Takes one portrait for each child. The pose comes as a function, so each run of a snapshot's
    /// lambda asks for a new Stance, and the pose name in the path keeps the two sets apart.
    /// </summary>
    static Texture[] Poses(string name, float height, float distance, Func<Stance> pose) =>
    [
        .. Children.All.Select(child => new Snapshot($"portrait/{child.Name} {name}", 640, 640, () => child.Posed(pose()))
        {
            // The camera looks level with the given height from slightly above and to one side.
            // For the hosts, 0.72 and 3.1 put the eye at (0.31, 0.87, 3.1).
            Target = Space.Up * height,
            Eye = new Vector3(0.1f * distance, height + 0.15f, distance),
            Outline = 5,
        }),
    ];
}
