namespace Hexbury.Online;

/// <summary>The pause screen. Time does not stop for it.</summary>
public sealed class PauseScreenMultiplayer : Component
{
    MultiplayerUIController Screens => Owner.GetAbove<MultiplayerUIController>();

    public void OnResumePressed()
    {
        ThisMatch.Report("Pause:Resume");
        Screens.ResumeGame();
    }

    public void OnHomePressed()
    {
        ThisMatch.Report("PauseScreen_Home:" + ThisMatch.Stage);
        Screens.OnHomePressed();
    }

    public void LoadMenu() => Screens.LeaveForMenu();

    protected override void OnEnable() => ThisMatch.Report("Pause:Show");
}

/// <summary>Blinks its picture while the thief has a gift box.</summary>
public sealed class EscapeCaution : Component
{
    protected override void OnEnable() => Run(Blink(Owner.Get<Picture>()));

    static IEnumerable<Wait> Blink(Picture picture)
    {
        for (picture.Enabled = true; ; picture.Enabled = !picture.Enabled) yield return Wait.Seconds(1);
    }
}

/// <summary>Points at the sit button as play starts. A click sends it away, and so does time, since keys make no click.</summary>
public sealed class MultiplayerStartTutorial : Component
{
    const float Lasts = 7;

    public SceneObject Hand, Hand2;
    public Label Tutorialtext;
    public MultiplayerUIController mUIController;

    protected override void OnEnable()
    {
        After(1, () => (Hand.Shown, Hand2.Shown, Tutorialtext.Text) = (false, true, "Use this button to sit"));
        After(Lasts, Owner.Hide);
    }

    protected override void OnFrame() => mUIController.HideStartTutorial();
}

/// <summary>Shows its object's radar marker to one role only, and flashes it while a blinker beside it is on.</summary>
public sealed class RoleMarker : Component
{
    public CentralVariables.MP_MODE role;

    protected override void OnLateFrame()
    {
        var marker = Owner.Get<RadarMarker>();
        marker.Enabled = role == CentralVariables.GAME_MODE;
        if (Owner.Find<BlinkInRadar>() is not { } blink) return;
        marker.Icon = blink.Enabled && (int)(Clock.Time / blink.speed) % 2 == 0 ? blink.two : blink.One;
    }
}

/// <summary>Gives the picture beside it the texture for the local role.</summary>
public sealed class RolePicture : Component
{
    public Texture forThief, forTeacher;

    protected override void OnEnable() => Owner.Get<Picture>().Texture = ThisMatch.IsThief ? forThief : forTeacher;
}

/// <summary>Keeps the balance in a label.</summary>
public sealed class CoinCount : Component
{
    public Label label;

    int? shown;

    protected override void OnLateFrame()
    {
        if (shown != Wallet.Coins) label.Text = $"{shown = Wallet.Coins}";
    }
}
