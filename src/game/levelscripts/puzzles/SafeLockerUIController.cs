/*
 * Gathers key presses into Code and checks it against TargetCode on the fourth press. SubmitCode
 * queues the outcome, empties the entry and types the verdict out in green or red. CarryOutVerdict
 * follows two seconds later and raises the matching event.
 */
namespace Hexbury.LevelScripts;

/// <summary>The safe's keypad. Its keys are named by their digits.</summary>
public sealed class SafeLockerUIController : TeacherStoppingPanel
{
    const int CodeLength = 4;
    const float TypingTime = 1;
    const float VerdictTime = 2;

    public Label EnterCodeText;
    public string TargetCode = "8390";
    public EditorEvent RightCodeSubmit = new();
    public EditorEvent WrongCodeSubmit = new();
    public string sucessfulPaymentTxt = "Accepted";
    public string wrongPasswordTxt = "Declined";

    public string? Code { get; private set; }
    public int counter { get; private set; }

    /// <summary>
    /// Another code can be completed within the two seconds before a verdict is carried out. Each
    /// delayed call takes the oldest entry, so outcomes are raised in the order they were
    /// submitted.
    /// </summary>
    readonly Queue<bool> verdicts = [];

    public void CodeButtonClick()
    {
        EnterCodeText.Colour = new Colour(0, 0, 1);
        Code += UiPointer.Selected?.Name;
        UpdateTextFeild();
        // Counts presses, not characters: a press with nothing selected adds no digit but still
        // counts.
        if (++counter == CodeLength) SubmitCode();
    }

    public void UpdateTextFeild() => EnterCodeText.Text = Code ?? "";

    public void SubmitCode()
    {
        var isAccepted = Code == TargetCode;
        verdicts.Enqueue(isAccepted);
        // Comes before the verdict is typed, because clearing also blanks the label.
        ClearEntry();
        EnterCodeText.Colour = isAccepted ? new Colour(0, 1, 0) : new Colour(1, 0, 0);
        Run(UtilityMethods.TypeProceduralText(EnterCodeText, isAccepted ? sucessfulPaymentTxt : wrongPasswordTxt, TypingTime));

        // A verdict that was shown holds, even if the keypad is closed before it is carried out.
        CallLater(nameof(CarryOutVerdict), VerdictTime);
    }

    public void CarryOutVerdict()
    {
        (verdicts.Dequeue() ? RightCodeSubmit : WrongCodeSubmit).Raise();
        ClearEntry();
    }

    void ClearEntry()
    {
        (Code, counter) = (null, 0);
        UpdateTextFeild();
    }
}
