namespace Hexbury.Menus;

/// <summary>Logs when a rewarded advert has become ready for an offer.</summary>
public sealed class RadAvailableCheck : Component
{
    public string Placement = "";
    public int Chapter;
    public string SubChapter = "";

    public void CheckRadAvaile() => Run(CheckRadAvailable());

    public IEnumerable<Wait> CheckRadAvailable()
    {
        do yield return Wait.Seconds(1);
        while (!MediationHandler.Current.IsRewardedAdReady());
        Logger.Log($"{Placement}  {Chapter}  {SubChapter}");
    }

    protected override void OnEnable() => CheckRadAvaile();
}
