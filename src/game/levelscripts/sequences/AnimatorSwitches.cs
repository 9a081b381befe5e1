namespace Hexbury.LevelScripts;

/// <summary>What the goblin does. Each name is a trigger of his animator.</summary>
public enum GoblinAnimation { AskingForGold, TakingGoldMedalion, TellingNextStep, TalkingWithStirring }

/// <summary>Starts one of the goblin's acts each time it is enabled.</summary>
public sealed class GoblinAnimationHandler : Component
{
    public SceneObject goblin;
    public GoblinAnimation goblinAnimationState;

    protected override void OnEnable()
    {
        if (Enum.GetName(goblinAnimationState) is { } trigger) goblin.Get<StateAnimator>().Fire(trigger);
    }
}

/// <summary>Sets an animator's "Val" each time it is enabled.</summary>
public sealed class ChangeAnimationParameters : Component
{
    public StateAnimator animatorParameter;
    public int animatorValue;

    protected override void OnEnable() => animatorParameter.Set("Val", animatorValue);
}

/// <summary>Marks a figure that stands in for the teacher.</summary>
public sealed class DummyTeacher : Component;
