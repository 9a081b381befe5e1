/*
 * Saves what belongs to the player: coins, stars, energy, items, and which tutorials and one-time
 * events are done. Most members wrap a single key, and the private helpers shared with the rest of
 * the class do the conversion. Balances are corrected when read, while setters store what they are
 * given. Several keys are built from a name passed in or from an enum member, so renaming such a
 * thing loses its saved value.
 */
namespace Hexbury.Core;

// The wallet, the energy and what the player has been taught.
public static partial class PreferenceManager
{
    public const string PLAYER_ENERGY = "playerenergy";
    public const string coinsBalanace = "COINSBALANCE";
    public const string CURRENT_STARS_BALANCE = "CURRENTSTARSBALANCE";
    public const string _itemCount = "itemCount";

    /// <summary>
    /// Caps what one older item count can bring in, so a damaged or edited save cannot hand over
    /// more than this.
    /// </summary>
    const int MostOlderItems = 100_000;

    // A balance below zero, as sums that wrapped around once left some saves, reads as none.
    public static int CoinsBalance { get => Balance(coinsBalanace); set => Set(coinsBalanace, value); }
    public static int StarsInPrefs { get => Balance(CURRENT_STARS_BALANCE); set => Set(CURRENT_STARS_BALANCE, value); }
    public static string PrefsItems { get => Text("ITEMSPREFS"); set => Set("ITEMSPREFS", value); }
    public static bool OlderPrefsChecked { get => Flag("OPC"); set => Set("OPC", value); }

    public static float Player_Energy
    {
        // Energy is stored as a float and so goes to the store directly, not through the integer
        // helpers. The fallback is read at the time of the call: 100 unless initialEnergy has been
        // changed. Neither accessor limits the range.
        get => PreferenceStore.GetFloat(PLAYER_ENERGY, Constant.initialEnergy);
        set => PreferenceStore.SetFloat(PLAYER_ENERGY, value);
    }

    public static string Last_Game_Close_Time { get => Text("lastGameCloseTime"); set => Set("lastGameCloseTime", value); }
    /// <summary>
    /// The doubled "t" in the key is part of the save format; correcting it would lose the time
    /// already stored.
    /// </summary>
    public static string Last_Game_Open_Time { get => Text("lasttGameOpenTime"); set => Set("lasttGameOpenTime", value); }
    public static bool IsEnergyTutorialPlayed { get => Flag("ETP"); set => Set("ETP", value); }
    public static bool AllTutorialsPerformed { get => Flag("ATP"); set => Set("ATP", value); }

    /// <summary>Takes an item's count out of the older save format; it can be read only once.</summary>
    public static int GetOlderItemsCount(ItemName item)
    {
        // The count is read before its key is removed, so a second call for the same item finds
        // nothing and returns 0. The caller must therefore keep the result. A saved 250000 comes
        // back as 100000 and a saved -5 as 0.
        var count = Int($"{item}:{_itemCount}");
        PreferenceStore.Remove($"{item}:{_itemCount}");
        return Math.Clamp(count, 0, MostOlderItems);
    }

    public static void SetItemCountInStock(ItemName item, int count) => Set($"{item}:{_itemCount}", count);

    /// <summary>
    /// Applied on reading only. A stored -20 reads as 0, so adding 50 to the balance gives 50, not
    /// 30.
    /// </summary>
    static int Balance(string key) => Math.Max(Int(key), 0);

    /// <summary>
    /// Asks the live inventory, not the saved item keys, so InventoryList.instance must exist by
    /// then.
    /// </summary>
    public static bool HasItemInStock(ItemName item) => InventoryList.instance.localInventory.GetItemCount(item) > 0;

    public static bool IsUnlimitedEnergyFull() => Flag("IsUnlimitedEnergyFull");

    public static bool IsGivenTutorialPerformed(TutorialType type) => Flag(type.ToString());

    public static void SetGivenTutorialPerformed(TutorialType type)
    {
        // The key is the bare name of the enum member, without a prefix. It shares one space with
        // all other keys, so a new TutorialType must not be named like an existing key.
        Set(type.ToString(), 1);
        Logger.Log($"{type} 1");
    }

    public static int getForwardTutorialValue() => Int("ForwardTutorial");

    public static void setForwardTutorialValue(int value) => Set("ForwardTutorial", value);

    /// <summary>
    /// Falls back to 1 where the forward, door and collect tutorials fall back to 0, so a fresh
    /// save does not start them all alike.
    /// </summary>
    public static int getKeyTutorialValue() => Int("KEYTUTORIAL", 1);

    public static void setKeyTutorialValue(int value) => Set("KEYTUTORIAL", value);

    /// <summary>
    /// Online games and episodes 4 and 5 answer 1 without reading the save. A value stored by the
    /// setter shows again once neither condition holds.
    /// </summary>
    public static int getDoorUnlockTutorial() =>
        CentralVariables.IsMulti || Constant.currentEpisode is 4 or 5 ? 1 : Int("DOORUNLOCK");

    public static void setDoorUnlockTutorial(int value) => Set("DOORUNLOCK", value);

    public static int getCollectTutorial() => Int("CollectTutorial");

    public static void setCollectTutorial(int value) => Set("CollectTutorial", value);

    public static bool IsBoosterTutorialShown() => Flag("BoosterTutorial");

    public static void BoosterTutorialShown() => Set("BoosterTutorial", 1);

    /// <summary>
    /// The suffix keeps this apart from the function flags, which use the bare name: an object
    /// called "Vase" is kept under "VaseC".
    /// </summary>
    public static bool IsObjectCollected(string name) => Flag(name + "C");

    public static void MarkObjectCollected(string name) => Set(name + "C", 1);

    public static int GetFunctionStatus(string name) => Int(name);

    public static bool IsFunctionPerfomed(string name) => Flag(name);

    /// <summary>
    /// Writes under the caller's name as it stands, so a name equal to another key would overwrite
    /// that value. IsFunctionPerfomed is true only if the value is 1; GetFunctionStatus returns the
    /// number itself.
    /// </summary>
    public static void SetFunctionPerformed(string name, int value) => Set(name, value);

    public static string GetTrackOfLevelPlayIterations() => Text("TrackOfLevelPlayIterations");

    public static void SetTrackOfLevelPlayIterations(string text) => Set("TrackOfLevelPlayIterations", text);

    public static string GetTrackOfEnemyObservedItem() => Text("TrackOfEnemyObservedItem");

    public static void SetTrackOfEnemyObservedItem(string text) => Set("TrackOfEnemyObservedItem", text);

    public static string GetDoorsUsedForPlayerEnterance() => Text("PlayerEnteranceDoors");

    public static void SetDoorsUsedForPlayerEnterance(string text) => Set("PlayerEnteranceDoors", text);

    public static string GetWindowsUsedForPlayerEnterance() => Text("PlayerEnteranceWindows");

    public static void SetWindowsUsedForPlayerEnterance(string text) => Set("PlayerEnteranceWindows", text);
}
