/*
 * Follows one chapter's download from the first percent to success or failure. While enabled it
 * listens to DLCHandler's static events: progress fills the bar and moves targetPos, completion
 * leads to the success screen after three seconds, and failure to the failed popup after two.
 * OnLateFrame moves the teacher towards targetPos. Cancelling first asks through CancelPopup, then
 * stops the load and hides this popup. InitPopup must be called after creation to give it the
 * chapter's number, name and icon.
 */
namespace Hexbury.Core;

/// <summary>Shows a chapter's download as a bar along which Vexa walks, and then its success.</summary>
public sealed class DownloadingPopup : Component
{
    const float BarEnd = 500;
    const float HeadStart = 0.09f;
    const float StrollingSpeed = 0.2f;
    const float SuccessDelay = 3;
    const float FailureDelay = 2;

    /// <summary>
    /// Bounds are in percent and exclusive. The entries are taken in order, with
    /// progressCheckpoints as the index of the next one to report.
    /// </summary>
    static readonly (float Above, float Below, string Step)[] Checkpoints =
    [
        (21, 30, ":Downloadprogress:25Percent"), (45, 55, ":Downloadprogress:50Percent"), (70, 80, ":Downloadprogress:75Percent"),
    ];

    public Picture fillerImg;
    public Picture chapterIcon;
    public Label chapterName;
    public Label header;
    public SceneObject okBtn;
    public SceneObject closeBtn;
    public UiRect teacher;
    public Texture completeBar;
    public Texture failedBar;
    public float offset;
    public UiRect DownloadingOverlayRect;
    public SceneObject CancelPopup;
    public float speed = 1;

    /// <summary>Hidden with the bar when the download has succeeded.</summary>
    public SceneObject[] whileDownloading = [];

    public Vector2 targetPos { get; private set; }
    public int progressCheckpoints { get; private set; }
    public int chapterNo { get; private set; }
    public bool isHidden => !DownloadingOverlayRect.Owner.Shown;

    public void InitPopup(int chapterNum, string chapterName, Texture? icon) =>
        (chapterNo, this.chapterName.Text, chapterIcon.Texture) =
            (chapterNum, chapterName + "<color=white><size=20> IS LOADING...</size></color>", icon);

    public void CancelButtonPressed()
    {
        Report(":CancelPopup:Show");
        CancelPopup.Show();
    }

    public void CancelDownloading()
    {
        Report(":CancelPopup:CancelDownloading");
        DLCHandler.Instance.StopDownloading();
        // A success or failure screen that is already due must not follow once the player has
        // cancelled.
        CancelCalls();
        Owner.Hide();
        DLCHandler.LeaveLoadingScreen();
    }

    public void DontCancelDownloading()
    {
        Report(":CancelPopup:NoPressed");
        CancelPopup.Hide();
    }

    // Merely moved out of view, the overlay would still hold the pointer and the keys.
    public void HideDownloadingPopup() => DownloadingOverlayRect.Owner.Hide();

    public void ShowSuccessScreen()
    {
        // The overlay may have been hidden during the download, so it is shown again for the
        // result.
        DownloadingOverlayRect.Owner.Show();
        Constant.LogDesignEvent("DLC:DownloadingPopup:ShowSuccessScreen");
        if (CancelPopup.Shown) Report(":CancelPopup:AutoClosed");
        // The bar goes as a whole, through the filler's parent. Hiding closeBtn also matters to
        // OnFrame and OnQuit, which take it as the sign that the download can still be cancelled.
        TimedObjects.SwitchNow(
            [closeBtn, CancelPopup, teacher.Owner, fillerImg.Owner.Parent, chapterName.Owner, .. whileDownloading], false);
        TimedObjects.SwitchNow([okBtn, chapterIcon.Owner.Parent], true);
        header.Text = "<size=36>DOWNLOAD SUCCESSFUL!</size>";
    }

    public void OkButtonPressed()
    {
        Constant.LogDesignEvent("DLC:DownloadingPopup:OKTap");
        Owner.Destroy();
    }

    public void ShowFailedPopup()
    {
        DLCHandler.ShowFailedPopup();
        Constant.LogDesignEvent("MainMenu:DLC:DownloadingPopup:CloseDueToFail");
        Owner.Destroy();
    }

    public void DLCHandler_onDownloadingProgressUpdateEvent(float progress)
    {
        // A progress of 0.25 is 25 percent, inside 21 to 30, so the first step is reported and the
        // index becomes 1. Past the last entry the default has both bounds at 0, which no number
        // can satisfy, so nothing more is reported.
        if (Checkpoints.ElementAtOrDefault(progressCheckpoints) is var next && progress * 100 > next.Above
            && progress * 100 < next.Below)
        {
            Report(next.Step);
            progressCheckpoints++;
        }
        // The head start shows some bar from the beginning: no progress fills 0.09, and half fills
        // 0.59.
        fillerImg.Fill = progress + HeadStart;
        // Turns the fill into a position along the bar. With a width of 1000 and an offset of 500,
        // a fill of 0.59 gives 590 - 500 = 90.
        WalkTo(fillerImg.Fill * fillerImg.Owner.Get<UiRect>().Width - offset);
    }

    public void DLCHandler_onDownloadCompleteEvent()
    {
        // The target jumps to the end while the lower speed set below makes the rest of the walk
        // slow; the success screen waits meanwhile.
        WalkTo(BarEnd);
        (fillerImg.Texture, fillerImg.Fill, speed) = (completeBar, 1, StrollingSpeed);
        CallLater(nameof(ShowSuccessScreen), SuccessDelay);
    }

    public void DLCHandler_onDownloadFailedEvent()
    {
        fillerImg.Texture = failedBar;
        teacher.Owner.Get<RotateTween>().Enabled = true;
        // The delay leaves the failed bar in view before this popup is replaced.
        CallLater(nameof(ShowFailedPopup), FailureDelay);
    }

    protected override void OnEnable()
    {
        Constant.LogDesignEvent("DLC:DownloadingPopup:Show");
        MainMenu.Instance.OrNone()?.haltingPopup = Owner;
        // These events are static and outlive the popup, so each subscription needs its
        // counterpart in OnDisable; otherwise a popup that is gone would still be called.
        DLCHandler.onDownloadingProgressUpdateEvent += DLCHandler_onDownloadingProgressUpdateEvent;
        DLCHandler.onDownloadCompleteEvent += DLCHandler_onDownloadCompleteEvent;
        DLCHandler.onDownloadFailedEvent += DLCHandler_onDownloadFailedEvent;
        Host.Stopping += OnQuit;
    }

    protected override void OnStart()
    {
        WalkTo(-BarEnd);
        fillerImg.Fill = 0;
    }

    // Once the chapter has come there is nothing left to cancel, so the back key leaves the success screen alone.
    protected override void OnFrame()
    {
        if (closeBtn.Shown && !CancelPopup.Shown && BackKey.Take()) CancelButtonPressed();
    }

    /// <summary>
    /// Each frame covers a share of the distance that is left, so the walk slows as it nears the
    /// target: at speed 1, a frame of 0.02 seconds covers 2 percent.
    /// </summary>
    protected override void OnLateFrame() =>
        teacher.Owner.LocalPosition =
            new Vector3(Numbers.Mix(teacher.Owner.LocalPosition.AsVector2(), targetPos, Clock.Delta * speed), 0);

    protected override void OnPause(bool paused)
    {
        if (paused) Report(":Downloading:HomeButtonTap");
        else Constant.LogDesignEvent("DLC:Chapter" + Constant.currentEpisode + ":Downloading:Resume");
    }

    protected override void OnDisable()
    {
        MainMenu.Instance.OrNone()?.haltingPopup = null;
        DLCHandler.onDownloadingProgressUpdateEvent -= DLCHandler_onDownloadingProgressUpdateEvent;
        DLCHandler.onDownloadCompleteEvent -= DLCHandler_onDownloadCompleteEvent;
        DLCHandler.onDownloadFailedEvent -= DLCHandler_onDownloadFailedEvent;
        Host.Stopping -= OnQuit;
    }

    static void Report(string step) => Constant.LogDesignEvent("DLC:Chapter" + Constant.DLCDownloadingChapterNo + step);

    /// <summary>
    /// Only x is aimed at; the teacher's present height is kept.
    /// </summary>
    void WalkTo(float x) => targetPos = new Vector2(x, teacher.Owner.LocalPosition.Y);

    void OnQuit()
    {
        // After success closeBtn is hidden, so quitting then does not count as a cancelled
        // download.
        if (closeBtn.Shown) Report(":DownloadingCanceled:ApplicationQuit");
    }
}
