namespace Hexbury.Menus;

/// <summary>Asks for a rating.</summary>
public sealed class RateUsPanel : Component
{
    public void RateUsButtonPressed()
    {
        PreferenceManager.setHasRated();
        Links.Open(Links.Named("rate"));
        HideRateUsPanel();
    }

    public void HideRateUsPanel() => Owner.Destroy();
}

/// <summary>Lets a button put a panel up.</summary>
public sealed class PanelOpener : Component
{
    public Template panel;
    public SceneObject screen;

    public void Open() => panel.Create(screen);
}

/// <summary>Asks once for a date of birth. The answer is neither read nor kept.</summary>
public sealed class GetBirthDate : Component
{
    const string Answered = "DateShown";

    public ChoiceList m_Day, m_Month, m_Year;
    public Button m_SubmitBtn;

    public void getDate()
    {
        Owner.Hide();
        PreferenceStore.SetInt(Answered, 1);
    }

    protected override void OnStart() => Owner.Shown = PreferenceStore.GetInt(Answered) != 1;
}

/// <summary>Shows one of a ring of choices.</summary>
public sealed class ChoiceList : Component
{
    public Label label;
    public List<string> choices = [];
    public int chosen;

    public void Step(int by) => label.Text = choices[chosen = (chosen + by + choices.Count) % choices.Count];
}

/// <summary>A card that tells of something to be had in the main menu.</summary>
public sealed class OffersPanel : Component
{
    const int MenuScene = 2;

    public Label? Title, CompanyName, PrizeValue, City, Info;
    public Picture? Image, Featured;
    public string CampaignID = "";

    public void LoadLevel() => SceneLoader.Load(MenuScene);
}
