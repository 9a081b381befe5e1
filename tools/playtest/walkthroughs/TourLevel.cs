/*
 * Sets up a house tour as level 2 of episode 1, with props laid about the house and its garden and
 * the neighbour hidden. Start registers Build as a level template and adds a list entry that names
 * it. Build lays out the props, the cake's placer and the level's settings, and its VexaIsOut
 * component removes her once the level has started.
 */
using Hexbury.Content.House;

namespace Hexbury.Playtest;

/// <summary>A second level with one of everything and no teacher, for the tour.</summary>
static class TourLevel
{
    /// <summary>The tour is several times as long as a mission.</summary>
    public const float EnergyUse = 0.6f;

    const int Level = 2;

    public static readonly Opening Boarded = Windows.Dining;

    /// <summary>Behind the garage, facing its wall.</summary>
    public static readonly Place LadderFoot = new(13.8f, 0, 15.4f);

    public static void WriteSave()
    {
        Tester.SaveAsReturning(1, Level);
    }

    public static void Start() => Tester.StartInLevel(1, Level, () =>
    {
        Templates.Register("Levels/Tour", Build);
        // Inserting at index 1 makes the tour the second level and moves the later ones back by
        // one. The entry's level name, Tour, is also the tail of the template key above, so rename
        // them together.
        EpisodeMetaManager.instance.GetLevels(1).Insert(Level - 1, new LevelsList { name = "House tour", levelNames = ["Tour"] });
        Constant.boosterShownInLevel = true;
    });

    static SceneObject Build()
    {
        var layout = new SceneObject("Tour");
        (ItemDef Item, Place At)[] things =
        [
            (DoorKeys.RedKey, FrontGarden.UnderMat), (Toolbox.Crowbar, Garage.Workbench), (Toolbox.Hammer, Kitchen.Drawer),
            (Throwables.Egg, Kitchen.Fridge), (Throwables.Cake, Kitchen.Counter), (Perks.Star, Hall.Table),
            (Perks.EnergyCan, BackGarden.Table), (Ladders.Stepladder, BackGarden.Lawn),
            .. Enumerable.Range(0, 4).Select(i => (BearTraps.BearTrap, new Place(2, 0.02f, 1 + i * 1.5f))),
        ];
        // The table's last row expands to four bear traps in a line, their third coordinate at 1,
        // 2.5, 4 and 5.5.
        foreach (var (item, place) in things) layout.Add(item.PickUp().Glinting().Owner).At(place);
        layout.Add(Placers.For("Dining table", ItemName.CAKE).Owner).At(Dining.Table);
        layout.Add<VexaIsOut>();
        // The front door is locked and its key lies under the mat outside, as the hint says, so
        // moving the key means changing the hint too.
        layout.Add(new LevelData
        {
            PlayerStartPosition = layout.AddChild("Start", Street.AtGate),
            LevelEnergyDepletionMultiplier = EnergyUse,
            giveInstructionInStart = true,
            Instructions = ["Look round the house"],
            contexualHints =
                [new ContextualHints("Look round the house") { hints = [new Hint { hint = "The key is under the mat" }] }],
            doorsToLock = [new DoorLockInfo { doorIndex = Doors.Front.Number }],
            windowsToLock = [new WindowLockInfo { windowIndex = Boarded.Number }],
        });
        return layout;
    }

    sealed class VexaIsOut : Component
    {
        /// <summary>
        /// Subscribes first and hides her only when the level starts, as the neighbour is reached
        /// through the game manager at that moment.
        /// </summary>
        protected override void OnStart() => GameManager.Instance.onLevelStarted += () =>
        {
            Constant.isCinematicEnd = true;
            GameManager.Instance.neighbor.Hide();
        };
    }
}
