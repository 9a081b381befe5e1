/*
 * Feeds labels a little at a time from routines: a text letter by letter, or a number in steps.
 * One component types when SetText is called, another on start, and the counter runs at each
 * enabling.
 */
namespace Hexbury.Core;

/// <summary>Types a text onto its own label in real time.</summary>
public sealed class TypeWritterEffect : Component
{
    public float TimeForExecution;

    public void SetTimeForExecution(float value) => TimeForExecution = value;

    public void SetText(string text)
    {
        // Ends the typing of an earlier text, so that two routines do not write to the one label.
        StopRoutines();
        var label = Owner.Get<Label>();
        label.Text = "";
        Run(UtilityMethods.TypeProceduralText(label, text, TimeForExecution));
    }
}

/// <summary>Types a text in game time, and hides itself after a while.</summary>
public sealed class TextTyper : Component
{
    public Label te;
    public string TextToType = "";
    public float typeWait = 0.5f;
    public float disableTime = 10;

    public void Disable() => Owner.Hide();

    protected override void OnStart()
    {
        Run(TypeLetters());
        // Counts from the start, not from the last letter: at the default 0.5 seconds a letter, 10
        // seconds are enough for about 20 letters.
        CallLater(nameof(Disable), disableTime);
    }

    protected override void OnDisable() => StopRoutines();

    IEnumerable<Wait> TypeLetters()
    {
        foreach (var letter in TextToType)
        {
            te.Text += letter;
            yield return Wait.Seconds(typeWait);
        }
    }
}

/// <summary>Counts its label up to a number.</summary>
public sealed class NumberCounter : Component
{
    public string Number = "";
    public int NumberToCount;
    public int Multiplier = 250;
    public float TimeDelay = 0.0001f;

    protected override void OnEnable() => Run(CountUp(Owner.Get<Label>()));

    IEnumerable<Wait> CountUp(Label label)
    {
        // With 600 to reach and steps of 250 the label shows 0, 250 and 500, and the line after
        // the loop adds the exact 600. The step must be above zero for the loop to end.
        for (var value = 0; value <= NumberToCount; value += Multiplier)
        {
            label.Text = value.ToString();
            yield return Wait.Seconds(TimeDelay);
        }
        label.Text = NumberToCount.ToString();
    }
}
