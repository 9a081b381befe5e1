namespace Hexbury.LevelScripts;

/// <summary>The guard dog: charges the player who comes near, and walks back to its post or its food when he leaves.</summary>
public sealed class DogManager : Component
{
    const float ReactionTime = 0.5f;
    const float BitingRange = 2;
    const float ArrivalRange = 1;
    const float WalkingSpeed = 1;

    public SceneObject FoodPoint;
    public SceneObject GuardPoint;

    /// <summary>The names of its clips.</summary>
    public string Hit = "", Walk = "", Death = "", Attack = "", Stay = "", Eating = "";

    public new string Run = "";

    public bool AgressiveAnimal;
    public bool foodFinding;

    /// <summary>Whether coffee puts it to sleep rather than sending it home.</summary>
    public bool isSleep;

    public float AttackSpeed = 7;
    public EditorEvent OncollisionEvent = new();
    public EditorEvent OnSleepEvent = new();

    // No rule reads these.
    public float BirdStayTime = 2, DamageAmount = 5, DestroyTime = 5;

    float watchingFrom;

    public SceneObject Dog => Owner;
    public NavAgent agent => field ??= Owner.Get<NavAgent>();
    public ClipAnimator anim => field ??= Owner.Get<ClipAnimator>();
    public SceneObject CurrentTarget { get; private set; }
    public float speed { get; private set; }
    public bool isMoving { get; private set; }
    public bool Detected { get; private set; }
    public SceneObject Player { get; private set; }

    public void IsSleepCheck() => isSleep = true;

    public void DeathDestroy()
    {
        Stage.Game.shouldReleaseMemory = true;
        Owner.Destroy();
    }

    public void resetPos() => Dog.Rotation = GuardPoint.Rotation;

    public void Walking()
    {
        isMoving = true;
        Act(Walk, WalkingSpeed);
    }

    public void sleep()
    {
        // A walk that was about to begin would wake it again.
        CancelCalls(nameof(Walking));
        isMoving = Detected = false;
        Act(Death, 0);
        OnSleepEvent.Raise();
    }

    public void MoveTowardsFood() => ReturnTo(FoodPoint);

    public void MoveTowardsGuardPos() => ReturnTo(GuardPoint);

    protected override void OnCreate()
    {
        (CurrentTarget, speed) = (GuardPoint, agent.Speed);
        anim.Play(Stay);
    }

    protected override void OnEnable() => watchingFrom = Clock.Time + ReactionTime;

    protected override void OnFrame()
    {
        if (Clock.Time < watchingFrom) return;
        if (AgressiveAnimal && Detected) Pursue();
        if (!Detected && isMoving && agent.RemainingDistance < ArrivalRange) Settle();
    }

    protected override void OnCollisionEntry(Contact contact)
    {
        if (AgressiveAnimal && contact.Other.IsPlayer) OncollisionEvent.Raise();
    }

    protected override void OnTriggerEntry(Collider other)
    {
        if (!AgressiveAnimal) return;
        if (other.IsPlayer)
        {
            (Detected, Player) = (true, other.Owner);
            Act(Run, AttackSpeed);
            Owner.Get<SoundSource>().Play();
        }
        else if (other.Owner.Tag == "coffee")
        {
            if (isSleep) sleep();
            else MoveTowardsGuardPos();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!AgressiveAnimal || !other.IsPlayer) return;
        Detected = false;
        ReturnTo(foodFinding ? FoodPoint : GuardPoint);
    }

    void Pursue()
    {
        agent.Destination = Player.Position;
        if (agent.RemainingDistance < BitingRange) Act(Attack, WalkingSpeed);
        else if (agent.RemainingDistance > BitingRange) Act(Run, AttackSpeed);
    }

    void Settle()
    {
        isMoving = false;
        anim.Play(foodFinding ? Eating : Stay);

        // Left with its route, it would slide the last metre in its standing pose and turn away again.
        agent.ClearRoute();
        if (foodFinding) Dog.Rotation = FoodPoint.Rotation;
        else CallLater(nameof(resetPos), ReactionTime);
    }

    void ReturnTo(SceneObject point)
    {
        (CurrentTarget, agent.Destination) = (point, point.Position);
        CallLater(nameof(Walking), ReactionTime);
    }

    void Act(string clip, float pace)
    {
        anim.Play(clip);
        agent.Speed = pace;
    }
}

/// <summary>Sends the dog back to its post, and hands over to the next trigger of its round.</summary>
public sealed class PetrolTriggerforDog : Component
{
    public SceneObject Petrolpoint;
    public SceneObject lastpoint;

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag != "Dog" || other.Owner.FindAbove<DogManager>() is not { } dog) return;
        dog.agent.Destination = dog.GuardPoint.Position;
        Petrolpoint.Show();
        lastpoint.Hide();
        Owner.Hide();
    }
}
