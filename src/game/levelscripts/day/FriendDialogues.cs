namespace Hexbury.LevelScripts;

/// <summary>The friend's talk: a run of bubbles that holds the player and ends by completing an objective.</summary>
public sealed class FriendDialogues : Component
{
    const float BubbleTime = 2;

    public SceneObject[] Dialogues = [];
    public SceneObject ObjectiveCompleteObj;
    public SceneObject Collider;

    /// <summary>The bubble that is showing.</summary>
    public int n { get; private set; }

    public void Skip()
    {
        ObjectiveCompleteObj.Show();
        Collider.Hide();
        Stage.Game.playerController.ResumePlayerMovement();
        Log.Error("Friend completed");
        Owner.Hide();
    }

    protected override void OnEnable() => Run(Talk());

    IEnumerable<Wait> Talk()
    {
        Stage.Game.playerController.StopPlayerMovement();
        for (n = 0; n < Dialogues.Length; n++)
        {
            for (var i = 0; i < Dialogues.Length; i++) Dialogues[i].Shown = i == n;
            yield return Wait.Seconds(BubbleTime);
        }
        yield return Wait.Seconds(BubbleTime);
        Skip();
    }
}
