/*
 * Fills the popup's slots with boosters, from a fixed list in the lesson and by weighted draw
 * otherwise. FillSlots has the weights renewed if they run low, then records each slot's booster
 * in activeBoostersIndex, which the click handlers read. The weights are held in Constant and
 * carry over to the next popup, while remainingBoosters and isShown keep this one from drawing a
 * booster twice.
 */
namespace Hexbury.Menus;

// Which boosters are offered. Each offer uses up weight, so that all of them come round.
public sealed partial class BoosterPopup
{
    const int RefillAt = 3;

    readonly List<int> remainingBoosters = [];

    static int[] Weights => Constant.boostersOccurence;

    void FillSlots(bool teaching)
    {
        // Has to come before the sum, because a reset replaces the whole weight array.
        CheckboosterOccurance();
        var count = Weights.Sum();
        remainingBoosters.AddRange(Enumerable.Range(0, data.Length));
        activeBoostersIndex = new int[availableBoosters.Length];
        foreach (var (i, slot) in availableBoosters.Index())
        {
            if ((teaching ? tutorialBoostersIndex[i] : InitRandomBooster(count)) is not { } index)
            {
                slot.Hide();
                continue;
            }
            activeBoostersIndex[i] = index;
            slot.Children[IconChild].Get<Picture>().Texture = data[index].icon;
            slot.Children[NameChild].Get<Label>().Text = data[index].name;
        }
    }

    void CheckboosterOccurance()
    {
        if (!Constant.isGameLaunch || Weights.Count(weight => weight > 0) <= RefillAt) ResetBoosterList();
        Constant.isGameLaunch = true;
    }

    void ResetBoosterList()
    {
        Logger.Log("Booster>> Reset Called");
        var needsNoEnergy = PreferenceManager.IsUnlimitedEnergyFull();
        // With unlimited energy both energy boosters weigh 0 and cannot be drawn: the two types
        // form one pattern, so the flag governs both.
        Constant.boostersOccurence = Array.ConvertAll(data, booster =>
            needsNoEnergy && booster.type is BoosterType.RefillEnergy or BoosterType.UnlimitedEnergy ? 0 : booster.probability);
    }

    /// <summary>Null when nothing is left to draw.</summary>
    int? InitRandomBooster(int count)
    {
        if (!remainingBoosters.Exists(CanOffer)) return null;
        var candidate = 0;
        // The count stays as it was before the first slot, so a draw can run past the weight still
        // left. Reaching then gives null and the last candidate, at first 0, is tested again. The
        // check above ensures that the loop has something to find.
        do candidate = Reaching(Chance.Int(0, count + 1)) ?? candidate;
        while (!CanOffer(candidate));

        remainingBoosters.Remove(candidate);
        Weights[candidate]--;
        data[candidate].isShown = true;
        return candidate;
    }

    bool CanOffer(int index) => Weights[index] > 0 && !data[index].isShown;

    /// <summary>
    /// Takes weights off the drawn number until it is used up: with weights 3, 0 and 2, a draw of 3
    /// gives index 0 and a draw of 4 gives index 2.
    /// </summary>
    int? Reaching(int drawn)
    {
        foreach (var index in remainingBoosters)
            if ((drawn -= Weights[index]) <= 0) return index;
        return null;
    }
}
