namespace Hexbury.Player;

/// <summary>The roles of the player's animator; each is also the name of its parameter.</summary>
public enum AnimationType { SINGLE_HAND, DOUBLE_HAND, FORWARD, TURN, JUMP, CROUCH, ONGROUND, THROW_SH, THROW_DH, FILLENERGY }

/// <summary>The kinds of animator parameter.</summary>
public enum ParameterType { INT, FLOAT, BOOL, TRIGGER }

/// <summary>Says which kind of parameter serves a role.</summary>
public sealed class AnimatorParameterType
{
    public ParameterType parameterType;
    public AnimationType animationType;
}

/// <summary>Sets the player's animator by role. A role without an entry is an integer.</summary>
public sealed class PlayerAnimatorController
{
    static readonly string[] ParameterNames = Enum.GetNames<AnimationType>();

    public List<AnimatorParameterType> animationsType = [];
    public SceneObject? energyDrinkCan;
    public SceneObject? items;

    /// <summary>Animators that are given every parameter too, as the first-person arms are.</summary>
    public List<StateAnimator> followers = [];

    public StateAnimator? _animator { get; private set; }

    public void Init(StateAnimator anim) => _animator = anim;

    public void SwitchBetweenDrinkAndItems(bool i)
    {
        energyDrinkCan?.Shown = !i;
        items?.Shown = i;
    }

    public void ResetSpeed() => PlayAnimationType(AnimationType.FORWARD, 0);

    public void PlayAnimationType(AnimationType type, bool b) => PlayAnimationType(type, b ? 1 : 0);

    public void PlayAnimationType(AnimationType type, float value)
    {
        var setting = KindOf(type) switch
        {
            ParameterType.FLOAT => value,
            ParameterType.BOOL => value == 1 ? 1 : 0,
            ParameterType.TRIGGER => 1,
            _ => MathF.Abs((int)value),
        };
        _animator?.Set(ParameterNames[(int)type], setting);
        foreach (var follower in followers) follower.Set(ParameterNames[(int)type], setting);
    }

    ParameterType KindOf(AnimationType type)
    {
        foreach (var entry in animationsType)
            if (entry.animationType == type) return entry.parameterType;
        return ParameterType.INT;
    }
}
