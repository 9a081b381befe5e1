namespace Hexbury.Playtest;

sealed class ThinIceWalk() : MissionWalk(3, 1)
{
    public override void Prank(Tester player)
    {
        player.Check(World.GetNamed(HUD.AmbienceName).Get<SoundSource>().Clip == Tunes.Winter, "the winter tune");
        WeakenIce(player);
        player.Fetch(ItemName.ROPE);
        player.Give(ItemName.ROPE, "Her skates");
    }

    public static void WeakenIce(Tester player)
    {
        player.Fetch(ItemName.HAMMER);
        player.Fetch(ItemName.SALT_JAR);
        player.Give(ItemName.HAMMER, "The ice");
        player.Give(ItemName.SALT_JAR, "The ice");
        player.Persevere(() => player.Look("thin ice"));
    }
}

sealed class ThinIceLost() : LosingWalk(new ThinIceWalk())
{
    protected override void Lose(Tester player)
    {
        ThinIceWalk.WeakenIce(player);
        player.GoTo(BackGarden.PoolEdge);
        player.Persevere(() => player.HeadFor(BackGarden.PoolEdge.Ahead(2).Position));
        MissionWalk.LoseAndRetry(player, "falling through the ice");
    }
}

sealed class ItchyBathWalk() : MissionWalk(3, 2)
{
    /// <summary>The layout in which the powder must be taken in rubber gloves.</summary>
    public const int GlovedLayout = 1;

    public override void Prank(Tester player)
    {
        player.Fetch(ItemName.RADIATOR_KNOB);
        if (Variant == GlovedLayout)
        {
            player.Look("bare hands would itch");
            player.Persevere(() => player.Take(ItemName.GLOVES), () => !World.All<SimpleAppliers>().Any());
        }
        player.Fetch(ItemName.ITCHPOWDER);
        if (Variant == GlovedLayout) player.Shot("taken in gloves");
        player.Give(ItemName.ITCHPOWDER, "Her bath salts");
        player.Give(ItemName.RADIATOR_KNOB, "Radiator");
        player.Persevere(() => player.Look("radiator"));
        player.Operate("Hot tap");
    }
}

sealed class ItchyBathLost() : LosingWalk(new ItchyBathWalk())
{
    const int MostReplays = 25;

    protected override void Lose(Tester player)
    {
        player.Fetch(ItemName.TALCPOWDER);
        player.Give(ItemName.TALCPOWDER, "Her bath salts");
        MissionWalk.LoseAndRetry(player, "the wrong powder", LevelFailCase.PrankDetected);

        // Where the powder wants gloves, bare hands give the game away.
        for (var replays = 0; !IsGloved(); replays++)
        {
            player.Check(replays < MostReplays, "the gloved layout to come up");
            player.Press(Key.Escape);
            MissionWalk.Leave(player, "Retry");
            MissionWalk.SeeOpening(player, pictures: false);
        }
        var powder = player.Nearest<DependencyBasedItemCollectionExtended>();
        player.Persevere(() => player.Approach(powder.Owner));
        player.Shot("the powder in its haze");
        player.Press(Key.E);
        player.Wait(0.5f);
        player.Shot("bare hands");
        MissionWalk.LoseAndRetry(player, "itching hands");

        static bool IsGloved() => Tester.Game.levelSpawner.currentLevelObject.Owner.Name[^1] - '0' == ItchyBathWalk.GlovedLayout;
    }
}

sealed class FireworksWalk() : MissionWalk(3, 3)
{
    public override void Prank(Tester player)
    {
        player.Fetch(ItemName.ROCKET);
        player.Fetch(ItemName.GIFTPAPER);
        PopToy(player);
        player.Give(ItemName.ROCKET, "Empty box");
        player.Give(ItemName.GIFTPAPER, "Empty box");
        player.Wait(0.6f);
        player.Shot("the parcel jumps up");
        player.Await(() => Tester.Carries(ItemName.GIFTBOX));
        player.Give(ItemName.GIFTBOX, "Her present");
        player.Persevere(() => player.Look("swapped"));
        ShakeParcel(player);
        player.Operate("Train signal");
    }

    // The jack-in-the-box beside the wrapping paper pops when it is dropped.
    static void PopToy(Tester player)
    {
        player.Fetch(ItemName.TOYPIANO);
        player.Wield(ItemName.TOYPIANO);
        var toy = (LevelBasedItemCollection)GameManager.Instance.inventoryManager.currentItem!;
        player.GoTo(Nursery.Centre);
        player.LookAt(Nursery.Centre.Ahead(1.5f).Position with { Y = player.Eyes.Position.Y });
        player.Press(Key.Q);
        player.Wait(0.7f);
        player.LookAt(toy.Owner);
        player.Until(() => toy.particleToShow!.Shown, 3, "the jack to pop out");
        player.Wait(0.2f);
        player.Shot("the jack-in-the-box pops");
        player.Wait(1.5f);
        player.Shot("the jack-in-the-box is open");
    }

    // One of her parcels under the tree comes up to be shaken and drops back to the floor.
    static void ShakeParcel(Tester player)
    {
        if (World.All<GiftCollection>().FirstOrDefault(parcel => parcel.Owner.InPlay) is not { } parcel) return;
        player.Persevere(() => player.Use(parcel.Owner));
        player.Wait(0.6f);
        player.Shot("her parcel comes up for a shake");
        player.Wait(2.5f);
        player.Check(parcel.Owner.InPlay && parcel.Owner.Position.Y < 0.5f && !Tester.Carries(ItemName.GIFTBOX),
            "her parcel to drop back untaken");
    }
}
