/*
 * Shows the questions one at a time in shuffled order. OnCreate draws the order and shows the
 * first; each OnQuestionAnsweredCorrectly hides the current question and shows the next. After the
 * last one it shows the completion object and hides the quiz.
 */
namespace Hexbury.LevelScripts;

/// <summary>A quiz that asks its questions in a random order.</summary>
public sealed class RandomQuestionController : Component
{
    public List<SceneObject> Questions = [];
    public SceneObject EnableObjectOnQuestionsComplete;

    public List<int> RandomIndexes { get; private set; } = [];
    public int IndexOfQuestion { get; private set; }

    SceneObject Current => Questions[RandomIndexes[IndexOfQuestion]];

    public void OnQuestionAnsweredCorrectly()
    {
        Current.Hide();
        if (IndexOfQuestion < Questions.Count - 1)
        {
            IndexOfQuestion++;
            Current.Show();
            return;
        }
        EnableObjectOnQuestionsComplete.Show();
        Owner.Hide();
    }

    protected override void OnCreate()
    {
        EnableObjectOnQuestionsComplete.Hide();
        // Must precede Current, which looks up its question through this order: with 2, 0, 1 the
        // first shown is Questions[2]. At least one question is needed.
        RandomIndexes = Shuffle.Order(Questions.Count);
        Current.Show();
    }
}
